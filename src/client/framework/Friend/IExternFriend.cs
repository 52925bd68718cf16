namespace Zevuz.Client.Framework.Friend;

/// <summary>The callbacks of the outside friend source's contact requests.</summary>
public interface IExternFriend
{
    void OnExternRecvInviteFriend(bool hasMoreList);

    void OnExternInviteSend(Game.OutGame.Friend.FriendInvInfo contact, eFRIEND_INVITE_RESULT result);
}
