using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The messenger's invitation states; the messenger answers nothing in this build.</summary>
public class SorimoFriendInvitationStatesPopup : SimpleBasePopup
{
}
