/*
 * Pins down the friend list's stored file and the rules by which FriendManager updates it. The
 * manager reads the file and the dirty preference when Instance is first used, so a test stores
 * both beforehand. Later writes go through a queue that Host.Files.Flush completes, and portal
 * answers are handed to OnRecvFriendList directly with a request serial. The wall clock is set by
 * hand, because the fetch time-out and the refresh interval depend on it.
 */
using GLK;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The friend list's file, its dirty mark and the update states, without a platform connection.</summary>
public class FriendManagerTests : ClientTest
{
    private const long Me = 300;

    public FriendManagerTests()
    {
        // A file of another owner is not taken over, so this must match the owner in s_golden,
        // 300.
        GameData_0.userInfo.gsn = Me;
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.FromHours(9)));
    }

    /// <summary>
    /// Builds a list in which each friend is called "Z" and the dictionary key equals the Gsn
    /// inside the entry. A number given twice would make ToDictionary throw.
    /// </summary>
    private static FriendInfoFile FileOf(long owner, params long[] friends) => new()
    {
        Gsn = owner,
        Data = friends.ToDictionary(f => f, f => new friendInfo { Gsn = f, NickName = "Z" }),
    };

    /// <summary>
    /// Writes around the manager, so it has to run before Instance is first used.
    /// </summary>
    private static void Store(byte[] bytes) => File.WriteAllBytes(FriendManager.FriendDBPath(), bytes);

    // Owner 300, one friend 70000 named "Z": the bare struct as the binary protocol writes it.
    internal static readonly byte[] s_golden =
    [
        0x0A, 0x00, 0x01, 0, 0, 0, 0, 0, 0, 0x01, 0x2C,
        0x0D, 0x00, 0x02, 0x0A, 0x0C, 0, 0, 0, 0x01,
        0, 0, 0, 0, 0, 0x01, 0x11, 0x70,
        0x0A, 0x00, 0x01, 0, 0, 0, 0, 0, 0x01, 0x11, 0x70,
        0x0B, 0x00, 0x03, 0, 0, 0, 0x01, (byte)'Z',
        0x00,
        0x00,
    ];

    [Fact]
    public void The_file_is_the_bare_binary_struct_of_the_golden_vector()
    {
        // Compared byte for byte, so a changed field order or an added header fails here even if
        // Read would still accept the result.
        Assert.Equal(s_golden, FriendFile.Encode(FileOf(Me, 70000)));
        var read = FriendFile.Read(s_golden)!;
        Assert.Equal(Me, read.Gsn);
        Assert.Equal("Z", read.Data![70000].NickName);
    }

    /// <summary>
    /// The friend survives only when the file is readable and belongs to player 300. A set
    /// preference does not discard it: that row keeps friend 70000 but still starts as Dirty, and
    /// just the last row is Clean.
    /// </summary>
    public static TheoryData<string, byte[]?, bool, bool, FRIEND_DIRTY> Files() => new()
    {
        // name, bytes (null: no file), preference dirty, friend kept, state
        { "missing", null, false, false, FRIEND_DIRTY.Dirty },
        { "garbage", [0xFF, 0xFE, 0x01, 0x02, 0x03], false, false, FRIEND_DIRTY.Dirty },
        { "truncated", s_golden[..30], false, false, FRIEND_DIRTY.Dirty },
        { "empty", [], false, false, FRIEND_DIRTY.Dirty },
        { "other account", FriendFile.Encode(FileOf(301, 70000)), false, false, FRIEND_DIRTY.Dirty },
        // A map announcing 2^31-1 entries: the library's size limit refuses it before allocating.
        { "hostile count", [0x0A, 0, 1, 0, 0, 0, 0, 0, 0, 1, 0x2C, 0x0D, 0, 2, 0x0A, 0x0C, 0x7F, 0xFF, 0xFF, 0xFF, 0], false, false, FRIEND_DIRTY.Dirty },
        { "dirty flag", s_golden, true, true, FRIEND_DIRTY.Dirty },
        { "good", s_golden, false, true, FRIEND_DIRTY.Clean },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Creation_reads_the_file_and_drops_what_does_not_belong(string name, byte[]? bytes, bool prefDirty, bool kept, FRIEND_DIRTY state)
    {
        // Null leaves no file at all, while the empty array stores one of zero bytes.
        if (bytes != null)
            Store(bytes);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, prefDirty);

        // First use creates the manager, which is when file and preference are read, so this line
        // must follow both.
        var manager = FriendManager.Instance;

        Assert.True(kept == manager.IsFriend(70000), name);
        Assert.Equal(state, manager.friendDirty);
        // Holds for 301's file as well: the list belongs to the present player, whatever was read.
        Assert.Equal(Me, manager.friendList.Gsn);
    }

    [Fact]
    public void A_written_file_is_read_back_and_clears_the_dirty_mark_only_when_the_write_succeeded()
    {
        var manager = FriendManager.Instance;
        // An empty nickname is replaced by the default one checked on the next line.
        manager.AddFriend(70000, "", "");
        Assert.Equal("새로운 친구", manager.friendList.Data![70000].NickName);
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
        // Adding a friend changes memory and sets the mark but queues no write, so even a
        // completed queue leaves no file.
        Host.Files.Flush();
        Assert.False(File.Exists(FriendManager.FriendDBPath()));

        // A folder in the file's place: the write fails, the mark stays.
        Directory.CreateDirectory(FriendManager.FriendDBPath());
        manager.WriteFriendFile();
        Host.Files.Flush();
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));

        // With the folder gone the same call succeeds, and now the mark may go. Clearing it on a
        // failed write would pass off a stale file as current.
        Directory.Delete(FriendManager.FriendDBPath());
        manager.WriteFriendFile();
        Host.Files.Flush();
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
        Assert.Equal("새로운 친구", FriendFile.Read(File.ReadAllBytes(FriendManager.FriendDBPath()))!.Data![70000].NickName);
    }

    [Fact]
    public void Off_android_the_file_lives_in_the_data_folder()
    {
        Assert.Equal(Path.Combine(Host.App.DataFolder, "friend.db"), FriendManager.FriendDBPath());
    }

    [Fact]
    public void A_fetch_without_an_answer_ends_after_ten_seconds_and_only_the_later_callback_is_answered()
    {
        var manager = FriendManager.Instance;
        var answers = new List<string>();
        // No portal answers here, so the request stays pending and its callback unheard.
        manager.ReqFriendList((_, e) => answers.Add("first " + e), false, false);
        Assert.Equal(FRIEND_ERROR.Busy, manager.friendError);

        manager.ReqFriendList((_, e) => answers.Add("second " + e), false, false);
        Assert.Empty(answers);

        // The clock lands on exactly ten seconds, the point at which the next request gives up the
        // pending fetch and starts another.
        Host.Wall.Set(Host.Wall.NowWithOffset.AddSeconds(10));
        manager.ReqFriendList((_, e) => answers.Add("third " + e), false, false);
        // Given up and fetched again: still pending, nothing answered twice.
        Assert.Equal(FRIEND_ERROR.Busy, manager.friendError);
        Assert.Empty(answers);

        // A late answer of the given-up fetch is dropped.
        manager.OnRecvFriendList(1, "{\"response_code\":0,\"value\":{\"list\":[]}}", true);
        // Serial 1 belongs to the given-up fetch, so even a well-formed success must not reach a
        // callback.
        Assert.Empty(answers);
    }

    [Fact]
    public void A_portal_answer_becomes_the_list_and_an_empty_blind_list_reports_no_agreement()
    {
        // The stored friend and the set mark make the change visible: both must be gone once the
        // answer has been written.
        Store(s_golden);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
        var manager = FriendManager.Instance;
        (int Count, FRIEND_ERROR Error)? answer = null;
        manager.ReqFriendList((f, e) => answer = (f.Count, e), false, false);
        // Read after the request, because an answer counts only under the serial of the pending
        // fetch.
        var serial = manager.UpdateSerial;

        // BLIND with an empty list is reported as LuMoraNoAgreement, yet the empty list still
        // replaces the stored one.
        manager.OnRecvFriendList(serial, "{\"response_code\":0,\"value\":{\"list\":[],\"phone_auth_cd\":\"BLIND\"}}", true);

        Assert.Equal((0, FRIEND_ERROR.LuMoraNoAgreement), answer);
        Host.Files.Flush(); // the dirty mark goes once the writer has the file on disk
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY));
        Assert.Empty(FriendFile.Read(File.ReadAllBytes(FriendManager.FriendDBPath()))!.Data!);
    }

    [Fact]
    public void A_state_refresh_without_a_connection_answers_disconnect()
    {
        Store(s_golden);
        var manager = FriendManager.Instance;
        FRIEND_ERROR? error = null;
        manager.ReqFriendList((_, e) => error = e, false, true);
        Assert.Equal(FRIEND_ERROR.RvtDisconnect, error);
        Assert.Equal(FRIEND_STATE.OffLine, manager.GetFriendState(70000));
        // A number that is not in the list counts as offline too, instead of failing.
        Assert.Equal(FRIEND_STATE.OffLine, manager.GetFriendState(12345));
    }

    /// <summary>
    /// The clock is packed as yyyyMMddHHmmss and compared as a plain number. From 10:00:58 to
    /// 10:01:00 is two seconds, but 20260302100058 and 20260302100100 differ by 42, so it
    /// refreshes. Within one minute a difference of 4 is too small and 5 is enough.
    /// </summary>
    [Theory]
    [InlineData(58, 1, 0, true)] // 10:00:58 then 10:01:00
    [InlineData(10, 0, 14, false)] // 4 s apart within a minute
    [InlineData(10, 0, 15, true)]
    public void State_refreshes_follow_the_packed_clock(int firstSecond, int minute, int second, bool refreshes)
    {
        Store(s_golden);
        var manager = FriendManager.Instance;
        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, 0, firstSecond, TimeSpan.FromHours(9)));
        // A null callback is accepted, and the refresh time is recorded although there is no
        // connection.
        manager.ReqFriendList(null, false, true);
        var first = manager.refreshTime;
        Assert.Equal(20260302100000 + firstSecond, first);

        Host.Wall.Set(new DateTimeOffset(2026, 3, 2, 10, minute, second, TimeSpan.FromHours(9)));
        manager.ReqFriendList(null, false, true);
        Assert.Equal(refreshes, manager.refreshTime != first);
    }
}
