using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: gives the object's text the font size and alignment set for the platform and screen ratio.</summary>
public class UIRatioText : UIRatioFront<RatioText>
{
    public override void InputRatioValue(RatioText value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        if (GetComponent<TextLabel>() is { } t)
        {
            value.fontSize = t.FontSize;
            value.alignment = t.Alignment;
        }
    }

    public override void SetRatioValue(RatioText value)
    {
        if (GetComponent<TextLabel>() is not { } t)
            return;
        t.FontSize = value.fontSize;
        t.Alignment = value.alignment;
    }
}
