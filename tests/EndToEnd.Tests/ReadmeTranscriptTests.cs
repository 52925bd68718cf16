namespace EndToEnd.Tests;

/// <summary>The README's quoted transcript of the default road is what the app prints: each line, in order.</summary>
public class ReadmeTranscriptTests : IClassFixture<ReadmeTranscriptTests.SharedRuns>
{
    private const string BlockIntro = "On seed 7 the round is decided at once:";

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([[]]);

    private static string[] Readme() => File.ReadAllLines(RepositoryRoot.Below("README.md"));

    /// <summary>The indented block after the seed 7 sentence, its indent taken off.</summary>
    internal static List<string> SeedSevenBlock(string[] readme)
    {
        var start = Array.FindIndex(readme, l => l.TrimEnd().EndsWith(BlockIntro, StringComparison.Ordinal));
        Assert.True(start >= 0, "the README has no \"" + BlockIntro + "\"");
        var block = new List<string>();
        foreach (var line in readme.Skip(start + 1))
        {
            if (line.Length == 0 && block.Count == 0)
                continue;
            if (!line.StartsWith("    ", StringComparison.Ordinal))
                break;
            block.Add(line.Trim());
        }
        return block;
    }

    [Fact]
    public void The_seed_seven_block_is_what_the_default_road_prints_in_that_order()
    {
        var block = SeedSevenBlock(Readme());
        Assert.NotEmpty(block);
        var (code, text) = AppOutput.Run();
        Assert.Equal(0, code);
        // Time stamps masked: only the texts count.
        var printed = Transcript.Lines(text).Select(l => l.text.Trim()).ToList();

        var at = 0;
        foreach (var line in block)
        {
            var found = printed.FindIndex(at, p => p == line);
            Assert.True(found >= 0, "not printed (in order) by the default road: \"" + line + "\"");
            at = found + 1;
        }
    }

    [Fact]
    public void The_block_reader_takes_the_indented_lines_only()
    {
        string[] readme = ["Text.", BlockIntro, "", "    table: one", "    lobby top bar: two", "", "Seed 31 …", "    table: other"];

        Assert.Equal(["table: one", "lobby top bar: two"], SeedSevenBlock(readme));
    }
}
