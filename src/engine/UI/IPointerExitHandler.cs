/*
 * Lets a component react when the pointer leaves, through PointerData.
 */
namespace Zevuz.Engine.UI;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerData data);
}
