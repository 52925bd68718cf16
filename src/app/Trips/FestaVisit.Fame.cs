/*
 * Adds the hall of fame and star shop steps to the script the constructor starts, and holds the
 * helpers those steps use. Steps run in order, and most print what the previous step's press
 * brought up before pressing the next thing, so moving one changes what is reported. The shop step
 * stores the chosen goods and price, the confirmation step records the holdings before pressing,
 * and the last step compares them with the holdings after. A refused exchange stops the script
 * with the popup's text.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine.UI;
using Zevuz.Screens;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>The festival trip's hall of fame and star shop.</summary>
public sealed partial class FestaVisit
{
    // The world whose ledgers the star exchange is checked against.
    private readonly SimWorld? _world;
    /// <summary>
    /// Goods and price as text, set in Shop before the tap; the later steps and SayExchange name
    /// the exchange by it when they stop the trip.
    /// </summary>
    private string _exchange = "";

    private static T? Page<T>(RankingFestaScene scene) where T : class => scene.Owner.GetComponentsInChildren<T>(true).FirstOrDefault();

    /// <summary>
    /// Called at the end of the ranking step, so the winners page has a step's pace to fill before
    /// HallAndShop first prints it.
    /// </summary>
    private static void OpenSeasonWinners(RankingFestaScene scene)
    {
        scene.outGameTap?.OpenTab((int)RankingFestaScene.TabIndex.FRAME);
        // The sub tabs are read only after the tab is opened, and the second is clicked only when
        // at least two exist.
        if (scene.outGameTap?.availableSubList is { Count: > 1 } subs)
            subs[1].OnClick();
    }

    // The hall of fame's winners and season picker, then the star shop and one exchange.
    private void HallAndShop()
    {
        _script
            .Act("the season winners", () =>
            {
                PrintWinner(Scene);
                Page<RankingFestaTapFameSeason>(Scene)?.ChangeWinnerBySeasonInfo(1);
            })
            .Act("the next winner", () =>
            {
                PrintWinner(Scene);
                Page<RankingFestaTapFameSeason>(Scene)?.OBB_OnButtonSelectSeason();
            })
            .Act("the season picker", () =>
            {
                if (Top<RankingFestaSelectSeasonPopup>() is not { } picker)
                    return;
                _print("  festa seasons: " + string.Join(" | ", picker.seasonItemList.Select(r =>
                    r.seasonName!.Text + (r.toggle!.IsOn ? " (shown)" : "") + (r.toggle.Interactable ? "" : " (closed)"))));
                // The next season down that can be chosen.
                var choice = picker.seasonItemList.Skip(picker.selectSeasonIndex + 1).FirstOrDefault(r => r.toggle!.Interactable);
                // With selectSeasonIndex 1 the search starts at row 2. When no later row is
                // interactable, nothing is toggled and the picker is confirmed with its current
                // season.
                if (choice != null)
                {
                    choice.toggle!.IsOn = true;
                    _print("  festa season chosen: " + choice.seasonName!.Text);
                }
                picker.OBB_OnButtonSelect();
            })
            .Act("the chosen season's winner", () =>
            {
                PrintWinner(Scene);
                Scene.outGameTap?.OpenTab((int)RankingFestaScene.TabIndex.SHOP);
            })
            .ActThen("the star shop", () => Shop(Scene))
            .Act("the exchange's confirmation", () =>
            {
                // Without a confirmation no holdings are recorded, so SayExchange later returns
                // without printing or checking.
                if (Top<BasicPopup>() is not { } confirm)
                    return;
                PrintTop();
                // The confirmation asks with its orange exchange button; any other popup here is the refusal.
                if (confirm.btmBtnList.ElementAtOrDefault(1)?.buttonType != ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                {
                    _script.Stop($"the exchange of {_exchange} was refused, the client's popup says \"{ShownText.Says(confirm.Owner)}\"");
                    return;
                }
                // Goes through ConfirmExchange because the holdings must be read before the button
                // is pressed.
                ConfirmExchange(confirm);
            })
            .Act("the exchange's result", () =>
            {
                PrintTop();
                // Three outcomes: the completion popup is acknowledged by its first button, any
                // other popup text stops the trip as a refusal, and no popup text falls through to
                // a general close.
                if (Top<ChangedCompletePopup>() is { } done)
                    done.btmBtnList[0].Owner.GetComponent<Button>()?.Press();
                else if (ShownText.NewestPopup() is { } refusal)
                    _script.Stop($"the exchange of {_exchange} was refused, the client's popup says \"{refusal}\"");
                else
                    PrintAndClosePopups();
            })
            .Act("the shop's reload", () => { })
            .Act("the stars after", () =>
            {
                if (Page<RankingFestaTapShop>(Scene) is { } shop)
                    _print($"  festa shop: on tab {Scene.outGameTap?.selectedIndex}, stars {shop.starPoint?.Text}");
                // Runs after the empty reload step, so the exchange has had time to reach the
                // holdings it compares.
                SayExchange();
                PrintAndClosePopups();
            });
    }

    private void PrintWinner(RankingFestaScene scene)
    {
        if (Page<RankingFestaTapFameSeason>(scene) is not { } page)
            return;
        // The index is zero-based and negative when there is no winner; index 0 of 3 prints as
        // 1/3.
        if (page.selectIndex < 0)
        {
            _print("  festa season winners: none");
            return;
        }
        _print($"  festa season winner {page.selectIndex + 1}/{page.festaWinnersList.Count}: {page.seasonName?.Text} | {page.nickNameLabel?.Text} | {page.textRp?.Text}");
    }

    /// <summary>Lists the shop's goods and taps the first the held stars pay for (else the first); false when there is nothing to buy.</summary>
    private bool Shop(RankingFestaScene scene)
    {
        if (Page<RankingFestaTapShop>(scene) is not { } shop)
            return false;
        _print($"  festa shop: stars {shop.starPoint?.Text}");
        _print("  festa shop " + GLK.pConst.RankingFestaShop.SHOP_TICKET + ": " + string.Join(" | ", shop.ticketGoodsList.Select(g => $"{g.goodsName.Split("<br>")[0]} {g.price}")));
        _print("  festa shop " + GLK.pConst.RankingFestaShop.SHOP_CHARACTER + ": " + string.Join(" | ", shop.characterGoodsList.Select(g => $"{g.goodsName} {g.price}")));
        // Only the cells in view exist: the first of them the held stars pay for, else the first.
        var stars = GameData_0.assetInfo.curStar;
        // Keeps positions in goodsList, not cells, so the chosen index fits both goodsList and
        // GetListItem.
        var shown = Enumerable.Range(0, shop.goodsList.Count).Where(i => shop.scrollList?.GetListItem(i) != null).ToList();
        if (shown.Count == 0)
            return false;
        // With 50 stars and shown prices 80, 40, 30 this picks the second. If all cost more, the
        // first is still tapped and the client's answer decides.
        var index = shown.FirstOrDefault(i => shop.goodsList[i].price <= stars, shown[0]);
        _exchange = $"{shop.goodsList[index].goodsName.Split("<br>")[0]} for {shop.goodsList[index].price} stars";
        // SayExchange requires the ledger's stars to fall by exactly this amount.
        _exchangePrice = shop.goodsList[index].price;
        _print("  festa shop: exchange " + _exchange);
        (shop.scrollList?.GetListItem(index) as RankingGoodsItem)?.OnClick();
        return true;
    }

    /// <summary>
    /// Looks only at the newest live popup: null when that one is not a T, even if an older one
    /// beneath it is.
    /// </summary>
    private static T? Top<T>() where T : class =>
        PopupManager_0.Instance?.popupList.LastOrDefault(p => p.popupObj.IsAlive)?.popupObj.GetComponent<T>();

    private void PrintTop()
    {
        var popup = PopupManager_0.Instance?.popupList.LastOrDefault(p => p.popupObj.IsAlive)?.popupObj;
        // Popups the screen reader prints are skipped here, so their text does not appear twice.
        if (popup == null || !PrintsItself(popup))
            return;
        var lines = popup.GetComponentsInChildren<TextLabel>().Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0).Select(l => Flat(l.Text));
        _print($"  popup {popup.GetComponent<Client.Game.Popup.Popup>()?.GetType().Name ?? popup.Name}: {string.Join(" | ", lines)}");
    }
}
