/*
 * Follows the order a table view is set up in here, type first and then the count of 200; a cell
 * is filled by handing its index to Show.
 */
using Zevuz.Client.Framework.TableView;

namespace GLK;

/// <summary>A demonstration horizontal table view of 200 numbered cells.</summary>
public class GLKTableViewExampleHorizontal : GLKTableViewH<GLKTableViewExampleHorizontalItem>
{
    protected override void Start()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.H);
        UpdateCount(200, true);
    }

    public override void UpdateCell(int index, GLKTableViewExampleHorizontalItem cell) => cell.Show(index);

    public override void UpdateCellPart(int index, GLKTableViewExampleHorizontalItem cell)
    {
    }

    public override void OnPaging()
    {
    }
}
