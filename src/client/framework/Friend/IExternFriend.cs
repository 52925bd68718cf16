using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Framework.Friend;

/// <summary>A screen that hears the outside friend source: a page of candidates, and the outcome of one invitation.</summary>
public interface IExternFriend
{
    void OnExternRecvInviteFriend(bool hasMoreList);

    void OnExternInviteSend(FriendInvInfo friend, eFRIEND_INVITE_RESULT result);
}
