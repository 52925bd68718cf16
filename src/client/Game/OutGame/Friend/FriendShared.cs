using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The friend screens' shared state of this game.</summary>
public class FriendShared : FriendShared_0<FriendShared>
{
    protected FriendShared()
    {
    }
}
