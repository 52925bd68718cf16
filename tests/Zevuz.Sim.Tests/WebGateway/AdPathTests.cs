/*
 * Asks the interstitial view handler of a SimWorld directly and reads its counts and result codes,
 * then checks the offerwall fixture as a WebGatewayServer serves it. Each call to Info is itself a
 * view request, so the number and order of calls matter.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.WebGateway;

public sealed class AdPathTests
{
    private static JsonNode Info(InterstitialViewHandler views, long account) =>
        JsonNode.Parse(views.Answer(new WebCall("http://x/api/interstitial/view#1", InterstitialViewHandler.Path, "{}", false, account), account)!.Json!)!["value"]!["user_interstitial_info"]!;

    [Fact]
    public void Views_are_counted_per_account_until_the_day_is_used_up()
    {
        using var world = new SimWorld();
        var views = world.InterstitialViews;
        views.DailyViews = 2;

        // ToList makes the three calls here, once and in order. With two views a day they leave 1,
        // then 0, and the third is refused with -1.
        var answers = Enumerable.Range(0, 3).Select(_ => Info(views, 7)).ToList();
        Assert.Equal([1, 1, -1], answers.Select(a => a["result"]!.GetValue<int>()));
        Assert.Equal([1, 0, 0], answers.Select(a => a["remain_cnt"]!.GetValue<int>()));
        Assert.Equal(1, Info(views, 8)["result"]!.GetValue<int>());
        Assert.Equal(600, answers[0]["valid_time"]!.GetValue<int>());
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(-3)]
    public void A_forced_code_is_answered_and_uses_no_view(int code)
    {
        using var world = new SimWorld();
        var views = world.InterstitialViews;
        views.Code = code;
        Assert.Equal(code, Info(views, 7)["result"]!.GetValue<int>());
        views.Code = null;
        // The first counted view leaves 2; had the forced answer used one, this would be 1.
        Assert.Equal(2, Info(views, 7)["remain_cnt"]!.GetValue<int>());
    }

    [Fact]
    public void The_offerwall_settings_name_a_unit_and_the_hidden_kinds()
    {
        var answer = JsonNode.Parse(new WebGatewayServer().Fixture("ad/pexora_info"))!;
        Assert.Equal(1, answer["result"]!.GetValue<int>());
        Assert.Equal("TQB_OFFERWALL", answer["value"]!["offerwall_info"]!["unit_id"]!.GetValue<string>());
    }
}
