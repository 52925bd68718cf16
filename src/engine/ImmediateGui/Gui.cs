using Zevuz.Engine.UI;

namespace Zevuz.Engine.ImmediateGui;

/// <summary>The immediate-mode controls, for use inside <see cref="IGuiDrawer.OnGui"/> of the running engine.</summary>
public static class Gui
{
    public static GuiSkin Skin => EngineHost.Current.Gui.Skin;

    /// <summary>The depth the next controls are drawn at; each drawer starts at 0.</summary>
    public static int Depth
    {
        get => EngineHost.Current.Gui.Depth;
        set => EngineHost.Current.Gui.Depth = value;
    }

    /// <summary>Non-zero while a control is held down.</summary>
    public static int HotControl => EngineHost.Current.Gui.HotControl;

    /// <summary>Draws a button; true in the pass after it was pressed.</summary>
    public static bool Button(RectF rect, string text, GuiStyle? style = null)
    {
        var pass = EngineHost.Current.Gui;
        return pass.Button(rect, text ?? "", style ?? pass.Skin.Button);
    }

    public static void Label(RectF rect, string text, GuiStyle? style = null)
    {
        var pass = EngineHost.Current.Gui;
        pass.Label(rect, text ?? "", style ?? pass.Skin.Label);
    }
}
