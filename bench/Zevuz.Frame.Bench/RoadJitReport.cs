using System.Globalization;

namespace Zevuz.Frame.Bench;

/// <summary>
/// What the runtime compiled just in time on the first road from the run's start to the lobby's door
/// (--road-jit): the main thread's compilations before the first frame, in the frames outside the splash's
/// waits and inside them, the slow frames' own, the other threads' beside them; with a file, every
/// compilation on a line of its own. The span of a compilation is from its start event to its load
/// event; the listener's own cost is in it, so the figures are for finding.
/// </summary>
internal static class RoadJitReport
{
    // The logo and the rating image stand 2 s each from the logo's first frame.
    private const double SplashWaitsSeconds = 4.0;

    public static IEnumerable<string> Lines(FrameTrace trace, FrameSample[] samples, DateTime runStarted, string? listFile)
    {
        var door = trace.LineAt("timings: road");
        if (door is not { } end)
        {
            yield return "road-jit: the transcript has no report at the lobby's door (the run did not reach it)";
            yield break;
        }
        var frames = new List<FrameSample>();
        foreach (var s in samples)
        {
            if (s.Road == 1 && s.BeganUtc <= end)
                frames.Add(s);
        }
        var logo = trace.LineAt("splash: company logo shown");
        var waitsFrom = logo?.AddSeconds(-1.0 / 60) ?? DateTime.MaxValue;
        var waitsTo = waitsFrom == DateTime.MaxValue ? DateTime.MaxValue : waitsFrom.AddSeconds(SplashWaitsSeconds - 0.5 / 60);
        var firstFrame = frames.Count > 0 ? frames[0].BeganUtc : end;
        var all = trace.CompiledOn(runStarted, end);
        var main = all.Where(c => c.Thread == trace.MainThread).ToList();

        string Where(FrameTrace.Compiled c)
        {
            if (c.Thread != trace.MainThread)
                return "other";
            if (c.Began < firstFrame)
                return "start";
            return c.Began >= waitsFrom && c.Began < waitsTo ? "waits" : "frames";
        }

        static double Ms(IEnumerable<FrameTrace.Compiled> cs) => cs.Sum(c => (c.Ended - c.Began).TotalMilliseconds);

        yield return string.Create(CultureInfo.InvariantCulture,
            $"road-jit: {(end - runStarted).TotalSeconds:0.000} s from the run's start to the lobby's door, {frames.Count} frames; methods compiled just in time (count, ms compiling):");
        foreach (var (name, pick) in new (string, string)[]
                 {
                     ("main thread, before the first frame", "start"),
                     ("main thread, frames outside the splash's waits", "frames"),
                     ("main thread, frames inside the splash's waits", "waits"),
                     ("other threads", "other"),
                 })
        {
            var cs = all.Where(c => Where(c) == pick).ToList();
            yield return string.Create(CultureInfo.InvariantCulture, $"  {name}: {cs.Count}, {Ms(cs):0.0} ms");
            foreach (var group in cs.GroupBy(c => Area(c.Method)).OrderByDescending(g => Ms(g)).Take(8))
                yield return string.Create(CultureInfo.InvariantCulture, $"      {group.Key}: {group.Count()}, {Ms(group):0.0} ms");
        }

        yield return string.Create(CultureInfo.InvariantCulture, $"road-jit: frames over {FrameStats.BudgetMs / 2:0.0} ms before the lobby's door, the main thread's compilations in them:");
        foreach (var f in frames.Where(f => f.Cost * 1000 > FrameStats.BudgetMs / 2))
        {
            var cs = main.Where(c => c.Began >= f.BeganUtc && c.Began <= f.EndedUtc).ToList();
            yield return string.Create(CultureInfo.InvariantCulture,
                $"  at {(f.BeganUtc - runStarted).TotalSeconds:0.000} s: {f.Cost * 1000:0.00} ms, cpu {f.Cpu * 1000:0.00} ms, {FrameStats.Bytes(f.Allocated)}; {cs.Count} compiled, {Ms(cs):0.0} ms{(f.BeganUtc >= waitsFrom && f.BeganUtc < waitsTo ? " (in the splash's waits)" : "")}");
            foreach (var line in trace.Report(f.BeganUtc, f.EndedUtc, 0).Where(l => l.StartsWith("    out: ", StringComparison.Ordinal)))
                yield return line;
            foreach (var group in cs.GroupBy(c => Area(c.Method)).OrderByDescending(g => Ms(g)).Take(6))
                yield return string.Create(CultureInfo.InvariantCulture, $"      {group.Key}: {group.Count()}, {Ms(group):0.0} ms");
        }

        if (listFile == null)
            yield break;
        using (var file = new StreamWriter(listFile))
        {
            foreach (var c in all.OrderBy(c => c.Began))
                file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(c.Began - runStarted).TotalSeconds:0.0000}\t{Where(c)}{(c.Thread == trace.MainThread ? "" : "." + c.Thread)}\t{(c.Ended - c.Began).TotalMilliseconds:0.000}\t{c.Method}\t{c.Tier}"));
        }
        yield return $"road-jit: every compilation (seconds from the run's start, where (other: with the thread), ms, method, kind) in {listFile}";
    }

    // The type's namespace, or for a generic type the namespace of the type and of its first argument:
    // the shared collections over a game type fall under both.
    private static string Area(string method)
    {
        var type = method[..Math.Max(0, method.IndexOf("::", StringComparison.Ordinal))];
        var bracket = type.IndexOf('[', StringComparison.Ordinal);
        var outer = Namespace(bracket < 0 ? type : type[..bracket]);
        if (bracket < 0)
            return outer;
        var argument = type[(bracket + 1)..].TrimStart('[');
        return outer + " of " + Namespace(argument.Split([',', ']'], 2)[0]);
    }

    private static string Namespace(string type)
    {
        var plus = type.IndexOf('+', StringComparison.Ordinal);
        if (plus >= 0)
            type = type[..plus];
        var tick = type.IndexOf('`', StringComparison.Ordinal);
        if (tick >= 0)
            type = type[..tick];
        var dot = type.LastIndexOf('.');
        return dot > 0 ? type[..dot] : type;
    }
}
