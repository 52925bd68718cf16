using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The messenger edition's lobby popups: the group-chat invite event's detail and its message
/// confirmation, a one-button notice and the free-refill friend invite. No lobby code opens them.
/// </summary>
public class ChannelSorimoTalkPopupList : PopupList
{
    public PopupPrefab? sorimoMultiChatInviteEventDetailInfoPopup;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? sorimoMultiChatInviteEventAcceptSendMessagePopup;
    public PopupPrefab? sorimoFreeRefillFriendInvitePopup;

    public PopupPrefab? Descriptor(eSORIMO_POPUP_INDEX id) => id switch
    {
        eSORIMO_POPUP_INDEX.ksorimoMultiChatInviteEventDetailInfoPopup => sorimoMultiChatInviteEventDetailInfoPopup,
        eSORIMO_POPUP_INDEX.koneButtonPopup => oneButtonPopup,
        eSORIMO_POPUP_INDEX.ksorimoMultiChatInviteEventAcceptSendMessagePopup => sorimoMultiChatInviteEventAcceptSendMessagePopup,
        eSORIMO_POPUP_INDEX.ksorimoFreeRefillFriendInvitePopup => sorimoFreeRefillFriendInvitePopup,
        _ => null,
    };

    /// <summary>Opens the popup of <paramref name="id"/> as <typeparamref name="T"/>; none for another id or a missing descriptor.</summary>
    public T? OpenSorimoPopup<T>(int id) where T : class =>
        Enum.IsDefined((eSORIMO_POPUP_INDEX)id) && Descriptor((eSORIMO_POPUP_INDEX)id) is { } descriptor ? OpenPopup<T>(descriptor) : null;

    public T? OpenSorimoPopup<T>(eSORIMO_POPUP_INDEX id) where T : class => OpenSorimoPopup<T>((int)id);
}
