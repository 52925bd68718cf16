/*
 * Checks the data a lobby answer is made of, from fixture text to the amounts written into it.
 * Fixture looks in the override folder first and falls back to the built-in text, and
 * MoneyLedger.Apply then changes the parsed answer in place according to its path. Friends' rooms
 * are looked up separately, by a query string. The tests share no state: each builds its own
 * server, ledger or room list.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Gateway.Backends;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>The lobby's fixtures, the override folder and the money ledger.</summary>
public class LobbyFixtureTests
{
    [Fact]
    public void The_lobby_fixture_lists_every_channel_kind_of_both_money_types_under_counted_categories()
    {
        var value = JsonNode.Parse(new WebGatewayServer().Fixture("lobby"))!["value"]!;
        foreach (var block in new[] { "user_info", "user_grade_info", "channel_info", "free_refill_info" })
            Assert.NotNull(value[block]);
        var channels = value["channel_info"]!["2CARD"]!.AsArray().Concat(value["channel_info"]!["3CARD"]!.AsArray()).ToArray();
        var labels = channels.Select(c => (label: c!["label_type"]!.GetValue<int>(), money: c["money_type"]!.GetValue<int>())).ToHashSet();
        foreach (var label in new[] { 1, 2, 6, 7 })
            Assert.Contains((label, 0), labels);
        Assert.Contains(labels, l => l.money == 1);
        var counted = LobbyCategories.Default().Select(c => c.Category_id).ToHashSet();
        var srls = channels.Select(c => c!["channel_srl"]!.GetValue<int>()).ToArray();
        // The first argument is the superset: every default category must have a channel in the
        // fixture. The next line asks for the opposite too, at least one channel that no category
        // counts.
        Assert.Subset(srls.ToHashSet(), counted);
        Assert.Contains(srls, s => !counted.Contains(s));
    }

    [Fact]
    public void The_override_folder_answers_first_and_no_path_leads_out_of_a_folder()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "user"));
            File.WriteAllText(Path.Combine(dir, "user", "refill.json"), "{\"result\":7}");
            var web = new WebGatewayServer { OverrideFolder = dir };

            Assert.Equal("{\"result\":7}", web.Fixture("user/refill"));
            // The folder holds no lobby.json, so this answer comes from the built-in fixture.
            Assert.Contains("RES_LOBBY", web.Fixture("lobby"), StringComparison.Ordinal);
            // The file really exists one level above the folder passed below, so the null shows
            // that the path is refused and not merely that nothing was found.
            File.WriteAllText(Path.Combine(dir, "secret.json"), "{}");
            Assert.Null(WebGatewayServer.FixtureFile(Path.Combine(dir, "user"), "../secret"));
            Assert.Contains("ERR_NO_FIXTURE", web.Fixture("../../etc/passwd"), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_ledger_credits_each_refill_once_and_the_money_paths_answer_from_it()
    {
        var ledger = new MoneyLedger { Carried = 100, RefillsLeft = 1, RefillReward = 50 };
        var refill = new JsonObject();
        // Apply creates the nodes it needs in an empty answer. The one refill moves the ledger
        // from 100 to 100 + 50 = 150, the refills left from 1 to 0 and the credited count from 0
        // to 1.
        ledger.Apply("user/refill", refill);
        Assert.Equal(50, refill["value"]!["refill_info"]!["reward_money"]!.GetValue<long>());
        Assert.Equal((150, 0, 1), (ledger.Carried, ledger.RefillsLeft, ledger.RefillsCredited));

        // With no refill left the answer carries a result of zero or less and the balance stays at
        // 150.
        var none = new JsonObject();
        ledger.Apply("user/refill", none);
        Assert.True(none["result"]!.GetValue<int>() <= 0);
        Assert.Equal(150, ledger.Carried);

        // The same ledger is applied to a lobby answer, whose own money and refill count must give
        // way to 150 and 0.
        var lobby = JsonNode.Parse(new WebGatewayServer().Fixture("lobby"))!.AsObject();
        ledger.Apply("lobby", lobby);
        Assert.Equal(150, lobby["value"]!["asset_info"]!["cur_money"]!.GetValue<long>());
        Assert.Equal(0, lobby["value"]!["free_refill_info"]!["cnt"]!.GetValue<int>());
    }

    [Fact]
    public void A_friends_room_is_found_by_its_number_only()
    {
        var rooms = new LobbyFriendRooms();
        rooms.Add(12345, roomId: 9001, categoryId: 1102, gameRule: 1, slot: 3);

        Assert.Equal(9001, Assert.Single(rooms.Find("ver2|type=friends_room_info|room_number=12345")).Room_id);
        Assert.Empty(rooms.Find("ver2|type=friends_room_info|room_number=54321"));
        // A query without a room number finds nothing, although a room is registered.
        Assert.Empty(rooms.Find("ver2|type=default|user_cnt=5"));
    }
}
