/*
 * Holds the rules for saving up and breaking the bank, starting from built-in defaults and
 * replaced by the server's answer in Parse. The saved amount, its maximum and the remaining time
 * are not kept here but written to the shared GameData_0.assetInfo, where other code can read and
 * change them. Evaluate then compares those shared holdings with the rules and sets the two flags,
 * so it has to run again whenever the holdings or the minimum change.
 */
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy bank's rules from the server's answer and what the saved amount allows.</summary>
public abstract class PiggyBankShared_0<T> : Singleton<T> where T : PiggyBankShared_0<T>
{
    public long PiggyBankBreakMinMoney = 20_000_000;
    public int PiggyBankBreakGoodsPrice = 3;
    public string PiggyBankBreakPriceType = "";
    public int WinPiggyPointRate = 150;
    public int LosePiggyPointRate = 50;
    public int OneTimeMaxPoint = 1_000_000;
    public int PiggyPointResetDay = 7;
    public int PiggyBankBreakGoodsId;
    public int PiggyBankSrl;
    public bool CanOpenPiggyBank;
    public bool IsPiggyPointMax;

    /// <summary>
    /// Repeats the field initialisers, so a changed default must be changed in both places. The
    /// holdings in GameData_0.assetInfo are left alone.
    /// </summary>
    public void Clear()
    {
        PiggyBankBreakMinMoney = 20_000_000;
        PiggyBankBreakGoodsPrice = 3;
        PiggyBankBreakPriceType = "";
        WinPiggyPointRate = 150;
        LosePiggyPointRate = 50;
        OneTimeMaxPoint = 1_000_000;
        PiggyPointResetDay = 7;
        PiggyBankBreakGoodsId = 0;
        PiggyBankSrl = 0;
        CanOpenPiggyBank = false;
        IsPiggyPointMax = false;
    }

    /// <summary>Reads "pigbank_detail_info" into the rules and the holdings.</summary>
    /// <exception cref="InvalidDataException">The maximum is 0 or less.</exception>
    public void Parse(JsonDictionary detail)
    {
        PiggyBankBreakMinMoney = detail.GetLong("min_break_money");
        PiggyBankBreakGoodsPrice = (int)detail.GetLong("goods_price");
        PiggyBankBreakPriceType = detail.GetString("price_type");
        WinPiggyPointRate = (int)detail.GetLong("win_give_money");
        LosePiggyPointRate = (int)detail.GetLong("lose_give_money");
        OneTimeMaxPoint = (int)detail.GetLong("give_money_limit_per_play");
        PiggyPointResetDay = (int)detail.GetLong("reset_period");
        PiggyBankBreakGoodsId = (int)detail.GetLong("goods_id");
        PiggyBankSrl = (int)detail.GetLong("piggybank_srl");
        var asset = GameData_0.assetInfo;
        asset.piggyPoint = detail.GetLong("saved_money");
        asset.piggyPointMax = detail.GetLong("max_saved_money");
        asset.piggyPointRemainTime = detail.GetLong("remain_time");
        // A full bank is judged against this maximum; with 0, even an empty bank would count as
        // full, so the answer is refused before Evaluate runs.
        if (asset.piggyPointMax <= 0)
            throw new InvalidDataException("PiggyPointMax is lower than ZERO");
        Evaluate();
    }

    public void Evaluate()
    {
        var asset = GameData_0.assetInfo;
        // Both limits are inclusive: with a minimum of 20,000,000, exactly 20,000,000 saved opens
        // the bank and 19,999,999 does not.
        CanOpenPiggyBank = asset.piggyPoint >= PiggyBankBreakMinMoney;
        IsPiggyPointMax = asset.piggyPoint >= asset.piggyPointMax;
    }
}
