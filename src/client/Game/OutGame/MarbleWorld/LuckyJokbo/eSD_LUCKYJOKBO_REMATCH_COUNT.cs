namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Whether a once-more round is still owed.</summary>
public enum eSD_LUCKYJOKBO_REMATCH_COUNT
{
    ZERO = 0,
    ONE = 1,
}
