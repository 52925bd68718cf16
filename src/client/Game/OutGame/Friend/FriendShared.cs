using GLK;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The friend area's shared record: the invitable contacts the outside friend source filled.</summary>
public sealed class FriendShared : Singleton<FriendShared>
{
    public readonly List<FriendInvInfo> friendInvList = [];
}
