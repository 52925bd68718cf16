using System.Globalization;
using Zevuz.Client.Framework.Session;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>How a trip says what a credit moved: the amount before it, the change and the amount after, in the ledger lines' numbers.</summary>
public static class CreditSum
{
    public static string Count(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"30,097,000 + 1,000,000,000 = 1,030,097,000", or with "-" for what was paid.</summary>
    public static string Of(long before, long after) =>
        after >= before ? $"{Count(before)} + {Count(after - before)} = {Count(after)}" : $"{Count(before)} - {Count(before - after)} = {Count(after)}";

    /// <summary>The carried money where the trip reads it: the world's ledger ("ledger"), else the holdings the client's last answer left ("holdings").</summary>
    public static (string Source, long Money) Money(SimWorld? world) =>
        world == null ? ("holdings", GameData_0.assetInfo.currMoney) : ("ledger", world.Ledgers.Of(GameData_0.userInfo.gsn).Carried);
}
