/*
 * Builds in code the object trees of lobby popups that have their own layout, and connects their
 * parts to the fields of the popup component. Most builders switch the root off, add the
 * component, create the labels, images and buttons, and switch the root on last, so that the popup
 * is wired by the time it becomes active. Simple and shell give the common frame, while urlImage,
 * animator, dayCell and chanceCell make repeated parts. Texts left empty here are placeholders for
 * the popup to fill.
 */
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby catalogue's templates that are popups of their own kind, not forms of the basic frame.</summary>
public static class ChannelPopupTemplateBuilders
{
    /// <summary>
    /// The common popup size, used by shell and by the builders that set up an ordinary popup
    /// without it; larger popups pass their own numbers.
    /// </summary>
    private const float Width = 900;
    private const float Height = 560;

    /// <summary>A popup of kind <typeparamref name="T"/> with a title and a close mark.</summary>
    public static EngineObject Simple<T>(string name, string title) where T : SimpleBasePopup
    {
        // The frame comes back active, so the title is added to a live object; that is enough here
        // because no field of the popup depends on it.
        var root = shell<T>(name, out _);
        Label("Title", root, title, 30);
        return root;
    }

    /// <summary>
    /// Returns the frame already switched on and hands out the component for wiring. A builder that
    /// fills fields has to switch the root off again first, as SpecialOffer does.
    /// </summary>
    private static EngineObject shell<T>(string name, out T popup) where T : SimpleBasePopup
    {
        var root = Panel(name, null, Width, Height);
        root.SetActive(false);
        root.AddComponent<Image>();
        popup = root.AddComponent<T>();
        ListedButton("CloseBtn", root, popup, Btn.CLOSE, "");
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// Puts the picture and its loader on the same object and links them, so that the loader has a
    /// target as soon as it is given an address.
    /// </summary>
    private static ImageOnline2 urlImage(EngineObject parent, string name)
    {
        var obj = Panel(name, parent, 0, 0);
        var image = obj.AddComponent<Image>();
        var loader = obj.AddComponent<ImageOnline2>();
        loader.image = image;
        return loader;
    }

    /// <summary>
    /// Makes an animator with one state per name, all of the same length. Popups start a state by
    /// its name, so the names passed in have to match the ones they play.
    /// </summary>
    private static StateAnimator animator(EngineObject parent, string name, params string[] states)
    {
        var obj = Panel(name, parent, 0, 0);
        var anim = obj.AddComponent<StateAnimator>();
        var table = new AnimatorTable(name);
        foreach (var state in states)
            table.Add(new AnimatorState(state, 0.5f));
        anim.Table = table;
        return anim;
    }

    public static EngineObject Attendance()
    {
        var root = Panel("AttendancePopup", null, 1200, 700);
        root.SetActive(false);
        root.AddComponent<Image>();
        var popup = root.AddComponent<AttendancePopup>();
        ListedButton("CloseBtn", root, popup, Btn.CLOSE, "");
        Label("Title", root, "출석 체크", 30);
        // Both notices are created, and the popup holds each as an object it can show or hide.
        popup.notice28 = Label("Notice28", root, "28일 출석하면 특별 보상!").Owner;
        popup.notice31 = Label("Notice31", root, "매일 출석하고 보상을 받으세요!").Owner;
        popup.rewardAnimation = animator(root, "RewardAnimation", "AttendReward");
        popup.receiveRewardLabel = Label("ReceiveReward", popup.rewardAnimation.Owner);
        popup.rewardNoticeAnimation = animator(root, "RewardNoticeAnimation", "NewAttendRewardMain");
        popup.rewardNoticeLabel = Label("RewardNotice", popup.rewardNoticeAnimation.Owner);
        // One atlas is shared by the 31 cells, so a sprite name used by a cell has to be in this
        // list.
        var atlas = new SpriteAtlas("AttendAtlas");
        foreach (var sprite in new[] { "attend_Ribbon_Final", "attend_Ribbon_basic", "attend_money", "attend_ruby", "attend_ticket" })
            atlas.Add(UiSprite.Sized(sprite, 64, 64));
        var grid = Panel("Days", root, 1100, 560);
        grid.AddComponent<GridLayoutGroup>();
        // The cells are added in day order: day 1 is at index 0 and day 31 at index 30. All 31 are
        // built whatever the month.
        for (var day = 1; day <= 31; day++)
            popup.dayItemObjList.Add(dayCell(grid, day, atlas));
        root.SetActive(true);
        return root;
    }

    private static AttendanceDayItem dayCell(EngineObject parent, int day, SpriteAtlas atlas)
    {
        var obj = Panel("Day_" + day, parent, 140, 120);
        var cell = obj.AddComponent<AttendanceDayItem>();
        cell.attAtlas = atlas;
        cell.dateLabel = Label("Date", obj);
        cell.rewardLabel = Label("Reward", obj);
        cell.cliendRewardImage = Picture("RewardImage", obj);
        cell.downloadRewardImage = urlImage(obj, "DownloadRewardImage");
        cell.todayObj = Panel("Today", obj, 0, 0);
        cell.markObj = Panel("Mark", obj, 0, 0);
        cell.markAnimation = animator(obj, "MarkAnimation", "AttendReward");
        cell.specialBg = Panel("SpecialBg", obj, 0, 0);
        cell.itemRoundSprite = Picture("Round", obj);
        cell.dayRibbonSprite = Picture("Ribbon", obj);
        cell.dayBgSprite = Picture("DayBg", obj);
        // A new cell starts as a plain day: the today frame, the mark, its animation and the
        // special background stay hidden until the popup turns them on.
        cell.todayObj.SetActive(false);
        cell.markObj.SetActive(false);
        cell.markAnimation.Owner.SetActive(false);
        cell.specialBg.SetActive(false);
        return cell;
    }

    /// <summary>A chance popup with <paramref name="cells"/> content cells (image-only ones for the second lucky set).</summary>
    public static EngineObject Chance(string name, int cells, bool imageOnly, bool topLabel)
    {
        var root = Panel(name, null, 1200, 680);
        root.SetActive(false);
        root.AddComponent<Image>();
        var popup = root.AddComponent<ChancePopup>();
        ListedButton("CloseBtn", root, popup, Btn.CLOSE, "");
        // Without the top label the popup's chancePopupTopLabel stays unset.
        if (topLabel)
        {
            var top = Label("TopLabel", root).Owner.AddComponent<ChancePopupTopLabel>();
            top.topLabel = top.Owner.GetComponent<TextLabel>();
            popup.chancePopupTopLabel = top;
        }
        var list = new List<ChanceContainer_0>();
        for (var i = 0; i < cells; i++)
            list.Add(chanceCell(root, "Chance_" + i, imageOnly));
        // The popup takes an array, so the cells are collected first. With 3 cells they are named
        // Chance_0 to Chance_2, in the same order as the array.
        popup.chanceContainer = list.ToArray();
        root.SetActive(true);
        return root;
    }

    private static ChanceContainer_0 chanceCell(EngineObject parent, string name, bool imageOnly)
    {
        var obj = Panel(name, parent, 360, 480);
        var cell = obj.AddComponent<ChanceContainer_0>();
        // The button and its image share one object, which lets the cell swap the normal and
        // special sprite on the very thing that is pressed.
        var buy = Panel("PurchaseButton", obj, 300, 80);
        cell.purchaseButton = buy.AddComponent<Button>();
        cell.purchaseButtonImage = buy.AddComponent<Image>();
        cell.normalButtonSprite = UiSprite.Sized("chance_btn_normal", 300, 80);
        cell.specialButtonSprite = UiSprite.Sized("chance_btn_special", 300, 80);
        cell.imageLoader = urlImage(obj, "Image");
        cell.loadingObject = Panel("Loading", obj, 0, 0);
        // An image-only cell stops here with its button, sprites, loader and loading mark. Its
        // text and bonus fields stay null, so code that fills cells has to allow for that.
        if (imageOnly)
            return cell;
        cell.itemNameText = Label("ItemName", obj);
        // The price sits on the buy button, not on the cell, so it moves and hides with the
        // button.
        cell.priceText = Label("Price", buy);
        cell.itemDateText = Label("ItemDate", obj);
        cell.moneyText = Label("Money", obj);
        cell.bonusObject = Panel("Bonus", obj, 0, 0);
        cell.bonusMoneyText = Label("BonusMoney", cell.bonusObject);
        cell.bounusText = Label("BonusText", cell.bonusObject);
        cell.bonusPreviousMoneyText = Label("BonusPreviousMoney", cell.bonusObject);
        return cell;
    }

    public static EngineObject SpecialOffer()
    {
        var root = shell<SpecialOfferPopup>("SpecialOfferPopup", out var popup);
        // The frame comes active from shell; it is switched off again while the fields are wired.
        root.SetActive(false);
        Label("Title", root, "스페셜 오퍼", 30);
        popup.timerObject = Panel("Timer", root, 0, 0);
        popup.downloadImage = urlImage(root, "OfferImage");
        popup.itemName = Label("ItemName", root);
        popup.offerPrice = Label("OfferPrice", root);
        popup.downArrow = Panel("DownArrow", root, 0, 0);
        // The bonus and previous prices hang under objects of their own, so each group can be
        // hidden as a whole.
        popup.bonusObject = Panel("Bonus", root, 0, 0);
        popup.bonusPrice = Label("BonusPrice", popup.bonusObject);
        popup.bonusMoney = Label("BonusMoney", popup.bonusObject);
        popup.prevObject = Panel("Prev", root, 0, 0);
        popup.prevPrice = Label("PrevPrice", popup.prevObject);
        // The purchase button is listed with the popup as orange, and both price labels lie on it.
        var buy = ListedButton("BuyBtn", root, popup, Btn.COLOR_ORANGE, "구매하기");
        popup.buttonPrice = Label("ButtonPrice", buy.Owner);
        popup.rubyPrice = Label("RubyPrice", buy.Owner);
        root.SetActive(true);
        return root;
    }

    public static EngineObject AutoImage()
    {
        var root = shell<AutoPopup>("AutoPopup", out var popup);
        root.SetActive(false);
        popup.bg = Panel("Bg", root, 0, 0);
        popup.imageObj = urlImage(root, "Image");
        // The picture itself is the button: a press on it goes straight to the popup's handler,
        // apart from the listed close button.
        popup.imageObj.Owner.AddComponent<Button>().OnClick.AddListener(popup.OBB_OnButtonClick);
        popup.loading = Panel("Loading", root, 0, 0);
        root.SetActive(true);
        return root;
    }

    public static EngineObject AutoText()
    {
        var root = shell<AutoPopupText>("AutoPopupText", out var popup);
        root.SetActive(false);
        popup.titleLabel = Label("Title", root, "", 30);
        // Creates the largest number of sections up front, all hidden. The three lists run in
        // parallel, so index i is the group, subtitle and text of one section; adding to one
        // without the others would break that.
        for (var i = 0; i < AutoPopupText_0.MAX_TITLE; i++)
        {
            var group = Panel("Group_" + i, root, 0, 0);
            popup.groupList.Add(group);
            popup.subTitleList.Add(Label("SubTitle", group));
            popup.subContList.Add(Label("SubCont", group));
            group.SetActive(false);
        }
        root.SetActive(true);
        return root;
    }

    public static EngineObject LevelUpPopup()
    {
        var root = Panel("LevelUp", null, Width, Height);
        root.SetActive(false);
        root.AddComponent<Image>();
        var popup = root.AddComponent<LevelUp>();
        ListedButton("CloseBtn", root, popup, Btn.CLOSE, "");
        popup.titleLabel = Label("Title", root, "", 30);
        popup.contentsLabel = Label("Contents", root);
        // Confirm and the level overview call the popup's handlers directly, while the close mark
        // goes through the listed buttons.
        var confirm = Panel("ConfirmBtn", root, 240, 80);
        Label("Label", confirm, "확인");
        confirm.AddComponent<Button>().OnClick.AddListener(popup.OBB_OnConfirm);
        var all = Panel("AllLevelBtn", root, 240, 80);
        Label("Label", all, "전체 레벨 보기");
        all.AddComponent<Button>().OnClick.AddListener(popup.OBB_OnAllLevelView);
        root.SetActive(true);
        return root;
    }

    public static EngineObject Review()
    {
        // The popup has no fields to wire here, so the frame can stay active. The answers are told
        // apart by button type: gray for negative, blue for positive.
        var root = shell<ReviewImprovePopup>("ReviewImprovePopup", out var popup);
        Label("Title", root, "게임 평가", 30);
        Label("Message", root, "섯다 게임이 마음에 드시나요?");
        ListedButton("NegativeBtn", root, popup, Btn.COLOR_GRAY, "별로예요");
        ListedButton("PositiveBtn", root, popup, Btn.COLOR_BLUE, "좋아요");
        return root;
    }

    public static EngineObject Recommend()
    {
        var root = Panel("ChannelRecommendUser", null, Width, Height);
        root.SetActive(false);
        root.AddComponent<Image>();
        var popup = root.AddComponent<ChannelRecommendUser>();
        Label("Title", root, "추천인 등록", 30);
        Label("Message", root, "추천인 코드를 입력해 주세요.");
        var input = Panel("Input", root, 400, 60);
        // This label is both a field of the popup and the text component of the input, so the
        // popup can reach what is typed through it.
        popup.ownRecommendReward = Label("Text", input);
        var field = input.AddComponent<InputField>();
        field.TextComponent = popup.ownRecommendReward;
        var ok = Panel("OkButton", root, 200, 80);
        Label("Label", ok, "등록");
        // The handlers expect the pressed object, so each lambda passes its own button.
        ok.AddComponent<Button>().OnClick.AddListener(() => popup.OBB_OnClickOkButton(ok));
        var no = Panel("NoButton", root, 200, 80);
        Label("Label", no, "다음에");
        no.AddComponent<Button>().OnClick.AddListener(() => popup.OBB_OnClickNoButton(no));
        root.SetActive(true);
        return root;
    }

    public static EngineObject AnonymousProfile()
    {
        var root = Panel("AnonymousProfileChangePopup", null, Width, Height);
        root.SetActive(false);
        root.AddComponent<Image>();
        var popup = root.AddComponent<AnonymousProfileChangePopup>();
        Label("Title", root, "프로필 설정", 30);
        var input = Panel("NickInput", root, 400, 60);
        // The nickUi and profileUi parts have to exist once the component is added, since only
        // their members are set here.
        popup.nickUi.fullNickLabel = Label("FullNick", input);
        popup.nickUi.input = input.AddComponent<InputField>();
        popup.nickUi.nickLabel = Label("Nick", root);
        popup.profileUi.imgDownloader = urlImage(root, "ProfileImage");
        // The profile image is the loader's own image, so the popup and the loader work on the
        // same picture.
        popup.profileUi.profileImg = popup.profileUi.imgDownloader.image;
        var again = Panel("RecommendBtn", root, 200, 80);
        Label("Label", again, "다른 추천 받기");
        again.AddComponent<Button>().OnClick.AddListener(popup.OnRecommendProfileClick);
        var submit = Panel("SubmitBtn", root, 200, 80);
        Label("Label", submit, "확인");
        submit.AddComponent<Button>().OnClick.AddListener(popup.OnSubmitClick);
        root.SetActive(true);
        return root;
    }

    /// <summary>The tutorial overlay of the lobby scene: hidden, with its start button.</summary>
    /// <summary>The class attendance popup: a week of day cells.</summary>
    public static EngineObject ClassAttendance()
    {
        // Simple returns an active root, so the seven cells join dayItems after the popup has
        // become active. They are in order, Day1 at index 0, each with its attended mark hidden.
        var root = Simple<ChannelAttend>("ChannelAttend", "클래스 출석 보너스");
        var popup = root.GetComponent<ChannelAttend>()!;
        for (var i = 0; i < 7; i++)
        {
            var cell = Panel("Day" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), root, 110, 140).AddComponent<ChannelAttendDay>();
            cell.dayLabel = Label("DayLabel", cell.Owner);
            cell.rewardLabel = Label("RewardLabel", cell.Owner);
            cell.attendedMark = Panel("AttendedMark", cell.Owner, 80, 80);
            cell.attendedMark.SetActive(false);
            popup.dayItems.Add(cell);
        }
        return root;
    }

    /// <summary>
    /// Unlike the other builders it takes a parent and returns the component, because the tutorial
    /// lives in the scene and is not opened from a template.
    /// </summary>
    public static TutorialPopup Tutorial(EngineObject? parent)
    {
        var obj = Panel("TutorialPopup", parent, 0, 0);
        obj.SetActive(false);
        var tutorial = obj.AddComponent<TutorialPopup>();
        tutorial.container = Panel("Container", obj, 1280, 720);
        Label("Title", tutorial.container, "게임 시작 안내");
        Label("Guide", tutorial.container, "채널을 눌러 게임을 시작해 보세요!");
        var start = Panel("StartButton", tutorial.container, 240, 80);
        Label("Label", start, "시작하기");
        tutorial.button = start.AddComponent<Button>();
        tutorial.button.OnClick.AddListener(tutorial.OBB_StartButton);
        // Only the container is hidden, while the outer object is switched on. The component thus
        // stays on an active object and can show the container later.
        tutorial.container.SetActive(false);
        obj.SetActive(true);
        return tutorial;
    }
}
