using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The app's road on pinned deals: a 9·4 that calls two rematches, a tie that calls one over two games,
/// the 3-card tab, and half bets that reach the per-game bet limit. Each rematch is a new deal with its own
/// betting and result; the money adds up from the lobby to the table and back.
/// </summary>
public class TableRulesRoadTests : IClassFixture<TableRulesRoadTests.SharedRuns>
{
    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(
    [
        ["--seed", "31"],
        ["--seed", "22", "--rounds", "2"],
        ["--game", "3"],
        ["--bet", "half", "--seed", "31", "--rounds", "3"],
    ]);

    [Fact]
    public void Seed_31_with_half_bets_reaches_the_bet_limit_where_the_bet_is_cut_and_the_seat_marked()
    {
        var (code, text) = AppOutput.Run("--bet", "half", "--seed", "31", "--rounds", "3");
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "table: deal seed 31",
            "table: no winner: a 9·4 calls a rematch",
            // 루모라0003 went all-in in the first rematch: with nothing left it cannot pay the second's call.
            "table: 루모라0003 all-in",
            "mark allin 1",
            "mark sideBet 0",
            "table: no winner: a 9·4 calls a rematch",
            "rematch offer: 총 1000, 콜비용 1000; player joins",
            "table: rematch of 루모라0001, 루모라0002, pot 10만7250",
            // 하프 would take the player past the 4만 a game; the bet is cut to what the limit leaves.
            "buttons: 다이, 따당 2000, 콜 1000, 쿼터 2만8312, 하프 5만5625",
            "table: 루모라0001 half 1375, money 3006만, pot 10만9625",
            "mark betLimit 0",
            "table: 루모라0002 call 375, money 196만, pot 11만",
            "mark betLimit 3",
            "table: winner 루모라0002 (pot 11만)",
            "table: 루모라0002 takes 7만",
            "table: 루모라0003 takes -3만",
            "table: 루모라0001 takes -4만",
            "result: row 루모라0003 · - · -3만",
            "table: game end, pot 0",
        ]);
        AssertTakesAddUp(text);
        Assert.DoesNotContain("log Exception", text);
    }

    [Fact]
    public void Seed_31_deals_the_player_a_9_4_whose_rematch_meets_another_9_4_before_the_pot_is_taken()
    {
        var (code, text) = AppOutput.Run("--seed", "31");
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "table: deal seed 31",
            "table: game start, ante 1000, pot 3000",
            "table: own cards 4월 9월 (구사)",
            // 구사 against 7끗 and 4끗, nothing above 알리: a rematch.
            "table: 루모라0001 shows 4월 9월 (구사)",
            "table: 루모라0003 shows 5월 2월 (7끗)",
            "table: 루모라0002 shows 1월 3월 (4끗)",
            "voice VoiceDealerRematch94",
            "table: no winner: a 9·4 calls a rematch",
            // The offer says what joining takes, and that is what each joiner pays: 9000 + 3 × 1000.
            "rematch offer: 총 1000, 콜비용 1000; player joins",
            "table: rematch of 루모라0001, 루모라0003, 루모라0002, pot 1만2000",
            "panel 0: 루모라0001 3009만6000",
            "table: rematch deal, pot 1만2000",
            "table: own cards 6월 2월 (8끗)",
            "table: 루모라0001 call 1000",
            // 루모라0003 folds its rematch hand; its stake stays in the pot.
            "table: 루모라0003 die 0, money 2만6000, pot 1만4000",
            "table: 루모라0001 shows 6월 2월 (8끗)",
            "table: 루모라0002 shows 4월 9월 (구사)",
            "table: no winner: a 9·4 calls a rematch",
            // A 9·4 asks the folded seat back: the call and a penalty of 1000 that brings its 4000 up to the
            // 5000 the others put in, 2000 in all; the others pay the call.
            "table: rematch of 루모라0001, 루모라0003, 루모라0002, pot 1만8000",
            "panel 1: 루모라0003 2만4000",
            "table: rematch deal, pot 1만8000",
            "table: own cards 8월 2월 (망통)",
            "table: 루모라0001 shows 8월 2월 (망통)",
            "table: 루모라0003 shows 1월 5월 (6끗)",
            "table: 루모라0002 shows 8월 4월 (2끗)",
            "table: winner 루모라0003 (pot 2만1000)",
            // The pot of 2만1000 less the 7000 it put in itself, the penalty included.
            "table: 루모라0003 takes 1만4000",
            "table: 루모라0002 takes -7000",
            "table: 루모라0001 takes -7000",
            "result: row 루모라0003 · 6끗 · +1만 4000",
            "table: game end, pot 0",
            "table: exit answered, leaving",
            "lobby top bar: 루모라0001 Lv.25 money 3009만 3000",
        ]);
        Assert.Equal(2, Count(text, "rematch offer: "));
        Assert.Equal(2, Count(text, "table: rematch deal"));
        Assert.Single(Regex.Matches(text, "table: winner "));
        AssertTakesAddUp(text);
        Assert.DoesNotContain("log Exception", text);
    }

    [Fact]
    public void Seed_22_over_two_games_ties_the_player_with_a_bot_whose_rematch_the_tie_alone_plays()
    {
        var (code, text) = AppOutput.Run("--seed", "22", "--rounds", "2");
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "table: deal seed 22",
            "table: game start, ante 1000, pot 3000",
            "table: 루모라0001 shows 5월 2월 (7끗)",
            "table: 루모라0003 shows 3월 4월 (7끗)",
            "table: 루모라0002 shows 7월 5월 (2끗)",
            "voice VoiceDealerRematchDraw",
            "table: no winner: equal best hands call a rematch",
            "rematch offer: 총 1000, 콜비용 1000; player joins",
            // Only the tied hands play again; the 2끗 has lost.
            "table: rematch of 루모라0001, 루모라0003, pot 1만1000",
            "table: rematch deal, pot 1만1000",
            "table: 루모라0001 shows 2월 3월 (5끗)",
            "table: 루모라0003 shows 9월 2월 (1끗)",
            "table: winner 루모라0001",
            "table: 루모라0001 takes 7000",
            "table: 루모라0002 takes -3000",
            "table: 루모라0003 takes -4000",
            // Out of the rematch, its hand reads as folded.
            "result: row 루모라0002 · - · -3000",
            "table: game end, pot 0",
            "table: seat 0 루모라0001 3010만7000",
            // The second game, in which the player reserves its exit; it leaves once that game is over.
            "table: game start, ante 1000, pot 3000",
            "player presses the exit button",
            "exit button: \"나가기취소\"",
            "table: winner ",
            "table: game end, pot 0",
            "table: exit answered, leaving",
            "back in the lobby",
        ]);
        Assert.Single(Regex.Matches(text, "table: deal seed"));
        Assert.Equal(2, Count(text, "table: game start"));
        Assert.Single(Regex.Matches(text, "player presses the exit button"));
        Assert.True(text.IndexOf("player presses the exit button", StringComparison.Ordinal) > text.LastIndexOf("table: game start", StringComparison.Ordinal));
        AssertTakesAddUp(text);
        Assert.DoesNotContain("log Exception", text);
    }

    [Fact]
    public void The_3_card_road_takes_its_tab_and_plays_the_pair_its_player_takes()
    {
        var (code, text) = AppOutput.Run("--game", "3");
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "lobby tab: 2장 섯다",
            "lobby ready",
            "player taps the 3장 섯다 tab",
            "lobby tab: 3장 섯다",
            "tap channel 초보 채널",
            "join: channel 초보 채널 (category 1203)",
            "table: deal seed 7",
            "room info: 루모라 섯다에 오신 것을 환영합니다. | 3장 섯다 / 1000 / 하프콜",
            "table: own cards 4월 4월 (4땡)",
            "player opens its first card, 4월",
            // 루모라0003's two cards make 3끗: it folds at the first bet.
            "table: 루모라0003 die 0, money 2만9000, pot 5000",
            "table: own cards 4월 4월 9월 (4땡, 멍텅구리구사, 구사)",
            // The pairs as the panel lists them, worst first by the choice order; the player takes the first.
            "result: pairs offered: 4월 9월 (구사), 4월 9월 (멍텅구리구사), 4월 4월 (4땡)",
            "player takes the first pair",
            "result: pair chosen: 4월 9월 (구사)",
            // The chosen pair is what shows and settles: 구사 against 장삥 (the bot's best of its three: 8끗 and 7끗 are
            // the others) calls a rematch.
            "table: 루모라0001 shows 4월 4월 9월 (구사)",
            "table: 루모라0002 shows 10월 7월 1월 (장삥)",
            "table: no winner: a 9·4 calls a rematch",
            // The 9·4 asks 루모라0003 back: the call and a penalty of 2000 up to the 3000 the others put in.
            // A rematch deals two cards and asks for no choice.
            "table: rematch of 루모라0001, 루모라0003, 루모라0002, pot 1만2000",
            "table: rematch deal, pot 1만2000",
            "table: own cards 1월 9월 (구삥)",
            "table: 루모라0003 call 1000, money 2만5000, pot 1만5000",
            "table: 루모라0001 shows 1월 9월 (구삥)",
            "table: 루모라0003 shows 6월 4월 (세륙)",
            "table: 루모라0002 shows 10월 2월 (2끗)",
            "table: winner 루모라0001 (pot 1만5000)",
            "table: 루모라0001 takes 1만",
            "table: 루모라0002 takes -5000",
            "table: 루모라0003 takes -5000",
            "table: exit answered, leaving",
            "lobby top bar: 루모라0001 Lv.25 money 3011만",
            "lobby tab: 3장 섯다",
        ]);
        Assert.Single(Regex.Matches(text, "result: pairs offered: "));
        Assert.Contains("cards: me: open card 4월 (chosen)", text);
        AssertTakesAddUp(text);
        Assert.DoesNotContain("log Exception", text);
    }

    // Runs whose player holds exactly the ante at a game's start, by the game it happens in: four 3-card roads and a
    // 2-card one, new players of the 10 a game channel.
    public static TheoryData<string[], int> AllInByTheAnte => new()
    {
        { ["--game", "3", "--seed", "613", "--rounds", "4", "--bet", "quarter", "--player", "new"], 2 },
        { ["--game", "3", "--seed", "611", "--rounds", "6", "--bet", "call", "--player", "new"], 4 },
        { ["--game", "3", "--seed", "619", "--rounds", "7", "--bet", "call", "--player", "new", "--visit", "MyInfo"], 4 },
        { ["--game", "3", "--seed", "621", "--rounds", "8", "--bet", "quarter", "--player", "new"], 2 },
        { ["--seed", "506", "--rounds", "6", "--bet", "double", "--player", "new"], 5 },
    };

    [Theory]
    [MemberData(nameof(AllInByTheAnte))]
    public void A_player_the_ante_leaves_with_nothing_is_all_in_without_turns_and_the_table_settles_the_game(string[] args, int game)
    {
        var (code, text) = AppOutput.Run(args);

        Assert.True(code == 0, text);
        var rounds = int.Parse(args[Array.IndexOf(args, "--rounds") + 1], System.Globalization.CultureInfo.InvariantCulture);
        var games = Regex.Split(text, @"\n\[[^\]]*\] table: game start, ").Skip(1).ToList();
        // Every game asked for is dealt, unless the player is led out, without the ante, after the last one dealt.
        var ledOut = games[^1].Contains("table: 루모라0001 cannot pay the ante 10 with 0: led out of the room", StringComparison.Ordinal);
        Assert.True(games.Count == rounds || ledOut, text);
        Assert.True(games.Count >= game, text);
        var allIn = games[game - 1];
        // From its all-in on the player has no turn in that game; the others bet and the game is settled.
        var from = allIn.IndexOf("table: 루모라0001 all-in", StringComparison.Ordinal);
        Assert.True(from >= 0, allIn);
        Assert.DoesNotContain("table: turn of 루모라0001", allIn, StringComparison.Ordinal);
        Assert.DoesNotContain("buttons: ", allIn, StringComparison.Ordinal);
        Assert.Contains("table: winner ", allIn[from..], StringComparison.Ordinal);
        Assert.Contains("table: game end, pot 0", allIn[from..], StringComparison.Ordinal);
        if (args[Array.IndexOf(args, "--game") + 1] == "3")
        {
            // The 3-card game: the open card is still chosen, the third card dealt and a pair of the three taken.
            OutputOrder.AssertInOrder(allIn, ["player opens its first card", "table: 루모라0001 all-in", "table: own cards ", "player takes the first pair", "table: 루모라0001 shows "]);
            Assert.Matches(@"table: own cards \S+ \S+ \S+ \(", allIn);
        }
        AssertTakesAddUp(text);
        Assert.EndsWith("the road is done", Transcript.Lines(text)[^1].text, StringComparison.Ordinal);
        Assert.DoesNotContain("log Exception", text);
    }

    private static int Count(string text, string part) => Regex.Matches(text, Regex.Escape(part)).Count;

    // Every result's takes sum to 0, and the lobby's money after the table is the money before plus the player's takes.
    private static void AssertTakesAddUp(string text)
    {
        var lines = text.Split('\n');
        var results = 0;
        long own = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            // A result's pots are one block of winner lines, then its takes.
            if (!lines[i].Contains("table: winner ", StringComparison.Ordinal) || lines[i - 1].Contains("table: winner ", StringComparison.Ordinal))
                continue;
            var takes = lines.Skip(i).SkipWhile(l => !l.Contains(" takes ", StringComparison.Ordinal)).TakeWhile(l => l.Contains(" takes ", StringComparison.Ordinal))
                .Select(l => Regex.Match(l, @"table: (\S+) takes (.+)$")).ToList();
            Assert.NotEmpty(takes);
            Assert.Equal(0, takes.Sum(t => Money.Won(t.Groups[2].Value)));
            own += takes.Where(t => t.Groups[1].Value == "루모라0001").Sum(t => Money.Won(t.Groups[2].Value));
            results++;
        }
        Assert.True(results > 0);
        var back = text.IndexOf("back in the lobby", StringComparison.Ordinal);
        // The lobby as shown last before the tap (the day's attendance is paid after the first top bar); a new
        // player's care popup takes it to the table without a tap.
        var tap = text.IndexOf("tap channel", StringComparison.Ordinal);
        if (tap < 0)
            tap = text.IndexOf("at the table's door", StringComparison.Ordinal);
        // A marble room plays for marbles.
        var holding = text.Contains("\"money_type\":1", StringComparison.Ordinal) ? 2 : 1;
        const string Holdings = @"lobby top bar: 루모라0001 \S+ money ([^,]+), marbles ([^,]+),";
        var before = Money.Won(Regex.Match(text[text.LastIndexOf("lobby top bar: ", tap, StringComparison.Ordinal)..tap], Holdings).Groups[holding].Value);
        var after = Money.Won(Regex.Match(text[back..], Holdings).Groups[holding].Value);
        Assert.Equal(before + own, after);
    }
}
