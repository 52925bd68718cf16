using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Marble;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Marble;

public sealed class MarbleAndDrawHandlerTests
{
    private readonly AccountLedgers _ledgers = new(() => 1001);
    private DateTime _now = new(2026, 12, 18, 10, 0, 0);
    private readonly MarbleHandler _marble;
    private readonly DrawHandler _draws;

    public MarbleAndDrawHandlerTests()
    {
        _marble = new MarbleHandler(_ledgers, () => _now);
        _draws = new DrawHandler(_ledgers);
    }

    private MoneyLedger Ledger => _ledgers.Of(1001);

    private JsonNode Ask(IWebPathHandler server, string path, string parameters, out WebAnswer answer)
    {
        answer = server.Answer(new WebCall("http://127.0.0.1/zv/api/" + path, path, parameters, false, 1001), 1001)!;
        return JsonNode.Parse(answer.Json!)!["value"]!;
    }

    private JsonNode Ask(IWebPathHandler server, string path, string parameters = "{}") => Ask(server, path, parameters, out _);

    [Fact]
    public void A_watered_tree_grows_on_the_clock_and_a_harvest_credits_its_level_once()
    {
        Ledger.Marbles = 50;
        var water = Ask(_marble, "marbletree/water");
        Assert.True(water["marble_tree_water"]!["success"]!.GetValue<bool>());
        Assert.Equal(120, water["next_level_info"]!["remain_time"]!.GetValue<long>());
        Assert.False(Ask(_marble, "marbletree/harvest")["marble_tree_harvest"]!["success"]!.GetValue<bool>());
        _now = _now.AddSeconds(120);
        var info = Ask(_marble, "marbletree/list")["marble_tree_info"]!;
        Assert.Equal((2, 0L), (info["now_tree_lev"]!.GetValue<int>(), info["remain_time"]!.GetValue<long>()));

        var harvest = Ask(_marble, "marbletree/harvest");
        Assert.Equal(30, harvest["marble_tree_harvest"]!["harvest_marble_cnt"]!.GetValue<long>());
        Assert.Equal((80L, 80L), (Ledger.Marbles, harvest["simple_asset_info"]!["marble_cnt"]!.GetValue<long>()));
        Assert.Equal(0, harvest["next_level_info"]!["now_tree_lev"]!.GetValue<int>());
    }

    [Theory]
    [InlineData(1, 1, 95L)]
    [InlineData(10, 10, 5L)]
    [InlineData(10, 0, 15L)]
    public void An_exchange_moves_marbles_to_money_only_when_the_marbles_suffice(int count, int paidTimes, long marbles)
    {
        Ledger.Marbles = count == 10 && paidTimes == 0 ? 15 : 105;
        _marble.SpendMarbleCnt = 10;
        var carried = Ledger.Carried;
        var value = Ask(_marble, "minigame/marble_exchange", $"{{\"m_count\":{count}}}");
        Assert.Equal(300_000L * paidTimes, value["marble_ex_change"]!["bijou_change_money"]!.GetValue<long>());
        Assert.Equal((marbles, carried + 300_000L * paidTimes), (Ledger.Marbles, Ledger.Carried));
        Assert.Equal(Ledger.Carried, value["simple_asset_info"]!["cur_money"]!.GetValue<long>());
    }

    [Fact]
    public void The_bracket_table_is_sent_only_when_asked_for()
    {
        Assert.NotNull(Ask(_marble, "minigame/marble_exchange_info", "{\"key\":\"lev_ex_info, simple_asset_info, spend_marble_cnt\"}")["lev_ex_info"]);
        Assert.Null(Ask(_marble, "minigame/marble_exchange_info", "{\"key\":\"simple_asset_info, spend_marble_cnt\"}")["lev_ex_info"]);
    }

    [Fact]
    public void A_draw_takes_one_entry_and_credits_up_to_the_limit_even_when_its_answer_is_lost()
    {
        DrawHandler.SetEntries(Ledger, DrawHandler.LuckyCardItem, 1);
        Ledger.MoneyLimit = Ledger.Carried + 3_000_000;
        _draws.NextPrize = 1;
        _draws.Faults["event/gacha/lucky_card"] = WebFault.NoAnswer;
        var result = Ask(_draws, "event/gacha/lucky_card", "{}", out var answer)["random_gacha_result"]!;
        Assert.Equal(WebFault.NoAnswer, answer.Fault);
        Assert.Equal(5_000_000, result["reward_money"]!.GetValue<long>());
        Assert.Equal((0, Ledger.MoneyLimit), (DrawHandler.Entries(Ledger, DrawHandler.LuckyCardItem), Ledger.Carried));

        var refused = Ask(_draws, "event/gacha/lucky_card")["random_gacha_result"]!;
        Assert.True(refused["result"]!.GetValue<int>() < 0);
        Assert.Equal(1, _draws.DrawsBooked);
        Assert.Equal(0, Ask(_draws, "event/lucky_card_info")["card_cnt"]!.GetValue<int>());
    }

    [Fact]
    public void An_omitted_block_leaves_the_answer_once()
    {
        _marble.Omit["minigame/world"] = "marble_tree_info";
        Assert.Null(Ask(_marble, "minigame/world")["marble_tree_info"]);
        Assert.NotNull(Ask(_marble, "minigame/world")["marble_tree_info"]);
        _marble.Omit["minigame/world"] = "marble_product_list[0]";
        Assert.Null(Ask(_marble, "minigame/world")["marble_product_list"]![0]);
    }
}
