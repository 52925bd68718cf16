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
        BuildLeague(page);
        BuildStar(page).Owner.SetActive(false);
        return page;
    }

    /// <summary>The star-player page: a 500-high view of 100-high rows with the pin anchors at its edges.</summary>
    public static RankingFestaTapFameStar BuildStar(EngineObject parent)
    {
        var obj = Panel("FameStar", parent, 1000, 600);
        obj.SetActive(false);
        var t = obj.AddComponent<RankingFestaTapFameStar>();
        var (list, scroll, scrollList) = RankingFestaSceneBuilder.ListView("StarPlayerList", obj, 1000, 500, 100, StarRow("StarItemTemplate", null));
        t.starPlayerList = list;
        t.scrollRect = scroll;
        t.scrollList = scrollList;
        t.rtMyRankTop = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankTop", obj, 1000, 100), 0);
        t.rtMyRankBottom = RankingFestaSceneBuilder.TopAnchored(Panel("MyRankBottom", obj, 1000, 100), -400);
        t.myRankItem = StarRow("MyRankItem", obj).GetComponent<FameStarPlayerItem>();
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
        row.objRank1 = Panel("ObjRank1", body, 80, 80);
        row.imageTop = Picture("ImageTop", row.objRank1);
        row.objRank2 = Panel("ObjRank2", body, 80, 80);
        row.textRank2 = Label("TextRank2", row.objRank2);
        row.objRank3 = Panel("ObjRank3", body, 80, 80);
        row.textRank3 = Label("TextRank3", row.objRank3);
        row.sprRankBG = [UiSprite.Sized("festa_medal_1", 60, 60), UiSprite.Sized("festa_medal_2", 60, 60), UiSprite.Sized("festa_medal_3", 60, 60)];
        var detail = Panel("DetailBtn", body, 80, 60);
        detail.AddComponent<Button>().OnClick.AddByName(row, nameof(FameStarPlayerItem.OBB_OnButtonDetail));
        return obj;
    }

    /// <summary>The league page: a 490-high view of 100-high rows (four whole rows a page).</summary>
    public static RankingFestaTapFameLeague BuildLeague(EngineObject parent)
    {
        var obj = Panel("FameLeague", parent, 1000, 600);
        var t = obj.AddComponent<RankingFestaTapFameLeague>();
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
            emblem.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonLeague), emblem);
            var mark = Panel("Mark", emblem, 100, 100);
            mark.SetActive(false);
            t.listToolTip.Add(mark);
        }
        var hide = Panel("HideToolTip", t.toolTip, 60, 60);
        hide.AddComponent<Button>().OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_HideLeagueTooltip));
        t.toolTip.SetActive(false);

        var pager = Panel("Pager", obj, 800, 60);
        t.btBefore5 = Step("BtBefore5", pager, t);
        t.btBefore = Step("BtBefore", pager, t);
        for (var i = 0; i < 5; i++)
        {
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

    private static Button Step(string name, EngineObject pager, RankingFestaTapFameLeague t)
    {
        var obj = Panel(name, pager, 60, 60);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(t, nameof(RankingFestaTapFameLeague.OBB_OnButtonPage), obj);
        return button;
    }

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
