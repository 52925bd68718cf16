/*
 * Switches one emoticon set as a whole: whether its buttons take clicks and whether its object
 * shows are set apart from each other.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The eight emoticon buttons of one set.</summary>
public class EmoticonList : Behavior
{
    public int emoticonCode;
    public List<Button> buttonList = new();

    public void SetButtonEnable(bool enable)
    {
        foreach (var button in buttonList)
            button.Interactable = enable;
    }

    public void SetListEnable(bool enable) => Owner.SetActive(enable);
}
