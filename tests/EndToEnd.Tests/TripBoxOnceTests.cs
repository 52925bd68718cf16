namespace EndToEnd.Tests;

/// <summary>
/// The boxes a side trip's own steps open and print: each printed once, in one form (the trip's, or the reader's where
/// the trip leaves its box to the reader), and never again among the screen's labels.
/// </summary>
public class TripBoxOnceTests
{
    private const string Done = "lobby again: the road is done";

    private const string BagFailed = "the run stopped at the visit MyBag: the take-all of the chip gifts failed, the client's popup says "
        + "\"모두 받기 / 칩을 받는 중 문제가 생겼습니다. / 로비로 이동합니다.\"";

    /// <summary>The route list, its exit code and last line, each box's line and the texts of the boxes the screen's labels leave out.</summary>
    public static TheoryData<string, int, string, string[], string[]> Boxes => new()
    {
        {
            // The second take-all finds no chip gift left: its failure box, then the stop that quotes it.
            "MyBag,MyBag", 1, BagFailed,
            ["MyBag popup: 모두 받기 / 칩 700개를 받았습니다. / 확인", "MyBag popup: 모두 받기 / 칩을 받는 중 문제가 생겼습니다. / 로비로 이동합니다. / 확인"],
            ["모두 받기", "칩 700개를 받았습니다.", "칩을 받는 중 문제가 생겼습니다.", "로비로 이동합니다."]
        },
        { "MyBagGift", 0, Done, ["MyBagGift popup: 모두 받기 / 칩 700개를 받았습니다. / 확인"], ["모두 받기", "칩 700개를 받았습니다.", "확인"] },
        {
            "MyInfoVIP", 0, Done,
            ["MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지금 받으시겠습니까? / 취소 / 받기", "MyInfoVIP popup: VIP 머니 / VIP 머니 10억 골드 / 지급되었습니다. / 확인"],
            ["VIP 머니 10억 골드", "지금 받으시겠습니까?", "지급되었습니다.", "확인"]
        },
        // The draw popup opens with the store, before its ticket count comes: printed once that count is in.
        { "CardDraw", 0, Done, ["CardDraw popup: 0 / 응모권 부족"], ["0", "응모권 부족"] },
        // The exchange's box opens in the frame the trip reads its labels: the reader prints it, the labels leave it out.
        {
            "MarbleExchange", 0, Done,
            ["popup MarbleExchange/PopupExchangeComplete: 교환 완료 / 교환 머니 30만 골드 / 보유 머니에 추가되었습니다. / 확인"],
            ["교환 완료", "교환 머니 30만 골드", "보유 머니에 추가되었습니다.", "확인"]
        },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Each_box_of_a_trip_prints_once_in_one_form(string routes, int exit, string last, string[] boxes, string[] boxTexts)
    {
        var (code, text) = AppOutput.Run("--visit", routes);

        Assert.True(code == exit, text);
        var lines = Transcript.Lines(text).Select(l => l.text.Trim()).ToList();
        Assert.Equal(last, lines[^1]);
        OutputOrder.AssertInOrder(text, boxes);
        foreach (var box in boxes)
            Assert.Single(lines, l => l == box);
        // The screen's labels ("ROUTE: "TEXT"") leave the open boxes to their own lines.
        foreach (var route in routes.Split(',').Distinct())
            Assert.DoesNotContain(lines, l => boxTexts.Any(t => l == $"{route}: \"{t}\""));
        // A box the trip prints itself is not the reader's too.
        Assert.DoesNotContain(lines, l => l.StartsWith("popup Popup/MyBag/", StringComparison.Ordinal)
            || l.StartsWith("popup MyInfoPopup/", StringComparison.Ordinal) || l.StartsWith("popup DrawCardPopup", StringComparison.Ordinal));
    }
}
