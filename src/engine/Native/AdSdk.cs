namespace Zevuz.Engine.Native;

/// <summary>How a rewarded video ended.</summary>
public enum AdOutcome
{
    Completed,
    ClosedEarly,
    NoFill,
}

/// <summary>
/// Stand-in for the rewarded-video ad SDK: records every show per unit id and answers each show and each
/// unit status from what a test scripted (by default the video completes and the unit is live).
/// </summary>
public sealed class AdSdk
{
    private readonly object _lock = new();
    private readonly Dictionary<string, AdOutcome> _outcomes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _live = new(StringComparer.Ordinal);
    private readonly List<string> _shows = [];

    /// <summary>The unit ids shown, in order.</summary>
    public IReadOnlyList<string> Shows
    {
        get { lock (_lock) return _shows.ToArray(); }
    }

    public int ShowsOf(string unitId)
    {
        lock (_lock) return _shows.Count(s => s == unitId);
    }

    /// <summary>How the unit's next shows end.</summary>
    public void Script(string unitId, AdOutcome outcome)
    {
        lock (_lock) _outcomes[unitId] = outcome;
    }

    /// <summary>Whether the unit is live and active.</summary>
    public void SetLive(string unitId, bool live)
    {
        lock (_lock) _live[unitId] = live;
    }

    public bool IsLive(string unitId)
    {
        lock (_lock) return !_live.TryGetValue(unitId, out var live) || live;
    }

    /// <summary>Shows the unit's video and answers how it ended.</summary>
    public void Show(string unitId, Action<AdOutcome>? done)
    {
        AdOutcome outcome;
        lock (_lock)
        {
            _shows.Add(unitId);
            outcome = _outcomes.GetValueOrDefault(unitId, AdOutcome.Completed);
        }
        done?.Invoke(outcome);
    }

    /// <summary>Answers the unit's status.</summary>
    public void RequestStatus(string unitId, Action<bool>? answer) => answer?.Invoke(IsLive(unitId));
}
