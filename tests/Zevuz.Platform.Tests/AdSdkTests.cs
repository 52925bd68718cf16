/*
 * Exercises AdSdk directly, with no host or Java bridge: a script sets how a unit answers, and the
 * answer reaches the callback before Show or RequestStatus returns, so no stepping is needed.
 */
namespace Zevuz.Platform.Tests;

public sealed class AdSdkTests
{
    [Fact]
    public void Shows_are_recorded_per_unit_and_answered_by_script()
    {
        var ads = new AdSdk();
        var outcomes = new List<AdOutcome>();
        ads.Script("TQB_V_T", AdOutcome.NoFill);
        ads.Show("TQB_V_T", outcomes.Add);
        ads.Show("TQB_V_E", outcomes.Add);
        // Replaces the unit's NoFill for later shows; TQB_V_E, which has no script, gave Completed
        // in between.
        ads.Script("TQB_V_T", AdOutcome.ClosedEarly);
        ads.Show("TQB_V_T", outcomes.Add);

        Assert.Equal([AdOutcome.NoFill, AdOutcome.Completed, AdOutcome.ClosedEarly], outcomes);
        Assert.Equal(2, ads.ShowsOf("TQB_V_T"));
        Assert.Equal(["TQB_V_T", "TQB_V_E", "TQB_V_T"], ads.Shows);
    }

    [Fact]
    public void A_unit_is_live_until_scripted_otherwise()
    {
        var ads = new AdSdk();
        var answers = new List<bool>();
        ads.RequestStatus("TQB_V_T", answers.Add);
        ads.SetLive("TQB_V_T", false);
        ads.RequestStatus("TQB_V_T", answers.Add);
        Assert.Equal([true, false], answers);
    }
}
