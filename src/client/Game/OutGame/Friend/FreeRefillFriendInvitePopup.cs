/*
 * Lets the player send one messenger invitation and trades it for a free refill. Awake hands the
 * popup to its list, which reads the contacts and their states back from it. SendTo passes the
 * chosen contact to ExternFriendManager together with this popup, and the OnAllSent hook asks the
 * channel scene for the refill.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The free refill for inviting one messenger friend: once sent, the popup closes and asks the refill.</summary>
public class FreeRefillFriendInvitePopup : OneContactInvitePopup
{
    public const string COUPON_TYPE = "friend_invite";

    public static class Const
    {
        public const int PAGE_SIZE = OneContactInvitePopup.PAGE_SIZE;
        public const int TARGET_INVITE = OneContactInvitePopup.TARGET_INVITE;
    }

    public FreeRefillFriendInvitePopupList? friendList;

    protected override GLKTableViewVH<FriendSelectItem>? Table => friendList;

    protected override void Awake()
    {
        base.Awake();
        if (friendList != null)
            friendList.popup = this;
    }

    protected override void SendTo(FriendInvInfo contact) => ExternFriendManager.Instance.SendInviteMessageFreeRefillChance(contact, this);

    /// <summary>
    /// When there is no ChannelScene instance, nothing is requested and no error is raised.
    /// </summary>
    protected override void OnAllSent() => ChannelScene.Instance?.RequestFreeRefill(COUPON_TYPE);
}
