using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The panel of the scene "Friend" in this game.</summary>
public class FriendContents : FriendContents_0
{
}
