using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Output;
using Zevuz.Phases;
using Zevuz.Platform;
using Zevuz.Screens;
using Zevuz.Sim.Market;
using Zevuz.Sim.Shop;
using Zevuz.Sim.World;
using Zevuz.Trips;

namespace Zevuz.Purchases;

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

    public static readonly IReadOnlyDictionary<string, Fault> FaultNames = new Dictionary<string, Fault>(StringComparer.OrdinalIgnoreCase)
    {
        ["drop-market-answer"] = Fault.DropMarketAnswer,
        ["drop-credit-answer"] = Fault.DropCreditAnswer,
        ["restart-after-pay"] = Fault.RestartAfterPay,
        ["duplicate-answer"] = Fault.DuplicateAnswer,
        ["pending"] = Fault.Pending,
        ["refund"] = Fault.Refund,
        ["damage-credit-answer"] = Fault.DamageCreditAnswer,
    }.AsReadOnly();

    private const double StepSeconds = 15;

    private readonly AppOptions _options;
    private readonly Action<string> _print;
    private readonly StoreSession _session;
    private readonly PurchaseDriver _driver;
    private EngineHost? _restarted;
    private RunBound? _bound;
    // The step under way, which a stop names, and whether its last wait was cut short by the run's bound.
    private string _step = "the purchases";
    private bool _cutByBound;
    private string? _ownedRoot;

    /// <summary>Called each frame of the purchases (the watch for the client's error popups).</summary>
    public Action? EachFrame { get; set; }

    /// <summary>The error popup that ends the purchases, once one showed; none while they go on.</summary>
    public Func<string?>? Stop { get; set; }

    private PurchaseRun(AppOptions options, SimWorld world, Action<string> print, ScreenReader screens)
    {
        this._options = options;
        this._print = print;
        _session = new StoreSession(world);
        _driver = new PurchaseDriver(print, screens);
    }

    /// <summary>The options ask for purchases at the lobby's door (--buy, --fault), which take the table trip's place.</summary>
    public static bool IsAsked(AppOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        return options.Buy || options.PurchaseFault != Fault.None;
    }

    /// <summary>Wires the simulator's market and shop before the road starts; none when no purchase was asked for.</summary>
    /// <param name="screens">The run's reader of the boxes, through which the purchases read theirs.</param>
    public static PurchaseRun? Prepare(AppOptions options, SimWorld world, EngineHost host, Action<string> print, ScreenReader screens)
    {
        if (!IsAsked(options))
            return null;
        var run = new PurchaseRun(options, world, print, screens);
        run._session.Plug(host);
        return run;
    }

    /// <summary>
    /// Runs the purchases; none only when each purchase ended as it should (the real-money one credited once, or under
    /// the refund fault refunded and never credited; the item bought and paid), else the step and why, for the run's
    /// stop line, when one was refused, failed or did not end in time.
    /// </summary>
    /// <param name="bound">The run's --timeout, of which each step gets what is left; none leaves each step its own.</param>
    public string? AtLobbyDoor(EngineHost host, RunBound? bound = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        _bound = bound;
        try
        {
            var current = host;
            Settle(current);
            StoreSession.EnsurePopupManager();
            var fault = _options.PurchaseFault;
            var ruby = _step = fault == Fault.None ? "the real-money purchase of 루비 100개" : $"the real-money purchase of 루비 100개 through the fault {Name(fault)}";
            _print(fault == Fault.None ? "purchase: 루비 100개 for real money" : $"purchase: 루비 100개 for real money through the fault {Name(fault)}");
            Arm(fault);
            var count = _driver.Reports.Count;
            var popups = _driver.Popups.Count;
            BuyRuby();
            if (fault is Fault.DropMarketAnswer or Fault.DropCreditAnswer or Fault.RestartAfterPay)
            {
                // Paid, and the app gives up or is stopped before the credit came back.
                if (!Run(current, () => _session.Market.AllOrders.Any() && (fault == Fault.DropMarketAnswer || _session.Shop.NextFault == ShopFault.None), StepSeconds))
                    return Stopped(ruby, NotInTime("the market or the shop did not take the payment") + LastPopup(popups));
                Run(current, () => false, 1);
                current = Restart(current);
            }
            else if (!Run(current, () => _driver.Reports.Count > count, StepSeconds))
            {
                return Stopped(ruby, NotInTime("no outcome was reported") + LastPopup(popups));
            }
            if (fault == Fault.Pending)
            {
                var order = _session.Market.AllOrders.Last();
                _session.Market.Store(order.Store).Complete(order.OrderId);
                _print("market: the pending payment went through");
            }
            if (fault is Fault.Pending or Fault.Refund or Fault.DuplicateAnswer)
            {
                _print("portal: login again");
                StoreSession.PortalLogin(current, _bound);
            }
            if (!Recover(current))
                return Stopped(ruby, NotInTime("the unfinished purchase was not credited") + LastPopup(popups));
            var audit = _session.Audit;
            if (fault == Fault.Refund && audit.Refunded > 0)
                // The client has no text of its own for a refund: a purchase not credited promises a credit at the next login.
                _print("purchase: the market refunded 루비 100개 before it was credited; the client showed its text for a purchase not credited"
                    + " (상품 지급 실패, \"다시 로그인 시 상품이 지급됩니다.\"), but the payment was returned and nothing will be credited");
            var expected = fault == Fault.Refund ? audit is { Orders: 1, Refunded: 1, Credited: 0 } : audit is { Orders: 1, Credited: 1 };
            if (!Sound(audit) || !expected)
            {
                _print(audit.ToString());
                return Stopped(ruby, Sound(audit) ? "it did not end as it should (" + audit + ")" : "the ledgers disagree (" + audit + ")");
            }
            if (_options.Buy)
            {
                if (_restarted != null && !ReloadHoldings(current))
                    return Stopped(_step, NotInTime("the lobby's answer did not come"));
                var ledger = _session.World.Player;
                var (rubiesBefore, decksBefore) = (ledger.Rubies, ledger.Items.GetValueOrDefault(ShopCatalog.GoldenDeckItem));
                _print("purchase: 황금 카드 덱 for 30 루비");
                count = _driver.Reports.Count;
                popups = _driver.Popups.Count;
                var item = new PurchaseItem(_driver, PurchaseBase.eBUY_PAGE.SHOP_ITEM, 30, ShopCatalog.GoldenDeck.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    "황금 카드 덱", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.NONE, "", 0, 0, false, "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");
                item.CheckDetailPopup(false);
                const string Step = "the purchase of 황금 카드 덱 for 30 루비";
                _step = Step;
                if (!Run(current, () => _driver.Reports.Count > count, StepSeconds))
                    return Stopped(Step, NotInTime("no outcome was reported") + LastPopup(popups));
                var result = _driver.Reports[^1].result;
                if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS)
                    return Stopped(Step, "it ended in " + result + LastPopup(popups));
                if (ledger.Rubies != rubiesBefore - 30 || ledger.Items.GetValueOrDefault(ShopCatalog.GoldenDeckItem) != decksBefore + 1)
                    return Stopped(Step, $"the ledger did not take 30 루비 for one deck (ruby-dia {rubiesBefore} → {ledger.Rubies})");
            }
            if (Stop?.Invoke() != null)
                return Stopped("the purchases", "");
            _print(_session.Audit.ToString());
            _print("purchases: done");
            return null;
        }
        catch (TimeoutException e)
        {
            // A reconnect or portal login that never came back.
            return Stopped(_step, e.Message);
        }
        finally
        {
            _restarted?.Dispose();
            // The restarted app was handed the first one's folder; the first one removed it when it stopped, the
            // second one wrote its preferences there again.
            if (_ownedRoot != null)
                AppFolders.RemoveTemporary(_ownedRoot);
        }
    }

    private static bool Sound(PurchaseAudit audit) =>
        audit.Lost == 0 && audit.CreditedTwice == 0 && audit.ConsumedBeforeCredit == 0 && audit.Pending == 0
        && audit.Credited + audit.Refunded == audit.Orders && audit.Orders > 0;

    // An error popup the client showed is the reason, whatever the step then waited for.
    private string Stopped(string step, string why) => $"{step}: {Stop?.Invoke() ?? why}";

    // A wait that ended with its step undone: within the step's own time, or before the run's bound ran out.
    private string NotInTime(string notDone) => _cutByBound && _bound != null ? $"{notDone} before {_bound.RanOutLine}" : notDone + " in time";

    // What the player was last shown since the step began, as the reason's end.
    private string LastPopup(int since) => _driver.Popups.Count > since ? "; last shown: " + _driver.Popups[^1] : "";

    // A restarted app enters the lobby, whose answer brings the holdings (the purchase checks the ruby-dia against them).
    private bool ReloadHoldings(EngineHost host)
    {
        _step = "the reload of the holdings after the restart";
        var done = false;
        var handle = new RVTHandle();
        string? failure = null;
        handle.ReqBusinessContentsJson("lobby", null, (_, json) =>
        {
            done = true;
            // A missing block is a bad answer, told as such; a fault of the code that reads it goes to the receiver's log whole.
            var assets = GLK.Json.Deserialize(json)?.GetDictionary("value")?.GetDictionary("asset_info");
            if (assets == null)
            {
                failure = "the answer has no \"value\".\"asset_info\"";
            }
            else
            {
                try
                {
                    GameData_0.assetInfo.ApplyAssetInfo(assets, Definition_0.AssetInfo_0.eASSET_INFO_READER.STORE);
                }
                catch (Exception e) when (GLK.Json.IsBadValue(e))
                {
                    failure = e.GetType().Name + ": " + e.Message;
                }
            }
        }, false);
        var answered = Run(host, () => done, StepSeconds);
        // The facade holds the receiver; it must live until the answer came.
        GC.KeepAlive(handle);
        if (!answered)
        {
            _print("lobby: no answer; web calls seen: " + string.Join(", ", _session.World.Web.Calls.TakeLast(5).Select(c => c.Path)));
            return false;
        }
        if (failure != null)
            _print("lobby: the holdings were not read: " + failure);
        var a = GameData_0.assetInfo;
        _print($"lobby: holdings reloaded: money {a.currMoney.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)}, ruby-dia {a.rubyDiaCnt}");
        return true;
    }

    private static string Name(Fault fault) => FaultNames.First(p => p.Value == fault).Key;

    private void Arm(Fault fault)
    {
        var (market, shop) = fault switch
        {
            Fault.DropMarketAnswer => (MarketFault.NoAnswer, ShopFault.None),
            Fault.DuplicateAnswer => (MarketFault.TwoAnswers, ShopFault.None),
            Fault.Pending => (MarketFault.Pending, ShopFault.None),
            Fault.Refund => (MarketFault.Refund, ShopFault.None),
            Fault.DropCreditAnswer => (MarketFault.None, ShopFault.DropAfterCredit),
            Fault.RestartAfterPay => (MarketFault.None, ShopFault.NoAnswer),
            Fault.DamageCreditAnswer => (MarketFault.None, ShopFault.DamagedAfterCredit),
            _ => (MarketFault.None, ShopFault.None),
        };
        _session.Arm(market, shop);
    }

    private void BuyRuby() =>
        new PurchaseRubyDia(_driver, PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, 1100, ShopCatalog.Ruby100, "루비 100개", "", "", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null).CheckDetailPopup(false);

    // The lobby's end-of-chain check and its blue button, until nothing is left to credit; false when that did not end in time.
    private bool Recover(EngineHost host)
    {
        if (!LumoraPlus.LMHandle.HasIncomplete())
            return true;
        _print("lobby: unfinished purchases are offered");
        var shown = _driver.Popups.Count;
        PurchaseManager.Instance?.CheckIncompletePurchase();
        // The offer, then one outcome popup per stored purchase; done when both are closed and nothing is waiting.
        return Run(host, () => !LumoraPlus.LMHandle.HasIncomplete() && _driver.Popups.Count >= shown + 2 && DriverIdle(), StepSeconds);
    }

    private bool DriverIdle() => _driver.OpenPopups().Count == 0 && !Loading_0.LoadingEnable;

    // A new run of the app on the same data folder: the session and the portal login, without the intro's screens.
    private EngineHost Restart(EngineHost old)
    {
        _print("app: stopped between pay and credit; started again on the same data folder");
        var app = old.App;
        if (app.OwnsRootFolder)
            _ownedRoot = app.RootFolder;
        RVTManager.RVTHelper.Close();
        // On the run's one clock, simulated or not, as the first app was.
        var host = EngineHost.Start(new EngineOptions
        {
            RootFolder = app.RootFolder,
            Platform = app.Platform,
            IsRelease = app.IsRelease,
            Edition = app.Edition,
            Version = app.Version,
            Time = old.Options.Time,
            AwaitInFlight = old.Options.AwaitInFlight,
        });
        PlatformStandIns.Install(host);
        _restarted = host;
        host.Log.MinKind = _options.LogLevel;
        host.Log.Received += entry =>
        {
            if (entry.Kind >= _options.LogLevel)
                _print($"log {entry.Kind}: {entry.Message}");
        };
        Zevuz.Client.Game.UIFrameworkTemplates.Register(host);
        SceneCatalog.RegisterAll(host.Scenes);
        StoreSession.EnsurePopupManager();
        // Logged in first, as the app's own road is: the lobby's answer needs the connection.
        _session.Connect(host, bound: _bound);
        _print("portal: logged in again");
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        Settle(host);
        StoreSession.EnsurePopupManager();
        return host;
    }

    private void Settle(EngineHost host) => Run(host, () => !RVTManager.IsPumpLocked && !Loading_0.SceneLoading, 5);

    // Real-time frames, within the run's bound; each new popup is printed and, a moment later, its button pressed. True when done.
    private bool Run(EngineHost host, Func<bool> done, double seconds)
    {
        var left = _bound?.Left() ?? double.PositiveInfinity;
        _cutByBound = left < seconds;
        seconds = Math.Min(seconds, left);
        double Clock() => host.Time.RealTimeSinceStart;
        var shownAt = double.NegativeInfinity;
        // One wait on the host's clock: the popups are read and answered while it waits; its end is the caller's to judge.
        var script = new StepScript("the purchases", null, Clock)
            .WaitUntil("the step's end", () =>
            {
                EachFrame?.Invoke();
                if (done() || Stop?.Invoke() != null)
                    return true;
                StoreSession.EnsurePopupManager();
                if (_driver.Look())
                    shownAt = Clock();
                else if (_driver.OpenPopups().Count > 0 && Clock() - shownAt > 0.3)
                {
                    _driver.PressNewest();
                    shownAt = Clock();
                }
                return false;
            }, seconds);
        host.RunRealTime(script.Run, timeoutSeconds: seconds + 1);
        return done();
    }
}
