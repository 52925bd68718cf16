using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Phases;
using Zevuz.Platform;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Market;
using Zevuz.Sim.Shop;
using Zevuz.Sim.World;

namespace Zevuz.Purchases;

/// <summary>
/// The purchase road's equipment: the world's market and shop, and a client run that connects to its
/// gateway and logs in to the portal without the intro's screens (a restarted app on the same
/// device). The simulator's ledgers outlive client runs.
/// </summary>
public sealed class StoreSession
{
    public StoreSession(SimWorld world)
    {
        World = world ?? throw new ArgumentNullException(nameof(world));
    }

    public SimWorld World { get; }

    public GatewaySimulator Gateway => World.Gateway;

    public MarketLedger Market => World.Market;

    public ShopHandler Shop => World.Shop;

    public PurchaseAudit Audit => PurchaseAudit.Of(Market, Shop.Ledger);

    /// <summary>
    /// Arms the next purchase's faults: the market's and the shop's (<c>None</c> leaves one as it is), and how
    /// late a late shop answer comes.
    /// </summary>
    public void Arm(MarketFault market, ShopFault shop = ShopFault.None, TimeSpan? lateDelay = null)
    {
        if (market != MarketFault.None)
            Market.NextFault = market;
        if (shop != ShopFault.None)
            Shop.NextFault = shop;
        if (lateDelay is { } delay)
            Shop.LateDelay = delay;
    }

    /// <summary>The logged-in gateway session's member number; 0 before a gateway login.</summary>
    public long Account => Gateway.Sessions.LastOrDefault(s => s.LoggedIn && !s.IsClosed)?.Gsn ?? 0;

    /// <summary>Plugs the market into the host's portal stand-in, for the edition running there.</summary>
    public SimMarketPlug Plug(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var plug = new SimMarketPlug(Market, () => GLK_Environment_0.Instance.GetStoreString().ToLowerInvariant(), () => Account);
        host.Portal.Market = plug;
        return plug;
    }

    /// <summary>A client run on the host: the session connected to the gateway, the portal bridge set up and logged in.</summary>
    /// <param name="bound">The run's --timeout, when a wait must end by it.</param>
    public void Connect(EngineHost host, string apiDomain = "http://127.0.0.1/zv", RunBound? bound = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        Plug(host);
        RVTManager.Instance!.Initialize();
        RVTManager.Instance.currentSerevrInfo = new ServerInfo { apiDomain = apiDomain };
        RVTManager.RVTHelper.Connect(GatewaySimulator.Host, Gateway.TcpPort);
        Await(host, () => RVTHandle_0.IsConnected, "the store's session did not connect to the gateway", bound);
        LumoraPlusObj.Instance?.Initialize();
        PortalLogin(host, bound);
    }

    /// <summary>A portal login (which empties the incomplete list; the SDK re-reports open payments after it).</summary>
    /// <param name="bound">The run's --timeout, when the wait must end by it.</param>
    public static void PortalLogin(EngineHost host, RunBound? bound = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var done = false;
        var handle = new LMHandle();
        handle.ReqLogin((_, _) => done = true);
        Await(host, () => done, "the portal login was not answered", bound);
        // The SDK's own re-report follows the login's answer, within two frames.
        var frames = 0;
        Pump(host, () => frames++ >= 2, WaitSeconds);
    }

    /// <summary>The scene's popup stack; the lobby's door has none of its own yet.</summary>
    public static PopupManager EnsurePopupManager()
    {
        if (PopupManager_0.Instance is PopupManager held && held.IsAlive)
            return held;
        var managerObj = new EngineObject("PopupManager");
        managerObj.SetActive(false);
        managerObj.AddComponent<UiRect>();
        var popupsRoot = new EngineObject("PopupsRoot", managerObj);
        popupsRoot.AddComponent<UiRect>();
        var manager = managerObj.AddComponent<PopupManager>();
        manager.PopupsRoot = popupsRoot;
        managerObj.SetActive(true);
        return manager;
    }

    // Far beyond a loopback answer on a busy machine.
    private const int WaitSeconds = 60;

    // Frames until the condition holds, within the wait above or what is left of the run's bound when that is shorter;
    // a wait that ends says which of the two ran out.
    private static void Await(EngineHost host, Func<bool> condition, string notDone, RunBound? bound)
    {
        var left = bound?.Left() ?? double.PositiveInfinity;
        if (Pump(host, condition, Math.Min(WaitSeconds, left)))
            return;
        throw new TimeoutException(left < WaitSeconds ? $"{notDone} before {bound!.RanOutLine}" : $"{notDone} within {WaitSeconds} s");
    }

    /// <summary>
    /// The engine's frames on the run's clock (real time at 60 a second, or simulated time) until the condition holds;
    /// false when it did not within the seconds.
    /// </summary>
    public static bool Pump(EngineHost host, Func<bool> condition, double seconds)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(condition);
        return host.RunRealTime(condition, seconds) && condition();
    }
}
