using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: gives the object's rectangle the size set for the platform and screen ratio.</summary>
public class UIRatioSize : UIRatioFront<RatioSize>
{
    public override void InputRatioValue(RatioSize value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        if (GetComponent<UiRect>() is { } rect)
            value.size = rect.SizeDelta;
    }

    public override void SetRatioValue(RatioSize value)
    {
        if (GetComponent<UiRect>() is { } rect)
            rect.SizeDelta = value.size;
    }
}
