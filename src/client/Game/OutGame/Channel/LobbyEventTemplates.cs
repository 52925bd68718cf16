/*
 * Builds three lobby popups as object trees in code, doing the work of prefabs. Each public Build
 * method creates a root panel, adds the popup component, then creates the children and stores them
 * in the component's fields, so the popup code finds its parts already wired. Private helpers
 * build the repeated pieces, such as tiles, banner cells and tabs. Buttons reach their handlers by
 * method name through clickable, so a handler must exist on the target component under that name.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's event popup, new-user care popup and event list popup, built by code; the catalogue's templates register the first two.</summary>
public static class LobbyEventTemplates
{
    public const string EVENT_LIST_POPUP_PATH = "Popup/EventShowPopup/EventShowPopup";

    private const float Width = 1100;
    private const float Height = 620;

    public static void Register(EngineHost host)
    {
        // Hands over the method itself, not a built popup, so no objects are created at
        // registration.
        host.Assets.RegisterTemplate(EVENT_LIST_POPUP_PATH, BuildEventListPopup);
    }

    /// <summary>
    /// The button is also entered in the popup's ButtonList under the same CLOSE type, which ties
    /// it to the base popup's button handling. The event list popup does without this and binds its
    /// own close handler.
    /// </summary>
    private static void closeButton(EngineObject root, SimpleBasePopup popup)
    {
        var button = Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = ePK_UI_POPUP_BUTTON_TYPE.CLOSE });
    }

    /// <summary>
    /// Binds by name, so callers pass nameof and a renamed handler is followed by the compiler. The
    /// target may sit on another object than the button, as with the popup's own handlers.
    /// </summary>
    private static Button clickable(EngineObject obj, Behavior target, string method)
    {
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(target, method);
        return button;
    }

    public static EngineObject BuildEventPopup()
    {
        var root = Panel("EventPopup", null, Width, Height);
        var popup = root.AddComponent<EventPopup>();
        closeButton(root, popup);
        // The list area is 4 * 110 = 440 high. The 110 step is 10 more than the cell's height of
        // 100.
        var (_, scroll, list) = RankingFesta.RankingFestaSceneBuilder.ListView("BannerList", root, 320, 4 * 110, 110, BuildBannerCell());
        popup.scrollRect = scroll;
        popup.scrollList = list;
        var detail = Panel("DetailImage", root, 740, 480);
        detail.AddComponent<RawImage>();
        popup.imageLoader = detail.AddComponent<ImageDownload>();
        // The picture is itself the button: the image, its loader and the click handler all sit on
        // the one panel.
        clickable(detail, popup, nameof(EventPopup.OBB_OnImageClick));
        return root;
    }

    /// <summary>
    /// One cell carries two complete looks of equal size, Off and On, each with its own texts,
    /// label and new mark, so the item can switch between them as a whole.
    /// </summary>
    private static EngineObject BuildBannerCell()
    {
        var cell = Panel("EventPopupBannerItem", null, 320, 100);
        var item = cell.AddComponent<EventPopupBannerItem>();
        item.button = cell.AddComponent<Button>();
        item.OffObject = Panel("Off", cell, 320, 100);
        item.OnObejct = Panel("On", cell, 320, 100);
        // The order matters to whoever indexes bannerUI: 0 is the Off look and 1 is the On look.
        item.bannerUI = [content(item.OffObject), content(item.OnObejct)];
        return cell;
    }

    private static EventPopupBannerItem.BannerContent content(EngineObject look) => new()
    {
        titleText = Label("Title", look),
        descText = Label("Desc", look, "", 18),
        labelImage = Picture("Label", look),
        newMarkObject = Panel("New", look, 40, 40),
    };

    public static EngineObject BuildEventListPopup()
    {
        var root = Panel("EventShowPopup", null, Width, Height);
        var popup = root.AddComponent<EventShowPopup>();
        // Placed on the popup's root so that its Awake publishes the icon set that tiles look up
        // through EventShowPopupUIData.Instance.
        root.AddComponent<EventShowPopupUIData>();
        clickable(Panel("CloseBtn", root, 80, 80), popup, nameof(EventShowPopup.OBB_OnClickClose));
        clickable(Panel("WinnerBtn", root, 200, 60), popup, nameof(EventShowPopup.OBB_OnClickWinnerInfo));
        popup.emptyEvent = Panel("EmptyEvent", root, Width, Height);
        Label("Text", popup.emptyEvent, "진행 중인 이벤트가 없습니다.");
        var scrollObj = Panel("Scroll", root, Width, Height);
        var scroll = popup.scrollRect = scrollObj.AddComponent<ScrollView>();
        // The scroll object serves as its own viewport, and the Content panel below it is what
        // moves, vertically only.
        scroll.Viewport = scrollObj.GetComponent<UiRect>();
        scroll.Horizontal = false;
        // The starting height comes from the popup component, which therefore has to be added
        // before this line.
        var content = Panel("Content", scrollObj, Width, popup.baseContentHeight);
        scroll.Content = content.GetComponent<UiRect>();
        // Three fixed tiles stand apart from the grid. EventShowPopupList fills its tiles from
        // list index 3, so the fourth event is the first one in the grid.
        popup.typeA = tile("TypeA", content, popup);
        popup.typeB_T = tile("TypeB_T", content, popup);
        popup.typeB_B = tile("TypeB_B", content, popup);
        // Starts with no height, since the number of rows depends on the events.
        // EventShowPopupList.Height works it out later: five tiles are padded to six, giving three
        // rows of 200 plus spacing.
        var grid = Panel("TypeC_List", content, Width, 0);
        var list = popup.typeC_List = grid.AddComponent<EventShowPopupList>();
        list.gridLayout = grid.AddComponent<GridLayoutGroup>();
        list.gridLayout.CellSize = new System.Numerics.Vector2(EventShowPopupItem.Const.TYPE_ALL_WIDTH, 200);
        // Must agree with EventShowPopupList, which pads to an even count and divides by 2 to get
        // its rows.
        list.gridLayout.ConstraintCount = 2;
        // The template hangs under the root, outside the scrolled content, and stays inactive.
        // EventShowPopupList clones it into the grid and activates each clone.
        var template = tile("TileTemplate", root, popup).Owner;
        template.SetActive(false);
        list.itemPrefab = template;
        return root;
    }

    /// <summary>
    /// Serves the three fixed tiles and the grid's template alike, so a part added here appears in
    /// both. The caller stores the returned item.
    /// </summary>
    private static EventShowPopupItem tile(string name, EngineObject parent, EventShowPopup popup)
    {
        var obj = Panel(name, parent, EventShowPopupItem.Const.TYPE_ALL_WIDTH, 200);
        var item = obj.AddComponent<EventShowPopupItem>();
        item.rect = obj.GetComponent<UiRect>();
        item.itemBg = obj.AddComponent<Image>();
        item.emptyEvent = Panel("EmptyEvent", obj, 0, 0);
        var picture = Panel("Picture", obj, 0, 0);
        picture.AddComponent<RawImage>();
        item.bgImageDownloder = picture.AddComponent<ImageDownload>();
        item.flagRoot = Panel("Flag", obj, 120, 40);
        item.flagBg = item.flagRoot.AddComponent<Image>();
        item.flagCover = Picture("Cover", item.flagRoot);
        item.flagIcon = Picture("Icon", item.flagRoot);
        item.flagLabel = Label("FlagLabel", item.flagRoot, "", 18);
        item.titleLabel = Label("Title", obj);
        // The outline goes on the label's own object, next to the text it belongs to; the date
        // label below is treated the same way.
        item.titleOutline = item.titleLabel.Owner.AddComponent<OutlineEffect>();
        item.dateLabel = Label("Memo", obj, "", 18);
        item.dateOutline = item.dateLabel.Owner.AddComponent<OutlineEffect>();
        item.newObj = Panel("New", obj, 40, 40);
        // New marks start hidden. For grid tiles EventShowPopupList.OnUpdatePopupOpened asks for
        // them once the popup has opened.
        item.newObj.SetActive(false);
        item.popupRoot = popup;
        // The whole tile is clickable and reports to its own item, not to the popup, so the
        // handler knows which event was tapped.
        clickable(obj, item, nameof(EventShowPopupItem.OBB_OnClickEventItem));
        return item;
    }

    public static EngineObject BuildNRCarePopup()
    {
        var root = Panel("NRCarePopup", null, Width, Height);
        var popup = root.AddComponent<NRCarePopup>();
        closeButton(root, popup);
        popup.welcomeEffectObject = Panel("WelcomeEffect", root, 0, 0);
        popup.attendanceRewardObj = Panel("AttendanceReward", root, 0, 0);
        popup.attendanceErrorObj = Panel("AttendanceError", root, 0, 0);
        // The reward and error panels start hidden, ready for the popup to show the one that fits
        // the attendance result.
        popup.attendanceRewardObj.SetActive(false);
        popup.attendanceErrorObj.SetActive(false);
        popup.eventBlocker = Panel("EventBlocker", root, Width, Height);
        clickable(Panel("DontShowToday", root, 200, 60), popup, nameof(NRCarePopup.OBB_OnClickDontShowToday));
        // The list position is the tab's index, from 0 for games to 4 for the offer. The helpers
        // run from left to right, so the tab panels are also created in this order.
        popup.tabContents = [gameTab(root), attendanceTab(root, popup), missionTab(root), guideTab(root, popup), offerTab(root)];
        return root;
    }

    private static NRCareContents gameTab(EngineObject root)
    {
        var tab = Panel("GameContents", root, Width, Height);
        var game = tab.AddComponent<NRCareGameContents>();
        game.content = Panel("Content", tab, Width, 400);
        // Each rule gets its own entry, and currentType tells the item which game it stands for.
        // Both buttons report to the tab's component, through a separate handler for each rule.
        foreach (var rule in new[] { Protocol.eSD_GAME_RULE.SD_GAME_RULE_2CARD, Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD })
        {
            var entry = Panel(rule == Protocol.eSD_GAME_RULE.SD_GAME_RULE_2CARD ? "Game2Card" : "Game3Card", game.content, 400, 400);
            var item = entry.AddComponent<NRCareGameItem>();
            item.currentType = rule;
            item.gameImage = Picture("GameImage", entry);
            clickable(Panel("Button", entry, 300, 80), game,
                rule == Protocol.eSD_GAME_RULE.SD_GAME_RULE_2CARD ? nameof(NRCareGameContents.OBB_OnClickButton_2CARD) : nameof(NRCareGameContents.OBB_OnClickButton_3CARD));
        }
        // Attached to the tab and not to game.content, so hiding the content leaves the guide
        // button in place.
        clickable(Panel("GuideButton", tab, 200, 60), game, nameof(NRCareGameContents.OBB_OnBtnGuideClick));
        return game;
    }

    private static NRCareContents attendanceTab(EngineObject root, NRCarePopup popup)
    {
        var tab = Panel("AttendanceContents", root, Width, Height);
        var attendance = tab.AddComponent<NRCareAttendanceContents>();
        attendance.parentPopup = popup;
        // Days count from 1 while the list counts from 0, so day 1 is attendanceList[0] and the
        // last day sits at ATTENDANCE_DAY_MAX - 1.
        for (var day = 1; day <= GLK.pConst.NRCare.ATTENDANCE_DAY_MAX; day++)
        {
            var cell = Panel("Day" + day, tab, 110, 150);
            var item = cell.AddComponent<NRcareAttendanceItem>();
            item.dayImage = Picture("DayImage", cell);
            item.dayFrameImage = Picture("DayFrame", cell);
            item.rewardFrameImage = Picture("RewardFrame", cell);
            item.rewardImage = Picture("RewardImage", cell);
            item.rewardLabel = Label("RewardLabel", cell, "", 18);
            item.checkObj = Panel("Check", cell, 40, 40);
            item.todayOutline = Panel("TodayOutline", cell, 110, 150);
            attendance.attendanceList.Add(item);
        }
        var tip = Panel("ToolTip", tab, 400, 120);
        attendance.notificationPopup = tip.AddComponent<NRCareToolTip>();
        // The tooltip starts hidden; its button sits beside it on the tab, so it can still be
        // pressed while the tooltip is inactive.
        tip.SetActive(false);
        clickable(Panel("TooltipButton", tab, 60, 60), attendance, nameof(NRCareAttendanceContents.OBB_OnClickButton_Tooltip));
        return attendance;
    }

    private static NRCareContents missionTab(EngineObject root)
    {
        var tab = Panel("MissionContents", root, Width, Height);
        var mission = tab.AddComponent<NRCareMissionContents>();
        // The borrowed achievement rows come with their own UI data component, so the tab carries
        // one as well.
        mission.missionData = tab.AddComponent<AchievementUIData>();
        // The rows are the mission pages' daily task rows, drawn from the tab's own list.
        var (_, scroll, list) = RankingFesta.RankingFestaSceneBuilder.ListView("ScrollList", tab, Width - 40, Height - 120, 120, AchievementSceneBuilder.Row(0));
        mission.scrollRect = scroll;
        mission.scrollList = list;
        return mission;
    }

    private static NRCareContents guideTab(EngineObject root, NRCarePopup popup)
    {
        var tab = Panel("GuideContents", root, Width, Height);
        var guide = tab.AddComponent<NRCareGuideContents>();
        guide.parentPopup = popup;
        (NRCareGuideContents.GuideType type, string text)[] entries =
        [
            (NRCareGuideContents.GuideType.Mission, "미션"), (NRCareGuideContents.GuideType.TicketWorld, "티켓월드"),
            (NRCareGuideContents.GuideType.Video, "무료 충전"), (NRCareGuideContents.GuideType.MyBag, "내가방"),
        ];
        // Each pass adds one entry to guideInfoList and one to itemList, which keeps the two lists
        // matched by index: Video is at 2 in both. A new guide therefore needs just a new line in
        // the table.
        foreach (var (type, text) in entries)
        {
            guide.guideInfoList.Add(new NRCareGuideContents.GuideInfo { type = type, text = text });
            var cell = Panel("Guide" + type, tab, 250, 120);
            var item = cell.AddComponent<NRCareGuideItem>();
            item.iconImage = Picture("Icon", cell);
            item.titleText = Label("Title", cell);
            clickable(cell, item, nameof(NRCareGuideItem.OBB_OnButton));
            guide.itemList.Add(item);
        }
        return guide;
    }

    private static NRCareContents offerTab(EngineObject root)
    {
        var tab = Panel("OfferContents", root, Width, Height);
        var offer = tab.AddComponent<NRCareOfferContents>();
        offer.purchaseButton = Panel("PurchaseButton", tab, 300, 80);
        clickable(offer.purchaseButton, offer, nameof(NRCareOfferContents.OBB_ClickPurchaseItem));
        // This button gets no click handler, unlike the purchase and reward buttons of the same
        // size, so it can be displayed in their place without starting anything.
        offer.unusedButtonObject = Panel("UnusedButton", tab, 300, 80);
        offer.rewardButton = Panel("RewardButton", tab, 300, 80);
        clickable(offer.rewardButton, offer, nameof(NRCareOfferContents.OBB_ClickReward));
        return offer;
    }
}
