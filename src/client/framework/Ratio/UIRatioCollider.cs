using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Ratio;

/// <summary>Aspect-ratio kit: gives the object's box collider the size and on/off state set for the platform and screen ratio.</summary>
public class UIRatioCollider : UIRatioFront<RatioCollider>
{
    private Box3DCollider? _collider;

    public override void InputRatioValue(RatioCollider value, eRATIO ratio)
    {
        base.InputRatioValue(value, ratio);
        if (Target() is { } c)
        {
            value.enabled = c.Enabled;
            value.size = c.Size;
        }
    }

    public override void SetRatioValue(RatioCollider value)
    {
        if (Target() is not { } c)
            return;
        c.Size = value.size;
        c.Enabled = value.enabled;
    }

    private Box3DCollider? Target() => _collider ??= GetComponent<Box3DCollider>();
}
