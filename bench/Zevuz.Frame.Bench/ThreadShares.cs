using System.Globalization;

namespace Zevuz.Frame.Bench;

/// <summary>
/// The process's threads' CPU between two moments (Linux: /proc/self/task), by thread name: which of them
/// (the main thread, the platform library's, the simulator's, the runtime's) the process CPU goes to.
/// Each thread's run time is the kernel's own count in nanoseconds (schedstat), not the 10 ms ticks of stat,
/// so that a thread that wakes briefly and often is counted as it runs.
/// </summary>
internal sealed class ThreadShares
{
    private Dictionary<int, (string name, long nanoseconds)>? _from;
    private double _fromWall;
    private double _fromProcess;

    public List<string> Lines { get; } = new();

    public void Begin(double wall)
    {
        _from = Read();
        _fromWall = wall;
        _fromProcess = Environment.CpuUsage.TotalTime.TotalSeconds;
    }

    public void End(double wall, string what)
    {
        if (_from == null)
            return;
        var to = Read();
        var process = Environment.CpuUsage.TotalTime.TotalSeconds - _fromProcess;
        var seconds = wall - _fromWall;
        var byName = new Dictionary<string, double>();
        var threads = 0.0;
        foreach (var (tid, (name, nanoseconds)) in to)
        {
            var before = _from.TryGetValue(tid, out var b) ? b.nanoseconds : 0;
            var cpu = (nanoseconds - before) * 1e-9;
            byName[name] = byName.GetValueOrDefault(name) + cpu;
            threads += cpu;
        }
        Lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{what}: threads' CPU over {seconds:0.0} s, by thread name (share of a core; the process {process / seconds:P2}, its live threads {threads / seconds:P2})"));
        foreach (var (name, cpu) in byName.Where(kv => kv.Value > 0).OrderByDescending(kv => kv.Value).Take(16))
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"  {cpu / seconds,7:P3}  {name}"));
        _from = null;
    }

    private static Dictionary<int, (string, long)> Read()
    {
        var found = new Dictionary<int, (string, long)>();
        if (!OperatingSystem.IsLinux())
            return found;
        foreach (var dir in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var tid = int.Parse(Path.GetFileName(dir), CultureInfo.InvariantCulture);
                var name = File.ReadAllText(Path.Combine(dir, "comm")).TrimEnd('\n');
                // The first field of schedstat: time on a CPU so far, in nanoseconds.
                var schedstat = File.ReadAllText(Path.Combine(dir, "schedstat"));
                var nanoseconds = long.Parse(schedstat.AsSpan(0, schedstat.IndexOf(' ')), CultureInfo.InvariantCulture);
                found[tid] = (name, nanoseconds);
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
            {
                // the thread ended meanwhile
            }
        }
        return found;
    }
}
