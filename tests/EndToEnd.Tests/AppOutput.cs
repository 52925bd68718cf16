using System.Collections.Concurrent;

namespace EndToEnd.Tests;

/// <summary>
/// Runs of the app as a player starts it: the built app in this folder as a child process, so that runs go
/// side by side, each with its own engine and simulator. A run gets a fresh data folder (removed afterwards)
/// and a generous time-out; its exit code and what it printed come back. A run goes on simulated time
/// (<c>--simulated-time</c>), where it prints what it prints on real time but takes a fraction of it, unless its
/// arguments start with <see cref="RealTime"/>: the runs whose point is real time (frame pacing, a <c>--timeout</c>
/// that runs out, <c>--timings</c>, the road's own time).
/// </summary>
internal static class AppOutput
{
    /// <summary>The app's <c>--timeout</c> for every run: far beyond a road's time on a busy machine.</summary>
    public const int TimeoutSeconds = 300;

    /// <summary>First of a run's arguments (not passed on): the run goes on real time, its frames paced by the wall clock.</summary>
    public const string RealTime = "(real time)";

    // A run that outlives this is killed: every phase of the road has the app's own time-out above.
    private static readonly TimeSpan s_kill = TimeSpan.FromMinutes(20);

    private static readonly ConcurrentDictionary<string, Lazy<Task<(int code, string text)>>> s_shared = new(StringComparer.Ordinal);

    // The groups of runs held for a class's tests, by each run's arguments (a run two classes hold is in both).
    private static readonly ConcurrentDictionary<string, ConcurrentBag<HeldRuns>> s_held = new(StringComparer.Ordinal);

    /// <summary>
    /// The run with these arguments (after the data folder and the time-out). Runs with equal arguments are
    /// one run, started by the first test that asks and read by all of them; the first read of a run that
    /// <see cref="Hold"/> was given begins the others of its group too.
    /// </summary>
    public static (int code, string text) Run(params string[] extra)
    {
        var key = Key(extra);
        if (s_held.TryGetValue(key, out var groups))
        {
            foreach (var group in groups)
                group.Begin();
        }
        return Shared(key, extra).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Holds the runs a class's tests read: the first time one of them is read, all begin side by side, the longest
    /// first, so that a test that reads none (or a class none of whose tests was chosen) starts nothing.
    /// </summary>
    public static void Hold(IEnumerable<string[]> runs)
    {
        var group = new HeldRuns([.. runs.OrderByDescending(Length)]);
        foreach (var run in group.Runs)
            s_held.GetOrAdd(Key(run), _ => []).Add(group);
    }

    private static string Key(string[] extra) => string.Join('\0', extra);

    private static Task<(int code, string text)> Shared(string key, string[] extra) =>
        s_shared.GetOrAdd(key, _ => new Lazy<Task<(int, string)>>(() => Task.Run(() => Fresh(extra)))).Value;

    // One class's held runs, begun once.
    private sealed class HeldRuns(string[][] runs)
    {
        private int _begun;

        public string[][] Runs => runs;

        public void Begin()
        {
            if (Interlocked.Exchange(ref _begun, 1) != 0)
                return;
            foreach (var run in runs)
                _ = Shared(Key(run), run);
        }
    }

    /// <summary>A run of its own in <paramref name="dataDir"/>, which the caller keeps and reads after it.</summary>
    public static (int code, string text) RunIn(string dataDir, params string[] extra) =>
        Own(["--data-dir", dataDir, .. extra]).GetAwaiter().GetResult();

    /// <summary>A run of its own without a data folder: the app picks and removes its own.</summary>
    public static (int code, string text) RunWithoutDataDir(params string[] extra) =>
        Own(extra).GetAwaiter().GetResult();

    // A shared run's data folder is made once the run has its slot, and removed with it.
    private static async Task<(int, string)> Fresh(string[] extra)
    {
        await using var slot = await ChildRuns.Take(Length(extra)).ConfigureAwait(false);
        return await Launch(slot, ["--data-dir", slot.Folder("zevuz-app-"), .. extra]).ConfigureAwait(false);
    }

    private static async Task<(int, string)> Own(string[] args)
    {
        await using var slot = await ChildRuns.Take(Length(args)).ConfigureAwait(false);
        return await Launch(slot, args).ConfigureAwait(false);
    }

    // A run's expected length in plain roads: a side trip adds about an eighth, a further game at the table a road's
    // length. On simulated time a road is about 2 s, mostly processor time; on real time about 20 s of waiting, so a
    // run on real time counts ten times and starts before the simulated ones, which fill the slots around it.
    internal static double Length(string[] args)
    {
        var length = 1.0;
        for (var i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] == "--visit")
                length += 0.12 * args[i + 1].Split(',').Length;
            else if (args[i] == "--rounds" && int.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var rounds))
                length += rounds - 1;
        }
        return args.Contains(RealTime) ? 10 * length : length;
    }

    private static async Task<(int, string)> Launch(ChildPool.ChildSlot slot, string[] args)
    {
        var start = ChildRuns.Start(ChildRuns.DotNet());
        start.ArgumentList.Add(ChildRuns.App);
        // The run's own bound unless the test gives one: an option is given once.
        string[] bound = args.Contains("--timeout") ? [] : ["--timeout", TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        string[] clock = args.Contains(RealTime) ? [] : ["--simulated-time"];
        foreach (var arg in (string[])[.. clock, .. bound, .. args.Where(a => a != RealTime)])
            start.ArgumentList.Add(arg);

        var process = slot.Start(start);
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(s_kill);
        try
        {
            await process.WaitForExitAsync(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            await slot.End().ConfigureAwait(false);
            Assert.Fail($"the app ran past {s_kill.TotalMinutes} minutes: {string.Join(' ', args)}\n{await stdout.ConfigureAwait(false)}");
        }
        var text = await stdout.ConfigureAwait(false);
        var errors = await stderr.ConfigureAwait(false);
        // The error stream (empty on every road so far) follows the transcript, so that a failing test shows it.
        if (errors.Length > 0)
            text += "\n(stderr)\n" + errors;
        return (process.ExitCode, text);
    }
}

/// <summary>
/// A class's fixture that holds the shared runs its tests read (<see cref="AppOutput.Hold"/>): they begin side by side
/// and the longest first once the first of its chosen tests reads one; a test that reads none starts nothing.
/// </summary>
public abstract class ClassRuns
{
    protected ClassRuns(IEnumerable<string[]> runs) => AppOutput.Hold(runs);
}
