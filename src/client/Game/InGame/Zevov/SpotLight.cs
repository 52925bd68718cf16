/*
 * Turns a light object on with a short fade from transparent, or off at once. The final opacity is
 * picked from the game result in InGameShared at the moment of turning on, so that result has to
 * be stored before the call.
 */
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>One rematch light; fades in to the opacity of the rematch kind.</summary>
public class SpotLight : Behavior
{
    public float alphaTie = 1f;
    public float alpha94 = 1f;

    public bool isLight
    {
        get => Owner.ActiveSelf;
        set => SetLight(value);
    }

    public void SetLight(bool on)
    {
        GLKTween.cancel(Owner, false);
        if (!on)
        {
            Owner.SetActive(false);
            return;
        }
        // Only SAME_RANK takes alphaTie; any other result value falls to alpha94.
        var target = InGameShared.Instance.resultInfo.gameResult == (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK ? alphaTie : alpha94;
        Owner.SetActive(true);
        var image = Owner.GetComponent<Image>();
        if (image == null)
            return;
        // Only the alpha is cleared, so the image keeps its own tint.
        image.Color = image.Color with { A = 0 };
        GLKTween.alpha(image, target, 0.4f);
    }
}
