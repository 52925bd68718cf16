using System.Runtime.Versioning;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>
/// A fixture folder whose tree goes deeper than the system reaches: the check refuses the first entry past the limit by
/// its path, shortened, and why, before any call is made with it, and reads every file within it as before.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class DeepFixtureTests : IDisposable
{
    // A string with a lone surrogate: a file the check refuses for what it holds, so a refusal shows it was read.
    private const string NoText = "{\"name\":\"\\ud800\"}";

    private readonly string _folder = Directory.CreateTempSubdirectory("zevuz-deep-fixtures-").FullName;

    public void Dispose() => DeepTree.Remove(_folder);

    [Theory]
    [InlineData("file", 4095, "holds a string that is no Unicode text at name (")]
    [InlineData("file", 4096, "cannot be reached: the path is too long for the file system (4096 bytes; at most 4095)")]
    [InlineData("file", 4097, "cannot be reached: the path is too long for the file system (4097 bytes; at most 4095)")]
    [InlineData("file", 4110, "cannot be reached: the path is too long for the file system (4110 bytes; at most 4095)")]
    [InlineData("folder", 4096, "cannot be reached: the path is too long for the file system (4096 bytes; at most 4095)")]
    [InlineData("other file", 4096, "cannot be reached: the path is too long for the file system (4096 bytes; at most 4095)")]
    public void An_entry_past_the_systems_limit_is_refused_by_its_path_and_one_within_it_is_read(string kind, int bytes, string why)
    {
        var path = kind == "folder" ? DeepTree.PlantFolder(_folder, bytes) : DeepTree.PlantFile(_folder, bytes, kind == "file" ? ".json" : ".txt", NoText);
        var relative = path[(_folder.Length + 1)..];

        var problem = FixtureFolderCheck.Problem(_folder);

        // The path named by its start and its end, never whole: a line of four thousand bytes says less.
        Assert.StartsWith($"its {relative[..40]}…{relative[^40..]} {why}", problem, StringComparison.Ordinal);
    }

    // The folder is searched from its own handle: a probe name put after its path would take it past the limit, and
    // the folder, which the system reaches, would be taken for one that cannot be searched.
    [Theory]
    [InlineData(4080, 4095)]
    [InlineData(4083, 4095)]
    [InlineData(4085, 4095)]
    [InlineData(4085, 4092)]
    [InlineData(4088, 4095)]
    public void A_folder_a_few_bytes_short_of_the_limit_is_searched_and_its_file_within_it_read(int folderBytes, int bytes)
    {
        var path = DeepTree.PlantFile(_folder, bytes, ".json", NoText, folderBytes);
        var relative = path[(_folder.Length + 1)..];

        var problem = FixtureFolderCheck.Problem(_folder);

        // Refused for what it holds, so it was read.
        Assert.StartsWith($"its {relative[..40]}…{relative[^40..]} holds a string that is no Unicode text at name (", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_named_with_a_name_longer_than_the_system_takes_is_refused_as_such()
    {
        var problem = FixtureFolderCheck.Problem(Path.Combine(_folder, new string('n', 300)));

        Assert.Equal("it cannot be reached: a name in it is too long for the file system (300 bytes; at most 255)", problem);
    }

    [Fact]
    public void A_file_whose_name_is_no_utf8_text_is_no_fixture_of_any_path_and_left_alone()
    {
        // The walk meets it with U+FFFD in place of the byte; no call's path names it, as none names a ".txt".
        var made = ToolRun.Run("/bin/sh", ["-c", "printf '%s' \"$2\" > \"$1/$(printf 'lobby\\377.json')\"", "sh", _folder, NoText], _folder, TimeSpan.FromMinutes(1));
        Assert.True(made is { ExitCode: 0 }, made?.Error);
        Assert.Single(Directory.GetFiles(_folder));

        Assert.Null(FixtureFolderCheck.Problem(_folder));
    }
}
