/*
 * Runs the app as the PC portal edition with varying launcher arguments, builds and visits, and
 * judges each run by its exit code and its transcript. The argument lists of nearly all runs are
 * declared up front in the class fixture, and the tests ask for them again through the same helper
 * that adds the platform and edition. The purchase tests read amounts out of top bar and ledger
 * lines with generated patterns, then work out what later lines must say from the holdings found,
 * so no starting balance is written into them.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zevuz.Options;

namespace EndToEnd.Tests;

public partial class LauncherRunTests : IClassFixture<LauncherRunTests.SharedRuns>
{
    /// <summary>
    /// The transcript masks launcher values as their length: this token has 23 characters, which is
    /// the ***(23) the expected lines below carry. A token of another length needs those lines
    /// changed too.
    /// </summary>
    private const string Token = "launcher-web-token-7f3a";
    private static readonly string[] s_withToken = ["--launcher-arg", "pstk=" + Token + "&ups1=m-one&ups2=m-two&usn=1001&env=LIVE&lrscode=2500"];

    /// <summary>The class's runs, begun side by side when a test of the class first reads one.</summary>
    public sealed class SharedRuns() : ClassRuns(
    [
        PortalEdition(s_withToken),
        PortalEdition([]),
        PortalEdition([.. s_withToken, "--visit", "MyInfo"]),
        PortalEdition([.. s_withToken, "--visit", "Store"]),
        PortalEdition([.. s_withToken, "--visit", "Store,StoreItem"]),
        PortalEdition(["--test-build", .. s_withoutEnvAndChannel]),
        PortalEdition([.. s_withToken, "--visit", "Intro"]),
        PortalEdition([.. s_withToken, "--visit", "IntroAfterLogout"]),
        PortalEdition([.. s_withToken, "--visit", "IntroAutoLogin,IntroExternLogin"]),
        PortalEdition(["--test-build", .. s_withToken, "--visit", "Intro,IntroAfterLogout"]),
    ]);

    /// <summary>
    /// Both routes end a release run with exit code 1. The reason must be the transcript's last
    /// line, so anything the app printed after stopping would fail the test as well.
    /// </summary>
    [Theory]
    [InlineData("Intro")]
    [InlineData("IntroAfterLogout")]
    public void The_release_builds_intro_routes_that_wait_for_the_reconnect_button_stop_the_run_at_that_step(string route)
    {
        var (code, text) = Run([.. s_withToken, "--visit", route]);

        Assert.True(code == 1, text);
        OutputOrder.AssertInOrder(text, ["lobby ready", "visit " + route, "scene Intro loaded"]);
        Assert.Equal($"the run stopped at the visit {route}: the intro's reconnect step quit the application: the PC portal edition offers no "
            + "reconnect button, and its release build quits where this route would show it (IntroAutoLogin logs in again at once)",
            Transcript.Lines(text)[^1].text);
    }

    /// <summary>
    /// Covers the two ways past the reconnect step: routes on which the release build logs in again
    /// by itself, and the test build, where the same two routes that stop a release run wait for a
    /// button press.
    /// </summary>
    [Fact]
    public void The_other_intro_routes_and_the_test_builds_log_in_again_and_come_back_to_the_lobby()
    {
        // One run makes both visits, so the second starts from the lobby the first came back to.
        // The order check therefore also shows that a new login leaves the app fit for another
        // one.
        var (code, text) = Run([.. s_withToken, "--visit", "IntroAutoLogin,IntroExternLogin"]);
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, ["visit IntroAutoLogin", "scene Intro loaded", "IntroAutoLogin: the new login led back to the lobby",
            "visit IntroExternLogin", "scene Intro loaded", "IntroExternLogin: the new login led back to the lobby", "lobby again: the road is done"]);

        // The test build shows its notice that the edition has no reconnection, and the player presses the button it leaves.
        (code, text) = Run(["--test-build", .. s_withToken, "--visit", "Intro,IntroAfterLogout"]);
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, ["visit Intro", "LumoraStorePC 는 재접속 처리가 없습니다.↵라이브에서는 이 팝업이 보이지 않고↵프로그램이 종료 됩니다.",
            "Intro: reconnect pressed", "Intro: the new login led back to the lobby", "visit IntroAfterLogout", "IntroAfterLogout: reconnect pressed",
            "IntroAfterLogout: the new login led back to the lobby", "lobby again: the road is done"]);
    }

    // The four keys the web-token check needs, without the last two the client reads.
    private static readonly string[] s_withoutEnvAndChannel = ["--launcher-arg", "pstk=" + Token + "&ups1=m-one&ups2=m-two&usn=1001"];

    [Fact]
    public void Without_env_and_lrscode_the_test_build_reaches_the_lobby_and_the_release_build_quits_at_the_launch_text()
    {
        // The lengths follow from the arguments: 23 for the token, 5 each for m-one and m-two, 4
        // for 1001. With no lrscode passed, the line must report channel code 1000, where the full
        // argument gives 2500.
        const string Keys = "launcher: keys read pstk=***(23) ups1=***(5) ups2=***(5) usn=***(4) (env missing: the reading stops there), channel code 1000";
        var (code, text) = Run(["--test-build", .. s_withoutEnvAndChannel]);
        Assert.True(code == 0, text);
        OutputOrder.AssertInOrder(text, [Keys, "web token check: OK (access token received)", "at the lobby's door", "lobby again: the road is done"]);

        (code, text) = Run(s_withoutEnvAndChannel);
        // Same arguments without --test-build: the keys line is identical, but the run ends at the
        // message box with exit code 1, before any web token check is printed.
        Assert.True(code == 1, text);
        OutputOrder.AssertInOrder(text, [Keys, "message box \"루모라 섯다\": \"게임 홈페이지에서 실행해 주세요.\""]);
        Assert.DoesNotContain("web token check", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Used both for the lists declared in SharedRuns and by Run, so a test that passes the same
    /// arguments gets exactly the declared list, in the same order. Keep the two in step when
    /// changing a test's arguments.
    /// </summary>
    private static string[] PortalEdition(string[] args) => ["--platform", "PC", "--edition", "LUMORA_STORE", .. args];

    private static (int Code, string Text) Run(params string[] args) => AppOutput.Run(PortalEdition(args));

    [Fact]
    public void The_pc_portal_edition_checks_the_launchers_web_token_and_reaches_the_lobby_without_printing_it()
    {
        var (code, text) = Run(s_withToken);

        Assert.Equal(0, code);
        string[] road =
        [
            "launcher: keys read pstk=***(23) ups1=***(5) ups2=***(5) usn=***(4) env=***(4) lrscode=***(4), channel code 2500",
            "login state LUMORA_PLUS",
            "web token check: OK (access token received)",
            "login state RVT_LOGIN",
            "route Channel",
            "at the lobby's door",
        ];
        // Each search starts where the previous step was found, not after it. That still enforces
        // the order, because no step in the list is a prefix of the one before it and so cannot
        // match at the same position.
        var at = 0;
        foreach (var step in road)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
        // The launcher's values and the simulator's access token must not appear anywhere in the
        // output, not only on the masked keys line.
        Assert.DoesNotContain(Token, text);
        Assert.DoesNotContain("m-one", text);
        Assert.DoesNotContain(Zevuz.Sim.Accounts.SimAccounts.Default.AccessToken, text);
        Assert.DoesNotContain("lmtok-", text);
    }

    [Fact]
    public void The_pc_portal_editions_top_bars_name_their_slot_cash_and_show_the_cash_the_ledger_holds()
    {
        var (code, text) = Run([.. s_withToken, "--visit", "MyInfo"]);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var bars = 0;
        // The loop stops one line early because each top bar is compared with the line right after
        // it, which has to be the ledger's.
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            if (!lines[i].Contains(" top bar: ", StringComparison.Ordinal))
                continue;
            var shown = PortalBar().Match(lines[i]);
            Assert.True(shown.Success, "a top bar without its cash slot: " + lines[i] + "\n" + text);
            var held = LedgerCash().Match(lines[i + 1]);
            Assert.True(held.Success, "no ledger line with the cash after: " + lines[i] + "\n" + text);
            // Compared as text, so the bar and the ledger must agree on the thousands separators
            // as well as on the amount.
            Assert.Equal(held.Groups[1].Value, shown.Groups[1].Value);
            bars++;
        }
        // The lobby's loads (first, after the event gift, after the table, after the trip) and the visited page's bar.
        Assert.True(bars >= 5, $"{bars} top bars\n{text}");
        Assert.Contains(lines, l => l.StartsWith("  MyInfo top bar: ", StringComparison.Ordinal));
        // The comma right after the zero limits this to an amount of exactly 0: "cash 10,000" does
        // not contain "cash 0,".
        Assert.DoesNotContain("cash 0,", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cash group takes digits and commas, then gives back the comma before " tickets": from
    /// "cash 12,300, tickets 5" it captures "12,300". Money is matched up to its first comma, so it
    /// must be printed without separators.
    /// </summary>
    [GeneratedRegex(@"top bar: .*money [^,]+, marbles \d+, cash ([\d,]+), tickets \d+$")]
    private static partial Regex PortalBar();

    /// <summary>
    /// Cash has to be the last entry on the line. Leading spaces are allowed, since ledger lines
    /// may be indented.
    /// </summary>
    [GeneratedRegex(@"^\s*ledger holdings: .*, cash ([\d,]+)$")]
    private static partial Regex LedgerCash();

    [Fact]
    public void The_pc_portal_editions_store_trip_buys_the_ruby_dia_tabs_first_goods_with_the_ledgers_cash_once()
    {
        var (code, text) = Run([.. s_withToken, "--visit", "Store"]);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        // The whole line must match, which fixes the tab, the goods and the price; the 1100 and
        // 100 used below are this line's price and ruby count.
        var buy = lines.FindIndex(l => l == "store: on 루비 (StoreRubyDia), buy 루비 100개 for 1,100원");
        Assert.True(buy > 0, text);
        // Before: the last bar and ledger line ahead of the purchase.
        var bar = lines.FindLastIndex(buy, l => l.Contains(" top bar: ", StringComparison.Ordinal));
        // Relies on the ledger line following its top bar directly. These two amounts are the base
        // for every later figure: with 10,000 cash and 50 rubies, the trip must end on 8,900 and
        // 150.
        var (cashBefore, rubiesBefore) = Held(lines[bar + 1]);
        Assert.Equal(cashBefore, Shown(lines[bar]));

        string[] trip =
        [
            "popup Store/Purchase/ITEM_PURCHASE_CONFIRM_PC: 루모라캐쉬 구매 / 0 골드 / 1,100원 / 잔여 루모라캐쉬 : / " + (cashBefore - 1100).ToString("N0", s_ic) + "원",
            "popup Store/Purchase/COMPLETE: 구매 완료 / 루비 100개 / 확인",
            "store: purchase SUCCESS",
            $"store: reloaded on 루비, ruby-dia {(rubiesBefore + 100).ToString("N0", s_ic)}, cash {(cashBefore - 1100).ToString("N0", s_ic)}",
            "  Store top bar: ",
        ];
        // Starts at the purchase line, so earlier popups or bars cannot satisfy a step. After the
        // loop the index rests on the last step, the store's top bar, and the line after it is
        // read as the ledger.
        var at = buy;
        foreach (var step in trip)
        {
            var found = lines.FindIndex(at, l => l.StartsWith(step, StringComparison.Ordinal));
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
        // After: paid once, credited once, and the store's bar shows what the ledger holds.
        Assert.Equal((cashBefore - 1100, rubiesBefore + 100), Held(lines[at + 1]));
        Assert.Equal(cashBefore - 1100, Shown(lines[at]));
        // Exactly one completion popup in the whole run: a second purchase would show here even if
        // the amounts after the first were right.
        Assert.Single(lines, l => l.StartsWith("popup Store/Purchase/COMPLETE: 구매 완료", StringComparison.Ordinal));
        Assert.DoesNotContain("존재하지 않는 상품", text, StringComparison.Ordinal);
        Assert.DoesNotContain("the run stopped", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_store_goods_the_pc_portal_editions_cash_cannot_pay_stops_the_trip_at_the_clients_charge_popup()
    {
        // The changed store list goes into a temporary folder of its own, which the finally block
        // removes even when an assertion fails.
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The store list as the simulator sends it, with the ruby-dia tab's first goods dearer than the cash held.
            var list = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "shop", "list.json")))!;
            var first = list["value"]!["shop_goods_list"]!["루비"]!["없음"]![0]!;
            // Pins the goods about to be changed. If the fixture's first entry were another one,
            // the test would fail here instead of raising the price of something the visit does
            // not buy.
            Assert.Equal((100001, 1100), ((int)first["goods_id"]!, (int)first["goods_price"]!));
            first["goods_price"] = 20000;
            // The list must sit under shop, the same relative path as in the fixtures it was
            // copied from.
            Directory.CreateDirectory(Path.Combine(fixtures, "shop"));
            File.WriteAllText(Path.Combine(fixtures, "shop", "list.json"), list.ToJsonString());

            var (code, text) = Run([.. s_withToken, "--visit", "Store", "--fixtures", fixtures]);

            Assert.Equal(1, code);
            var lines = Transcript.Lines(text).Select(l => l.text).ToList();
            // The last unindented ledger line gives the holdings at the point where the run
            // stopped. As nothing was bought, they are also what the popup's shortage is reckoned
            // from.
            var ledger = lines.FindLast(l => l.StartsWith("ledger holdings: ", StringComparison.Ordinal))!;
            var (cash, rubies) = Held(ledger);
            // The shortage is the new price less the cash held: with 12,000 held, the popup must
            // say 8,000. It stays a positive amount only while the ledger holds less than 20,000.
            var shortOf = (20_000 - cash).ToString("N0", s_ic);
            var popup = "popup Store/Purchase/LUMORACASH_CHARGE: 루모라캐쉬 구매 / 0 골드 / 20,000원 / 부족한 루모라캐쉬 : / " + shortOf + "원 /";
            Assert.True(lines.Any(l => l.StartsWith(popup, StringComparison.Ordinal)), popup + "\n" + text);
            // Looked up in the list of lines, so the entire line must be equal, including the
            // ledger's cash and ruby-dia at its end.
            Assert.Contains("the run stopped at the visit Store: 루비 100개 for 20,000원 cannot be paid, the client's popup says \"부족한 루모라캐쉬 : "
                + shortOf + "원\" (ledger cash " + cash.ToString("N0", s_ic) + ", ruby-dia " + rubies.ToString("N0", s_ic) + ")", lines);
            Assert.DoesNotContain("store: purchase SUCCESS", text, StringComparison.Ordinal);
            Assert.DoesNotContain("ran out", text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }

    [Fact]
    public void Each_store_trip_of_the_pc_portal_edition_pays_from_the_cash_the_last_one_left()
    {
        var (code, text) = Run([.. s_withToken, "--visit", "Store,StoreItem"]);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        var first = lines.FindIndex(l => l == "visit Store");
        var second = lines.FindIndex(l => l == "visit StoreItem");
        Assert.True(first > 0 && second > first, text);
        // Searches backwards from the first visit for the holdings before any purchase; both trips
        // are measured from this one base.
        var (cash, rubies) = Held(lines[lines.FindLastIndex(first, l => l.Contains("ledger holdings: ", StringComparison.Ordinal))]);
        // Each trip lists the store, buys once and reloads on the cash the one before it left.
        foreach (var (from, to, trip) in new[] { (first, second, 1), (second, lines.Count, 2) })
        {
            // GetRange takes a start and a count. Cutting the transcript at the second visit lets
            // each trip be checked for a single store listing and a single purchase of its own.
            var own = lines.GetRange(from, to - from);
            Assert.Single(own, l => l.StartsWith("store: tabs ", StringComparison.Ordinal));
            Assert.Single(own, l => l.StartsWith("popup Store/Purchase/COMPLETE: 구매 완료", StringComparison.Ordinal));
            // Trip 2 must show 2,200 less cash and 200 more rubies than the base. Had it paid from
            // the starting cash again, it would show only 1,100 less.
            Assert.Contains($"store: reloaded on 루비, ruby-dia {(rubies + 100 * trip).ToString("N0", s_ic)}, cash {(cash - 1100 * trip).ToString("N0", s_ic)}", own);
        }
    }

    /// <summary>
    /// Fixes the comma as thousands separator for parsing and for "N0", whatever the culture of the
    /// machine running the tests.
    /// </summary>
    private static readonly System.Globalization.CultureInfo s_ic = System.Globalization.CultureInfo.InvariantCulture;

    // The cash and ruby-dia of a ledger line.
    private static (long Cash, long Rubies) Held(string line)
    {
        // Fails with the line itself when either amount is missing. Cash is printed with
        // separators and needs AllowThousands, while ruby-dia is matched as plain digits.
        var held = LedgerCash().Match(line);
        var rubies = LedgerRubies().Match(line);
        Assert.True(held.Success && rubies.Success, "not a ledger line with the cash: " + line);
        return (long.Parse(held.Groups[1].Value, System.Globalization.NumberStyles.AllowThousands, s_ic), long.Parse(rubies.Groups[1].Value, s_ic));
    }

    // The cash a top bar shows.
    private static long Shown(string line)
    {
        // Accepts only a complete top bar line, up to its tickets; a bar without cash fails here
        // rather than giving zero.
        var shown = PortalBar().Match(line);
        Assert.True(shown.Success, "not a top bar with the cash: " + line);
        return long.Parse(shown.Groups[1].Value, System.Globalization.NumberStyles.AllowThousands, s_ic);
    }

    [GeneratedRegex(@", ruby-dia (\d+),")]
    private static partial Regex LedgerRubies();

    [Fact]
    public void Without_a_launcher_argument_the_pc_portal_edition_shows_the_launch_text_and_quits()
    {
        // Passes only the platform and edition. The launch text appears as it does for the release
        // build with incomplete keys, and no login state is reached.
        var (code, text) = Run();
        Assert.Equal(1, code);
        Assert.Contains("message box \"루모라 섯다\": \"게임 홈페이지에서 실행해 주세요.\"", text);
        Assert.Contains("the application quit", text);
        Assert.DoesNotContain("login state LUMORA_PLUS", text);
    }

    [Fact]
    public void The_launcher_argument_needs_a_value()
    {
        // Calls the option parser directly, with no app run: an option left without its value
        // yields null, and the error names that option.
        Assert.Null(AppOptions.Parse(["--launcher-arg"], out var error));
        Assert.Contains("--launcher-arg", error);
    }
}
