/*
 * Lets a component receive the pointer's data when a drag ends.
 */
namespace Zevuz.Engine.UI;

public interface IEndDragHandler
{
    void OnEndDrag(PointerData data);
}
