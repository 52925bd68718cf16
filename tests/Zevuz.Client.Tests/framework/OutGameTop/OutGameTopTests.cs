/*
 * Checks the top bar against a record written by the test itself: labels, title, icon, location
 * objects, buttons, the ticket warning and the guide page, and also the sprite lookups and two
 * special popup buttons. A bar test prepares edition and record, calls PlaceBar, presses buttons
 * and then reads what was recorded in RVTHandle.RequestedSceneChanges, WebInClient.Requests or the
 * tracking manager's SentEvents. UsePc and SetRecord come before PlaceBar, because PlaceBar steps
 * the frame in which the bar fills itself. Edition, route and record are static, so the
 * constructor puts the environment back before each test.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Tests.framework.Popups;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.pConst;

namespace Zevuz.Client.Tests.framework.OutGameTop;

[Collection(StaticStateCollection.Name)]
public class OutGameTopTests : PopupTest
{
    public OutGameTopTests()
    {
        // Undoes an edition that UsePc may have set in an earlier test. ResetInstance comes after
        // the change of Asset, so that the next instance is not one built from the old asset.
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Switches platform and store type together, then drops the old environment instance. Call it
    /// before PlaceBar, or the bar's first display is still that of the mobile edition.
    /// </summary>
    private static void UsePc()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Sets route and UI data first, then instantiates the bar and steps one frame so that it can
    /// start and fill its labels. The caller must set the record and edition beforehand if the
    /// first display is to show them.
    /// </summary>
    private OutGameTopVXUI PlaceBar(string scene = "MyBag", Move route = Move.MyBag)
    {
        RouteState.Set(scene, route);
        OutGameTopTemplates.BuildUIData(Scene.Owner);
        var bar = Host.Assets.Instantiate(OutGameTopTemplates.BAR_PATH, Scene.Owner)!.GetComponent<OutGameTopVXUI>()!;
        Host.StepFrame();
        return bar;
    }

    /// <summary>
    /// Writes the client's record directly, with no server answer involved, and does not refresh a
    /// bar that is already placed.
    /// </summary>
    private static void SetRecord(long money, long marbles, long rubies, long cash, long tickets, long limit)
    {
        var asset = GameData_0.assetInfo;
        asset.currMoney = money;
        asset.curChipMarble = marbles;
        asset.rubyDiaCnt = rubies;
        asset.lumoraCash = cash;
        asset.ownTicket = tickets;
        asset.ownTicketLimit = limit;
    }

    private static void Click(Button? button) => button!.Press();

    private static Button ButtonNamed(OutGameTopVXUI bar, string name) => bar.Owner.FindChild(name)!.GetComponent<Button>()!;

    /// <summary>
    /// Money is cut at 만: 123,456,789 loses its last 6,789, 5,000 is below 10,000 and stays in
    /// plain digits, and 50,000 becomes 5만. The ruby label takes the 1,234 rubies on mobile but the
    /// 987,654 cash on PC, so the two amounts differ on purpose.
    /// </summary>
    [Theory]
    [InlineData(false, 123456789L, "1억 2345만", "1,234")]
    [InlineData(false, 5000L, "5000", "1,234")]
    [InlineData(true, 50000L, "5만", "987,654")]
    public void The_labels_show_the_record_in_units_and_with_commas(bool pc, long money, string moneyText, string rubyText)
    {
        if (pc)
            UsePc();
        SetRecord(money, 12345, 1234, 987654, 3, 50);
        var bar = PlaceBar();

        Assert.Equal(moneyText, bar.money!.Text);
        Assert.Equal("12,345", bar.chipMarble!.Text);
        Assert.Equal(rubyText, bar.rubyDia!.Text);
        Assert.Equal("3", bar.myTicket!.Text);
        // The two ruby images exclude each other, so checking both catches an edition that shows
        // both or neither.
        Assert.Equal(pc, bar.rubyDiaImagePC!.ActiveSelf);
        Assert.Equal(!pc, bar.rubyDiaImageMOB!.ActiveSelf);
        Assert.Equal(pc ? OutGameTopVXUI.LumoraCashColor : Rgba.White, bar.rubyDia.Color);
        if (pc)
            Assert.False(bar.rubyDiaEffect!.ActiveSelf);
        Assert.Same(bar, Game.OutGameTop.OutGameTop.Instance);
    }

    /// <summary>
    /// Scene name and route both count. The Store scene gives 상점 with icon 1 or 스페셜몰 with icon 8
    /// depending on the route, while DoriPost and Event are recognised by scene name with route
    /// None. Lounge777 has an empty title and icon 0, the same icon as MyInfo.
    /// </summary>
    [Theory]
    [InlineData("DoriPost", Move.None, "도리도리 우체통", 7, false)]
    [InlineData("Store", Move.Store, "상점", 1, true)]
    [InlineData("Store", Move.StoreSpecial, "스페셜몰", 8, true)]
    [InlineData("MyInfo", Move.MyInfo, "내정보", 0, false)]
    [InlineData("Event", Move.None, "이벤트", 5, false)]
    [InlineData("Lounge777", Move.Lounge777, "", 0, false)]
    public void Title_icon_and_help_button_follow_the_screen(string scene, Move route, string title, int icon, bool help)
    {
        var bar = PlaceBar(scene, route);

        Assert.Equal(title, bar.titleName!.Text);
        Assert.Equal("top_icon_" + icon, bar.titleIcon!.Sprite!.Name);
        Assert.Equal(help, bar.helpButton!.ActiveSelf);
    }

    /// <summary>
    /// MyBag is the plain case, with background and subtitle. TongeBank replaces both with its own
    /// object, and Lounge777 keeps the background but shows the logo instead of the subtitle.
    /// </summary>
    [Theory]
    [InlineData(Move.TongeBank, false, true, false, false)]
    [InlineData(Move.Lounge777, true, false, true, false)]
    [InlineData(Move.MyBag, true, false, false, true)]
    public void Location_objects_follow_the_route(Move route, bool bg, bool tonge, bool logo, bool subTitle)
    {
        var bar = PlaceBar(route.ToString(), route);
        // In the lounge case the variable is pointed at a second bar just below, so this call has
        // no part in that row's asserts.
        bar.SetGuideButton(false);
        if (route == Move.Lounge777)
            bar = PlaceBarAgainIn(route);

        Assert.Equal(bg, bar.bg!.ActiveSelf);
        Assert.Equal(tonge, bar.tongeBankObj!.ActiveSelf);
        Assert.Equal(logo, bar.lumoraWorldLogoObj!.ActiveSelf);
        Assert.Equal(subTitle, bar.subTitleObj!.ActiveSelf);
        if (route == Move.Lounge777)
            Assert.True(bar.guideButton!.Owner.ActiveSelf);
    }

    /// <summary>
    /// Hides the guide button between instantiation and the first frame, so finding it active
    /// afterwards shows that the bar's own start switched it on for the route. PlaceBar leaves no
    /// room for this, because it steps the frame itself.
    /// </summary>
    private OutGameTopVXUI PlaceBarAgainIn(Move route)
    {
        var bar = Host.Assets.Instantiate(OutGameTopTemplates.BAR_PATH, Scene.Owner)!.GetComponent<OutGameTopVXUI>()!;
        bar.guideButton!.Owner.SetActive(false);
        RouteState.Set(route.ToString(), route);
        Host.StepFrame();
        return bar;
    }

    [Fact]
    public void In_the_store_the_money_ruby_and_item_buttons_pick_the_stores_tabs_without_a_scene_change()
    {
        var shared = StoreShared.Instance;
        // Money leads to tab 0 and ruby to tab 3, while -1 matches none of the indexes 0 to 3
        // built below.
        shared.mainTab = 0;
        shared.rubyDiaCateID = 3;
        shared.itemTab = -1;
        var tabs = new EngineObject("StoreTab", Scene.Owner).AddComponent<StoreTab_0>();
        for (var i = 0; i < 4; i++)
        {
            var item = new EngineObject("Tab" + i, tabs.Owner).AddComponent<Zevuz.Client.Game.OutGame.Store.StoreTabItem>();
            item.tabIndex = i;
            item.activeTab = new EngineObject("ActiveTab", item.Owner);
            tabs.AddTabItem(item);
        }
        // Single also checks that exactly one tab is selected, since it throws on none or on
        // several.
        int Selected() => tabs.tabItems.Single(t => t.IsSelected).tabIndex;
        var bar = PlaceBar("Store", Move.Store);

        // Ruby goes first so that the selection visibly moves, to 3 and then back to 0 for money.
        Click(bar.rubyDiaButton);
        Assert.Equal(3, Selected());
        Click(bar.moneyButton);
        Assert.Equal(0, Selected());
        Click(ButtonNamed(bar, "ItemButton")); // the list has no item tab: nothing
        Assert.Equal(0, Selected());
        // Picking a tab inside the store must not request a scene, not even for the item button
        // that found no tab.
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    [Fact]
    public void Elsewhere_the_store_buttons_go_to_their_routes_and_close_goes_back()
    {
        var bar = PlaceBar();

        Click(bar.rubyDiaButton);
        Click(bar.moneyButton);
        Click(ButtonNamed(bar, "ItemButton"));
        Click(bar.chipMarbleButton);

        // Requests are listed in the order of the presses. None of the four is forced, unlike the
        // change that the close button makes further down.
        Assert.Equal([Move.StoreRubyDia, Move.Store, Move.StoreItem, Move.MarbleWorld],
            RVTHandle.RequestedSceneChanges.Select(c => c.sceneType));
        Assert.All(RVTHandle.RequestedSceneChanges, c => Assert.False(c.forced));

        bar.OBB_GoStoreGuide();
        Assert.Equal(new WebInClient.PageRequest(WebInClient.URL_TYPE.SHOP_BONUS_INFO, false, ""), WebInClient.Requests[^1]);

        RVTHandle.ClearEndSceneType();
        Click(bar.exitButton); // an empty back stack leads to the lobby
        Assert.Equal((Move.Channel, true), (RVTHandle.RequestedSceneChanges[^1].sceneType, RVTHandle.RequestedSceneChanges[^1].forced));
    }

    [Fact]
    public void While_a_toast_shows_the_guarded_buttons_do_nothing_and_the_item_button_still_works()
    {
        var bar = PlaceBar();
        // One frame is stepped so that the toast appears, and the assert on IsShowToast confirms
        // it. Without that check the empty list below could pass with no toast up at all.
        SmallToastItemNotice.Push("notice", SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION, 5);
        Host.StepFrame();
        Assert.True(Loading_0.IsShowToast());

        Click(bar.rubyDiaButton);
        Click(bar.moneyButton);
        Click(bar.chipMarbleButton);
        Assert.Empty(RVTHandle.RequestedSceneChanges);

        // The toast is still up and the list was empty until now, so Single ties the one request
        // to this press.
        Click(ButtonNamed(bar, "ItemButton"));
        Assert.Equal(Move.StoreItem, RVTHandle.RequestedSceneChanges.Single().sceneType);
    }

    [Fact]
    public void On_the_pc_edition_the_ruby_button_starts_only_the_top_ups_first_step()
    {
        UsePc();
        var bar = PlaceBar();
        // Setting the address after the bar is placed is early enough, because it is needed only
        // when the ruby button is pressed.
        GameData_0.lumoraCashChargeUrl = "http://127.0.0.1/cash/charge";

        Click(bar.rubyDiaButton);

        // Single fails if the press sends the impression twice. The location is the text "null",
        // not a null reference.
        var impression = AppTrackingSDKManager.Instance.SentEvents.Single(e => e.name == eAPP_TRACKING_EVENT_NAME.GOODS_IMP);
        Assert.Equal("charge_cash", impression.data["which"]);
        Assert.Equal("null", impression.data["location"]);
        Assert.Empty(RVTHandle.RequestedSceneChanges);
        Assert.Equal(0, GameData_0.assetInfo.lumoraCash); // nothing credited
    }

    [Fact]
    public void A_top_up_without_a_charge_address_goes_back_to_the_intro_with_its_code()
    {
        UsePc();
        var bar = PlaceBar();
        GameData_0.lumoraCashChargeUrl = "";

        Click(bar.rubyDiaButton);

        // The empty address stops the top-up before its impression event goes out.
        Assert.DoesNotContain(AppTrackingSDKManager.Instance.SentEvents, e => e.name == eAPP_TRACKING_EVENT_NAME.GOODS_IMP);
        // Passing true includes labels on inactive objects; the newest popup is the last in the
        // list.
        var texts = Manager.popupList[^1].popupObj.GetComponentsInChildren<TextLabel>(true).Select(t => t.Text).ToList();
        Assert.Contains("Code : PCC000", texts);
    }

    /// <summary>
    /// The warning begins at equality: 50 of 50 warns, 49 of 50 does not. Without the warning the
    /// press leads straight to the lounge; with it the blue button has to confirm.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(49, 50, false)]
    public void The_ticket_button_warns_at_the_limit_and_goes_to_the_lounge(long tickets, long limit, bool warns)
    {
        SetRecord(0, 0, 0, 0, tickets, limit);
        var bar = PlaceBar();
        Assert.Equal(warns, bar.extTicket!.ActiveSelf);

        Click(ButtonNamed(bar, "TicketButton"));

        if (warns)
        {
            Assert.Empty(RVTHandle.RequestedSceneChanges);
            var popup = Manager.popupList[^1].popupObj.GetComponent<Game.Popup.Popup>()!;
            var texts = popup.Owner.GetComponentsInChildren<TextLabel>(true).Select(t => t.Text).ToList();
            Assert.Contains("티켓 최대 보유 한도 초과", texts);
            Assert.Contains("한도 : 50개", texts);
            // The gray answer leaves the scene list empty. The same popup object is then answered
            // with blue, so one row covers both choices.
            Assert.True(popup.SendButtonClick((int)Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, popup));
            Assert.Empty(RVTHandle.RequestedSceneChanges);
            Assert.True(popup.SendButtonClick((int)Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup));
        }
        // Both rows end here with exactly one request and one tracking event, so neither the
        // warning nor the gray answer may add another.
        Assert.Equal(Move.Lounge777, RVTHandle.RequestedSceneChanges.Single().sceneType);
        var sent = AppTrackingSDKManager.Instance.SentEvents.Single(e => e.name == eAPP_TRACKING_EVENT_NAME.MENU_GOODS);
        Assert.Equal("category_id", sent.data["which"]);
        Assert.Equal("lumoraworld", sent.data["location"]);
    }

    /// <summary>
    /// The flag in the last column is expected in the page request: the store and the lounge ask
    /// with true, the ranking event with false.
    /// </summary>
    [Theory]
    [InlineData(Move.Store, WebInClient.URL_TYPE.SHOP_INFO, true)]
    [InlineData(Move.RankingFesta, WebInClient.URL_TYPE.RANKINGFESTA, false)]
    [InlineData(Move.Lounge777, WebInClient.URL_TYPE.LOUNGE_GUIDE, true)]
    public void The_guide_opens_the_screens_page_after_its_sound(Move route, WebInClient.URL_TYPE page, bool full)
    {
        var bar = PlaceBar(route.ToString(), route);

        bar.OBB_OnGuide();
        // Moving the clock on gives the delayed request time to go out; Single would throw if
        // there were still none.
        Host.Step(1.5);

        Assert.Equal(new WebInClient.PageRequest(page, full, ""), WebInClient.Requests.Single());
    }

    [Fact]
    public void Button_enabling_reaches_every_present_button()
    {
        var bar = PlaceBar();
        // A missing button must be skipped without an exception and without keeping the later ones
        // from being switched.
        bar.chipMarbleButton = null;

        bar.setBtnEnable(false);

        Assert.All(new[] { bar.moneyButton, bar.rubyDiaButton, bar.rubyDiaPlusButton, bar.guideButton, bar.exitButton }, b => Assert.False(b!.Interactable));
    }

    [Fact]
    public void Lookups_index_the_art_and_give_none_without_it()
    {
        // These two lookups have to come before BuildUIData, which puts the art in place for the
        // rest of the test. Until then they return null.
        Assert.Null(OutGameUIData.GetLevelSprite(5));
        Assert.Null(OutGameUIData.GetOutGameTopIcon("Store", Move.Store));
        OutGameTopTemplates.BuildUIData();

        // The index is the level divided by 10 and capped at 9: 9 gives 0, 10 gives 1, 89 gives 8,
        // 90 gives 9, and 250 gives 9 instead of 25.
        Assert.Equal("level_0", OutGameUIData.GetLevelSprite(9)!.Name);
        Assert.Equal("level_1", OutGameUIData.GetLevelSprite(10)!.Name);
        Assert.Equal("level_8", OutGameUIData.GetLevelSprite(89)!.Name);
        Assert.Equal("level_9", OutGameUIData.GetLevelSprite(90)!.Name);
        Assert.Equal("level_9", OutGameUIData.GetLevelSprite(250)!.Name);
        Assert.Equal("notice_base_new", OutGameUIData.GetTabPostBG(TABPOST_TYPE.TABPOST_TYPE_NEW)!.Name);
        Assert.Equal("notice_base_event", OutGameUIData.GetTabPostBG(TABPOST_TYPE.TABPOST_TYPE_EVENT)!.Name);
        // A type of 9 gets the basic background instead of null or an exception.
        Assert.Equal("notice_base_basic", OutGameUIData.GetTabPostBG((TABPOST_TYPE)9)!.Name);
        Assert.Equal("top_icon_4", OutGameUIData.GetOutGameTopIcon("Mission", Move.None)!.Name);
        // A null scene name is accepted and falls back to icon 0.
        Assert.Equal("top_icon_0", OutGameUIData.GetOutGameTopIcon(null, Move.None)!.Name);
    }

    [Fact]
    public void The_vault_button_takes_its_type_whenever_enabled_and_the_savings_button_is_blue()
    {
        var vaultObj = new EngineObject("Safebox", Scene.Owner);
        vaultObj.AddComponent<Button>();
        var vault = vaultObj.AddComponent<SafeboxButton>();
        vault.buttonType = Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE;
        // Setting buttonType alone does not touch _buttonType. The next write to buttonEnabled
        // copies it over, even when the value written is false.
        Assert.Equal(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.NONE, vault._buttonType);

        vault.buttonEnabled = false;

        Assert.Equal(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, vault._buttonType);
        Assert.False(vaultObj.GetComponent<Button>()!.Enabled);
        // This button has its type as soon as the component is added, with no write to
        // buttonEnabled.
        var book = new EngineObject("Paybook", Scene.Owner).AddComponent<PaybookButton>();
        Assert.Equal(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, book._buttonType);
    }
}
