/*
 * Keeps the event pot's rules and the player's own pot in one shared object. Clear sets starting
 * rules and a starting price; ParseJson overwrites them from two independent sections of an
 * answer, so either section may be absent and its fields then keep their values. The rounded
 * amount, the price text and the full flag are worked out inside ParseJson.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>The event pot's rules and the player's saved amount, price and what a break pays.</summary>
public sealed class TongeBankShared : Singleton<TongeBankShared>
{
    public const long Uk = 100_000_000;

    private TongeBankShared()
    {
    }

    public long maxSavedMoney;
    public long minBreakMoney;
    public int winGiveMoneyRate;
    public long giveMoneyLimitPerPlay;
    public long userSavedMoney;
    public long displaySavedMoney;
    public int breakPrice;
    public string breakPriceType = "";
    public string breakPriceTypeString = "";
    public string breakPriceString = "";
    public bool isMaxSavedMoney;

    public void Clear()
    {
        maxSavedMoney = 500_000_000_000;
        minBreakMoney = 100_000_000;
        winGiveMoneyRate = 100;
        giveMoneyLimitPerPlay = 20_000_000_000;
        breakPrice = 15;
        breakPriceType = "";
    }

    public void ParseJson(JsonDictionary value)
    {
        if (value.GetDictionary("piggybank_info") is { } rules)
        {
            maxSavedMoney = rules.ReadLong("max_saved_money");
            minBreakMoney = rules.ReadLong("min_break_money");
            winGiveMoneyRate = (int)rules.ReadLong("win_give_money");
            giveMoneyLimitPerPlay = rules.ReadLong("give_money_limit_per_play");
        }
        if (value.GetDictionary("user_piggybank_info") is { } user)
        {
            userSavedMoney = user.ReadLong("saved_money");
            // Integer division drops the part below one Uk: 1,234,567,890 gives 12, shown as
            // 1,200,000,000. Amounts up to 99,999,999 show as 0.
            displaySavedMoney = userSavedMoney <= 99_999_999 ? 0 : userSavedMoney / Uk * Uk;
            breakPrice = (int)user.ReadLong("price");
            breakPriceType = user.GetString("price_type");
            // Stays empty for a type outside the three cases, which leaves the bare number as
            // price text; 15 with type "R" gives "15개".
            var unit = "";
            switch (breakPriceType)
            {
                case "M":
                    breakPriceTypeString = "루모라캐쉬";
                    unit = "원";
                    break;
                case "R":
                    breakPriceTypeString = "루비";
                    unit = "개";
                    break;
                case "T":
                    breakPriceTypeString = "티켓";
                    unit = "개";
                    break;
            }
            breakPriceString = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", breakPrice, unit);
        }
        // Compared after both sections, so a new limit or a new amount alone refreshes the flag;
        // reaching the limit exactly counts as full.
        isMaxSavedMoney = userSavedMoney >= maxSavedMoney;
    }
}
