namespace EndToEnd.Tests;

/// <summary>A player short of carried money takes it out of the safe box on the road's channel tap.</summary>
public class SafeBoxRoadTests
{
    [Fact]
    public void The_channel_check_offers_the_safe_box_the_player_withdraws_and_the_road_enters_the_channel()
    {
        var (code, text) = AppOutput.Run("--player", "short-of-money");

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text, [
            "lobby top bar: 루모라0001 Lv.25 money 2000만",
            "lobby ready",
            "tap channel 광땡 채널",
            "money lack: 머니 부족 / 입장하려면 5000만 골드가 필요합니다.",
            // The day's attendance paid 10만 before the tap: the box fills in what the channel still needs.
            "safe box: withdraw tab, filled in 2990만 골드",
            "safe box: withdraw 2990만 골드, carried 5000만, stored 4010만",
            "lobby top bar: 루모라0001 Lv.25 money 5000만",
            "lobby ready",
            "tap channel 광땡 채널",
            "at the table's door",
            "lobby again: the road is done"]);
        Assert.Single(text.Split('\n'), l => l.Contains("safe box: withdraw 2990만", StringComparison.Ordinal));
        Assert.True(AppOptionsParse("short-of-money"));
    }

    private static bool AppOptionsParse(string kind) => Zevuz.Options.AppOptions.Parse(["--player", kind], out _)!.ShortOfMoney;
}
