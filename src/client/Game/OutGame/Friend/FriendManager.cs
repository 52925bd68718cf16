using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's friend manager; it keeps the framework's behaviour.</summary>
public class FriendManager : FriendManager_0<FriendManager>
{
    protected FriendManager()
    {
    }
}
