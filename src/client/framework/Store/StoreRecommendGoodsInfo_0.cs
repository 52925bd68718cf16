/*
 * Plain data for one recommended entry: texts, image, price, effect and rewards. It has no logic,
 * and its strings start empty, so a reader of an unfilled entry meets no null text.
 */
namespace Zevuz.Client.Framework.Store;

/// <summary>One entry of the store's main page.</summary>
public class StoreRecommendGoodsInfo_0
{
    public string imageURL = "";
    public string mainTitle = "";
    public string goodsName = "";
    public string goodsDesc = "";
    public int goodsID;
    public int price;
    public string priceType = "";
    public long effValue;
    public string effCode = "";
    public long rewardMoney;
    public long rewardRubyDia;
    public long rewardChipMarble;
    public string storeGoodsID = "";
    public string categoryName = "";
    public string receiverType = "";
    public int imgType;
}
