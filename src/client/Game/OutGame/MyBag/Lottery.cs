/*
 * Maps lottery goods codes to a display name, a kind and a sub-kind, and display names to reward
 * types. Matching is exact and case-sensitive, and null or unknown input falls to a default
 * instead of throwing.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>Lottery goods codes to names, kinds and reward types.</summary>
public static class Lottery
{
    public enum LOTTERY_TYPE
    {
        BASIC = 0,
        SILVER = 1,
        GOLD = 2,
        UNLIMIT = 3,
        RANDOM = 4,
    }

    /// <summary>
    /// LotteryCommon uses the number as an index into its title objects, so the values must follow
    /// that list's order.
    /// </summary>
    public enum LOTTERY_SUB_TYPE
    {
        NONE = 0,
        ANNIVERSARY_10TH = 1,
    }

    public static string GetLotteryNameFromCode(string? code) => code switch
    {
        "lottery_basic" or "lottery_basic_10th" => "행운복권",
        "lottery_silver" or "lottery_silver_10th" => "대박복권",
        "lottery_gold" => "초대박복권",
        _ => "복권",
    };

    public static LOTTERY_TYPE GetLotteryTypeFromCode(string? code) => code switch
    {
        "lottery_silver" or "lottery_silver_10th" => LOTTERY_TYPE.SILVER,
        "lottery_gold" => LOTTERY_TYPE.GOLD,
        _ => LOTTERY_TYPE.BASIC,
    };

    /// <summary>
    /// Independent of the kind: "lottery_silver_10th" is SILVER by type and ANNIVERSARY_10TH here.
    /// </summary>
    public static LOTTERY_SUB_TYPE GetLotterySubTypeFromCode(string? code) =>
        code != null && code.Contains("10th", StringComparison.Ordinal) ? LOTTERY_SUB_TYPE.ANNIVERSARY_10TH : LOTTERY_SUB_TYPE.NONE;

    /// <summary>
    /// Keyed by the Korean display name, so a name changed in GetLotteryNameFromCode must change
    /// here too.
    /// </summary>
    public static eGLK_UI_REWARDTYPE GetLotteryRewardTypeFromName(string? name) => name switch
    {
        "대박복권" => eGLK_UI_REWARDTYPE.SILVER_LOTTERY,
        "초대박복권" => eGLK_UI_REWARDTYPE.GOLD_LOTTERY,
        "랜덤박스" => eGLK_UI_REWARDTYPE.RANDOMBOX,
        _ => eGLK_UI_REWARDTYPE.BASIC_LOTTERY,
    };
}
