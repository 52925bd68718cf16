using Zevuz.Engine;
using Zevuz.Lobby;
using Zevuz.Options;
using Zevuz.Purchases;
using Zevuz.Sim.Table;
using Zevuz.Sim.World;

namespace Zevuz.Phases;

/// <summary>
/// What one run started and what its phases share: the options, the transcript, the engine, the embedded
/// simulator's servers, the road's watch, and the lobby's watch and the purchases its set-up makes. Disposed,
/// the engine ends first (its objects may still talk to the servers while they are destroyed), then the servers.
/// </summary>
public sealed class RunParts : IDisposable
{
    private Task? _bundlesPublished;
    private readonly Action<string> _printStop;

    /// <param name="printStop">Prints the stop line of "WHERE: WHY", as every stop line of the run is written.</param>
    public RunParts(AppOptions options, Action<string> print, Action<string> printStop, EngineHost host, SimWorld world, TableServer table, LauncherWatch? launcher,
        Task? bundlesPublished, RoadWatch road)
    {
        Options = options;
        Print = print;
        _printStop = printStop;
        Host = host;
        World = world;
        Table = table;
        Launcher = launcher;
        _bundlesPublished = bundlesPublished;
        Road = road;
    }

    public AppOptions Options { get; }

    /// <summary>Prints a line of the transcript.</summary>
    public Action<string> Print { get; }

    public EngineHost Host { get; }

    public SimWorld World { get; }

    /// <summary>The simulator's table, which the table trip plays at.</summary>
    public TableServer Table { get; }

    /// <summary>The PC portal's launcher, on the edition that has one.</summary>
    public LauncherWatch? Launcher { get; }

    /// <summary>Watches the client on every phase: its popups, routes and error popups.</summary>
    public RoadWatch Road { get; }

    /// <summary>A purchase run stops at the lobby's door: its purchases take the table trip's place.</summary>
    public bool BuysAtTheDoor => PurchaseRun.IsAsked(Options);

    /// <summary>The road from the lobby's door to the table's and back, once the set-up made it.</summary>
    public LobbyWatch? Lobby { get; set; }

    /// <summary>The purchases at the lobby's door, once the set-up made them; none on a table run.</summary>
    public PurchaseRun? Purchases { get; set; }

    /// <summary>Holds the frame until the simulator's bundles are published, the first time the client may use them.</summary>
    public void AwaitBundles() => SimBundleSet.AwaitBeforeUse(ref _bundlesPublished, Host);

    /// <summary>Prints the line naming where the run stopped and why: the run ends with exit 1.</summary>
    public PhaseOutcome Stop(string whereAndWhy)
    {
        _printStop(whereAndWhy);
        return PhaseOutcome.End(1);
    }

    public void Dispose()
    {
        Host.Dispose();
        World.Dispose();
    }
}
