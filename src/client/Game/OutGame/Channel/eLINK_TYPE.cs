namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>How a banner's link opens.</summary>
public enum eLINK_TYPE
{
    X = 0,
    I = 1,
    OW = 2,
    OI = 3,
    OG = 4,
    O = 5,
    OA = 6,
    OF = 7,
    CMD = 8,
}
