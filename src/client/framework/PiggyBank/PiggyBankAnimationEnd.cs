using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>What the animation clips call at their end and at each idle loop, handed on to the template's listeners.</summary>
public class PiggyBankAnimationEnd : Behavior
{
    public UiEvent animationEndEvent { get; } = new();
    public UiEvent piggyBankIdleEvent { get; } = new();

    public void OnAnimationEnd() => animationEndEvent.Invoke();

    public void OnAnimationIdle() => piggyBankIdleEvent.Invoke();
}
