/*
 * Numbers three kinds of notice from 0 to 2, NONE being 0.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

public enum EVENT_QUEST_NOTI_TYPE
{
    NONE = 0,
    DDAKJI_COUNT = 1,
    DDAKJI_AVAILABLE = 2,
}
