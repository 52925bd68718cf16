using Zevuz.Client.Tests.InGame.Ui;
using Zevuz.Sim.Table;

namespace Zevuz.Client.Tests.InGame.Frame;

/// <summary>A client seated at the simulated table beside its two bots, for the frame's and chat's tests.</summary>
public abstract class FrameSimTest : TableUiSimTest
{
    protected static readonly long Bot1 = Zevuz.Sim.Accounts.SimAccounts.Second.Gsn, Bot2 = Zevuz.Sim.Accounts.SimAccounts.Third.Gsn;

    protected void SeatAndWait(TableScript script, TableOptions? options = null)
    {
        Seat(script, options);
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn) != null && Shared.GetPlayerByUSN(Bot2) != null);
    }
}
