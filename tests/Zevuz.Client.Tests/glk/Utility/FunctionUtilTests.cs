/*
 * Checks the general helpers of FunctionUtil: activating and destroying objects, list lookups,
 * date texts, badge sizes and leaving the app. The tests do not build on each other, but several
 * read shared state, such as GameData_0 or the wall clock, which they set first. Restart replaces
 * the host with a fresh one at a chosen time, so anything taken from Host earlier belongs to the
 * old one.
 */
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.glk.Utility;

public class FunctionUtilTests : EngineRestartTest
{
    /// <summary>
    /// Counts activations, which tells a real change of state from a call that sets the state
    /// again.
    /// </summary>
    private sealed class Counter : Behavior
    {
        public int Enables;

        protected override void OnEnable() => Enables++;
    }

    private enum Grade
    {
        Purple = 1,
        Black = 2,
    }

    private sealed class GradeSprite : SerializableKeyValue<Grade, string>
    {
        public GradeSprite(Grade k, string v)
        {
            key = k;
            value = v;
        }
    }

    [Fact]
    public void SetSafeActive_never_fails_and_never_sets_a_state_already_set()
    {
        var go = new EngineObject("badge");
        var counter = go.AddComponent<Counter>();
        FunctionUtil.SetSafeActive(go, true);
        // The one activation comes from adding the component to an active object; the call above
        // adds none.
        Assert.Equal(1, counter.Enables);

        FunctionUtil.SetSafeActive(go, false);
        FunctionUtil.SetSafeActive(go, false);
        Assert.False(go.ActiveSelf);
        FunctionUtil.SetSafeActive(go, true);
        Assert.Equal(2, counter.Enables);

        // The variable still holds a reference after this, so the helpers have to treat a
        // destroyed object like null and not rely on a plain null check.
        go.DestroyNow();
        FunctionUtil.SetSafeActive(go, false);
        FunctionUtil.SetSafeActive(null, true);
        FunctionUtil.SetSafeLocalPosition(go, new System.Numerics.Vector3(1, 2, 3));
        Assert.True(FunctionUtil.IsNull(go));
        Assert.True(FunctionUtil.IsNull(null, withErrorLog: true));
        FunctionUtil.SafeDestroy(go);
        FunctionUtil.SafeDestroy(null);
    }

    [Fact]
    public void Children_are_destroyed_at_the_end_of_the_frame_and_the_parent_is_returned()
    {
        var list = new EngineObject("list");
        _ = new EngineObject("a", list);
        _ = new EngineObject("b", new EngineObject("c", list));
        EngineObject? returned = null;
        var host = Host;
        var runner = new EngineObject("r").AddComponent<Counter>();
        // The routine's first step looks at the list right after the call, while the removal is
        // still pending; StepFrame then completes it.
        runner.StartRoutine(Once());
        System.Collections.IEnumerator Once()
        {
            returned = FunctionUtil.DestoryAllChildren(list);
            // Only a and c are direct children; b hangs under c and goes with it.
            Assert.Equal(2, list.ChildCount); // still there inside the frame
            yield break;
        }
        host.StepFrame();
        Assert.Same(list, returned);
        Assert.Equal(0, list.ChildCount);
        Assert.Null(FunctionUtil.DestoryAllChildren(null));
    }

    [Fact]
    public void Lookup_lists_need_exactly_one_match()
    {
        var list = new List<GradeSprite> { new(Grade.Purple, "vip_purple"), new(Grade.Black, "vip_black") };
        Assert.Equal("vip_black", FunctionUtil.GetInSpectorSprite<GradeSprite, Grade, string>(list, Grade.Black));
        // With two entries for the same key the lookup gives null rather than picking the first,
        // just as for a key that is not listed.
        list.Add(new GradeSprite(Grade.Black, "again"));
        Assert.Null(FunctionUtil.GetInSpectorSprite<GradeSprite, Grade, string>(list, Grade.Black));
        Assert.Null(FunctionUtil.GetInSpectorSprite<GradeSprite, Grade, string>(list, (Grade)9));
        Assert.Null(FunctionUtil.GetInSpectorSprite<GradeSprite, Grade, string>(null, Grade.Purple));
    }

    [Fact]
    public void Date_numbers_and_end_times_follow_the_wall_clock_across_boundaries()
    {
        Assert.Equal(20240305140709, FunctionUtil.GetDateTime("yyyyMMddHHmmss"));
        Assert.Equal(202403051407, FunctionUtil.GetDateTime("yyyyMMddHHmm"));
        // The formatted date is converted to a number, so a format with dashes fails.
        Assert.Throws<FormatException>(() => FunctionUtil.GetDateTime("yyyy-MM-dd"));

        Restart(new DateTimeOffset(2024, 12, 31, 23, 59, 59, TimeSpan.FromHours(9)));
        Assert.Equal("20250101000000", FunctionUtil.GetEndTime(1));
        Assert.Equal("20241231235959", FunctionUtil.GetEndTime(0));
        // The wall clock moves with the stepped time, so one second carries the date into the new
        // year.
        Host.Step(1.0);
        Assert.Equal(20250101, FunctionUtil.GetDateTime("yyyyMMdd"));

        Restart(new DateTimeOffset(2024, 2, 28, 12, 0, 0, TimeSpan.FromHours(9)));
        // 2024 is a leap year: one day after 28 February is the 29th, two days after is 1 March,
        // and 28 days before is 31 January.
        Assert.Equal("20240229120000", FunctionUtil.GetEndTime(86400));
        Assert.Equal("20240301120000", FunctionUtil.GetEndTime(2 * 86400));
        Assert.Equal("20240131120000", FunctionUtil.GetEndTime(-28 * 86400));
    }

    /// <summary>
    /// Seconds are dropped without rounding, as 23:59:59 shows. Text that is no valid date, through
    /// its dashes or a month 13, comes back unchanged, while null becomes empty.
    /// </summary>
    [Theory]
    [InlineData("20240105093000", "2024.01.05. 09:30")]
    [InlineData("20241231235959", "2024.12.31. 23:59")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("2024-01-05", "2024-01-05")]
    [InlineData("20241301000000", "20241301000000")]
    public void Expiry_dates_read_as_dotted_dates(string? text, string expected) =>
        Assert.Equal(expected, FunctionUtil.AsExtMoneyOverPopupDatetime(text));

    /// <summary>
    /// The first part that is not zero is kept and the smaller ones are dropped. This needs all
    /// three parts: a text with only hours and minutes stays whole.
    /// </summary>
    [Theory]
    [InlineData("0일 0시간 12분", "12분")]
    [InlineData("0일 3시간 5분", "3시간")]
    [InlineData("2일 5시간 10분", "2일")]
    [InlineData("5시간 10분", "5시간 10분")]
    [InlineData("", "")]
    public void Remaining_times_shorten_to_their_largest_part(string text, string expected) =>
        Assert.Equal(expected, FunctionUtil.GetSimpleRemainDate(text));

    /// <summary>
    /// Only a first part that is a number of days counts; hours in first place, blanks or a number
    /// written as a word give 0.
    /// </summary>
    [Theory]
    [InlineData("12일 3시간 5분", 12)]
    [InlineData("0일 3시간 5분", 0)]
    [InlineData("3시간 5분", 0)]
    [InlineData("   ", 0)]
    [InlineData("", 0)]
    [InlineData("열흘 3시간 5분", 0)]
    public void Safe_box_days_come_from_the_first_part(string text, int expected)
    {
        GameData_0.assetInfo.safeBoxRemainDate = text;
        Assert.Equal(expected, FunctionUtil.GetSafeBoxRemainDay());
    }

    /// <summary>
    /// Height and depth stay at 34 and 1. A length of 6 is past the table and falls back to the
    /// width for one character.
    /// </summary>
    [Theory]
    [InlineData(1, 32)]
    [InlineData(2, 48)]
    [InlineData(3, 60)]
    [InlineData(4, 70)]
    [InlineData(5, 80)]
    [InlineData(6, 32)]
    public void Badge_widths_follow_the_text_length(int length, float width) =>
        Assert.Equal(new System.Numerics.Vector3(width, 34, 1), FunctionUtil.GetBadgeBgSize(length));

    [Fact]
    public void Leaving_the_app_closes_a_live_session_first()
    {
        var connection = FakeRVTClient.Install(Host);
        FunctionUtil.OnAppExit();
        Assert.Equal(["Reset"], connection.Calls);
        Assert.True(Host.App.QuitRequested);

        // A fresh host clears the earlier quit request, so the last check proves that the app also
        // quits without a connection, and nothing is reset then.
        Restart(FirstStart);
        var idle = FakeRVTClient.Install(Host, connected: false);
        FunctionUtil.OnAppExit();
        Assert.Empty(idle.Calls);
        Assert.True(Host.App.QuitRequested);
    }
}
