namespace GLK;

/// <summary>What a reward is, for the reward icons and texts.</summary>
public enum eGLK_UI_REWARDTYPE
{
    CHIPMARBLE = 0,
    GOLDMONEY = 1,
    RUBYDIA = 2,
    CARD = 3,
    ITEM = 4,
    PACKAGE = 5,
    BASIC_LOTTERY = 6,
    SILVER_LOTTERY = 7,
    GOLD_LOTTERY = 8,
    RANDOMBOX = 9,
    STAR = 10,
    TICKET = 11,
    TTAKJI = 12,
}
