/*
 * Builds the RankingFesta scene from code. Register hands Build to the scene store; Build opens
 * the root, adds the RankingFestaScene component, builds the pages, then walks the tab names to
 * give each page its tab item and sub-menu entries. The season and ranking pages are made here by
 * BuildSeason and BuildRanking, which create child objects and store them in the page component's
 * fields, while the fame and shop pages come from their own builders. RankingList and ListView
 * assemble the scrolling list that the ranking page uses. Names, page order and the scene's
 * TabIndex values must stay in step, because they are matched by position.
 */
using System.Numerics;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// Builds the scene "RankingFesta": the scene object with its tab bar of four tabs (season, ranking,
/// hall of fame, star shop), each tab's page, the exit button and the popup stack.
/// </summary>
public static class RankingFestaSceneBuilder
{
    public const string SceneName = "RankingFesta";
    /// <summary>
    /// The position in this array is the tab's index: the loop in Build reads the name at i and the
    /// page at i together. Adding or moving a tab means changing this array, the pages array and
    /// RankingFestaScene.TabIndex alike.
    /// </summary>
    public static readonly string[] TabNames = ["시즌", "랭킹", "명예의 전당", "스타 상점"];
    /// <summary>
    /// The first half is the caption of the sub-tab, the second the name of a direct child of the
    /// hall of fame page. Build looks that child up by exact name, so renaming it in the fame
    /// builder must be repeated here.
    /// </summary>
    private static readonly (string name, string page)[] FamePages = [("리그 우승자", "FameLeague"), ("시즌 우승자", "FameSeason"), ("스타 플레이어", "FameStar")];

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    /// <summary>
    /// Runs with the scene component added before the pages, and with SceneRoot.Finish last, once
    /// the whole tree exists.
    /// </summary>
    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        var festa = root.AddComponent<RankingFestaScene>();

        var bar = Panel("OutGameTap", root, 1280, 80);
        var tab = TabBarKit.Bar(bar);
        festa.outGameTap = tab;
        // Same order as TabNames. The season and ranking builders return their component, so Owner
        // takes the page object from it; the other two builders return the object itself.
        var pages = new EngineObject?[]
        {
            BuildSeason(root).Owner,
            BuildRanking(root).Owner,
            RankingFestaFameBuilder.Build(root),
            RankingFestaShopBuilder.Build(root),
        };
        for (var i = 0; i < pages.Length; i++)
        {
            var item = TabBarKit.Item(tab, TabNames[i]);
            // The ranking tab gets a single sub-entry that repeats its own name and page. The
            // season tab matches none of the three cases, so no sub-entry is added for it here.
            if (i == (int)RankingFestaScene.TabIndex.Ranking)
                item.subMenu.Add(new OutGameTapSubInfo { name = TabNames[i], contents = pages[i] });
            if (i == (int)RankingFestaScene.TabIndex.SHOP)
            {
                // Both shop sub-tabs point at the same page object, so a switch between them
                // changes what the page lists and not which page is shown.
                foreach (var name in RankingFestaShopBuilder.SubTabNames)
                    item.subMenu.Add(new OutGameTapSubInfo { name = name, contents = pages[i] });
            }
            if (i == (int)RankingFestaScene.TabIndex.FRAME)
            {
                // The hall of fame's pages are its sub-tabs.
                foreach (var (name, pageName) in FamePages)
                    item.subMenu.Add(new OutGameTapSubInfo { name = name, contents = pages[i]!.Children.First(c => c.Name == pageName) });
            }
            // Tied after its sub-menu is filled. The page is then switched off, so the loop ends
            // with no page showing and the choice of the first tab is left to the running scene.
            TabBarKit.Tie(tab, item, pages[i]!);
            pages[i]!.SetActive(false);
        }

        var exit = Panel("ExitBtn", root, 80, 80);
        exit.AddComponent<Image>();
        // The handler is bound by method name on the given component. Using nameof makes a rename
        // of the method carry over or fail to compile, where a plain string would break unnoticed.
        exit.AddComponent<Button>().OnClick.AddByName(festa, nameof(RankingFestaScene.OBB_OnClickExit));
        var help = Panel("SeasonHelpBtn", root, 80, 80);
        help.AddComponent<Button>().OnClick.AddByName(festa, nameof(RankingFestaScene.OBB_OnClickSeasonHelp));
        SceneRoot.Finish(root);
    }

    /// <summary>
    /// Creates the season page and fills the fields of RankingFestaTapSesson. Objects that are
    /// shown in place of one another, such as MyLeague and EmptyLeague, are siblings, so one can be
    /// hidden without hiding the other; both are still active when this returns.
    /// </summary>
    private static RankingFestaTapSesson BuildSeason(EngineObject root)
    {
        var page = Panel("SeasonTab", root, 1280, 600);
        var t = page.AddComponent<RankingFestaTapSesson>();
        t.myLeague = Panel("MyLeague", page, 300, 300);
        t.emlblemImage = Picture("EmblemImage", t.myLeague);
        t.emlblemName = Label("EmblemName", t.myLeague);
        t.titleRewardText = Label("TitleRewardText", t.myLeague);
        t.emptyLeague = Panel("EmptyLeague", page, 300, 300);
        t.curSeasonName = Label("CurSeasonName", page);

        // One panel per season state, with its texts as children, so that switching the panel
        // switches its texts too.
        t.statusPlay = Panel("StatusPlay", page, 400, 60);
        t.statusPlayText = Label("StatusPlayText", t.statusPlay);
        t.statusCounting = Panel("StatusCounting", page, 400, 60);
        t.statusCountingText = Label("StatusCountingText", t.statusCounting);
        t.statusNext = Panel("StatusNext", page, 400, 60);
        t.statusNextText = Label("StatusNextText", t.statusNext);
        t.statusNextStatus = Label("StatusNextStatus", t.statusNext);
        t.statusReady = Panel("StatusReady", page, 400, 60);
        // This text is fixed, so its label is not kept in a field as the other status texts are.
        Label("StatusReadyText", t.statusReady, "준비중");

        t.tableObj = Panel("TableObj", page, 600, 200);
        t.notiText = Label("NotiText", t.tableObj);
        t.myRankGrade = Label("MyRankGrade", t.tableObj);
        t.myRankState = Label("MyRankState", t.tableObj);
        t.curPoint = Label("CurPoint", t.tableObj);
        t.curRwdMoney = Label("CurRwdMoney", t.tableObj);
        t.curNextMoney = Label("CurNextMoney", t.tableObj);
        t.emptyTable = Panel("EmptyTable", page, 600, 200);
        t.emptyText = Label("EmptyText", t.emptyTable);

        t.rewardTitle = Label("RewardTitle", page);
        t.rewardTop = Panel("RewardTop", page, 600, 300);
        t.rewardLeague = Label("RewardLeague", t.rewardTop);
        t.rewardRanking = Label("RewardRanking", t.rewardTop);
        t.rewardGroup3_rate = Label("RewardGroup3_rate", t.rewardTop);
        t.rewardGroup3_money = Label("RewardGroup3_money", t.rewardTop);
        t.rewardGroup2_rate = Label("RewardGroup2_rate", t.rewardTop);
        t.rewardGroup2_money = Label("RewardGroup2_money", t.rewardTop);
        t.rewardGroup1_rate = Label("RewardGroup1_rate", t.rewardTop);
        t.rewardGroup1_money = Label("RewardGroup1_money", t.rewardTop);
        // The claim row sits inside RewardTop and holds its button, so hiding RewardOn hides the
        // button, and hiding RewardTop hides them both. RewardEmpty is a sibling of RewardTop for
        // the opposite reason: it can show while RewardTop is off.
        t.rewardOn = Panel("RewardOn", t.rewardTop, 600, 60);
        t.rewardOn_rate = Label("RewardOn_rate", t.rewardOn);
        t.rewardOn_money = Label("RewardOn_money", t.rewardOn);
        var take = Panel("RewardOn_button", t.rewardOn, 120, 60);
        take.AddComponent<Image>();
        t.rewardOn_button = take.AddComponent<Button>();
        t.rewardOn_button.OnClick.AddByName(t, nameof(RankingFestaTapSesson.OnOpenRankingFestaRewardPopup));
        t.rewardOn_text = Label("RewardOn_text", take, "받기");
        t.rewardEmpty = Panel("RewardEmpty", page, 600, 300);
        t.rewardEmpty_text = Label("RewardEmpty_text", t.rewardEmpty);

        var record = Panel("RecordBtn", page, 120, 60);
        record.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapSesson.OBB_OnButtonRecord));
        Label("Label", record, "기록");

        var badges = Panel("Leagues", page, 1000, 160);
        // League numbers run from 1 to 5 while the arrays start at 0, hence g - 1: league 3 uses
        // the sprite "festa_league_3" and goes into slot 2 of both spriteLeague and
        // listRankingLeague. Both need at least five slots before this loop.
        for (var g = 1; g <= 5; g++)
        {
            t.spriteLeague[g - 1] = UiSprite.Sized("festa_league_" + g, 120, 120);
            var obj = Panel("League_" + g, badges, 160, 160);
            var league = obj.AddComponent<RankingLeague>();
            league.festaImage = Picture("FestaImage", obj);
            league.festaName = Label("FestaName", obj);
            league.onObject = Panel("On", obj, 160, 160);
            league.onName = Label("OnName", league.onObject);
            // The highlight and the tooltip start hidden, so a new badge shows just its image and
            // name.
            league.onObject.SetActive(false);
            league.toolTipObject = Panel("ToolTip", obj, 240, 80);
            league.toolTipText = Label("ToolTipText", league.toolTipObject);
            league.toolTipGold = Label("ToolTipGold", league.toolTipObject);
            league.toolTipObject.SetActive(false);
            obj.AddComponent<Button>().OnClick.AddByName(league, nameof(RankingLeague.OnClick));
            t.listRankingLeague[g - 1] = league;
        }
        return t;
    }

    /// <summary>
    /// Creates the ranking page with its two jump buttons and the list. The list gets the page
    /// component as its owner, and the page gets the list back in festaRankingList, so each can
    /// reach the other.
    /// </summary>
    private static RankingFestaTapRanking BuildRanking(EngineObject root)
    {
        var page = Panel("RankingTab", root, 1280, 600);
        var t = page.AddComponent<RankingFestaTapRanking>();
        var my = Panel("MyRankingBtn", page, 160, 60);
        my.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapRanking.OBB_OnButtonMyRanking));
        Label("Label", my, "내 순위");
        var top = Panel("Top100Btn", page, 160, 60);
        top.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapRanking.OBB_OnButtonTop100));
        Label("Label", top, "TOP 100");
        t.festaRankingList = RankingList(page, t);
        return t;
    }

    /// <summary>The ranking list: a 500-high viewport of 100-high rows, the pin anchors at its two edges.</summary>
    public static FestaRankingList RankingList(EngineObject parent, RankingFestaTapRanking? owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The template is made without a parent because ListView places it under the list object
        // itself.
        var (obj, scroll, scrollList) = ListView("FestaRankingList", parent, 1000, 500, 100, RankingRow("RankingItemTemplate", null));
        // The object stays inactive while the component is added and its fields are filled, and is
        // switched on again at the end. FestaRankingList is therefore not active in a half-filled
        // state.
        obj.SetActive(false);
        var list = obj.AddComponent<FestaRankingList>();
        list.tabRanking = owner;
        list.scrollRect = scroll;
        list.scrollList = scrollList;
        // The anchors and the pinned row share the rows' frame: y 0 at the viewport's top edge.
        list.rtMyRankTop = TopAnchored(Panel("MyRankTop", obj, 1000, 100), 0);
        // The top edge of the lowest visible row: a 500-high viewport less one 100-high row gives
        // 400, and down is negative here. A change of either height must change this number too.
        list.rtMyRankBottom = TopAnchored(Panel("MyRankBottom", obj, 1000, 100), -400);
        // The pinned row is a full row of its own, built by the same method as the template, so
        // the two look alike. It is not part of the scrolled content and starts hidden.
        list.myRankItem = RankingRow("MyRankItem", obj).GetComponent<FestaRankingItem>();
        TopAnchored(list.myRankItem!.Owner, 0);
        list.myRankItem!.Owner.SetActive(false);
        list.shadowObj = Panel("Shadow", obj, 1000, 20);
        list.shadowObj.SetActive(false);
        obj.SetActive(true);
        return list;
    }

    /// <summary>
    /// Puts the anchors and the pivot at the top left, so y is the distance of the object's top
    /// edge from the parent's top: 0 touches it and -100 lies one row lower. The size is left
    /// alone.
    /// </summary>
    internal static UiRect TopAnchored(EngineObject obj, float y)
    {
        var rect = obj.GetComponent<UiRect>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(0, y);
        return rect;
    }

    /// <summary>A vertical scroll list under <paramref name="parent"/> with its row template kept inactive beside the content.</summary>
    public static (EngineObject, ScrollView, ScrollList) ListView(string name, EngineObject parent, float width, float height, float rowHeight, EngineObject template)
    {
        // Checked before Panel runs, so a null template does not leave a half-built list under the
        // parent.
        ArgumentNullException.ThrowIfNull(template);
        var obj = Panel(name, parent, width, height);
        var rect = obj.GetComponent<UiRect>()!;
        var scroll = obj.AddComponent<ScrollView>();
        // The list object is its own viewport, so the height passed in is the visible window: 500
        // with rows of 100 shows five rows.
        scroll.Viewport = rect;
        scroll.Horizontal = false;
        scroll.Inertia = false;
        scroll.Movement = ScrollMovement.Clamped;
        // The content starts with no height. Its pivot and anchors lie on the viewport's top edge,
        // so added height extends downwards and the first row stays at the top.
        var content = Panel("Content", obj, width, 0).GetComponent<UiRect>()!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        scroll.Content = content;
        var list = obj.AddComponent<ScrollList>();
        list.itemHeight = rowHeight;
        list.itemWidth = width;
        template.SetParent(obj);
        template.SetActive(false);
        list.itemPrefab = template;
        return (obj, scroll, list);
    }

    /// <summary>
    /// Builds one ranking row, used for both the list template and the pinned own row. The visible
    /// parts hang under ObjRankingList and not directly under the row, so they can be hidden while
    /// the row object stays active.
    /// </summary>
    private static EngineObject RankingRow(string name, EngineObject? parent)
    {
        var obj = Panel(name, parent, 1000, 100);
        var row = obj.AddComponent<FestaRankingItem>();
        row.objRankingList = Panel("ObjRankingList", obj, 1000, 100);
        var body = row.objRankingList;
        row.myBgObj = Panel("MyBg", body, 1000, 100);
        row._profileUI = RankingFestaTemplates.ProfileCard(body);
        row.nickNameLabel = Label("NickName", body);
        row.imageState = Picture("ImageState", body);
        row.textState = Label("TextState", body);
        row.textRp = Label("TextRp", body);
        row.textGold = Label("TextGold", body);
        (row.objRank1, row.imageTop, row.objRank2, row.textRank2, row.objRank3, row.textRank3) = RankingFestaTemplates.RankMarks(body);
        row.sprRankBG = RankingFestaTemplates.RankMedals();
        // The order matters to whoever indexes this array: 0 stay, 1 up, 2 down.
        row.sprStateBG = [UiSprite.Sized("festa_state_stay", 30, 30), UiSprite.Sized("festa_state_up", 30, 30), UiSprite.Sized("festa_state_down", 30, 30)];
        return obj;
    }
}
