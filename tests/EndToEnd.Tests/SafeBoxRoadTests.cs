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

    [Fact]
    public void Each_safe_box_route_opens_on_its_own_tab_with_its_action_among_the_buttons()
    {
        var (code, text) = AppOutput.Run("--visit", "SafeBoxOut,SafeBoxIn");

        Assert.True(code == 0, text);
        // The keypad, then the action the tab names, then the close key the player leaves by.
        const string Box = "popup OutGameSafe (kSafeBox, manual): \"금고\" | 3009만 7000 골드 | 500만 골드 | (한도: 1000억 골드) | 30일 남음 | 0 골드 | 입금 | 출금 | ";
        const string Keys = "buttons [1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 00, 최대, 정정, ←, 단위, ";
        OutputOrder.AssertInOrder(text, [
            "visit SafeBoxOut", Box + "출금 tab | " + Keys + "출금하기, 닫기]", "popup OutGameSafe (kSafeBox, manual) closed",
            "visit SafeBoxIn", Box + "입금 tab | " + Keys + "입금하기, 닫기]", "popup OutGameSafe (kSafeBox, manual) closed",
            "lobby again: the road is done"]);
        // Before its first frame the box has no tab yet: no action is read off it for either route.
        Assert.DoesNotContain(Transcript.Lines(text), l => l.text.StartsWith("popup Popup/SafeBox/OutGameSafe:", StringComparison.Ordinal) && l.text.Contains("하기", StringComparison.Ordinal));
        // Reading and closing the box moved nothing.
        Assert.StartsWith("ledger holdings: money 30,097,000, safe 5,000,000,",
            Transcript.Lines(text).Last(l => l.text.StartsWith("ledger holdings:", StringComparison.Ordinal)).text, StringComparison.Ordinal);
        Assert.Equal("lobby again: the road is done", Transcript.Lines(text)[^1].text);
    }

    private static bool AppOptionsParse(string kind) => Zevuz.Options.AppOptions.Parse(["--player", kind], out _)!.ShortOfMoney;
}
