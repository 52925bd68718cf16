/*
 * Maps one entry of a chance set to typed fields. Read overwrites nearly all of them directly from
 * the entry, while a few are derived: the chip reward picks between two keys, the link type is
 * validated, and isMarket follows from the price type.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One content of a chance set, read from one entry of the set's "contents".</summary>
public class ChanceContents
{
    public string img = "";
    public string detailImg = "";
    public int price;
    public long reward;
    public long rewardChipMarble;
    public string goodsName = "";
    public int goodsID;
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public string url = "";
    public int reservedInt;
    public string storeGoodsID = "";
    public int contentType;
    public bool isMarket;
    /// <summary>
    /// Read does not set this one, so it stays 0 until other code assigns it.
    /// </summary>
    public int contentID;
    public int contentNo;
    public string priceType = "";
    public string packageName = "";
    public string trackingCode = "";
    public int ssn;
    public string goodsDisplayName = "";
    public int effPeriod;
    public int hotDealRate;

    /// <summary>Reads every field but the content id from the entry.</summary>
    public void Read(JsonDictionary entry)
    {
        img = entry.GetString("img");
        detailImg = entry.GetString("detail_img_url");
        price = entry.ReadInt("goods_price");
        reward = entry.ReadLong("reward_money");
        // The poker chip key wins whenever it is present, even with a value of 0; the marble key
        // is read only without it.
        rewardChipMarble = entry.HasKey("reward_pokerchip") ? entry.ReadLong("reward_pokerchip") : entry.ReadLong("reward_marble");
        goodsName = entry.GetString("goods_name");
        goodsID = entry.ReadInt("goods_id");
        // TryParse also accepts numbers, so a numeric text outside the enum would pass without the
        // IsDefined check. Such values, unknown names and names in another case become I.
        linkType = Enum.TryParse<eLINK_TYPE>(entry.GetString("link_type"), false, out var link) && Enum.IsDefined(link) ? link : eLINK_TYPE.I;
        url = entry.GetString("url");
        reservedInt = entry.ReadInt("reservedint");
        storeGoodsID = entry.GetString("store_goods_id");
        contentType = entry.ReadInt("type");
        priceType = entry.GetString("price_type");
        isMarket = priceType == "M";
        contentNo = entry.ReadInt("no");
        // Unlike the other fields, the package name keeps its earlier value when the key is
        // missing.
        if (entry.HasKey("game_package_name"))
            packageName = entry.GetString("game_package_name");
        trackingCode = entry.GetString("tracking_code");
        ssn = entry.ReadInt("ssn");
        goodsDisplayName = entry.GetString("goods_disp_name");
        effPeriod = entry.ReadInt("eff_period");
        hotDealRate = entry.ReadInt("hot_deal_rate");
    }
}
