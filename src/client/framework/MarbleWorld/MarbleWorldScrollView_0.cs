/*
 * Builds the hub's row from a template cell and passes drags on to the cells. InitScrollView fills
 * cellList, and the three drag handlers work on that list: the start stores the grid's X, each
 * move sends the distance from it, and the end lets the pictures bounce back.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The hub's row of cells; while it is dragged the cells' pictures lag behind and bounce back after.</summary>
public class MarbleWorldScrollView_0 : Behavior, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public EngineObject? Grid;
    public MarbleWorldCell_0? Cell;
    public readonly List<MarbleWorldCell_0> cellList = [];
    public float startPositionX;

    /// <summary>Makes one cell a product under the grid, named by its index.</summary>
    public void InitScrollView(IReadOnlyList<MarbleProductInfo> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        if (Cell == null || Grid == null)
            return;
        for (var i = 0; i < products.Count; i++)
        {
            var copy = EngineObject.Instantiate(Cell.Owner);
            // The copy's "(Clone)" suffix gives way to the index, so "Cell(Clone)" becomes "Cell3"
            // for the fourth product.
            copy.Name = copy.Name.Replace("(Clone)", i.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
            copy.SetParent(Grid);
            // Scale and position are set after SetParent, since they are relative to the grid.
            copy.LocalScale = System.Numerics.Vector3.One;
            copy.LocalPosition = System.Numerics.Vector3.Zero;
            copy.SetActive(true);
            var cell = copy.GetComponent<MarbleWorldCell_0>()!;
            // SetCell reads cellInfo, so the product has to be in place first.
            cell.cellInfo = products[i];
            cell.SetCell();
            cellList.Add(cell);
        }
    }

    public virtual void OnBeginDrag(PointerData eventData)
    {
        if (Grid != null)
            startPositionX = Grid.LocalPosition.X;
    }

    public virtual void OnDrag(PointerData eventData)
    {
        if (Grid == null)
            return;
        // Measured from the start of the drag, not from the last event: a grid gone from 0 to -200
        // gives -200, which moves the pictures by 20.
        var dx = Grid.LocalPosition.X - startPositionX;
        foreach (var cell in cellList)
            cell.MoveDraggableImage(dx);
    }

    public virtual void OnEndDrag(PointerData eventData)
    {
        foreach (var cell in cellList)
            cell.BounceDraggableImage();
    }
}
