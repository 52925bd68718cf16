/*
 * Chooses the ranks banner's message from the scene context and the external friend manager. The
 * base class shows the banner first, then the text and button are set.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The ranks banner: the contact message with its button, or the no-friend message.</summary>
public class FriendRankNotification : FriendRankNotificationBase
{
    public EngineObject? buttonAndIconObj;

    public override void ShowNotification(IFriendSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        base.ShowNotification(context);
        var need = context.isContactAuthNeed();
        string text;
        // The context's contact request wins over the external manager's, and the no-friend
        // message is the last resort.
        if (need)
            text = context.ContactAuthNeedMessage();
        else if (ExternFriendManager.Instance.isContactAuthNeed())
            text = ExternFriendManager.Instance.ContactAuthNeedMessage();
        else
            text = context.NoFriendMessage();
        if (label != null)
            label.Text = text;
        // The button follows the context's need alone, so the external manager's message appears
        // without it.
        buttonAndIconObj?.SetActive(need);
    }
}
