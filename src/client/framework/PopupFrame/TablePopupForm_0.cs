/*
 * Holds the content of one table popup: the protected constructor stores the texts, button
 * settings and close flag, and GetPreFab names the template they belong to. TablePopup_0.SetPopup
 * reads the lines and rows from here and skips rows that are null or empty, so with only the first
 * and third rows set, the third appears directly under the first.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The form of the table popup: a line, up to three table rows, a line.</summary>
public class TablePopupForm_0 : BasePopupForm
{
    public const string FRAME_PATH = "popup/TablePopup";

    public string? messageLine_before;
    public string? tableLine_1st;
    public string? tableLine_2nd;
    public string? tableLine_3rd;
    public string? messageLine_after;

    protected TablePopupForm_0()
    {
    }

    protected TablePopupForm_0(string? title, string? before, string? row1, string? row2, string? row3, string? after,
        ePK_UI_POPUP_BUTTON_TYPE type0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label0, string? label1,
        bool enable0, bool enable1, bool close)
    {
        this.title = title;
        messageLine_before = before;
        tableLine_1st = row1;
        tableLine_2nd = row2;
        tableLine_3rd = row3;
        messageLine_after = after;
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
