using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>A tab panel without contents of its own: it raises its event each time it becomes active.</summary>
public class FriendContentDummy : Behavior
{
    public UiEvent? enableEvent;

    protected override void OnEnable() => enableEvent?.Invoke();
}
