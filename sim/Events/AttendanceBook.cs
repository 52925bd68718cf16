namespace Zevuz.Sim.Events;

/// <summary>
/// The monthly attendance of each account: the days attended this month and the last day attended.
/// An account met for the first time in a month has attended no day of it yet, so its first
/// attendance is the month's first reward whatever the date; today counts once, on the first
/// attendance call of the day.
/// </summary>
public sealed class AttendanceBook
{
    private readonly Lock _gate = new();
    private readonly Dictionary<long, Entry> _entries = [];

    private sealed class Entry
    {
        public int Year;
        public int Month;
        public int Count;
        public DateOnly? Last;
    }

    /// <summary>The simulated server's day; the machine's day by default.</summary>
    public Func<DateOnly> Today { get; set; } = () => SimClock.Machine.Today;

    /// <summary>Days attended this month, today included once it is attended.</summary>
    public int Count(long account)
    {
        lock (_gate)
            return Current(account, Today()).Count;
    }

    /// <summary>Today is attended already.</summary>
    public bool AttendedToday(long account)
    {
        var today = Today();
        lock (_gate)
            return Current(account, today).Last == today;
    }

    /// <summary>Attends today: the days attended and whether this call was the day's first (the one whose reward is paid).</summary>
    public (int count, bool first) Attend(long account)
    {
        var today = Today();
        lock (_gate)
        {
            var entry = Current(account, today);
            if (entry.Last == today)
                return (entry.Count, false);
            entry.Count++;
            entry.Last = today;
            return (entry.Count, true);
        }
    }

    private Entry Current(long account, DateOnly today)
    {
        if (!_entries.TryGetValue(account, out var entry) || entry.Year != today.Year || entry.Month != today.Month)
            _entries[account] = entry = new Entry { Year = today.Year, Month = today.Month };
        return entry;
    }
}
