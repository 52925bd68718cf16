using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's background: light and dark, out-door and in-door layers cross-faded when the player toggles the light.</summary>
public sealed class ChannelBackground : OutGameBackground
{
    public CanvasGroup? _lightOutDoorCanvasGroup;
    public CanvasGroup? _lightInDoorCanvasGroup;
    public CanvasGroup? _darkOutDoorCanvasGroup;
    public CanvasGroup? _darkInDoorCanvasGroup;
    public float EFFECT_TIME = 0.2f;
    public float OUT_DOOR_DELAY_TIME = 0.1f;

    public override void OnChange(bool isAwake)
    {
        _lightBg?.SetActive(true);
        _darkBg?.SetActive(true);
        if (isAwake)
        {
            set(_lightOutDoorCanvasGroup, _darkOutDoorCanvasGroup);
            set(_lightInDoorCanvasGroup, _darkInDoorCanvasGroup);
            return;
        }
        // Turning light, the out-door layer leads; turning dark, the in-door one.
        fade(_lightOutDoorCanvasGroup, _darkOutDoorCanvasGroup, LIGHT_ON ? 0 : OUT_DOOR_DELAY_TIME);
        fade(_lightInDoorCanvasGroup, _darkInDoorCanvasGroup, LIGHT_ON ? OUT_DOOR_DELAY_TIME : 0);
    }

    public void OnBgToggle()
    {
        LIGHT_ON = !LIGHT_ON;
        OnChange(false);
    }

    private static void set(CanvasGroup? light, CanvasGroup? dark)
    {
        if (light != null)
            light.Alpha = LIGHT_ON ? 1 : 0;
        if (dark != null)
            dark.Alpha = LIGHT_ON ? 0 : 1;
    }

    // From the current alpha of the group that ends visible, so a fade cut short goes on from where it was.
    private void fade(CanvasGroup? light, CanvasGroup? dark, float delay)
    {
        if (light == null || dark == null)
            return;
        var shown = LIGHT_ON ? light : dark;
        var hidden = LIGHT_ON ? dark : light;
        GLKTween.cancel(light.Owner, false);
        var from = shown.Alpha;
        GLKTween.value(light.Owner, from, 1, (1 - from) * EFFECT_TIME)
            .SetDelay(delay)
            .SetOnUpdate(a =>
            {
                shown.Alpha = a;
                hidden.Alpha = 1 - a;
            });
    }
}
