/*
 * Opens the offer's small popups and turns their buttons into actions on the offer. OpenPopup
 * finds the template for a kind, opens it and attaches a handler that remembers that kind. When a
 * button is pressed, OnButton uses the kind and the button to send, to end the offer or to leave
 * it open.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using static Zevuz.Client.Framework.Friend.InductionInvitePopup_0;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The invitation offer's small popups, one template a kind: the warnings before sending, the
/// reward, the close confirmation and the errors. Each ends the offer or starts sending as its kind does.
/// </summary>
public class InductionInvitePopupList_0 : PopupList
{
    public PopupPrefab? popupSMSWarning;
    public PopupPrefab? popupSorimoWarning;
    public PopupPrefab? popupComplete;
    public PopupPrefab? popupCloseConfirm;
    public PopupPrefab? popupErrorOver;
    public PopupPrefab? popupErrorNoWay;
    public PopupPrefab? popupErrorUnknown;

    /// <summary>The offer popup these popups answer to.</summary>
    public InductionInvitePopup_0? invitePopup;

    /// <summary>
    /// A kind without a template field gives null, which OpenPopup answers by opening nothing.
    /// </summary>
    public PopupPrefab? Template(eINDUCTION_INVITE_POPUP type) => type switch
    {
        eINDUCTION_INVITE_POPUP.SMSWarning => popupSMSWarning,
        eINDUCTION_INVITE_POPUP.SorimoWarning => popupSorimoWarning,
        eINDUCTION_INVITE_POPUP.Complete => popupComplete,
        eINDUCTION_INVITE_POPUP.CloseConfirm => popupCloseConfirm,
        eINDUCTION_INVITE_POPUP.ErrorOver => popupErrorOver,
        eINDUCTION_INVITE_POPUP.ErrorNoWay => popupErrorNoWay,
        eINDUCTION_INVITE_POPUP.ErrorUnknown => popupErrorUnknown,
        _ => null,
    };

    /// <summary>Opens the popup of <paramref name="type"/>; none when its template is missing.</summary>
    public Game.Popup.Popup? OpenPopup(eINDUCTION_INVITE_POPUP type)
    {
        var template = Template(type);
        if (template == null || !template.hasPrefab())
            return null;
        var popup = OpenPopup(template);
        if (popup == null)
            return null;
        var reward = inductionInviteData.rewardString;
        // Only the Complete and CloseConfirm popups receive the reward text as a value; the others
        // get an empty list.
        popup.SetPopup((button, _) => OnButton(type, button),
            type is eINDUCTION_INVITE_POPUP.Complete or eINDUCTION_INVITE_POPUP.CloseConfirm ? [reward] : []);
        return popup;
    }

    private bool OnButton(eINDUCTION_INVITE_POPUP type, int button)
    {
        var blue = button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        switch (type)
        {
            // Blue confirms and starts sending; with another button the offer stays open and
            // nothing is sent.
            case eINDUCTION_INVITE_POPUP.SMSWarning or eINDUCTION_INVITE_POPUP.SorimoWarning:
                if (blue)
                    invitePopup?.TrySend();
                break;
            case eINDUCTION_INVITE_POPUP.Complete:
                // The link button also changes to the MyBagGift scene; the offer ends whichever
                // button was pressed.
                if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
                    RVTHandle.ChangeScene(pConst.Move.MyBagGift, false, []);
                invitePopup?.EndPopup();
                break;
            case eINDUCTION_INVITE_POPUP.CloseConfirm:
                // Only blue ends the offer; another button returns the player to it.
                if (blue)
                    invitePopup?.EndPopup();
                break;
            // Reached by ErrorOver, ErrorNoWay and ErrorUnknown, where any button ends the offer.
            default:
                invitePopup?.EndPopup();
                break;
        }
        return true;
    }
}
