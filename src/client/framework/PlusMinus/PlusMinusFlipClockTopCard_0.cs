/*
 * StartFlip shows the card behind and begins the fall, OnUpdate shades the card and hides it past
 * the quarter turn, and OnComplete resets it and sends it to the back of the stack for reuse.
 */
using System.Numerics;
using Zevuz.Client.Framework.Util;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>An upper half: falls forward, uncovering the new value's upper half behind it.</summary>
public class PlusMinusFlipClockTopCard_0 : PlusMinusFlipClockCard_0
{
    public override void StartFlip()
    {
        bFliping = true;
        SaveOriginalColor();
        PlusMinusUtil.SetActiveChild(PlusMinusUtil.GetPrevSibiling(Owner), true);
        PlusMinusUtil.SetActiveChild(Owner, true);
        Drop();
    }

    public override void OnUpdate(Vector3 vector)
    {
        var w = WorldAngles;
        if (IsHalfTurn(w.Y) || IsHalfTurn(w.Z))
            PlusMinusUtil.SetActiveChild(Owner, false);
        // The angle runs down from 360, so with a factor of 0.3 the shade is 0 there, 0.075 at 315
        // and nears 0.15 at 270.
        if (w.X is >= 270f and < 360f)
            Darken(UIUtil_0.GetLinearResult(w.X, 360, 270, 0, darkenColorFactor * 0.5f));
    }

    public override void OnComplete()
    {
        bFliping = false;
        PlusMinusUtil.SetActiveChild(Owner, false);
        SetOriginalColor();
        Owner.LocalEulerAngles = Vector3.Zero;
        Owner.SetAsFirstSibling();
    }

    internal static bool IsHalfTurn(float angle) => MathF.Abs(angle - 180f) < 0.01f;
}
