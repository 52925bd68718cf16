using System.Numerics;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: moves the object to the local position set for the platform and screen ratio.</summary>
public class UIRatioPosition : UIRatioFront<RatioPosition>
{
    public override void InputRatioValue(RatioPosition value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        var rect = GetComponent<UiRect>();
        value.position = rect != null ? new Vector3(rect.AnchoredPosition, 0) : Owner.LocalPosition;
    }

    public override void SetRatioValue(RatioPosition value)
    {
        Owner.LocalPosition = value.position;
        if (GetComponent<UiRect>() is { } rect)
            rect.AnchoredPosition = new Vector2(value.position.X, value.position.Y);
    }
}
