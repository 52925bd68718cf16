/*
 * Reads the options, builds the solution unless told not to, runs the tests with their trx results
 * going to a temporary folder, and prints what TestResults reads back from it. Without --project a
 * single dotnet test covers the solution; with it, RunEach starts one process per named project,
 * side by side. Both ways go through Run, which starts a process and times it. The exit code is
 * the tests' own, or 1 for a failed build and 2 for an unknown option.
 */
using System.Diagnostics;
using System.Globalization;
using Zevuz.Suite.Bench;

// The test suite's time, as `dotnet test Zevuz.slnx` runs it (every test project at once, after a build),
// with each project's span from its test run's own results, and the classes and tests that take the
// longest: what to make cheaper first. A harness, not a test: it only measures.
var top = 12;
var filter = new List<string>();
var build = true;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--top":
            // The increment consumes the value, so the loop goes on at the next option: for "--top
            // 5 --no-build", i moves from 0 to 1 here and the next pass reads index 2.
            top = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--project":
            filter.Add(args[++i]);
            break;
        case "--no-build":
            build = false;
            break;
        default:
            Console.Error.WriteLine("usage: Zevuz.Suite.Bench [--no-build] [--project NAME]... [--top N (12)]");
            return 2;
    }
}

var root = Repository.Root;
// The tests are started with --no-build, so the build has to come first; its time stays out of the
// reported wall time.
if (build && Run("dotnet", ["build", Path.Combine(root, "Zevuz.slnx")], quiet: true).code != 0)
{
    Console.Error.WriteLine("the build failed");
    return 1;
}
// TestResults reads all trx files in the folder, so a fresh name keeps other runs' results out.
var results = Path.Combine(Path.GetTempPath(), "zevuz-suite-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(results);
try
{
    // Taken before the tests start, because they raise the load themselves.
    var load = Repository.LoadAverage();
    var test = new List<string> { "test", Path.Combine(root, "Zevuz.slnx"), "--no-build", "--logger", "trx", "--results-directory", results };
    // ToList resolves all the names first, so an unknown project throws before any test process
    // starts.
    var (code, wall) = filter.Count == 0
        ? Run("dotnet", test, quiet: true)
        : RunEach(filter.Select(p => Repository.TestProject(p)).ToList(), results);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"suite: {wall:0.0} s wall, exit {code} (load average {load} before, {Repository.LoadAverage()} after)"));
    foreach (var run in TestResults.Read(results).OrderByDescending(r => r.WallSeconds))
    {
        Console.WriteLine();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{run.Assembly}: {run.Tests} tests, {run.WallSeconds:0.0} s from its first test's start to its last test's end, sum of the tests' durations {run.SumSeconds:0.0} s, failed {run.Failed}"));
        // ByClass and Slowest arrive sorted longest first, so Take keeps the costliest.
        foreach (var (name, seconds) in run.ByClass.Take(top))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {seconds,7:0.00} s  {name}"));
        Console.WriteLine("  slowest tests:");
        foreach (var (name, seconds) in run.Slowest.Take(top))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {seconds,7:0.00} s  {name}"));
    }
    return code;
}
finally
{
    Directory.Delete(results, recursive: true);
}

static (int code, double wall) RunEach(List<string> projects, string results)
{
    var clock = Stopwatch.StartNew();
    var runs = projects.Select(p => Task.Run(() => Run("dotnet", ["test", p, "--no-build", "--logger", "trx", "--results-directory", results], quiet: true))).ToArray();
    Task.WaitAll(runs);
    // The largest exit code stands for the group, so codes 0, 1 and 0 give 1, and the time runs
    // until the last project ends.
    return (runs.Max(r => r.Result.code), clock.Elapsed.TotalSeconds);
}

static (int code, double wall) Run(string program, List<string> arguments, bool quiet)
{
    var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = quiet, RedirectStandardError = quiet };
    foreach (var a in arguments)
        start.ArgumentList.Add(a);
    var clock = Stopwatch.StartNew();
    using var process = Process.Start(start)!;
    // Both pipes are drained while the process runs: a full pipe would block the child, and
    // WaitForExit would then never return.
    var output = quiet ? process.StandardOutput.ReadToEndAsync() : Task.FromResult("");
    var errors = quiet ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
    process.WaitForExit();
    var wall = clock.Elapsed.TotalSeconds;
    if (process.ExitCode != 0 && quiet)
        Console.Error.WriteLine(LastLines(output.Result + errors.Result, 40));
    return (process.ExitCode, wall);
}

static string LastLines(string text, int count) => string.Join('\n', text.Split('\n').TakeLast(count));
