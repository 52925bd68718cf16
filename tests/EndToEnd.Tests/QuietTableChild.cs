using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Phases;
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "quiet-table" (through <see cref="StoppedRunChild.Main"/>): the app's road on simulated time, whose table
/// goes quiet right after it names the first turn of the first game: the connection stays, nothing more comes.
/// </summary>
public static class QuietTableChild
{
    public const string Command = "quiet-table";

    /// <summary>The run's --timeout: far beyond the table's turn time, so that only the quiet can end the road early.</summary>
    public const int TimeoutSeconds = 200;

    public static int Run()
    {
        var options = AppOptions.Parse(["--simulated-time", "--rounds", "2", "--timeout", TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)], out var error)
            ?? throw new InvalidOperationException(error);
        Zevuz.Sim.World.SimWorld? world = null;
        var run = new AppRun(options, Console.Out)
        {
            ConfigureSimulator = w => world = w,
            // The table is served once the simulator is set up, before the road reaches it.
            ConfigureEngine = host => host.AddFramePhase("quiet table", FrameSlot.BeforeLateUpdate, () =>
            {
                if (world?.Gateway.Room is TableServer { QuietAfter: null } table)
                    table.QuietAfter = SC_MsgType.kNtfBetting;
            }),
        };
        return run.Run();
    }
}
