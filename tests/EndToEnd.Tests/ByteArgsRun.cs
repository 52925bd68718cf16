using System.Globalization;
using System.Text;

namespace EndToEnd.Tests;

/// <summary>
/// Runs of the built app given bytes that are no UTF-8 text (in its arguments, its variables or its working folder),
/// which the process API cannot pass: its arguments and variables are strings, handed on as UTF-8. The app is started
/// through /bin/sh, which makes each value from printf's octal escapes; the folders such names need are made and read
/// through it too. A value is written as text with "\xFF" for each such byte.
/// </summary>
internal static class ByteArgsRun
{
    private static readonly TimeSpan s_bound = TimeSpan.FromMinutes(10);

    /// <summary>The bytes of <paramref name="text"/> as UTF-8, each "\xHH" in it the byte HH.</summary>
    public static byte[] Bytes(string text)
    {
        var bytes = new List<byte>();
        Span<byte> encoded = stackalloc byte[4];
        for (var i = 0; i < text.Length;)
        {
            if (text[i] == '\\' && i + 3 < text.Length && text[i + 1] == 'x')
            {
                bytes.Add(byte.Parse(text.AsSpan(i + 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                i += 4;
                continue;
            }
            var rune = Rune.GetRuneAt(text, i);
            bytes.AddRange(encoded[..rune.EncodeToUtf8(encoded)]);
            i += rune.Utf16SequenceLength;
        }
        return [.. bytes];
    }

    /// <summary>
    /// The app run with these arguments (after <c>--simulated-time</c> and, unless one is given, <c>--timeout</c>), the
    /// variables set, from the working folder given (its own folder by default) and under the umask given: its exit code,
    /// what it printed on the standard output and on the error stream.
    /// </summary>
    public static async Task<(int Code, string Output, string Errors)> Run(
        IReadOnlyList<string> args, IReadOnlyList<(string Name, string Value)>? variables = null, string? workingFolder = null, string? umask = null)
    {
        var script = new StringBuilder("set -e\n");
        if (umask != null)
            script.Append("umask ").Append(umask).Append('\n');
        if (workingFolder != null)
            script.Append("cd ").Append(Made(workingFolder)).Append('\n');
        foreach (var (name, value) in variables ?? [])
            script.Append(name).Append('=').Append(Made(value)).Append("; export ").Append(name).Append('\n');
        script.Append("exec \"$0\" \"$1\" --simulated-time");
        if (!args.Contains("--timeout"))
            script.Append(" --timeout ").Append(AppOutput.TimeoutSeconds.ToString(CultureInfo.InvariantCulture));
        foreach (var arg in args)
            script.Append(' ').Append(Made(arg));

        await using var slot = await ChildRuns.Take();
        var process = slot.Start(ChildRuns.Start("/bin/sh", "-c", script.ToString(), ChildRuns.DotNet(), ChildRuns.App));
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            await process.WaitForExitAsync().WaitAsync(s_bound);
        }
        catch (TimeoutException)
        {
            await slot.End();
            Assert.Fail($"the app ran past {s_bound.TotalMinutes} minutes: {script}\n{await output}");
        }
        return (process.ExitCode, await output, await errors);
    }

    /// <summary>Makes the folder (and those above it) whose name is written so.</summary>
    public static void MakeFolder(string path) => Shell("mkdir -p " + Made(path));

    /// <summary>Writes <paramref name="text"/> to the file whose name is written so.</summary>
    public static void WriteFile(string path, string text) => Shell($"p={Made(path)}; mkdir -p \"$(dirname \"$p\")\"; printf '%s' {Made(text)} > \"$p\"");

    /// <summary>
    /// Every entry below the folder written so, with what each file holds ("./a", "./a/b: text"), in order; each byte
    /// of a name that is no UTF-8 shows as U+FFFD.
    /// </summary>
    public static IReadOnlyList<string> Listing(string folder)
    {
        var found = Shell($"cd {Made(folder)} && find . -mindepth 1 | while read -r e; do if [ -f \"$e\" ]; then printf '%s: %s\\n' \"$e\" \"$(cat \"$e\")\"; else printf '%s\\n' \"$e\"; fi; done");
        return found.Split('\n', StringSplitOptions.RemoveEmptyEntries).Order(StringComparer.Ordinal).ToList();
    }

    // The shell's word for the value: printf's output, each byte an octal escape, its newline-free text kept whole.
    private static string Made(string value) =>
        "\"$(printf '" + string.Concat(Bytes(value).Select(b => "\\" + Convert.ToString(b, 8).PadLeft(3, '0'))) + "')\"";

    private static string Shell(string script)
    {
        var result = ToolRun.Run("/bin/sh", ["-c", "set -e\n" + script], Path.GetTempPath(), TimeSpan.FromMinutes(1));
        Assert.True(result is { ExitCode: 0 }, $"{script}: {result?.Error}");
        return result!.Output;
    }
}
