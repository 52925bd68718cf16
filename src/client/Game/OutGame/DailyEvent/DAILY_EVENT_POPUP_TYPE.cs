/*
 * Selects a step event popup: DailyPopupList opens a template by it and later picks the blue
 * button's action by it.
 */
namespace Zevuz.Client.Game.OutGame.DailyEvent;

public enum DAILY_EVENT_POPUP_TYPE
{
    kNone = 0,
    kNotice = 1,
    kNotEnoughError = 2,
    kAlreadyJoinError = 3,
    kOrderError = 4,
    kUnKnownError = 5,
    kResultNormal = 6,
    kResultBig = 7,
    kNotEnoughLumoraCashDdakji = 8,
    kNotEnoughRubyDdakji = 9,
    kKingReverse = 10,
    kExceedKingOpen = 11,
}
