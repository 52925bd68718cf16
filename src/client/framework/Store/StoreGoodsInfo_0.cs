/*
 * Carries one store goods entry from the server's JSON to the cells that draw and sell it. Read
 * copies the keys of a goods object into public fields, turning break tags into line feeds and
 * narrowing numbers through Low32, and derives classType from the effect code. The cells then pick
 * the purchase kind, currency and hot-deal handling from priceType, receiverType, classType and
 * the hotDeal fields. The fields stay writable after Read, and the goods list later sets
 * classMoney on package goods.
 */
using GLK;

namespace Zevuz.Client.Framework.Store;

/// <summary>One goods entry of the store, as "shop/list" lists it.</summary>
public class StoreGoodsInfo_0
{
    public string categoryName = "";
    public int goodsID;
    public string storeGoodsID = "";
    public string goodsName = "";
    public string goodsDispName = "";
    public string goodsDesc = "";
    public string goodsDesc2 = "";
    public string imageURL = "";
    public int price;
    public string priceType = "";
    public string receiverType = "";
    /// <summary>
    /// The 1 holds only for records built by hand; Read overwrites it, so an entry without
    /// "design_type" ends up with 0.
    /// </summary>
    public int designType = 1;
    public string goodsLabelType = "";
    public int detailImageType = 1;
    public string detailImageUrl = "";
    public string detailDesc = "";
    public string effCode = "";
    public long effValue;
    public int effPeriod;
    public int classType;
    public string packageType = "";
    /// <summary>
    /// Read leaves this alone. StoreGoodsList_0.SetList fills it from the store scene when
    /// packageType is "P", just before the cell gets the record, and a class purchase passes it on.
    /// </summary>
    public long classMoney;
    public long rewardMoney;
    public long goodsBonus;
    public long rewardRubyDia;
    public long rewardChipMarble;
    public bool autoPaymentGoods;
    public bool splitgoods;
    public int hotDealID;
    /// <summary>
    /// Non-zero makes the deal a stock deal, measured against hotDealSellCnt; zero makes it a timed
    /// deal, measured by the two dates.
    /// </summary>
    public int hotDealReadyCnt;
    public int hotDealSellCnt;
    /// <summary>
    /// Both dates are kept as text of the form yyyyMMddHHmmss, which the hot-deal checks parse when
    /// they need it.
    /// </summary>
    public string hotDealStartDate = "";
    public string hotDealEndDate = "";
    public int hotDealRate;
    public string linkButtonName = "";
    public string linkButtonURL = "";
    public string goodPath = "";
    public string goodsDpStart = "";
    public string goodsDpEnd = "";
    public string popImgUrl = "";
    public string rewardType = "";
    public string iconType = "";
    public string iconDesc = "";

    /// <summary>Fills the record from a goods object; missing keys give 0, empty text or false.</summary>
    public void Read(JsonDictionary goods, string category)
    {
        ArgumentNullException.ThrowIfNull(goods);
        // The category comes from the caller, not from the goods object; PageOf later looks up the
        // buy page by it.
        categoryName = category ?? "";
        // Out-of-range values wrap instead of throwing: 4294967301 would be stored as 5.
        price = Low32(goods, "goods_price");
        goodPath = goods.GetString("goods_path");
        goodsID = Low32(goods, "goods_id");
        goodsName = goods.GetString("goods_name");
        goodsDesc = Lines(goods.GetString("goods_descr"));
        goodsDesc2 = Lines(goods.GetString("goods_descr_2"));
        imageURL = goods.GetString("goods_img_url");
        priceType = goods.GetString("price_type");
        designType = Low32(goods, "design_type");
        goodsLabelType = goods.GetString("goods_type");
        goodsDispName = goods.GetString("goods_disp_name");
        goodsDpStart = goods.GetString("goods_type_dp_start");
        goodsDpEnd = goods.GetString("goods_type_dp_end");
        detailDesc = Lines(goods.GetString("detail_descr"));
        detailImageType = Low32(goods, "detail_view_type");
        detailImageUrl = goods.GetString("detail_img_url");
        popImgUrl = goods.GetString("pop_img_url");
        rewardType = goods.GetString("reward_type");
        effCode = goods.GetString("eff_code");
        effPeriod = Low32(goods, "eff_period");
        effValue = goods.ReadLong("eff_value");
        packageType = goods.GetString("package_type");
        rewardMoney = goods.ReadLong("reward_money");
        goodsBonus = goods.ReadLong("goods_bonus", 0);
        // The presence of the key decides, not its value: a "reward_ruby" of 0 still wins over
        // "reward_dia". The chip and marble pair below follows the same rule.
        rewardRubyDia = goods.HasKey("reward_ruby") ? goods.ReadLong("reward_ruby") : goods.ReadLong("reward_dia");
        rewardChipMarble = goods.HasKey("reward_pokerchip") ? goods.ReadLong("reward_pokerchip") : goods.ReadLong("reward_marble");
        receiverType = goods.GetString("receiver_type");
        iconType = goods.GetString("icon_type");
        iconDesc = goods.GetString("icon_descr");
        storeGoodsID = goods.GetString("store_goods_id");
        autoPaymentGoods = goods.ReadBool("auto_payment_goods", false);
        // Without this key the hot-deal fields are not written, so a new record keeps ID 0 and
        // empty dates, which IsHotDeal reads as no deal.
        if (goods.HasKey("hotdeal_id"))
        {
            hotDealID = Low32(goods, "hotdeal_id");
            hotDealReadyCnt = Low32(goods, "hot_deal_ready_cnt");
            hotDealSellCnt = Low32(goods, "hot_deal_sell_cnt");
            hotDealStartDate = goods.GetString("start_date");
            hotDealEndDate = goods.GetString("end_date");
            hotDealRate = Low32(goods, "hot_deal_rate");
        }
        if (goods.HasKey("link_name"))
            linkButtonName = goods.GetString("link_name");
        if (goods.HasKey("link_url"))
            linkButtonURL = goods.GetString("link_url");
        // Has to come after effCode is read, since the class type is worked out from it:
        // "goldclass" gives 2.
        classType = ClassTypeOf(effCode);
        splitgoods = goods.ReadBool("split_goods");
    }

    /// <summary>1 silver, 2 gold, 3 royale; 0 for goods that are no class.</summary>
    public static int ClassTypeOf(string? effCode) => effCode switch
    {
        "silverclass" => 1,
        "goldclass" => 2,
        "royaleclass" => 3,
        _ => 0,
    };

    /// <summary>A number read into a 32-bit field keeps its low 32 bits.</summary>
    public static int Low32(JsonDictionary obj, string key) => unchecked((int)obj.ReadLong(key));

    /// <summary>
    /// Matches only the exact lower-case tag; "a&lt;br&gt;b" becomes two lines, and other markup
    /// passes through.
    /// </summary>
    private static string Lines(string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);
}
