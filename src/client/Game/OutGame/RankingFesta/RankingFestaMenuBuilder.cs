/*
 * Assembles the festival menu's object tree in code and wires it to its components. Build makes
 * the root, the two toggles with their highlight panels, the scrolling list and the pinned row,
 * and returns the tab with its references filled in. Row makes both the template for list rows and
 * the pinned row, so the two share one layout. The tree stays inactive until the references are
 * set.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>Builds the menu list for whoever shows it: the two toggles, the list of 100-high rows in a 500-high view, the pin anchors.</summary>
public static class RankingFestaMenuBuilder
{
    public static RankingFestaMenuTab Build(EngineObject? parent)
    {
        var root = Panel("RankingFestaMenu", parent, 1000, 600);
        // Inactive from here to the end, so no component comes to life with its fields still
        // empty.
        root.SetActive(false);
        var tab = root.AddComponent<RankingFestaMenuTab>();
        var group = root.AddComponent<ToggleGroup>();
        // Ranking starts selected, matching the "On" panels below, of which only the ranking one
        // stays active.
        tab.rankingTabToggle = Switch("RankingTab", root, group, true);
        tab.rewardTabToggle = Switch("RewardTab", root, group, false);
        tab.rankingTabOn = Panel("On", tab.rankingTabToggle.Owner, 200, 60);
        tab.rewardTabOn = Panel("On", tab.rewardTabToggle.Owner, 200, 60);
        tab.rewardTabOn.SetActive(false);

        var (obj, _, scrollList) = RankingFestaSceneBuilder.ListView("RankingFestaList", root, 1000, 500, 100, Row("ListItemTemplate", null));
        var list = obj.AddComponent<RankingFestaList>();
        list.rankingFestaScrollView = scrollList;
        // Found by name; First throws if ListView creates no object called "Content".
        list.content = obj.GetComponentsInChildren<UiRect>(true).First(r => r.Owner.Name == "Content").Owner;
        list.rtMyRankTop = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankTop", obj, 1000, 100), 0);
        // A row is 100 high in a view of 500, so the last full row starts 500 - 100 = 400 below
        // the top.
        list.rtMyRankBottom = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankBottom", obj, 1000, 100), -400);
        // Placed beside the scrolling content, not in it, so it neither scrolls nor turns up among
        // the live rows that SetMyRankPos collects.
        list.myRankItem = Row("MyRankItem", obj).GetComponent<RankingFestaListItem>();
        RankingFestaSceneBuilder.TopAnchored(list.myRankItem!.Owner, 0);
        list.myRankItem.Owner.SetActive(false);
        tab.rankingFestaList = list;
        root.SetActive(true);
        return tab;
    }

    private static Toggle Switch(string name, EngineObject parent, ToggleGroup group, bool on)
    {
        var toggle = Panel(name, parent, 200, 60).AddComponent<Toggle>();
        toggle.Group = group;
        // Set without notifying, so building the menu triggers no tab change.
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }

    private static EngineObject Row(string name, EngineObject? parent)
    {
        var obj = Panel(name, parent, 1000, 100);
        var row = obj.AddComponent<RankingFestaListItem>();
        // Names end in 1 to 4: first place is element 0, and element 3 covers fourth place and
        // below.
        row.sprRankBg = Enumerable.Range(1, 4).Select(i => (UiSprite?)UiSprite.Sized("festa_list_rank_" + i, 60, 60)).ToArray();
        var body = Panel("RankingFestaItemObj", obj, 1000, 100);
        row.rankingFestaItemObj = body;
        row.rankBgImg = Picture("RankBgImg", body);
        row.myRankBg = Panel("MyRankBg", body, 1000, 100);
        row.myRankText = Label("MyRankText", row.myRankBg, "내 순위");
        row.normalRankingText = Label("NormalRankingText", body);
        row.profileAreaObj = Panel("ProfileArea", body, 80, 80);
        row.profileLoader = Loader("ProfileLoader", row.profileAreaObj);
        row.playerNameText = Label("PlayerNameText", body);
        row.rpObj = Panel("RpObj", body, 120, 40);
        row.rpText = Label("RpText", row.rpObj);
        row.rewardAreaObj = Panel("RewardArea", body, 300, 80);
        row.rewardItemText = Label("RewardItemText", row.rewardAreaObj);
        row.rewardObj = Panel("RewardObj", row.rewardAreaObj, 80, 80);
        row.rewardLoader = Loader("RewardLoader", row.rewardObj);
        row.myRankingIcon = Panel("MyRankingIcon", body, 40, 40);
        row.plusIcon = Panel("PlusIcon", row.rewardAreaObj, 30, 30);
        row.goldObj = Panel("GoldObj", row.rewardAreaObj, 200, 40);
        // A child of goldObj, so it is active only while the gold is shown, which SetData checks
        // before writing the amount.
        row.rewardText = Label("RewardText", row.goldObj);
        row.bonusObj = Panel("BonusObj", row.rewardAreaObj, 200, 40);
        row.bonusGold = Label("BonusGold", row.bonusObj);
        row.originGold = Label("OriginGold", row.bonusObj);
        row.bottomMsgObj = Panel("BottomMsg", obj, 300, 60);
        row.topMsgObj = Panel("TopMsg", obj, 300, 60);
        // Hangs on the row itself, not on body, so the notice can show while body is hidden.
        row.needPointObj = Panel("NeedPointObj", obj, 1000, 100);
        row.needPointText = Label("NeedPointText", row.needPointObj);
        return obj;
    }

    private static ImageLoader Loader(string name, EngineObject parent)
    {
        var obj = Panel(name, parent, 80, 80);
        obj.AddComponent<RawImage>();
        return obj.AddComponent<ImageLoader>();
    }

}
