using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Animation;

/// <summary>
/// Plays clips by name on the frame clock: speed (negative plays backwards), time, events (a method
/// called by name on the object's behaviours as playback passes its time, one at the clip's end
/// included). A clip played once stops and rewinds at its end.
/// </summary>
public sealed class ClipPlayer : Behavior
{
    // By name, in the order added; a copy of the player copies its states (a record each), so it plays on its own.
    private readonly List<ClipState> _order = new();

    /// <summary>The clip played when the object becomes active, with <see cref="PlayAutomatically"/>.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; } = true;

    public bool IsPlaying => _order.Any(s => s.Enabled);

    public int ClipCount => _order.Count;

    public IReadOnlyList<ClipState> States => _order;

    /// <summary>The state of that clip; none when the player has no such clip.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (name != null)
                foreach (var s in _order)
                    if (string.Equals(s.Clip.Name, name, StringComparison.Ordinal))
                        return s;
            return null;
        }
    }

    public void AddClip(AnimClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (this[clip.Name] is { } old)
            _order.Remove(old);
        _order.Add(new ClipState(clip, this));
        DefaultClip ??= clip.Name;
    }

    public AnimClip? GetClip(string name) => this[name]?.Clip;

    public bool IsPlayingClip(string name) => this[name]?.Enabled == true;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => DefaultClip != null && Play(DefaultClip);

    /// <summary>Plays the clip alone (the others stop); false, and nothing changes, for an unknown name.</summary>
    public bool Play(string name)
    {
        var state = this[name];
        if (state == null)
        {
            Host.Log.Warning($"Clip \"{name}\" is not on {Owner.Name}.");
            return false;
        }
        foreach (var s in _order)
            if (s != state)
                s.Enabled = false;
        state.Enabled = true;
        return true;
    }

    /// <summary>Stops every clip and rewinds it; the last sampled pose stays.</summary>
    public void Stop()
    {
        foreach (var s in _order)
            Rewind(s);
    }

    public void Stop(string name)
    {
        if (this[name] is { } s)
            Rewind(s);
    }

    /// <summary>Applies the pose of every playing clip at its time now.</summary>
    public void Sample()
    {
        foreach (var s in _order.Where(s => s.Enabled))
            Pose(s);
    }

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && DefaultClip != null)
            Play(DefaultClip);
    }

    protected internal override void Update()
    {
        // Most players sit idle between their clips: nothing to advance, nothing to copy. Such a one leaves
        // the frame's walk until a clip of it is played again.
        var playing = false;
        foreach (var s in _order)
        {
            if (s.Enabled)
            {
                playing = true;
                break;
            }
        }
        if (!playing)
        {
            FrameCallsPaused = true;
            return;
        }
        var dt = (float)Host.Time.DeltaTime;
        // A copy, as a clip's events may add clips; rented, as this runs every frame.
        var count = _order.Count;
        var states = System.Buffers.ArrayPool<ClipState>.Shared.Rent(count);
        _order.CopyTo(states);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var s = states[i];
                if (!s.Enabled)
                    continue;
                Advance(s, dt);
                if (!IsAlive)
                    return;
            }
        }
        finally
        {
            Array.Clear(states, 0, count);
            System.Buffers.ArrayPool<ClipState>.Shared.Return(states);
        }
    }

    private void Advance(ClipState s, float dt)
    {
        var length = s.Clip.Length;
        var from = s.Time;
        var to = from + dt * s.Speed;
        var forward = s.Speed >= 0;
        var ended = forward ? to >= length : to <= 0;
        if (!ended)
        {
            s.Time = to;
            Pose(s);
            FireBetween(s, from, to);
            return;
        }
        var edge = forward ? length : 0;
        switch (s.Clip.Wrap)
        {
            case ClipWrap.Loop when length > 0:
                FireBetween(s, from, edge);
                s.Time = forward ? to % length : length + to % length;
                Pose(s);
                break;
            case ClipWrap.PingPong when length > 0:
                FireBetween(s, from, edge);
                s.Speed = -s.Speed;
                s.Time = forward ? 2 * length - to : -to;
                Pose(s);
                break;
            case ClipWrap.ClampForever:
                s.Time = edge;
                Pose(s);
                FireBetween(s, from, edge);
                break;
            default:
                s.Time = edge;
                Pose(s);
                Rewind(s);
                FireBetween(s, from, edge);
                break;
        }
    }

    /// <summary>Events after <paramref name="from"/> up to and including <paramref name="to"/> (in the direction of play).</summary>
    private void FireBetween(ClipState s, float from, float to)
    {
        var events = s.Clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var passed = to >= from ? e.Time > from && e.Time <= to : e.Time < from && e.Time >= to;
            if (passed || (from == 0 && to > 0 && e.Time == 0))
                Owner.SendMessage(e.MethodName, e.Argument, requireReceiver: true);
        }
    }

    private void Pose(ClipState s)
    {
        if (s.Clip.Pose is not { } pose)
            return;
        try
        {
            pose(Owner, s.Time);
        }
        catch (Exception ex)
        {
            Host.Log.Exception(ex);
        }
    }

    private static void Rewind(ClipState s)
    {
        s.Enabled = false;
        s.Time = 0;
    }
}
