using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's external friend manager; it keeps the framework's neutral hooks.</summary>
public class ExternFriendManager : ExternFriendManager_0<ExternFriendManager>
{
    protected ExternFriendManager()
    {
    }
}
