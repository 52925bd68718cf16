using System.Collections;
using System.Globalization;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace GlkUtil;

// Countdown labels. Each routine counts its own waits and never re-reads the clock; the caller
// starts it on one of its own objects, so it stops when that object goes away.
public static partial class FunctionUtil
{
    public const string SoldOutText = "판매종료";
    public const string StoreGoodsListName = "StoreGoodsList";
    public const string RemainSuffix = " 남음";

    private const double OneDaySeconds = 86400;

    /// <summary>
    /// Days, hours and minutes from one day up, hours, minutes and seconds under it. At zero a store
    /// list's label reads "판매종료"; elsewhere the receiver gets the label's grandparent object.
    /// </summary>
    public static IEnumerator SetTimerText(string endDate, TextLabel? timerLabel, bool isRemain, string startDate,
        ChannelFloatingBanner.ChannelFloatingItemReceiver? receiver)
    {
        var counter = FirstCounter(endDate, isRemain, startDate);
        while (counter > 0)
        {
            var span = ToSpan(counter);
            Show(timerLabel, counter >= OneDaySeconds ? DayText(span) : span.ToString("c", CultureInfo.InvariantCulture));
            var wait = NextWait(counter);
            counter -= wait;
            yield return new WaitSeconds(wait);
        }
        var parent = Exists(timerLabel) ? timerLabel!.Owner.Parent : null;
        var grandparent = parent?.Parent;
        if (parent == null || grandparent == null)
            yield break;
        if (grandparent.Name == StoreGoodsListName)
            timerLabel!.Text = SoldOutText;
        else
            receiver?.Invoke(grandparent);
    }

    /// <summary>As <see cref="SetTimerText"/>, always hh:mm:ss under a day; at zero "00:00:00" and then the callback.</summary>
    public static IEnumerator SetTimerTextCallBack(string endDate, TextLabel? timerLabel, bool isRemain, string startDate, Action? callback)
    {
        var counter = FirstCounter(endDate, isRemain, startDate);
        while (counter > 0)
        {
            var span = ToSpan(counter);
            Show(timerLabel, counter >= OneDaySeconds ? DayText(span) : span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
            var wait = NextWait(counter);
            counter -= wait;
            yield return new WaitSeconds(wait);
        }
        Show(timerLabel, "00:00:00");
        callback?.Invoke();
    }

    /// <summary>Days from one day up, else hours and minutes, with an optional prefix and the suffix " 남음".</summary>
    public static IEnumerator SetRankingFestaTimerText(long remainSeconds, TextLabel? timerLabel, string prefix, bool isRemainText)
    {
        if (!Exists(timerLabel))
            yield break;
        var hasPrefix = !string.IsNullOrEmpty(prefix);
        var suffix = isRemainText ? RemainSuffix : "";
        var inv = CultureInfo.InvariantCulture;
        double counter = remainSeconds;
        while (counter > 0)
        {
            var span = ToSpan(counter);
            var hours = span.Hours.ToString("00", inv);
            var minutes = span.Minutes.ToString("00", inv);
            string text;
            if (counter >= OneDaySeconds)
                text = hasPrefix ? string.Format(inv, "{0} {1}일", prefix, span.Days) : span.Days.ToString(inv) + "일";
            else
                text = hasPrefix ? string.Format(inv, "{0} {1}:{2}", prefix, hours, minutes) : hours + ":" + minutes;
            Show(timerLabel, text + suffix);
            var wait = NextWait(counter);
            counter -= wait;
            yield return new WaitSeconds(wait);
        }
        Show(timerLabel, (hasPrefix ? string.Format(inv, "{0} 00:00", prefix) : "00:00") + suffix);
    }

    // Dates or seconds that do not read fail the countdown's first step, with nothing shown; the error
    // names no value, since the texts come from answers.
    private static double FirstCounter(string endDate, bool isRemain, string startDate) =>
        TryFirstCounter(endDate, isRemain, startDate, out var counter) ? counter : throw new FormatException("a countdown's dates or seconds do not read");

    private static bool TryFirstCounter(string endDate, bool isRemain, string startDate, out double counter)
    {
        counter = 0;
        if (isRemain)
            return double.TryParse(endDate, NumberStyles.Float, CultureInfo.InvariantCulture, out counter) && !double.IsNaN(counter);
        if (!TryParseDateTime(endDate, out var end))
            return false;
        var startText = string.IsNullOrEmpty(startDate) ? GetDateTime(DateTimeFormat).ToString(CultureInfo.InvariantCulture) : startDate;
        if (!TryParseDateTime(startText, out var start))
            return false;
        counter = (end - start).TotalSeconds;
        return true;
    }

    private static bool TryParseDateTime(string? text, out DateTime value) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    /// <summary>
    /// Once a minute above a day, aligned so that one tick lands on exactly 86399 seconds left; every
    /// second below. The wait is single precision, and the counter goes down by exactly that wait.
    /// </summary>
    private static float NextWait(double counter) =>
        counter >= OneDaySeconds ? (float)Math.Min(counter - (OneDaySeconds - 1), 60) : 1f;

    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    private static string DayText(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0}일 {1:00}:{2:00}", span.Days, span.Hours, span.Minutes);

    private static bool Exists(Component? label) => label != null && label.IsAlive;

    private static void Show(TextLabel? label, string text)
    {
        if (Exists(label))
            label!.Text = text;
    }
}
