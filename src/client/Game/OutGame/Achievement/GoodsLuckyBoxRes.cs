/*
 * Holds one block of goods fields as a plain record, which Parse fills from JSON and Clear
 * empties.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The prize goods inside the lucky box; kept, not shown.</summary>
public sealed class GoodsLuckyBoxRes
{
    public string detail_img_url = "";
    public string eff_code = "";
    public long eff_value;
    public string goods_disp_name = "";
    public int goods_id;
    public string goods_name = "";
    public int goods_price;
    public string price_type = "";
    public long reward_money;
    public long reward_pokerchip;
    public long reward_ruby;
    public long reward_ticket;
    public string store_goods_id = "";

    /// <summary>Reads the block; a missing block leaves the record as it was.</summary>
    public void Parse(JsonDictionary? data)
    {
        if (data == null)
            return;
        // Each field is assigned from the block, so a second Parse leaves nothing of the earlier
        // goods behind. The names are the JSON keys, character for character.
        detail_img_url = data.GetString("detail_img_url");
        eff_code = data.GetString("eff_code");
        eff_value = data.ReadLong("eff_value");
        goods_disp_name = data.GetString("goods_disp_name");
        goods_id = data.ReadInt("goods_id");
        goods_name = data.GetString("goods_name");
        goods_price = data.ReadInt("goods_price");
        price_type = data.GetString("price_type");
        reward_money = data.ReadLong("reward_money");
        reward_pokerchip = data.ReadLong("reward_pokerchip");
        reward_ruby = data.ReadLong("reward_ruby");
        reward_ticket = data.ReadLong("reward_ticket");
        store_goods_id = data.GetString("store_goods_id");
    }

    /// <summary>
    /// Returns the fields to their declared starting values. Parse ignores a null block, so a
    /// caller that must not keep old goods clears first; a new field needs a line both here and in
    /// Parse.
    /// </summary>
    public void Clear()
    {
        detail_img_url = eff_code = goods_disp_name = goods_name = price_type = store_goods_id = "";
        eff_value = reward_money = reward_pokerchip = reward_ruby = reward_ticket = 0;
        goods_id = goods_price = 0;
    }
}
