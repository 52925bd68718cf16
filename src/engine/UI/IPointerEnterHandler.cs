/*
 * Lets a component react when the pointer enters, through PointerData.
 */
namespace Zevuz.Engine.UI;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerData data);
}
