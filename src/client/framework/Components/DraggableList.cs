/*
 * Moves the strip along X in two phases. OnItemDrag shifts it and records the last delta as speed;
 * release sets fling, and Update then glides with falling speed until the strip slows or runs too
 * far past an edge, where SetPosition tweens it back.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Components;

/// <summary>A horizontal strip dragged by the player, flung on release, and sprung back into [limit, 0].</summary>
public class DraggableList : Behavior
{
    public EngineObject _transform;
    public float limit;
    public float speed;
    public float flingSensitivity = 0.1f;
    public float springDistance = 20;
    public bool fling;

    public DraggableList() => _transform = Owner;

    public void OnItemPress(bool pressed)
    {
        if (pressed)
            StopScroll();
        else
            fling = true;
    }

    public void OnItemDrag(Vector2 delta)
    {
        speed = delta.X;
        var x = _transform.LocalPosition.X;
        // Distance outside the range: with limit -300, x = -320 gives 20. The factor is scaled
        // from 1 at no overshoot to 0 at 200.
        var overshoot = x > 0 ? x : x < limit ? limit - x : 0;
        var factor = overshoot > 0 ? UIUtil_0.GetLinearResult(overshoot, 0, 200, 1, 0) : 1;
        _transform.LocalPosition = _transform.LocalPosition with { X = x + delta.X * factor };
    }

    public void StopScroll()
    {
        speed = 0;
        fling = false;
        // A spring-back still running would keep moving the strip under the finger.
        GLKTween.cancel(_transform, false);
    }

    public void SetPosition(float x, float y, float z) =>
        GLKTween.moveLocal(_transform, new Vector3(x, y, z), 0.4f).SetEase(GLKTween.EaseType.easeOutExpo);

    protected override void Update()
    {
        if (!fling)
            return;
        speed -= speed * Math.Clamp(flingSensitivity, 0, 1);
        var x = _transform.LocalPosition.X + speed;
        _transform.LocalPosition = _transform.LocalPosition with { X = x };
        // With limit -300 and springDistance 20 the glide goes on between -320 and 20 while speed
        // is at least 1.
        if (Math.Abs(speed) >= 1 && x >= limit - springDistance && x <= springDistance)
            return;
        fling = false;
        if (x > 0)
            SetPosition(0, 0, 0);
        else if (x < limit)
            SetPosition(limit, 0, 0);
    }
}
