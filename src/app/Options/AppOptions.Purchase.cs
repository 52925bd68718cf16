using Zevuz.Purchases;

namespace Zevuz.Options;

// The purchase options: the store's purchases at the lobby's door.
public sealed partial class AppOptions
{
    /// <summary>Buys a real-money ruby-dia goods and a ruby-dia item at the lobby's door.</summary>
    public bool Buy { get; private set; }

    /// <summary>The fault the real-money purchase goes through; none by default.</summary>
    public PurchaseRun.Fault PurchaseFault { get; private set; }

    private bool ParsePurchaseOption(string arg, Func<string?> value, out string? error)
    {
        error = null;
        switch (arg)
        {
            case "--buy":
                Buy = true;
                return true;
            case "--fault":
                var name = value();
                if (name == null || !PurchaseRun.FaultNames.TryGetValue(name, out var fault))
                    error = "--fault needs one of " + string.Join(", ", PurchaseRun.FaultNames.Keys) + OptionChecks.Quoted(arg, name);
                else
                    PurchaseFault = fault;
                return true;
            default:
                return false;
        }
    }
}
