namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The messenger edition's lobby popups, in the order of their descriptors.</summary>
public enum eSORIMO_POPUP_INDEX
{
    ksorimoMultiChatInviteEventDetailInfoPopup = 0,
    koneButtonPopup = 1,
    ksorimoMultiChatInviteEventAcceptSendMessagePopup = 2,
    ksorimoFreeRefillFriendInvitePopup = 3,
}
