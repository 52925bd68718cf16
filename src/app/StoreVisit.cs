using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Engine;
using Zevuz.Sim.World;

namespace Zevuz;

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
    private readonly PurchaseDriver _popups;
    private State _state;
    private StoreTab_0? _shownBar;
    private StoreGoodsItem? _cell;
    private DateTime _deadline;

    private enum State
    {
        Listing,
        Buying,
        Reloading,
        Done,
    }

    private StoreVisit(SimWorld world, Action<string> print)
    {
        this._print = print;
        _session = new StoreSession(world);
        _popups = new PurchaseDriver(print);
    }

    /// <summary>Ends the run with where and why, when the store's steps could not go on.</summary>
    public Action<string>? Stop { get; set; }

    /// <summary>Wires the market and the shop when a store route is visited; none otherwise.</summary>
    public static StoreVisit? Prepare(AppOptions options, SimWorld world, EngineHost host, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Buy || options.PurchaseFault != PurchaseRun.Fault.None || !options.Visits.Any(IsStore))
            return null;
        var visit = new StoreVisit(world, print);
        visit._session.Plug(host);
        return visit;
    }

    private static bool IsStore(pConst.Move route) => route is >= pConst.Move.Store and <= pConst.Move.StoreVip;

    /// <summary>One look during a visit of the route; true when the visit may go on as any other.</summary>
    public bool Step(pConst.Move route)
    {
        if (!IsStore(route) || _state == State.Done)
            return true;
        if (_deadline == default)
            _deadline = DateTime.UtcNow.AddSeconds(StepSeconds);
        if (DateTime.UtcNow > _deadline)
        {
            _print($"store: gave up while {_state.ToString().ToLowerInvariant()}");
            Stop?.Invoke($"the visit {route}: the store did not end its {_state.ToString().ToLowerInvariant()} within {StepSeconds:0} s");
            _state = State.Done;
            return true;
        }
        if (!Settled(out var bar))
            return false;
        switch (_state)
        {
            case State.Listing:
                List(bar);
                Buy(bar, route);
                return false;
            case State.Buying:
                _popups.Look();
                if (ShortOfCash() is { } shortOf)
                {
                    Stop?.Invoke($"the visit {route}: {_cell!.goodsInfo?.goodsName} for {_cell.contents?.priceLabel?.Text} cannot be paid, "
                        + $"the client's popup says \"{shortOf}\" ({Held()})");
                    _state = State.Done;
                    return true;
                }
                if (PurchaseDriver.OpenPopups().Count > 0)
                    _popups.PressNewest();
                if (_cell?.LastPurchase is { IsReported: true } purchase)
                {
                    _print($"store: purchase {purchase.lastResult}");
                    _state = purchase.lastResult == PurchaseBase.ePURCHASE_RESULT.SUCCESS ? State.Reloading : State.Done;
                    if (_state == State.Done)
                        Stop?.Invoke($"the visit {route}: the purchase of {_cell.goodsInfo?.goodsName} ended in {purchase.lastResult}, not credited "
                            + $"({(GLK_Environment_0.isLumoraStorePC ? Held() : _session.Audit)})");
                }
                return _state == State.Done;
            case State.Reloading:
                if (bar == _shownBar)
                    return false;
                var names = bar.tabNames;
                var on = names[StoreShared.Instance.selectedTabIdx];
                _print($"store: reloaded on {on}, ruby-dia {GameData_0.assetInfo.rubyDiaCnt:N0}"
                    + (GLK_Environment_0.isLumoraStorePC ? $", cash {GameData_0.assetInfo.lumoraCash:N0}" : ""));
                _print(_session.Audit.ToString());
                _state = State.Done;
                return true;
        }
        return true;
    }

    // The PC portal edition's charge popup for cash too short: what it says is short. Its buttons open the portal's own cash
    // pages, which the simulator does not serve, so the popup is closed and the trip ends.
    private string? ShortOfCash()
    {
        if (_cell?.LastPurchase is not PurchaseLumoraCash { lastResult: PurchaseBase.ePURCHASE_RESULT.CANCEL_LUMORACHASHCHARGE }
            || PurchaseDriver.OpenPopups().LastOrDefault() is not LumoraCashChargePurchasePopup_0 popup)
            return null;
        var said = Plain(popup.labelMoreHeader?.Text) + " " + Plain(popup.labelMorePrice?.Text);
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

    private void List(StoreTab_0 bar)
    {
        var names = bar.tabNames;
        var landing = bar.tabItems.First(t => t.IsSelected).tabIndex;
        _print($"store: tabs {string.Join(" | ", names)}, on {names[landing]}");
        var shared = StoreShared.Instance;
        for (var i = 0; i < names.Count; i++)
        {
            var count = shared.goodsInfo.TryGetValue(i, out var menus) && menus.TryGetValue(0, out var goods) ? goods.Count : 0;
            _print($"store tab {names[i]}: {count} goods");
        }
        var contents = StoreContents_0.Instance;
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
    private static string Plain(string? text) => System.Text.RegularExpressions.Regex.Replace(text ?? "", "<[^>]*>", "");

    private void Buy(StoreTab_0 bar, pConst.Move route)
    {
        var ruby = StoreShared.Instance.rubyDiaCateID;
        if (ruby < 0 || StoreContents_0.Instance?.storeList is not { } list)
        {
            _print("store: no ruby-dia tab");
            Stop?.Invoke($"the visit {route}: the store has no ruby-dia tab to buy from");
            _state = State.Done;
            return;
        }
        bar.tabItems[ruby].OnClickTabItem();
        _cell = list.Cells.FirstOrDefault();
        if (_cell?.goodsInfo is not { } goods)
        {
            _print("store: the ruby-dia tab has no goods");
            Stop?.Invoke($"the visit {route}: the store's ruby-dia tab has no goods to buy");
            _state = State.Done;
            return;
        }
        _print($"store: on {bar.tabNames[ruby]} ({RVTHandle_0.GetCurrentSceneType()}), buy {goods.goodsName} for {_cell.contents?.priceLabel?.Text}");
        _shownBar = bar;
        _state = State.Buying;
        _cell.OnClick();
    }
}
