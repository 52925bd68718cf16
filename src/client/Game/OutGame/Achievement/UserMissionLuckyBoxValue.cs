/*
 * Keeps one lucky box block as typed properties that the constructor and Parse fill from a
 * dictionary. The nested goodsLuckyBox is created once and refilled in place, so a reference taken
 * to it shows the values of later parses too.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The player's ddakji lucky box as "mission/list" sends it ("value"."luckybox_info").</summary>
public sealed class UserMissionLuckyBoxValue
{
    public UserMissionLuckyBoxValue(JsonDictionary? data = null) => Parse(data);

    public int box_cnt { get; set; }
    public string goods_disp_name { get; set; } = "";
    public int goods_price_disp { get; set; }
    public int status { get; set; }
    public GoodsLuckyBoxRes goodsLuckyBox { get; } = new();

    /// <summary>Reads the block; none clears the record.</summary>
    public void Parse(JsonDictionary? data)
    {
        // Clear also empties the nested goods record, so no goods of an earlier answer stay
        // behind.
        if (data == null)
        {
            Clear();
            return;
        }
        box_cnt = data.ReadInt("box_cnt");
        goods_disp_name = data.GetString("goods_disp_name");
        goods_price_disp = data.ReadInt("goods_price_disp");
        status = data.ReadInt("status");
        goodsLuckyBox.Parse(data.GetDictionary("luckybox_goods_info"));
    }

    public void Clear()
    {
        box_cnt = 0;
        goods_disp_name = "";
        goods_price_disp = 0;
        status = 0;
        goodsLuckyBox.Clear();
    }
}
