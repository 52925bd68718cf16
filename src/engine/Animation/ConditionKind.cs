/*
 * Picks the test StateAnimator applies to a condition's parameter.
 */
namespace Zevuz.Engine.Animation;

public enum ConditionKind
{
    Trigger,
    BoolTrue,
    /// <summary>
    /// Also holds for a bool never set.
    /// </summary>
    BoolFalse,
    IntEquals,
    IntNotEquals,
    IntGreater,
    IntLess,
}
