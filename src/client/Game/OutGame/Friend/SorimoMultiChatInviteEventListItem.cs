using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>One group chat of the messenger invite event's list.</summary>
public class SorimoMultiChatInviteEventListItem : Behavior
{
}
