using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>
/// The table frame: a line, up to three table rows with a separator between them, a line. The
/// template's layout sizes the table; this code only decides what shows.
/// </summary>
public class TablePopup_0 : Game.Popup.BasePopup
{
    public const string ROW_LINE_NAME = "RowLine";
    public const int MAX_ROWS = 3;

    public TextLabel? msgLabel0;
    public TextLabel? msgLabel1;
    public UiRect? tableObj;
    public List<UiRect> tableObjList = new();

    public override void SetPopup(Popup_0.OnPopupButtonClick? clcikReceiver, string[] pParams)
    {
        base.SetPopup(clcikReceiver, pParams);
        var form = basePopupForm as TablePopupForm_0;
        SetLine(msgLabel0, form?.messageLine_before);
        SetLine(msgLabel1, form?.messageLine_after);
        var rows = new List<string>();
        foreach (var row in new[] { form?.tableLine_1st, form?.tableLine_2nd, form?.tableLine_3rd })
        {
            if (!string.IsNullOrEmpty(row))
                rows.Add(row);
        }
        SetTable(rows);
    }

    /// <summary>Shows the rows in order, the separator under each but the last; no rows hide the table.</summary>
    public void SetTable(List<string>? tableData)
    {
        var count = Math.Min(tableData?.Count ?? 0, MAX_ROWS);
        if (tableObj != null)
            tableObj.Owner.SetActive(count > 0);
        if (count == 0)
            return;
        for (var i = 0; i < tableObjList.Count; i++)
        {
            var row = tableObjList[i];
            if (row == null)
                continue;
            var shown = i < count;
            row.Owner.SetActive(shown);
            if (!shown)
                continue;
            var text = row.Owner.GetComponentInChildren<TextLabel>(includeInactive: true);
            if (text != null)
                text.Text = formatString(tableData![i] ?? "");
            SetTableItemAndLine(row, i < count - 1);
        }
    }

    public void SetTableItemAndLine(UiRect? rect, bool flag) => rect?.Owner.FindChild(ROW_LINE_NAME)?.SetActive(flag);

    private void SetLine(TextLabel? label, string? text)
    {
        SetMessageText(label, text);
        label?.Owner.SetActive(!string.IsNullOrEmpty(text));
    }
}
