/*
 * Checks that the banner handler pays each gift once per banner and player, lists it as received,
 * and leaves other paths alone. Call sends a path and its parameters for a chosen account and
 * parses the answer.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Events;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Events;

public class EventBannerHandlerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so gifts taken in one are not remembered in
    /// another.
    /// </summary>
    private readonly EventBannerHandler _server = new(new WebGatewayServer().Fixture);

    private JsonNode Call(string path, string parameters, long account) =>
        JsonNode.Parse(_server.Answer(new WebCall("http://127.0.0.1/" + path, path, parameters, false), account)!.Json!)!;

    [Fact]
    public void A_gift_is_paid_once_per_banner_and_player_and_listed_as_received()
    {
        // The array sends the four requests at once and in this order; the Select merely reads
        // codes from answers already received.
        var codes = new[]
        {
            Call("banner/reward_event", "{\"banner_id\":102,\"goods_id\":5001}", 1),
            Call("banner/reward_event", "{\"banner_id\":102,\"goods_id\":5001}", 1),
            Call("banner/reward_event", "{\"banner_id\":102,\"goods_id\":5001}", 2),
            Call("banner/reward_event", "garbage", 2),
        }.Select(a => a["value"]!["result_code"]!.GetValue<int>());

        // Paid, already taken, paid to another player, unreadable parameters.
        Assert.Equal([1, 2, 1, 0], codes);
        var list = Call("banner/floatingevent", "", 1)["value"]!;
        Assert.Equal(3, list["event_banner_info"]!.AsArray().Count);
        Assert.Equal(102, Assert.Single(list["user_event_reward_info"]!.AsArray())!["floating_id"]!.GetValue<int>());
        Assert.Empty(Call("banner/floatingevent", "", 3)["value"]!["user_event_reward_info"]!.AsArray());
    }

    [Fact]
    public void Other_paths_are_left_to_the_fixtures()
    {
        Assert.Null(_server.Answer(new WebCall("u", "lobby", "", false), 1));
    }
}
