using System.Numerics;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>A lower half: falls from folded-up to flat over the old lower half, shading as it turns.</summary>
public class PlusMinusFlipClockBottomCard_0 : PlusMinusFlipClockCard_0
{
    protected override void Awake()
    {
        base.Awake();
        if (PlusMinusUtil.IsLastSibiling(Owner))
            Darken(darkenColorFactor);
    }

    public override void StartFlip()
    {
        bFliping = true;
        SaveOriginalColor();
        Owner.SetAsLastSibling();
        var parent = Owner.Parent == null ? Vector3.Zero : WorldRotation.WorldEulerAngles(Owner.Parent);
        // Folded up in the world; the stacks' containers are not tilted, so the local x carries it.
        Owner.LocalEulerAngles = new Vector3(180f - parent.X, Owner.LocalEulerAngles.Y, Owner.LocalEulerAngles.Z);
        PlusMinusUtil.SetActiveChild(Owner, false);
        Drop();
    }

    public override void OnUpdate(Vector3 vector)
    {
        var w = WorldAngles;
        if (MathF.Abs(w.Y) < 0.01f || MathF.Abs(w.Z) < 0.01f)
            PlusMinusUtil.SetActiveChild(Owner, true);
        if (w.X is >= 0f and < 90f)
            Darken(UIUtil_0.GetLinearResult(w.X, 90, 0, darkenColorFactor * 0.5f, darkenColorFactor));
    }

    public override void OnComplete()
    {
        bFliping = false;
        PlusMinusUtil.SetActiveChild(Owner, true);
        var before = PlusMinusUtil.GetPrevSibiling(Owner);
        PlusMinusUtil.SetActiveChild(before, false);
        before?.GetComponent<PlusMinusFlipClockCard_0>()?.SetOriginalColor();
        Owner.LocalEulerAngles = Vector3.Zero;
    }
}
