/*
 * Turns one wheel's pointer and brings it to rest on a slot chosen in advance. While the state is
 * Rotating, Step moves the pointer every frame; Stop picks the target slot, returns its number
 * immediately and switches to RotatingBeforeStop. Step then keeps turning until a frame's sweep
 * reaches the target, snaps to the exact angle, sets Stop and calls the callback. The result is
 * therefore known before the pointer visibly arrives.
 */
using System.Numerics;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>A wheel's pointer: turns clockwise each frame and lands exactly on the chosen slot.</summary>
public abstract class PlusMinusArrow_0 : Behavior
{
    public ePlusMinusArrowState state;
    public ePlusMinusExpressionTerm type;
    public PlusMinusCircularNumberArray_0? numberArray;
    public float curAngle;
    public float mStopAngle;
    public int mStopNumber;
    public Action<PlusMinusArrow_0>? mStopCallback;

    protected abstract PlusMinusShared_0 Shared { get; }

    public ePlusMinusArrowState State
    {
        get => state;
        set => state = value;
    }

    public ePlusMinusExpressionTerm Type => type;

    public float CurAngle
    {
        get => curAngle;
        // Going through the setter keeps the logical angle normalised for the slot lookups;
        // writing curAngle directly skips that.
        set => curAngle = PlusMinusCircularNumberArray_0.Normalize(value);
    }

    public virtual void SetRotation(float angle)
    {
        CurAngle = angle;
        var e = Owner.LocalEulerAngles;
        Owner.LocalEulerAngles = new Vector3(e.X, e.Y, mStopAngle);
    }

    public virtual void Rotate(float angle)
    {
        // Clockwise means a falling angle, so the step is subtracted from both the logical angle
        // and the drawn Z.
        CurAngle = curAngle - angle;
        var e = Owner.LocalEulerAngles;
        Owner.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z - angle);
    }

    /// <summary>Starts the stop on the nearest allowed slot ahead and answers its value at once.</summary>
    public virtual int Stop(List<int>? stopNumbers, Action<PlusMinusArrow_0>? stopCallback)
    {
        // Only a freely rotating pointer takes a stop; otherwise the earlier number is returned
        // and the new callback is ignored.
        if (state != ePlusMinusArrowState.Rotating || numberArray == null)
            return mStopNumber;
        mStopCallback = stopCallback;
        state = ePlusMinusArrowState.RotatingBeforeStop;
        if (stopNumbers is { Count: > 0 })
        {
            numberArray.GetNearestStop(curAngle, stopNumbers, out mStopAngle, out mStopNumber);
        }
        else
        {
            // With no allowed values given, the slot now under the pointer becomes the target.
            var i = numberArray.AngleToIndex(curAngle);
            mStopAngle = numberArray.IndexToAngle(i);
            mStopNumber = numberArray.AngleToNumber(curAngle);
        }
        return mStopNumber;
    }

    private float Speed => type switch
    {
        ePlusMinusExpressionTerm.LeftOperand => Shared.leftSpeed,
        ePlusMinusExpressionTerm.RightOperand => Shared.rightSpeed,
        ePlusMinusExpressionTerm.Operator => Shared.operatorSpeed,
        _ => 0f,
    };

    protected override void Update() => Step((float)Host.Time.DeltaTime);

    /// <summary>One frame of turning over the given time.</summary>
    public void Step(float deltaTime)
    {
        if (!Owner.ActiveInHierarchy || state == ePlusMinusArrowState.Stop)
            return;
        // Speed counts full turns per second: 0.5 over 0.02 s gives 0.5 * 360 * 0.02 = 3.6
        // degrees.
        var step = Speed * 360f * deltaTime;
        if (state == ePlusMinusArrowState.RotatingBeforeStop && numberArray != null)
        {
            numberArray.GetAngleRange(mStopAngle, out var start, out _);
            // Tests the whole arc swept in this frame, not just its end point, so a fast pointer
            // cannot jump over the target between two frames.
            if (PlusMinusCircularNumberArray_0.IsAngleOverlap(curAngle - step, curAngle, start, mStopAngle))
            {
                SetRotation(mStopAngle);
                // Angle and state are final before the callback runs, because the callback reads
                // CurAngle to find the landed slot.
                state = ePlusMinusArrowState.Stop;
                mStopCallback?.Invoke(this);
                return;
            }
        }
        Rotate(step);
    }
}
