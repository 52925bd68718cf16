/*
 * Carries the two texts, title and button settings of the purchase-complete popup, along with its
 * frame's path. PurchaseCompletePopup_0 fills its texts and sizes itself only when its form is of
 * this type.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The form of the purchase-complete popup: a message and the framed item text.</summary>
public class PurchaseCompletePopupForm_0 : BasePopupForm
{
    public const string FRAME_PATH = "popup/PurchaseCompletePopup";

    public string? successMessage;
    public string? itemText;

    /// <summary>
    /// Leaves the fields at their defaults, for a derived class to fill before the popup is set up.
    /// </summary>
    protected PurchaseCompletePopupForm_0()
    {
    }

    protected PurchaseCompletePopupForm_0(string? title, string? success, string? item,
        ePK_UI_POPUP_BUTTON_TYPE type0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label0, string? label1,
        bool enable0, bool enable1, bool close)
    {
        this.title = title;
        successMessage = success;
        itemText = item;
        buttonType_0 = type0;
        buttonType_1 = type1;
        buttonLabel_0 = label0;
        buttonLabel_1 = label1;
        buttonEnable_0 = enable0;
        buttonEnable_1 = enable1;
        hasClose = close;
    }

    public override string GetPreFab() => FRAME_PATH;
}
