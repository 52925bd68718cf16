/*
 * Separates a reward item's normal state from its two over states.
 */
namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

public enum eSD_REWARD_ITEM_STATUS
{
    NORMAL = 0,
    NORMAL_OVER = 1,
    DIA_OVER = 2,
}
