namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Bet kinds, one bit each; the server's allowed-bet mask is a set of them.</summary>
[Flags]
public enum eSD_BET_MASK
{
    BET_NONE = 0,
    BET_DIE = 1,
    BET_CHECK = 2,
    BET_CALL = 4,
    BET_BBING = 8,
    BET_DOUBLE = 16,
    BET_QUARTER = 32,
    BET_HALF = 64,
}
