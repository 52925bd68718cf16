/*
 * Fires one animator trigger per reaction, and does nothing when the object has no StateAnimator.
 */
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>An animated character's reactions to folds and half bets.</summary>
public class IngameProfileAnimator : Behavior
{
    public const string ANIM_DIE = "die";
    public const string ANIM_HALF = "half";
    public const string ANIM_NORMAL = "normal";

    private StateAnimator? m_animator;

    /// <summary>
    /// Only a found animator is kept, so one that is added later is still picked up by the next
    /// call.
    /// </summary>
    private StateAnimator? animator => m_animator ??= Owner.GetComponent<StateAnimator>();

    public void PlayDie() => animator?.SetTrigger(ANIM_DIE);

    public void PlayHalf() => animator?.SetTrigger(ANIM_HALF);

    public void PlayNormal() => animator?.SetTrigger(ANIM_NORMAL);
}
