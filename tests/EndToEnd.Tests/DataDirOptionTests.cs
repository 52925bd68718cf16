/*
 * Plants something other than a usable folder where --data-dir or --fixtures expects one, and
 * compares the refusal with the wording expected. Most tests call AppOptions.Parse directly, which
 * returns null and hands the reason back in error. Two go further, through MainRun and AppOutput,
 * to see the exit code 2 and the printed line as well. What a test plants lies below its own
 * temporary folder, which Dispose removes, while /dev and /sys supply what a test cannot make.
 */
using System.Net.Sockets;
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>A --data-dir that cannot hold the app's folders is refused with its reason, as other bad options are.</summary>
public sealed class DataDirOptionTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so every row starts with an empty folder of its
    /// own.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-data-dir-").FullName;

    /// <summary>
    /// Sockets that Bind opened, held here so that they stay open until the assertions are over.
    /// </summary>
    private readonly List<Socket> _sockets = [];

    public void Dispose()
    {
        // The sockets go first, while the folder that holds their files still exists.
        foreach (var socket in _sockets)
            socket.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>
    /// Makes a file at a path relative to the test's folder, with the folders above it: "app/Data"
    /// gives a folder app holding a file Data.
    /// </summary>
    private string FileAt(string relative)
    {
        var path = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "a file");
        return path;
    }

    /// <summary>
    /// An empty name makes the root itself the file; any other name leaves the root a folder and
    /// puts the file at that place below it. With "app/Data" the root and its app are sound, and
    /// the refusal has to name the deeper part.
    /// </summary>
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

        // Only the two ends are compared, since for the root itself the path stands between them.
        Assert.StartsWith("--data-dir cannot serve as the data folder: ", error);
        Assert.EndsWith(reason, error);
    }

    /// <summary>
    /// Rows of a kind and its whole refusal. The method is static and runs before a test instance
    /// exists, so {D} stands for the folder that the test fills in later.
    /// </summary>
    public static TheoryData<string, string> Kinds()
    {
        var kinds = new TheoryData<string, string>
        {
            { "a FIFO", "--data-dir cannot serve as the data folder: {D}/x is a FIFO" },
            { "a socket", "--data-dir cannot serve as the data folder: {D}/x is a socket" },
            { "a character device", "--data-dir cannot serve as the data folder: /dev/null is a character device" },
            { "a FIFO at data", "--data-dir cannot serve as the data folder: its data is a FIFO" },
            { "a socket at cache", "--data-dir cannot serve as the data folder: its cache is a socket" },
            { "a link to a FIFO", "--data-dir cannot serve as the data folder: {D}/x is a link to a FIFO ({D}/fifo)" },
            { "a dangling link above", "--data-dir cannot serve as the data folder: {D}/x is a link to {D}/nothing, which leads to nothing" },
            { "a FIFO as --fixtures", "--fixtures needs an existing folder, not \"{D}/x\" (a FIFO)" },
            { "a dangling link as --fixtures", "--fixtures needs an existing folder, not \"{D}/x\" (a link to {D}/nothing, which leads to nothing)" },
            { "nothing as --fixtures", "--fixtures needs an existing folder, not \"{D}/x\" (there is none)" },
        };
        // No test can make a device (that takes root); one the machine has is named as it is.
        if (BlockDevice() is { } device)
            kinds.Add("a block device", $"--data-dir cannot serve as the data folder: {device} is a block device");
        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_stands_where_a_folder_must_be_is_named_by_its_kind(string kind, string refusal)
    {
        // The default is a --data-dir at x; the cases below change args only where the asked path
        // is another one.
        var at = Path.Combine(_dir, "x");
        string[] args = ["--data-dir", at];
        switch (kind)
        {
            case "a FIFO" or "a FIFO as --fixtures":
                HostileFiles.MakeFifo(at);
                break;
            case "a socket":
                Bind(at);
                break;
            case "a character device":
                args = ["--data-dir", "/dev/null"];
                break;
            case "a block device":
                // This row exists only when Kinds found a device; the same search is made again
                // here to get its path.
                args = ["--data-dir", BlockDevice()!];
                break;
            case "a FIFO at data":
                args = ["--data-dir", _dir];
                HostileFiles.MakeFifo(Path.Combine(_dir, "data"));
                break;
            case "a socket at cache":
                args = ["--data-dir", _dir];
                Bind(Path.Combine(_dir, "cache"));
                break;
            case "a link to a FIFO":
                HostileFiles.MakeFifo(Path.Combine(_dir, "fifo"));
                File.CreateSymbolicLink(at, Path.Combine(_dir, "fifo"));
                break;
            case "a dangling link above":
                File.CreateSymbolicLink(at, Path.Combine(_dir, "nothing"));
                // The path asked for lies below the link, yet the refusal must name the link x, as
                // the part that leads nowhere.
                args = ["--data-dir", Path.Combine(at, "below")];
                break;
            case "a dangling link as --fixtures":
                File.CreateSymbolicLink(at, Path.Combine(_dir, "nothing"));
                break;
        }
        // Covers the three --fixtures kinds at once. "nothing as --fixtures" has no case above,
        // because there x must stay missing.
        if (kind.EndsWith("as --fixtures", StringComparison.Ordinal))
            args = ["--fixtures", at];

        Assert.Null(AppOptions.Parse(args, out var error));

        // The whole text is compared, so a change to the wording of a refusal must be made in
        // Kinds too.
        Assert.Equal(refusal.Replace("{D}", _dir, StringComparison.Ordinal), error);
    }

    // The socket's file is there while it is open, at the path asked below any temporary folder.
    private Socket Bind(string path)
    {
        var socket = HostileFiles.BindSocket(path);
        _sockets.Add(socket);
        return socket;
    }

    // The first block device of /dev (a loop device, a disk), if the machine shows one.
    private static string? BlockDevice()
    {
        // The shell's -b test tells a block device from other files, and printf adds no newline,
        // so the output is the bare path. With no device found the loop still exits with 0, which
        // is why the output's length is checked as well.
        var found = ToolRun.Run("/bin/sh", ["-c", "for d in /dev/*; do if [ -b \"$d\" ]; then printf '%s' \"$d\"; exit 0; fi; done"], "/", TimeSpan.FromMinutes(1));
        return found is { ExitCode: 0, Output.Length: > 0 } ? found.Output : null;
    }

    [Fact]
    public void A_path_below_a_file_is_refused()
    {
        // The path asked for cannot exist, since its parent is a file; the refusal must name that
        // file and not the path below it.
        var file = FileAt("plain");

        Assert.Null(AppOptions.Parse(["--data-dir", Path.Combine(file, "below")], out var error));

        Assert.Equal($"--data-dir cannot serve as the data folder: {file} is a file", error);
    }

    [Fact]
    public void A_file_given_as_the_folder_is_named_as_given()
    {
        FileAt("root");
        // The folder away is never made, so the path leads to the file only once "away/.." is
        // collapsed as text. The message must still show the path as typed, not the collapsed one.
        var given = Path.Combine(_dir, "away", "..", "root");

        var (code, error) = MainRun.Run("--data-dir", given);

        Assert.Equal(2, code);
        // The newline straight after the reason shows that nothing more follows on that line.
        Assert.StartsWith($"--data-dir cannot serve as the data folder: {given} is a file{Environment.NewLine}", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_takes_no_new_files_is_refused()
    {
        // Root, whom no permission bit stops, cannot write into /sys either: the one refusal a test run as root can see.
        Assert.Null(AppOptions.Parse(["--data-dir", "/sys/zevuz-data"], out var error));

        // The folder zevuz-data does not exist, so the refusal names /sys, the existing folder in
        // which it would have to be made.
        Assert.StartsWith("--data-dir cannot serve as the data folder: /sys cannot be written", error);
    }

    [Fact]
    public void A_missing_or_an_existing_folder_serves_and_nothing_is_left_behind()
    {
        // Two levels are missing, new and root, so the check has to accept a path whose parent
        // does not exist either.
        var missing = Path.Combine(_dir, "new", "root");
        Assert.Equal(missing, AppOptions.Parse(["--data-dir", missing], out var error)?.DataDir);
        Assert.Null(error);
        Assert.Equal(_dir, AppOptions.Parse(["--data-dir", _dir], out _)?.DataDir);
        // Empty after both calls: parsing has neither created new/root nor left a trial file in
        // the existing folder.
        Assert.Empty(Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void The_app_ends_with_exit_2_and_the_reason_on_one_line()
    {
        var file = FileAt("root");

        var (code, text) = AppOutput.RunWithoutDataDir("--data-dir", file);

        Assert.Equal(2, code);
        // The line must equal the reason in full and occur once, so a reason printed twice or with
        // text added to it fails.
        Assert.Single(text.ReplaceLineEndings("\n").Split('\n'), l => l == $"--data-dir cannot serve as the data folder: {file} is a file");
        Assert.DoesNotContain("Unhandled exception", text, StringComparison.Ordinal);
    }
}
