using System.Diagnostics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Engine.Timing;
using Zevuz.Phases;
using Zevuz.Platform;
using Zevuz.Platform.Portal;
using Zevuz.Purchases;
using Zevuz.Screens;
using Zevuz.Sim.Market;
using Zevuz.Sim.Shop;
using Zevuz.Sim.World;

namespace EndToEnd.Tests;

/// <summary>
/// Market purchases through faults, against the simulator's market and shop: whatever happens between
/// the payment and the credit, no purchase is lost, none is credited twice, no order is closed before
/// its credit, and each attempt reports at most once.
/// </summary>
[Collection("App")]
public sealed class PurchaseFaultMatrixTests : IDisposable
{
    public enum Row
    {
        Plain,
        ManagerGoneDuringPayment,
        CreditAnswerDropped,
        CreditAnswerSlow,
        CreditAnswerLate,
        RestartBeforeConfirmation,
        RestartAfterConfirmation,
        TwoPaymentAnswers,
        ReReportWhileConfirming,
        RefundBeforeCredit,
        Pending,
        MarketRefusal,
        MarketCancel,
    }

    private readonly string _root = Directory.CreateTempSubdirectory("zevuz-purchase-").FullName;

    // One clock for the client and the simulator, moved by the test a frame at a time: a late answer's delay and
    // the client's time-out are measured on it, and neither costs real time.
    private readonly SteppedTime _time = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
    private readonly SimWorld _world;
    private readonly LoopbackWait _loopback;
    private readonly StoreSession _session;
    private readonly List<string> _lines = [];
    private readonly List<string> _logs = [];
    private readonly ScreenReader _screens;
    private readonly PurchaseDriver _driver;
    private EngineHost _host = null!;
    private long _fired;

    public PurchaseFaultMatrixTests()
    {
        AppRun.PinCulture();
        _world = SimWorld.Start(new SimWorldOptions { Time = _time });
        _loopback = new LoopbackWait(_world);
        _session = new StoreSession(_world);
        // The boxes are read as the app reads them: once, by one reader, on the engine's time.
        _screens = new ScreenReader(_lines.Add, (_, _) => { }, (kind, texts) => _lines.Add($"popup {kind} (not shown): {string.Join(" / ", texts)}"),
            () => EngineHost.IsRunning ? EngineHost.Current.Time.RealTimeSinceStart : 0);
        _screens.Printed += (_, line) => _lines.Add("popup " + line);
        _driver = new PurchaseDriver(_lines.Add, _screens);
    }

    public static TheoryData<Row, eSTORE_TYPE> Rows()
    {
        var data = new TheoryData<Row, eSTORE_TYPE>();
        foreach (var row in Enum.GetValues<Row>())
            foreach (var edition in new[] { eSTORE_TYPE.GOOGLE_PLAY, eSTORE_TYPE.APPLE_STORE, eSTORE_TYPE.WINDOWS_STORE })
                data.Add(row, edition);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_fault_ends_with_nothing_lost_nothing_credited_twice_and_one_report(Row row, eSTORE_TYPE edition)
    {
        Start(edition);
        Arm(row);
        var attempt = BuyRuby();
        switch (row)
        {
            case Row.ManagerGoneDuringPayment:
                Pump(() => _host.Portal.CallsTo("purchase").Count > 0);
                _host.Scenes.Load("Channel");
                Step();
                Assert.Null(Zevuz.Engine.Objects.EngineObject.FindOfType<PurchaseManager>());
                Pump(() => _host.Portal.Delivered.Any(d => d.Contains("|onPurchase|", StringComparison.Ordinal)));
                Login();
                break;
            case Row.CreditAnswerDropped:
                Pump(() => _session.Shop.NextFault == ShopFault.None);
                Restart();
                break;
            case Row.CreditAnswerSlow:
                Pump(() => _driver.Reports.Count > 0);
                Login();
                break;
            case Row.CreditAnswerLate:
                Pump(() => _session.Shop.NextFault == ShopFault.None);
                // The shop holds its answer from here; the client's loading time-out passes first, on the run's one
                // clock, in frames of the loop's longest step.
                var held = _time.Elapsed;
                PassLoadingTimeOut();
                Assert.True(_time.Elapsed - held < _session.Shop.LateDelay, "the time-out came after the answer was due");
                Assert.Equal(0, _world.Web.DelayedAnswersSent);
                Assert.Empty(_driver.Reports);
                // The time-out's assert ends the connection at once: the late answer, once it has gone out, finds no
                // one to report to.
                Pump(() => _world.Web.DelayedAnswersSent > 0);
                Assert.False(Zevuz.Client.Game.Session.RVTManager.RVTHelper.IsConnected);
                Step();
                Assert.Empty(_driver.Reports);
                // The time-out's popup leads back to the intro: a new connection and login, as a restart gives.
                Restart();
                break;
            case Row.RestartBeforeConfirmation:
                Pump(() => _session.Shop.NextFault == ShopFault.None);
                Restart();
                break;
            case Row.RestartAfterConfirmation:
                Pump(() => _driver.Reports.Count > 0);
                Restart();
                break;
            case Row.ReReportWhileConfirming:
                Pump(() => _session.Shop.NextFault == ShopFault.None);
                _host.Portal.Send("main", "onRetryPurchase", PortalReply.AnswerJson(0, _session.Market.Store(Code(edition)).OpenValues().ToJsonString()));
                Step();
                // The re-report came while the confirmation's answer is still held.
                Assert.Empty(_driver.Reports);
                Pump(() => _driver.Reports.Count > 0);
                break;
            case Row.Pending:
                Pump(() => _driver.Reports.Count > 0);
                Assert.Equal(0, _session.Audit.Credited);
                var order = _session.Market.AllOrders.Single();
                _session.Market.Store(order.Store).Complete(order.OrderId);
                Login();
                break;
            case Row.RefundBeforeCredit:
                Pump(() => _driver.Reports.Count > 0);
                Login();
                Assert.False(LumoraPlus.LMHandle.HasIncomplete());
                break;
            default:
                Pump(() => _driver.Reports.Count > 0);
                Login();
                break;
        }
        Recover();

        var audit = _session.Audit;
        Assert.Equal(0, audit.Lost);
        Assert.Equal(0, audit.CreditedTwice);
        Assert.Equal(0, audit.ConsumedBeforeCredit);
        Assert.Equal(0, audit.ConsumedTwice);
        Assert.Equal(0, audit.Pending);
        var expectedOrders = row is Row.MarketRefusal or Row.MarketCancel ? 0 : 1;
        Assert.Equal(expectedOrders, audit.Orders);
        Assert.Equal(row == Row.RefundBeforeCredit ? 0 : expectedOrders, audit.Credited);
        Assert.All(_session.Market.AllOrders.Where(o => o.State == MarketOrderState.Paid), o => Assert.Equal(1, o.Consumed));
        Assert.All(_session.Market.AllOrders.Where(o => o.State == MarketOrderState.Refunded), o => Assert.Equal(0, o.Consumed));
        // One report per attempt at most; the attempts that survive their run report exactly once.
        Assert.True(_driver.Reports.Count(r => r.purchase == attempt) <= 1, string.Join("\n", _lines));
        if (row is not (Row.ManagerGoneDuringPayment or Row.CreditAnswerDropped or Row.CreditAnswerLate or Row.RestartBeforeConfirmation))
            Assert.Single(_driver.Reports, r => r.purchase == attempt);
        AssertNoSecretLogged();
    }

    [Fact]
    public void Expected_reports_and_codes_of_the_plain_rows()
    {
        Start(eSTORE_TYPE.GOOGLE_PLAY);
        _session.Market.NextFault = MarketFault.FailureCode;
        _session.Market.FailureCode = 20015;
        BuyRuby();
        Pump(() => _driver.Reports.Count > 0);
        Assert.Equal((PurchaseBase.ePURCHASE_RESULT)20015, _driver.Reports[0].result);
        Assert.True(_driver.Popups.Any(p => p.Contains(": 한도 초과 안내 / 결제 한도가 초과 되었습니다.↵ (잔여한도: 30,000원 남음) / Code : 9", StringComparison.Ordinal)), string.Join("\n", _driver.Popups));

        BuyRuby();
        Pump(() => _driver.Reports.Count > 1);
        Assert.Equal(PurchaseBase.ePURCHASE_RESULT.SUCCESS, _driver.Reports[1].result);
        Assert.Contains("Store/Purchase/COMPLETE: 구매 완료 / 루비 100개 / 확인", _driver.Popups);
        Assert.Equal(150, GameData_0.assetInfo.rubyDiaCnt);
    }

    [Fact]
    public void Two_stores_keep_their_equal_order_ids_apart_and_credit_each_once()
    {
        Start(eSTORE_TYPE.GOOGLE_PLAY);
        BuyRuby();
        Pump(() => _driver.Reports.Count > 0);
        Start(eSTORE_TYPE.APPLE_STORE);
        BuyRuby();
        Pump(() => _driver.Reports.Count > 1);

        var google = _session.Market.Store("g").Orders.Single();
        var apple = _session.Market.Store("i").Orders.Single();
        Assert.Equal(google.OrderId, apple.OrderId);
        Assert.Equal(1, _session.Shop.Ledger.Credits("g", google.OrderId));
        Assert.Equal(1, _session.Shop.Ledger.Credits("i", apple.OrderId));
        Assert.All(_driver.Reports, r => Assert.Equal(PurchaseBase.ePURCHASE_RESULT.SUCCESS, r.result));
    }

    [Fact]
    public void The_messenger_edition_makes_no_market_call_and_reports_nothing()
    {
        Start(eSTORE_TYPE.GOOGLE_SORIMO);
        BuyRuby();
        Frames(60);
        Assert.Empty(_host.Portal.CallsTo("purchase"));
        Assert.Empty(_session.Market.AllOrders);
        Assert.Empty(_driver.Reports);
    }

    [Fact]
    public void Overlapping_confirmations_close_their_own_orders()
    {
        Start(eSTORE_TYPE.GOOGLE_PLAY);
        _session.Shop.NextFault = ShopFault.LateAfterCredit;
        _session.Shop.LateDelay = TimeSpan.FromSeconds(2);
        var first = BuyRuby();
        Pump(() => _session.Shop.NextFault == ShopFault.None);
        // The second is paid and confirmed while the first's answer is still on its way.
        var second = BuyRuby();
        Pump(() => _session.Market.AllOrders.Count() == 2 && _session.Market.AllOrders.All(o => _session.Shop.Ledger.Credits(o.Store, o.OrderId) == 1));
        Assert.Empty(_driver.Reports);
        Pump(() => _driver.Reports.Count >= 2);

        var orders = _session.Market.AllOrders.ToList();
        Assert.Equal(2, orders.Count);
        Assert.All(orders, o => Assert.Equal(1, o.Consumed));
        Assert.All(orders, o => Assert.Equal(1, _session.Shop.Ledger.Credits(o.Store, o.OrderId)));
        var closed = _host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)).ToList();
        Assert.Equal(orders.Select(o => o.PayId).Order(), closed.Order());
        Assert.Single(_driver.Reports, r => r.purchase == first);
        Assert.Single(_driver.Reports, r => r.purchase == second);
        Assert.False(LumoraPlus.LMHandle.HasIncomplete());
    }

    // ----- the road -----

    private static string Code(eSTORE_TYPE edition) => GLK_Environment_0.GetStoreString(edition).ToLowerInvariant();

    // A slow credit answer (1 s) comes within the client's loading time-out (10 s); a late one (the shop's own
    // delay, 11 s) past it.
    private void Arm(Row row)
    {
        var (market, shop, late) = row switch
        {
            Row.CreditAnswerDropped => (MarketFault.None, ShopFault.DropAfterCredit, (TimeSpan?)null),
            Row.CreditAnswerSlow => (MarketFault.None, ShopFault.LateAfterCredit, TimeSpan.FromSeconds(1)),
            Row.CreditAnswerLate => (MarketFault.None, ShopFault.LateAfterCredit, null),
            Row.RestartBeforeConfirmation => (MarketFault.None, ShopFault.NoAnswer, null),
            Row.ReReportWhileConfirming => (MarketFault.None, ShopFault.LateAfterCredit, TimeSpan.FromSeconds(1)),
            Row.TwoPaymentAnswers => (MarketFault.TwoAnswers, ShopFault.None, null),
            Row.RefundBeforeCredit => (MarketFault.Refund, ShopFault.None, null),
            Row.Pending => (MarketFault.Pending, ShopFault.None, null),
            Row.MarketRefusal => (MarketFault.FailureCode, ShopFault.None, null),
            Row.MarketCancel => (MarketFault.Cancel, ShopFault.None, null),
            _ => (MarketFault.None, ShopFault.None, null),
        };
        _session.Arm(market, shop, late);
    }

    private void Start(eSTORE_TYPE edition)
    {
        RVTManager.RVTHelper.Close();
        BuildEnv.Reset();
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = edition };
        GLK_Environment_0.ResetInstance();
        // The store session's waits run the engine's loop on this clock: what is in flight over loopback is waited for
        // before each frame, as this test's own frames do.
        _host = EngineHost.Start(new EngineOptions { RootFolder = _root, Seed = 1, Edition = edition.ToString(), Time = _time, AwaitInFlight = _loopback.Await });
        PlatformStandIns.Install(_host);
        _host.Log.Received += e => _logs.Add(e.Message);
        Zevuz.Client.Game.UIFrameworkTemplates.Register(_host);
        SceneCatalog.RegisterAll(_host.Scenes);
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        Step();
        StoreSession.EnsurePopupManager();
        _session.Connect(_host);
    }

    // A new run of the app on the same data folder, as a player restarting it.
    private void Restart()
    {
        var edition = GLK_Environment_0.Instance.storeType;
        _host.Dispose();
        Start(edition);
    }

    private void Login() => StoreSession.PortalLogin(_host);

    // The lobby's end-of-chain check and its blue button, as long as something is left to credit.
    private void Recover()
    {
        for (var round = 0; round < 3 && LumoraPlus.LMHandle.HasIncomplete(); round++)
        {
            StoreSession.EnsurePopupManager();
            PurchaseManager.Instance!.CheckIncompletePurchase();
            Pump(() => !LumoraPlus.LMHandle.HasIncomplete() && _driver.OpenPopups().Count == 0 && !Zevuz.Client.Framework.Loading.Loading_0.LoadingEnable);
        }
        Frames(30);
    }

    private PurchaseBase BuyRuby()
    {
        var attempt = new PurchaseRubyDia(_driver, PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, 1100, ShopCatalog.Ruby100, "루비 100개", "", "", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null);
        attempt.CheckDetailPopup(false);
        return attempt;
    }

    // Frames with every popup looked at and, after ten looks, its button pressed, until the condition holds; fails
    // past a generous deadline of real time.
    private void Pump(Func<bool> condition, double seconds = 60)
    {
        var deadline = TimeSpan.FromSeconds(seconds);
        var real = Stopwatch.StartNew();
        var looks = 0;
        while (!condition())
        {
            Assert.True(real.Elapsed < deadline, "not reached in time:\n" + string.Join("\n", _lines) + "\n" + string.Join("\n", _logs.TakeLast(15))
                + "\ncalls: " + string.Join(", ", _host.Portal.Calls.Select(c => c.Method)) + "\nweb: " + string.Join(", ", _world.Web.Calls.Select(c => c.Path)));
            StepWithPopups(ref looks);
        }
    }

    // The frames that take the loading overlay's time-out, in steps of the real-time loop's longest frame.
    private void PassLoadingTimeOut()
    {
        var steps = (int)Math.Ceiling(Zevuz.Client.Framework.Loading.Loading_0.Const.LOADING_TIMEOUT_DELAY / EngineHost.MaxRealFrameSeconds) + 2;
        for (var i = 0; i < steps && !_logs.Any(l => l.Contains("LO01", StringComparison.Ordinal)); i++)
            Step(EngineHost.MaxRealFrameSeconds);
        Assert.Contains(_logs, l => l.Contains("LO01", StringComparison.Ordinal));
    }

    private void Frames(int count)
    {
        var looks = 0;
        for (var i = 0; i < count; i++)
            StepWithPopups(ref looks);
    }

    // A frame as the loop steps it on simulated time: what is in flight over loopback first (a frame of real time at
    // most), then the clock and the frame moved on together.
    private void Step(double seconds = EngineHost.FrameSeconds)
    {
        var woken = _time.Fired != _fired;
        _fired = _time.Fired;
        _loopback.Await(TimeSpan.FromSeconds(EngineHost.FrameSeconds), woken);
        _time.Advance(TimeSpan.FromSeconds(seconds));
        _host.StepFrame(seconds);
    }

    private void StepWithPopups(ref int looks)
    {
        Step();
        if (_driver.Look())
            looks = 0;
        else if (_driver.OpenPopups().Count > 0 && ++looks > 10)
        {
            _driver.PressNewest();
            looks = 0;
        }
    }

    private void AssertNoSecretLogged()
    {
        var secrets = _session.Market.AllOrders.SelectMany(o => new[] { o.Token, o.Payload }).ToList();
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(_logs, l => l.Contains(secret, StringComparison.Ordinal));
            Assert.DoesNotContain(_lines, l => l.Contains(secret, StringComparison.Ordinal));
        }
    }

    public void Dispose()
    {
        RVTManager.RVTHelper.Close();
        if (EngineHost.IsRunning)
            EngineHost.Current.Dispose();
        _world.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
