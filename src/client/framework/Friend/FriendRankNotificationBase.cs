using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The ranks tab's banner for a list of fewer than two entries.</summary>
public class FriendRankNotificationBase : Behavior
{
    public TextLabel? label;

    public virtual void ShowNotification(IFriendSceneContext context) => Owner.SetActive(true);

    public virtual void CloseNotification() => Owner.SetActive(false);
}
