using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>Holds hover events of a button; nothing raises them in this game.</summary>
public class ZQ7ButtonHover : Behavior
{
    public Button? button;
    public UiEvent pointerEnter = new();
    public UiEvent pointerExit = new();
}
