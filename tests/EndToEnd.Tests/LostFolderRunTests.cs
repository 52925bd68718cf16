using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// A --data-dir's folders taken from their places while the road runs (removed, or swapped for a link to an empty
/// folder outside): the root or its app ends the road at once with exit 1 naming the folder; without its data or its
/// cache the road goes on to its end, the loss logged naming the folder, never held until the bound. Nothing is
/// written outside, no stack is printed, and no temporary file of the run is left anywhere.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class LostFolderRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-lost-folder-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // A line of a stack trace, as an exception printed whole has them.
    [GeneratedRegex(@"^\s+at [\w.`<>|]+\(", RegexOptions.Multiline)]
    private static partial Regex StackFrame();

    public static TheoryData<string, string> Changes()
    {
        var table = new TheoryData<string, string>();
        foreach (var folder in (string[])["root", "data", "cache", "app"])
        {
            table.Add(folder, "removed");
            table.Add(folder, "replaced by a link");
        }
        return table;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public async Task A_folder_gone_from_its_place_mid_run_ends_the_road_at_once_or_is_done_without_naming_it(string folder, string change)
    {
        var root = Path.Combine(_dir, "D");
        var outside = Path.Combine(_dir, "OUT");
        Directory.CreateDirectory(outside);

        var (code, text) = await ChildRuns.RunOfThisAssembly(LostFolderChild.Command, folder, change, root, outside);

        var lines = Transcript.Lines(text);
        var how = change == "removed" ? "was removed" : "was replaced by a link";
        var path = folder == "root" ? root : Path.Combine(root, folder);
        var changed = lines.FindIndex(l => l.text == LostFolderChild.Done + $"{folder} {change}");
        Assert.True(changed >= 0, text);
        switch (folder)
        {
            case "root":
                Assert.True(code == 1, text);
                Assert.Equal($"the run stopped at the road to the lobby: the data root {path} {how} during the run, with the run's lock and stored files in it", lines[^1].text);
                break;
            case "app":
                Assert.True(code == 1, text);
                Assert.Equal($"the run stopped at the road to the lobby: the app folder {path} {how} during the run, with the run's lock (app/run.lock) in it: another run could take the folder", lines[^1].text);
                break;
            default:
                Assert.True(code == 0, text);
                Assert.Equal("lobby again: the road is done", lines[^1].text);
                break;
        }
        // The loss is said once, by the frame after the change (the child's line is not stamped: the intro's load is).
        var kind = folder == "cache" ? "Warning" : "Error";
        var loss = Assert.Single(lines, l => l.text.StartsWith("log " + kind + ": Files: ", StringComparison.Ordinal));
        Assert.StartsWith($"log {kind}: Files: the {(folder == "root" ? "data root" : folder + " folder")} {path} {how} during the run", loss.text, StringComparison.Ordinal);
        var intro = lines.First(l => l.text.StartsWith("scene Intro loaded", StringComparison.Ordinal));
        Assert.InRange(loss.at, intro.at, intro.at + 0.1);
        Assert.True(lines.IndexOf(loss) > changed, text);
        Assert.DoesNotContain("--timeout", text, StringComparison.Ordinal);
        Assert.DoesNotMatch(StackFrame(), text);
        Assert.DoesNotContain("Unhandled exception", text, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp", SearchOption.AllDirectories));
        if (folder == "cache")
            Assert.Contains(lines, l => l.text == "login state RVT_LOGIN");
    }

    [Theory]
    [InlineData("root", "removed")]
    [InlineData("root", "replaced by a link")]
    [InlineData("data", "replaced by a link")]
    public async Task The_runs_own_temporary_folder_lost_mid_run_is_left_behind_by_nothing(string folder, string change)
    {
        var temporary = Path.Combine(_dir, "T");
        var outside = Path.Combine(_dir, "OUT");
        Directory.CreateDirectory(temporary);
        Directory.CreateDirectory(outside);

        await using var slot = await ChildRuns.Take();
        var start = ChildRuns.OfThisAssembly(LostFolderChild.Command, folder, change, LostFolderChild.OwnFolder, outside);
        start.Environment["TMPDIR"] = temporary;
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(10));
        var text = await output + await errors;

        var lines = Transcript.Lines(text);
        var own = Path.GetDirectoryName(lines.Select(l => DataFolderLine().Match(l.text)).First(m => m.Success).Groups["dir"].Value)!;
        Assert.Equal(temporary, Path.GetDirectoryName(own));
        Assert.True(child.ExitCode == (folder == "root" ? 1 : 0), text);
        Assert.EndsWith(folder == "root" ? $"the data root {own} {(change == "removed" ? "was removed" : "was replaced by a link")} during the run, with the run's lock and stored files in it"
            : "lobby again: the road is done", lines[^1].text, StringComparison.Ordinal);
        Assert.DoesNotMatch(StackFrame(), text);
        // Of the run's folder, moved aside and away, nothing is left: only the link the change put at its name.
        Assert.False(Directory.Exists(outside + "-moved"), "the folder moved away is left behind");
        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Equal(folder == "root" && change != "removed" ? [own] : [], Directory.GetFileSystemEntries(temporary));
    }

    [GeneratedRegex(@"data in (?<dir>.+)$")]
    private static partial Regex DataFolderLine();
}
