/*
 * Names the scene's phases; PiggyBankStateController_0 turns each one except PIGGYBANK_STATE_MAX
 * into animations.
 */
namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy-bank scene's animation states.</summary>
public enum PiggyBankState
{
    BEFORE_IDLE = 0,
    SHOWUP = 1,
    IDLE = 2,
    IDLE_MID = 3,
    IDLE_MAX = 4,
    BREAK_MID = 5,
    BREAK_MAX = 6,
    REPLACE = 7,
    PIGGYBANK_STATE_MAX = 8,
}
