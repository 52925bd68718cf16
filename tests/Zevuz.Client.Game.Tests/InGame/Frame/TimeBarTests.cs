/*
 * Checks the turn countdown bar on its own, without a table: its size for each seat and rule, when
 * it shows, how it shrinks and which callbacks run. Bar builds a fresh one, StartTimer takes the
 * count, the length of the visible last stretch, a time-out callback and an update callback, and
 * Host.Step moves time on. The bar stays hidden until the time left is down to that stretch, and
 * its fill is time left divided by it.
 */
using System.Numerics;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.InGame.Frame;

[Collection(StaticStateCollection.Name)]
public sealed class TimeBarTests : ClientTest
{
    private TimeBar Bar(int seat, int gameRule = 0)
    {
        GameData_0.categoryInfo.gameRule = gameRule;
        new EngineObject("data").AddComponent<UIData>();
        var root = new EngineObject("bars");
        // The root stays inactive during the build, so the mask width for seat -1 is in place
        // before activation. That bar then takes its length from the mask, as the 120 row checks.
        root.SetActive(false);
        var bar = InGameSceneBuilder.BuildTimeBar(root, "bar", seat, Vector3.Zero);
        if (seat < 0)
            bar.maskRect!.SizeDelta = new Vector2(120, 10);
        root.SetActive(true);
        return bar;
    }

    /// <summary>
    /// The bar is 4 narrower than its background: 290 gives 286, 180 gives 176, 203 gives 199. A
    /// null position is not checked, nor is the background of seat -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 290f, 22f, 286f, null)]
    [InlineData(1, 0, 180f, 18f, 176f, 21f)]
    [InlineData(2, 1, 203f, 18f, 199f, 0f)]
    [InlineData(3, 1, 203f, 18f, 199f, null)]
    [InlineData(4, 0, 180f, 18f, 176f, null)]
    [InlineData(-1, 0, 0f, 0f, 120f, null)]
    public void Bars_are_sized_by_seat_and_rule(int seat, int rule, float bgW, float bgH, float barW, float? bgX)
    {
        var bar = Bar(seat, rule);
        if (seat >= 0)
            Assert.Equal(new Vector2(bgW, bgH), bar.bgRect!.SizeDelta);
        Assert.Equal(barW, bar.mBarSize.X);
        if (bgX != null)
            Assert.Equal(bgX.Value, bar.bgRect!.AnchoredPosition.X);
    }

    [Fact]
    public void A_15_second_turn_shows_nothing_for_10_s_then_shrinks_to_nothing_with_the_tick_and_goes()
    {
        var bar = Bar(0);
        bar.StartTimer(15, 5, null, null);
        // 15 - 9.9 leaves 5.1 s, just above the 5 s stretch.
        Host.Step(9.9);
        Assert.False(bar.showTimer);
        Assert.False(bar.container!.ActiveSelf);
        Assert.False(bar.ticking);
        Assert.Equal(286f, bar.maskRect!.SizeDelta.X, 1);

        // Now 4.9 s are left, so the fill is 4.9 / 5 = 0.98.
        Host.Step(0.2);
        Assert.True(bar.showTimer && bar.container.ActiveSelf && bar.ticking);
        Assert.InRange(bar.timeAmount, 0.95f, 1f);
        // 2.4 s are left: 2.4 / 5 = 0.48 of the full 286.
        Host.Step(2.5);
        Assert.InRange(bar.timeAmount, 0.45f, 0.55f);
        Assert.InRange(bar.maskRect.SizeDelta.X, 286 * 0.45f, 286 * 0.55f);
        Host.Step(2.5);
        Assert.False(bar.mStarted);
        Assert.False(bar.container.ActiveSelf);
        Assert.False(bar.ticking);
    }

    [Theory]
    [InlineData(3f, 5f, 0.6f, true)]
    [InlineData(0f, 5f, 0f, false)]
    public void A_short_count_down_shows_at_once_and_one_of_zero_times_out_at_once(float count, float start, float amount, bool shown)
    {
        var bar = Bar(2);
        var outs = 0;
        var updates = new List<float>();
        bar.StartTimer(count, start, () => outs++, updates.Add);
        // 3 / 5 = 0.6. No frame has been stepped, so the first update, or the time-out for a count
        // of zero, comes from inside StartTimer.
        Assert.Equal(amount, bar.timeAmount, 3);
        Assert.Equal(shown, bar.showTimer);
        Assert.Equal(shown ? 0 : 1, outs);
        Assert.Equal(shown ? [count] : [], updates);
    }

    [Fact]
    public void Stopping_mid_way_hides_the_bar_drops_the_callbacks_and_the_tick()
    {
        var bar = Bar(1);
        var outs = 0;
        bar.StartTimer(4, 5, () => outs++, null);
        Host.Step(1);
        Assert.True(bar.ticking);
        bar.StopTimer();
        // Five seconds outlast the 3 s that were left, so a surviving callback would have fired.
        Host.Step(5);
        Assert.Equal(0, outs);
        Assert.False(bar.showTimer || bar.ticking || bar.mStarted);
        Assert.Null(bar.OnTimeOut);
    }
    [Fact]
    public void A_bar_at_rest_after_a_time_out_or_a_stop_counts_down_again_from_its_next_start()
    {
        var bar = Bar(0);
        var outs = 0;
        bar.StartTimer(1, 5, () => outs++, null);
        Host.Step(1.5);
        Assert.Equal(1, outs);
        Host.Step(1); // at rest

        bar.StartTimer(2, 5, () => outs++, null);
        Host.Step(1);
        Assert.InRange(bar.mCountTime, 0.9f, 1.1f);
        bar.StopTimer();
        Host.Step(1);

        var updates = new List<float>();
        bar.StartTimer(3, 5, () => outs++, updates.Add);
        Host.Step(3.5);
        // The first and third countdowns ran out; the second was stopped and must not count.
        Assert.Equal(2, outs);
        Assert.True(updates.Count > 100, "an update each frame: " + updates.Count);
        Assert.False(bar.mStarted);
    }
}
