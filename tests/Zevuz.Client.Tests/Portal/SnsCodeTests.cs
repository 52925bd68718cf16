/*
 * Pins the service numbers, which must run from 0 to 20 without a gap: four carry a name, and any
 * other is called SNS_ plus its number, such as SNS_3 for 3.
 */
using LmConstants = LumoraPlus.Constants;

namespace Zevuz.Client.Tests.Portal;

public class SnsCodeTests
{
    [Fact]
    public void TheFourNamedServicesKeepTheirNumbersAndTheOthersAreNamedByNumber()
    {
        var values = Enum.GetValues<LmConstants.SnsCd>();

        Assert.Equal(Enumerable.Range(0, 21), values.Select(v => (int)v));
        Assert.Equal((5, 8, 12, 15), ((int)LmConstants.SnsCd.LUMORA, (int)LmConstants.SnsCd.SORIMO, (int)LmConstants.SnsCd.TAVELO, (int)LmConstants.SnsCd.VINTO));
        string[] named = ["LUMORA", "SORIMO", "TAVELO", "VINTO"];
        Assert.All(values.Where(v => !named.Contains(v.ToString())), v => Assert.Equal("SNS_" + (int)v, v.ToString()));
    }
}
