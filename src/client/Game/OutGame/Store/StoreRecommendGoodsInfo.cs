/*
 * Turns one entry of the store list answer into a record for the main page. GetGoodsInfo tells the
 * two kinds apart by the key offer_id and passes the entry to Offer or Slot, which read partly
 * different keys into the same fields. designType then decides how a cell shows the record.
 */
using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A main-page entry: a recommended slot or a special offer.</summary>
public class StoreRecommendGoodsInfo : StoreRecommendGoodsInfo_0
{
    /// <summary>
    /// A slot brings its number in design_type, so these values must match the data; Offer sets 100
    /// itself.
    /// </summary>
    public enum eDESIGN_TYPE
    {
        A = 1,
        B = 2,
        C = 3,
        D = 4,
        Image = 5,
        SpecialOffer = 100,
    }

    public string subTitle = "";
    public int designType;

    /// <summary>Seconds since start-up at which a special offer runs out.</summary>
    public float remainAppTime;

    /// <summary>The entry's record; none for an entry that is no object or cannot be read.</summary>
    public static StoreRecommendGoodsInfo? GetGoodsInfo(object? entry)
    {
        if (entry is not JsonDictionary obj)
            return null;
        try
        {
            return obj.HasKey("offer_id") ? Offer(obj) : Slot(obj);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            // Errors that Json.IsBadValue accepts drop this one entry, and the caller goes on with
            // the next; other exceptions pass through.
            return null;
        }
    }

    /// <summary>
    /// The end is fixed on the start-up clock when the entry is read: a valid_time of 3600 at 120
    /// seconds gives 3720, and -3600 gives the same through Math.Abs. An empty price type becomes
    /// "M", real money.
    /// </summary>
    private static StoreRecommendGoodsInfo Offer(JsonDictionary obj)
    {
        var priceType = obj.GetString("price_type");
        return new StoreRecommendGoodsInfo
        {
            designType = (int)eDESIGN_TYPE.SpecialOffer,
            goodsID = StoreGoodsInfo_0.Low32(obj, "goods_id"),
            price = StoreGoodsInfo_0.Low32(obj, "goods_price"),
            priceType = priceType.Length > 0 ? priceType : "M",
            receiverType = "M",
            goodsName = obj.GetString("goods_name"),
            storeGoodsID = obj.GetString("store_goods_id"),
            effCode = obj.GetString("eff_code"),
            rewardMoney = obj.GetLong("reward_money"),
            categoryName = "메인",
            remainAppTime = (float)(EngineHost.Current.Time.RealTimeSinceStart + Math.Abs(obj.GetDouble("valid_time"))),
            goodsDesc = obj.GetString("goods_descr"),
            imageURL = obj.GetString("goods_img_url"),
            imgType = StoreGoodsInfo_0.Low32(obj, "img_type"),
        };
    }

    /// <summary>
    /// For both paired rewards the presence of the first key decides, not its value: reward_ruby 0
    /// beside reward_dia 50 gives 0.
    /// </summary>
    private static StoreRecommendGoodsInfo Slot(JsonDictionary obj) => new()
    {
        designType = StoreGoodsInfo_0.Low32(obj, "design_type"),
        imageURL = obj.GetString("img"),
        mainTitle = obj.GetString("main_title"),
        subTitle = obj.GetString("sub_title"),
        goodsName = obj.GetString("goods_name"),
        goodsDesc = obj.GetString("goods_info"),
        goodsID = StoreGoodsInfo_0.Low32(obj, "goods_id"),
        price = StoreGoodsInfo_0.Low32(obj, "goods_price"),
        priceType = obj.GetString("price_type"),
        receiverType = obj.GetString("receiver_type"),
        effValue = obj.GetLong("eff_value"),
        effCode = obj.GetString("eff_code"),
        rewardMoney = obj.GetLong("reward_money"),
        rewardRubyDia = obj.HasKey("reward_ruby") ? obj.GetLong("reward_ruby") : obj.GetLong("reward_dia"),
        rewardChipMarble = obj.HasKey("reward_pokerchip") ? obj.GetLong("reward_pokerchip") : obj.GetLong("reward_marble"),
        storeGoodsID = obj.GetString("store_goods_id"),
        categoryName = "메인",
    };
}
