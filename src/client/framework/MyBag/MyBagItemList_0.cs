/*
 * Feeds the item box rows from the item list held in the shared bag data. InitTableView sets up
 * the table with the current count, and both cell callbacks end in Fill, which hands the record at
 * that index to the row and has it redraw itself.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.MyBag;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's list view of the shared itemInfo; becoming active selects its tab.</summary>
public abstract class MyBagItemList_0 : GLKTableView<MyBagItemItem>
{
    public MyBagContents? contents;

    private static MyBagShared Shared => MyBagShared.Instance;

    public int RecordCount => Shared.itemInfo.Count;

    protected override void OnEnable() => contents?.SelectedTab((int)ePK_MYBAG_TAB.kItemBox);

    public void InitTableView()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        UpdateCount(RecordCount, false);
    }

    public override void UpdateCell(int index, MyBagItemItem cell) => Fill(index, cell);

    public override void UpdateCellPart(int index, MyBagItemItem cell) => Fill(index, cell);

    private static void Fill(int index, MyBagItemItem cell)
    {
        // A negative index, or one equal to the count or above, leaves the cell with its earlier
        // record.
        if (index < 0 || index >= Shared.itemInfo.Count)
            return;
        cell.itemInfo = Shared.itemInfo[index];
        cell.UpdateItemtBox(cell.itemInfo);
    }
}
