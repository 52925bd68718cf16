using System.Globalization;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Output;

/// <summary>The simulator's ledger of the player as one line, printed beside each screen's holdings so that a reader can hold them side by side.</summary>
public static class LedgerLine
{
    /// <param name="portalCash">Also the portal cash: the PC portal edition's bars show it in the ruby-dia's slot.</param>
    public static string Of(MoneyLedger ledger, bool portalCash = false)
    {
        ArgumentNullException.ThrowIfNull(ledger);
        var ic = CultureInfo.InvariantCulture;
        return "ledger holdings: money " + ledger.Carried.ToString("N0", ic) + ", safe " + ledger.Safe.ToString("N0", ic)
            + ", marbles " + ledger.Marbles.ToString(ic) + ", ruby-dia " + ledger.Rubies.ToString(ic) + ", tickets " + ledger.Tickets.ToString(ic)
            + ", stars " + ledger.Stars.ToString(ic) + ", level " + ledger.Level.ToString(ic)
            + (portalCash ? ", cash " + ledger.LumoraCash.ToString("N0", ic) : "");
    }
}
