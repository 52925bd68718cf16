/*
 * Holds one invitation candidate and its sending state. ReqSendInvitation hands the candidate to
 * the extern friend manager together with a receiver for the result, and the two OnSend methods
 * report an outcome to the invitations tab of the open page, if there is one.
 */
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>One invitation candidate.</summary>
public class FriendInvInfo_0
{
    public string user_srl = "";
    public string nickName = "";
    public string imageUrl = "";
    public ePK_UI_FRIENDINV_STATE inviteState;
    public bool isMember;
    public string phoneNumber = "";
    public int index;
    public string specialReward = "";
    public ExternFriendInvInfo? externInfo;

    /// <summary>
    /// Sends this invitation through the outside friend source. The result goes to
    /// <paramref name="callback"/> when one is given, else to the open friend page's invitations tab.
    /// </summary>
    public void ReqSendInvitation(Action<FriendInvInfo, eFRIEND_INVITE_RESULT>? callback)
    {
        // The manager takes the derived FriendInvInfo, so a plain base instance returns here with
        // nothing sent and no callback.
        if (this is not FriendInvInfo self)
            return;
        IExternFriend? receiver = callback != null ? new InviteResultReceiver(callback) : FriendPageHost.Current?.inviteContents;
        ExternFriendManager.Instance.SendInviteMessage(self, receiver);
    }

    public void OnSendSuccess(bool success)
    {
        // Set before the tab is told, so a row redrawn from this record already reads COMPLETE.
        inviteState = ePK_UI_FRIENDINV_STATE.COMPLETE;
        Game.Ads.AppTrackingSDKManager.Instance.SendAppTrackingEvent(Ads.Tracking.eAPP_TRACKING_EVENT_NAME.INVITE);
        FriendPageHost.Current?.inviteContents?.UpddatInviteItemState(this, success);
    }

    /// <summary>
    /// The state is left as it was, so a candidate still at ENABLE can be invited again.
    /// </summary>
    public void OnSendFail() => FriendPageHost.Current?.inviteContents?.UpddatInviteItemState(this, false);

    /// <summary>
    /// Adapts a plain callback to the receiver interface; list notifications are ignored because
    /// only the send result is wanted.
    /// </summary>
    private sealed class InviteResultReceiver(Action<FriendInvInfo, eFRIEND_INVITE_RESULT> callback) : IExternFriend
    {
        public void OnExternRecvInviteFriend(bool hasMoreList)
        {
        }

        public void OnExternInviteSend(FriendInvInfo friend, eFRIEND_INVITE_RESULT result) => callback(friend, result);
    }
}
