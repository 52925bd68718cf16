/*
 * Drives purchases against the simulator's market and shop, then judges them by the ledgers.
 * Prepare must come before the road, as it plugs the session into the engine; AtLobbyDoor then
 * arms at most one fault, starts a purchase and runs frames, in which the driver presses the
 * popups, until a report or a trace of the payment shows. Some faults go on through Restart, and
 * Recover waits until nothing is left to credit. The session outlives the restart, so one audit
 * covers both engines.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Market;
using Zevuz.Sim.Shop;

namespace Zevuz;

/// <summary>
/// The app's purchases at the lobby's door: a real-money ruby-dia goods and a ruby-dia item of the
/// simulator's shop (--buy), or the real-money one through a fault and its recovery (--fault NAME);
/// then the two ledgers' line. Exit 0 only when nothing was lost or credited twice.
/// </summary>
public sealed class PurchaseRun
{
    public enum Fault
    {
        None,
        DropMarketAnswer,
        DropCreditAnswer,
        RestartAfterPay,
        DuplicateAnswer,
        Pending,
        Refund,
        DamageCreditAnswer,
    }

    /// <summary>
    /// Keys match by exact case. None has no entry, so it cannot be asked for by name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Fault> FaultNames = new Dictionary<string, Fault>(StringComparer.Ordinal)
    {
        ["drop-market-answer"] = Fault.DropMarketAnswer,
        ["drop-credit-answer"] = Fault.DropCreditAnswer,
        ["restart-after-pay"] = Fault.RestartAfterPay,
        ["duplicate-answer"] = Fault.DuplicateAnswer,
        ["pending"] = Fault.Pending,
        ["refund"] = Fault.Refund,
        ["damage-credit-answer"] = Fault.DamageCreditAnswer,
    };

    private const double StepSeconds = 15;

    private readonly AppOptions options;
    private readonly Action<string> print;
    private readonly StoreSession session;
    private readonly PurchaseDriver driver;
    /// <summary>
    /// The engine that Restart made, owned here and disposed when AtLobbyDoor ends; the one passed
    /// in stays the caller's.
    /// </summary>
    private EngineHost? restarted;

    private PurchaseRun(AppOptions options, GatewaySimulator gateway, Action<string> print)
    {
        this.options = options;
        this.print = print;
        session = new StoreSession(gateway);
        driver = new PurchaseDriver(print);
    }

    /// <summary>Wires the simulator's market and shop before the road starts; none when no purchase was asked for.</summary>
    public static PurchaseRun? Prepare(AppOptions options, GatewaySimulator gateway, EngineHost host, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(options);
        // Either option is enough: a fault without --buy still buys the real-money goods, but not
        // the shop item.
        if (!options.Buy && options.PurchaseFault == Fault.None)
            return null;
        var run = new PurchaseRun(options, gateway, print);
        run.session.Plug(host);
        return run;
    }

    /// <summary>Runs the purchases; the exit code.</summary>
    public int AtLobbyDoor(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        try
        {
            var current = host;
            Settle(current);
            StoreSession.EnsurePopupManager();
            var fault = options.PurchaseFault;
            print(fault == Fault.None ? "purchase: 루비 100개 for real money" : $"purchase: 루비 100개 for real money through the fault {Name(fault)}");
            Arm(fault);
            // Taken before the purchase starts, so that the wait below ends on a new report and
            // not on an earlier one.
            var count = driver.Reports.Count;
            BuyRuby();
            // The wait here is for an order on the market, not for a report. The two faults armed
            // on the shop must also be back at None; drop-market-answer arms the market, so its
            // order alone is enough.
            if (fault is Fault.DropMarketAnswer or Fault.DropCreditAnswer or Fault.RestartAfterPay)
            {
                // Paid, and the app gives up or is stopped before the credit came back.
                Run(current, () => session.Market.AllOrders.Any() && (fault == Fault.DropMarketAnswer || session.Shop.NextFault == ShopFault.None), StepSeconds);
                // The condition is never true, so this runs one more second of frames before the
                // app is stopped.
                Run(current, () => false, 1);
                current = Restart(current);
            }
            else
            {
                Run(current, () => driver.Reports.Count > count, StepSeconds);
            }
            if (fault == Fault.Pending)
            {
                // The order names its own store, and the payment is completed there, before the
                // login and the recovery that follow.
                var order = session.Market.AllOrders.Last();
                session.Market.Store(order.Store).Complete(order.OrderId);
                print("market: the pending payment went through");
            }
            if (fault is Fault.Pending or Fault.Refund or Fault.DuplicateAnswer)
            {
                print("portal: login again");
                StoreSession.PortalLogin(current);
            }
            // Reached with every fault and with none; it returns at once when nothing is
            // incomplete.
            Recover(current);
            if (options.Buy)
            {
                print("purchase: 황금 카드 덱 for 30 루비");
                // Counted again, since the first purchase and its recovery may have added reports.
                count = driver.Reports.Count;
                new PurchaseItem(driver, PurchaseBase.eBUY_PAGE.SHOP_ITEM, 30, ShopCatalog.GoldenDeck.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    "황금 카드 덱", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.NONE, "", 0, 0, false, "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "")
                    .CheckDetailPopup(false);
                Run(current, () => driver.Reports.Count > count, StepSeconds);
            }
            var audit = session.Audit;
            print(audit.ToString());
            // Every order must end credited or refunded: one order refunded and not credited gives
            // 0 + 1 = 1. An empty ledger would balance too, 0 + 0 = 0, so at least one order is
            // required.
            var sound = audit.Lost == 0 && audit.CreditedTwice == 0 && audit.ConsumedBeforeCredit == 0 && audit.Pending == 0
                && audit.Credited + audit.Refunded == audit.Orders && audit.Orders > 0;
            print(sound ? "purchases: done" : "purchases: the ledgers disagree");
            return sound ? 0 : 1;
        }
        finally
        {
            restarted?.Dispose();
        }
    }

    /// <summary>
    /// Throws for None, which has no name; the caller asks only for a real fault.
    /// </summary>
    private static string Name(Fault fault) => FaultNames.First(p => p.Value == fault).Key;

    /// <summary>
    /// Must run before the purchase starts, as the fault is set for what comes next on the market
    /// or the shop. None matches no case and arms nothing.
    /// </summary>
    private void Arm(Fault fault)
    {
        switch (fault)
        {
            case Fault.DropMarketAnswer:
                session.Market.NextFault = MarketFault.NoAnswer;
                break;
            case Fault.DuplicateAnswer:
                session.Market.NextFault = MarketFault.TwoAnswers;
                break;
            case Fault.Pending:
                session.Market.NextFault = MarketFault.Pending;
                break;
            case Fault.Refund:
                session.Market.NextFault = MarketFault.Refund;
                break;
            case Fault.DropCreditAnswer:
                session.Shop.NextFault = ShopFault.DropAfterCredit;
                break;
            case Fault.RestartAfterPay:
                session.Shop.NextFault = ShopFault.NoAnswer;
                break;
            case Fault.DamageCreditAnswer:
                session.Shop.NextFault = ShopFault.DamagedAfterCredit;
                break;
        }
    }

    /// <summary>
    /// Only starts the purchase: the frames the caller runs next press its popups and bring its
    /// outcome.
    /// </summary>
    private void BuyRuby() =>
        new PurchaseRubyDia(driver, PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, 1100, ShopCatalog.Ruby100, "루비 100개", "", "", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null).CheckDetailPopup(false);

    // The lobby's end-of-chain check and its blue button, until nothing is left to credit.
    private void Recover(EngineHost host)
    {
        if (!LumoraPlus.LMHandle.HasIncomplete())
            return;
        print("lobby: unfinished purchases are offered");
        // Taken before the offer, so that older popups do not count: with 3 already there, the
        // wait needs 5.
        var shown = driver.Popups.Count;
        PurchaseManager.Instance?.CheckIncompletePurchase();
        // The offer, then one outcome popup per stored purchase; done when both are closed and nothing is waiting.
        Run(host, () => !LumoraPlus.LMHandle.HasIncomplete() && driver.Popups.Count >= shown + 2 && DriverIdle(), StepSeconds);
    }

    private static bool DriverIdle() => PurchaseDriver.OpenPopups().Count == 0 && !Loading_0.LoadingEnable;

    // A new run of the app on the same data folder: the session and the portal login, without the intro's screens.
    private EngineHost Restart(EngineHost old)
    {
        print("app: stopped between pay and credit; started again on the same data folder");
        var app = old.App;
        RVTManager.RVTHelper.Close();
        var host = EngineHost.Start(new EngineOptions
        {
            RootFolder = app.RootFolder,
            Platform = app.Platform,
            IsRelease = app.IsRelease,
            Edition = app.Edition,
            Version = app.Version,
        });
        // Kept as soon as the engine is there, so that it is disposed even when a later step here
        // throws.
        restarted = host;
        host.Log.MinKind = options.LogLevel;
        host.Log.Received += entry =>
        {
            if (entry.Kind >= options.LogLevel)
                print($"log {entry.Kind}: {entry.Message}");
        };
        Zevuz.Client.Game.UIFrameworkTemplates.Register(host);
        SceneCatalog.RegisterAll(host.Scenes);
        host.Scenes.Load("Channel");
        StoreSession.EnsurePopupManager();
        // The same session joins the new engine, so the orders paid before the stop are still
        // known to its market and shop.
        session.Connect(host);
        print("portal: logged in again");
        return host;
    }

    /// <summary>
    /// Gives the client up to 5 seconds to finish loading its scene and unlock its pump; past that
    /// the purchases start anyway.
    /// </summary>
    private void Settle(EngineHost host) => Run(host, () => !RVTManager.IsPumpLocked && !Loading_0.SceneLoading, 5);

    // Real-time frames; each new popup is printed and, a moment later, its button pressed.
    private void Run(EngineHost host, Func<bool> done, double seconds)
    {
        // Running out of time is not reported to the caller, which goes on; what was left undone
        // has to show in the audit.
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        var shownAt = DateTime.MinValue;
        host.RunRealTime(() =>
        {
            // Asked before any press, so a popup still open when the condition turns true is left
            // as it is.
            if (done())
                return true;
            StoreSession.EnsurePopupManager();
            // A new popup starts the 0.3 second wait again, and so does each press, so stacked
            // popups are closed one at a time, the newest first.
            if (driver.Look())
                shownAt = DateTime.UtcNow;
            else if (PurchaseDriver.OpenPopups().Count > 0 && DateTime.UtcNow - shownAt > TimeSpan.FromSeconds(0.3))
            {
                driver.PressNewest();
                shownAt = DateTime.UtcNow;
            }
            // This deadline comes a second before the engine's own timeout: a 15 second step ends
            // here, not at 16.
            return DateTime.UtcNow > deadline;
        }, timeoutSeconds: seconds + 1);
    }
}
