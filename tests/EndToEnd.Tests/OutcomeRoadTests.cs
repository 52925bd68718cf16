using System.Globalization;
using System.Text.RegularExpressions;
using GLK;
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>
/// What a step did is read from what the client shows: a claim the simulator refuses ends the run at once saying
/// what stayed as it was, and every top bar a trip prints, in every edition, holds the ledger's figures beside it.
/// </summary>
public partial class OutcomeRoadTests
{
    // Every route whose screen shows the out-game top bar, in one list per edition to keep the runs few.
    private const string BarRoutes = "MyInfoVIP,MyBag,MyInfo,MyBagItem,Setting,TongeBank,Store,CardDraw,MarbleTree,MarbleExchange,LuckyJokbo";

    private const string PortalArgument = "pstk=abcdef&ups1=1.2.3.4&ups2=5.6.7.8&usn=7001&env=real&lrscode=1000";

    [Fact]
    public void A_claim_the_simulator_refuses_ends_the_run_at_once_saying_nothing_changed()
    {
        // The fixture's row shows its reward waiting, but the account has won no three games today: the claim is refused.
        var folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "mission"));
            File.Copy(RepositoryRoot.Below("sim", "WebGateway", "Fixtures", "mission", "list.json"), Path.Combine(folder, "mission", "list.json"));

            var (code, text) = AppOutput.Run("--fixtures", folder, "--visit", "Mission", "--timeout", "90");

            Assert.True(code == 1, text);
            var lines = Transcript.Lines(text);
            OutputOrder.AssertInOrder(text,
            [
                "achievement row: \"[승수]\" [3/3] [받기]",
                "achievement: collect \"[승수]\" (3만 골드)",
                "the run stopped at the visit Mission: the claim of \"[승수]\" was refused: the client showed no reward message, the row still reads [3/3] [받기], and ledger holdings: money 30,097,000",
            ]);
            Assert.DoesNotContain("achievement: collected", text, StringComparison.Ordinal);
            // At once: the stop comes within seconds of the press, far from the run's bound.
            var press = lines.First(l => l.text.Contains("achievement: collect \"", StringComparison.Ordinal)).at;
            var stop = lines.First(l => l.text.StartsWith("the run stopped at", StringComparison.Ordinal)).at;
            Assert.True(stop - press < 15 && stop < 60, $"stopped {stop - press:0.0} s after the press, at {stop:0.0} s\n{text}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Each edition once, on a platform where its road reaches the lobby (the PC portal edition through its launcher).</summary>
    public static TheoryData<string[]> Editions()
    {
        var data = new TheoryData<string[]>();
        foreach (var edition in OptionChecks.Editions)
        {
            string[] platform = edition switch
            {
                eSTORE_TYPE.LUMORA_STORE => ["--platform", "PC", "--launcher-arg", PortalArgument],
                eSTORE_TYPE.WINDOWS_STORE => ["--platform", "PC"],
                eSTORE_TYPE.APPLE_STORE => ["--platform", "iOS"],
                _ => ["--platform", "Android"],
            };
            var args = (string[])["--edition", edition.ToString(), .. platform];
            // An edition that stops at the intro on every platform shows no top bar to check.
            var options = AppOptions.Parse(args, out var error)!;
            Assert.Null(error);
            if (OptionChecks.StopsAtIntro(options) != null)
            {
                Assert.All(AppOptions.Platforms, p => Assert.NotNull(OptionChecks.StopsAtIntro(AppOptions.Parse(["--edition", edition.ToString(), "--platform", p.ToString()], out _)!)));
                continue;
            }
            data.Add(args);
        }
        // The portal edition on the phone as well: its bars show ruby-dia, not the portal's cash.
        data.Add(["--edition", "LUMORA_STORE", "--platform", "Android"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_top_bar_holds_the_ledgers_figures_in_every_edition(string[] edition)
    {
        var (code, text) = AppOutput.Run([.. edition, "--visit", BarRoutes, "--timeout", "240"]);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var trips = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            var bar = Bar().Match(lines[i]);
            if (!bar.Success)
                continue;
            var ledger = i + 1 < lines.Count ? LedgerCash().Match(lines[i + 1]) : Match.Empty;
            Assert.True(ledger.Success, "no ledger line after: " + lines[i] + "\n" + text);
            var slot = bar.Groups["slot"].Value;
            // The PC portal edition's bar shows the portal's cash where the others show ruby-dia.
            Assert.Equal(slot == "cash" ? "cash" : "ruby-dia", ledger.Groups["cash"].Success ? "cash" : "ruby-dia");
            var shown = (Shown(bar.Groups["money"].Value, Transcript.Won(ledger.Groups["money"].Value)), Number(bar.Groups["marbles"]), Number(bar.Groups["third"]), Number(bar.Groups["tickets"]));
            var held = (Transcript.Won(ledger.Groups["money"].Value), Number(ledger.Groups["marbles"]),
                slot == "cash" ? Number(ledger.Groups["cash"]) : Number(ledger.Groups["rubies"]), Number(ledger.Groups["tickets"]));
            Assert.True(shown == held, $"{lines[i]}\n{lines[i + 1]}\n{text}");
            if (bar.Groups["route"].Success)
                trips.Add(bar.Groups["route"].Value);
        }
        // Every route of the list printed its bar.
        Assert.Equal(BarRoutes.Split(',').Order(StringComparer.Ordinal), trips.Order(StringComparer.Ordinal));
    }

    // The bar shows money in its two highest units ("10억 3009만" for 1,030,097,000): the ledger's money when the
    // text is the ledger's cut to those units, else the text's own amount (which then differs).
    private static long Shown(string text, long ledger)
    {
        var won = Transcript.Won(text);
        var unit = text.EndsWith('억') ? 100_000_000 : text.EndsWith('만') ? 10_000 : 1;
        return ledger >= won && ledger - won < unit ? ledger : won;
    }

    private static long Number(Group group) => long.Parse(group.Value.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(?:lobby top bar: \S+ Lv\.\d+ |  (?<route>\S+) top bar: )money (?<money>[^,]+), marbles (?<marbles>[\d,]+), (?<slot>ruby-dia|cash) (?<third>[\d,]+), tickets (?<tickets>[\d,]+)$")]
    private static partial Regex Bar();

    [GeneratedRegex(@"^\s*ledger holdings: money (?<money>[\d,]+), safe [\d,]+, marbles (?<marbles>\d+), ruby-dia (?<rubies>\d+), tickets (?<tickets>\d+), stars \d+, level \d+(?:, cash (?<cash>[\d,]+))?$")]
    private static partial Regex LedgerCash();
}
