/*
 * Lets a component react when the pointer is released, through PointerData.
 */
namespace Zevuz.Engine.UI;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerData data);
}
