using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The fixtures page names every path the table reads. A run whose every fixture is a link (each read is then
/// logged with its path, and the path answered as if the file were absent, so the road plays as it does without
/// them) shows which files the simulator reads from the join to the return to the lobby.
/// </summary>
public sealed partial class FixturesDocRoadTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Every_fixture_the_table_reads_is_named_in_the_tables_row_of_the_fixtures_page()
    {
        var row = File.ReadAllLines(RepositoryRoot.Below("docs", "fixtures.md")).Single(l => l.StartsWith("| the table |", StringComparison.Ordinal));
        var named = Named().Matches(row).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
        var builtIn = Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures");
        var paths = Directory.GetFiles(builtIn, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(builtIn, f)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Concat(named);
        foreach (var path in paths.Distinct(StringComparer.Ordinal))
        {
            var link = Path.Combine(_dir, path + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, Path.Combine(_dir, "nowhere"));
        }

        var (code, text) = AppOutput.Run("--fixtures", _dir);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var join = lines.FindIndex(l => l.StartsWith("join: channel ", StringComparison.Ordinal));
        var back = lines.FindIndex(l => l == "back in the lobby: the table trip is done");
        Assert.True(join > 0 && back > join, text);
        var read = lines[join..back].Select(l => Read().Match(l)).Where(m => m.Success)
            .Select(m => Path.GetRelativePath(_dir, m.Groups[1].Value)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Distinct(StringComparer.Ordinal).ToList();
        Assert.Contains("ingame/attainment_notify", read);
        Assert.All(read, path => Assert.True(named.Contains(path), $"the table reads {path}, which docs/fixtures.md does not name: {row}"));
    }

    [GeneratedRegex("`([a-z_]+(?:/[a-z_]+)*)`")]
    private static partial Regex Named();

    [GeneratedRegex(@"^log Warning: simulator gateway: fixture (\S+\.json) is not read \(IOException: a link stands in its place\)")]
    private static partial Regex Read();
}
