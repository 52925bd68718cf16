using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival's money texts: unit groups, spaced.</summary>
internal static class FestaMoney
{
    /// <summary>Two unit groups with the gold suffix.</summary>
    public static string Gold(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);

    /// <summary>Two unit groups with the gold suffix; "-" below 1.</summary>
    public static string GoldOrDash(long money) => money < 1 ? RankingFestaInfo.NoName : Gold(money);

    public static string Plain(long money, int groups = 2) => GLK.Util.Instance.getDivMoneyString(money, groups, true, eSTRMONEY_TYPE.NONE);
}
