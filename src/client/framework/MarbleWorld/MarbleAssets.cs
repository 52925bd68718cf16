using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The marble screens' holdings blocks: chip marbles under "marble_cnt", ruby-dia under "dia_cnt".</summary>
public static class MarbleAssets
{
    /// <summary>The "asset_info" block into the session's holdings.</summary>
    public static void ApplyAssetInfo(JsonDictionary assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var asset = GameData_0.assetInfo;
        asset.currMoney = assets.ReadLong("cur_money");
        asset.limitMoney = assets.ReadLong("own_money_limit");
        asset.safeBoxMoney = assets.ReadLong("safe_money");
        asset.limitSafeBoxMoney = assets.ReadLong("safe_money_limit");
        asset.extMoney = assets.ReadLong("extmoney");
        asset.curChipMarble = assets.ReadLong("marble_cnt");
        asset.ownChipMarbleLimit = assets.ReadLong("own_marble_limit");
        asset.rubyDiaCnt = assets.ReadLong("dia_cnt");
        asset.ownTicket = assets.ReadLong("ticket");
        asset.ownTicketLimit = assets.ReadLong("own_ticket_limit");
        asset.extMoneyEndDate = assets.GetString("extmoneyenddate");
        asset.safeBoxEndDate = assets.GetString("safebox_end_date");
        asset.safeBoxRemainDate = assets.GetString("safebox_remain_date");
        GameData_0.gameInfo.maxSafeBoxLimit = assets.ReadLong("max_safe_box_limit");
    }

    /// <summary>The "simple_asset_info" block: money, chip marbles and ruby-dia.</summary>
    public static void ApplySimpleAssetInfo(JsonDictionary simple)
    {
        ArgumentNullException.ThrowIfNull(simple);
        var asset = GameData_0.assetInfo;
        asset.currMoney = simple.ReadLong("cur_money");
        asset.curChipMarble = simple.ReadLong("marble_cnt");
        asset.rubyDiaCnt = simple.ReadLong("dia_cnt");
    }
}
