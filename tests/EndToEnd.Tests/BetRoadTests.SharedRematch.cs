namespace EndToEnd.Tests;

// A 9·4 whose rematch nobody still in can join: the 3-card room, the player pressing 하프, seed 116. In its
// seventh game the three seats have each put in the room's limit (4만) when the player's 구사 calls a rematch.
// Against it a tie that nobody can replay after a loser's stake went in: seed 1259 with 하프, fourth game.
public partial class BetRoadTests
{
    private static readonly string[] s_sharedRematch = ["--seed", "116", "--bet", "half", "--game", "3", "--rounds", "8", "--visit", "MyInfo"];
    private static readonly string[] s_tieTaken = ["--seed", "1259", "--rounds", "5", "--bet", "half", "--visit", "MyInfo"];

    private const string NobodyCouldJoin = "table: no winner: nobody still in could join the rematch";

    [Fact]
    public void A_rematch_nobody_can_join_pays_back_what_each_matched_and_is_nobodys_win()
    {
        var (lines, text) = ReadTrue(s_sharedRematch);

        // The game's end, from the 9·4 to the game's end: the pot goes back, nobody is named its winner.
        var from = Array.IndexOf(lines, "table: no winner: a 9·4 calls a rematch");
        Assert.True(from >= 0, text);
        var to = Array.FindIndex(lines, from, l => l.StartsWith("table: game end", StringComparison.Ordinal));
        var end = lines[from..to];
        OutputOrder.AssertInOrder(string.Join('\n', end),
        [
            "alert centre: 1판 최대 베팅한도를 초과하여↵9·4재경기에 참여할 수 없습니다.",
            "table: nobody joins the rematch, pot 12만",
            NobodyCouldJoin,
            "table: pot 12만 back to 루모라0002, 루모라0001, 루모라0004 by what each matched",
            "table: 루모라0001 takes 0",
            "table: 루모라0004 takes 0",
            "table: 루모라0002 takes 0",
        ]);
        Assert.DoesNotContain(end, l => l.StartsWith("table: winner", StringComparison.Ordinal) || l.StartsWith("result: winner", StringComparison.Ordinal)
            || l.StartsWith("mark winner", StringComparison.Ordinal) || l.StartsWith("voice VoicePlayer", StringComparison.Ordinal));
        Assert.DoesNotContain("rematch of ,", text);

        // The player won no game of the run: no first-win notice, and its 3-card record (the page's 10 wins and
        // 30 losses before) has no more wins, and a loss for each of the seven games it lost.
        Assert.DoesNotContain("시즌 첫 승리", text);
        Assert.DoesNotContain(lines, l => l.StartsWith("result: winner 내", StringComparison.Ordinal));
        Assert.Contains("  MyInfo 3장 record: 총 47전 10승 37패", text);
        Assert.DoesNotContain("tweens at once", text);
    }

    // After a 9·4's rematch 루모라0002 and 루모라0003 tie at 6끗 over the player's 5끗; the tie's rematch cannot be
    // played (루모라0003 is all-in, 루모라0002 at the limit). The player's 4만 went to the two: they won the game
    // together, each pot shared by what each matched, and the player lost it with its 5끗.
    [Fact]
    public void A_tie_nobody_can_replay_that_took_a_losers_stake_is_won_by_the_tied_seats()
    {
        var (lines, text) = ReadTrue(s_tieTaken);

        var from = Array.IndexOf(lines, "table: no winner: equal best hands call a rematch");
        Assert.True(from >= 0, text);
        var to = Array.FindIndex(lines, from, l => l.StartsWith("table: game end", StringComparison.Ordinal));
        var end = lines[from..to];
        OutputOrder.AssertInOrder(string.Join('\n', end),
        [
            "table: nobody joins the rematch, pot 10만2000",
            "voice VoicePlayerLoseBigGame(0)",
            "table: winner 루모라0002, 루모라0003 (main pot 6만6000, shared)",
            "table: winner 루모라0002 (side pot 3만6000)",
            "table: 루모라0003 takes 1만1000",
            "table: 루모라0001 takes -4만",
            "table: 루모라0002 takes 2만9000",
            "mark winner 1",
            "mark winner 3",
            "result: winner 루모라0003: 6끗 1만1000",
            "result: winner 루모라0002: 6끗 2만9000",
            // The client's ranking holds one of several winners (the smaller take) before the others.
            "result: row 루모라0003 · 6끗 · +1만 1000",
            "result: row 루모라0001 · - · -4만",
        ]);
        Assert.DoesNotContain(end, l => l == NobodyCouldJoin || l.Contains(" back to ", StringComparison.Ordinal));
        // The first winner in seat order leads the next game.
        Assert.StartsWith("cards: dealer seat 3 루모라0002,", lines[to..].First(l => l.StartsWith("cards: dealer ", StringComparison.Ordinal)), StringComparison.Ordinal);

        // The player's record: two wins and three losses over the five games on the page's 120 wins and 80
        // losses, the fourth among them, with the fourth's 5끗 lost as the third's.
        Assert.Contains("  MyInfo 2장 record: 총 205전 122승 83패", text);
        Assert.Contains(", 5 0승 2패 ", text);
    }

    // The road of these options, ended well and true to the rules: its money, marks, winners and hands.
    private static (string[] Lines, string Text) ReadTrue(string[] options)
    {
        var (args, code, lines) = Read([options])[0];
        var text = string.Join('\n', lines);
        Assert.True(code == 0, text);
        CheckMoney(args, lines);
        CheckMarksAndWinners(args, lines);
        CheckHands(args, lines);
        CheckResultHands(args, lines);
        return (lines, text);
    }
}
