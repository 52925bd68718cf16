/*
 * Checks that finished games reach both the my-info web answer and the player's profile record.
 * Each is read before and after three counted games and compared by difference, so the fixture's
 * past totals need not be known here.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.WebGateway;
using Zevuz.Sim.World;

namespace Zevuz.Sim.Tests.Accounts;

/// <summary>The my-info records: the fixture's past plus the games the account played in the world, by game.</summary>
public class PlayRecordHandlerTests
{
    private static readonly long s_player = SimAccounts.Default.MemberNumber;

    private static JsonNode Records(SimWorld world) =>
        JsonNode.Parse(world.Web.Answer(new WebCall("http://127.0.0.1/zv/api/user/my_info#1", PlayRecordHandler.Path, "{}", false, s_player), out _).text)!["value"]!["play_info_list"]!;

    /// <summary>
    /// The order matters to Item1 to Item5 below: today's wins and losses, total wins and losses,
    /// then the largest win.
    /// </summary>
    private static (long, long, long, long, long) Of(JsonNode record) =>
        (record["today_win"]!.GetValue<long>(), record["today_lose"]!.GetValue<long>(), record["total_win"]!.GetValue<long>(), record["total_lose"]!.GetValue<long>(), record["total_max_win_money"]!.GetValue<long>());

    [Fact]
    public void The_records_add_each_game_played_to_its_game_and_the_profile_counts_them_too()
    {
        using var world = new SimWorld();
        var before = Records(world);
        var two = Of(before["2CARD"]!);
        var three = Of(before["3CARD"]!);
        // Must be a snapshot that later games leave alone, or the comparison at the end would
        // measure it against itself.
        var profile = world.Player.Record;

        // Large enough to replace the fixture's best two-card win; the two losses leave the
        // maximum of their game as it was.
        world.Player.CountGame(threeCards: false, won: true, take: 999_999_999);
        world.Player.CountGame(threeCards: false, won: false, take: -5000);
        world.Player.CountGame(threeCards: true, won: false, take: -7000);

        var after = Records(world);
        Assert.Equal((two.Item1 + 1, two.Item2 + 1, two.Item3 + 1, two.Item4 + 1, 999_999_999L), Of(after["2CARD"]!));
        Assert.Equal((three.Item1, three.Item2 + 1, three.Item3, three.Item4 + 1, three.Item5), Of(after["3CARD"]!));
        // The profile adds both kinds of game together: one win, and one loss from each kind.
        Assert.Equal((profile.TotalWin + 1, profile.TotalLose + 2), (world.Player.Record.TotalWin, world.Player.Record.TotalLose));
        // Another account's page stays its own.
        Assert.Equal(0, world.Ledgers.Of(s_player + 1).Games(threeCards: false).Wins);
    }
}
