namespace EndToEnd.Tests;

/// <summary>The ad flows on the app's road: the ad SDK after the login, the free-charge station's offerwall on a side trip.</summary>
public class AdVisitTests
{
    [Fact]
    public void The_login_starts_the_ad_sdk_and_the_free_charge_visit_opens_the_offerwall_and_comes_back()
    {
        var (code, text) = AppOutput.Run("--visit", "FreeCharge");

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text, [
            "ad SDK initialised", "lobby ready", "visit FreeCharge", "offerwall: unit TQB_OFFERWALL, hiding CPI,CPE",
            "offerwall closed, back to Channel", "lobby ready",
        ]);
        Assert.DoesNotContain("0123456789abcdef0123456789abcdef", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
    }
}
