using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: gives the object's image the sprite and on/off state set for the platform and screen ratio.</summary>
public class UIRatioImage : UIRatioFront<RatioImage>
{
    private Image? _image;

    public override void InputRatioValue(RatioImage value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        if (Target() is { } i)
        {
            value.enabled = i.Enabled;
            value.sprite = i.Sprite;
        }
    }

    public override void SetRatioValue(RatioImage value)
    {
        if (Target() is not { } i)
            return;
        i.Sprite = value.sprite;
        i.Enabled = value.enabled;
    }

    private Image? Target() => _image ??= GetComponent<Image>();
}
