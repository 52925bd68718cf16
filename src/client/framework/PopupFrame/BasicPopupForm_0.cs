/*
 * Carries the texts and button settings that BasicPopup_0 shows, along with the path of its frame.
 * Both constructors are protected, so a derived class either passes everything to the long one or
 * starts empty and calls Fill.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The form of the basic message popup: up to three lines.</summary>
public class BasicPopupForm_0 : BasePopupForm
{
    public const string FRAME_PATH = "popup/BasicPopup";

    public string? messageLine_1st;
    public string? messageLine_2nd;
    public string? messageLine_3rd;

    protected BasicPopupForm_0()
    {
    }

    protected BasicPopupForm_0(string? title, string? line1, string? line2, string? line3,
        ePK_UI_POPUP_BUTTON_TYPE type0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label0, string? label1,
        bool enable0, bool enable1, bool close)
    {
        Fill(title, type0, type1, label0, label1, enable0, enable1, close);
        messageLine_1st = line1;
        messageLine_2nd = line2;
        messageLine_3rd = line3;
    }

    public override string GetPreFab() => FRAME_PATH;

    /// <summary>
    /// Sets only the fields inherited from BasePopupForm; a derived class that calls it directly
    /// has to assign the message lines itself.
    /// </summary>
    protected void Fill(string? title, ePK_UI_POPUP_BUTTON_TYPE type0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label0, string? label1, bool enable0, bool enable1, bool close)
    {
        this.title = title;
        buttonType_0 = type0;
        buttonType_1 = type1;
        buttonLabel_0 = label0;
        buttonLabel_1 = label1;
        buttonEnable_0 = enable0;
        buttonEnable_1 = enable1;
        hasClose = close;
    }
}
