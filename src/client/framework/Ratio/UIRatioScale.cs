namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: gives the object the local scale set for the platform and screen ratio.</summary>
public class UIRatioScale : UIRatioFront<RatioScale>
{
    public override void InputRatioValue(RatioScale value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        value.scale = Owner.LocalScale;
    }

    public override void SetRatioValue(RatioScale value) => Owner.LocalScale = value.scale;
}
