using System.Text.RegularExpressions;
using Zevuz;

namespace EndToEnd.Tests;

public partial class LauncherRunTests
{
    private const string Token = "launcher-web-token-7f3a";
    private static readonly string[] s_withToken = ["--launcher-arg", "pstk=" + Token + "&ups1=m-one&ups2=m-two&usn=1001&env=LIVE&lrscode=2500"];

    static LauncherRunTests()
    {
        AppOutput.Begin(PortalEdition(s_withToken));
        AppOutput.Begin(PortalEdition([]));
        AppOutput.Begin(PortalEdition([.. s_withToken, "--visit", "MyInfo"]));
    }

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
        var at = 0;
        foreach (var step in road)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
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
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            if (!lines[i].Contains(" top bar: ", StringComparison.Ordinal))
                continue;
            var shown = PortalBar().Match(lines[i]);
            Assert.True(shown.Success, "a top bar without its cash slot: " + lines[i] + "\n" + text);
            var held = LedgerCash().Match(lines[i + 1]);
            Assert.True(held.Success, "no ledger line with the cash after: " + lines[i] + "\n" + text);
            Assert.Equal(held.Groups[1].Value, shown.Groups[1].Value);
            bars++;
        }
        // The lobby's loads (first, after the event gift, after the table, after the trip) and the visited page's bar.
        Assert.True(bars >= 5, $"{bars} top bars\n{text}");
        Assert.Contains(lines, l => l.StartsWith("  MyInfo top bar: ", StringComparison.Ordinal));
        Assert.DoesNotContain("cash 0,", text, StringComparison.Ordinal);
    }

    [GeneratedRegex(@"top bar: .*money [^,]+, marbles \d+, cash ([\d,]+), tickets \d+$")]
    private static partial Regex PortalBar();

    [GeneratedRegex(@"^\s*ledger holdings: .*, cash ([\d,]+)$")]
    private static partial Regex LedgerCash();

    [Fact]
    public void Without_a_launcher_argument_the_pc_portal_edition_shows_the_launch_text_and_quits()
    {
        var (code, text) = Run();
        Assert.Equal(1, code);
        Assert.Contains("message box \"루모라 섯다\": \"게임 홈페이지에서 실행해 주세요.\"", text);
        Assert.Contains("the application quit", text);
        Assert.DoesNotContain("login state LUMORA_PLUS", text);
    }

    [Fact]
    public void The_launcher_argument_needs_a_value()
    {
        Assert.Null(AppOptions.Parse(["--launcher-arg"], out var error));
        Assert.Contains("--launcher-arg", error);
    }
}
