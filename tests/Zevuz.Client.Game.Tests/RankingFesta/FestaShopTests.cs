/*
 * Opens the star shop on its tab and checks the goods lists, the price display and a purchase from
 * confirmation to reload. The stars exist twice, in the simulator's ledger and in the client's
 * GameData_0, and a test that spends them sets both before the shop opens. OpenShop enters the
 * scene, selects the tab and waits for the goods; Cell and Top then reach the item and the popup
 * to act on. A completed purchase reloads the scene, so the page objects taken earlier belong to
 * the old scene and must be fetched again.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.Shop;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The star shop against the simulator's four ticket packages and one character, paid from the account's stars.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaShopTests : FestaSceneTest
{
    private ShopHandler StarShop => World.Shop;

    /// <summary>
    /// Enters a scene when none is given. The shop request goes out in here, so scripted answers,
    /// and stars that the page is to show, must be in place before the call.
    /// </summary>
    private RankingFestaTapShop OpenShop(RankingFestaScene? scene = null)
    {
        scene ??= Enter();
        scene.outGameTap!.OpenTab((int)RankingFestaScene.TabIndex.SHOP);
        Settle();
        return Page<RankingFestaTapShop>(scene);
    }

    /// <summary>
    /// Fails on an index without an item, so the list has to be filled before it is called.
    /// </summary>
    private static RankingGoodsItem Cell(RankingFestaTapShop shop, int index) => (RankingGoodsItem)shop.scrollList!.GetListItem(index)!;

    /// <summary>
    /// The newest popup is the last in the open list. The result is null with nothing open, and
    /// also when the newest popup has no such component.
    /// </summary>
    private static T? Top<T>() where T : class => ScreenPopups.Open().Count == 0 ? null : ScreenPopups.Open()[^1].GetComponent<T>();

    [Fact]
    public void The_two_sub_tabs_list_their_goods_and_scroll_beyond_three()
    {
        var shop = OpenShop();

        Assert.Single(CallsOf("festa/shop"));
        // One answer fills both lists; the repeated call count at the end shows that changing the
        // sub tab sends no second request.
        Assert.Equal((5, 1), (shop.ticketGoodsList.Count, shop.characterGoodsList.Count));
        // Five tickets exceed the three that fit, so the list scrolls; the single character on the
        // other sub tab switches scrolling off again.
        Assert.Equal((true, false, true), (shop.shopList!.ActiveSelf, shop.emptyList!.ActiveSelf, shop.scrollRect!.Horizontal));
        var first = Cell(shop, 0).contents!;
        Assert.Equal(("티켓 1장", "5"), (first.nameLabel!.Text, first.priceText!.Text));
        Assert.True(first.priceIcon!.Owner.ActiveSelf);
        Assert.Equal(19f, first.priceText.Owner.GetComponent<UiRect>()!.AnchoredPosition.X);
        // A colour tag after the line break colours the name.
        Assert.Equal(["티켓 1장", "티켓 10장", "티켓 30장", "티켓 60장", "<color=#FFCF07>티켓 100장</color>"],
            shop.goodsList.Select(g => { first.DispName = g.goodsName; return first.nameLabel.Text; }).ToArray());

        RankingFestaScene.Instance!.outGameTap!.availableSubList[1].OnClick();
        Assert.Equal((1, 1), (shop.selectedIndex, shop.goodsList.Count));
        Assert.False(shop.scrollRect.Horizontal);
        Assert.Equal("토끼 캐릭터", Cell(shop, 0).contents!.nameLabel!.Text);
        Assert.Single(CallsOf("festa/shop"));
    }

    [Theory]
    [InlineData("festa/shop/three", false, true)]
    [InlineData("festa/shop/none", true, true)]
    public void Three_goods_do_not_scroll_and_a_sub_tab_without_goods_shows_the_empty_view(string fixture, bool ticketsEmpty, bool charactersEmpty)
    {
        // The first fixture has three tickets and no character, the second has no goods. This way
        // the empty view is checked on one sub tab and then on both.
        Web.Script("festa/shop", new WebAnswer(Web.Fixture(fixture)));
        var shop = OpenShop();
        Assert.Equal(ticketsEmpty, shop.emptyList!.ActiveSelf);
        // The scroll setting is checked while the list is visible; with no tickets the empty view
        // stands in its place.
        if (!ticketsEmpty)
            Assert.False(shop.scrollRect!.Horizontal);
        RankingFestaScene.Instance!.outGameTap!.availableSubList[1].OnClick();
        Assert.Equal(charactersEmpty, shop.emptyList.ActiveSelf);
        Assert.Equal(!charactersEmpty, shop.shopList!.ActiveSelf);
    }

    /// <summary>
    /// An empty type hides price and icon. Type M writes 1200 as 1,200원 at position 0, and type R
    /// writes 1,200 at position 19 beside the icon.
    /// </summary>
    [Theory]
    [InlineData("", 0f, false, false)]
    [InlineData("M", 0f, true, false)]
    [InlineData("R", 19f, true, true)]
    public void The_price_follows_its_type(string type, float x, bool priceShown, bool iconShown)
    {
        var shop = OpenShop();
        var contents = Cell(shop, 0).contents!;
        // Nothing follows the line break in this name, so it is cut down to the part before the
        // break.
        contents.SetContents(new StoreGoodsInfo { goodsName = "상품<br>", priceType = type, price = 1200 });
        Assert.Equal("상품", contents.nameLabel!.Text);
        Assert.Equal((priceShown, iconShown), (contents.priceText!.Owner.ActiveSelf, contents.priceIcon!.Owner.ActiveSelf));
        if (priceShown)
            Assert.Equal((type == "M" ? "1,200원" : "1,200", x), (contents.priceText.Text, contents.priceText.Owner.GetComponent<UiRect>()!.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(WebFault.None)]
    [InlineData(WebFault.Duplicate)]
    public void A_star_purchase_debits_the_ledger_once_and_reloads_onto_the_shop(WebFault fault)
    {
        // With Duplicate the purchase must have the same effects as without a fault: one debit,
        // one complete popup and one reload.
        StarShop.NextGoodsFault = fault;
        var ledger = Gateway.Ledgers.Of(0);
        // The ledger is what the simulator debits, and curStar below is what the client shows and
        // checks, so both start at 120.
        ledger.Stars = 120;
        // The lobby's answer brought the stars in.
        GameData_0.assetInfo.curStar = 120;
        var tickets = ledger.Tickets;
        Info.myCurRank = 3;
        var shop = OpenShop();
        Assert.Equal("120", shop.starPoint!.Text);

        Cell(shop, 0).OnClick();
        var confirm = Top<BasicPopup>()!;
        Assert.Equal("교환 확인", confirm.labelTitle!.Text);
        // The confirm popup stands between the click on the goods and the request; this press is
        // what sends buy/goods.
        ScreenPopups.Press(confirm, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        Settle();
        Assert.Single(CallsOf("buy/goods"));
        // The stars go at once; the ticket waits in the gift box, as the complete popup says.
        Assert.Equal((115L, tickets), (ledger.Stars, ledger.Tickets));
        // The gift box is asked of the simulator directly, under the gsn taken from the purchase
        // call, and must mention the star exchange.
        Assert.Contains("랭킹 페스타 스타 교환", World.Web.Answer(new WebCall("http://127.0.0.1/zv/api/giftbox/list#1", "giftbox/list", "{}", false, CallsOf("buy/goods").Single().Gsn), out _).text, StringComparison.Ordinal);
        Assert.Single(ScreenPopups.Open(), p => p.GetComponent<ChangedCompletePopup>() != null);
        var complete = Top<ChangedCompletePopup>()!;
        Assert.Equal("티켓 1장", complete.nameLabel!.Text);
        var before = RankingFestaScene.Instance;
        // Closing the complete popup starts the reload. The wait looks for a new scene object with
        // a chosen tab, since the old one stays in Instance for a while.
        complete.btmBtnList[0].Owner.GetComponent<Button>()!.Press();
        PumpUntil(() => RankingFestaScene.Instance is { } s && s != before && s.outGameTap!.selectedIndex >= 0);
        Settle();

        var reloaded = RankingFestaScene.Instance!;
        Assert.Equal((int)RankingFestaScene.TabIndex.SHOP, reloaded.outGameTap!.selectedIndex);
        Assert.Equal("115", Page<RankingFestaTapShop>(reloaded).starPoint!.Text);
        // Gives a second reload time to appear. The scene must stay the same object, and the two
        // shop requests are one for each scene.
        Settle();
        Assert.Same(reloaded, RankingFestaScene.Instance);
        Assert.Equal(2, CallsOf("festa/shop").Length);
        Assert.Single(CallsOf("buy/goods"));
        // Leaving and entering again starts on the season tab.
        Assert.Equal(0, Enter().outGameTap!.selectedIndex);
    }

    [Fact]
    public void Too_few_stars_open_the_shortage_guide_and_send_nothing()
    {
        // The first item costs 5 stars, so 3 are too few. The client turns the purchase down after
        // the confirmation, without asking the server.
        Gateway.Ledgers.Of(0).Stars = 3;
        GameData_0.assetInfo.curStar = 3;
        var shop = OpenShop();
        Cell(shop, 0).OnClick();
        ScreenPopups.Press(Top<BasicPopup>()!, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        Settle();
        Assert.Empty(CallsOf("buy/goods"));
        Assert.Equal("스타 부족 안내", Top<BasicPopup>()!.labelTitle!.Text);
        Assert.Equal(3, Gateway.Ledgers.Of(0).Stars);
    }
}
