/*
 * Receives pointer clicks on a component; InputField implements it to take focus.
 */
namespace Zevuz.Engine.UI;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerData data);
}
