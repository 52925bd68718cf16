/*
 * Checks EventLocalDataManager, which keeps JSON entries by event name in one file, each with a
 * last valid day and all owned by one player. Tests write through Store, then read the file with
 * OnDisk or call RestartAs to start a new engine on the same folder. GameData_0.userInfo.gsn
 * decides whose entries are seen, so it is set before the store is used. Writes go through a
 * queue, so the file is flushed before its text is compared.
 */
using System.Text;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.glk.LocalData;

public class EventLocalDataTests : EngineRestartTest
{
    private const long PlayerA = 1001;
    private const long PlayerB = 2002;

    // Today is 5 March 2024.
    private static DateTimeOffset Day(int month, int day) => new(2024, month, day, 10, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// Null means that reads work. The callback in Options looks this field up at each read, so a
    /// test can set a fault after the first engine has started.
    /// </summary>
    private Func<string, Exception?>? _readFault;

    /// <summary>
    /// The base constructor has already started the first engine by now, so this sets the player
    /// before a test touches the store.
    /// </summary>
    public EventLocalDataTests() => GameData_0.userInfo.gsn = PlayerA;

    // Root, whom no permission bit stops, runs these tests: a permission error is injected.
    protected override EngineOptions Options(DateTimeOffset now) =>
        new() { RootFolder = Root, Seed = 1, WallClockStart = now, StoredReadFault = path => _readFault?.Invoke(path) };

    private string FilePath => Path.Combine(Host.App.DataFolder, EventLocalDataManager.FileName);

    // What the file holds once the file writer has written everything queued.
    private string OnDisk()
    {
        Host.Files.Flush();
        return File.ReadAllText(FilePath);
    }

    /// <summary>
    /// Asks for the instance at each use, so that a test does not hold on to the store of an engine
    /// that has ended.
    /// </summary>
    private EventLocalDataManager Store => EventLocalDataManager.Instance;

    /// <summary>
    /// The player is set after the restart but before the store is handed out, so that the store's
    /// first look at the file already has the wanted owner.
    /// </summary>
    private EventLocalDataManager RestartAs(long gsn, DateTimeOffset now)
    {
        Restart(now);
        GameData_0.userInfo.gsn = gsn;
        return EventLocalDataManager.Instance;
    }

    [Fact]
    public void Entries_survive_a_restart_and_lapse_after_their_last_day()
    {
        Store.WriteData(20240306, "tracking", "{\"level10\":true}");
        // Days are numbers of the form yyyymmdd, so 99999999 is later than any real day and the
        // entry does not lapse.
        Store.WriteData(99999999, "forever", "{\"n\":1}");
        Assert.Equal("{\"level10\":true}", Store.GetJsonStringDataByEventName("tracking"));
        Assert.Equal(FilePath, Store.EventLocalDataPath.Replace('/', Path.DirectorySeparatorChar));

        var store = RestartAs(PlayerA, Day(3, 6)); // the last valid day
        Assert.Equal("{\"level10\":true}", store.GetJsonStringDataByEventName("tracking"));

        Host.Wall.Set(Day(3, 7)); // still held in memory, but no longer valid
        Assert.Equal("", store.GetJsonStringDataByEventName("tracking"));

        store = RestartAs(PlayerA, Day(3, 7)); // purged at load
        Assert.Equal("", store.GetJsonStringDataByEventName("tracking"));
        Assert.Equal("{\"n\":1}", store.GetJsonStringDataByEventName("forever"));
        Assert.Contains("tracking", OnDisk()); // the purge waits for the next write
        // Writing any event saves the list as it stands in memory, which no longer has the purged
        // entry.
        store.WriteData(99999999, "forever", "{\"n\":2}");
        Assert.DoesNotContain("tracking", OnDisk());
    }

    [Fact]
    public void Writing_an_event_again_leaves_one_entry_at_the_end()
    {
        Store.WriteData(20240401, "a", "{\"v\":1}");
        Store.WriteData(20240401, "b", "{\"v\":2}");
        // The new a takes the place of the old one but goes to the end, behind b, with its own day
        // and value.
        Store.WriteData(20240402, "a", "{\"v\":3}");
        // The owner is stored as text, and the data as nested JSON rather than as a quoted string.
        Assert.Equal(
            "{\"userKey\":\"1001\",\"eventLocalData\":[{\"expireDate\":20240401,\"eventName\":\"b\",\"data\":{\"v\":2}},{\"expireDate\":20240402,\"eventName\":\"a\",\"data\":{\"v\":3}}]}",
            OnDisk());
        Assert.Equal("", Store.GetJsonStringDataByEventName("A")); // names compare exactly
    }

    [Fact]
    public void Another_player_sees_nothing_and_the_first_write_replaces_the_file()
    {
        Store.WriteData(20240401, "a", "{\"v\":1}");

        var store = RestartAs(PlayerB, Day(3, 5));
        Assert.Equal("", store.GetJsonStringDataByEventName("a"));
        store.WriteData(20240401, "b", "{\"v\":2}");
        var text = OnDisk();
        Assert.Contains("\"userKey\":\"2002\"", text);
        Assert.DoesNotContain("\"a\"", text);

        // A logout and login within one run switch the store too.
        GameData_0.userInfo.gsn = PlayerA;
        // The same store object notices the changed player at its next read, without a restart.
        Assert.Equal("", store.GetJsonStringDataByEventName("b"));
        store.WriteData(20240401, "c", "{}");
        // The file holds one player's entries at a time, so the first write for the new player
        // drops those of the previous one.
        Assert.DoesNotContain("\"b\"", OnDisk());
    }

    /// <summary>
    /// The entries expire on 20240305, the day the engine starts, so they are read on their last
    /// valid day.
    /// </summary>
    [Theory]
    [InlineData("{\"userKey\":\"1001\",\"eventLocalData\":[{\"expireDate\":20240305,\"eventName\":\"a\",\"data\":{\"v\":1}}]}")]
    [InlineData("{\"userKey\":1001,\"eventLocalData\":[{\"expireDate\":20240305,\"eventName\":\"a\",\"data\":{\"v\":1}}]}")]
    [InlineData("\uFEFF{\"userKey\":\"1001\",\"eventLocalData\":[{\"expireDate\":20240305,\"eventName\":\"a\",\"data\":{\"v\":1}}]}")]
    public void The_owner_may_be_text_or_a_number_and_a_byte_order_mark_is_accepted(string file)
    {
        // This encoding adds no byte order mark of its own, so only the third case has one, from
        // the first character of its text.
        File.WriteAllText(FilePath, file, new UTF8Encoding(false));
        Assert.Equal("{\"v\":1}", Store.GetJsonStringDataByEventName("a"));
    }

    /// <summary>
    /// The cases are empty text, broken JSON, JSON of the wrong shape, and a good file with bad
    /// elements. In the last one, the 5 and the entry whose day is "soon" are skipped and b is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbage{")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"userKey\":\"1001\",\"eventLocalData\":[5,{\"expireDate\":\"soon\",\"eventName\":\"a\",\"data\":{}},{\"expireDate\":20240401,\"eventName\":\"b\",\"data\":{\"v\":2}}]}")]
    public void A_bad_file_gives_an_empty_store_without_failing(string file)
    {
        // Written before Store is first used in the test, so the store meets the bad text when it
        // loads.
        File.WriteAllText(FilePath, file);
        Assert.Equal("", Store.GetJsonStringDataByEventName("a"));
        Assert.Equal(file.Contains("\"b\"") ? "{\"v\":2}" : "", Store.GetJsonStringDataByEventName("b"));
        Store.WriteData(20240401, "c", "{\"ok\":1}");
        Assert.Contains("\"c\"", OnDisk());
    }

    [Fact]
    public void The_file_is_replaced_whole_and_a_failed_write_keeps_the_old_one()
    {
        Store.WriteData(20240401, "a", "{\"v\":1}");
        var before = OnDisk();
        Assert.False(File.Exists(FilePath + ".tmp"));

        // A folder where the temporary file would go makes the write fail.
        Directory.CreateDirectory(FilePath + ".tmp");
        // The failure does not reach the caller. Memory and disk now differ: b can be read from
        // the store but is not in the file.
        Store.WriteData(20240401, "b", "{\"v\":2}");
        Assert.Equal(before, OnDisk());
        Assert.Equal("{\"v\":2}", Store.GetJsonStringDataByEventName("b")); // kept in memory
        Directory.Delete(FilePath + ".tmp");

        // A crash between writing and renaming leaves a stray temporary file, never read.
        File.WriteAllText(FilePath + ".tmp", "{\"userKey\":\"1001\",\"eventLocalData\":[]}");
        var store = RestartAs(PlayerA, Day(3, 5));
        // Had the stray file been read, its empty list would have lost a.
        Assert.Equal("{\"v\":1}", store.GetJsonStringDataByEventName("a"));
    }

    /// <summary>
    /// With "folder", a folder takes the file's name, which stops both reading and replacing it.
    /// With "permission", only reads fail.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("permission")]
    public void An_unreadable_file_gives_an_empty_store_with_a_log_line_and_the_next_write_goes_on(string reason)
    {
        Store.WriteData(99999999, "tracking", "{\"n\":1}");
        Host.Files.Flush();
        if (reason == "folder")
        {
            File.Delete(FilePath);
            Directory.CreateDirectory(FilePath);
        }
        else
        {
            // Only this path fails, so other stored files are read as usual.
            _readFault = path => path == FilePath ? new UnauthorizedAccessException("Access to the path is denied.") : null;
        }

        var store = RestartAs(PlayerA, Day(3, 5));

        Assert.Equal("", store.GetJsonStringDataByEventName("tracking"));
        Assert.Contains(Failures, e => e.Message.StartsWith($"Stored file {EventLocalDataManager.FileName} cannot be read", StringComparison.Ordinal));
        store.WriteData(99999999, "other", "{\"n\":2}");
        // Flush tells whether the writes succeeded. It is true for "permission", where writing
        // still works, and false for "folder", where the file cannot take the folder's place.
        Assert.Equal(reason == "permission", Host.Files.Flush());
    }
}
