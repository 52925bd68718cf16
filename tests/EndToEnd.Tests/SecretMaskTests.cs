using System.Runtime.Versioning;
using System.Text;
using Zevuz;
using Zevuz.Options;
using Zevuz.Output;

namespace EndToEnd.Tests;

/// <summary>
/// No refusal and no stop line prints the portal's secrets: wherever one of the launcher's keys stands before a "=" in
/// what a line quotes (after any character or none, inside a path, a route list or a value shown by its bytes), its
/// value is masked, whichever option it came in.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SecretMaskTests : IDisposable
{
    // Two halves of the token, so that a value cut by a byte shown as its code is looked for in both.
    private const string Token = "T0kenHalfA";
    private const string Rest = "T0kenHalfB";

    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-mask-").FullName;

    public void Dispose() => DeepTree.Remove(_dir);

    // A value with a space inside is masked whole where the line quotes it; one a line names unquoted (a data folder's
    // "D is a file", "unknown option X") has no end there but its first space.
    private const string Spaced = "with a space in its value";

    /// <summary>Where a key stands in a value, "\xFF" for a byte that is no UTF-8 text.</summary>
    public static TheoryData<string, string> Positions()
    {
        var positions = new TheoryData<string, string>();
        foreach (var key in OptionChecks.LauncherKeys.Concat(OptionChecks.LauncherOptionalKeys))
        {
            var pair = $"{key}={Token}{Rest}";
            positions.Add("at the start", pair);
            foreach (var before in "/:.|@+#,&?=-")
                positions.Add($"after {before}", $"a{before}{pair}");
            positions.Add("after a letter", "x" + pair);
            positions.Add("in capitals", pair.ToUpperInvariant().Replace(Token.ToUpperInvariant() + Rest.ToUpperInvariant(), Token + Rest, StringComparison.Ordinal));
            positions.Add("inside a path", $"/nonexistent/{pair}/more");
            positions.Add(Spaced, $"a/{key}={Token} {Rest}");
            positions.Add("in a route list", $"Store,{pair},MyInfo");
            positions.Add("before a byte shown as its code", $"a/{key}={Token}{Rest}\\xFF");
            positions.Add("around a byte shown as its code", $"a/{key}={Token}\\xFF{Rest}");
        }
        return positions;
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void A_refusal_of_any_option_masks_each_launcher_keys_value_wherever_it_stands(string position, string value)
    {
        foreach (var args in Refused(value, quotedOnly: position == Spaced))
        {
            var (code, written) = RunIn(args);

            var said = string.Join(' ', args);
            Assert.True(code == 2, $"{said}: {written}");
            Assert.Contains("***(", written.Split('\n')[0], StringComparison.Ordinal);
            Assert.False(written.Contains(Token, StringComparison.Ordinal) || written.Contains(Rest, StringComparison.Ordinal), $"{said}: {written}");
        }
    }

    [Theory]
    [InlineData("a/pstk={0}\\xFF")]
    [InlineData("xusn={0}\\xFF")]
    [InlineData("a.ENV={0}\\xFE{0}")]
    public async Task A_stop_line_masks_the_launcher_keys_value_in_the_temporary_folder_it_names(string name)
    {
        var folder = _dir + "/" + string.Format(System.Globalization.CultureInfo.InvariantCulture, name, Token);
        ByteArgsRun.MakeFolder(folder);

        var (code, output, errors) = await ByteArgsRun.Run([], [("TMPDIR", folder)]);

        Assert.True(code == 2, output + errors);
        var stop = Assert.Single(output.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Matches(@"^\[\s*\d+\.\d{3}s\] the run stopped at the start: the temporary folder .*=\*\*\*\(\d+\) \(TMPDIR\) is not UTF-8 text", stop);
        Assert.DoesNotContain(Token, output + errors, StringComparison.Ordinal);
    }

    // Every way an option's refusal quotes what it was given: the value of each option, a path (a file where a folder
    // must be, a folder that is not there), an option not known, the next option taken for a value, spaces around it.
    private IEnumerable<string[]> Refused(string value, bool quotedOnly)
    {
        foreach (var option in new[] { "--seed", "--rounds", "--game", "--bet", "--player", "--fault", "--edition", "--platform", "--log-level", "--timeout", "--visit", "--version-url", "--fixtures" })
            yield return [option, value];
        if (!quotedOnly)
            yield return ["--data-dir", DataDirFile(value)];
        yield return ["--fixtures", Path.Join(_dir, value)];
        if (!quotedOnly)
        {
            yield return [value];
            yield return ["--seed", "--" + value];
        }
        yield return ["--bet", value + " "];
        yield return ["--visit", "Store, " + value];
        yield return ["--platform", "PC", "--edition", "LUMORA_STORE", "--launcher-arg", " " + value];
    }

    // A file at the path, so that the data folder is refused as one; a name in bytes that are no text is refused first.
    private string DataDirFile(string value)
    {
        var path = Path.Join(_dir, "d", value);
        if (!value.Contains("\\x", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "a file");
        }
        return path;
    }

    // The app in this process, each argument handed over as the runtime would: "\xFF" as the byte, U+FFFD in the text.
    private static (int Code, string Errors) RunIn(string[] args)
    {
        var bytes = args.Select(ByteArgsRun.Bytes).ToList();
        var text = bytes.Select(b => Encoding.UTF8.GetString(b)).ToArray();
        using var written = new StringWriter();
        using var transcript = new TranscriptOut(TextWriter.Null, written);
        var code = Program.Run(text, transcript, written, GivenBytes.Of(bytes, null, null));
        return (code, written.ToString().ReplaceLineEndings("\n"));
    }
}
