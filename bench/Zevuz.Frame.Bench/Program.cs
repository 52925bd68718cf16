using System.Globalization;
using BenchmarkDotNet.Running;
using Zevuz.BenchKit;
using Zevuz.Frame.Bench;
using Zevuz.Options;
using Zevuz.Phases;

// "decode": what a picture costs the thread that decodes it, by size and kind (BenchmarkDotNet's options after it).
if (args.Length > 0 && args[0] == "decode")
{
    BenchmarkSwitcher.FromTypes([typeof(PictureDecodeBenchmarks), typeof(PictureToUiBenchmarks)]).Run(args[1..]);
    return 0;
}

// The app's road run several times in this one process (the simulated servers in it too), every real-time
// frame measured by the engine's frame probe, beside a bare 60 fps Thread.Sleep loop run in the same process
// first and after each road. The first road is a first run (just-in-time compilation, first loads); the later
// ones are warm.
var roads = 3;
var rounds = 3;
var bareSeconds = 10.0;
string? transcripts = null;
AllocationSampler? sampler = null;
FrameTrace? trace = null;
var slowFrames = false;
var roadJit = false;
string? roadJitFile = null;
var slowMs = FrameStats.BudgetMs / 2;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--roads":
            roads = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--rounds":
            rounds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--bare-seconds":
            bareSeconds = double.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--transcripts":
            transcripts = args[++i];
            break;
        case "--allocations":
            sampler = new AllocationSampler();
            break;
        case "--road-jit":
            trace ??= new FrameTrace();
            trace.AllThreads = true;
            roadJit = true;
            if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                roadJitFile = args[++i];
            break;
        case "--slow-frames":
            trace ??= new FrameTrace();
            slowFrames = true;
            if (i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms))
            {
                slowMs = ms;
                i++;
            }
            break;
        default:
            Console.Error.WriteLine(
                "usage: Zevuz.Frame.Bench decode [BenchmarkDotNet options] | [--roads N (3)] [--rounds N (3, games at the table)] [--bare-seconds S (10)] [--transcripts DIR] [--allocations (the main thread's allocation samples by type, from the second road on)] [--slow-frames [MS] (what ran in the first road's table frames over MS, half the budget by default)] [--road-jit [FILE] (what the first road compiled just in time up to the lobby's door; FILE lists each compilation)]");
            return 2;
    }
}
if (!ThreadCpu.Available)
    Console.WriteLine("note: no thread CPU clock on this system; the cpu column is empty");

var recorder = new FrameRecorder { LastRoad = roads };
var roadStartedUtc = DateTime.MinValue;
Console.WriteLine($"bare 60 fps loop: {bareSeconds:0.#} s, first and after each road");
recorder.RunBareLoop(bareSeconds, "before the first road");
for (var road = 1; road <= roads; road++)
{
    recorder.Road = road;
    if (road == 1)
        trace?.Watch();
    if (road == 2)
        sampler?.Watch();
    // The lobby's door is where the app reports its timings: the road's compilations are counted up to it.
    string[] timings = road == 1 && roadJit ? ["--timings"] : [];
    var options = AppOptions.Parse(["--rounds", rounds.ToString(CultureInfo.InvariantCulture), "--timeout", "300", .. timings], out var error)
        ?? throw new InvalidOperationException(error);
    var transcript = new StringWriter();
    var started = DateTime.Now;
    if (road == 1)
        roadStartedUtc = DateTime.UtcNow;
    var code = new AppRun(options, road == 1 && trace != null ? trace.Transcript(transcript) : transcript) { ConfigureEngine = recorder.Attach }.Run();
    Console.WriteLine($"road {road}: exit {code}, {(DateTime.Now - started).TotalSeconds:0.0} s");
    if (transcripts != null)
    {
        Directory.CreateDirectory(transcripts);
        File.WriteAllText(Path.Combine(transcripts, $"road{road}.txt"), transcript.ToString());
    }
    if (code != 0)
    {
        Console.WriteLine(transcript.ToString());
        return 1;
    }
    // The bare loop again beside the warm roads: what a wake-up costs moves with the machine over minutes, so
    // the floor is measured through the same stretch of time as the roads it is set against. A second's rest
    // first lets the road's last threads end.
    Thread.Sleep(1000);
    recorder.RunBareLoop(bareSeconds, $"after road {road}");
}

var samples = recorder.Samples.ToArray();
// A scene's first frame builds the scene; it is reported on its own line, not in the others.
var bare = FrameStats.Of(samples, s => s.Phase == Phase.Bare);
var rows = new List<(string name, FrameStats stats)>
{
    ("bare 60 fps loops", bare),
    ("first road, lobby", FrameStats.Of(samples, s => s.Road == 1 && s.Phase == Phase.Lobby && s.SceneFrame > 0)),
    ("first road, table", FrameStats.Of(samples, s => s.Road == 1 && s.Phase == Phase.Table && s.SceneFrame > 0)),
    ("first road, scenes' first", FrameStats.Of(samples, s => s.Road == 1 && s.Phase is Phase.Lobby or Phase.Table && s.SceneFrame == 0)),
};
if (roads > 1)
{
    rows.Add(("warm roads, lobby", FrameStats.Of(samples, s => s.Road > 1 && s.Phase == Phase.Lobby && s.SceneFrame > 0)));
    rows.Add(("warm roads, table", FrameStats.Of(samples, s => s.Road > 1 && s.Phase == Phase.Table && s.SceneFrame > 0)));
    rows.Add(("warm roads, scenes' first", FrameStats.Of(samples, s => s.Road > 1 && s.Phase is Phase.Lobby or Phase.Table && s.SceneFrame == 0)));
}
Console.WriteLine();
Console.WriteLine(FrameStats.Header);
foreach (var (name, stats) in rows)
    Console.WriteLine(stats.Row(name));

// The floor the warm table is set against: the bare loops after the first road's end, by their thread's CPU
// alone (sleeps and wake-ups: the loop's whole cost), so that no work a road left running counts in it.
Console.WriteLine();
Console.WriteLine("bare loops: share of a core (the loop's thread; the process)");
foreach (var slice in recorder.BareSlices)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {slice.Label,-22} {slice.Seconds,5:0.0} s  {slice.MainShare,7:P3}  {slice.ProcessShare,7:P3}"));
var floorSlices = recorder.BareSlices.Skip(1).ToList();
var floor = floorSlices.Count > 0 ? floorSlices.Sum(s => s.MainCpu) / floorSlices.Sum(s => s.Seconds) : double.NaN;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  floor (after the roads, the loop's thread) {floor:P3}"));

if (recorder.Threads.Lines.Count > 0)
{
    Console.WriteLine();
    foreach (var line in recorder.Threads.Lines)
        Console.WriteLine(line);
}

// Where the first road's slowest table frames went: a cost far above its CPU is a wait (a disk, a lock).
Console.WriteLine();
Console.WriteLine("first road, slowest table frames (the scene's first left out): cost, main-thread CPU, allocated");
foreach (var f in samples.Where(s => s.Road == 1 && s.Phase == Phase.Table && s.SceneFrame > 0).OrderByDescending(s => s.Cost).Take(8))
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  frame {f.SceneFrame,5} of the scene: {f.Cost * 1000,7:0.00} ms, cpu {f.Cpu * 1000,7:0.00} ms, {FrameStats.Bytes(f.Allocated)}"));

if (trace != null && roadJit)
{
    Console.WriteLine();
    foreach (var line in RoadJitReport.Lines(trace, samples, roadStartedUtc, roadJitFile))
        Console.WriteLine(line);
}

if (trace != null && slowFrames)
{
    Console.WriteLine();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first road, table frames over {slowMs:0.0} ms (the scene's first too): what ran in them on the main thread"));
    foreach (var f in samples.ToArray().Where(s => s.Road == 1 && s.Phase == Phase.Table && s.Cost * 1000 > slowMs))
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  frame {f.SceneFrame,5} of the scene: {f.Cost * 1000,7:0.00} ms, cpu {f.Cpu * 1000,7:0.00} ms, {FrameStats.Bytes(f.Allocated)}"));
        foreach (var line in trace.Report(f.BeganUtc, f.EndedUtc, 60))
            Console.WriteLine(line);
    }
    var jitted = trace.Jitted(samples.ToArray().Where(s => s.Road == 1 && s.Phase == Phase.Table && s.SceneFrame > 0).Select(s => (s.BeganUtc, s.EndedUtc)));
    Console.WriteLine($"first road, table (the scene's first left out): {jitted.Count} methods compiled on the main thread");
    foreach (var m in jitted)
        Console.WriteLine("    " + m);
}
trace?.Dispose();

if (sampler != null)
{
    sampler.Recording = false;
    Console.WriteLine();
    foreach (var line in sampler.Report(40))
        Console.WriteLine(line);
}

Console.WriteLine();
Console.WriteLine("goals:");
var firstTable = rows[2].stats;
Report($"first road, table: frames over {FrameStats.BudgetMs:0.0} ms (the scene's first left out)", $"{firstTable.OverBudget}", "none", firstTable.OverBudget == 0);
Report("first road, table: p99 frame cost", Ms(firstTable.P99Ms), "under 8 ms", firstTable.P99Ms < 8);
if (roads > 1)
{
    var lobby = rows[4].stats;
    var table = rows[5].stats;
    Report("warm lobby: allocated per frame (median; mean)", $"{FrameStats.Bytes(lobby.MedianBytes)}; {FrameStats.Bytes(lobby.MeanBytes)}", "at most 1 KiB", lobby.MedianBytes <= 1024);
    Report("warm table: allocated per frame (median; mean)", $"{FrameStats.Bytes(table.MedianBytes)}; {FrameStats.Bytes(table.MeanBytes)}", "at most 1 KiB", table.MedianBytes <= 1024);
    Report("warm table: mean frame cost", $"{Ms(table.MeanMs)} ({table.MeanMs / FrameStats.BudgetMs:P2} of the budget)", "at most 0.25 ms, 1.5% of the budget", table.MeanMs <= 0.25);
    var ratio = table.ProcessCpuShare / floor;
    Report("warm table: process CPU over the bare loops' floor", string.Create(CultureInfo.InvariantCulture, $"{ratio:0.0}x ({table.ProcessCpuShare:P2} over {floor:P2})"), "at most 4x", ratio <= 4);
}
return 0;

static string Ms(double ms) => string.Create(CultureInfo.InvariantCulture, $"{ms:0.000} ms");

static void Report(string what, string value, string goal, bool met) =>
    Console.WriteLine($"  {what}: {value} (goal {goal}) {(met ? "met" : "NOT met")}");
