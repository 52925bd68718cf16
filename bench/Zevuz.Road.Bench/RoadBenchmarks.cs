using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Zevuz.Road.Bench;

/// <summary>
/// Whole runs of the app against its embedded simulator, from process start to the lobby's door, each
/// one a first run (a fresh process and data folder), beside the splash's fixed waits alone (the
/// floor): the ratio is the road over its waits, so 1.05 is 5% of own time. Each run's own report of
/// its waits and its worst frame is printed to the log ("timings:" lines).
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 1, warmupCount: 0, iterationCount: 5, invocationCount: 1)]
public class RoadBenchmarks
{
    /// <summary>The logo's and the rating image's show times.</summary>
    public static readonly TimeSpan FixedWaits = TimeSpan.FromSeconds(2.0 + 2.0);

    [Benchmark(Baseline = true, Description = "the splash's fixed waits (floor)")]
    public void Waits() => Thread.Sleep(FixedWaits);

    [Benchmark(Description = "road, just-in-time build")]
    public void RoadPlain() => Run("dotnet", AppBuilds.Require(AppBuilds.Plain, "dotnet build -c Release src/app"));

    // The publish carries its own runtime: it is started as its own program.

    [Benchmark(Description = "road, ahead-of-time (ReadyToRun) publish")]
    public void RoadReadyToRun() =>
        Run(AppBuilds.Require(AppBuilds.ReadyToRun, "dotnet publish src/app -c Release -r " + AppBuilds.Rid), null);

    // The app goes on past the lobby's door (the table trip): a run is timed to its report at the door,
    // the third "timings:" line, and the process is then ended.
    private static void Run(string program, string? app)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (app != null)
            start.ArgumentList.Add(app);
        start.ArgumentList.Add("--timings");
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = new List<string>();
        var reports = 0;
        while (reports < 3 && process.StandardOutput.ReadLine() is { } line)
        {
            output.Add(line);
            if (line.Contains("timings:", StringComparison.Ordinal))
            {
                reports++;
                Console.WriteLine(line.Trim());
            }
        }
        if (reports < 3)
        {
            process.WaitForExit();
            throw new InvalidOperationException($"the app stopped with {process.ExitCode} before the lobby's door:\n{string.Join('\n', output)}\n{errors.Result}");
        }
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }
}
