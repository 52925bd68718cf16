/*
 * Selects the layout passed to TableViewInit; the horizontal list accepts only H and the grid only
 * V_H.
 */
namespace Zevuz.Client.Framework.TableView;

public enum eGLK_TABLEVIEW_TYPE
{
    NONE = 0,
    V = 1,
    H = 2,
    V_H = 3,
}
