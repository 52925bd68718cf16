using System.Runtime.Versioning;

namespace EndToEnd.Tests;

/// <summary>
/// A path with a ".." after a link is used where the system finds it: with L a link to far/deep, "L/../Y" is far/Y for
/// --data-dir, --fixtures, TMPDIR and a path taken from the working folder alike, and the first line names the folder
/// used. A ".." after a link that leads to no folder is refused, saying why.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LinkThenParentPathTests : IDisposable
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(10);

    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-link-parent-").FullName;

    public LinkThenParentPathTests()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "far", "deep"));
        File.CreateSymbolicLink(Path.Combine(_dir, "L"), "far/deep");
        File.CreateSymbolicLink(Path.Combine(_dir, "D"), "nothing");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Far(string name) => Path.Combine(_dir, "far", name);

    [Fact]
    public async Task Data_and_fixtures_given_from_the_working_folder_are_where_the_system_finds_them()
    {
        // Only far/FX holds the fixtures, and a channel renamed there shows that they were read.
        var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
        Directory.CreateDirectory(Far("FX"));
        File.WriteAllText(Path.Combine(Far("FX"), "lobby.json"), lobby.Replace("\"name\": \"초보 채널\"", "\"name\": \"먼 채널\"", StringComparison.Ordinal));

        var (code, transcript) = await Run(null, "--data-dir", "L/../Y", "--fixtures", "L/../FX");

        Assert.True(code == 0, transcript);
        var lines = Transcript.Lines(transcript).Select(l => l.text).ToList();
        Assert.Equal($"engine started: Android release build, edition GOOGLE_PLAY (GooglePlay), data in {Far("Y")}/data", lines[0]);
        Assert.Contains(lines, l => l.StartsWith("channel 2: 먼 채널, stake 1000", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Path.Combine(Far("Y"), "data")), transcript);
        Assert.False(Path.Exists(Path.Combine(_dir, "Y")), transcript);
    }

    [Fact]
    public async Task The_runs_own_folder_is_made_and_removed_in_the_temporary_folder_the_system_finds()
    {
        Directory.CreateDirectory(Far("T"));

        var (code, transcript) = await Run(Path.Combine(_dir, "L", "..", "T"));

        Assert.True(code == 0, transcript);
        var first = Transcript.Lines(transcript).First().text;
        Assert.StartsWith($"engine started: Android release build, edition GOOGLE_PLAY (GooglePlay), data in {Far("T")}/zevuz-engine-", first, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(Far("T")));
        Assert.False(Path.Exists(Path.Combine(_dir, "T")), transcript);
    }

    [Theory]
    [InlineData("--data-dir", "--data-dir cannot serve as the data folder: {D}/D is a link that leads to no folder, so the \"..\" after it leads nowhere")]
    [InlineData("--fixtures", "--fixtures needs an existing folder, not \"{D}/D/../X\" ({D}/D is a link that leads to no folder, so the \"..\" after it leads nowhere)")]
    public void A_dot_dot_after_a_link_to_no_folder_is_refused_saying_why(string option, string refusal)
    {
        var (code, error) = MainRun.Run(option, Path.Combine(_dir, "D", "..", "X"));

        Assert.Equal(2, code);
        Assert.StartsWith(refusal.Replace("{D}", _dir, StringComparison.Ordinal) + Environment.NewLine, error, StringComparison.Ordinal);
        Assert.False(Path.Exists(Path.Combine(_dir, "X")));
    }

    // The built app as a child on simulated time, started in the test's folder, its temporary folder TMPDIR where one is given.
    private async Task<(int Code, string Text)> Run(string? temporaryFolder, params string[] args)
    {
        await using var slot = await ChildRuns.Take();
        var start = ChildRuns.Start(ChildRuns.DotNet(), [ChildRuns.App, "--simulated-time",
            "--timeout", AppOutput.TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), .. args]);
        start.WorkingDirectory = _dir;
        if (temporaryFolder != null)
            start.Environment["TMPDIR"] = temporaryFolder;
        var app = slot.Start(start);
        var transcript = app.StandardOutput.ReadToEndAsync();
        var errors = app.StandardError.ReadToEndAsync();
        await app.WaitForExitAsync().WaitAsync(s_deadline);
        return (app.ExitCode, await transcript + await errors);
    }
}
