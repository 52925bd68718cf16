using System.Text.Json.Nodes;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.MiniGame;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.MiniGame;

public sealed class MiniGameHandlerTests
{
    private readonly AccountLedgers _ledgers = new(() => 1001);
    private readonly MiniGameHandler _server;

    public MiniGameHandlerTests() => _server = new MiniGameHandler(_ledgers);

    private MoneyLedger Ledger => _ledgers.Of(1001);

    private JsonNode Ask(string path, long srl, out WebAnswer answer)
    {
        answer = _server.Answer(new WebCall("http://127.0.0.1/zv/api/" + path, path, $"{{\"mini_game_srl\":{srl}}}", false, 1001), 1001)!;
        return JsonNode.Parse(answer.Json!)!;
    }

    private long Code(long srl) => Ask("minigame/play", srl, out _)["value"]!["mini_game_play"]!["result_code"]!.GetValue<long>();

    [Fact]
    public void A_chance_play_debits_the_tickets_and_the_price_and_credits_the_row_once()
    {
        Ledger.Tickets = 3;
        Ledger.Rubies = 5;
        var carried = Ledger.Carried;
        _server.NextRow = 4;
        _server.NextFault = WebFault.NoAnswer;

        var play = Ask("minigame/play", 11, out var answer);

        Assert.Equal(WebFault.NoAnswer, answer.Fault);
        Assert.Equal(4, play["value"]!["mini_game_play"]!["mini_game_d_srl"]!.GetValue<int>());
        Assert.Equal((2L, 2L, carried + 100_000 * 13), (Ledger.Tickets, Ledger.Rubies, Ledger.Carried));
        Assert.Equal(Ledger.Carried, play["value"]!["asset_info"]!["cur_money"]!.GetValue<long>());
        var info = Ask("minigame/info", 6, out _)["value"]!["mini_game_info"]!.AsArray();
        Assert.Equal((6L, 11L, 9L), (info[0]!["mini_game_srl"]!.GetValue<long>(), info[1]!["mini_game_srl"]!.GetValue<long>(), info[0]!["remain_cnt"]!.GetValue<long>()));
        Assert.Equal(WebFault.None, (Ask("minigame/play", 6, out var next), next.Fault).Item2);
    }

    [Fact]
    public void Refusals_follow_the_ledger_and_book_nothing()
    {
        Ledger.Tickets = 5;
        Ledger.Rubies = 2;
        Assert.Equal(-4, Code(11));
        Ledger.Tickets = 0;
        Assert.Equal(-3, Code(6));
        Ledger.Tickets = 5;
        _server.MaxPlays = 0;
        Assert.Equal(-1, Code(8));
        Assert.Equal(-2, Code(99));
        Assert.Equal((0, 5L, 2L), (_server.PlaysBooked, Ledger.Tickets, Ledger.Rubies));
    }

    [Fact]
    public void The_lounge_lists_its_products_with_the_account_s_holdings()
    {
        Ledger.Tickets = 4;
        var value = Ask("minigame/lounge", 0, out _)["value"]!;
        Assert.Equal(MiniGameHandler.LoungeKinds, value["minigame_product_list"]!.AsArray().Select(p => p!["mini_game_srl"]!.GetValue<long>()));
        Assert.Equal(4, value["asset_info"]!["ticket"]!.GetValue<long>());
        Assert.Equal(Ledger.Marbles, value["asset_info"]!["pokerchip_cnt"]!.GetValue<long>());
    }

    [Fact]
    public void A_scripted_answer_goes_out_once_and_books_nothing()
    {
        Ledger.Tickets = 3;
        _server.ScriptCode("LJ013");
        Ask("minigame/play", 6, out var scripted);
        Assert.Equal(MiniGameScripts.For("LJ013").Body, scripted.Json);
        Assert.Equal((0, 3L), (_server.PlaysBooked, Ledger.Tickets));

        Assert.Equal(1, Code(6));
        Assert.Equal(1, _server.PlaysBooked);
    }
}
