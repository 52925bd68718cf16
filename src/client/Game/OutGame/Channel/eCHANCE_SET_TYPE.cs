namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The kinds of money offer.</summary>
public enum eCHANCE_SET_TYPE
{
    kNone = 0,
    kLuckyOne = 1,
    kLuckyTwo = 2,
    kDaebak = 3,
    kCharge = 4,
}
