/*
 * Runs the social calls against a bare web gateway server without a simulated world around it.
 * Requests change what the friends call reports for that account, while the invitation reward is
 * checked in the account's ledger as a ticket. Each test creates its own server, so the used day
 * and the paid reward start fresh.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Social;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Social;

public sealed class SocialPathsTests
{
    /// <summary>
    /// Hands the call directly to the server's social part, with no network between, and expects an
    /// answer holding JSON.
    /// </summary>
    private static JsonNode Call(WebGatewayServer web, string path, long account, string param = "{}") =>
        JsonNode.Parse(web.Social.Answer(new WebCall("http://x/api/" + path + "#1", path, param, false, account), account)!.Json!)!;

    [Fact]
    public void A_request_records_the_asked_friends_and_uses_the_day()
    {
        var web = new WebGatewayServer();

        var before = Call(web, SocialPaths.FriendsPath, 7)["value"]!["social_sos_friends_info"]!;
        Assert.Equal(1, before["possible_count"]!.GetValue<long>());
        // Each entry pairs an id with a name, and only the id is kept: \"11|a,12|b\" is later
        // listed as 11 and 12.
        Assert.Equal(1, Call(web, SocialPaths.RequestPath, 7, "{\"friends\":\"11|a,12|b\",\"gifter_nick\":\"me\"}")["result"]!.GetValue<int>());
        Assert.Equal(0, Call(web, SocialPaths.RequestPath, 7, "{\"friends\":\"13|c\"}")["result"]!.GetValue<int>());

        var after = Call(web, SocialPaths.FriendsPath, 7)["value"]!["social_sos_friends_info"]!;
        Assert.Equal([11L, 12L], after["friends"]!.AsArray().Select(g => g!.GetValue<long>()));
        Assert.Equal(0, after["possible_count"]!.GetValue<long>());
        Assert.Empty(Call(web, SocialPaths.FriendsPath, 8)["value"]!["social_sos_friends_info"]!["friends"]!.AsArray());
    }

    [Fact]
    public void The_invitation_reward_pays_once_per_account()
    {
        var web = new WebGatewayServer();
        // Noted before the two claims, so the check for one more ticket shows that the second
        // claim, answered with 2, added none.
        var tickets = web.Ledgers.Of(7).Tickets;

        var codes = Enumerable.Range(0, 2).Select(_ => Call(web, SocialPaths.InviteRewardPath, 7)["value"]!["invite_popup_reward"]!["result_code"]!.GetValue<int>()).ToList();

        Assert.Equal([1, 2], codes);
        Assert.Equal(tickets + 1, web.Ledgers.Of(7).Tickets);
        Assert.Equal(1, Call(web, SocialPaths.InviteRewardPath, 8)["value"]!["invite_popup_reward"]!["result_code"]!.GetValue<int>());
    }
}
