/*
 * Feeds the bag's gift rows from the gift list held in the shared bag data, so this class keeps no
 * records itself. InitTableView sets up the table and passes it the current count. After that both
 * cell callbacks end in Fill, which binds one record to one cell by index.
 */
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.MyBag;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's list view of the shared giftInfo; becoming active selects its tab.</summary>
public abstract class MyBagGiftList_0 : GLKTableView<MyBagGiftItem>
{
    public MyBagContents? contents;

    private static MyBagShared Shared => MyBagShared.Instance;

    public int RecordCount => Shared.giftInfo.Count;

    protected override void OnEnable() => contents?.SelectedTab((int)ePK_MYBAG_TAB.kGiftBox);

    public void InitTableView()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        UpdateCount(RecordCount, false);
    }

    public override void UpdateCell(int index, MyBagGiftItem cell) => Fill(index, cell);

    public override void UpdateCellPart(int index, MyBagGiftItem cell) => Fill(index, cell);

    // The gift list comes whole: nothing to page.
    public override void OnPaging()
    {
    }

    private static void Fill(int index, MyBagGiftItem cell)
    {
        // With five gifts the valid indexes are 0 to 4; any other leaves the cell as it was.
        if (index < 0 || index >= Shared.giftInfo.Count)
            return;
        cell.SetItemInfo(Shared.giftInfo[index], index);
    }
}
