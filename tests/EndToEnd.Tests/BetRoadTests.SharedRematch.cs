namespace EndToEnd.Tests;

// A 9·4 whose rematch nobody still in can join: the 3-card room, the player pressing 하프, seed 116. In its
// seventh game the three seats have each put in the room's limit (4만) when the player's 구사 calls a rematch.
public partial class BetRoadTests
{
    private static readonly string[] s_sharedRematch = ["--seed", "116", "--bet", "half", "--game", "3", "--rounds", "8", "--visit", "MyInfo"];

    private const string NobodyCouldJoin = "table: no winner: nobody still in could join the rematch";

    [Fact]
    public void A_rematch_nobody_can_join_pays_back_what_each_matched_and_is_nobodys_win()
    {
        var (args, code, lines) = Read([s_sharedRematch])[0];
        var text = string.Join('\n', lines);
        Assert.True(code == 0, text);
        CheckMoney(args, lines);
        CheckMarksAndWinners(args, lines);
        CheckHands(args, lines);
        CheckResultHands(args, lines);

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
}
