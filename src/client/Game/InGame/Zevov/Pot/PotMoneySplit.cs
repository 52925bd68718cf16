namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// How a bet is drawn as chips: coins for the amount below a thousand (or all of it up to the coin
/// limit), paper money for the thousands; and which chip sound goes with it.
/// </summary>
public static class PotMoneySplit
{
    public const long COIN_FORCE_MONEY = 3000;

    public enum ChipSound
    {
        None,
        Chip1,
        Chip2,
        Chip3,
        Chip5,
    }

    /// <summary>The paper and coin parts of a bet.</summary>
    public static (long paper, long coins) Parts(long money, long coinForceMoney = COIN_FORCE_MONEY)
    {
        if (money > coinForceMoney)
            return (Math.Max(0, money / 1000 * 1000), money % 1000);
        return (0, money);
    }

    /// <summary>Coin counts from the smallest unit up.</summary>
    public static List<(ePOT_MONEY_UNIT unit, int count)> Coins(long m)
    {
        var list = new List<(ePOT_MONEY_UNIT, int)>();
        if (m <= 0)
            return list;
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_1, (int)(m % 5)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_5, (int)(m % 10 / 5)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_10, (int)(m % 100 / 10)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_100, (int)(m % 500 / 100)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_500, (int)Math.Min(int.MaxValue, m / 500)));
        return list;
    }

    /// <summary>Paper counts from the smallest note up; digits of 10^15 and above make no chips.</summary>
    public static List<(ePOT_MONEY_UNIT unit, int count)> Paper(long m)
    {
        var list = new List<(ePOT_MONEY_UNIT, int)>();
        if (m <= 0)
            return list;
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_1TH, (int)(m % 5000 / 1000)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_5TH, (int)(m % 10000 / 5000)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_10TH, (int)(m % 50000 / 10000)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_50TH, (int)(m % 100000 / 50000)));
        list.Add((ePOT_MONEY_UNIT.SD_POT_UNIT_100TH, (int)(m % 1000000 / 100000)));
        long worth = 1000000;
        for (var unit = ePOT_MONEY_UNIT.SD_POT_UNIT_1M; unit <= ePOT_MONEY_UNIT.SD_POT_UNIT_100TR; unit++, worth *= 10)
            list.Add((unit, (int)(m % (worth * 10) / worth)));
        return list;
    }

    /// <summary>The paper sound, chosen by the largest note drawn; none without paper.</summary>
    public static ChipSound PaperSound(List<(ePOT_MONEY_UNIT unit, int count)> paper)
    {
        var largest = paper.Where(p => p.count > 0).Select(p => (int?)p.unit).Max();
        if (largest == null)
            return ChipSound.None;
        if (largest >= (int)ePOT_MONEY_UNIT.SD_POT_UNIT_10B)
            return ChipSound.Chip5;
        if (largest >= (int)ePOT_MONEY_UNIT.SD_POT_UNIT_1M)
            return ChipSound.Chip3;
        return ChipSound.Chip2;
    }

    public static bool IsCoin(ePOT_MONEY_UNIT unit) => (int)unit <= (int)ePOT_MONEY_UNIT.SD_POT_UNIT_500;
}
