/*
 * Tests the daily step event and the new player's lobby. The step handler shares its ledgers with
 * the test and takes its clock from a lambda over _now, so a test can seed holdings and move to
 * the next day. SetGamesToday opens tiles, Take claims one and returns its result code, and
 * Statuses reads the four tiles back. In these answers 1 is closed, 2 open and 3 taken.
 */
using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Events;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Events;

public class StepEventHandlerTests
{
    private readonly AccountLedgers _ledgers = new();
    private DateTime _now = new(2026, 5, 1, 10, 0, 0);
    private readonly StepEventHandler _server;

    public StepEventHandlerTests() => _server = new StepEventHandler(_ledgers, () => _now);

    private JsonNode Call(string path, string parameters = "", long account = 1) =>
        JsonNode.Parse(_server.Answer(new WebCall("u", path, parameters, false), account)!.Json!)!["value"]!;

    private int Take(int step, long account = 1) =>
        Call(StepEventHandler.RewardPath, "{\"step\":" + step + "}", account)["step_event_reward"]!["result_code"]!.GetValue<int>();

    /// <summary>
    /// The tiles are properties named "1" to "4", not an array, hence the number turned into text.
    /// </summary>
    private int[] Statuses(long account = 1)
    {
        var steps = Call(StepEventHandler.InfoPath, "", account)["user_step_info"]!;
        return [.. Enumerable.Range(1, 4).Select(i => steps[i.ToString(System.Globalization.CultureInfo.InvariantCulture)]!["status"]!.GetValue<int>())];
    }

    [Fact]
    public void Tiles_open_by_the_days_games_and_are_taken_in_order_once()
    {
        _server.SetGamesToday(1, 60);
        var carried = _ledgers.Of(1).Carried;
        Assert.Equal([2, 2, 1, 1], Statuses());

        // Tile 2 is open but tile 1 has not been taken yet, giving -2. Tile 3 needs more games,
        // giving -1. Taking tile 1 again gives -3, and the unknown step 9 gives 0.
        Assert.Equal(-2, Take(2));
        Assert.Equal(-1, Take(3));
        Assert.Equal(1, Take(1));
        Assert.Equal(-3, Take(1));
        Assert.Equal(1, Take(2));
        Assert.Equal([3, 3, 1, 1], Statuses());
        Assert.Equal(0, Take(9));
        Assert.Equal(carried + 60_000, _ledgers.Of(1).Carried);
        // Another account keeps its own day.
        Assert.Equal([1, 1, 1, 1], Statuses(2));
    }

    [Fact]
    public void The_king_is_flipped_three_times_a_day_for_its_price_and_a_new_day_starts_again()
    {
        var ledger = _ledgers.Of(1);
        ledger.Rubies = 25;
        // Enough games for all four tiles, where 60 opened two.
        _server.SetGamesToday(1, 150);
        foreach (var step in new[] { 1, 2, 3 })
            Assert.Equal(1, Take(step));

        Assert.Equal(1, Take(4));
        // The first flip costs 10 and pays 30: 25 - 10 + 30 = 45. Tiles 1 to 3 pay no rubies.
        Assert.Equal(45, ledger.Rubies);
        Assert.Equal(1, Take(4));
        Assert.Equal(1, Take(4));
        Assert.Equal(0, Call(StepEventHandler.InfoPath)["user_step_info"]!["box_cnt"]!.GetValue<int>());
        Assert.Equal(-3, Take(4));

        _now = _now.AddDays(1);
        // No games are set for the new day, so every tile is closed again, and the three flips are
        // back.
        Assert.Equal([1, 1, 1, 1], Statuses());
        Assert.Equal(3, Call(StepEventHandler.InfoPath)["user_step_info"]!["box_cnt"]!.GetValue<int>());
    }

    [Fact]
    public void A_king_flip_without_the_price_is_refused_and_charges_nothing()
    {
        var ledger = _ledgers.Of(1);
        // One short of the price of 10.
        ledger.Rubies = 9;
        _server.SetGamesToday(1, 200);
        // The earlier tiles are taken first, so that the missing price is what refuses tile 4.
        foreach (var step in new[] { 1, 2, 3 })
            Take(step);
        Assert.Equal(-1, Take(4));
        Assert.Equal(9, ledger.Rubies);
        Assert.Equal(10, Call(StepEventHandler.InfoPath)["step_event_info"]!["eff_value"]!.GetValue<long>());
    }

    [Fact]
    public void A_new_player_lobby_names_the_new_user_type_and_the_first_day_with_the_ledgers_holdings()
    {
        var web = new WebGatewayServer();
        web.Ledgers.Of(5).Carried = 1234;
        var answer = JsonNode.Parse(new NewPlayerLobbyHandler(web).Answer(new WebCall("u", "lobby", "", false), 5)!.Json!)!["value"]!;
        Assert.Equal("3005", answer["qa_user_member_type"]!.GetValue<string>());
        Assert.Equal(1, answer["user_reg_days"]!.GetValue<int>());
        // Null leaves a path other than the lobby unanswered by this handler.
        Assert.Null(new NewPlayerLobbyHandler(web).Answer(new WebCall("u", "banner/floatingevent", "", false), 5));
    }
}
