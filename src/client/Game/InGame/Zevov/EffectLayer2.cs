/*
 * Fades the dim by tweening the alpha of its Image, and puts dim and banner away together.
 * ShowDim, HideDim and HideAll first cancel the tween on the dim, so that two fades do not write
 * its alpha in turn.
 */
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The second effect layer: the dim background and the big-chance banner.</summary>
public partial class EffectLayer2 : InGameLayer<EffectLayer2>
{
    public EngineObject? dim;
    public DaebakChance? daebakChance;

    public void ShowDim()
    {
        if (dim == null)
            return;
        dim.SetActive(true);
        GLKTween.cancel(dim, false);
        SetDimAlpha(0);
        GLKTween.value(dim, 0, 1, 0.4f).SetOnUpdate(SetDimAlpha);
    }

    public void HideDim()
    {
        if (dim == null)
            return;
        GLKTween.cancel(dim, false);
        // Starts from the present alpha, so a hide that comes when the fade-in has reached 0.5
        // goes down from 0.5 without a jump.
        var from = dim.GetComponent<Image>()?.Color.A ?? 1f;
        GLKTween.value(dim, from, 0, 0.4f).SetOnUpdate(SetDimAlpha).SetOnComplete(() => dim.SetActive(false));
    }

    /// <summary>Drops the curtain and the banner at once.</summary>
    public void HideAll()
    {
        played.Add("hideAll");
        if (dim != null)
        {
            GLKTween.cancel(dim, false);
            dim.SetActive(false);
        }
        daebakChance?.Hide();
    }

    private void SetDimAlpha(float a)
    {
        if (dim?.GetComponent<Image>() is { } image)
            image.Color = image.Color with { A = a };
    }
}
