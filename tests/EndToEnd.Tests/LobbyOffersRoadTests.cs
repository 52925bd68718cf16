namespace EndToEnd.Tests;

/// <summary>The app's lobby with two lucky chance sets and four server popups of every kind.</summary>
public class LobbyOffersRoadTests
{
    private static string OfferFixtures => Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby_offers");

    [Fact]
    public void The_lucky_chances_and_server_popups_are_read_and_closed_in_order_and_the_chain_ends()
    {
        var (code, text) = AppOutput.Run("--fixtures", OfferFixtures);

        Assert.Equal(0, code);
        var lines = text.Split('\n').Select(l => l.Contains("] ", StringComparison.Ordinal) ? l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..].TrimEnd() : l.TrimEnd())
            .Where(l => l.StartsWith("popup ", StringComparison.Ordinal) && l.Contains(" (", StringComparison.Ordinal) && !l.StartsWith("popup Popup/", StringComparison.Ordinal))
            .ToList();
        string Line(string start) => lines.First(l => l.StartsWith(start, StringComparison.Ordinal));
        int At(string start) => lines.FindIndex(l => l.StartsWith(start, StringComparison.Ordinal));

        // The first lucky set closes into the second, whose close resumes the chain.
        Assert.Contains("루모라0001님, 오늘의 행운찬스!", Line("popup ChancePopup (IsLuckyChanceNew, auto): "), StringComparison.Ordinal);
        Assert.Contains("buttons [X, 3,300원, 9,900원", Line("popup ChancePopup (IsLuckyChanceNew, auto): "), StringComparison.Ordinal);
        var lucky = lines.Where(l => l.StartsWith("popup ChancePopup (IsLuckyChanceNew, auto)", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, lucky.Count);
        Assert.EndsWith(") closed", lucky[1], StringComparison.Ordinal);
        Assert.Contains("picture http://127.0.0.1/img/l4.png", lucky[2], StringComparison.Ordinal);
        Assert.EndsWith("closed: chain resumes", lucky[3], StringComparison.Ordinal);

        // The server popups one after another: the purchase asks before it goes; the unknown kind lets the chain go on.
        var image = At("popup AutoPopup (IsAutoPopup, auto): \"\" | picture http://127.0.0.1/img/notice.png");
        var purchase = At("popup AutoPopup (IsAutoPopup, auto): \"\" | picture http://127.0.0.1/img/buy.png");
        var cancel = At("popup BasicPopup (kAutoPopupCancel, manual): \"안내\" | 해당 창을 닫으면 구매할 수 없습니다.");
        var notice = At("popup AutoPopupText (IsAutoPopup, auto): \"점검 안내\" | 정기 점검 | 12월 20일 새벽 4시부터 6시까지 | 보상 | 점검 후 접속하면 1만 골드");
        Assert.True(image >= 0 && image < purchase && purchase < cancel && cancel < notice, string.Join("\n", lines));
        Assert.Equal("popup AutoPopup (IsAutoPopup, auto) stays open", lines[cancel - 1]);
        Assert.Equal("popup AutoPopupText (IsAutoPopup, auto) closed: chain resumes", lines[notice + 1]);
    }
}
