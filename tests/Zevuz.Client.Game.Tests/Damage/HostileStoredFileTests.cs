/*
 * Plants something other than a bounded regular file where a store expects its file, then makes
 * the store read it and write it again. Cases() pairs five stores with three kinds of plant,
 * PathOf turns a store's label into the path in use, and the theory drives the store through two
 * switches, first reading, then writing. PathOf and both switches go by the same labels, with
 * extfriend.db as the default arm, so a new store needs an arm in all three or it is tested as
 * extfriend.db.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Files;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// The client's stored files on a hostile disk: a FIFO, a 2 GiB sparse file or a link to /dev/zero at the file's name
/// is a damaged file to each reader, which starts without it as it does for any damaged file, with the writer's log
/// line, and whose next write puts a regular file in its place.
/// </summary>
public class HostileStoredFileTests : ClientTest
{
    private const long Me = 300;

    public HostileStoredFileTests()
    {
        GameData_0.userInfo.gsn = Me;
        GameData_0.userInfo.crt_dt = 20200101000000;
    }

    /// <summary>
    /// Five files by three kinds give 15 rows, each a test of its own, so a failure names the store
    /// and the plant.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in new[] { "friend.db", "eventLocalData.data", "event_banner.db", "recent_players.db", "extfriend.db" })
            foreach (var kind in new[] { "fifo", "sparse 2 GiB", "link to /dev/zero" })
                data.Add(file, kind);
        return data;
    }

    private static string PathOf(string file) => file switch
    {
        "friend.db" => FriendManager.FriendDBPath(),
        "eventLocalData.data" => EventLocalDataManager.Instance!.EventLocalDataPath,
        "event_banner.db" => EventBannerTracker.CACHE_FILE_PATH,
        "recent_players.db" => RecentPlayerManager.cachePath(),
        _ => ExternFriendManager.CacheFilePath,
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stored_file_that_is_no_regular_file_within_its_bound_is_read_as_none_with_a_log_line_and_written_anew(string file, string kind)
    {
        var path = PathOf(file);
        File.Delete(path);
        HostileFiles.Plant(path, kind, Path.Combine(Host.App.RootFolder, "outside.txt"));

        // The counter covers this thread only, so work a store did on another thread would not
        // show in the limit below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        switch (file)
        {
            // No read is called by name here; the failure line asserted later has to come out of
            // asking FriendManager.
            case "friend.db":
                Assert.False(FriendManager.Instance.IsFriend(70000));
                Assert.Equal(FRIEND_DIRTY.Dirty, FriendManager.Instance.friendDirty);
                Assert.Equal("", FriendManager.Instance.listSource);
                break;
            case "eventLocalData.data":
                EventLocalDataManager.Instance!.ReadFileData();
                Assert.Equal("", EventLocalDataManager.Instance.GetJsonStringDataByEventName("tracking"));
                break;
            case "event_banner.db":
                EventBannerTracker.Instance.Initialize();
                Assert.Empty(EventBannerTracker.Instance.eventMap!);
                break;
            case "recent_players.db":
                RecentPlayerManager.Instance.ReadCache(true);
                Assert.Empty(RecentPlayerManager.Instance.GetPlayerList());
                break;
            default:
                ExternFriendManager.Instance.ReadCahedList();
                Assert.Empty(ExternFriendManager.Instance.friendJson);
                break;
        }
        // Nothing of the file was read: it is 2 GiB, or never ends.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8L * 1024 * 1024);
        // The name is taken from the path, since the label of the case need not be the name on
        // disk.
        Assert.Contains(Failures, e => e.Message.StartsWith($"Stored file {Path.GetFileName(path)} cannot be read", StringComparison.Ordinal));

        switch (file)
        {
            case "friend.db":
                FriendManager.Instance.AddFriend(7, "f", "");
                FriendManager.Instance.WriteFriendFile();
                break;
            case "eventLocalData.data":
                EventLocalDataManager.Instance!.WriteData(99999999, "tracking", "{\"n\":1}");
                break;
            case "event_banner.db":
                EventBannerTracker.Instance.SaveEventData("k", "20240301000000", "29990101000000");
                break;
            case "recent_players.db":
                RecentPlayerManager.Instance.AddPlayer(8, "p", "", 1, 0);
                RecentPlayerManager.Instance.WriteCache(true);
                break;
            default:
                // Nothing is added here, so even an empty list has to be written as at least one
                // byte.
                ExternFriendManager.Instance.WriteCachedList();
                break;
        }
        // The flush has to succeed before the disk is examined, or the checks could see the plant
        // instead of the new file.
        Assert.True(Host.Files.Flush());
        Assert.False(OwnFolder.IsLink(path));
        // The lower bound rules out an empty file, and the upper one, 65536 bytes, rules out the
        // sparse plant's 2147483648.
        Assert.InRange(new FileInfo(path).Length, 1, 64 * 1024);
    }
}
