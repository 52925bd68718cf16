/*
 * Wraps the widgets of one reward step in properties, which FriendInvCmp_0 sets while it walks its
 * list. A missing widget makes a setter do nothing and a getter return an empty text or false.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One reward step of the invitations counter.</summary>
public class FriendInvCmpItem_0 : Behavior
{
    public ImageOnline2? rewardImage;
    public TextLabel? labelReward;
    public EngineObject? completeObj;

    public string rewardDesc
    {
        get => labelReward?.Text ?? "";
        set
        {
            if (labelReward != null)
                labelReward.Text = value;
        }
    }

    public string imageUrl
    {
        set => rewardImage?.Load(value);
    }

    public bool complete
    {
        get => completeObj?.ActiveSelf ?? false;
        set => completeObj?.SetActive(value);
    }
}
