/*
 * Builds the object trees of the hall of fame in code: the league, season and star-player pages
 * and the season picker. Each builder creates panels, adds the page's component, stores the child
 * widgets in its fields and binds buttons by method name, some with an argument. The league and
 * star pages get their scrolling list from RankingFestaSceneBuilder.ListView, which is handed a
 * row made by Row or StarRow. Build joins the three pages under one panel, while the picker is a
 * separate root.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The hall of fame's pages: the league winners with their pager and league picker.</summary>
public static class RankingFestaFameBuilder
{
    public static EngineObject Build(EngineObject root)
    {
        var page = Panel("FameTab", root, 1280, 600);
        // The league page is the one left active. The other two are built at the same time but
        // switched off, so a change of page only has to switch objects on and off.
        BuildLeague(page);
        BuildSeason(page).Owner.SetActive(false);
        BuildStar(page).Owner.SetActive(false);
        return page;
    }

    /// <summary>
    /// These names serve both as the added clips and as the page's own list, so a clip renamed here
    /// stays in step on both sides. The order is part of what the page receives.
    /// </summary>
    public static readonly string[] EmblemClips = ["Emblem1", "Emblem2", "Emblem3"];
    public static readonly string[] SlideClips = ["Slot0Before", "Slot0Next", "Slot1Before", "Slot1Next"];
    /// <summary>
    /// Sets both the length of a slide clip and the moment of its event, so the new winner is still
    /// applied at the end when this value changes.
    /// </summary>
    public const float SlideLength = 0.4f;

    /// <summary>The season page: one winner at a time, two emblem slots that take turns in the slide, arrows and the picker button.</summary>
    public static RankingFestaTapFameSeason BuildSeason(EngineObject parent)
    {
        var obj = Panel("FameSeason", parent, 1000, 600);
        obj.AddComponent<Image>();
        var t = obj.AddComponent<RankingFestaTapFameSeason>();
        t.emptyList = Panel("EmptyList", obj, 1000, 500);
        Label("EmptyText", t.emptyList, "명예의 전당 기록이 없습니다.");
        t.emptyList.SetActive(false);
        var view = Panel("WinnerList", obj, 1000, 500);
        t.winnerList = view;
        t.seasonName = Label("SeasonName", view, "-");
        // The pictures are numbered from 1 but stored from 0: festa_emblem_1 is at index 0 and
        // festa_emblem_5 at index 4.
        t.emlblemSprite = [.. Enumerable.Range(1, 5).Select(g => (UiSprite?)UiSprite.Sized("festa_emblem_" + g, 200, 200))];
        var emblems = Panel("Emblems", view, 200, 200);
        t.emlblemImage = [Picture("Emblem0", emblems), Picture("Emblem1", emblems)];
        t.emlblemAnimator = emblems.AddComponent<ClipPlayer>();
        // Nothing plays by itself; the clips wait until they are started.
        t.emlblemAnimator.PlayAutomatically = false;
        t.emlblemAnimation = EmblemClips;
        foreach (var clip in EmblemClips)
            t.emlblemAnimator.AddClip(new AnimClip(clip, 1f, ClipWrap.Loop));
        // The slide clips sit on the page so that their end reaches the page's apply step.
        t.emlblemMoveAnimator = obj.AddComponent<ClipPlayer>();
        t.emlblemMoveAnimator.PlayAutomatically = false;
        t.emlblemMoveAnimation = SlideClips;
        // Each slide clip carries one event at 0.4 seconds, its full length, that calls
        // SetWinnerBySeasonInfo by name. The four directions thus end in the same step.
        foreach (var clip in SlideClips)
            t.emlblemMoveAnimator.AddClip(new AnimClip(clip, SlideLength, events: [new AnimClipEvent(SlideLength, nameof(RankingFestaTapFameSeason.SetWinnerBySeasonInfo))]));
        t.profileUI = RankingFestaTemplates.ProfileCard(view);
        t.nickNameLabel = Label("NickName", view);
        t.textRp = Label("TextRp", view);
        t.btBefore = Panel("BtBefore", view, 60, 60);
        // Both arrows call the same method and differ only in the argument, -1 here and 1 for the
        // next button.
        t.btBefore.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameSeason.ChangeWinnerBySeasonInfo), -1);
        t.btNext = Panel("BtNext", view, 60, 60);
        t.btNext.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameSeason.ChangeWinnerBySeasonInfo), 1);
        // Both arrows start hidden, since the page is built without any winners to step through.
        t.btBefore.SetActive(false);
        t.btNext.SetActive(false);
        Panel("DetailBtn", view, 80, 60).AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameSeason.OBB_OnButtonDetail));
        Panel("SelectSeasonBtn", obj, 200, 60).AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameSeason.OBB_OnButtonSelectSeason));
        return t;
    }

    /// <summary>The season picker: a 4-row view of 100-high rows.</summary>
    public static EngineObject BuildSelectSeasonPopup()
    {
        var root = Panel("SelectSeasonPopup", null, 744, 600);
        root.AddComponent<Image>();
        var popup = root.AddComponent<RankingFestaSelectSeasonPopup>();
        var viewObj = Panel("ScrollView", root, 600, 400);
        var scroll = viewObj.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.Viewport = viewObj.GetComponent<UiRect>();
        var content = Panel("Content", viewObj, 600, 0);
        var contentRect = content.GetComponent<UiRect>()!;
        // Both anchors lie on the viewport's top edge and the pivot is the content's top centre,
        // so the content hangs from the top and added height extends downwards.
        contentRect.AnchorMin = new System.Numerics.Vector2(0, 1);
        contentRect.AnchorMax = new System.Numerics.Vector2(1, 1);
        contentRect.Pivot = new System.Numerics.Vector2(0.5f, 1);
        content.AddComponent<VerticalLayoutGroup>();
        scroll.Content = contentRect;
        popup.scrollRect = scroll;
        // The popup hears of scroll changes through this listener, which lets it update the edge
        // shadow.
        scroll.OnValueChanged.AddListener(popup.SetShadowActive);
        // The group allows all toggles to be off, so the picker can stand without a chosen season.
        content.AddComponent<ToggleGroup>().AllowSwitchOff = true;
        var tpl = Panel("SeasonItemTemplate", root, 600, 100);
        var item = tpl.AddComponent<RankingFestaSelectSeasonItem>();
        item.seasonName = Label("SeasonName", tpl);
        item.toggle = tpl.AddComponent<Toggle>();
        item.toggleOn = Panel("ToggleOn", tpl, 600, 100);
        item.onSeasonName = Label("OnSeasonName", item.toggleOn);
        item.toggleOn.SetActive(false);
        // The template sits under the root, not the content, and is switched off, so it is neither
        // seen nor laid out as a row.
        tpl.SetActive(false);
        popup.itemTpl = item;
        popup.shadowObj = Panel("Shadow", root, 600, 20);
        popup.shadowObj.SetActive(false);
        Panel("SelectBtn", root, 200, 60).AddComponent<Button>().OnClick.AddByName(popup, nameof(RankingFestaSelectSeasonPopup.OBB_OnButtonSelect));
        RankingFestaTemplates.CloseButton(root, popup);
        return root;
    }

    /// <summary>The star-player page: a 500-high view of 100-high rows with the pin anchors at its edges.</summary>
    public static RankingFestaTapFameStar BuildStar(EngineObject parent)
    {
        var obj = Panel("FameStar", parent, 1000, 600);
        // The page is switched off before its component is added, so the fields below are filled
        // before the page is first shown.
        obj.SetActive(false);
        var t = obj.AddComponent<RankingFestaTapFameStar>();
        var (list, scroll, scrollList) = RankingFestaSceneBuilder.ListView("StarPlayerList", obj, 1000, 500, 100, StarRow("StarItemTemplate", null));
        t.starPlayerList = list;
        t.scrollRect = scroll;
        t.scrollList = scrollList;
        t.rtMyRankTop = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankTop", obj, 1000, 100), 0);
        // The view is 500 high and a row 100, so the top edge of the lowest whole row is 100 - 500
        // = -400. A change to either height has to change this anchor too.
        t.rtMyRankBottom = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankBottom", obj, 1000, 100), -400);
        // The pinned row is a second StarRow outside the list, so it looks like the scrolling rows
        // but does not move with them.
        t.myRankItem = StarRow("MyRankItem", obj).GetComponent<FameStarPlayerItem>();
        // The pinned row is anchored in the same way as the two anchor panels, so a vertical
        // position copied from either puts it exactly there.
        RankingFestaSceneBuilder.TopAnchored(t.myRankItem!.Owner, 0);
        t.myRankItem.Owner.SetActive(false);
        t.emptyList = Panel("EmptyList", obj, 1000, 500);
        t.emptyList.SetActive(false);
        t.shadowObj = Panel("Shadow", obj, 1000, 20);
        t.shadowObj.SetActive(false);
        var my = Panel("MyRankBtn", obj, 160, 60);
        t.myRankButton = my.AddComponent<Button>();
        t.myRankButton.OnClick.AddByName(t, nameof(RankingFestaTapFameStar.OBB_OnButtonMyRanking));
        var first = Panel("FirstBtn", obj, 160, 60);
        t.firstButton = first.AddComponent<Button>();
        t.firstButton.OnClick.AddByName(t, nameof(RankingFestaTapFameStar.OBB_OnButtonFirst));
        return t;
    }

    /// <summary>
    /// Makes both the list's template, without a parent, and the pinned row. A change here reaches
    /// both, which keeps them alike.
    /// </summary>
    private static EngineObject StarRow(string name, EngineObject? parent)
    {
        var obj = Panel(name, parent, 1000, 100);
        var row = obj.AddComponent<FameStarPlayerItem>();
        var body = Panel("ObjRankingList", obj, 1000, 100);
        row.objRankingList = body;
        row.myBgObj = Panel("MyBg", body, 1000, 100);
        row._profileUI = RankingFestaTemplates.ProfileCard(body);
        row.nickNameLabel = Label("NickName", body);
        row.textRp = Label("TextRp", body);
        (row.objRank1, row.imageTop, row.objRank2, row.textRank2, row.objRank3, row.textRank3) = RankingFestaTemplates.RankMarks(body);
        row.sprRankBG = RankingFestaTemplates.RankMedals();
        var detail = Panel("DetailBtn", body, 80, 60);
        // The click is bound to this row's own component, so the row, not the page, answers for
        // the player it shows.
        detail.AddComponent<Button>().OnClick.AddByName(row, nameof(FameStarPlayerItem.OBB_OnButtonDetail));
        return obj;
    }

    /// <summary>The league page: a 490-high view of 100-high rows (four whole rows a page).</summary>
    public static RankingFestaTapFameLeague BuildLeague(EngineObject parent)
    {
        var obj = Panel("FameLeague", parent, 1000, 600);
        var t = obj.AddComponent<RankingFestaTapFameLeague>();
        // The view shows 490 / 100 = 4 whole rows and 90 of a fifth; the empty notice below has
        // the same size, so it covers the same area.
        var (list, scroll, scrollList) = RankingFestaSceneBuilder.ListView("WinnerList", obj, 1000, 490, 100, Row());
        t.winnerList = list;
        t.scrollRect = scroll;
        t.scrollList = scrollList;
        t.emptyList = Panel("EmptyList", obj, 1000, 490);
        Label("EmptyText", t.emptyList, "명예의 전당 기록이 없습니다.");
        t.emptyList.SetActive(false);

        var select = Panel("SelectLeagueBtn", obj, 200, 60);
        t.selectLeagueButton = select.AddComponent<Button>();
        t.selectLeagueButton.OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonSelectLeague));
        t.toolTip = Panel("LeagueToolTip", obj, 600, 120);
        for (var g = 1; g <= 5; g++)
        {
            var emblem = Panel("Emblem" + g, t.toolTip, 100, 100);
            // The handler receives the emblem object itself, not a league number.
            emblem.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonLeague), emblem);
            var mark = Panel("Mark", emblem, 100, 100);
            mark.SetActive(false);
            // Marks are added in emblem order but counted from 0, so the mark of Emblem3 is
            // listToolTip[2].
            t.listToolTip.Add(mark);
        }
        // This button is a child of the tooltip, so it appears and disappears with it.
        var hide = Panel("HideToolTip", t.toolTip, 60, 60);
        hide.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_HideLeagueTooltip));
        t.toolTip.SetActive(false);

        // The nine pager buttons share one handler, OBB_OnButtonPage, and each passes its own
        // object, which is all the handler gets to tell them apart.
        var pager = Panel("Pager", obj, 800, 60);
        t.btBefore5 = Step("BtBefore5", pager, t);
        t.btBefore = Step("BtBefore", pager, t);
        for (var i = 0; i < 5; i++)
        {
            // The names run from Page_001 to Page_005, while listBtNumber counts from 0. The
            // invariant culture keeps the digits the same on any system.
            var number = Panel("Page_" + (i + 1).ToString("D3", System.Globalization.CultureInfo.InvariantCulture), pager, 60, 60);
            number.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonPage), number);
            t.listBtNumber.Add(new RankingFestaTapFameLeague.BtPage
            {
                pageButton = number,
                pageText = Label("PageText", number),
                pageOnText = Label("PageOnText", number),
            });
        }
        t.btNext = Step("BtNext", pager, t);
        t.btNext5 = Step("BtNext5", pager, t);
        return t;
    }

    /// <summary>
    /// Makes one of the four arrow buttons. Its object goes along with the click, as with the
    /// number buttons, and the button component is returned for the page to keep.
    /// </summary>
    private static Button Step(string name, EngineObject pager, RankingFestaTapFameLeague t)
    {
        var obj = Panel(name, pager, 60, 60);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonPage), obj);
        return button;
    }

    /// <summary>
    /// Has no parent because ListView takes it as the row template. A league row carries a season
    /// name where a star row has rank marks.
    /// </summary>
    private static EngineObject Row()
    {
        var obj = Panel("FameLeagueItemTemplate", null, 1000, 100);
        var row = obj.AddComponent<FameLeagueItem>();
        row.objRankingList = Panel("ObjRankingList", obj, 1000, 100);
        row.seasonName = Label("SeasonName", row.objRankingList);
        row.myBgObj = Panel("MyBg", row.objRankingList, 1000, 100);
        row._profileUI = RankingFestaTemplates.ProfileCard(row.objRankingList);
        row.nickNameLabel = Label("NickName", row.objRankingList);
        row.textRp = Label("TextRp", row.objRankingList);
        var detail = Panel("DetailBtn", row.objRankingList, 80, 60);
        detail.AddComponent<Button>().OnClick.AddByName(row, nameof(FameLeagueItem.OBB_OnButtonDetail));
        return obj;
    }
}
