/*
 * Checks how goods turn into purchase objects and follows one purchase through to the reloaded
 * store. The manager's PurchaseGoods and PurchaseClass choose the purchase type, its page and its
 * first popup from the goods, the caller's page and the flags; store cells reach the same forms
 * through OnClick or SetPurchase. Most cases stop at the created purchase and the popup it opened.
 * The full case also pays from the simulator's ledger, so the client's cash and the ledger's must
 * start equal.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;
using Page = Zevuz.Client.Game.OutGame.Store.PurchaseBase.eBUY_PAGE;

namespace Zevuz.Client.Tests.Store;

/// <summary>Store goods bought with portal cash in the PC portal edition, against the simulator's shop.</summary>
public class LumoraCashGoodsTests : StoreTest
{
    private static StoreGoodsList List => StoreContents_0.Instance!.storeList!;

    /// <summary>
    /// Both settings are needed: the PC platform and the portal store edition together select the
    /// portal cash forms.
    /// </summary>
    public LumoraCashGoodsTests()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
    }

    /// <summary>
    /// The effect, period, reward and bonus numbers all differ, so a value copied into the wrong
    /// field shows up in the assertions.
    /// </summary>
    private static StoreGoodsInfo Goods(string category = "아이템", bool regular = false, int classType = 0) => new()
    {
        categoryName = category,
        goodsID = 310100,
        goodsName = "루비 100개",
        price = 11000,
        priceType = "C",
        autoPaymentGoods = regular,
        classType = classType,
        classMoney = 5_000_000,
        rewardMoney = 70,
        goodsBonus = 3,
        effValue = 9,
        effPeriod = 30,
        detailImageType = 3,
        detailImageUrl = "http://127.0.0.1/detail.png",
        linkButtonName = "안내",
        linkButtonURL = "http://127.0.0.1/guide",
    };

    /// <summary>
    /// A known category replaces the caller's page (SHOP_RUBYDIA becomes SHOP_ITEM), an unknown one
    /// keeps it, and the subscription flag leads to the regular page and a different purchase type.
    /// </summary>
    [Theory]
    [InlineData("아이템", false, Page.SHOP_RUBYDIA, Page.SHOP_ITEM)]
    [InlineData("없는 분류", false, Page.SHOP_RUBYDIA, Page.SHOP_RUBYDIA)]
    [InlineData("아이템", true, Page.SHOP_RUBYDIA, Page.SHOP_ITEM_REGULAR)]
    public void Goods_become_an_item_on_their_categorys_page_and_subscriptions_always_take_the_regular_page(string category, bool regular, Page caller, Page expected)
    {
        var purchase = LumoraCashManager.Instance.PurchaseGoods(this, caller, Goods(category, regular), true);

        Assert.Equal(regular ? typeof(PurchaseRegularLumoraCash) : typeof(PurchaseItemLumoraCash), purchase.GetType());
        Assert.Equal((expected, "310100", 11000, PurchaseBase.eCURRENCY.LUMORACASH), (purchase.infoBuyPage, purchase.infoGoodsID, purchase.infoValue, purchase.infoCurrency));
        // The manager keeps the purchase it has just created in purchasetemp.
        Assert.Same(purchase, LumoraCashManager.Instance.purchasetemp);
        // Only the one-off type is checked for effect, period, reward and bonus.
        if (purchase is PurchaseItemLumoraCash item)
            Assert.Equal((9L, 30, 70L, 3L), (item.infoItemEffect, item.infoItemPeriod, item.rewardMoney, item.goodsBonus));
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW), OpenPaths().Single()); // the detail flag opens the goods' image view
    }

    /// <summary>
    /// The goods carry the opposite subscription flag (!regular), so the case passes only if the
    /// argument decides the page and the price text. Class type 2 maps to kGold.
    /// </summary>
    [Theory]
    [InlineData(true, Page.SHOP_CLASS_REGULAR, "<color=#C50000>11,000원</color> ")]
    [InlineData(false, Page.SHOP_CLASS, "")]
    public void The_plain_class_form_picks_its_page_by_the_flag_and_shows_no_detail_view(bool regular, Page page, string desc)
    {
        var purchase = Assert.IsType<PurchaseClassLumoraCash>(LumoraCashManager.Instance.PurchaseClass(null, Goods("클래스", !regular, 2), regular));

        Assert.Equal((page, desc, PurchaseBase.eDETAIL_TYPE.NONE, "", 5_000_000L), (purchase.infoBuyPage, purchase.descString, purchase.popupType, purchase.linkButtonName, purchase.classMoney));
        Assert.Equal(PurchaseClass.eCLASS_TYPE.kGold, purchase.infoClass);
        Assert.Same(LumoraCashManager.Instance, purchase.infoCallBackResult); // no caller: the manager refreshes the portal cash afterwards
        Assert.DoesNotContain(PathOf(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW), OpenPaths());
    }

    /// <summary>
    /// The caller's page stays SHOP_CLASS although the flag is true, while the red price text still
    /// follows the flag. The goods have an image and a link, so the detail view with a link button
    /// opens.
    /// </summary>
    [Fact]
    public void The_game_class_form_keeps_the_callers_page_and_the_goods_detail_view()
    {
        var purchase = Assert.IsType<PurchaseClassLumoraCash>(LumoraCashManager.Instance.PurchaseClass(this, Page.SHOP_CLASS, Goods("클래스", true, 1), true));

        Assert.Equal((Page.SHOP_CLASS, "<color=#C50000>11,000원</color> ", PurchaseBase.eDETAIL_TYPE.IMAGE, "http://127.0.0.1/guide"),
            (purchase.infoBuyPage, purchase.descString, purchase.popupType, purchase.linkButtonUrl));
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_LINK_BUTTON), OpenPaths().Single());
    }

    [Fact]
    public void A_store_cell_pays_portal_cash_through_the_ledger_and_the_store_reloads()
    {
        // The ledger holds the server's money; assetInfo below holds the client's copy, and both
        // start at 5000.
        var ledger = Gateway.Ledgers.Of(0);
        ledger.LumoraCash = 5000;
        var rubies = ledger.Rubies;
        GameData_0.assetInfo.lumoraCash = 5000;
        // Scripts a list with one ruby item at 1100 and one silver class, so the first cell is
        // known to be the ruby item.
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"루비\":{\"없음\":[{\"order_no\":1,\"goods_id\":310100,"
            + "\"goods_name\":\"루비 100개\",\"goods_price\":1100,\"price_type\":\"C\"}]},"
            + "\"클래스\":{\"없음\":[{\"order_no\":1,\"goods_id\":400,\"goods_name\":\"실버\",\"goods_price\":9900,\"price_type\":\"C\",\"eff_code\":\"silverclass\",\"auto_payment_goods\":true}]}}}}"));
        OpenStore(Move.StoreRubyDia);

        List.Cells[0].OnClick();
        var item = Assert.IsType<PurchaseItemLumoraCash>(List.Cells[0].LastPurchase);
        Assert.Equal(Page.SHOP_RUBYDIA, item.infoBuyPage);
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM_PC), OpenPaths().Single());
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE)));

        // 5000 less 1100 leaves 3900, and the 100 rubies arrive in the ledger; the client's cash
        // must then show the same 3900.
        Assert.Equal((3900L, rubies + 100), (ledger.LumoraCash, ledger.Rubies));
        Assert.Equal(3900, GameData_0.assetInfo.lumoraCash);
        Assert.Single(WebCalls("buy/lumora_cash"));
        // Counted before the completion popup is closed, so the reload shows as exactly one more
        // call.
        var lists = WebCalls("shop/list").Count;
        PressAny();
        // The list call alone is not enough: the tabs must be rebuilt and the pump lock released
        // before the ruby count is read.
        PumpUntil(() => WebCalls("shop/list").Count == lists + 1 && StoreTab_0.Instance is { tabItems.Count: > 0 } && !RVTManager.IsPumpLocked);
        Assert.Equal(rubies + 100, GameData_0.assetInfo.rubyDiaCnt);
    }

    /// <summary>
    /// Here the goods' own subscription flag decides, unlike the plain form called directly. The
    /// cell itself becomes the result callback.
    /// </summary>
    [Theory]
    [InlineData(true, Page.SHOP_CLASS_REGULAR, "<color=#C50000>11,000원</color> ")]
    [InlineData(false, Page.SHOP_CLASS, "")]
    public void A_class_cell_goes_to_the_class_form_with_the_page_of_its_kind(bool regular, Page page, string desc)
    {
        var cell = new Zevuz.Engine.Objects.EngineObject("Goods").AddComponent<StoreGoodsItem>();
        var goods = Goods("클래스", regular, 1);
        goods.effCode = "silverclass";
        cell.AddGoodsInfo(goods);

        cell.SetPurchase(false);

        var purchase = Assert.IsType<PurchaseClassLumoraCash>(cell.LastPurchase);
        Assert.Equal((page, "310100", desc), (purchase.infoBuyPage, purchase.infoGoodsID, purchase.descString));
        Assert.Same(cell, purchase.infoCallBackResult);
    }
}
