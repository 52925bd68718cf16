/*
 * Works in degrees: slot i of an n-slot ring sits at i * 360 / n, so angles become indexes and
 * values, and values become the angles of the slots that hold them. GetNearestStop gathers the
 * angles of the allowed values with NumberToAngle, then lets GetNearestAngle pick one. Both
 * overloads refill the one scratch list tempStopAngles, so its contents last only until the next
 * call. GetAngleRange and IsAngleOverlap compare spans of angles and do not use that list.
 */
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The values around a wheel, one per slot, and the choice of the nearest allowed stop.</summary>
public class PlusMinusCircularNumberArray_0 : Behavior
{
    public int[]? numberArray;
    public List<float> tempStopAngles = [];

    public int Count => numberArray?.Length ?? 0;

    /// <summary>
    /// An empty ring counts as one slot of 360 degrees, which avoids a division by zero.
    /// </summary>
    public float UnitAngle => Count == 0 ? 360f : 360f / Count;

    /// <summary>The value at an index taken around the ring.</summary>
    public int this[int index]
    {
        get
        {
            var n = Count;
            // C# keeps the sign of the left operand in %, so n is added and the remainder taken
            // again: with 12 slots, -1 gives 11 and 12 gives 0. The ring must not be empty, so
            // callers check Count first.
            var i = ((index % n) + n) % n;
            return numberArray![i];
        }
    }

    public bool HasNumber(int value) => numberArray != null && Array.IndexOf(numberArray, value) >= 0;

    public static float Normalize(float angle)
    {
        var a = angle % 360f;
        if (a < 0)
            a += 360f;
        // A tiny negative angle plus 360 can round to exactly 360 in a float; this brings it back
        // to 0, so AngleToIndex stays below Count.
        return a >= 360f ? a - 360f : a;
    }

    /// <summary>
    /// With 12 slots of 30 degrees, 75 gives slot 2, and -15 becomes 345 and gives slot 11.
    /// </summary>
    public int AngleToIndex(float angle) => (int)MathF.Floor(Normalize(angle) / UnitAngle);

    public int AngleToNumber(float angle) => Count == 0 ? -1 : this[AngleToIndex(angle)];

    /// <summary>
    /// Snaps the angle back to the slot's own angle, 75 to 60 with 12 slots. On an empty ring both
    /// ref arguments keep the caller's values.
    /// </summary>
    public void AngleToNumber(float angle, ref int value, ref float angle_correction)
    {
        if (Count == 0)
            return;
        var i = AngleToIndex(angle);
        value = this[i];
        angle_correction = IndexToAngle(i);
    }

    public float IndexToAngle(int index) => index * UnitAngle;

    /// <summary>
    /// Appends without clearing, so several values can be gathered into one list; a value held by
    /// several slots adds one angle for each.
    /// </summary>
    public void NumberToAngle(int value, List<float>? angles)
    {
        if (angles == null || numberArray == null)
            return;
        for (var i = 0; i < numberArray.Length; i++)
        {
            if (numberArray[i] != value)
                continue;
            var a = IndexToAngle(i);
            if (!angles.Contains(a))
                angles.Add(a);
        }
    }

    public void GetNumberSet(List<int>? numberSet)
    {
        if (numberSet == null)
            return;
        numberSet.Clear();
        if (numberArray == null)
            return;
        foreach (var v in numberArray)
        {
            if (!numberSet.Contains(v))
                numberSet.Add(v);
        }
    }

    /// <summary>
    /// How far the falling pointer still has to turn to each candidate; one less than half a slot
    /// behind counts by that small backward distance, so the pointer settles back onto it.
    /// </summary>
    public float GetNearestAngle(float arg_angle, List<float> angles)
    {
        var best = 0f;
        var bestDistance = float.MaxValue;
        foreach (var c in angles)
        {
            var d = arg_angle - c;
            d %= 360f;
            if (d > 180f)
                d -= 360f;
            else if (d <= -180f)
                d += 360f;
            // d is how far the candidate lies below the pointer, wrapped into (-180, 180]. With 12
            // slots and the pointer at 10, a candidate at 300 costs 70, one at 20 costs 10 as it
            // is within 15 degrees, and one at 90 costs 280, nearly a full turn. On a tie the
            // earlier candidate stays, and an empty list gives 0.
            var distance = MathF.Abs(d) < UnitAngle / 2f ? MathF.Abs(d) : d < 0 ? d + 360f : d;
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = c;
            }
        }
        return best;
    }

    public void GetNearestStop(float curAngle, List<int> stopNumber, out float nearestStopAngle, out int nearestStopNumber)
    {
        tempStopAngles.Clear();
        foreach (var v in stopNumber)
            NumberToAngle(v, tempStopAngles);
        nearestStopAngle = GetNearestAngle(curAngle, tempStopAngles);
        nearestStopNumber = AngleToNumber(nearestStopAngle);
    }

    public void GetNearestStop(float curAngle, int stopNumber, out float nearestStopAngle)
    {
        tempStopAngles.Clear();
        NumberToAngle(stopNumber, tempStopAngles);
        nearestStopAngle = GetNearestAngle(curAngle, tempStopAngles);
    }

    /// <summary>
    /// The span is centred on the slot's angle, so slot 0 of 12 gives -15 to 15; IsAngleOverlap
    /// accepts such a negative start.
    /// </summary>
    public void GetAngleRange(float angle, out float angle_start, out float angle_end)
    {
        var i = AngleToIndex(angle);
        angle_start = i * UnitAngle - UnitAngle / 2f;
        angle_end = i * UnitAngle + UnitAngle / 2f;
    }

    public static bool IsAngleOverlap(float startA, float endA, float startB, float endB)
    {
        if (startA > endA)
            Swap(ref startA, ref endA);
        if (startB > endB)
            Swap(ref startB, ref endB);
        // Both ends move together so the width is kept: -15 to 15 becomes 345 to 375, which
        // overlaps 340 to 350. Spans that only touch count as overlapping.
        while (startA < 0)
        {
            startA += 360f;
            endA += 360f;
        }
        while (startB < 0)
        {
            startB += 360f;
            endB += 360f;
        }
        return startB <= endA && startA <= endB;
    }

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);
}
