/*
 * Lets a component react to scroll input, passed as PointerData.
 */
namespace Zevuz.Engine.UI;

public interface IScrollHandler
{
    void OnScroll(PointerData data);
}
