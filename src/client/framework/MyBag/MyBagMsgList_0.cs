/*
 * Feeds the table view from the shared message list without keeping a copy: the row count and each
 * cell's record are read from msgInfo at the moment of the call, so InitTableView counts only the
 * messages parsed by then.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.MyBag;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's list view of the shared msgInfo; becoming active selects its tab.</summary>
public abstract class MyBagMsgList_0 : GLKTableView<MyBagMsgItem>
{
    public MyBagContents? contents;

    private static MyBagShared Shared => MyBagShared.Instance;

    public int RecordCount => Shared.msgInfo.Count;

    protected override void OnEnable() => contents?.SelectedTab((int)ePK_MYBAG_TAB.kMessageBox);

    public void InitTableView()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        UpdateCount(RecordCount, false);
    }

    public override void UpdateCell(int index, MyBagMsgItem cell) => Fill(index, cell);

    public override void UpdateCellPart(int index, MyBagMsgItem cell) => Fill(index, cell);

    private static void Fill(int index, MyBagMsgItem cell)
    {
        // An index outside the current list, such as 3 when three messages remain, leaves the cell
        // with its earlier content.
        if (index < 0 || index >= Shared.msgInfo.Count)
            return;
        cell.msgInfo = Shared.msgInfo[index];
        cell.UpdatMsgBox(cell.msgInfo, false);
    }
}
