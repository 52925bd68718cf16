/*
 * Exercises the simulated portal behind the friend page, and the consent gift that is paid on the
 * web side. Requests go straight to Answer with a method, path and JSON body; null comes back for
 * a path the portal does not know. Portal state such as Withdrawn, Blocked and Faults is set by
 * the test first and then shapes the replies. The last test uses a whole world instead, because
 * the gift changes a ledger.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Friends;

/// <summary>The simulated portal's friend-page state: leaderboard pages, the daily gift, unblocking, faults; the consent gift on the ledger.</summary>
public sealed class FriendPortalTests
{
    private const string Board = "/apps/1/leaderboards/1/@default/@default/friendsAll";

    /// <summary>
    /// Also asserts success, so refused replies are read without it.
    /// </summary>
    private static JsonNode Value(FriendPortal.Reply? reply)
    {
        Assert.True(reply!.Value.Success);
        return JsonNode.Parse(reply.Value.Value)!;
    }

    [Fact]
    public void The_leaderboard_answers_pages_with_the_total_and_refuses_the_app_friends_form_with_700_when_asked()
    {
        var portal = FriendPortal.WithFriends(5, "나", 60);
        var page = Value(portal.Answer("POST", Board, "{\"app_friend_only\":\"1\",\"start\":\"50\",\"size\":\"50\"}"));
        // The 60 friends and the player make 61. Start is an offset from zero: skipping 50 leaves
        // 11 entries, the first ranked 51.
        Assert.Equal(61, page["total"]!.GetValue<int>());
        Assert.Equal(11, page["list"]!.AsArray().Count);
        Assert.Equal(51, page["list"]![0]!["ranking"]!.GetValue<int>());

        portal.RefuseAppFriendOnly = true;
        var refused = portal.Answer("POST", Board, "{\"app_friend_only\":\"1\"}")!.Value;
        Assert.False(refused.Success);
        Assert.Equal("700", JsonNode.Parse(refused.Value)!["value"]!["result_code"]!.GetValue<string>());
        // The refusal is tied to the app_friend_only form; the other form still succeeds on the
        // same portal.
        Assert.True(portal.Answer("POST", Board, "{\"lm_friend_only\":\"Y\",\"start\":\"0\",\"size\":\"50\"}")!.Value.Success);
    }

    [Fact]
    public void A_gift_is_sent_once_a_friend_a_second_answers_711_and_a_withdrawn_member_110()
    {
        var portal = FriendPortal.WithFriends(5, "나", 2);
        portal.Withdrawn.Add(900002);
        Assert.True(portal.Answer("GET", "/contact/gifts/900001/send/21", "{\"new_friend\":\"N\"}")!.Value.Success);
        var again = portal.Answer("GET", "/contact/gifts/900001/send/21", "{}")!.Value;
        var gone = portal.Answer("GET", "/contact/gifts/900002/send/21", "{}")!.Value;

        Assert.Contains("\"711\"", again.Value, StringComparison.Ordinal);
        Assert.Contains("\"110\"", gone.Value, StringComparison.Ordinal);
        // Three sends, one gift: neither the repeat nor the withdrawn member is counted.
        Assert.Equal(1, portal.GiftsSent);
        var entry = Value(portal.Answer("POST", Board, "{}"))["list"]!.AsArray().First(e => e!["member_id"]!.GetValue<long>() == 900001)!;
        // The board reflects the gift too, as this friend can no longer be sent one.
        Assert.Equal("N", entry["gift_enabled"]!.GetValue<string>());
    }

    [Fact]
    public void Unblocking_removes_the_members_from_the_blocked_list()
    {
        var portal = new FriendPortal();
        portal.Blocked.Add(new FriendPortal.Member(1, "a", "", 0, 1));
        portal.Blocked.Add(new FriendPortal.Member(2, "b", "", 0, 1));
        // "block": false asks for unblocking. Member 1 is not named in the request and stays
        // blocked.
        portal.Answer("POST", "/contact/friends/block/list", "{\"data\":{\"block_list\":[{\"member_id\":2,\"block\":false}]}}");
        Assert.Equal([1L], portal.Blocked.Select(m => m.Id));
    }

    /// <summary>
    /// The first two faults still report success, so they show only in the content. Failure fails
    /// the reply itself, and its text is not checked.
    /// </summary>
    [Theory]
    [InlineData(FriendPortal.Fault.NotJson, true, "not json")]
    [InlineData(FriendPortal.Fault.NoValue, true, "null")]
    [InlineData(FriendPortal.Fault.Failure, false, null)]
    public void A_fault_replaces_the_paths_answer(FriendPortal.Fault fault, bool success, string? value)
    {
        var portal = new FriendPortal();
        // The key has no leading slash, unlike the requested path.
        portal.Faults["contact/invitations/count"] = fault;
        var reply = portal.Answer("GET", "/contact/invitations/count", "")!.Value;
        Assert.Equal(success, reply.Success);
        if (value != null)
            Assert.Equal(value, reply.Value);
        Assert.Null(portal.Answer("GET", "/not/a/friend/path", ""));
    }

    [Fact]
    public void The_consent_gift_pays_its_rubies_once_per_account()
    {
        using var world = new SimWorld();
        var (web, gifts) = (world.Web, world.ContactGift);
        var before = web.Ledgers.Of(7).Rubies;
        var call = new WebCall("http://x/api/giftbox/send", ContactGiftHandler.Path, "{\"gift_type\":6}", false, 7);
        var first = JsonNode.Parse(gifts.Answer(call, 7)!.Json!)!;
        var second = JsonNode.Parse(gifts.Answer(call, 7)!.Json!)!;

        Assert.Equal(1, first["result"]!.GetValue<int>());
        // The repeat is answered with result 0, not an error, and the rubies have risen by 3, not
        // 6.
        Assert.Equal(0, second["result"]!.GetValue<int>());
        Assert.Equal(before + 3, web.Ledgers.Of(7).Rubies);
        Assert.Equal(1, gifts.Paid);
    }
}
