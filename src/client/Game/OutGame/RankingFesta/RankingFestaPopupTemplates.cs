/*
 * Builds in code the object trees of the reward popup and the season record popup. Each build
 * method makes a root without a parent, adds the popup component to it, then creates the widgets
 * and stores them in that component's fields. No season data is filled in here: the popup
 * components do that when their server reply arrives. The order of the arrays built here is a
 * contract with RankingFestaRewardPopup, which picks from them by index.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The season tab's popups: last season's reward and the record of past seasons.</summary>
public static class RankingFestaPopupTemplates
{
    public static EngineObject BuildReward()
    {
        var root = Panel("RankingFestaRewardPopup", null, 744, 480);
        root.AddComponent<Image>();
        // Added before the children so that each widget can be stored in its field as soon as it
        // is made.
        var popup = root.AddComponent<RankingFestaRewardPopup>();
        Label("Title", root, "시즌 보상", 30);
        popup.rewardText = Label("RewardText", root);
        var layout = Panel("RankingLayout", root, 300, 40);
        popup.rankingLayout = layout.AddComponent<HorizontalLayoutGroup>();
        popup.rankingText = Label("RankingText", layout);
        popup.rankingType = Label("RankingType", layout);
        popup._profileObj = Panel("ProfileObj", root, 140, 140);
        popup._profileUI = RankingFestaTemplates.ProfileCard(popup._profileObj);
        var buy = Panel("BuyArea", root, 400, 120);
        // This default picture stays for leagues outside 1 to 3, as UpdateRankingData replaces it
        // just for those three.
        popup.buyGoodsImage = Picture("BuyGoodsImage", buy, UiSprite.Sized("festa_hwatu_default", 80, 80));
        // Index 0 serves leagues 1 and 2, index 1 serves league 3.
        popup.buyGoodsSprite = [UiSprite.Sized("festa_hwatu_1", 80, 80), UiSprite.Sized("festa_hwatu_2", 80, 80)];
        popup.buyGoodsName = Label("BuyGoodsName", buy);
        popup.rewardMoney = Label("RewardMoney", buy);
        var button = Panel("BuyBtn", buy, 160, 60);
        button.AddComponent<Image>();
        // The handler is bound by name; nameof keeps the binding correct when the method is
        // renamed.
        button.AddComponent<Button>().OnClick.AddByName(popup, nameof(RankingFestaRewardPopup.OBB_OnButtonBuy));
        popup.buyGoodsPrice = Label("BuyGoodsPrice", button);
        // Ruby must stay at index 0 and portal cash at index 1, since UpdateRankingData picks the
        // icon by build.
        popup.buyBtnIcon = [Picture("RubyIcon", button).Owner, Picture("LumoraCashIcon", button).Owner];
        RankingFestaTemplates.CloseButton(root, popup);
        return root;
    }

    public static EngineObject BuildRecord()
    {
        var root = Panel("RankingRecordPopup", null, 744, 600);
        root.AddComponent<Image>();
        var popup = root.AddComponent<RankingFestaRecordPopup>();
        Label("Title", root, "랭킹 페스타 기록", 30);
        // The 80 matches the height of the panel made in RecordRow; change the two together.
        var (list, scroll, scrollList) = RankingFestaSceneBuilder.ListView("UserLogList", root, 700, 400, 80, RecordRow());
        popup.userLogListObj = list;
        popup.scrollRect = scroll;
        popup.scrollList = scrollList;
        // Placed beside the list rather than inside it, because the list object is hidden whenever
        // this notice is shown.
        popup.emptyListObj = Panel("EmptyList", root, 700, 400);
        Label("EmptyText", popup.emptyListObj, "참여한 시즌 기록이 없습니다.");
        popup.shadowObj = Panel("Shadow", root, 700, 20);
        // Starts hidden; it is the popup's scroll handling that turns it on.
        popup.shadowObj.SetActive(false);
        RankingFestaTemplates.CloseButton(root, popup);
        return root;
    }

    private static EngineObject RecordRow()
    {
        var obj = Panel("RecordItemTemplate", null, 700, 80);
        var row = obj.AddComponent<RankingFestaRecordItem>();
        row.seasonName = Label("SeasonName", obj);
        row.leagueName = Label("LeagueName", obj);
        row.textRp = Label("TextRp", obj);
        row.textRank = Label("TextRank", obj);
        row.textGold = Label("TextGold", obj);
        return obj;
    }
}
