/*
 * Animates its object between a resting and a pressed state, both worked out once in Awake.
 * Pointer down and up each call Animate with one of these states, and animationType decides
 * whether scale or position moves. Clicks go straight to clickEvent and don't wait for the
 * animation.
 */
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Widget;

/// <summary>A button that sinks (or grows) while pressed and springs back when released.</summary>
public class ZQ7Button : Behavior, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public enum AnimationType
    {
        SCALE = 0,
        POSITION = 1,
        POSITION_DOWN = 2,
    }

    public AnimationType animationType = AnimationType.POSITION;
    public UiEvent clickEvent = new();
    public float downTime = 0.2f;
    public float upTime = 0.2f;
    public Vector3 homePosition;
    public Vector3 targetPosition;
    public Vector3 homeScale;
    public Vector3 targetScale;

    protected override void Awake()
    {
        // The resting place is fixed here, so a button moved later still returns to this position
        // on release.
        homePosition = Owner.LocalPosition;
        // Depends on animationType as it is now; SCALE leaves zero because Animate then ignores
        // the position.
        targetPosition = animationType switch
        {
            AnimationType.POSITION => homePosition + new Vector3(3, -3, 0),
            AnimationType.POSITION_DOWN => homePosition + new Vector3(0, -3, 0),
            _ => Vector3.Zero,
        };
        homeScale = Owner.LocalScale;
        targetScale = homeScale * 1.1f;
    }

    public void OnPointerDown(PointerData data) => Animate(targetPosition, targetScale, downTime);

    public void OnPointerUp(PointerData data) => Animate(homePosition, homeScale, upTime);

    public void OnPointerClick(PointerData data) => clickEvent.Invoke();

    // Straight on the engine's tweens: the release takes over from a press still running.
    private void Animate(Vector3 position, Vector3 scale, float time)
    {
        var obj = Owner;
        // Without this, the press and release tweens would both write the same property.
        Host.Tweens.Cancel(obj);
        // Scale or position travels in a Vector4 whose fourth component is unused; the last lambda
        // reads the object's current value.
        var job = animationType == AnimationType.SCALE
            ? Host.Tweens.Start(obj, time, new Vector4(scale, 0), v => obj.LocalScale = new Vector3(v.X, v.Y, v.Z), () => new Vector4(obj.LocalScale, 0))
            : Host.Tweens.Start(obj, time, new Vector4(position, 0), v => obj.LocalPosition = new Vector3(v.X, v.Y, v.Z), () => new Vector4(obj.LocalPosition, 0));
        job.Ease = Ease.OutExpo;
    }
}
