using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The friend popup catalogue of this game.</summary>
public class FriendPopupList : FriendPopupList_0
{
}
