namespace EndToEnd.Tests;

/// <summary>The app's whole road: lobby, channel, loading, the table's frame and chat, the exit button and back to the lobby.</summary>
public class TableFrameRoadTests
{
    [Fact]
    public void The_app_leaves_the_table_by_the_exit_button_after_a_round_with_a_macro_and_ends_in_the_lobby()
    {
        var (code, text) = AppOutput.Run();
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text,
        [
            "lobby ready",
            "tap channel ",
            "scene Loading loaded",
            "route Zevov",
            "scene InGame loaded",
            "room info: ",
            "player taps seat ",
            "record card: seat ",
            // The bot has played no game in the room yet: an empty record.
            "현재 0승 0패 (0연승 중) / 승률 0.00% / 총 승률 0.00% / 현재 0 / 최대 +0 / 메이드승률 : 0.00% / 올인시킨 횟수 : 0회",
            "table: game start",
            "player presses the exit button",
            "exit button: \"나가기취소\"",
            "timer bar: seat 0 ",
            "shows, ",
            " s left, ticking",
            "player presses 콜",
            "timer bar: seat 0 gone",
            // Seed 7 deals 장땡 to 루모라0002: it takes the pot at once, no rematch.
            "table: 루모라0002 shows 10월 10월 (장땡)",
            "table: winner 루모라0002",
            "table: 루모라0002 takes 4000",
            "player sends chat macro 50",
            "chat bubble: seat 0 ",
            "emoticon: seat 1 루모라0003 type 1 of the basic set",
            "table: game end",
            "table: exit answered, leaving",
            "table: route Loading_Channel",
            "scene Channel loaded",
            "lobby again: the road is done",
        ]);
        // The bar shows from five seconds left; the frame that crosses them and the watch's next look each step
        // at most the loop's longest frame, longer ones on a busy machine: the time is read by its form and range.
        var left = System.Text.RegularExpressions.Regex.Match(text, @"timer bar: seat 0 \S+ shows, (\d+\.\d) s left, ticking");
        Assert.True(left.Success, text);
        var seconds = double.Parse(left.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(seconds, 5.0 - 2 * Zevuz.Engine.EngineHost.MaxRealFrameSeconds - 0.05, 5.0);
        Assert.DoesNotContain("log Exception", text);
        // the back key is not used: the exit button's one request, then the server's own leave
        Assert.DoesNotContain("player: back key", text);
        // What the cards give, and nothing scripted: no rematch in this deal.
        Assert.DoesNotContain("rematch", text);
        Assert.DoesNotContain("VoiceDealerRematch", text);
    }
}
