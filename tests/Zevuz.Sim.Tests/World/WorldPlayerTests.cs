/*
 * Checks the player's ledger from three sides: the friend ranking of the portal, the gift box on
 * the web gateway, and the frames that a raw TCP peer receives from the game gateway. One world is
 * started per test and shared by the helpers, so a value set on its player is what the next call
 * sees. Claim and Call wrap the web side, while the login test speaks the wire protocol itself.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Tests.Gateway;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;
using C2C = hlm.rvt.protocol.contents_to_contents;
using Ctg = hlm.rvt.protocol.client_to_user_gateway;

namespace Zevuz.Sim.Tests.World;

/// <summary>The world's player as the friend pages, the event gifts and the game server's pushes see it.</summary>
public sealed class WorldPlayerTests : IDisposable
{
    private const string Board = "/apps/1/leaderboards/1/@default/@default/friendsAll";
    private static readonly long s_player = SimAccounts.Default.MemberNumber;
    private readonly SimWorld _world = SimWorld.Start();

    [Fact]
    public void The_players_own_rank_row_is_its_ledger_and_ranks_where_its_money_puts_it()
    {
        _world.FriendPortal.SetMe(s_player, SimAccounts.Default.Nickname);
        _world.Player.Level = 25;
        _world.Player.Carried = 4_550_000_000;

        var list = JsonNode.Parse(_world.FriendPortal.Answer("POST", Board, "{}")!.Value.Value)!["list"]!.AsArray();

        // Single throws when the player's row is missing or listed twice, so this also checks that
        // the player appears once among the friends.
        var me = list.Single(e => e!["member_id"]!.GetValue<long>() == s_player)!;
        Assert.Equal((6, 25, 4_550_000_000L), (me["ranking"]!.GetValue<int>(), me["item_title"]!.GetValue<int>(), me["score"]!.GetValue<long>()));
        // The rank number alone would not prove the order of the rows, so the scores must also
        // equal their own descending sort.
        var scores = list.Select(e => e!["score"]!.GetValue<long>()).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
    }

    [Fact]
    public void An_event_banners_gift_goes_to_the_gift_box_once_and_receive_all_pays_its_chips()
    {
        var marbles = _world.Player.Marbles;
        Claim(102);
        // The same banner is claimed again; this must neither add a second gift nor raise the sums
        // below.
        Claim(102);

        var gifts = Call("giftbox/list")["value"]!["giftbox_list"]!["gift_info_list"]!.AsArray();
        Assert.Single(gifts, g => g!["goods_path"]!.GetValue<string>() == "이벤트 선물");
        var all = Call("giftbox/receive_all");

        // The banner's gift counts once. The total of 3 leaves two other gifts in the box, which
        // account for the 500 and the 100; a repeated claim would make it 4.
        Assert.Equal(marbles + 500 + 100 + Zevuz.Sim.Events.EventBannerHandler.GiftChips, _world.Player.Marbles);
        Assert.Equal(3, all["value"]!["gift_recvs"]!["total_cnt"]!.GetValue<int>());
    }

    [Fact]
    public void The_jackpots_state_reaches_a_player_right_after_its_login_complete_notice()
    {
        using var peer = new RawPeer(_world.Gateway.TcpPort);
        // The member number travels as ASCII digits, formatted with the invariant culture so that
        // the machine's settings cannot alter it.
        peer.Send(1, 2, new Ctg.ReqLogin { Request_key = 1, Ssn = 179, Membership_type = 1, Member_info = System.Text.Encoding.ASCII.GetBytes(s_player.ToString(System.Globalization.CultureInfo.InvariantCulture)) });

        var frames = new List<(short, short)>();
        // Reads just three frames, in order of arrival. The bodies of the first two are ignored;
        // only category 112 carries the jackpot text.
        for (var i = 0; i < 3; i++)
        {
            var (category, type, body) = peer.Receive();
            frames.Add((category, type));
            if (category != 112)
                continue;
            var text = System.Text.Encoding.UTF8.GetString(GatewayWire.Decode<C2C.ForwardToObject>(body).Message!);
            Assert.Contains("\"type\":\"state\"", text, StringComparison.Ordinal);
            Assert.Contains("\"money\":1234567890", text, StringComparison.Ordinal);
        }

        // The list is compared in order, so a state frame that arrives ahead of the login frames
        // fails.
        Assert.Equal([(2, 2), (2, 13), (112, (short)C2C.MessageType.kForwardToObject)], frames);
        // The count follows the send, so the frame can arrive before it is raised.
        Patience.Until(() => _world.Jackpots.StatesSent == 1, "the jackpots' state counted as sent");
        Assert.Equal(1, _world.Jackpots.StatesSent);
    }

    /// <summary>
    /// The answer is dropped, so a refused claim shows only in the gift box.
    /// </summary>
    private void Claim(int banner) => Call("banner/reward_event", "{\"banner_id\":" + banner + "}");

    private JsonNode Call(string path, string parameters = "{}") =>
        JsonNode.Parse(_world.Web.Answer(new WebCall("http://x/api/" + path + "#1", path, parameters, false, s_player), out _).text)!;

    public void Dispose() => _world.Dispose();
}
