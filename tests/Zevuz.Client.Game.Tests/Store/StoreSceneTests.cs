/*
 * Checks how the store scene turns a "shop/list" answer and a route into tabs, goods and a
 * selected position. A test scripts the answer or leaves the simulator's own list in place, then
 * OpenStore changes the scene and waits until tabs exist and the pump is unlocked. Results are
 * read from the scene's singletons and from StoreShared, which carries the tab positions, the
 * remembered tab and the draw popup flag across scene loads. Scripts, edition, class and flags
 * therefore have to be set before the store is opened.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>The store scene on the simulator's "shop/list": tabs by route, tab presses, reloads, the back key and bad answers.</summary>
public sealed class StoreSceneTests : StoreTest
{
    /// <summary>
    /// Outer keys become tabs in their written order and inner keys become sub menus. The item
    /// tab's order numbers are written 3, 1, 2 across two sub menus, so a list shown as 1, 2, 3
    /// proves sorting over the whole tab.
    /// </summary>
    private const string ThreeTabs = """
        {"result":1,"key":"OK","value":{"shop_goods_list":{
          "메인":{"없음":[{"order_no":1,"goods_name":"m"}]},
          "루비":{"없음":[{"order_no":1,"goods_name":"루비 100개","label_type":"N"},{"order_no":2}]},
          "아이템":{"카드":[{"order_no":3},{"order_no":1}],"기타":[{"order_no":2}]}},
          "goods_eff":{}}}
        """;

    private static StoreTab_0 Tabs => StoreTab_0.Instance!;

    /// <summary>
    /// Single makes this throw unless exactly one tab is selected, so each read also checks that
    /// rule.
    /// </summary>
    private static int Selected => Tabs.tabItems.Single(t => t.IsSelected).tabIndex;

    /// <summary>
    /// Counts every impression sent so far, so tests compare it with an earlier reading and not
    /// with a fixed number.
    /// </summary>
    private static int GoodsImps => AppTrackingSDKManager.Instance.SentEvents.Count(e => e.name == eAPP_TRACKING_EVENT_NAME.GOODS_IMP);

    [Fact]
    public void The_route_picks_the_tab_and_a_press_records_its_route_without_a_back_stack_entry()
    {
        Web.Script("shop/list", new WebAnswer(ThreeTabs));
        OpenStore(Move.StoreItem);

        Assert.Equal(["메인", "루비", "아이템"], Tabs.tabNames);
        Assert.Equal(2, Selected);
        Assert.Equal(Move.StoreItem, RVTHandle_0.GetCurrentSceneType());
        var list = StoreContents_0.Instance!.storeList!;
        Assert.Equal((2, 0), (list.ShownTab, list.ShownSubMenu));
        // Finds each shown item's key in the data of tab 2, sub menu 0, which holds the whole tab.
        // Comparing keys checks the display order without relying on names, which these goods
        // lack.
        Assert.Equal([1, 2, 3], list.Shown.Select(g => StoreShared.Instance.goodsInfo[2][0].First(p => p.Value == g).Key));
        Assert.Equal("N", Tabs.tabItems[1].noticeTxt!.Shown);

        // ToList takes a snapshot, so an entry pushed by the press would make the later comparison
        // fail.
        var stack = RVTHandle_0.EndSceneTypes.ToList();
        var imps = GoodsImps;
        Tabs.tabItems[1].OnClickTabItem();

        Assert.Equal(Move.StoreRubyDia, RVTHandle_0.GetCurrentSceneType());
        Assert.Equal("RUBY", RivedOzaVadoZuzuru.Instance.storeCategoryId);
        Assert.Equal(stack, RVTHandle_0.EndSceneTypes);
        Assert.Equal(imps + 1, GoodsImps);
        Assert.Equal("dia", AppTrackingSDKManager.Instance.SentEvents.Last(e => e.name == eAPP_TRACKING_EVENT_NAME.GOODS_IMP).data["which"]);

        // The tab already selected only sounds.
        Tabs.tabItems[1].OnClickTabItem();
        Assert.Equal(imps + 1, GoodsImps);
    }

    [Fact]
    public void A_reload_keeps_the_tab_the_back_key_forgets_it_and_a_vanished_tab_falls_back_to_the_routes()
    {
        Web.Script("shop/list", new WebAnswer(ThreeTabs));
        OpenStore(Move.Store);
        Assert.Equal(0, Selected);
        Tabs.tabItems[2].OnClickTabItem();

        StoreScene.ReloadStore();
        FinishLoads();
        // The singleton is read again on every pass because the reload may leave no tab instance
        // for a while. Waiting for the pump to unlock as well keeps the test from reading a
        // half-finished load.
        PumpUntil(() => StoreTab_0.Instance is { tabItems.Count: > 0 } && !RVTManager.IsPumpLocked);
        Assert.Equal(2, Selected);

        StoreScene.Instance!.OnClickBackKey();
        FinishLoads();
        // With -1 nothing is remembered, so the next plain store route selects tab 0 and not tab
        // 2, which was chosen earlier.
        Assert.Equal(-1, StoreShared.Instance.selectedTabIdx);
        OpenStore(Move.Store);
        Assert.Equal(0, Selected);

        // The new list has one tab fewer than the remembered position.
        StoreShared.Instance.selectedTabIdx = 2;
        // Two tabs leave only positions 0 and 1, so the remembered 2 is out of range and the item
        // route decides, giving 1. The tab has no goods, which also brings up the empty notice.
        Web.Script("shop/list", new WebAnswer("""{"result":1,"value":{"shop_goods_list":{"루비":{"없음":[]},"아이템":{"없음":[]}}}}"""));
        OpenStore(Move.StoreItem);
        Assert.Equal(1, Selected);
        Assert.True(StoreContents_0.Instance!.storeList!.emptyGoods!.ActiveSelf);
    }

    [Fact]
    public void Fixture_list_fills_slots_class_money_and_the_time_bonus()
    {
        // No answer is scripted here, so the names and figures below come from the simulator's own
        // list and must change together with it.
        OpenStore(Move.StoreClass);

        Assert.Equal(["메인", "루비", "아이템", "클래스", "핫딜", "G전용", "꾸미기", "뽑기", "VIP 전용"], Tabs.tabNames);
        Assert.Equal(3, Selected);
        var shared = StoreShared.Instance;
        // The positions in StoreShared follow the order of the names above, from 0 for the first
        // tab to 8 for the last.
        Assert.Equal((0, 1, 2, 3), (shared.mainTab, shared.rubyDiaCateID, shared.itemTab, shared.classTab));
        Assert.Equal((4, 5, 6, 7, 8), (shared.hotDealTab, shared.goldClassTab, shared.decoTab, shared.drawTab, shared.vipTab));
        Assert.Equal(2000, StoreContents_0.Instance!.storeClassGoods!.Shown.Single().classMoney);
        Assert.Equal(["오늘의 추천", "황금 카드 덱"], shared.recommendGoodsInfoList.Select(s => s.mainTitle));
        Assert.Equal(600, GameData_0.gameInfo.unlimitLotteryRemainingTime);
        Assert.Equal(1, ChannelShared.Instance.getSpecialOfferTrigger);

        Tabs.tabItems[0].OnClickTabItem();
        Assert.Equal("오늘의 추천", StoreContents_0.Instance.storeMain!.goodsList!.listItem[1].currentMainGoodsItem!.goodsHead!.Text);
    }

    /// <summary>Every store route of the category table opens the simulator's list on its own tab; the two of no category on the first.</summary>
    [Theory]
    [InlineData(Move.Store, "메인")]
    [InlineData(Move.StoreMain, "메인")]
    [InlineData(Move.StoreRubyDia, "루비")]
    [InlineData(Move.StoreItem, "아이템")]
    [InlineData(Move.StoreClass, "클래스")]
    [InlineData(Move.StoreHotDeal, "핫딜")]
    [InlineData(Move.StoreGoldClass, "G전용")]
    [InlineData(Move.StoreDeco, "꾸미기")]
    [InlineData(Move.StoreCard, "꾸미기")]
    [InlineData(Move.StoreGacha, "뽑기")]
    [InlineData(Move.StoreVip, "VIP 전용")]
    [InlineData(Move.StoreDia, "메인")]
    [InlineData(Move.StoreSpecial, "메인")]
    public void Each_store_route_opens_the_fixture_list_on_its_own_tab(Move route, string tab)
    {
        OpenStore(route);

        Assert.Equal(tab, Tabs.tabNames[Selected]);
        // The tab's goods are shown: the main page, the class panel, or its list with the tab's first goods.
        var contents = StoreContents_0.Instance!;
        var shared = StoreShared.Instance;
        // The main and class tabs show their goods in panels of their own, so the list checks
        // apply only to the rest.
        if (Selected != shared.mainTab && Selected != shared.classTab)
        {
            // The draw tab fills drawList, while the other listed tabs share storeList.
            var list = Selected == shared.drawTab ? contents.drawList! : contents.storeList!;
            Assert.Equal(Selected, list.ShownTab);
            Assert.NotEmpty(list.Shown);
        }
    }

    [Fact]
    public void Sub_menu_choice_is_remembered_per_tab()
    {
        Web.Script("shop/list", new WebAnswer(ThreeTabs));
        OpenStore(Move.StoreItem);
        var contents = StoreContents_0.Instance!;
        // The index 2 is the item tab. Its buttons are the whole tab at 0, followed by the two sub
        // menus in the order of the answer.
        var buttons = contents.subMenuItemInfo[2];
        Assert.Equal(["전체", "카드", "기타"], buttons.Values.Select(b => b.subCateName!.Text));

        buttons[2].OnClick();
        Assert.Equal((2, 2), (contents.storeList!.ShownTab, contents.storeList.ShownSubMenu));
        Assert.Equal([false, false, true], buttons.Values.Select(b => b.menuEnabled));
        // Leaving for another tab and coming back shows that the choice of 2 belongs to the item
        // tab and is not reset to 0 by the switch.
        Tabs.tabItems[1].OnClickTabItem();
        Tabs.tabItems[2].OnClickTabItem();
        Assert.Equal(2, contents.storeList.ShownSubMenu);
    }

    [Theory]
    [InlineData(WebFault.NotJson)]
    [InlineData(WebFault.ResultZero)]
    [InlineData(WebFault.NoValue)]
    public void A_malformed_list_ends_at_the_intro_with_no_tab(WebFault fault)
    {
        Web.Script("shop/list", new WebAnswer(null, fault));
        // Changes the scene directly because OpenStore waits for at least one tab, and with these
        // answers none appears.
        RVTHandle.ChangeScene(Move.Store, true, []);
        FinishLoads();
        PumpUntil(() => AssertedToIntro);

        // The tab object may or may not exist after the failure; a missing one counts as having no
        // tabs.
        Assert.Empty(StoreTab_0.Instance?.tabItems ?? []);
    }

    /// <summary>
    /// The same three-tab answer is used for each row, and only Apple with silver class loses the
    /// gold tab. The item tab then moves from position 2 to 1, which the last check reads as the
    /// tab count minus one.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.APPLE_STORE, Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS, new[] { "루비", "아이템" })]
    [InlineData(eSTORE_TYPE.APPLE_STORE, Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS, new[] { "루비", "G전용", "아이템" })]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS, new[] { "루비", "G전용", "아이템" })]
    public void The_gold_tab_is_skipped_below_gold_on_two_editions(eSTORE_TYPE edition, Definition_0.UserInfo_0.eCLASS_TYPE cls, string[] tabs)
    {
        UseEdition(edition);
        GameData_0.userInfo.classType = cls;
        Web.Script("shop/list", new WebAnswer("""{"result":1,"value":{"shop_goods_list":{"루비":{"없음":[]},"G전용":{"없음":[]},"아이템":{"없음":[]}}}}"""));
        OpenStore(Move.StoreItem);

        Assert.Equal(tabs, Tabs.tabNames);
        Assert.Equal(tabs.Length - 1, StoreShared.Instance.itemTab);
    }

    [Fact]
    public void The_draw_popup_opens_once_when_the_list_arrives()
    {
        // The flag is a one-time request: the first arrival of the list opens the popup and clears
        // it.
        StoreShared.Instance.showDrawPopup = true;
        OpenStore(Move.StoreGacha);
        Assert.Equal(1, StoreContents_0.Instance!.popupList!.DrawPopupsOpened);
        Assert.False(StoreShared.Instance.showDrawPopup);

        StoreScene.ReloadStore();
        FinishLoads();
        PumpUntil(() => StoreTab_0.Instance is { tabItems.Count: > 0 } && !RVTManager.IsPumpLocked);
        // The contents are fetched anew after the reload. A count of 0 shows that the second
        // arrival of the list opened nothing.
        Assert.Equal(0, StoreContents_0.Instance!.popupList!.DrawPopupsOpened);
    }
}
