/*
 * Initialises the view with its type before asking for 200 cells; filling a cell only passes its
 * index to Show, and part updates and paging do nothing.
 */
using Zevuz.Client.Framework.TableView;

namespace GLK;

/// <summary>A demonstration vertical table view of 200 numbered cells.</summary>
public class GLKTableViewExample : GLKTableView<GLKTableViewExampleItem>
{
    protected override void Start()
    {
        TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        UpdateCount(200, true);
    }

    public override void UpdateCell(int index, GLKTableViewExampleItem cell) => cell.Show(index);

    public override void UpdateCellPart(int index, GLKTableViewExampleItem cell)
    {
    }

    public override void OnPaging()
    {
    }
}
