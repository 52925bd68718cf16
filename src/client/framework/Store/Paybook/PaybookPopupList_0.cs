/*
 * Opens the passbook's popups and acts on their buttons. OnOpenPopup records the type in
 * currPopup, picks a template and passes OnClosePopup as the receiver; OnClosePopup reads the type
 * back to choose the follow-up: the check goes to PaybookWithdraw_0, a guide's link changes the
 * scene, and a result closes the passbook. One type is remembered at a time, so a popup is
 * expected to be answered before the next one opens.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Framework.Store;

/// <summary>The passbook's popups: the check, the result, the guides and the notices.</summary>
public class PaybookPopupList_0 : Game.Popup.PopupList
{
    public const string WrongRouteText = "정상적인 접근 경로가 아닙니다.";

    public PopupPrefab? paybookResultPopup;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public PopupPrefab? twoButtonLinkPopup;
    /// <summary>
    /// Typed as PaybookPopup_0 on purpose: its ClosePopup hides the base method instead of
    /// overriding it, so a call through a base-typed reference would skip the scene reload.
    /// </summary>
    public PaybookPopup_0? paybookPopup;
    public PaybookWithdraw_0? paybookWithdraw;
    public ePAYBOOK_POPUP_TYPE currPopup = ePAYBOOK_POPUP_TYPE.none;

    public virtual Game.Popup.Popup? OnOpenPopup(ePAYBOOK_POPUP_TYPE type, string[] texts)
    {
        currPopup = type;
        var template = type switch
        {
            ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup => paybookResultPopup,
            ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup => twoButtonPopup,
            ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem or ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass
                or ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall => twoButtonLinkPopup,
            _ => oneButtonPopup,
        };
        // Relies on the declaration order of the enum: a type outside this range has its texts
        // replaced by the wrong-route notice, so a new popup type must sit between these two.
        if (type is < ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup or > ePAYBOOK_POPUP_TYPE.kClassPaybookPopupOpenFail)
            texts = ["안 내", WrongRouteText, "확인", "", ""];
        var popup = OpenPopup(template);
        popup?.SetPopup(OnClosePopup, texts);
        return popup;
    }

    public virtual bool OnClosePopup(int button, Game.Popup.Popup popup)
    {
        var type = currPopup;
        // Cleared before the follow-up runs, so that a popup opened by it keeps the type it
        // records.
        currPopup = ePAYBOOK_POPUP_TYPE.none;
        var pressed = (ePK_UI_POPUP_BUTTON_TYPE)button;
        switch (type)
        {
            case ePAYBOOK_POPUP_TYPE.kPaybookWithdrawCheckPopup:
                // Only the blue button confirms; any other one counts as a cancel.
                paybookWithdraw?.OnCloseWithdrawCheckPopup(pressed == ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
                return true;
            case ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem:
            case ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass:
            case ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall:
                if (pressed == ePK_UI_POPUP_BUTTON_TYPE.LINK)
                    RVTHandle.ChangeScene(GuideRoute(type), false, []);
                else
                    paybookWithdraw?.EnableWithdrawButton(true);
                return true;
            case ePAYBOOK_POPUP_TYPE.kPaybookSuccessPopup:
            case ePAYBOOK_POPUP_TYPE.kPaybookFailPopup:
            case ePAYBOOK_POPUP_TYPE.kPaybookExpired:
            case ePAYBOOK_POPUP_TYPE.kPaybookOverMoneyPopup:
                SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
                ReturnPaybookPopup(popup);
                return true;
            // The notice for an emptied class passbook arrives here and needs no follow-up, so the
            // passbook stays open.
            default:
                return true;
        }
    }

    /// <summary>Where a guide's link leads; the game's list sends the item guide to the card store.</summary>
    public virtual pConst.Move GuideRoute(ePAYBOOK_POPUP_TYPE type) => type switch
    {
        ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass => pConst.Move.StoreClass,
        ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall => pConst.Move.StoreSpecial,
        _ => pConst.Move.StoreItem,
    };

    /// <summary>A result popup closes the whole passbook.</summary>
    public void ReturnPaybookPopup(Game.Popup.Popup popup) => paybookPopup?.ClosePopup();
}
