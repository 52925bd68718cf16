/*
 * Orders the stages of a round; LuckyJokboShared starts at ENTER.
 */
namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Where the round stands.</summary>
public enum eSD_LUCKYJOKBO_STATE
{
    ENTER = 0,
    START = 1,
    ONE_COVER_DOWN = 2,
    ALL_COVER_DOWN = 3,
    RESULT = 4,
    RESET = 5,
}
