using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>Turns an animation event into a UI event.</summary>
public class ZQ7EventGiver : Behavior
{
    public UiEvent? OnReceiveAnimationEvent = new();

    public void OBB_GiveEvent() => OnReceiveAnimationEvent?.Invoke();
}
