using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>A --data-dir that cannot hold the app's folders is refused with its reason, as other bad options are.</summary>
public sealed class DataDirOptionTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-data-dir-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string FileAt(string relative)
    {
        var path = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "a file");
        return path;
    }

    [Theory]
    [InlineData("", "is a file")]
    [InlineData("data", "its data is a file")]
    [InlineData("cache", "its cache is a file")]
    [InlineData("app", "its app is a file")]
    [InlineData("app/Data", "its app/Data is a file")]
    public void A_file_where_a_folder_must_be_is_refused(string file, string reason)
    {
        var root = file == "" ? FileAt("root") : _dir;
        if (file != "")
            FileAt(file);

        Assert.Null(AppOptions.Parse(["--data-dir", root], out var error));

        Assert.StartsWith("--data-dir cannot serve as the data folder: ", error);
        Assert.EndsWith(reason, error);
    }

    [Fact]
    public void A_path_below_a_file_is_refused()
    {
        var file = FileAt("plain");

        Assert.Null(AppOptions.Parse(["--data-dir", Path.Combine(file, "below")], out var error));

        Assert.Equal($"--data-dir cannot serve as the data folder: {file} is a file", error);
    }

    [Fact]
    public void A_file_given_as_the_folder_is_named_as_given()
    {
        FileAt("root");
        var given = Path.Combine(_dir, "away", "..", "root");

        var (code, error) = MainRun.Run("--data-dir", given);

        Assert.Equal(2, code);
        Assert.StartsWith($"--data-dir cannot serve as the data folder: {given} is a file{Environment.NewLine}", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_takes_no_new_files_is_refused()
    {
        // Root, whom no permission bit stops, cannot write into /sys either: the one refusal a test run as root can see.
        Assert.Null(AppOptions.Parse(["--data-dir", "/sys/zevuz-data"], out var error));

        Assert.StartsWith("--data-dir cannot serve as the data folder: /sys cannot be written", error);
    }

    [Fact]
    public void A_missing_or_an_existing_folder_serves_and_nothing_is_left_behind()
    {
        var missing = Path.Combine(_dir, "new", "root");
        Assert.Equal(missing, AppOptions.Parse(["--data-dir", missing], out var error)?.DataDir);
        Assert.Null(error);
        Assert.Equal(_dir, AppOptions.Parse(["--data-dir", _dir], out _)?.DataDir);
        Assert.Empty(Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void The_app_ends_with_exit_2_and_the_reason_on_one_line()
    {
        var file = FileAt("root");

        var (code, text) = AppOutput.RunWithoutDataDir("--data-dir", file);

        Assert.Equal(2, code);
        Assert.Single(text.ReplaceLineEndings("\n").Split('\n'), l => l == $"--data-dir cannot serve as the data folder: {file} is a file");
        Assert.DoesNotContain("Unhandled exception", text, StringComparison.Ordinal);
    }
}
