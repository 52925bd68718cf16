/*
 * Checks the defaults of a new invitation offer and the time until which a showing counts.
 * ShownUntil adds a term in hours or minutes to the last showing.
 */
using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The invitation offer's data: its defaults and a showing term of any size.</summary>
public sealed class InductionInviteDataTests
{
    [Fact]
    public void A_new_offer_asks_for_three_invitations_for_the_default_reward()
    {
        var data = new InductionInvitePopup_0.InductionInviteData();
        Assert.Equal((3, "초대박복권", 0L), (data.targetCount, data.rewardString, data.displayTerm));
    }

    /// <summary>
    /// With the flag set the term counts hours, otherwise minutes: 24 gives the same time next day,
    /// 30 gives 10:30. Terms that would leave DateTime's range stop at its largest or smallest
    /// value instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(24, true, "2026-12-19T10:00:00")]
    [InlineData(30, false, "2026-12-18T10:30:00")]
    [InlineData(long.MaxValue, true, "9999-12-31T23:59:59.9999999")]
    [InlineData(long.MinValue, true, "0001-01-01T00:00:00")]
    public void The_next_showing_is_the_term_after_the_last_and_stays_within_the_calendar(long term, bool hours, string until)
    {
        var shown = new DateTime(2026, 12, 18, 10, 0, 0);
        Assert.Equal(DateTime.Parse(until, System.Globalization.CultureInfo.InvariantCulture), InductionInvitePopup_0.ShownUntil(shown, term, hours));
    }
}
