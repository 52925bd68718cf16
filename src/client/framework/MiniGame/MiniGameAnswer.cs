using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.MiniGame;

/// <summary>What the mini-game answers share: the chance price text and the holdings block.</summary>
public static class MiniGameAnswer
{
    /// <summary>
    /// The chance price of a "minigame_descr" text "phone,pc": the part of this build when there are
    /// exactly two parts; 0 otherwise, and for an empty part or one that is no decimal number (the
    /// caller's fallback price then applies).
    /// </summary>
    public static long ReadChancePrice(string? descr, bool isLumoraStorePC)
    {
        if (string.IsNullOrEmpty(descr))
            return 0;
        var parts = descr.Split(',');
        if (parts.Length != 2)
            return 0;
        var part = parts[isLumoraStorePC ? 1 : 0];
        return long.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var price) ? price : 0;
    }

    /// <summary>
    /// Writes the "asset_info" block of an answer's value into the holdings, with the chip-marble and
    /// safe-limit keys as <paramref name="keys"/> says; on the PC portal-store build the
    /// "lumora_cash_info" block beside it too. False, and nothing read, without an "asset_info" object.
    /// </summary>
    public static bool ApplyAssets(JsonDictionary? value, eMINI_GAME_ASSET_KEYS keys)
    {
        var assets = value?.GetDictionary("asset_info");
        if (assets == null)
            return false;
        var asset = GameData_0.assetInfo;
        asset.currMoney = assets.ReadLong("cur_money");
        asset.limitMoney = assets.ReadLong("own_money_limit");
        asset.safeBoxMoney = assets.ReadLong("safe_money");
        asset.limitSafeBoxMoney = assets.ReadLong("safe_money_limit");
        asset.extMoney = assets.ReadLong("extmoney");
        if (keys.HasFlag(eMINI_GAME_ASSET_KEYS.CHIP_MARBLE))
        {
            asset.curChipMarble = assets.ReadLong("pokerchip_cnt");
            asset.ownChipMarbleLimit = assets.ReadLong("own_marble_limit");
        }
        asset.rubyDiaCnt = assets.ReadLong("ruby_cnt");
        asset.ownTicket = assets.ReadLong("ticket");
        asset.ownTicketLimit = assets.ReadLong("own_ticket_limit");
        asset.extMoneyEndDate = assets.GetString("extmoneyenddate");
        asset.safeBoxEndDate = assets.GetString("safebox_end_date");
        asset.safeBoxRemainDate = assets.GetString("safebox_remain_date");
        if (keys.HasFlag(eMINI_GAME_ASSET_KEYS.MAX_SAFE_BOX))
            GameData_0.gameInfo.maxSafeBoxLimit = assets.ReadLong("max_safe_box_limit");
        if (GLK_Environment_0.isLumoraStorePC && value!.GetDictionary("lumora_cash_info") is { } cash)
        {
            asset.lumoraCash = cash.ReadLong("amt_total");
            asset.lumoraCashManual = cash.ReadLong("amt_manual");
            asset.lumoraCashBalance = cash.ReadLong("amt_balance");
            asset.lumoraCashTicket = cash.ReadLong("amt_ticket");
            asset.lumoraCashEvent = cash.ReadLong("amt_event");
        }
        return true;
    }
}
