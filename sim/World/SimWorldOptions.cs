namespace Zevuz.Sim.World;

/// <summary>Who the world's player is, the gateway's settings, and a folder of answers that come before the world's own.</summary>
public sealed class SimWorldOptions
{
    public SimPlayerKind Player { get; init; }

    /// <summary>
    /// A folder whose "{path}.json" files answer their web paths before any handler of the world; none by default. A full
    /// path where the system finds it (the app's option check makes it one): a ".." in it is folded by its text here.
    /// </summary>
    public string? FixturesDir { get; init; }

    /// <summary>The run's clock, which every server of the world reads and waits on; the machine's when none.</summary>
    public TimeProvider? Time { get; init; }

    /// <summary>The gateway's account and settings; the defaults when none.</summary>
    public Gateway.GatewayOptions? Gateway { get; init; }
}
