using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A macro button of the panel: sends its chat type (50 to 55).</summary>
public class MacroButton : Behavior
{
    public int type;

    public void OBB_Click() => PopupLayer.Instance?.macroPanel?.SelectMacro(type);
}
