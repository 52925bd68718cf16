/*
 * Keys the shared clips: MiniGameAudioClip_0 maps each member to a clip field, and a member
 * without an arm there gives null.
 */
namespace Zevuz.Client.Framework.MiniGame;

/// <summary>The sounds every mini-game screen shares.</summary>
public enum eMINI_GAME_COMMON_SOUND_TYPE
{
    MINI_GAME_BUTTON_CLICK = 0,
    MINI_GAME_DIA_CHECK = 1,
    MINI_GAME_DIA_UNCHECK = 2,
    MINI_GAME_COUNT = 3,
    MINI_GAME_RESULT = 4,
    MARBLE_TREE_START = 5,
    MARBLE_TREE_HARVEST = 6,
    MARBLE_TREE_COMPLETE = 7,
    MARBLE_TREE_WATER = 8,
}
