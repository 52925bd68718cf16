using RVT;

namespace Zevuz.TestKit;

/// <summary>
/// Settings of a platform client whose peers are on loopback of a machine that other builds may keep busy:
/// connects and opens get far more time than the platform's. Each client a test makes is handed its own.
/// </summary>
public static class LoopbackSettings
{
    /// <summary>The time a connect or an open gets on loopback.</summary>
    public static readonly TimeSpan Deadline = Patience.Deadline;

    /// <summary>The platform's settings with the loopback time-outs.</summary>
    public static RVTSettings Make() => Raise(new RVTSettings());

    /// <summary>Gives these settings the loopback time-outs and returns them.</summary>
    public static RVTSettings Raise(RVTSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.ConnectTimeout = Deadline;
        settings.OpenTimeout = Deadline;
        return settings;
    }
}
