/*
 * Gives UI code static helpers that keep no state of their own; the shuffle and the random points
 * draw from the engine host's generator. LimitTextWidth works by trial: it writes a text, lets the
 * label measure it, and has SafePrefix make a shorter one. GetDegree builds on GetRadian, which
 * wraps negative angles through GetLinearResult. These two measure from the x axis, while
 * RotateToTarget measures from the y axis, so their results are not interchangeable.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Zevuz.Engine;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Util;

/// <summary>Small screen helpers: shuffles, text joins and cuts, a clamped linear map, random points, angles, powers of ten.</summary>
public class UIUtil_0
{
    protected UIUtil_0()
    {
    }

    private static Random Random => EngineHost.Current.Random;

    public static void ShuffleList(List<int> pList)
    {
        // Swaps in place, each position with an index drawn from the whole list, possibly its own,
        // so no number is lost or doubled.
        for (var i = 0; i < pList.Count; i++)
        {
            var j = Random.Next(pList.Count);
            (pList[i], pList[j]) = (pList[j], pList[i]);
        }
    }

    public static string AppendString(params string?[] args)
    {
        var sb = new StringBuilder();
        foreach (var s in args)
            sb.Append(s);
        return sb.ToString();
    }

    /// <summary>Sets the text and, when it is too wide, cuts it with "..." (whole characters only); empty when not even one fits.</summary>
    public static void LimitTextWidth(TextLabel label, string str, float width)
    {
        str ??= "";
        // The full text goes in first because PreferredWidth measures what the label holds at that
        // moment.
        label.Text = str;
        if (width <= 0)
            width = label.Rect.Width;
        if (label.PreferredWidth <= width)
            return;
        // Each round allows one UTF-16 unit less and measures again with the dots included;
        // reaching 0 means no cut fitted.
        for (var k = str.Length - 1; k >= 0; k--)
        {
            if (k == 0)
            {
                label.Text = "";
                return;
            }
            label.Text = SafePrefix(str, k) + "...";
            if (label.PreferredWidth <= width)
                return;
        }
    }

    /// <summary>
    /// Maps x from a..b onto c..d and clamps, also when c is above d: (5, 0, 10, 100, 0) gives 50,
    /// and x = 12 gives -20, clamped to 0. a and b must differ, as their difference is the divisor.
    /// </summary>
    public static float GetLinearResult(float x, float a, float b, float c, float d)
    {
        var v = (x - a) * ((d - c) / (b - a)) + c;
        return Math.Clamp(v, Math.Min(c, d), Math.Max(c, d));
    }

    /// <summary>
    /// Uses the height of the front label's current text, so set that text first: Y 100, height 40
    /// and space 10 put the next object at 50. Both positions are local and need the same parent
    /// space.
    /// </summary>
    public static void SetNextLabelPositionY(TextLabel frontLabel, UiRect nextObj, float space)
    {
        var y = frontLabel.Owner.LocalPosition.Y - frontLabel.PreferredHeight - space;
        nextObj.Owner.LocalPosition = nextObj.Owner.LocalPosition with { Y = y };
    }

    public static Vector2 RandomRectPoint(Vector3 pCenter, float pRadiusX, float pRadiusY)
    {
        var x = Range(pCenter.X - pRadiusX, pCenter.X + pRadiusX);
        var y = Range(pCenter.Y - pRadiusY, pCenter.Y + pRadiusY);
        return new Vector2(x, y);
    }

    public static Vector2 RandomCirclePoint(Vector3 pCenter, float pRadiusX, float pRadiusY)
    {
        var angle = Range(0, 6.2831855f);
        // Separate radii per axis still keep the point within the ellipse, since neither exceeds
        // its own limit.
        var r1 = Range(0, pRadiusX);
        var r2 = Range(0, pRadiusY);
        return new Vector2(pCenter.X + r1 * MathF.Cos(angle), pCenter.Y + r2 * MathF.Sin(angle));
    }

    public static float GetRadian(Vector3 p1, Vector3 p2, bool pPositiveNumber)
    {
        var angle = MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X);
        // The map amounts to adding a full turn: -π/2 becomes 3π/2.
        if (angle < 0 && pPositiveNumber)
            angle = GetLinearResult(angle, 0, -3.1415927f, 6.2831855f, 3.1415927f);
        return angle;
    }

    public static float GetDegree(Vector3 p1, Vector3 p2, bool pPositiveNumber) => GetRadian(p1, p2, pPositiveNumber) * 180 / 3.1415927f;

    public static float RadianToDegree(float pRadian) => pRadian * 180 / 3.1415927f;

    public static float DegreeToRadian(float pDegree) => pDegree * 3.1415927f / 180;

    /// <summary>
    /// Ten to the given power; zero or a negative power gives 1, and 18 is the largest whose result
    /// fits a long.
    /// </summary>
    public static long GetPow(int pow)
    {
        long result = 1;
        for (var i = 0; i < pow; i++)
            result *= 10;
        return result;
    }

    /// <summary>
    /// Degrees from straight up, counterclockwise positive: a target to the left gives 90, one to
    /// the right -90, or 270 when negatives are not allowed.
    /// </summary>
    public static float RotateToTarget(Vector2 p1, Vector2 p2, bool allowNegativeNumber)
    {
        var degrees = MathF.Atan2(p2.X - p1.X, p2.Y - p1.Y) * -57.29578f;
        if (degrees < 0 && !allowNegativeNumber)
            degrees += 360;
        return degrees;
    }

    /// <summary>The safe area's height minus the screen's: 0 without a notch, the negative notch height with one.</summary>
    public static float GetNotchHeightOffsetY()
    {
        var d = EngineHost.Current.Display;
        return d.SafeArea.Height - d.Height;
    }

    private static float Range(float min, float max) => min + (float)Random.NextDouble() * (max - min);

    /// <summary>
    /// The longest run of whole text elements from the start within <paramref name="length"/> UTF-16
    /// units; leading orphaned low surrogates and marks are skipped.
    /// </summary>
    private static string SafePrefix(string str, int length)
    {
        var sb = new StringBuilder();
        var e = StringInfo.GetTextElementEnumerator(str);
        while (e.MoveNext())
        {
            var element = (string)e.Current;
            if (sb.Length == 0 && (char.IsLowSurrogate(element[0]) || IsMark(element[0])))
                continue;
            // An element is taken whole or not at all: a letter followed by a two-unit emoji, cut
            // at 2, leaves just the letter.
            if (sb.Length + element.Length > length)
                break;
            sb.Append(element);
        }
        return sb.ToString();
    }

    private static bool IsMark(char c) => CharUnicodeInfo.GetUnicodeCategory(c) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
