using System.Runtime.Versioning;

namespace EndToEnd.Tests;

/// <summary>
/// A path given in bytes that are no UTF-8 text (the runtime hands the app U+FFFD in their place, which names another
/// folder) is refused with exit 2 and one line saying so, and nothing is made under the substitute name: a path
/// option, TMPDIR, and a relative path below a working folder so named. Two names that differ in those bytes alone
/// no longer meet in one folder; a U+FFFD typed as UTF-8 is a name like any other, and serves.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class NotUtf8PathTests : IDisposable
{
    private const string Why = "is not UTF-8 text, so the app cannot reach a folder by that name";

    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-not-utf8-").FullName;

    public void Dispose() => DeepTree.Remove(_dir);

    // A path below the test's folder, "\xFF" for each byte that is no text.
    private string At(string relative) => _dir + "/" + relative;

    [Theory]
    [InlineData("--data-dir of an earlier run")]
    [InlineData("--data-dir below missing folders")]
    [InlineData("--fixtures that exists")]
    [InlineData("TMPDIR")]
    [InlineData("a relative --data-dir below such a working folder")]
    public async Task A_path_in_bytes_that_are_no_text_is_refused_with_exit_2_its_line_and_nothing_made(string kind)
    {
        string[] args = [];
        (string, string)[] variables = [];
        string? workingFolder = null;
        string line;
        switch (kind)
        {
            case "--data-dir of an earlier run":
                ByteArgsRun.WriteFile(At(@"d\xFF/data/friend.db"), "earlier");
                args = ["--data-dir", At(@"d\xFF")];
                line = $@"--data-dir cannot serve as the data folder: {At(@"d\xFF")} {Why}";
                break;
            case "--data-dir below missing folders":
                args = ["--data-dir", At(@"new\xFF/deeper")];
                line = $@"--data-dir cannot serve as the data folder: {At(@"new\xFF/deeper")} {Why}";
                break;
            case "--fixtures that exists":
                ByteArgsRun.MakeFolder(At(@"f\xFF"));
                args = ["--fixtures", At(@"f\xFF")];
                line = $@"--fixtures needs an existing folder, not ""{At(@"f\xFF")}"": the name {Why}";
                break;
            case "TMPDIR":
                ByteArgsRun.MakeFolder(At(@"t\xFF"));
                variables = [("TMPDIR", At(@"t\xFF"))];
                line = $@"the run stopped at the start: the temporary folder {At(@"t\xFF")} (TMPDIR) {Why}";
                break;
            default:
                workingFolder = At(@"w\xFF");
                ByteArgsRun.MakeFolder(workingFolder);
                args = ["--data-dir", "d"];
                line = $@"--data-dir cannot serve as the data folder: {At(@"w\xFF/d")} {Why}";
                break;
        }
        var before = ByteArgsRun.Listing(_dir);

        var (code, output, errors) = await ByteArgsRun.Run(args, variables, workingFolder);

        Assert.True(code == 2, output + errors);
        // A refused option on the error stream, the usage after it; a refused start as the transcript's one line.
        var lines = Lines(kind == "TMPDIR" ? output : errors);
        Assert.Equal(line, kind == "TMPDIR" ? Assert.Single(lines)[(lines[0].IndexOf(']', StringComparison.Ordinal) + 2)..] : lines[0]);
        Assert.DoesNotMatch(@"(?m)^\s+at [\w.`<>|]+\(", errors);
        Assert.Equal(before, ByteArgsRun.Listing(_dir));
    }

    [Theory]
    // A surrogate written as UTF-8, an overlong form, a code past U+10FFFF: the runtime puts fewer U+FFFD in their
    // place than there are bytes, and the line still shows each byte given.
    [InlineData("--data-dir", @"\xED\xA0\x80")]
    [InlineData("--data-dir", @"\xE0\x80\x80")]
    [InlineData("--data-dir", @"\xF4\x90\x80\x80")]
    [InlineData("--fixtures", @"\xED\xA0\x80")]
    [InlineData("TMPDIR", @"\xE0\x80\x80")]
    [InlineData("TMPDIR", @"\xF4\x90\x80\x80")]
    public async Task Each_byte_of_a_surrogate_overlong_or_too_high_form_is_shown_as_its_code(string given, string form)
    {
        var path = At(@"d" + form);
        ByteArgsRun.MakeFolder(path);
        var before = ByteArgsRun.Listing(_dir);

        var (code, output, errors) = await ByteArgsRun.Run(
            given == "TMPDIR" ? [] : [given, path], given == "TMPDIR" ? [("TMPDIR", path)] : null);

        Assert.True(code == 2, output + errors);
        var line = given == "TMPDIR" ? Assert.Single(Lines(output)) : Lines(errors)[0];
        Assert.EndsWith(given switch
        {
            "--data-dir" => $"--data-dir cannot serve as the data folder: {path} {Why}",
            "--fixtures" => $@"--fixtures needs an existing folder, not ""{path}"": the name {Why}",
            _ => $"the run stopped at the start: the temporary folder {path} (TMPDIR) {Why}",
        }, line, StringComparison.Ordinal);
        Assert.DoesNotContain("U+FFFD", output + errors, StringComparison.Ordinal);
        Assert.Equal(before, ByteArgsRun.Listing(_dir));
    }

    [Theory]
    // Any other value in such bytes is not the value read either: refused, its bytes shown, the portal's token masked.
    [InlineData("--seed", @"5\xED\xA0\x80", @"--seed takes UTF-8 text, not ""5\xED\xA0\x80"": the app would read another value in its place")]
    [InlineData("--launcher-arg", @"pstk=SECRET\xF4\x90\x80\x80&usn=1",
        @"--launcher-arg takes UTF-8 text, not ""pstk=***(22)&usn=***(1)"": the app would read another value in its place")]
    [InlineData(@"--se\xFFed", "5", @"unknown option --se\xFFed")]
    public async Task Another_value_in_bytes_that_are_no_text_is_refused_showing_them(string option, string value, string line)
    {
        var (code, output, errors) = await ByteArgsRun.Run(["--platform", "PC", "--edition", "LUMORA_STORE", option, value]);

        Assert.True(code == 2, output + errors);
        Assert.Equal(line, Lines(errors)[0]);
        Assert.DoesNotContain("SECRET", output + errors, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Two_names_that_differ_only_in_bytes_that_are_no_text_are_kept_apart()
    {
        ByteArgsRun.WriteFile(At(@"x\xFF\xFEy/data/friend.db"), "first");
        ByteArgsRun.WriteFile(At(@"x\xFE\xFDy/data/friend.db"), "second");
        var before = ByteArgsRun.Listing(_dir);
        Assert.Equal(["./x\uFFFD\uFFFDy", "./x\uFFFD\uFFFDy", "./x\uFFFD\uFFFDy/data", "./x\uFFFD\uFFFDy/data",
            "./x\uFFFD\uFFFDy/data/friend.db: first", "./x\uFFFD\uFFFDy/data/friend.db: second"], before);

        var first = await ByteArgsRun.Run(["--data-dir", At(@"x\xFF\xFEy")]);
        var second = await ByteArgsRun.Run(["--data-dir", At(@"x\xFE\xFDy")]);

        Assert.Equal((2, $@"--data-dir cannot serve as the data folder: {At(@"x\xFF\xFEy")} {Why}"), (first.Code, Lines(first.Errors)[0]));
        Assert.Equal((2, $@"--data-dir cannot serve as the data folder: {At(@"x\xFE\xFDy")} {Why}"), (second.Code, Lines(second.Errors)[0]));
        // Neither read nor wrote the other's, and no folder of the name both would have become was made.
        Assert.Equal(before, ByteArgsRun.Listing(_dir));
    }

    [Fact]
    public void A_replacement_character_typed_as_utf8_is_a_name_like_any_other_and_serves()
    {
        // "\uFFFD" passed as text reaches the app as the bytes EF BF BD, as a shell's would.
        ByteArgsRun.WriteFile(At(@"d\xFF/data/friend.db"), "another folder's");
        var typed = Path.Combine(_dir, "d\uFFFD");
        var fixtures = Path.Combine(_dir, "f\uFFFD");
        Directory.CreateDirectory(fixtures);

        var (code, text) = AppOutput.RunIn(typed, "--fixtures", fixtures);

        Assert.True(code == 0, text);
        Assert.True(Directory.Exists(Path.Combine(typed, "data")));
        Assert.Equal(["./data", "./data/friend.db: another folder's"], ByteArgsRun.Listing(At(@"d\xFF")));
    }

    [Fact]
    public async Task The_folders_made_above_a_missing_data_dir_are_the_users_alone_whatever_the_umask()
    {
        var root = Path.Combine(_dir, "a", "b", "c");

        var (code, output, errors) = await ByteArgsRun.Run(["--data-dir", root, "--timeout", "1e-9"], umask: "000");

        Assert.True(code == 1, output + errors);
        Assert.Contains("the run's --timeout of 1e-9 s ran out", output, StringComparison.Ordinal);
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        foreach (var folder in (string[])[Path.Combine(_dir, "a"), Path.Combine(_dir, "a", "b"), root, Path.Combine(root, "data")])
            Assert.True(File.GetUnixFileMode(folder) == OwnerOnly, $"{folder}: {File.GetUnixFileMode(folder)}");
    }

    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
