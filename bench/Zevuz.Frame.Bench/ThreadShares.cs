using System.Globalization;

namespace Zevuz.Frame.Bench;

/// <summary>
/// The process's threads' CPU between two moments (Linux: /proc/self/task), by thread name: which of them
/// (the main thread, the platform library's, the simulator's, the runtime's) the process CPU goes to.
/// </summary>
internal sealed class ThreadShares
{
    private Dictionary<int, (string name, long ticks)>? _from;
    private double _fromWall;

    public List<string> Lines { get; } = new();

    public void Begin(double wall)
    {
        _from = Read();
        _fromWall = wall;
    }

    public void End(double wall, string what)
    {
        if (_from == null)
            return;
        var to = Read();
        var seconds = wall - _fromWall;
        var ticksPerSecond = 100.0; // USER_HZ
        var byName = new Dictionary<string, double>();
        foreach (var (tid, (name, ticks)) in to)
        {
            var before = _from.TryGetValue(tid, out var b) ? b.ticks : 0;
            byName[name] = byName.GetValueOrDefault(name) + (ticks - before) / ticksPerSecond;
        }
        Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{what}: threads' CPU over {seconds:0.0} s, by thread name (share of a core)"));
        foreach (var (name, cpu) in byName.Where(kv => kv.Value > 0).OrderByDescending(kv => kv.Value).Take(12))
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"  {cpu / seconds,7:P2}  {name}"));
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
                var stat = File.ReadAllText(Path.Combine(dir, "stat"));
                // The name is in parentheses and may hold spaces; the fields after it are plain.
                var close = stat.LastIndexOf(')');
                var name = stat[(stat.IndexOf('(') + 1)..close];
                var fields = stat[(close + 2)..].Split(' ');
                var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                found[tid] = (name, ticks);
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
            {
                // the thread ended meanwhile
            }
        }
        return found;
    }
}
