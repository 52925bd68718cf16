/*
 * Runs the countdown routines of FunctionUtil on a clock the tests step by hand, and checks which
 * text a label shows at which second. A test builds a label with LabelUnder, starts a routine on
 * the shared _runner, then moves time with Host.Step or Watch. StartRoutine runs the routine up to
 * its first wait, so the first text can be checked before time moves. With an empty start date
 * SetTimerText counts from the host's clock, which begins at 14:07:09 on 5 March 2024.
 */
using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.Utility;

public class CountdownTests : EngineRestartTest
{
    /// <summary>
    /// Routines are started on a component, so this empty one exists to carry them; destroying its
    /// owner ends them.
    /// </summary>
    private sealed class Runner : Behavior
    {
    }

    private readonly Runner _runner;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a test may destroy its runner
    /// without touching the others.
    /// </summary>
    public CountdownTests() => _runner = new EngineObject("runner").AddComponent<Runner>();

    /// <summary>A label two levels under a named object, as the store list and the lobby banner hold them.</summary>
    private static TextLabel LabelUnder(string grandparent, out EngineObject item)
    {
        // The top name decides what SetTimerText does at the end: under StoreGoodsListName the
        // label gets the sold-out text, while under "FloatingItem" this top object goes to the
        // receiver.
        item = new EngineObject(grandparent);
        var slot = new EngineObject("slot", item);
        return new EngineObject("timer", slot).AddComponent<TextLabel>();
    }

    /// <summary>Steps the virtual clock and writes down each new text with the time it appeared.</summary>
    private List<(double at, string text)> Watch(TextLabel label, double seconds)
    {
        var seen = new List<(double, string)>();
        // Starting from an empty text means a label that shows nothing yet adds no entry.
        var last = "";
        var start = Host.Time.Time;
        void Note()
        {
            if (label.Text != last)
            {
                last = label.Text;
                // Steps of 0.1 add up with small binary errors; rounding lets the tests compare
                // times such as 60.0 exactly.
                seen.Add((Math.Round(Host.Time.Time - start, 3), last));
            }
        }
        // Records the text set by StartRoutine at 0.0, before a frame has run.
        Note();
        // Frames of a tenth of a second keep the test short and the tick times exact enough.
        for (var t = 0.0; t < seconds - 1e-9; t += 0.1)
        {
            // The 1e-9 margin in the loop bound absorbs the drift of the summed tenths, so 33
            // seconds give 330 frames and not one more.
            Host.StepFrame(0.1);
            Note();
        }
        return seen;
    }

    [Fact]
    public void Above_a_day_it_ticks_each_minute_until_exactly_86399_seconds_then_each_second()
    {
        var label = LabelUnder("Banner", out _);
        // The true flag makes the text a number of seconds: 90000 = 86400 + 3600, one day and one
        // hour. With false it is an end date of 14 digits.
        _runner.StartRoutine(FunctionUtil.SetTimerText("90000", label, true, "", null));
        Assert.Equal("1일 01:00", label.Text); // the first step runs when the routine starts

        var seen = Watch(label, 3600 + 3);
        Assert.Equal((60.0, "1일 00:59"), seen[1]);
        // 90000 - 86399 = 3601: 60 ticks of 60 s, then one of 1 s lands on 86399.
        Assert.Contains((3600.0, "1일 00:00"), seen);
        Assert.Contains((3601.0, "23:59:59"), seen);
        Assert.Contains((3602.0, "23:59:58"), seen);
        // One start text, 60 minute ticks down to "1일 00:00", then the ticks at 3601, 3602 and
        // 3603 seconds make 64.
        Assert.Equal(62 + 2, seen.Count);
    }

    [Fact]
    public void A_day_and_thirty_seconds_waits_thirty_one_seconds_first()
    {
        var label = LabelUnder("Banner", out _);
        // 86430 - 86399 = 31, which is less than a minute, so the first wait is cut to 31 seconds
        // to land on 23:59:59.
        _runner.StartRoutine(FunctionUtil.SetTimerText("86430", label, true, "", null));
        var seen = Watch(label, 33);
        Assert.Equal([(0.0, "1일 00:00"), (31.0, "23:59:59"), (32.0, "23:59:58"), (33.0, "23:59:57")], seen);
    }

    [Fact]
    public void A_fraction_of_a_second_shows_seven_fraction_digits_under_a_day()
    {
        var label = LabelUnder("Banner", out _);
        _runner.StartRoutine(FunctionUtil.SetTimerText("2.5", label, true, "", null));
        // Whole seconds show no fraction, as "00:00:02" in the other tests; only a fractional
        // input brings the seven digits.
        Assert.Equal("00:00:02.5000000", label.Text);
    }

    [Fact]
    public void At_the_end_a_store_list_label_reads_sold_out_and_a_banner_item_goes_to_the_receiver()
    {
        var storeLabel = LabelUnder(FunctionUtil.StoreGoodsListName, out _);
        storeLabel.Text = "old";
        // An end date in the past: nothing is shown, the end comes at once.
        _runner.StartRoutine(FunctionUtil.SetTimerText("20240305140000", storeLabel, false, "", null));
        Assert.Equal("판매종료", storeLabel.Text);

        var bannerLabel = LabelUnder("FloatingItem", out var item);
        var removed = new List<EngineObject>();
        _runner.StartRoutine(FunctionUtil.SetTimerText("20240305140711", bannerLabel, false, "", removed.Add));
        Assert.Equal("00:00:02", bannerLabel.Text); // now is 14:07:09
        // The extra 0.05 puts the check clearly behind the tick at one second; the next step
        // reaches 2.05, just behind the end.
        Host.Step(1.05);
        Assert.Equal("00:00:01", bannerLabel.Text);
        Assert.Empty(removed);
        Host.Step(1.0);
        Assert.Equal([item], removed);
        Assert.Equal("00:00:01", bannerLabel.Text); // the label keeps its last text
    }

    /// <summary>
    /// The first text is the plain difference of both dates: 30 seconds, 86400 seconds and 1 + 5 =
    /// 6 seconds. The middle row also shows that exactly 86400 still takes the day form.
    /// </summary>
    [Theory]
    [InlineData("20250101000000", "20241231235930", "00:00:30")] // across a year
    [InlineData("20240301000000", "20240229000000", "1일 00:00")] // across a leap day into March
    [InlineData("20240501000005", "20240430235959", "00:00:06")] // across a month
    public void Date_pairs_count_across_calendar_boundaries(string end, string start, string first)
    {
        var label = LabelUnder("Banner", out _);
        _runner.StartRoutine(FunctionUtil.SetTimerTextCallBack(end, label, false, start, null));
        Assert.Equal(first, label.Text);
    }

    [Fact]
    public void The_callback_form_shows_zeros_then_calls_back_once()
    {
        var label = LabelUnder("Goods", out _);
        var called = 0;
        _runner.StartRoutine(FunctionUtil.SetTimerTextCallBack("2", label, true, "", () => called++));
        Assert.Equal("00:00:02", label.Text);
        Host.Step(1.05);
        Assert.Equal("00:00:01", label.Text);
        Assert.Equal(0, called);
        Host.Step(1.0);
        // Unlike SetTimerText, which leaves the last text at "00:00:01", this form writes the
        // zeros before it is done.
        Assert.Equal("00:00:00", label.Text);
        Assert.Equal(1, called);
        Host.Step(5);
        Assert.Equal(1, called);
    }

    [Fact]
    public void The_routine_stops_with_the_object_that_runs_it()
    {
        var label = LabelUnder("Goods", out _);
        var called = 0;
        _runner.StartRoutine(FunctionUtil.SetTimerTextCallBack("3", label, true, "", () => called++));
        // The five seconds that follow would be enough for a countdown of three, so the unchanged
        // text and the missing call show that the routine ended with its owner.
        EngineObject.Destroy(_runner.Owner);
        Host.Step(5);
        Assert.Equal(0, called);
        Assert.Equal("00:00:03", label.Text);
    }

    /// <summary>
    /// From a day up only whole days show, so 3 * 86400 + 5 reads "3일"; below that, 11229 seconds
    /// read "03:07" with the 9 seconds dropped. The space after the prefix appears only when there
    /// is a prefix.
    /// </summary>
    [Theory]
    [InlineData(0, "", true, "00:00 남음")]
    [InlineData(0, "다음 시즌", true, "다음 시즌 00:00 남음")]
    [InlineData(3 * 86400 + 5, "", true, "3일 남음")]
    [InlineData(3 * 86400 + 5, "다음 시즌", false, "다음 시즌 3일")]
    [InlineData(3 * 3600 + 7 * 60 + 9, "", false, "03:07")]
    [InlineData(3 * 3600 + 7 * 60 + 9, "다음 시즌", true, "다음 시즌 03:07 남음")]
    public void Festival_labels_show_days_or_hours_and_minutes(long seconds, string prefix, bool suffix, string expected)
    {
        var label = LabelUnder("Festa", out _);
        _runner.StartRoutine(FunctionUtil.SetRankingFestaTimerText(seconds, label, prefix, suffix));
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_festival_countdown_without_a_label_ends_at_once_and_bad_input_fails_the_first_step()
    {
        var routine = _runner.StartRoutine(FunctionUtil.SetRankingFestaTimerText(100, null, "", true));
        Assert.True(routine.IsDone);

        var label = LabelUnder("Banner", out _);
        // The dashed date cannot be read as an end time. The exception does not reach the caller
        // of StartRoutine but is kept in the routine's Error, and the label stays untouched.
        var bad = _runner.StartRoutine(FunctionUtil.SetTimerText("2024-03-05", label, false, "", null));
        Assert.True(bad.IsDone);
        Assert.NotNull(bad.Error);
        Assert.Equal("", label.Text);
    }
}
