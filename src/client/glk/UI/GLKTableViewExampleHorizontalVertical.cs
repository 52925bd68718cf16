/*
 * Passes 100 to the set-up with the combined type, then sets the count to 100; each cell update
 * hands the index to Show, while part updates and paging are empty.
 */
using Zevuz.Client.Framework.TableView;

namespace GLK;

/// <summary>A demonstration grid table view of 100 numbered cells.</summary>
public class GLKTableViewExampleHorizontalVertical : GLKTableViewVH<GLKTableViewExampleHorizontalVerticalItem>
{
    protected override void Start()
    {
        TableViewInit(100, eGLK_TABLEVIEW_TYPE.V_H);
        UpdateCount(100, true);
    }

    public override void UpdateCell(int index, GLKTableViewExampleHorizontalVerticalItem cell) => cell.Show(index);

    public override void UpdateCellPart(int index, GLKTableViewExampleHorizontalVerticalItem cell)
    {
    }

    public override void OnPaging()
    {
    }
}
