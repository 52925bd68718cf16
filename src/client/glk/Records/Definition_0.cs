using Zevuz.Client.Framework.Popup;

namespace GLK;

/// <summary>
/// The container of the session's data records. One of each game record lives in the session
/// holder (<c>GameData_0</c>); screens read and write their fields directly.
/// </summary>
public partial class Definition_0
{
    public const int MAX_LEVEL = 99;

    /// <summary>The error code of a money amount below zero.</summary>
    public const string ERROR_CODE_NEGATIVE_MONEY = "MS01";

    protected Definition_0()
    {
    }

    public enum ePLUS_PERIOD_TYPE
    {
        RUBYDIA = 0,
        SUPER_DIA = 1,
        LUCKY = 2,
        MONEY = 3,
        SUPER_MONEY = 4,
        NONE = 5,
    }

    /// <summary>The class-money passbooks, by class (royal, gold, silver) and amount.</summary>
    public enum eCLASS_PAYBOOK_TYPE
    {
        ROYAL_80000 = 0,
        ROYAL_50000 = 1,
        GOLD_80000 = 2,
        GOLD_50000 = 3,
        GOLD_20000 = 4,
        SILVER_80000 = 5,
        SILVER_50000 = 6,
        SILVER_20000 = 7,
        NONE = 8,
    }

    /// <summary>The kinds of platform gateway a build can point at: development, QA, TQ and live.</summary>
    public enum RVT_GATEWAY_SERVER_TYPES
    {
        RVT_GATEWAY_SERVER_TYPE_UNKNOWN = 0,
        RVT_GATEWAY_SERVER_TYPE_DEV = 1,
        RVT_GATEWAY_SERVER_TYPE_QA = 2,
        RVT_GATEWAY_SERVER_TYPE_TQ = 3,
        RVT_GATEWAY_SERVER_TYPE_LIVE = 4,
    }

    public enum EMOTICON_TYPE
    {
        _0 = 0,
        _1 = 1,
        _2 = 2,
        _3 = 3,
        _4 = 4,
        _5 = 5,
        _6 = 6,
        _7 = 7,
        Result_ThankYou = 50,
        Result_Sorry = 51,
        Result_Congratulate = 52,
        Result_Happy = 53,
        Result_Sad = 54,
        Result_Angry = 55,
    }

    /// <summary>
    /// The amount, when it is not negative. Money is never negative: a negative amount means the
    /// data are broken, so the player goes back to the intro ("MS01") and the storing operation ends.
    /// </summary>
    /// <exception cref="PopupAssertException">The amount is negative.</exception>
    public static long CheckMoney(long money)
    {
        GlobalPopup_0.AssertToIntro(money >= 0, ERROR_CODE_NEGATIVE_MONEY, "negative money");
        return money;
    }
}
