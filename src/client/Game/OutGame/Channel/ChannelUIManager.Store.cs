using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

// The store button's look: plain, or lit while the store has a new special offer.
public partial class ChannelUIManager
{
    public const string StoreBtnNormal = "normal";
    public const string StoreBtnSpecial = "special";

    public StateAnimator? storeBtnAnimator;

    /// <summary>Fires the store button's trigger ("special" or "normal").</summary>
    public void SetStoreBtnAnimator(string trigger) => storeBtnAnimator?.SetTrigger(trigger);

    /// <summary>The store button's animator: a plain and a lit look, each reached by its trigger from any look.</summary>
    public static StateAnimator BuildStoreBtnAnimator(EngineObject button)
    {
        var table = new AnimatorTable("StoreBtn");
        table.Add(new AnimatorState(StoreBtnNormal, 0f));
        table.Add(new AnimatorState(StoreBtnSpecial, 1f, loop: true));
        table.AnyState.Add(AnimatorTransition.On(StoreBtnNormal, AnimatorCondition.Trigger(StoreBtnNormal)));
        table.AnyState.Add(AnimatorTransition.On(StoreBtnSpecial, AnimatorCondition.Trigger(StoreBtnSpecial)));
        var animator = button.AddComponent<StateAnimator>();
        animator.Table = table;
        return animator;
    }
}
