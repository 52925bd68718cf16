/*
 * Stop marks a slot by trading its text look with the last child of number, and turns the edge and
 * number_bg to the stop angle. Init hides both and undoes the trade, using oldStopIndex to find
 * the slot. Call Init between two stops, because Stop overwrites oldStopIndex without restoring
 * the earlier slot.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>A wheel face: light animations and the look of the stopped slot.</summary>
public class PlusMinusRotationPan_0 : Behavior
{
    public EngineObject? number;
    public EngineObject? number_bg;
    public EngineObject? edge;
    public StateAnimator? light_ani;
    public EngineObject? bgEffect;
    /// <summary>
    /// -1 means that no slot waits to be restored.
    /// </summary>
    public int oldStopIndex = -1;

    public EngineObject? BgEffect => bgEffect;

    public void Init()
    {
        edge?.SetActive(false);
        if (number != null && oldStopIndex != -1)
        {
            if (oldStopIndex < number.ChildCount)
            {
                // The same swap a second time gives both labels back their own look, so it must
                // run once per stop.
                SwapLook(number.GetChild(oldStopIndex), number.GetChild(number.ChildCount - 1));
                SetGradient(number.GetChild(oldStopIndex), true);
            }
            // Reset even when the index no longer fits the children, so a repeated Init does not
            // swap again.
            oldStopIndex = -1;
        }
        number_bg?.SetActive(false);
    }

    public void Stop(float angle, int index)
    {
        // Without number_bg the whole stop is skipped, including the edge, the lights and the
        // stored index.
        if (number_bg == null)
            return;
        if (edge != null)
        {
            TurnTo(edge, angle);
            edge.SetActive(true);
        }
        TriggerAnimation(PlusMinusLightAniTrigger.Stop);
        bgEffect?.SetActive(false);
        // The last child of number lends its look, so it has to stay last. An index out of range
        // leaves the labels alone, though the edge and background still turn.
        if (number != null && index >= 0 && index < number.ChildCount)
        {
            SwapLook(number.GetChild(index), number.GetChild(number.ChildCount - 1));
            SetGradient(number.GetChild(index), false);
        }
        TurnTo(number_bg, angle);
        number_bg.SetActive(true);
        oldStopIndex = index;
    }

    public void TriggerAnimation(PlusMinusLightAniTrigger aniType)
    {
        var trigger = aniType switch
        {
            PlusMinusLightAniTrigger.Stop => "Stop",
            PlusMinusLightAniTrigger.Intro => "LightIntro",
            PlusMinusLightAniTrigger.Rotate => "LightRotate",
            PlusMinusLightAniTrigger.Twinkle => "LightTwinkle",
            _ => null,
        };
        // A value without a mapping gives null and starts no animation.
        if (light_ani != null && trigger != null)
            light_ani.SetTrigger(trigger);
    }

    public static void SwapColor(TextLabel? lhs, TextLabel? rhs)
    {
        if (lhs == null || rhs == null)
            return;
        (lhs.Color, rhs.Color) = (rhs.Color, lhs.Color);
    }

    public static void SwapZQ7OutlineAtt(ZQ7Outline? lhs, ZQ7Outline? rhs)
    {
        if (lhs == null || rhs == null)
            return;
        (lhs.EffectColor, rhs.EffectColor) = (rhs.EffectColor, lhs.EffectColor);
        (lhs.EffectDistance, rhs.EffectDistance) = (rhs.EffectDistance, lhs.EffectDistance);
    }

    /// <summary>
    /// Colour and outline are traded separately, so a missing outline on either side still lets the
    /// colours swap.
    /// </summary>
    private static void SwapLook(EngineObject a, EngineObject b)
    {
        SwapColor(a.GetComponent<TextLabel>(), b.GetComponent<TextLabel>());
        SwapZQ7OutlineAtt(a.GetComponent<ZQ7Outline>(), b.GetComponent<ZQ7Outline>());
    }

    private static void SetGradient(EngineObject slot, bool enabled)
    {
        var gradient = slot.GetComponent<ZQ7TextGradient>();
        if (gradient != null)
            gradient.Enabled = enabled;
    }

    private static void TurnTo(EngineObject obj, float angle)
    {
        // Only Z turns in the plane of the face; X and Y keep their present tilt.
        var e = obj.LocalEulerAngles;
        obj.LocalEulerAngles = new Vector3(e.X, e.Y, angle);
    }
}
