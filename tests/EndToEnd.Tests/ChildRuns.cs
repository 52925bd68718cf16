using System.Diagnostics;
using System.Text;

namespace EndToEnd.Tests;

/// <summary>What the tests' child processes are started with: the host that runs this test run, and this assembly's own entry.</summary>
internal static class ChildRuns
{
    /// <summary>The host that runs this test run (the SDK names it to its children), else the one on the path.</summary>
    public static string DotNet() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    /// <summary>This test assembly run as a child (<see cref="StoppedRunChild.Main"/>) with these arguments, its output and error stream read.</summary>
    public static ProcessStartInfo OfThisAssembly(params string[] args)
    {
        var start = new ProcessStartInfo(DotNet())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(typeof(StoppedRunChild).Assembly.Location);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }
}
