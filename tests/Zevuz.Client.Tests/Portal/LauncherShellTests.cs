/*
 * Checks how the PC shell turns its launcher argument into the launch record, and how it addresses
 * and reads the token service. UsePc restarts the engine with a chosen command line,
 * Shell.SetLauncherData parses it into the static GameData_0.argsInfo, and the fake host shows
 * whether a box appeared or a quit was requested. The token tests call static helpers with
 * hand-made JSON and need no launch data.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Portal;

public class LauncherShellTests : PcShellTest
{
    private const string LaunchText = "게임 홈페이지에서 실행해 주세요.";

    [Theory]
    [InlineData("2500", "2500")]
    [InlineData("9400", "9400")]
    [InlineData("1234", "1000")]
    [InlineData("", "1000")]
    public void The_argument_fills_the_launch_record_and_an_unknown_channel_code_becomes_1000(string code, string expected)
    {
        UsePc(release: true, "zevov://start?pstk=a%2Bb&ups1=m1&ups2=m2&usn=1001&env=RDY&lrscode=" + code + "&channeling=ch&game_info_srl=7");
        Shell.SetLauncherData();
        var args = GameData_0.argsInfo;
        Assert.Equal(("a%2Bb", "m1", "m2", "1001", "RDY", expected), (args.PsTokenForPC, args.MAC1ForPC, args.MAC2ForPC, args.USNForPC, args.EnvInfo, args.LrsCode));
        Assert.Equal(("ch", "7"), (args.Channeling, args.GameInfoSrl));
        Assert.False(Host.App.QuitRequested);
        Assert.Empty(Host.Window.Browser.MessageBoxes);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_missing_key_stops_the_reading_and_quits_a_release_build(bool release, bool quits)
    {
        UsePc(release, "pstk=t&ups1=m1&ups2=m2&env=LIVE&lrscode=1100");
        Shell.SetLauncherData();
        var args = GameData_0.argsInfo;
        // Only usn is absent, yet EnvInfo stays empty although env=LIVE was passed: reading stops
        // at the first missing key, and usn is read before env.
        Assert.Equal(("t", "m1", "m2", "", ""), (args.PsTokenForPC, args.MAC1ForPC, args.MAC2ForPC, args.USNForPC, args.EnvInfo));
        Assert.Equal(quits, Host.App.QuitRequested);
        Assert.Equal(quits ? [(LaunchText, "루모라 섯다")] : [], Host.Window.Browser.MessageBoxes);
    }

    [Fact]
    public void No_argument_shows_the_launch_text_and_quits_only_a_release_build()
    {
        UsePc(release: true, null);
        Shell.SetLauncherData();
        Assert.True(Host.App.QuitRequested);
        Assert.Equal(LaunchText, Host.Window.Browser.MessageBoxes.Single().Message);

        UsePc(release: false, null);
        Shell.SetLauncherData();
        Assert.False(Host.App.QuitRequested);
    }

    [Fact]
    public void The_token_service_is_the_api_domain_on_https_with_the_services_suffix_unless_set()
    {
        var env = GLK_Environment_0.Instance;
        Zevuz.Client.Game.Session.RVTManager.Instance!.currentSerevrInfo = new ServerInfo { apiDomain = "http://api" + env.gameContentDomainSuffix + "/" };
        // Three changes are checked together: http becomes https, the content suffix gives way to
        // the token suffix, and the trailing slash is not doubled before /zapi.
        Assert.Equal("https://api" + env.webTokenDomainSuffix + "/zapi/common/pstk/verify_pstk", StandAloneWinManager.TokenServiceAddress());
        env.webTokenServiceUrl = "http://127.0.0.1:1/x";
        Assert.Equal("http://127.0.0.1:1/x", StandAloneWinManager.TokenServiceAddress());
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(7L, "7")]
    public void Other_service_codes_show_their_number_in_the_exit_box(long code, string shown)
    {
        var body = "{\"result\":1,\"value\":{\"pstk_info\":{\"code\":" + code + "}}}";
        Assert.Equal(shown, StandAloneWinManager.ReadTokenAnswer(body, out var token));
        Assert.Null(token);
    }

    [Fact]
    public void Of_several_entries_the_last_non_empty_token_wins()
    {
        var body = "{\"result\":1,\"value\":{\"pstk_info\":{\"code\":1,\"data\":[{\"access_token\":\"a\"},{\"access_token\":\"b\"},{}]}}}";
        // The empty third entry must not wipe out "b". A result that is text gives AWT008, and a
        // root that is an array gives AWT001.
        Assert.Equal("AWT002", StandAloneWinManager.ReadTokenAnswer(body, out var token));
        Assert.Equal("b", token);
        Assert.Equal("AWT008", StandAloneWinManager.ReadTokenAnswer("{\"result\":\"x\",\"value\":{}}", out _));
        Assert.Equal("AWT001", StandAloneWinManager.ReadTokenAnswer("[1]", out _));
    }
}
