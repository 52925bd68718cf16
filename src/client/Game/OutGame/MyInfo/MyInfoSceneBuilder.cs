/*
 * Puts the my-info scene together in code and wires its controls, pages and popups. Register hands
 * Build to the scene store under SceneName. Build makes the scene component and the popup
 * catalogues first, since the common and VIP pages are given them to bind to; then come the
 * header, the tab bar and the five pages. The helpers assign controls to the fields through which
 * the components later write them, so a control dropped here leaves its field unset.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>
/// Builds the scene "MyInfo": the top bar, the profile header, the tab bar of five tabs (common page,
/// the two games' records, VIP, friends), each tab's page, the popup catalogues and the popup stack.
/// </summary>
public static class MyInfoSceneBuilder
{
    public const string SceneName = "MyInfo";
    /// <summary>
    /// Entry i names page i of the array in Build, so both must keep the same order; with fewer
    /// names than pages the loop there would run past the end.
    /// </summary>
    public static readonly string[] TabNames = ["내 정보", "2장 섯다", "3장 섯다", "VIP", "친구"];

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        var my = root.AddComponent<MyInfoScene>();
        // Replaces the instance MyInfoScene starts with, whose sprite fields are all null.
        my.resources = Resources();
        // The bar may come back null; the scene is then built without it and outGameTopObj stays
        // null.
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        my.outGameTopObj = top;
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);

        // Must be set before BuildCommon runs, because that method binds buttons to my.popupList
        // without a null check.
        my.popupList = root.AddComponent<MyInfoExtMoneyPopupList>();
        var levelPopups = root.AddComponent<MyInfoNextLevelPopupManager>();
        var drinkPopups = root.AddComponent<MyInfoBeveragePopupManager>();
        var vipPopups = root.AddComponent<MyInfoVipPopupList>();
        my.myInfoUiManager = BuildHeader(root);

        var bar = Panel("OutGameTap", root, 1280, 80);
        var tab = TabBarKit.Bar(bar);
        my.tab = tab;
        // Position decides the tab. The elements are built in order, and the out arguments store
        // both record panels in the scene component on the way: index 1 becomes myInfo2Zevov,
        // which setGameInfo refreshes with the two-card rule.
        var pages = new EngineObject[]
        {
            BuildCommon(root, my, levelPopups, drinkPopups).Owner,
            BuildRecord(root, "TwoZevovContent", out my.myInfo2Zevov),
            BuildRecord(root, "ThreeZevovContent", out my.myInfo3Zevov),
            MyInfoVIPBuilder.Build(root, vipPopups).Owner,
            BuildFriend(root, my),
        };
        for (var i = 0; i < pages.Length; i++)
        {
            TabBarKit.Tie(tab, TabBarKit.Item(tab, TabNames[i]), pages[i]);
            // The layout shows the common page until the answer opens the route's tab.
            pages[i].SetActive(i == 0);
        }
        SceneRoot.Finish(root);
    }

    /// <summary>
    /// Badges are 80 by 32 and cards 300 by 180; MyInfoResources chooses among them by the user's
    /// grade.
    /// </summary>
    private static MyInfoResources Resources() => new()
    {
        ProfileVIPPurple = UiSprite.Sized("myinfo_vip_purple", 80, 32),
        ProfileVIPRed = UiSprite.Sized("myinfo_vip_red", 80, 32),
        ProfileVIPBlack = UiSprite.Sized("myinfo_vip_black", 80, 32),
        ProfileVIPGreen = UiSprite.Sized("myinfo_vip_green", 80, 32),
        VIPPurpleCard = UiSprite.Sized("vip_card_purple", 300, 180),
        VIPRedCard = UiSprite.Sized("vip_card_red", 300, 180),
        VIPBlackCard = UiSprite.Sized("vip_card_black", 300, 180),
        VIPGreenCard = UiSprite.Sized("vip_card_green", 300, 180),
    };

    /// <summary>
    /// Builds the profile header and binds its buttons to methods of MyInfoUIManager. The method
    /// names are given through nameof, so a renamed handler breaks the compile and not the click.
    /// The picture, gender and region buttons are not kept in a field, unlike the others.
    /// </summary>
    private static MyInfoUIManager BuildHeader(EngineObject root)
    {
        var obj = Panel("MyInfoUIManager", root, 1280, 160);
        var header = obj.AddComponent<MyInfoUIManager>();
        var picture = Panel("Profile", obj, 120, 120);
        // The downloader and the RawImage it is given sit on the same object; the frame below is
        // set up the same way.
        header.profileDownloader = picture.AddComponent<ImageDownload>();
        header.profileDownloader.rawImage = picture.AddComponent<RawImage>();
        var frame = Panel("Frame", obj, 130, 130);
        header.frameDownloader = frame.AddComponent<ImageDownload>();
        header.frameDownloader.rawImage = frame.AddComponent<RawImage>();
        header.nickName = Label("NickName", obj);
        header.userTextAccountTitle = Label("AccountTitle", obj);
        header.eMail = Label("EMail", obj);
        header.myVipImage = Picture("VipImage", obj);
        header.goldClass = Panel("GoldClass", obj, 40, 40);
        header.silverClass = Panel("SilverClass", obj, 40, 40);
        header.nonClass = Panel("NonClass", obj, 40, 40);
        header.nickNameBtn = Press("NickNameBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnChangeMyNickName));
        Press("PictureBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnChangeMyPicture));
        Press("GenderBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnChangeMyGender));
        Press("RegionBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnChangeMyRegion));
        header.lmBtn = Press("LumoraBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnLumoraPlus));
        header.changeJoinBtn = LabelledPress("ChangeJoinBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnChangeMember), "회원 전환");
        header.quitBtn = LabelledPress("QuitBtn", obj, 120, 50, header, nameof(MyInfoUIManager.OnSorimoWithdrawal), "탈퇴");
        // Holds the title, the code and the copy button, so switching this one panel switches all
        // three.
        header.RefereeCode = Panel("RefereeCode", obj, 400, 60);
        Label("Title", header.RefereeCode, "회원코드");
        header.myRecommendCode = Label("MyRecommendCode", header.RefereeCode);
        header.copyCodeBtn = LabelledPress("CopyCodeBtn", header.RefereeCode, 120, 50, header, nameof(MyInfoUIManager.OnCopyCode), "복사");
        // The join list is optional: when the template gives nothing, changeJoinPopup is left
        // unassigned and the header is still returned.
        if (EngineHost.Current.Assets.Instantiate(ChangeJoinPopupTemplates.LIST_PATH) is { } joins)
        {
            joins.SetParent(obj);
            header.changeJoinPopup = joins.GetComponent<ChangeJoinPopupList>();
        }
        return header;
    }

    /// <summary>
    /// Builds the common page and stores it in my.myInfoCommon. Its buttons go to different
    /// targets: the page itself, the level and drink popup managers, and my.popupList, so a handler
    /// has to be looked up on the object passed beside its name.
    /// </summary>
    private static MyInfoCommon BuildCommon(EngineObject root, MyInfoScene my, MyInfoNextLevelPopupManager levelPopups, MyInfoBeveragePopupManager drinkPopups)
    {
        var page = Panel("CommonContent", root, 1280, 480);
        var c = page.AddComponent<MyInfoCommon>();
        c.level = Label("Level", page);
        // MyInfoCommon.UpdateInfo asks the level label's own object for this effect; placed
        // elsewhere, it would not be found and the level would get no outline colour.
        c.level.Owner.AddComponent<OutlineEffect>();
        c.levelBG = Picture("LevelBG", page);
        c.nextLevelExp = Label("NextLevelExp", page);
        c.curExpPercent = Label("CurExpPercent", page);
        var bar = Panel("XpSlider", page, 300, 20);
        c.xpSlider = bar.AddComponent<Slider>();
        // The fill lies inside the slider's panel, and UpdateInfo colours it by level together
        // with curExpPercent.
        c.xpSliderBG = Picture("Fill", bar);
        c.nextLevelReward = LabelledPress("NextLevelReward", page, 120, 50, levelPopups, nameof(MyInfoNextLevelPopupManager.OnNextLevelBenefit), "다음레벨 보상");
        levelPopups.group = page.GetComponent<UiRect>();
        LabelledPress("LevelRewardGuide", page, 120, 50, c, nameof(MyInfoCommon.OnTotalLevelRewardClick), "레벨 보상 안내");

        var money = Panel("Money", page, 600, 200);
        c.totalMoney = Label("TotalMoney", money);
        c.limitMoney = Label("LimitMoney", money);
        c.curMoney = Label("CurMoney", money);
        c.safeBoxMoney = Label("SafeBoxMoney", money);
        c.safeBoxLimitMoney = Label("SafeBoxLimitMoney", money);
        c.extMoneyInfo = LabelledPress("ExtMoneyInfo", money, 120, 50, my.popupList!, nameof(MyInfoExtMoneyPopupList.OnClickExtMoneyInfo), "보유 한도 초과");
        c.marbleCnt = Label("MarbleCnt", money);
        c.limitMarble = Label("LimitMarble", money);
        // UpdateInfo shows this button from 95% of the marble limit and hides it below; a click
        // opens the marble-limit popup.
        c.extMarbleInfo = LabelledPress("ExtMarbleInfo", money, 120, 50, my.popupList!, nameof(MyInfoExtMoneyPopupList.OnClickExtMarbleInfo), "구슬 한도 임박");
        c.diaCnt = Label("DiaCnt", money);
        c.textTicket = Label("TextTicket", money);
        c.extTicket = Panel("ExtTicket", money, 100, 40);
        c.insMoney = Label("InsMoney", money);

        var refill = Panel("Refill", page, 400, 80);
        // Both refill texts must keep their {0}: FillCount passes over a label without it, and the
        // count would not appear.
        c.refillCnt = Label("RefillCnt", refill, "무료 리필 {0}회");
        c.classRefill = Panel("ClassRefill", refill, 400, 40);
        c.classRefillCnt = Label("ClassRefillCnt", c.classRefill, "클래스 리필 {0}회");

        var care = Panel("SelfCare", page, 600, 160);
        c.selfCareCount = Label("SelfCareCount", care);
        c.monthPurchaseAmount = Label("MonthPurchaseAmount", care);
        c.limitMonthPurchaseAmount = Label("LimitMonthPurchaseAmount", care);
        c.hoursOfUsePerDay = Label("HoursOfUsePerDay", care);
        c.limitHoursOfUsePerDay = Label("LimitHoursOfUsePerDay", care);
        // This button and the next are answered by the page, the two after them by the popup
        // catalogue.
        LabelledPress("ChangeLimitMoney", care, 120, 50, c, nameof(MyInfoCommon.OnChangeLimitMoney), "손실한도 변경");
        LabelledPress("DeltaMoneyGuide", care, 120, 50, c, nameof(MyInfoCommon.OnDeltaMoneyGuide), "손실한도 안내");
        Press("DeltaMoneyInfo", care, 120, 50, my.popupList!, nameof(MyInfoExtMoneyPopupList.OnClickDeltaMoneyInfo));
        Press("LostMoneyInfo", care, 120, 50, my.popupList!, nameof(MyInfoExtMoneyPopupList.OnClickLostMoneyInfo));

        var drink = Panel("Drink", page, 200, 200);
        // UpdateBeverageImage loads the drink's picture through this component, which is given the
        // Image on the same object.
        c.drinkDownloader = drink.AddComponent<ImageOnline2>();
        c.drinkDownloader.image = drink.AddComponent<Image>();
        LabelledPress("DrinkBtn", drink, 120, 50, drinkPopups, nameof(MyInfoBeveragePopupManager.OnChangeMyDrink), "음료 변경");
        my.myInfoCommon = c;
        return c;
    }

    /// <summary>
    /// Both games share this layout. The name tells the two pages apart in the tree, and panel
    /// hands back the component that MyInfoScene refreshes.
    /// </summary>
    private static EngineObject BuildRecord(EngineObject root, string name, out MyInfoZevov? panel)
    {
        var page = Panel(name, root, 1280, 480);
        var z = page.AddComponent<MyInfoZevov>();
        z.todayRecord = Label("TodayRecord", page);
        z.todayWinRate = Label("TodayWinRate", page);
        z.todayMaxWinMoney = Label("TodayMaxWinMoney", page);
        z.totalRecord = Label("TotalRecord", page);
        z.totalWinRate = Label("TotalWinRate", page);
        z.totalMaxWinMoney = Label("TotalMaxWinMoney", page);
        z.totalAllinCount = Label("TotalAllinCount", page);
        z.giveUpCount = Label("GiveUpCount", page);
        z.dieCount = Label("DieCount", page);
        var ranks = Panel("Ranks", page, 1200, 300);
        foreach (var rank in PlayRanks.Names)
        {
            var label = Label(rank, ranks);
            // Each rank name must also be the name of a public MyInfoZevov field that can hold a
            // label. For an unknown name GetField returns null and building the scene fails here,
            // so a new rank needs both the name in PlayRanks and the field.
            typeof(MyInfoZevov).GetField(rank)!.SetValue(z, label);
        }
        panel = z;
        return page;
    }

    /// <summary>
    /// Makes only the empty page and its component; FriendPageBuilder fills it and is given that
    /// component.
    /// </summary>
    private static EngineObject BuildFriend(EngineObject root, MyInfoScene my)
    {
        var page = Panel("FriendContent", root, 1280, 480);
        my.friendContents = page.AddComponent<Friend.FriendContents>();
        OutGame.Friend.FriendPageBuilder.BuildPage(page, my.friendContents);
        return page;
    }
}
