/*
 * Opens the store on the class tab under a chosen edition and platform, then reads the silver and
 * gold cards of the panel. Open scripts one fixed goods list, so differences between the cases
 * come from the edition and platform alone. Month and Regular reduce a card to the goods name a
 * player could press, or null. The remaining tests check button positions and the purchase objects
 * that the two buttons leave in LastPurchase.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;
using Page = Zevuz.Client.Game.OutGame.Store.PurchaseBase.eBUY_PAGE;

namespace Zevuz.Client.Tests.Store;

/// <summary>The class goods panel: which goods each edition's cards show, their buttons and the purchases they start.</summary>
public sealed class StoreClassGoodsTests : StoreTest
{
    /// <summary>
    /// The ids follow from the order number: order 2 gives goods_id 502 and store_goods_id
    /// "zevov.class.2". The tests below rely on this to tell which goods were bought.
    /// </summary>
    private static string Goods(int order, string name, string eff, bool regular, int price, string priceType = "M") =>
        "{\"order_no\":" + order + ",\"goods_id\":" + (500 + order) + ",\"goods_name\":\"" + name + "\",\"eff_code\":\"" + eff + "\",\"auto_payment_goods\":"
        + (regular ? "true" : "false") + ",\"goods_price\":" + price + ",\"price_type\":\"" + priceType + "\",\"receiver_type\":\"M\",\"store_goods_id\":\"zevov.class." + order + "\"}";

    /// <summary>
    /// Goods 1 and 2 compete for the silver month button, and goods 2 is the one priced "R". The
    /// "502" key of goods_eff belongs to goods 2, so 7000 shows up as class money only if that
    /// goods was chosen.
    /// </summary>
    private static readonly string s_list = "{\"result\":1,\"value\":{\"shop_goods_list\":{\"메인\":{\"없음\":[]},\"클래스\":{\"없음\":["
        + string.Join(",", Goods(1, "실버클래스", "silverclass", false, 3300), Goods(2, "실버클래스 30일", "silverclass", false, 4400, "R"),
            Goods(3, "골드클래스", "goldclass", false, 9900), Goods(4, "실버클래스 정기결제", "silverclass", true, 5500),
            Goods(5, "골드클래스 정기결제", "goldclass", true, 11000))
        + "]}},\"goods_eff\":{\"502\":[{\"eff_code\":\"class_money\",\"eff_value\":7000}]}}}";

    private static StoreClassGoods Panel => StoreContents_0.Instance!.storeClassGoods!;

    /// <summary>
    /// Edition, platform and the scripted answer are in place before the store opens, because the
    /// cards are filled from them while it opens.
    /// </summary>
    private void Open(eSTORE_TYPE edition, BuildPlatformInfo.Platform platform)
    {
        BuildEnv.SetPlatform(platform);
        UseEdition(edition);
        Web.Script("shop/list", new WebAnswer(s_list));
        OpenStore(Move.StoreClass);
    }

    /// <summary>
    /// Null when either the card or its button is inactive, so goods that are stored on the card
    /// but not shown do not count as offered.
    /// </summary>
    private static string? Month(StoreClassGoodsItem card) => card.Owner.ActiveSelf && card.btnMonth!.Owner.ActiveSelf ? card.goodsInfo?.goodsName : null;

    private static string? Regular(StoreClassGoodsItem card) => card.Owner.ActiveSelf && card.btnRegular!.Owner.ActiveSelf ? card.regularInfo?.goodsName : null;

    /// <summary>
    /// Gold month goods, priced "M", appear only in the LUMORA_STORE case. Regular gold appears
    /// there and on GOOGLE_PLAY. With neither, the whole gold card is hidden, as in the APPLE_STORE
    /// and T_STORE cases.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android, null, "골드클래스 정기결제")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS, null, null)]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC, "골드클래스", "골드클래스 정기결제")]
    [InlineData(eSTORE_TYPE.T_STORE, BuildPlatformInfo.Platform.Android, null, null)]
    public void Each_edition_shows_the_class_goods_its_market_sells(eSTORE_TYPE edition, BuildPlatformInfo.Platform platform, string? goldMonth,
        string? goldRegular)
    {
        Open(edition, platform);
        var silver = Panel.silverClass!;
        var gold = Panel.goldClass!;
        var subscriptions = edition != eSTORE_TYPE.T_STORE;

        // The later of two silver monthly goods wins; its class money comes from "goods_eff".
        Assert.Equal(("실버클래스 30일", subscriptions ? "실버클래스 정기결제" : null), (Month(silver), Regular(silver)));
        // 7000 comes from the effects of goods 502, not from the goods record, which has no class
        // money.
        Assert.Equal(7000, silver.goodsInfo!.classMoney);
        Assert.Equal((goldMonth, goldRegular), (Month(gold), Regular(gold)));
        Assert.Equal(goldMonth != null || goldRegular != null, gold.Owner.ActiveSelf);
        Assert.Equal("4,400원", silver.priceMonth!.Text);
    }

    [Fact]
    public void A_card_with_one_kind_moves_its_button_down_and_keeps_its_placeholder_without_a_picture()
    {
        Open(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android);
        var gold = Panel.goldClass!;
        // Gold has just the regular kind in this edition, so its button sits at -152. Silver has
        // both kinds and its month button is at -60.
        Assert.Equal(new Vector2(0, -152), gold.btnRegular!.Owner.GetComponent<UiRect>()!.AnchoredPosition);
        Assert.False(gold.btnMonth!.Owner.ActiveSelf);
        Assert.Equal(new Vector2(0, -60), Panel.silverClass!.btnMonth!.Owner.GetComponent<UiRect>()!.AnchoredPosition);
        // The goods carry no picture address, so the loading placeholder stays on and the picture
        // object stays off.
        Assert.True(gold.imageLoading!.ActiveSelf);
        Assert.False(gold.uiObj!.ActiveSelf);
    }

    [Fact]
    public void The_buttons_start_class_purchases_with_their_goods_ids_and_pages()
    {
        Open(eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android);
        var silver = Panel.silverClass!;

        // The month goods is priced "R" and is bought by its goods_id, "502". The regular goods is
        // priced "M" and is bought by its store_goods_id, "zevov.class.4".
        silver.OBB_OnClickMonth();
        var month = Assert.IsType<PurchaseClass>(silver.LastPurchase);
        Assert.Equal((Page.SHOP_CLASS, "502", PurchaseClass.eCLASS_TYPE.kSilver), (month.infoBuyPage, month.infoGoodsID, month.infoClass));

        // This press replaces LastPurchase, which is why the month purchase was taken out and
        // checked first.
        silver.OBB_OnClickRegular();
        var regular = Assert.IsType<PurchaseClass>(silver.LastPurchase);
        Assert.Equal((Page.SHOP_CLASS_REGULAR, "zevov.class.4"), (regular.infoBuyPage, regular.infoGoodsID));
    }
}
