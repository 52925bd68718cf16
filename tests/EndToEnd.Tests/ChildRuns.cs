using System.Diagnostics;
using System.Text;

namespace EndToEnd.Tests;

/// <summary>What the tests' child processes are started with: the host that runs this test run, and this assembly's own entry.</summary>
internal static class ChildRuns
{
    /// <summary>The host that runs this test run (the SDK names it to its children), else the one on the path.</summary>
    public static string DotNet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    /// <summary><paramref name="program"/> with these arguments in this folder, its output and error stream read as UTF-8.</summary>
    public static ProcessStartInfo Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>This test assembly run as a child (<see cref="StoppedRunChild.Main"/>) with these arguments.</summary>
    public static ProcessStartInfo OfThisAssembly(params string[] args) =>
        Start(DotNet(), [typeof(StoppedRunChild).Assembly.Location, .. args]);

    /// <summary>This test assembly run as a child to its end (killed after 10 minutes): its exit code and what it printed.</summary>
    public static async Task<(int code, string text)> RunOfThisAssembly(params string[] args)
    {
        using var child = Process.Start(OfThisAssembly(args))!;
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            await child.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(10));
        }
        finally
        {
            if (!child.HasExited)
                child.Kill(entireProcessTree: true);
        }
        return (child.ExitCode, await output + await errors);
    }
}
