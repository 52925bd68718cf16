/*
 * Numbers the kinds of event popup entry, with DEFAULT as the zero value.
 */
namespace Zevuz.Client.Game.OutGame.Channel;

public enum eEVENT_POPUP_ITEM_CATEGORY
{
    DEFAULT = 0,
    PLAY_CNT = 1,
    HOT_TIME = 2,
    HOT_DEAL = 3,
    VIDEO_AD = 4,
    ATTEND = 5,
    MADE = 6,
    CPA = 7,
}
