namespace Zevuz.Sim.Marble;

/// <summary>
/// One account's marble tree: its level, and while it grows the moment it reaches the next level.
/// The level is read against a clock, so a tree left alone grows on its own.
/// </summary>
public sealed class MarbleTree
{
    public int Level { get; set; }

    /// <summary>When the growing level is reached; none while the tree waits at its level.</summary>
    public DateTime? GrowsAt { get; set; }

    /// <summary>Moves the tree on when its growth time is over; the seconds still to grow (0 when ready).</summary>
    public long Settle(DateTime now)
    {
        if (GrowsAt is not { } at)
            return 0;
        if (now < at)
            return (long)Math.Ceiling((at - now).TotalSeconds);
        Level = Math.Min(Level + 1, 3);
        GrowsAt = null;
        return 0;
    }
}
