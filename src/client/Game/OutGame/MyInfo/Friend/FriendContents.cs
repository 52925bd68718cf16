using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.MyInfo.Friend;

/// <summary>The friends tab of the my-info scene; the friend page fills it.</summary>
public class FriendContents : Behavior
{
}
