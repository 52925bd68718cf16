/*
 * Numbers the out-game effects that a caller hands to SFXPlayer_0.PlaySound, with each value
 * written out and running from 0 to 15.
 */
namespace Zevuz.Client.Framework.Sound;

/// <summary>The out-game sound effects by id.</summary>
public enum SFX_OUTGAME
{
    BUTTON = 0,
    TAB = 1,
    OPTION = 2,
    LOTTERY_DRAG = 3,
    LOTTERY_RESULT = 4,
    OPEN_POPUP = 5,
    OPEN_SAFEBOX = 6,
    BUTTON_SAFEBOX = 7,
    DEPOSIT_SAFEBOX = 8,
    WITHDRAW_SAFEBOX = 9,
    ADBALLOON_CLICK = 10,
    PB_LOOP = 11,
    PB_ENTER = 12,
    PB_LIGHT = 13,
    PB_BREAK = 14,
    VIP_COUPON = 15,
}
