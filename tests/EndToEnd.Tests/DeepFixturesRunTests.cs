using System.Runtime.Versioning;

namespace EndToEnd.Tests;

/// <summary>
/// A --fixtures folder, short itself, whose tree holds a path longer than the system reaches: the app refuses it
/// before the road with exit 2 and one line naming the path (its start and its end) and why, never a stack, and
/// makes no folder.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class DeepFixturesRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-deep-run-").FullName;

    public void Dispose() => DeepTree.Remove(_dir);

    [Theory]
    [InlineData("file", 4096)]
    [InlineData("file", 4097)]
    [InlineData("file", 4110)]
    [InlineData("folder", 4096)]
    public void A_fixture_tree_deeper_than_the_system_reaches_is_refused_before_the_road(string kind, int bytes)
    {
        var fixtures = Path.Combine(_dir, "F");
        Directory.CreateDirectory(fixtures);
        var deep = kind == "file" ? DeepTree.PlantFile(fixtures, bytes, ".json", "{}") : DeepTree.PlantFolder(fixtures, bytes);
        var relative = deep[(fixtures.Length + 1)..];
        var data = Path.Combine(_dir, "data");

        var (code, text) = AppOutput.RunIn(data, "--fixtures", fixtures);

        Assert.True(code == 2, text);
        var errors = text[(text.IndexOf("(stderr)\n", StringComparison.Ordinal) + "(stderr)\n".Length)..];
        Assert.Equal(
            $"--fixtures needs a folder whose files the simulator can read, not \"{fixtures}\": its {relative[..40]}…{relative[^40..]} cannot be reached: the path is too long for the file system ({bytes} bytes; at most 4095)",
            errors.ReplaceLineEndings("\n").Split('\n')[0]);
        Assert.DoesNotMatch(@"(?m)^\s+at [\w.`<>|]+\(", text);
        Assert.DoesNotContain("Unhandled exception", text, StringComparison.Ordinal);
        // Nothing of the road began, and no folder was made.
        Assert.DoesNotMatch(@"(?m)^\[\s*\d+\.\d+s\] ", text);
        Assert.False(Directory.Exists(data));
    }

    [Theory]
    [InlineData(4080)]
    [InlineData(4085)]
    public void A_fixture_within_the_limit_in_a_folder_a_few_bytes_short_of_it_is_read(int folderBytes)
    {
        var fixtures = Path.Combine(_dir, "F");
        Directory.CreateDirectory(fixtures);
        // A lone surrogate, which the check refuses for what the file holds: the refusal shows the file was read.
        var deep = DeepTree.PlantFile(fixtures, 4095, ".json", "{\"name\":\"\\ud800\"}", folderBytes);
        var relative = deep[(fixtures.Length + 1)..];
        var data = Path.Combine(_dir, "data");

        var (code, text) = AppOutput.RunIn(data, "--fixtures", fixtures);

        Assert.True(code == 2, text);
        var errors = text[(text.IndexOf("(stderr)\n", StringComparison.Ordinal) + "(stderr)\n".Length)..];
        Assert.StartsWith(
            $"--fixtures needs a folder whose files the simulator can read, not \"{fixtures}\": its {relative[..40]}…{relative[^40..]} holds a string that is no Unicode text at name (",
            errors.ReplaceLineEndings("\n").Split('\n')[0], StringComparison.Ordinal);
        Assert.DoesNotContain("cannot be searched", text, StringComparison.Ordinal);
        Assert.False(Directory.Exists(data));
    }
}
