/*
 * Lets a component react when the pointer is pressed, through PointerData.
 */
namespace Zevuz.Engine.UI;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerData data);
}
