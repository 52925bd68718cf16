/*
 * Lets a test hand a JSON request to a Node.js script and get its JSON answer back. Run has
 * Prepare set up a working folder with the script and its npm packages, then starts node through
 * Execute, which feeds the request to standard input and collects both output streams. Prepare
 * uses Execute for npm as well.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zevuz.Protocol.Tests.Interop;

/// <summary>
/// Runs an interop script of tests/interop under Node.js. The script and the
/// locked package files are copied into this test's output folder and installed
/// there with npm ci when missing or changed, so that test projects running at
/// the same time never install into one folder together. Every step is bounded.
/// </summary>
internal static class NodeInterop
{
    private static readonly TimeSpan s_installTimeout = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan s_runTimeout = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Admits one caller at a time to the folder within this process, so parallel tests neither
    /// copy nor install over each other.
    /// </summary>
    private static readonly SemaphoreSlim s_installGate = new(1, 1);

    private static readonly string[] s_packageFiles = ["package.json", "package-lock.json"];

    public static JsonNode Run(string script, JsonNode request)
    {
        var folder = Prepare(RepositoryRoot.Below("tests", "interop"), script);
        var (code, output, error) = Execute("node", [script], folder, request.ToJsonString(), s_runTimeout);
        Assert.True(code == 0, $"node {script} exited with {code}: {error}");
        return JsonNode.Parse(output) ?? throw new InvalidOperationException("node printed nothing");
    }

    private static string Prepare(string source, string script)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "interop");
        s_installGate.Wait();
        try
        {
            Directory.CreateDirectory(folder);
            // The script is copied on every call, so an edit takes effect without a new install.
            File.Copy(Path.Combine(source, script), Path.Combine(folder, script), overwrite: true);
            var changed = false;
            foreach (var file in s_packageFiles)
            {
                var from = Path.Combine(source, file);
                var to = Path.Combine(folder, file);
                if (!File.Exists(to) || File.ReadAllText(to) != File.ReadAllText(from))
                {
                    File.Copy(from, to, overwrite: true);
                    changed = true;
                }
            }

            // The folder check also covers an install that failed earlier: the package files then
            // already match and changed stays false, but without the thrift package npm has to run
            // again.
            if (changed || !Directory.Exists(Path.Combine(folder, "node_modules", "thrift")))
            {
                var (code, _, error) = Execute("npm", ["ci", "--no-audit", "--no-fund"], folder, null, s_installTimeout);
                Assert.True(code == 0, $"npm ci failed with {code}: {error}");
            }
        }
        finally
        {
            s_installGate.Release();
        }
        return folder;
    }

    private static (int Code, string Output, string Error) Execute(
        string file, string[] arguments, string folder, string? input, TimeSpan timeout)
    {
        // Redirecting the streams requires UseShellExecute to be false.
        var start = new ProcessStartInfo(file)
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + file);
        // Both reads start before the input is written. Otherwise a child that fills one output
        // pipe would block while this side is still writing or waiting.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (input is not null)
            process.StandardInput.Write(input);
        // Closing the input, even when there was none, gives the child an end of file instead of
        // leaving it waiting for more.
        process.StandardInput.Close();

        if (!process.WaitForExit(timeout))
        {
            // Kills the children too, since npm starts processes of its own that could outlive it.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"{file} did not finish within {timeout}");
        }
        process.WaitForExit();
        // The results of the two reads are taken only here, after the exit, and each waits until
        // its stream has ended.
        return (process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }
}
