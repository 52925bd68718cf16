/*
 * Checks the UI helper functions with fixed inputs and worked results: text shortening,
 * interpolation, angles, powers, shuffling, random points and label placement. Most tests call a
 * helper and compare its return value; the text and layout tests read back the label or rectangle
 * it changed. Random helpers are checked by the range of their results, or by reseeding the host
 * and expecting the same order again.
 */
using System.Numerics;
using Zevuz.Client.Game.Util;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework;

public class UIUtilTests : ClientTest
{
    /// <summary>
    /// The expected cuts rest on font size 20: they fit 10 units for a Latin letter or a dot and 20
    /// for a Hangul syllable or an emoji.
    /// </summary>
    private static TextLabel Label(float width)
    {
        var label = new EngineObject("label").AddComponent<TextLabel>();
        label.FontSize = 20;
        label.Rect.SizeDelta = new Vector2(width, 30);
        return label;
    }

    /// <summary>
    /// At width 60, three letters and three dots take 6 x 10. At 50, one syllable and the dots take
    /// 20 + 30. At 40 not even that fits, and the text becomes empty instead of a bare ellipsis.
    /// </summary>
    [Theory]
    [InlineData("abc", 100, "abc")]
    [InlineData("abcdefghij", 60, "abc...")]
    [InlineData("가나다라마", 50, "가...")]
    [InlineData("가나다라마", 40, "")]
    [InlineData("", 10, "")]
    public void Limit_text_width_cuts_whole_characters_with_an_ellipsis(string text, float width, string shown)
    {
        // The rectangle is far wider than the limits, so the cuts come from the width argument.
        var label = Label(500);
        UIUtil.LimitTextWidth(label, text, width);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Each emoji is two chars in a .NET string, so cutting by char index could leave half of one.
    /// Limit 60 holds one emoji (20 + 30); the rectangle's 70 holds two (40 + 30).
    /// </summary>
    [Fact]
    public void Limit_text_width_zero_uses_the_rectangle_and_never_splits_a_surrogate_pair()
    {
        var label = Label(70);
        UIUtil.LimitTextWidth(label, "abcdefghij", 0);
        Assert.Equal("abcd...", label.Text);
        UIUtil.LimitTextWidth(label, "😀😀😀😀😀", 60);
        Assert.Equal("😀...", label.Text);
        UIUtil.LimitTextWidth(label, "😀😀😀😀😀", 0);
        Assert.Equal("😀😀...", label.Text);
    }

    /// <summary>
    /// Maps x from the range a..b onto c..d: 5 in 0..10 lies halfway, giving 15 in 10..20. Outside
    /// the range the nearer end applies, so 300 gives d and -5 gives c, also when c is greater than
    /// d.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 200, 1, 0, 0.5f)]
    [InlineData(300, 0, 200, 1, 0, 0)]
    [InlineData(-5, 0, 200, 1, 0, 1)]
    [InlineData(5, 0, 10, 10, 20, 15)]
    public void Linear_result_is_clamped(float x, float a, float b, float c, float d, float expected) =>
        Assert.Equal(expected, UIUtil.GetLinearResult(x, a, b, c, d), 5);

    [Fact]
    public void Angles_and_powers()
    {
        // Straight down is -90 degrees; with the flag true a full turn is added, giving 270.
        Assert.Equal(-MathF.PI / 2, UIUtil.GetRadian(Vector3.Zero, new Vector3(0, -1, 0), false), 5);
        Assert.Equal(3 * MathF.PI / 2, UIUtil.GetRadian(Vector3.Zero, new Vector3(0, -1, 0), true), 5);
        Assert.Equal(270, UIUtil.GetDegree(Vector3.Zero, new Vector3(0, -1, 0), true), 3);
        // Here zero points up, so a target to the right is -90. The flag works the other way round
        // from GetRadian: true keeps the negative angle and false turns it into 270.
        Assert.Equal(-90, UIUtil.RotateToTarget(Vector2.Zero, new Vector2(1, 0), true), 3);
        Assert.Equal(270, UIUtil.RotateToTarget(Vector2.Zero, new Vector2(1, 0), false), 3);
        Assert.Equal(90, UIUtil.RotateToTarget(Vector2.Zero, new Vector2(-1, 0), false), 3);
        Assert.Equal(180, UIUtil.RadianToDegree(3.1415927f), 4);
        Assert.Equal(1, UIUtil.GetPow(0));
        // Exponents of zero and below both give 1, and 18 is the largest power of ten that fits in
        // a long.
        Assert.Equal(1, UIUtil.GetPow(-3));
        Assert.Equal(10000, UIUtil.GetPow(4));
        Assert.Equal(1_000_000_000_000_000_000, UIUtil.GetPow(18));
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_follows_the_seed()
    {
        var empty = new List<int>();
        UIUtil.ShuffleList(empty);
        Assert.Empty(empty);
        var one = new List<int> { 7 };
        UIUtil.ShuffleList(one);
        Assert.Equal([7], one);
        var list = Enumerable.Range(0, 10).ToList();
        UIUtil.ShuffleList(list);
        Assert.Equal(Enumerable.Range(0, 10), list.Order());
        // Reseeding with the same number before each shuffle must give the same order for equal
        // starting lists.
        Host.Reseed(1);
        var again = Enumerable.Range(0, 10).ToList();
        UIUtil.ShuffleList(again);
        Host.Reseed(1);
        var third = Enumerable.Range(0, 10).ToList();
        UIUtil.ShuffleList(third);
        Assert.Equal(again, third);
    }

    [Fact]
    public void Random_points_stay_in_their_shapes_and_texts_join()
    {
        for (var i = 0; i < 50; i++)
        {
            // The sizes are half extents around the centre: 10 ± 5 and 20 ± 2.
            var p = UIUtil.RandomRectPoint(new Vector3(10, 20, 0), 5, 2);
            Assert.InRange(p.X, 5, 15);
            Assert.InRange(p.Y, 18, 22);
            var c = UIUtil.RandomCirclePoint(Vector3.Zero, 4, 2);
            // Ellipse test with half axes 4 and 2; the small excess over 1 allows for float
            // rounding.
            Assert.True(c.X * c.X / 16 + c.Y * c.Y / 4 <= 1.0001f);
        }
        Assert.Equal("ab", UIUtil.AppendString("a", null, "b"));
    }

    [Fact]
    public void Next_label_goes_under_the_front_label_and_the_notch_offset_is_negative()
    {
        var front = Label(100);
        front.Text = "a\nb";
        front.Owner.LocalPosition = new Vector3(0, 100, 0);
        var next = new EngineObject("next").AddComponent<UiRect>();
        next.Owner.LocalPosition = new Vector3(33, 0, 0);
        UIUtil.SetNextLabelPositionY(front, next, 5);
        // 100 less two lines of 20 less the gap of 5 is 55. X keeps its 33.
        Assert.Equal(new Vector3(33, 55, 0), next.Owner.LocalPosition);

        Assert.Equal(0, UIUtil.GetNotchHeightOffsetY());
        Host.Display.SafeArea = new RectF(0, 0, 1280, 680);
        // The safe area is 680 high, 40 short of a height of 720.
        Assert.Equal(-40, UIUtil.GetNotchHeightOffsetY());
    }
}
