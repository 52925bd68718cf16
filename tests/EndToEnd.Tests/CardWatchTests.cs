using System.Globalization;
using System.Text.RegularExpressions;
using Zevuz;

namespace EndToEnd.Tests;

public class CardWatchTests
{
    [Fact]
    public void The_app_prints_the_rounds_cards_as_they_land_and_the_showdown_a_second_apart()
    {
        var (code, text) = AppOutput.Run();
        Assert.True(code == 0, text);
        string[] road =
        [
            @"cards: dealer seat 3 루모라0002, cards card_rabbit",
            // Each first card lands in the deal's order; the own card is printed when its flip has ended, which on a
            // busy machine's late frames may come after the next seat's second card has landed.
            @"cards: seat 3: back",
            @"cards: seat 1: back",
            @"cards: me: \d+월 \(face up\)",
            @"cards: me: hidden card under the cover",
            // The showdown forces the own peek open first; then from the last caller (루모라0003 at seat 1) on, seat by seat.
            @"cards: showdown from seat 1",
            @"cards: me opens \d+월 \d+월: \S+",
            @"cards: seat 1 opens \d+월 \d+월: \S+",
            @"cards: seat 3 opens \d+월 \d+월: \S+",
            @"table: winner",
        ];
        var at = 0;
        var opens = new List<double>();
        foreach (var step in road)
        {
            var match = new Regex(step).Match(text, at);
            Assert.True(match.Success, "missing or out of order: " + step + "\n" + text);
            at = match.Index + match.Length;
            if (step.Contains("opens", StringComparison.Ordinal))
                opens.Add(TimeOfLine(text, match.Index));
        }
        Assert.Equal(6, Regex.Matches(text, @"cards: (me|seat \d): (back|\d+월 \(face up\)|hidden card)").Count);
        // The own card comes back with the forced peek; the others open a second apart (the game's clock pins the
        // second exactly, in the client's dealer tests). The stamps are the wall clock's: a busy machine's late frames
        // only lengthen a gap, as the waits run on the game's clock, which never runs ahead of the wall clock. Half a
        // second of them is allowed, well short of the two seconds of the slower pace.
        const double lateFrames = 0.5;
        Assert.InRange(opens[1] - opens[0], 0, 1.5 + lateFrames);
        Assert.InRange(opens[2] - opens[1], 0.7, 1.3 + lateFrames);
        Assert.DoesNotContain("log Exception", text);
    }

    // The "[  1.234s]" stamp at the start of the line holding position i.
    private static double TimeOfLine(string text, int i)
    {
        var start = text.LastIndexOf('\n', i) + 1;
        var stamp = text.Substring(start + 1, text.IndexOf('s', start) - start - 1).Trim();
        return double.Parse(stamp, CultureInfo.InvariantCulture);
    }
}
