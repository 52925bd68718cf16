using Zevuz.Engine;
using Zevuz.Engine.Images;
using Zevuz.Engine.ImmediateGui;
using Zevuz.Engine.UI;

namespace LumoraPlus;

/// <summary>The profile dialogs' window: one area centred on the screen, the size of its background, at depth 0.</summary>
public static class ProfileDialogWindow
{
    public static RectF Centred(Texture? background)
    {
        var display = EngineHost.Current.Display;
        var w = background?.Width ?? 0;
        var h = background?.Height ?? 0;
        return new RectF(display.Width / 2 - w / 2, display.Height / 2 - h / 2, w, h);
    }

    public static void Draw(Texture? background, Action content)
    {
        Gui.Depth = 0;
        LMGUIHelper.Area(Centred(background), background, content);
    }
}
