namespace EndToEnd.Tests;

/// <summary>The 3-card game on the roads that reach the table another way: after the safe box, and from a new player's care popup.</summary>
public class GameRoadTests : IClassFixture<GameRoadTests.SharedRuns>
{
    private static readonly string[] s_shortOfMoney = ["--player", "short-of-money", "--game", "3"];
    private static readonly string[] s_newPlayer = ["--player", "new", "--game", "3"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([s_shortOfMoney, s_newPlayer]);

    // The room the join asked for is a 3-card game's.
    private const string ThreeCardRoom = "\"game_rule\":1";

    [Fact]
    public void A_player_short_of_money_takes_the_3_card_tab_again_after_the_withdrawal_and_plays_there()
    {
        var (code, text) = AppOutput.Run(s_shortOfMoney);

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "player taps the 3장 섯다 tab", "tap channel 광땡 채널", "money lack: ", "safe box: withdraw",
            // The lobby the withdrawal reloaded is on its first tab again.
            "lobby tab: 2장 섯다", "player taps the 3장 섯다 tab", "tap channel 광땡 채널", "join: channel 광땡 채널",
            "at the table's door", "lobby again: the road is done",
        ]);
        Assert.Contains(ThreeCardRoom, Transcript.Lines(text).Single(l => l.text.StartsWith("join: ", StringComparison.Ordinal)).text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_player_enters_the_3_card_game_through_the_care_popups_button()
    {
        var (code, text) = AppOutput.Run(s_newPlayer);

        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, ["care popup: kGame tab", "care popup: 3장 섯다 → ", "join: channel ", "at the table's door", "lobby again: the road is done"]);
        Assert.Contains(ThreeCardRoom, Transcript.Lines(text).Single(l => l.text.StartsWith("join: ", StringComparison.Ordinal)).text, StringComparison.Ordinal);
    }
}
