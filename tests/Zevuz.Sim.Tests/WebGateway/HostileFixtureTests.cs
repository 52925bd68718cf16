/*
 * Checks that an entry which must not be read leaves an answer equal to the built-in one. Each
 * test puts something odd under its own temporary folder, calls the web gateway, the portal
 * fixtures, the folder check or the reader itself, and compares the result with a run that has no
 * override folder. The refusal lines are collected in a list and compared whole, so a missing,
 * extra or reworded line fails. Tests that plant an entry run the call through
 * HostileFiles.WithinDeadline and finish by checking the file outside the folder.
 */
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>
/// A fixtures folder laid out by an attacker: a FIFO, a 2 GiB sparse file, links (to /dev/zero, to a file outside,
/// to nothing) and a folder at a fixture's name. Each is refused without a wait or a large read, said with its path
/// and why, and the call is answered as if the file were absent, by the web gateway and by the portal's fixtures alike.
/// </summary>
public sealed class HostileFixtureTests : IDisposable
{
    /// <summary>
    /// An upper limit handed to WithinDeadline, not an expected duration: a call that blocks on the
    /// entry has to show up as a failed test.
    /// </summary>
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(1);
    private readonly string _folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder to delete. A recursive
    /// delete removes a symbolic link itself and not its target, which is why Outside and the
    /// linked folder need their own clean-up.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A sibling of the test folder: for /tmp/zevuz-fixtures-Ab the path is
    /// /tmp/zevuz-fixtures-Ab/../zevuz-fixtures-Ab-outside.txt. Carrying the folder's unique name
    /// keeps cases that run side by side from sharing the file.
    /// </summary>
    private string Outside => Path.Combine(_folder, "..", Path.GetFileName(_folder) + "-outside.txt");

    /// <summary>
    /// The first text selects what HostileFiles.Plant puts down, the second is the exact reason
    /// expected inside the refusal line. In the sparse case 2147483648 is 2 GiB and 16777216 is 16
    /// MiB, so either wording or bound changes must be made here too.
    /// </summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { "fifo", "a FIFO stands in its place" },
        { "sparse 2 GiB", "2147483648 bytes, over the bound of 16777216" },
        { "link to /dev/zero", "a link stands in its place" },
        { "link to a file", "a link stands in its place" },
        { "dangling link", "a link stands in its place" },
        { "folder", "a folder stands in its place" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_web_fixture_that_is_no_regular_file_within_its_bound_is_said_and_answered_as_if_absent(string kind, string reason)
    {
        var file = Path.Combine(_folder, "lobby.json");
        HostileFiles.Plant(file, kind, Outside);
        var heard = new List<string>();
        var web = new WebGatewayServer { OverrideFolder = _folder, LogSink = heard.Add };
        var call = new WebCall("http://127.0.0.1/zv/api/lobby#0", "lobby", "{}", false);
        // The baseline comes from a server without an override folder, which is what "as if
        // absent" has to equal.
        var plain = new WebGatewayServer().Answer(call, out _).text;

        var (text, allocated) = HostileFiles.WithinDeadline(() =>
        {
            // The counter covers only the current thread, so both readings are taken inside the
            // delegate, on the thread that makes the call.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var (_, text) = web.Answer(call, out _);
            return (text, GC.GetAllocatedBytesForCurrentThread() - before);
        }, s_deadline, kind == "fifo" ? [file] : []);

        Assert.Equal(plain, text);
        Assert.Equal([$"fixture {file} is not read (IOException: {reason}); it is answered as if it were absent"], heard);
        // The built-in answer (7 KB, read, parsed and written with the holdings), never the planted file's bytes.
        Assert.InRange(allocated, 0, 1024 * 1024);
        TryDeleteOutside();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_portal_fixture_that_is_no_regular_file_within_its_bound_is_said_and_answered_as_if_absent(string kind, string reason)
    {
        // The portal path "/members/by_id" is looked up as portal/members/by_id.json below the
        // override folder.
        var file = Path.Combine(_folder, "portal", "members", "by_id.json");
        HostileFiles.Plant(file, kind, Outside);
        var heard = new List<string>();
        // A null folder yields the built-in value, the baseline for the comparison below.
        var builtIn = PortalFixtureFiles.Value(null, "/members/by_id");

        var (value, allocated) = HostileFiles.WithinDeadline(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var value = PortalFixtureFiles.Value(_folder, "/members/by_id", heard.Add);
            return (value, GC.GetAllocatedBytesForCurrentThread() - before);
        }, s_deadline, kind == "fifo" ? [file] : []);

        // Without this, two nulls would compare equal and the test would pass with no value
        // answered at all.
        Assert.NotNull(builtIn);
        Assert.Equal(builtIn, value);
        Assert.Equal([$"fixture {file} is not read (IOException: {reason}); it is answered as if it were absent"], heard);
        Assert.InRange(allocated, 0, 64 * 1024);
        TryDeleteOutside();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_folder_check_leaves_a_file_that_is_not_read_to_its_call_without_a_wait(string kind, string reason)
    {
        var file = Path.Combine(_folder, "achievement", "list.json");
        HostileFiles.Plant(file, kind, Outside);

        // The check is expected to report no problem for these entries, because the refusal is
        // left to the call that asks for the fixture. The reason is used only in the failure
        // message.
        var problem = HostileFiles.WithinDeadline(() => FixtureFolderCheck.Problem(_folder), s_deadline, kind == "fifo" ? [file] : []);

        Assert.True(problem == null, $"{problem} ({reason})");
        TryDeleteOutside();
    }

    [Fact]
    public void The_folder_check_refuses_a_folder_of_more_entries_than_a_fixture_folder_holds_without_reading_them_all()
    {
        var below = Path.Combine(_folder, "portal");
        Directory.CreateDirectory(below);
        File.WriteAllText(Path.Combine(_folder, "lobby.json"), "{}");
        // Fills "portal" with exactly EntryLimit files. Checked alone it is at the limit and
        // passes; checked from the folder above, "portal" itself and lobby.json bring the count to
        // EntryLimit + 2, which is refused.
        for (var i = 0; i < FixtureFolderCheck.EntryLimit; i++)
            File.WriteAllBytes(Path.Combine(below, i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json"), []);
        Assert.Null(FixtureFolderCheck.Problem(below));

        Assert.Equal($"it holds more than {FixtureFolderCheck.EntryLimit} files and folders, more than a fixture folder needs", FixtureFolderCheck.Problem(_folder));
    }

    [Theory]
    [InlineData("achievement")]
    [InlineData("portal")]
    public void Nothing_is_read_through_a_link_to_a_folder(string linked)
    {
        var away = Directory.CreateTempSubdirectory("zevuz-fixtures-away-").FullName;
        try
        {
            // The link takes the place of the first folder in the fixture's path, so the target
            // must hold the rest of it: members/by_id.json for "portal", list.json for
            // "achievement".
            var inner = linked == "portal" ? Path.Combine(away, "members") : away;
            Directory.CreateDirectory(inner);
            // Text that differs from the built-in fixture, so an answer read through the link
            // could not pass the comparison.
            File.WriteAllText(Path.Combine(inner, linked == "portal" ? "by_id.json" : "list.json"), "not json");
            var link = Path.Combine(_folder, linked);
            Directory.CreateSymbolicLink(link, away);
            var heard = new List<string>();
            var web = new WebGatewayServer { OverrideFolder = _folder, LogSink = heard.Add };

            // The check does not follow it, and neither do the answers: the link is said and the path answered as if absent.
            Assert.Null(FixtureFolderCheck.Problem(_folder));
            if (linked == "portal")
                Assert.Equal(PortalFixtureFiles.Value(null, "/members/by_id"), PortalFixtureFiles.Value(_folder, "/members/by_id", heard.Add));
            else
                Assert.Equal(new WebGatewayServer().Fixture("achievement/list"), web.Fixture("achievement/list"));
            // The line names the linked folder, not the fixture file beneath it, and appears once
            // for the one fixture asked for.
            Assert.Equal([$"fixture {link} is not read (IOException: a link stands in its place); it is answered as if it were absent"], heard);
        }
        finally
        {
            // This folder lies outside the test folder, where Dispose would remove only the link
            // to it.
            Directory.Delete(away, recursive: true);
        }
    }

    [Fact]
    public void A_fixture_at_the_bound_is_read_whole_and_one_byte_over_it_is_refused()
    {
        var file = Path.Combine(_folder, "at-bound.json");
        // SetLength gives the file its size without writing content. The bytes are zeros and no
        // JSON, which does not matter here because the reader returns bytes and does not parse
        // them.
        using (var stream = new FileStream(file, FileMode.CreateNew))
            stream.SetLength(FixtureReader.LimitBytes);
        var heard = new List<string>();

        Assert.Equal(FixtureReader.LimitBytes, FixtureReader.Read(file, heard.Add)!.Length);
        // FileMode.Open keeps the existing file, so it grows by a single byte, from 16777216 to
        // 16777217.
        using (var stream = new FileStream(file, FileMode.Open))
            stream.SetLength(FixtureReader.LimitBytes + 1L);
        Assert.Null(FixtureReader.Read(file, heard.Add));
        Assert.Equal([$"fixture {file} is not read (IOException: 16777217 bytes, over the bound of 16777216); it is answered as if it were absent"], heard);
        // A file that does not exist also reads as null but is not worth a line: the list still
        // holds just the refusal from before.
        Assert.Null(FixtureReader.Read(Path.Combine(_folder, "none.json"), heard.Add));
        Assert.Single(heard);
    }

    private void TryDeleteOutside()
    {
        // Only some kinds leave a file here. Its text is compared before it is deleted, so a write
        // through the link would fail the test.
        if (File.Exists(Outside))
        {
            Assert.Equal("outside, untouched", File.ReadAllText(Outside));
            File.Delete(Outside);
        }
    }
}
