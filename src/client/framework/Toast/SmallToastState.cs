namespace Zevuz.Client.Framework.Toast;

/// <summary>Where a small toast stands in its queue.</summary>
public enum SmallToastState
{
    /// <summary>Queued behind another.</summary>
    WAIT = 0,

    /// <summary>Shown; only the head can be.</summary>
    SHOW = 1,

    /// <summary>Withdrawn before it was shown; skipped when it reaches the head.</summary>
    CANCELED = 2,
}
