using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The scene "Friend" of this game.</summary>
public class FriendScene : FriendScene_0<FriendScene>
{
}
