using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>What the event pot's clips call at their end and at each idle loop.</summary>
public class TongeBankAnimationEnd : Behavior
{
    public UiEvent animationEndEvent { get; } = new();
    public UiEvent tongeIdleEvent { get; } = new();

    public void OnAnimationEnd() => animationEndEvent.Invoke();

    public void OnAnimationIdle() => tongeIdleEvent.Invoke();
}
