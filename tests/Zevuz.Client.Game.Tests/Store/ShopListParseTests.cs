/*
 * Checks the parsing behind the store's tabs on literal JSON, with no store opened. Obj turns text
 * into a JsonDictionary, which goes straight to the static ParseCategory or SetGoodsInfo, and the
 * returned menus, labels or record are compared. The last test looks up the buy page of a category
 * by name. The tests share no state, so their order does not matter.
 */
using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Tests.Store;

/// <summary>The goods record and the per-category parse of "shop/list", without a scene.</summary>
public sealed class ShopListParseTests
{
    private static JsonDictionary Obj(string json) => GLK.Json.Deserialize(json)!;

    [Fact]
    public void A_goods_listed_under_two_sub_categories_stays_in_the_first_and_menu_zero_holds_all()
    {
        // Goods 2 stands in both lists. The expected menus are 0 = {1,2,3}, 1 = {1,2} and 2 = {3},
        // so a repeat adds nothing to a later sub-category.
        var category = Obj("""{"A":[{"order_no":1},{"order_no":2}],"B":[{"order_no":2},{"order_no":3}]}""");

        var (menus, names, _) = StoreTab_0.ParseCategory("아이템", category);

        Assert.Equal(new Dictionary<int, string> { [0] = "전체", [1] = "A", [2] = "B" }, names!);
        Assert.Equal([1, 2, 3], menus[0].Keys);
        Assert.Equal([1, 2], menus[1].Keys);
        Assert.Equal([3], menus[2].Keys);
    }

    [Fact]
    public void A_category_without_sub_categories_takes_its_labels_from_its_first_goods()
    {
        // Both records carry order_no 5 and the first one is kept: it has no goods_name, hence the
        // empty name expected below rather than "둘째". The bare "x" is not an object and yields no
        // goods.
        var category = Obj("""{"없음":[{"order_no":5,"label_type":"N","shop_desc":"공지"},{"order_no":5,"goods_name":"둘째"}, "x"]}""");

        var (menus, names, labels) = StoreTab_0.ParseCategory("루비", category);

        Assert.Null(names);
        Assert.Equal(("N", "공지"), (labels!.GetString("label_type"), labels.GetString("shop_desc")));
        Assert.Equal("", Assert.Single(menus[0]).Value.goodsName);
    }

    [Fact]
    public void Record_defaults_first_reward_key_wins_and_low_32_bits()
    {
        // 4294967297 is 2^32 + 1, so its low 32 bits give goodsID 1. reward_ruby is present with 0
        // and therefore beats reward_dia 50.
        var goods = StoreTab_0.SetGoodsInfo(Obj("""
            {"goods_id":4294967297,"reward_ruby":0,"reward_dia":50,"reward_marble":7,"goods_descr":"a<br>b","eff_code":"goldclass"}
            """), "루비");

        // The JSON leaves this key out and the parser gives 0, while a newly constructed record
        // starts at 1, as the last assertion shows.
        Assert.Equal(0, goods.detailImageType);
        Assert.Equal(0, goods.designType);
        Assert.Equal(1, goods.goodsID);
        Assert.Equal(0, goods.rewardRubyDia);
        Assert.Equal(7, goods.rewardChipMarble);
        Assert.Equal("a\nb", goods.goodsDesc);
        Assert.Equal(2, goods.classType);
        Assert.Equal((0, ""), (goods.hotDealID, goods.hotDealEndDate));
        Assert.Equal("루비", goods.categoryName);
        Assert.Equal(1, new StoreGoodsInfo().detailImageType);
    }

    [Theory]
    [InlineData("루비", true, PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA)]
    [InlineData("머니템", true, PurchaseBase.eBUY_PAGE.SHOP_MONEY_ITEM)]
    [InlineData("클래스", false, PurchaseBase.eBUY_PAGE.SHOP_VIP)]
    [InlineData("없는 분류", false, PurchaseBase.eBUY_PAGE.SHOP_VIP)]
    public void Buy_page_of_a_category_leaves_the_callers_default_alone_without_one(string name, bool found, PurchaseBase.eBUY_PAGE expected)
    {
        // Starts at SHOP_VIP, a value the lookup must not replace on failure: the out result is
        // copied only when the method returns true.
        var page = PurchaseBase.eBUY_PAGE.SHOP_VIP;
        var result = StoreGoodsInfoUtil.GetBuyPage(name, out var got);
        if (result)
            page = got;
        Assert.Equal((found, expected), (result, page));
    }
}
