/*
 * Chooses what the ranks banner says and which buttons it offers. ShowNotification lets the base
 * act first, then walks an ordered chain in which the first match wins: the scene context's
 * contact-auth need, the external friend manager's, the recommendations, and last the context's
 * no-friend message. The outcome goes to the label and to whichever buttons the layout has.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The ranks banner that offers the recommendations when the friend manager has them.</summary>
public class FriendRankNotificationWithRecommendFriend : FriendRankNotificationBase
{
    public const string RECOMMEND_TEXT = "아직 함께하는 친구가 없네요.\n새로운 친구를 찾아보세요.";

    public EngineObject? buttonAuthNeed;
    public EngineObject? buttonRecommendFriend;
    public EngineObject? addFriendIcon;

    public override void ShowNotification(IFriendSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        base.ShowNotification(context);
        var auth = false;
        var recommend = false;
        string text;
        if (context.isContactAuthNeed())
        {
            text = context.ContactAuthNeedMessage();
            auth = true;
        }
        else if (ExternFriendManager.Instance.isContactAuthNeed())
        {
            // auth stays false on this branch, so the message appears without the auth button or
            // the icon.
            text = ExternFriendManager.Instance.ContactAuthNeedMessage();
        }
        else if (FriendManager.Instance.useRecommendFriend())
        {
            text = RECOMMEND_TEXT;
            recommend = true;
        }
        else
        {
            text = context.NoFriendMessage();
        }
        if (label != null)
            label.Text = text;
        // Both flags are written on each call, so a button shown by an earlier state is switched
        // off again.
        buttonAuthNeed?.SetActive(auth);
        buttonRecommendFriend?.SetActive(recommend);
        addFriendIcon?.SetActive(auth || recommend);
    }
}
