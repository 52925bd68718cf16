using System.Globalization;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

public class CardWatchTests
{
    [Fact]
    public void The_app_prints_the_rounds_cards_as_they_land_and_the_showdown_a_second_apart()
    {
        // Seed 5: every seat stays in to the showdown (on the default seed 루모라0003 folds before its second card).
        var (code, text) = AppOutput.Run("--seed", "5");
        Assert.True(code == 0, text);
        // Between seats the lines follow the frames the cards came to rest in: on a busy machine one late frame lands
        // several, printed seat by seat (the deal's order and spacing are pinned on the game's clock by the client's
        // dealer tests). Each seat's own cards come in their order, all of them after the dealer and before the showdown.
        var dealt = Regex.Match(text, @"cards: dealer seat 3 루모라0002, cards card_rabbit");
        Assert.True(dealt.Success, text);
        var showdown = text.IndexOf("cards: showdown from seat 1", dealt.Index, StringComparison.Ordinal);
        Assert.True(showdown > 0, text);
        var deal = text[dealt.Index..showdown];
        foreach (var (seat, cards) in new[]
                 {
                     ("seat 3", new[] { "back", "back" }),
                     ("seat 1", new[] { "back", "back" }),
                     ("me", new[] { @"\d+월 \(face up\)", "hidden card under the cover" }),
                 })
        {
            var lines = Regex.Matches(deal, $@"cards: {seat}: (.+)").Select(m => m.Groups[1].Value.Trim()).ToArray();
            Assert.True(lines.Length == cards.Length && lines.Zip(cards).All(p => Regex.IsMatch(p.First, "^" + p.Second + "$")),
                seat + ": " + string.Join(", ", lines) + "\n" + text);
        }
        string[] road =
        [
            // The showdown forces the own peek open first; then from the last caller (루모라0003 at seat 1) on, seat by seat.
            @"cards: showdown from seat 1",
            @"cards: me opens \d+월 \d+월: \S+",
            @"cards: seat 1 opens \d+월 \d+월: \S+",
            @"cards: seat 3 opens \d+월 \d+월: \S+",
            @"table: winner",
        ];
        var at = showdown;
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
        const double LateFrames = 0.5;
        Assert.InRange(opens[1] - opens[0], 0, 1.5 + LateFrames);
        Assert.InRange(opens[2] - opens[1], 0.7, 1.3 + LateFrames);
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
