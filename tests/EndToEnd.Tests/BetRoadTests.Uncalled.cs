namespace EndToEnd.Tests;

// A bet nobody matched, said going back: seed 5, the player folding whenever it may. In the first game 루모라0002
// opens both bettings with 삥 and 루모라0003, which called the first, folds to the second.
public partial class BetRoadTests
{
    private static readonly string[] s_uncalled = ["--seed", "5", "--bet", "die", "--rounds", "2"];

    [Fact]
    public void A_bet_nobody_called_is_said_going_back_to_its_seat_before_the_pots_and_a_folded_player_is_told_its_cards_once()
    {
        var (args, code, lines) = Read([s_uncalled])[0];
        var text = string.Join('\n', lines);
        Assert.True(code == 0, text);
        CheckMoney(args, lines);
        CheckMarksAndWinners(args, lines);
        CheckResultHands(args, lines);

        var first = lines[..Array.FindIndex(lines, l => l.StartsWith("table: game end", StringComparison.Ordinal))];
        // The pot of 6000 is the 5000 taken and the 1000 gone back.
        OutputOrder.AssertInOrder(string.Join('\n', first),
        [
            "table: 루모라0002 bbing 1000, money 199만7000, pot 6000",
            "table: 루모라0003 die 0, money 2만8000, pot 6000",
            "table: 1000 not called, back to 루모라0002",
            "table: winner 루모라0002 (pot 5000)",
            "table: 루모라0002 takes 3000",
            "table: 루모라0001 takes -1000",
            "table: 루모라0003 takes -2000",
            "result: winner 루모라0002: 기권승 3000",
        ]);
        var back = Array.IndexOf(first, "table: 1000 not called, back to 루모라0002");
        Assert.Equal("table: winner 루모라0002 (pot 5000)", first[back + 1]);
        Assert.Single(first, l => l.Contains(" not called, ", StringComparison.Ordinal));

        // The player folded in the first betting: the second deal brings it nothing, and its card is told once.
        var folded = Array.IndexOf(first, "table: 루모라0001 die 0, money 3009만9000, pot 4000");
        Assert.True(folded >= 0, text);
        Assert.Single(first, l => l.StartsWith("table: own cards ", StringComparison.Ordinal));
        Assert.DoesNotContain(first[folded..], l => l.StartsWith("table: own cards ", StringComparison.Ordinal));
    }
}
