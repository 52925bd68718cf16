/*
 * Numbers the layouts of an event popup entry: two big ones, then three small ones.
 */
namespace Zevuz.Client.Game.OutGame.Channel;

public enum eEVENT_POPUP_ITEM_TYPE
{
    TYPE_BIG_A = 0,
    TYPE_BIG_B = 1,
    TYPE_SMALL_A = 2,
    TYPE_SMALL_B = 3,
    TYPE_SMALL_C = 4,
}
