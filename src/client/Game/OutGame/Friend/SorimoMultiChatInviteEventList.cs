using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The group-chat list of the messenger invite event; the messenger delivers no chats in this build.</summary>
public class SorimoMultiChatInviteEventList : Behavior
{
}
