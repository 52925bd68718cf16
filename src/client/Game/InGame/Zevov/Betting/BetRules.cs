using Zevuz.Protocol;
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The betting bar's fixed tables: button layouts, phone labels and what each bet costs.</summary>
public static class BetRules
{
    /// <summary>Phone buttons in list order; the call button also carries check.</summary>
    public static readonly eSD_BET_MASK[] PhoneLayout =
    [
        eSD_BET_MASK.BET_DIE, eSD_BET_MASK.BET_BBING, eSD_BET_MASK.BET_DOUBLE,
        eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_QUARTER, eSD_BET_MASK.BET_HALF,
    ];

    public const int PHONE_CALL_POSITION = 3;

    public static readonly eSD_BET_MASK[] PcLayout =
    [
        eSD_BET_MASK.BET_DOUBLE, eSD_BET_MASK.BET_CHECK, eSD_BET_MASK.BET_QUARTER, eSD_BET_MASK.BET_BBING,
        eSD_BET_MASK.BET_HALF, eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_DIE,
    ];

    public static string Label(int betType) => (eSD_BET_MASK)betType switch
    {
        eSD_BET_MASK.BET_DIE => "다이",
        eSD_BET_MASK.BET_CHECK => "체크",
        eSD_BET_MASK.BET_CALL => "콜",
        eSD_BET_MASK.BET_BBING => "삥",
        eSD_BET_MASK.BET_DOUBLE => "따당",
        eSD_BET_MASK.BET_QUARTER => "쿼터",
        eSD_BET_MASK.BET_HALF => "하프",
        _ => "",
    };

    /// <summary>The amount a bet would cost; none for bets without an amount (fold, check).</summary>
    public static long? Amount(int betType, long callMoney, long totalMoney, long potMoney, long anteMoney) => (eSD_BET_MASK)betType switch
    {
        eSD_BET_MASK.BET_CALL => totalMoney == 0 ? 0 : callMoney,
        eSD_BET_MASK.BET_BBING => anteMoney,
        eSD_BET_MASK.BET_DOUBLE => callMoney * 2,
        eSD_BET_MASK.BET_QUARTER => callMoney + FloorDiv(callMoney + potMoney, 4),
        eSD_BET_MASK.BET_HALF => callMoney + FloorDiv(callMoney + potMoney, 2),
        _ => null,
    };

    /// <summary>The bits of a mask from 1 up to 64, in increasing order.</summary>
    public static IEnumerable<int> Bits(int mask)
    {
        for (var bit = 1; bit <= 64; bit <<= 1)
            if ((mask & bit) != 0)
                yield return bit;
    }

    // Rounds down, also for a negative pot sent by a faulty server.
    private static long FloorDiv(long a, long b)
    {
        var q = a / b;
        return a % b != 0 && (a < 0) != (b < 0) ? q - 1 : q;
    }
}
