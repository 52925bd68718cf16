using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Purchases;
using Zevuz.Screens;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>
/// The side trip to the store: prints its tabs and the landing tab, each tab's goods count and the main
/// page's first entry, buys the ruby-dia tab's first goods through its cell (the simulator's market and
/// shop ledger; on the PC portal edition the ledger's portal cash) and prints the store as it reloads on that tab.
/// </summary>
public sealed class StoreVisit
{
    private const double StepSeconds = 15;

    private readonly Action<string> _print;
    private readonly StoreSession _session;
    private readonly ScreenReader _screens;
    private readonly PurchaseDriver _popups;

    private StoreVisit(SimWorld world, Action<string> print, ScreenReader screens)
    {
        this._print = print;
        _session = new StoreSession(world);
        _screens = screens;
        // One driver for every visit of the run: it hears the reader's boxes for as long as the run lasts.
        _popups = new PurchaseDriver(print, screens);
    }

    /// <summary>Wires the market and the shop when a store route is visited; none otherwise.</summary>
    /// <param name="screens">The run's reader of the boxes, through which the purchase reads its popups.</param>
    public static StoreVisit? Prepare(AppOptions options, SimWorld world, EngineHost host, Action<string> print, ScreenReader screens)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Buy || options.PurchaseFault != PurchaseRun.Fault.None || !options.Visits.Any(IsStore))
            return null;
        var visit = new StoreVisit(world, print, screens);
        visit._session.Plug(host);
        return visit;
    }

    private static bool IsStore(pConst.Move route) => route is >= pConst.Move.Store and <= pConst.Move.StoreVip;

    /// <summary>
    /// One visit's steps on a store route (each visit lists and buys anew); none on other routes. A store with
    /// nothing to buy, a purchase not credited and cash too short for it fail the trip.
    /// </summary>
    public StepScript? Script(pConst.Move route)
    {
        if (!IsStore(route))
            return null;
        var popups = _popups;
        StoreGoodsItem? cell = null;
        StoreTab_0? shownBar = null;
        StepScript? script = null;
        string GaveUp(string state) => $"the store did not end its {state} within {StepSeconds:0} s";
        script = new StepScript($"the visit {route}", null)
            .WaitUntil("the store", () => Settled(out _), StepSeconds, () => _print("store: gave up while listing"), GaveUp("listing"))
            .ActThen("the goods", () =>
            {
                var bar = StoreTab_0.Instance!;
                List(bar);
                if (Buy(bar) is not { } why)
                {
                    cell = StoreContents_0.Instance!.storeList!.Cells.First();
                    shownBar = bar;
                    cell.OnClick();
                    return true;
                }
                script!.Stop(why);
                return false;
            })
            .WaitUntil("the purchase", () =>
            {
                if (!Settled(out _))
                    return false;
                popups.Look();
                if (ShortOfCash(cell!, popups) is { } shortOf)
                {
                    script!.Stop($"{cell!.goodsInfo?.goodsName} for {cell.contents?.priceLabel?.Text} cannot be paid, "
                        + $"the client's popup says \"{shortOf}\" ({Held()})");
                    return false;
                }
                if (popups.OpenPopups().Count > 0)
                    popups.PressNewest();
                if (cell!.LastPurchase is not { IsReported: true } purchase)
                    return false;
                _print($"store: purchase {purchase.lastResult}");
                if (purchase.lastResult == PurchaseBase.ePURCHASE_RESULT.SUCCESS)
                    return true;
                script!.Stop($"the purchase of {cell.goodsInfo?.goodsName} ended in {purchase.lastResult}, not credited "
                    + $"({(GLK_Environment_0.isLumoraStorePC ? Held() : _session.Audit)})");
                return false;
            }, StepSeconds, () => _print("store: gave up while buying"), GaveUp("buying"))
            .WaitUntil("the reload", () => Settled(out var bar) && bar != shownBar, StepSeconds, () => _print("store: gave up while reloading"), GaveUp("reloading"))
            .Act("the reloaded store", () =>
            {
                var bar = StoreTab_0.Instance!;
                var on = bar.tabNames[StoreShared.Instance.selectedTabIdx];
                _print($"store: reloaded on {on}, ruby-dia {GameData_0.assetInfo.rubyDiaCnt:N0}"
                    + (GLK_Environment_0.isLumoraStorePC ? $", cash {GameData_0.assetInfo.lumoraCash:N0}" : ""));
                _print(_session.Audit.ToString());
            });
        return script;
    }

    // The PC portal edition's charge popup for cash too short: what it says is short. Its buttons open the portal's own cash
    // pages, which the simulator does not serve, so the popup is closed and the trip ends; the trip answered it, so the
    // stop quotes it once.
    private string? ShortOfCash(StoreGoodsItem cell, PurchaseDriver popups)
    {
        if (cell.LastPurchase is not PurchaseLumoraCash { lastResult: PurchaseBase.ePURCHASE_RESULT.CANCEL_LUMORACHASHCHARGE }
            || popups.OpenPopups().LastOrDefault() is not LumoraCashChargePurchasePopup_0 popup)
            return null;
        var said = Plain(popup.labelMoreHeader?.Text) + " " + Plain(popup.labelMorePrice?.Text);
        _screens.Claim(popup.Owner);
        popup.ClosePopup();
        return said;
    }

    // What the ledger holds of the PC portal edition's purchase: its cash and ruby-dia.
    private string Held() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"ledger cash {_session.World.Player.LumoraCash:N0}, ruby-dia {_session.World.Player.Rubies:N0}");

    // The store is built and no answer or scene load is on its way.
    private static bool Settled(out StoreTab_0 bar)
    {
        bar = StoreTab_0.Instance!;
        return bar is { IsAlive: true, tabItems.Count: > 0 } && !RVTManager.IsPumpLocked && !Loading_0.SceneLoading && !Loading_0.LoadingEnable;
    }

    /// <summary>
    /// The store's tabs and the one it opened on; where that is not the tab of the route that opened it, also why: the
    /// route has no tab ("store: StoreDia has no tab of its own, on 메인") or the store's tabs lack its category ("store: no
    /// tab 핫딜 for StoreHotDeal among the store's tabs, on 메인").
    /// </summary>
    public static void PrintTabs(StoreTab_0 bar, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(print);
        var names = bar.tabNames;
        var on = bar.tabItems.FirstOrDefault(t => t.IsSelected) is { } selected ? names[selected.tabIndex] : "no tab";
        print($"store: tabs {string.Join(" | ", names)}, on {on}");
        var own = StoreCategory.NamesFor(bar.tabIndex);
        if (own.Count == 0)
            print($"store: {bar.tabIndex} has no tab of its own, on {on}");
        else if (!names.Any(own.Contains))
            print($"store: no tab {(own.Count == 1 ? own[0] : string.Join(", ", own.SkipLast(1)) + " or " + own[^1])} for {bar.tabIndex} among the store's tabs, on {on}");
    }

    private void List(StoreTab_0 bar)
    {
        PrintTabs(bar, _print);
        var names = bar.tabNames;
        var shared = StoreShared.Instance;
        for (var i = 0; i < names.Count; i++)
        {
            var count = shared.goodsInfo.TryGetValue(i, out var menus) && menus.TryGetValue(0, out var goods) ? goods.Count : 0;
            _print($"store tab {names[i]}: {count} goods");
        }
        var contents = StoreContents_0.Instance;
        // The main page is read on its own tab, as the class cards are on theirs.
        if (shared.mainTab >= 0 && shared.mainTab < bar.tabItems.Count && !bar.tabItems[shared.mainTab].IsSelected)
            bar.tabItems[shared.mainTab].OnClickTabItem();
        if (contents?.storeMain?.goodsList is { } carousel && carousel.listItem.ElementAtOrDefault(1)?.currentMainGoodsItem is { } page)
        {
            var head = page.goodsHead?.Text is { Length: > 0 } h ? h : page.goodsName?.Text;
            _print($"store main page: {carousel.totalCount} entries, first \"{head}\" for {page.goodsPrice?.Text}, page {Plain(carousel.indexText?.Text)}");
        }
        if (shared.classTab < 0 || contents?.storeClassGoods is not { } classes)
            return;
        bar.tabItems[shared.classTab].OnClickTabItem();
        foreach (var card in new[] { classes.silverClass, classes.goldClass })
        {
            if (card is not { IsAlive: true } || !card.Owner.ActiveSelf)
                continue;
            var kinds = new List<string>();
            if (card.goodsInfo != null)
                kinds.Add($"monthly {card.priceMonth?.Text}");
            if (card.regularInfo != null)
                kinds.Add($"subscription {card.priceRegular?.Text}");
            _print($"store class card {(card.regularInfo ?? card.goodsInfo)!.goodsName}: {string.Join(", ", kinds)}");
        }
    }

    // A label's text without its colour tags.
    private static string Plain(string? text) => ShownText.OneLine(text ?? "");

    // Opens the ruby-dia tab and names the first goods to buy; why not, when there is none.
    private string? Buy(StoreTab_0 bar)
    {
        var ruby = StoreShared.Instance.rubyDiaCateID;
        if (ruby < 0 || StoreContents_0.Instance?.storeList is not { } list)
        {
            _print("store: no ruby-dia tab");
            return "the store has no ruby-dia tab to buy from";
        }
        bar.tabItems[ruby].OnClickTabItem();
        var cell = list.Cells.FirstOrDefault();
        if (cell?.goodsInfo is not { } goods)
        {
            _print("store: the ruby-dia tab has no goods");
            return "the store's ruby-dia tab has no goods to buy";
        }
        _print($"store: on {bar.tabNames[ruby]} ({RVTHandle_0.GetCurrentSceneType()}), buy {goods.goodsName} for {cell.contents?.priceLabel?.Text}");
        return null;
    }
}
