/*
 * Lets a component receive the pointer's data during a drag.
 */
namespace Zevuz.Engine.UI;

public interface IDragHandler
{
    void OnDrag(PointerData data);
}
