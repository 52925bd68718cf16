using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Sim.Http;

namespace Zevuz.Client.Tests.Portal;

/// <summary>The web-token check against the simulator's token service, branch by branch.</summary>
public sealed class WebTokenCheckTests : PcShellTest, IDisposable
{
    private const string WebToken = "web-token-secret-1";
    private const string AccessToken = "access-token-secret-2";

    private readonly HttpHost _http = HttpHost.Start();

    public new void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    // The service as the portal set it up for the launcher's argument of <see cref="Check"/>.
    private WebTokenService Issued(string webToken = WebToken, string memberNumber = "1001") => new(_http, AccessToken, webToken, memberNumber);

    private (bool? Called, bool Success) Check(WebTokenService service, bool release = true)
    {
        UsePc(release, "pstk=" + WebToken + "&ups1=m1&ups2=m2&usn=1001&env=LIVE&lrscode=1000");
        GLK_Environment_0.Instance.webTokenServiceUrl = service.Url;
        Shell.SetLauncherData();
        bool? called = null;
        Shell.StartLoginByWeb(ok => called = ok);
        Host.RunRealTime(() => called != null || Shell.LastTokenCheck.Length > 0, 10);
        // A callback, when one comes, comes in the frame of the outcome.
        Host.StepFrame();
        return (called, called ?? false);
    }

    [Theory]
    [InlineData(WebTokenAnswer.Ok, 1L, "OK", null, true)]
    [InlineData(WebTokenAnswer.NotJson, 1L, "AWT001", "게임을 실행 할 수 없습니다.\n(code : AWT001)", false)]
    [InlineData(WebTokenAnswer.ResultNotOne, 1L, "AWT008", "게임을 실행 할 수 없습니다.\n(code : AWT008)", false)]
    [InlineData(WebTokenAnswer.NoPstkInfo, 1L, "AWT009", "게임을 실행 할 수 없습니다.\n(code : AWT009)", false)]
    [InlineData(WebTokenAnswer.EmptyData, 1L, "AWT010", "게임을 실행 할 수 없습니다.\n(code : AWT010)", false)]
    [InlineData(WebTokenAnswer.NoToken, 1L, "AWT002", "게임을 실행 할 수 없습니다.\n(code : AWT002)", false)]
    [InlineData(WebTokenAnswer.Code, 0L, "0", "게임을 실행 할 수 없습니다.\n(code : 0)", false)]
    [InlineData(WebTokenAnswer.Code, 7L, "7", "게임을 실행 할 수 없습니다.\n(code : 7)", false)]
    public void Each_answer_gives_its_box_and_only_a_token_lets_the_login_go_on(WebTokenAnswer branch, long code, string outcome, string? box, bool success)
    {
        var service = Issued();
        service.Answer(branch, code);
        var (called, ok) = Check(service);

        Assert.Equal(outcome, Shell.LastTokenCheck);
        Assert.True(called.HasValue);
        Assert.Equal(success, ok);
        Assert.Equal(success ? AccessToken : "", GameData_0.argsInfo.AccessTokenForPC);
        if (box == null)
            Assert.Empty(GlobalPopup_0.PendingPopups);
        else
            Assert.Contains(GlobalPopup_0.PendingPopups, p => p.type == eGLK_GLOBAL_POPUP.MESSAGE_BOX && p.where == eGLK_POPUP_GOTO.EXIT && p.parameter == box);
        Assert.Equal("ssn=179&usn=1001&pstk=" + WebToken, service.Forms.Single());
        AssertNoSecretLogged();
    }

    [Theory]
    [InlineData(WebTokenAnswer.Code, -1L, "AWT003")]
    [InlineData(WebTokenAnswer.Code, -2L, "AWT004")]
    [InlineData(WebTokenAnswer.Code, -3L, "AWT005")]
    [InlineData(WebTokenAnswer.Code, -4L, "AWT006")]
    [InlineData(WebTokenAnswer.Code, -99L, "AWT007")]
    [InlineData(WebTokenAnswer.Refused, 1L, "AWT011")]
    public void A_refusal_or_no_answer_goes_back_to_the_start_without_a_callback(WebTokenAnswer branch, long code, string outcome)
    {
        var service = Issued();
        service.Answer(branch, code);
        var (called, _) = Check(service);

        Assert.Equal(outcome, Shell.LastTokenCheck);
        Assert.Null(called);
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.type == eGLK_GLOBAL_POPUP.TEMPORARY_ERROR && p.where == eGLK_POPUP_GOTO.INTRO && p.parameter.Contains(outcome, StringComparison.Ordinal));
        Assert.Equal("", GameData_0.argsInfo.AccessTokenForPC);
        AssertNoSecretLogged();
    }

    [Theory]
    [InlineData("another-web-token", "1001", "AWT004")]
    [InlineData(WebToken, "1002", "AWT003")]
    public void A_web_token_or_member_the_portal_did_not_issue_is_refused_without_a_token(string issued, string member, string outcome)
    {
        var service = Issued(issued, member);
        var (called, _) = Check(service);

        Assert.Equal(outcome, Shell.LastTokenCheck);
        Assert.Null(called);
        Assert.Equal("", GameData_0.argsInfo.AccessTokenForPC);
        Assert.Equal(1, service.Refusals);
        AssertNoSecretLogged();
    }

    [Fact]
    public void A_test_build_goes_on_whatever_the_answer()
    {
        var service = Issued();
        service.Answer(WebTokenAnswer.ResultNotOne);
        var (called, ok) = Check(service, release: false);
        Assert.True(called);
        Assert.True(ok);
    }

    [Fact]
    public void Without_a_member_number_nothing_is_sent_and_the_release_build_quits()
    {
        var service = Issued();
        UsePc(true, "pstk=x");
        GLK_Environment_0.Instance.webTokenServiceUrl = service.Url;
        bool? called = null;
        Shell.StartLoginByWeb(ok => called = ok);
        Host.StepFrame();
        Assert.False(called);
        Assert.Equal("AWT000", Shell.LastTokenCheck);
        Assert.True(Host.App.QuitRequested);
        Assert.Empty(service.Forms);
    }

    private void AssertNoSecretLogged() =>
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains(WebToken, StringComparison.Ordinal) || e.Message.Contains(AccessToken, StringComparison.Ordinal));
}
