/*
 * Lets a component receive the pointer's data when a drag begins.
 */
namespace Zevuz.Engine.UI;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerData data);
}
