/*
 * Exercises the social calls of a simulated world: asking friends for help, and the reward for
 * inviting. Calls go straight to the world's social handler, and the results are read back from
 * later answers or from the gift box. Both features keep their state per account, which is why
 * account 8 is asked after account 7 has used its turn.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Social;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Social;

public sealed class SocialHandlerTests
{
    /// <summary>
    /// Passes the account both inside the call and beside it, and throws if the handler returns no
    /// answer or one without JSON.
    /// </summary>
    private static JsonNode Call(SimWorld web, string path, long account, string param = "{}") =>
        JsonNode.Parse(web.Social.Answer(new WebCall("http://x/api/" + path + "#1", path, param, false, account), account)!.Json!)!;

    [Fact]
    public void A_request_records_the_asked_friends_and_uses_the_day()
    {
        using var web = new SimWorld();

        var before = Call(web, SocialHandler.FriendsPath, 7)["value"]!["social_sos_friends_info"]!;
        Assert.Equal(1, before["possible_count"]!.GetValue<long>());
        Assert.Equal(1, Call(web, SocialHandler.RequestPath, 7, "{\"friends\":\"11|a,12|b\",\"gifter_nick\":\"me\"}")["result"]!.GetValue<int>());
        // The day's one request is spent, so this answers 0 and friend 13 must be missing from the
        // list below.
        Assert.Equal(0, Call(web, SocialHandler.RequestPath, 7, "{\"friends\":\"13|c\"}")["result"]!.GetValue<int>());

        var after = Call(web, SocialHandler.FriendsPath, 7)["value"]!["social_sos_friends_info"]!;
        Assert.Equal([11L, 12L], after["friends"]!.AsArray().Select(g => g!.GetValue<long>()));
        Assert.Equal(0, after["possible_count"]!.GetValue<long>());
        Assert.Empty(Call(web, SocialHandler.FriendsPath, 8)["value"]!["social_sos_friends_info"]!["friends"]!.AsArray());
    }

    [Fact]
    public void The_invitation_reward_pays_once_per_account()
    {
        using var web = new SimWorld();

        // ToList makes both calls run here, once each, before the gift box is read.
        var codes = Enumerable.Range(0, 2).Select(_ => Call(web, SocialHandler.InviteRewardPath, 7)["value"]!["invite_popup_reward"]!["result_code"]!.GetValue<int>()).ToList();

        // The popup promises a 초대박복권: one lands in the gift box, once.
        Assert.Equal([1, 2], codes);
        Assert.Equal(["초대박복권"], web.Rewards.GiftsOf(7).Select(g => g["icon_descr"]!.GetValue<string>()));
        Assert.Equal(1, Call(web, SocialHandler.InviteRewardPath, 8)["value"]!["invite_popup_reward"]!["result_code"]!.GetValue<int>());
    }
}
