using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>The lobby's event popup on the app's road, and a new player's care popup.</summary>
public class LobbyEventRoadTests : IClassFixture<LobbyEventRoadTests.SharedRuns>
{
    private static readonly string[] s_newPlayer = ["--player", "new"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns([[], s_newPlayer]);

    [Fact]
    public void The_event_popup_lists_its_banners_pays_the_gift_once_and_leads_back_to_the_lobby()
    {
        var (code, text) = AppOutput.Run();

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text,
            "lobby popup: IsEventPopup",
            "event popup: 3 banners, selected 1",
            "event banner 1: 출석 이벤트 (EVENT, new)",
            "event banner 2: 선물 이벤트 (HOTDEAL, gift, new)",
            "event banner 3: 공지 (NOTICE)",
            "event popup: tap banner 2 선물 이벤트",
            "popup MESSAGE_BOX: 알림 / 선물이 지급되었습니다.",
            // The box says only that a gift was given: what it was, and where it went, the ledger tells.
            "event popup: gift received, the ledger's gift box + 1 row \"칩 100개\"; back to the lobby",
            "scene Channel loaded",
            "lobby step: IsEventPopup, not due",
            "lobby ready",
            "tap channel 초보 채널");
        Assert.Single(text.Split('\n'), l => l.Contains("선물이 지급되었습니다.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_players_care_popup_lands_on_the_game_tab_and_enters_the_cheapest_normal_channel()
    {
        var (code, text) = AppOutput.Run(s_newPlayer);

        Assert.Equal(0, code);
        OutputOrder.AssertInOrder(text,
            "lobby popup: IsNRCare",
            "care popup: kGame tab, day 1",
            "care popup: day 1's attendance reward 10만 골드 (1일차 보상), to the gift box",
            "care popup: 2장 섯다 → 구슬 채널",
            "join: channel 구슬 채널",
            "at the table's door",
            "back in the lobby",
            "lobby again: the road is done");
        Assert.DoesNotContain("tap channel", text, StringComparison.Ordinal);
        // The day is attended once: the care popups of the later lobbies pay nothing more.
        Assert.Single(text.Split('\n'), l => l.Contains("attendance reward", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("new", true)]
    [InlineData("regular", false)]
    public void The_player_option_names_the_kind(string kind, bool isNew)
    {
        var options = AppOptions.Parse(["--player", kind], out var error);
        Assert.Null(error);
        Assert.Equal(isNew, options!.NewPlayer);
        Assert.Null(AppOptions.Parse(["--player", "old"], out error));
        Assert.Equal("--player needs new, regular or short-of-money, not \"old\"", error);
    }
}
