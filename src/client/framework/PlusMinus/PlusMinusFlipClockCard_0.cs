/*
 * Supplies what the upper and lower halves share: finding their parts, shading, and the turning
 * tween. A subclass's StartFlip raises bFliping, saves the colours and calls Drop, whose tween
 * then drives OnUpdate and finally OnComplete, which lowers the flag. The clock reads that flag to
 * pass over cards in motion.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>One half-card of a flip clock: its picture and text, and the colours it returns to after shading.</summary>
public class PlusMinusFlipClockCard_0 : Behavior
{
    public Image? imageComp;
    public TextLabel? textComp;
    public Rgba orgTextColor;
    public Rgba orgImgColor;
    public float dropTime = 0.2f;
    public bool bFliping;
    public float darkenColorFactor = 0.3f;

    protected override void Awake()
    {
        // Inactive children are searched too, because waiting cards have theirs switched off.
        imageComp = Owner.GetComponentInChildren<Image>(includeInactive: true);
        textComp = Owner.GetComponentInChildren<TextLabel>(includeInactive: true);
        SaveOriginalColor();
    }

    public virtual void StartFlip() => bFliping = true;

    public virtual void OnUpdate(Vector3 vector)
    {
    }

    public virtual void OnComplete() => bFliping = false;

    public bool IsFlipping() => bFliping;

    /// <summary>
    /// Call this before any shading of a turn, since Darken and SetOriginalColor both work from the
    /// saved colours.
    /// </summary>
    public void SaveOriginalColor()
    {
        if (imageComp != null)
            orgImgColor = imageComp.Color;
        if (textComp != null)
            orgTextColor = textComp.Color;
    }

    public void SetOriginalColor()
    {
        if (imageComp != null)
            imageComp.Color = orgImgColor;
        if (textComp != null)
            textComp.Color = orgTextColor;
    }

    protected void Darken(float factor)
    {
        // Shades from the saved colour, not the current one, so calls on successive frames do not
        // add up; a factor of 0.3 leaves 70% of the lightness.
        if (imageComp != null)
            imageComp.Color = PlusMinusUtil.DarkenColor(orgImgColor, factor);
        if (textComp != null)
            textComp.Color = PlusMinusUtil.DarkenColor(orgTextColor, factor);
    }

    /// <summary>Turns the card down to x = -180 over the drop time, shading and completing as it goes.</summary>
    protected void Drop() =>
        GLKTween.rotateLocal(Owner, new Vector3(-180f, 0f, 0f), dropTime)
            .SetEase(GLKTween.EaseType.easeInCirc)
            .SetOnUpdateVector3(OnUpdate)
            .SetOnComplete(OnComplete);

    protected Vector3 WorldAngles => WorldRotation.WorldEulerAngles(Owner);
}
