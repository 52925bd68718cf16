using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGameTop;

/// <summary>The game's bar view: portal cash in its own colour, without the ruby-dia shine.</summary>
public class OutGameTopVXUI : OutGameTopVXUI_0
{
    public static readonly Rgba LumoraCashColor = new(1f, 0.8901961f, 0.74509805f, 1f);

    public override void setLumoraCashIcon()
    {
        if (rubyDia != null)
            rubyDia.Color = LumoraCashColor;
        GlkUtil.FunctionUtil.SetSafeActive(rubyDiaEffect, false);
    }
}
