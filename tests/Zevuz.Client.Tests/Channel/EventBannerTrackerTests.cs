/*
 * Exercises the record of opened event banners, which is kept in memory as eventMap and on disk as
 * one JSON file tagged with its owner. Login writes a prepared file, sets the account and runs
 * Initialize, which decides what of the file is kept. Later tests record banners and ask for their
 * status. Disk writes are queued, so OnDisk and OnDiskExists flush the host's writer before they
 * look.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.glk;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The banner record's login step, on 2024-03-05 14:07:09 local time.</summary>
public class EventBannerTrackerTests : EngineRestartTest
{
    /// <summary>
    /// Stored as crt_dt and compared with the file's key to tell whose record it is.
    /// </summary>
    private const long Account = 20200101000000;

    private static string File(long owner, string map) => $"{{\"key\":{owner},\"map\":{{{map}}}}}";

    /// <summary>
    /// The two ends lie one second apart around the clock: 14:07:08 is over, while 14:07:09, the
    /// current second, still counts as running. The end is therefore inclusive.
    /// </summary>
    private const string Over = "\"old\":{\"start\":20240101000000,\"end\":20240305140708}";
    private const string Running = "\"live\":{\"start\":20240301000000,\"end\":20240305140709}";

    private static string Path => EventBannerTracker.CACHE_FILE_PATH;

    // What the file holds once the file writer has written everything queued.
    private string OnDisk()
    {
        Host.Files.Flush();
        return System.IO.File.ReadAllText(Path);
    }

    private bool OnDiskExists()
    {
        Host.Files.Flush();
        return System.IO.File.Exists(Path);
    }

    /// <summary>
    /// The account has to be set before Initialize, which compares it with the file's owner. A null
    /// text writes no file.
    /// </summary>
    private static void Login(string? fileText)
    {
        GameData_0.userInfo.crt_dt = Account;
        if (fileText != null)
            System.IO.File.WriteAllText(Path, fileText);
        EventBannerTracker.Instance.Initialize();
    }

    [Fact]
    public void A_login_drops_the_runs_that_are_over_and_rewrites_the_file()
    {
        Login(File(Account, Over + "," + Running));

        var map = EventBannerTracker.Instance.eventMap!;
        Assert.Equal(["live"], map.Keys.Select(k => (string)k));
        var stored = GLK.Json.Deserialize(OnDisk())!;
        Assert.Equal(Account, stored.GetLong("key"));
        Assert.Equal(["live"], stored.GetDictionary("map")!.Keys.Select(k => (string)k));
    }

    [Fact]
    public void When_every_run_is_over_the_file_goes()
    {
        Login(File(Account, Over));

        // With nothing left to keep, the file is deleted instead of being rewritten with an empty
        // map.
        Assert.Empty(EventBannerTracker.Instance.eventMap!);
        Assert.False(OnDiskExists());
    }

    [Theory]
    [InlineData("another account")]
    [InlineData("not json")]
    [InlineData("no map")]
    [InlineData("bad end")]
    public void A_foreign_or_broken_file_counts_as_empty_and_is_left_alone(string kind)
    {
        // The first and last texts carry a different owner, the second cannot be parsed, and the
        // third has the right owner but lacks the map.
        var text = kind switch
        {
            "another account" => File(Account + 1, Running),
            "not json" => "{\"key\":",
            "no map" => $"{{\"key\":{Account}}}",
            _ => File(Account + 1, "\"x\":{\"end\":\"soon\"}"),
        };
        Login(text);

        Assert.Empty(EventBannerTracker.Instance.eventMap!);
        // The text must be unchanged to the letter: ignoring a file neither rewrites nor deletes
        // it, unlike a player's own file whose runs are over.
        Assert.Equal(text, OnDisk());
    }

    [Fact]
    public void An_unreadable_end_in_the_players_own_file_counts_as_over()
    {
        // Just the entry with the unreadable end is dropped; its neighbour stays, so one bad entry
        // does not cost the whole record.
        Login(File(Account, "\"x\":{\"end\":\"soon\"}," + Running));

        Assert.Equal(["live"], EventBannerTracker.Instance.eventMap!.Keys.Select(k => (string)k));
    }

    [Fact]
    public void Without_a_file_a_login_starts_an_empty_record_and_writes_nothing()
    {
        Login(null);

        Assert.Empty(EventBannerTracker.Instance.eventMap!);
        Assert.False(OnDiskExists());
    }

    [Fact]
    public void A_foreign_file_is_overwritten_by_the_next_recorded_banner()
    {
        Login(File(Account + 1, Running));

        // Memory is empty after the foreign login, so the write holds banner 7 alone and the other
        // account's entry is not merged in. The temporary file used for the write must be gone
        // afterwards.
        EventBannerTracker.Instance.SaveEventData("7", "20240301000000", "20240310000000");

        var stored = GLK.Json.Deserialize(OnDisk())!;
        Assert.Equal(Account, stored.GetLong("key"));
        Assert.Equal(["7"], stored.GetDictionary("map")!.Keys.Select(k => (string)k));
        Assert.False(System.IO.File.Exists(Zevuz.Engine.Files.AtomicFile.TempPathOf(Path)));
    }

    [Fact]
    public void A_banner_is_new_until_opened_and_new_again_when_a_later_run_starts()
    {
        Login(null);
        var tracker = EventBannerTracker.Instance;
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED_AND_NEW, tracker.GetStatus("7", "20240301000000", "20240310000000"));

        tracker.SaveEventData("7", "20240301000000", "20240310000000");
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED, tracker.GetStatus("7", "20240301000000", "20240310000000"));
        // The recorded start is 1 March, so a start of 5 March is a later run and the banner
        // counts as new, although its key and end are the same.
        Assert.Equal(eEVENT_BANNER_STATUS.OPENED_AND_NEW, tracker.GetStatus("7", "20240305000000", "20240310000000"));
    }

    [Fact]
    public void Recording_unchanged_dates_does_not_rewrite_the_file()
    {
        Login(null);
        var tracker = EventBannerTracker.Instance;
        tracker.SaveEventData("7", 20240301000000, 20240310000000);
        // The first write has to land before the marker is put in the file, or it would overwrite
        // the marker later. After that, a surviving marker proves that no write took place.
        Host.Files.Flush();
        System.IO.File.WriteAllText(Path, "marker");

        tracker.MarkAsOld("7", "20240301000000", "20240310000000");
        Assert.Equal("marker", tracker.GetCacheString());

        // Moving the end from 10 to 11 March is a change, so this call does write.
        tracker.SaveEventData("7", 20240301000000, 20240311000000);
        Assert.NotEqual("marker", tracker.GetCacheString());
    }

    /// <summary>
    /// The key is checked first, as an empty one gives NaV despite good dates. A start of 0 counts
    /// as opened, while unreadable or negative dates, a start still to come and an end one second
    /// past give CLOSED.
    /// </summary>
    [Theory]
    [InlineData("", "20240301000000", "20240310000000", eEVENT_BANNER_STATUS.NaV)]
    [InlineData("k", "0", "20240310000000", eEVENT_BANNER_STATUS.OPENED)]
    [InlineData("k", "soon", "20240310000000", eEVENT_BANNER_STATUS.CLOSED)]
    [InlineData("k", "20240301000000", "-1", eEVENT_BANNER_STATUS.CLOSED)]
    [InlineData("k", "20240306000000", "20240310000000", eEVENT_BANNER_STATUS.CLOSED)]
    [InlineData("k", "20240301000000", "20240305140708", eEVENT_BANNER_STATUS.CLOSED)]
    public void Statuses_without_an_entry(string key, string start, string end, eEVENT_BANNER_STATUS expected)
    {
        Login(null);
        Assert.Equal(expected, EventBannerTracker.Instance.GetStatus(key, start, end));
    }

    [Fact]
    public void Unreadable_dates_record_nothing()
    {
        Login(null);
        // One unreadable date is enough to refuse the whole entry, even though the end is good.
        EventBannerTracker.Instance.SaveEventData("7", "soon", "20240310000000");

        Assert.Null(EventBannerTracker.Instance.GetEventData("7"));
        Assert.Equal("", EventBannerTracker.Instance.GetCacheString());
    }
}
