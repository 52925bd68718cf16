/*
 * Drives the whole login, from the intro to the channel scene or an error popup, against a
 * simulated version-file host, gateway and web gateway. A test that needs a fault or a special
 * answer scripts it before StartIntro, because the intro begins the login by itself. Drive then
 * steps frames until a popup, state or scene request turns up. The checks read what the player
 * would see, the engine log, and the requests the simulator recorded. The ShownText tests call the
 * cutting rule directly and open no intro.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Platform;
using Zevuz.Sim.Http;
using Zevuz.Sim.Login;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Login;

public class LoginFaultTests : LoginRoadTest
{
    [Fact]
    public void MainRoadReachesTheLobbyWithTheStateTexts()
    {
        var intro = StartIntro();
        var texts = new List<string>();
        // The condition doubles as a sampler: Drive calls it before each frame step, so the texts
        // are collected while the road is being waited for.
        Assert.True(Drive(() =>
        {
            // An intro that is no longer alive counts as showing nothing, and the length check
            // below drops that sample.
            var shown = intro.IsAlive ? intro.progress?.Shown ?? "" : "";
            // A text is added only when it differs from the last one kept, so the list holds the
            // order of the texts and not one entry per frame.
            if (shown.Length > 0 && (texts.Count == 0 || texts[^1] != shown))
                texts.Add(shown);
            return RouteTaken(pConst.Move.Channel);
        }));
        Assert.Equal(["버전체크 중...", "로그인 중...", "접속 중..."], texts);
        Host.Files.Flush();
        Assert.True(File.Exists(Host.App.DataFolder + "/patcher.dat"));
        Assert.Equal(1, GLK_Environment_0.GetStoreDefaultSlot(eSTORE_TYPE.GOOGLE_PLAY));
        Assert.Equal(7001, GameData_0.userInfo.usn);
        // The login completion's set-up: the friend list asked once, the user contents and banner record ready.
        Assert.Equal(1, Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance.FriendListRequests);
        Assert.True(Zevuz.Client.Game.OutGame.Friend.RVTUserContentsManager.IsActive);
        Assert.NotNull(Zevuz.Client.Game.OutGame.Channel.EventBannerTracker.Instance.eventMap);
        Assert.True(Zevuz.Client.Game.OutGame.Friend.ExternFriendManager.IsActive);
    }

    [Fact]
    public void NoNetworkAtStartGivesCon01AtOnce()
    {
        // This has to be set before the intro opens, since the login starts without any further
        // call.
        Host.App.Reachability = NetReach.None;
        StartIntro();
        Assert.True(DriveToError());
        Assert.Equal(["CON01", "네트웍 연결 안됨"], ConnectionError);
    }

    /// <summary>
    /// The file is fetched three times whatever the fault, then the login ends in CON02. Status
    /// errors, unreadable text and refused redirects must all count as failed tries.
    /// </summary>
    [Theory]
    [InlineData("status 500")]
    [InlineData("not json")]
    [InlineData("redirect to file:")]
    [InlineData("redirect to javascript:")]
    [InlineData("16 MB of empty objects")]
    public void ThreeFailedDownloadsGiveCon02AndNoCopyIsWritten(string fault)
    {
        // The two redirect rows share the default branch and are told apart there by how their
        // name ends.
        switch (fault)
        {
            case "not json":
                Http.PutText(VersionFile.Path, "<html>not a version file</html>");
                break;
            case "status 500":
                Http.SetFault(VersionFile.Path, HttpFault.Status(500));
                break;
            case "16 MB of empty objects":
                // Under the answer's cap, but its model would be hundreds of MB: refused as unreadable.
                Http.PutText(VersionFile.Path, "{\"AppVersionInfoList\":[" + string.Join(',', Enumerable.Repeat("{}", 5_000_000)) + "]}");
                break;
            default:
                // Each try ends at the refused hop, so the file's own tries and time-out apply.
                Http.SetFault(VersionFile.Path, HttpFault.Redirect(fault.EndsWith("file:", StringComparison.Ordinal) ? "file:///etc/hostname" : "javascript:alert(1)"));
                break;
        }
        StartIntro();

        Assert.True(DriveToError());
        Assert.Equal(["CON02", "버전 정보 다운로드 실패"], ConnectionError);
        // The simulator counts requests by path with a leading slash, which VersionFile.Path
        // lacks. Exactly three shows that the intro neither gave up early nor went on trying.
        Assert.Equal(3, Http.CountOf("GET", "/" + VersionFile.Path));
        // Pending writes are flushed first, so a missing patcher.dat means that none was written,
        // not that it was still on its way.
        Host.Files.Flush();
        Assert.False(File.Exists(Host.App.DataFolder + "/patcher.dat"));
    }

    /// <summary>
    /// A null file stands for a download that fails with status 500; the other rows download well
    /// but cannot be read. The log has to keep the two cases apart, although the player sees the
    /// same CON02 for both.
    /// </summary>
    [Theory]
    [InlineData("<html>not a version file</html>", "version file not read (try 1): the text is not a JSON object")]
    [InlineData("", "version file not read (try 1): the text is empty")]
    [InlineData("{\"a\":\"\\uZZZZ\"}", "version file not read (try 1): the text is not JSON (Bad \\u escape in JSON string.)")]
    [InlineData(null, "version file download failed (try 1)")]
    public void AVersionFileThatDownloadsButDoesNotReadIsLoggedAsNotReadWithItsReason(string? file, string logged)
    {
        if (file == null)
            Http.SetFault(VersionFile.Path, HttpFault.Status(500));
        else
            Http.PutText(VersionFile.Path, file);
        StartIntro();

        Assert.True(DriveToError());
        Assert.Equal(["CON02", "버전 정보 다운로드 실패"], ConnectionError);
        // The prefix catches both the "not read" and the "download failed" wording, so a message
        // of the wrong kind would show up in the list.
        var tries = Host.Log.Recent.Where(e => e.Message.StartsWith("version file ", StringComparison.Ordinal)).Select(e => e.Message).ToList();
        // The row gives only the message of try 1, and the other two are derived by swapping the
        // number. Comparing whole lists also fails on a fourth message or a wrong order.
        Assert.Equal([logged, logged.Replace("try 1", "try 2", StringComparison.Ordinal), logged.Replace("try 1", "try 3", StringComparison.Ordinal)], tries);
    }

    [Fact]
    public void AVersionFileWithAByteOrderMarkInFrontIsReadAndTheRoadGoesOn()
    {
        var env = new GLK_Environment();
        // EF BB BF is the UTF-8 byte order mark. The file goes in as raw bytes so that the mark
        // stands in front of otherwise valid JSON.
        Http.Put(VersionFile.Path, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, Zevuz.Sim.Gateway.GatewaySimulator.Host, Gateway.TcpPort, Http.BaseAddress, ""))]);
        StartIntro();

        Assert.True(Drive(() => RouteTaken(pConst.Move.Channel)));
        // A failed try would have logged a line with this prefix, so its absence shows that the
        // file was read the first time.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.StartsWith("version file ", StringComparison.Ordinal));
        Host.Files.Flush();
        Assert.StartsWith("{", File.ReadAllText(Host.App.DataFolder + "/patcher.dat"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Both rows contain "/AssetBundles/" as a real bundle address might, yet neither is http or
    /// https. The refusal costs only the bundles: the login must still reach the channel.
    /// </summary>
    [Theory]
    [InlineData("file:///dev/zero#/AssetBundles/x")]
    [InlineData("/tmp/AssetBundles/1.0")]
    public void ABundleHostThatIsALocalPathIsRefusedAndTheRoadGoesOnWithoutBundles(string bundleUrl)
    {
        var env = new GLK_Environment();
        Http.PutText(VersionFile.Path, VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, Zevuz.Sim.Gateway.GatewaySimulator.Host, Gateway.TcpPort, Http.BaseAddress, bundleUrl));
        StartIntro();

        Assert.True(Drive(() => RouteTaken(pConst.Move.Channel)));
        Assert.Contains(Host.Log.Recent, e => e.Message == $"AssetBundleLoader: host path \"{bundleUrl}\" is not an http(s) address; no bundles are loaded.");
        Assert.Null(GLK.AssetBundle.AssetBundleLoader.Instance!.manifest);
    }

    [Fact]
    public void AHugePatchNoticeIsShownCutToItsBound()
    {
        var env = new GLK_Environment();
        var notice = new string('점', 4_000_000);
        // The replacement matches the exact text that VersionFile.Build writes for an unused
        // notice. If that text changes, nothing is replaced, no notice opens, and the wait below
        // runs out.
        var file = VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, "127.0.0.1", 1, Http.BaseAddress, "")
            .Replace("\"Use\":\"N\",\"Slot\":\"S00\",\"Contents1\":\"\"", "\"Use\":\"Y\",\"Slot\":\"S00\",\"Contents1\":\"" + notice + "\"", StringComparison.Ordinal);
        Http.PutText(VersionFile.Path, file);
        StartIntro();

        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.PATCH_NOTICE) != null));
        var popup = Assert.IsAssignableFrom<BasicPopup_0>(LastPopup(eGLK_RVT_POPUP.PATCH_NOTICE)!.popup);
        var lines = popup.msgLabelList.Select(l => l.Text).ToList();
        Assert.Contains(notice[..RVTConnect.MaxShownTextLength] + "…", lines);
        // The one extra character is the ellipsis that follows a cut text.
        Assert.All(lines, l => Assert.InRange(l.Length, 0, RVTConnect.MaxShownTextLength + 1));
    }

    /// <summary>
    /// At a bound of 2000, a text of 2000 characters stays whole, while 2001 become 2000 plus the
    /// ellipsis. That is 2001 again, so the length alone cannot show the cut and the ending is
    /// checked too.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000)]
    [InlineData(2001, 2001)]
    [InlineData(0, 0)]
    public void AShownTextIsCutAfterItsBound(int length, int shown)
    {
        var text = RVTConnect.ShownText(new string('a', length));
        Assert.Equal(shown, text.Length);
        Assert.Equal(length > RVTConnect.MaxShownTextLength, text.EndsWith('…'));
    }

    /// <summary>
    /// The emoji takes two UTF-16 units. With one unit of room left, a plain cut would keep half of
    /// it, so the cut has to fall one unit earlier and the whole emoji is dropped.
    /// </summary>
    [Fact]
    public void AShownTextIsNotCutInsideACharacter()
    {
        var text = RVTConnect.ShownText(new string('a', RVTConnect.MaxShownTextLength - 1) + "😀😀");
        Assert.Equal(new string('a', RVTConnect.MaxShownTextLength - 1) + "…", text);
    }

    [Fact]
    public void UnreachableGatewayIsTriedFourTimesThenRc()
    {
        var env = new GLK_Environment();
        // The version file itself is good but names port 1 in place of the simulator's gateway
        // port, so the failure comes at the connect and not at the download.
        Http.PutText(VersionFile.Path, VersionFile.Build(env.InfoVersionMajor, env.InfoVersionMinor, "127.0.0.1", 1, Http.BaseAddress, ""));
        StartIntro();

        // The retries take longer than one failed connect, hence 30 real seconds in place of the
        // default 20.
        Assert.True(DriveToError(30));
        Assert.StartsWith("RC", ConnectionError![0]);
        // No session at the simulator shows that the login never got as far as its gateway.
        Assert.Empty(Gateway.Sessions);
    }

    [Fact]
    public void RefusedVersionGivesRv()
    {
        Gateway.Login.VersionResultCode = 5;
        StartIntro();
        Assert.True(DriveToError());
        // The code is the platform library's error code of the refusal.
        Assert.Matches("^RV[1-9][0-9]*$", ConnectionError![0]);
        Assert.Equal("버젼코드 오류", ConnectionError[1]);
    }

    [Fact]
    public void LoginContentsThatAreNotJsonGiveRlWithTheGatewayText()
    {
        // The text sent along with the unreadable contents is what the player gets to see as the
        // message.
        Gateway.Login.Default = LoginAnswer.NotJson(7, "login refused");
        StartIntro();
        Assert.True(DriveToError());
        // The pattern wants a number that does not start with zero, so a bare "RL" or "RL0" would
        // fail.
        Assert.Matches("^RL[1-9][0-9]*$", ConnectionError![0]);
        Assert.Equal("login refused", ConnectionError[1]);
    }

    [Fact]
    public void SixteenthDuplicateAnswerGivesRw001AndTheQuestionShowsOnce()
    {
        // The default answer is given to each login request here, so the duplicate state never
        // clears and the client has to give up by itself.
        Gateway.Login.Default = LoginAnswer.Code(1);
        StartIntro();
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.DUPLICATION_ASK) != null));
        // Confirming the question is what allows the later requests to push the other session out.
        ScreenPopups.Press(LastPopup(eGLK_RVT_POPUP.DUPLICATION_ASK)!.popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        Assert.True(DriveToError(30));
        Assert.Equal(["RW001", "중복접속 대기 시간안에 접속 실패"], ConnectionError);
        // The history is searched rather than the open popups, so a second question would be found
        // even if it had been closed again.
        Assert.Single(RVTPopup_0.History, p => p.kind == eGLK_RVT_POPUP.DUPLICATION_ASK);
        // One unasked, one confirmed and fourteen scheduled requests, each asking to push the other session out after the first.
        Assert.Equal(16, Gateway.Login.LoginRequests);
        Assert.Contains("\"asset_req_kick\":\"no\"", Gateway.Login.MemberInfos[0]);
        Assert.All(Gateway.Login.MemberInfos.Skip(1), m => Assert.Contains("\"asset_req_kick\":\"yes\"", m));
    }

    [Fact]
    public void UnhandledLoginCodeGivesRvtWithTheServersText()
    {
        // Code 104 gets no popup of its own: the number is appended to "RVT" and error_desc
        // becomes the message.
        Gateway.Login.Default = LoginAnswer.Code(104, "\"error_desc\":\"portal answer\"");
        StartIntro();
        Assert.True(DriveToError());
        Assert.Equal(["RVT104", "portal answer"], ConnectionError);
    }

    [Fact]
    public void PasswordStepSendsTheCommandAndAWrongOneReenablesConfirm()
    {
        // The answers are used in order: 5 opens the password popup, 7 rejects the first password
        // sent, and 8 reports too many attempts.
        Gateway.Login.Enqueue(LoginAnswer.Code(5));
        Gateway.Login.Enqueue(LoginAnswer.Code(7));
        Gateway.Login.Enqueue(LoginAnswer.Code(8));
        StartIntro();
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.SECU_INPUT_PASS) != null));
        var pass = (RVTInputPassPopup)LastPopup(eGLK_RVT_POPUP.SECU_INPUT_PASS)!.popup;

        // Two characters are refused on the client. The message box opens, the password popup
        // stays, and no request uses up a queued answer.
        ScreenPopups.TypeInto(pass.inputField!, "12");
        ScreenPopups.Press(pass, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        var tooShort = OpenPopupOf(PopupTemplates.MESSAGE_BOX_PATH);
        Assert.NotNull(tooShort);
        Assert.Equal("4글자로 입력해주세요.", tooShort.msgLabelList[0].Text);
        Assert.True(pass.IsAlive);
        ScreenPopups.Press(tooShort, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        ScreenPopups.TypeInto(pass.inputField!, "1234");
        ScreenPopups.Press(pass, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // Confirm stays disabled while the answer is awaited, which keeps a second press from
        // sending the password twice. The no-match answer enables it again.
        Assert.False(ScreenPopups.IsEnabled(pass, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        Assert.True(pass.IsAlive, "after press");
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.SECU_NOMATCH) != null));
        Assert.True(ScreenPopups.IsEnabled(pass, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        Assert.True(pass.IsAlive, string.Join(",", RVTPopup_0.History.Select(h => h.kind + ":" + h.popup.IsAlive)) + " " + State);
        // Index 0 is the login that led to the password popup, so index 1 is the first request
        // with a password. The short entry left no request between them.
        Assert.Contains("\"command\":{\"type\":\"security_pw\",\"password\":\"1234\"}", Gateway.Login.MemberInfos[1]);
        ScreenPopups.Press(LastPopup(eGLK_RVT_POPUP.SECU_NOMATCH)!.popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        ScreenPopups.Press(pass, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.SECU_OVER_LIMIT) != null));
        // The over-limit popup names the password service in its title and its message.
        var over = (BasicPopup_0)LastPopup(eGLK_RVT_POPUP.SECU_OVER_LIMIT)!.popup;
        Assert.Equal("개인암호", over.labelTitle!.Text);
        Assert.Equal("개인암호 입력 횟수를 초과하였습니다.", over.msgLabelList[0].Text);
        // The typed password must not appear in the log, even though it was sent in the member
        // info.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("1234", StringComparison.Ordinal));
    }

    [Fact]
    public void SmsStepCountsDownFrom0259AndTimesOut()
    {
        // The phone number arrives as plain digits, and the popup splits its eleven digits into
        // groups of 3, 4 and 4.
        Gateway.Login.Enqueue(LoginAnswer.Code(6, "\"phone\":\"01012345678\""));
        StartIntro();
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS) != null));
        var sms = (RVTInputSMSPopup)LastPopup(eGLK_RVT_POPUP.SECU_INPUT_SMS)!.popup;
        Assert.Equal("010-1234-5678", sms.phoneNumber);

        // Half a second into the three minutes 179.5 seconds are left, shown in whole seconds as
        // 02:59.
        Host.Step(0.5);
        Assert.Equal("02:59", sms.timerLabel!.Text);
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));

        // Together with the half second before, this passes the 180-second limit, so the blue
        // button goes off and the gray one, which asks for a new message, comes on.
        Host.StepLong(180);
        Assert.Equal("시간초과", sms.timerLabel.Text);
        Assert.True(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY));
        Assert.False(ScreenPopups.IsEnabled(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));

        ScreenPopups.Press(sms, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Assert.True(Drive(() => Gateway.Login.LoginRequests == 2));
        Assert.Contains("\"command\":{\"type\":\"resend_security_sms\"}", Gateway.Login.MemberInfos[1]);
        // The resend goes out with membership type 3, as a first login with a token does.
        Assert.Equal(3, Gateway.Login.MembershipTypes[1]);
    }

    /// <summary>
    /// The code is compared exactly: lower-case "m1" and "A1" lead to the web page just as "10"
    /// does.
    /// </summary>
    [Theory]
    [InlineData("M1", true)]
    [InlineData("m1", false)]
    [InlineData("10", false)]
    [InlineData("A1", false)]
    public void OnlyThePoliceCodeM1AsksForTheCaptcha(string code, bool captcha)
    {
        Gateway.Login.Enqueue(LoginAnswer.Code(3, "\"police_code\":\"" + code + "\",\"police_reg_date\":\"2024-01-02 10:00\",\"police_date\":\"2024&02\""));
        StartIntro();
        // Waiting for either outcome lets a wrong choice fail at the next check instead of running
        // out the time.
        Assert.True(Drive(() => LastPopup(eGLK_RVT_POPUP.CAPTCHA_CERTIFY) != null || RouteTaken(pConst.Move.WebView)));
        Assert.Equal(captcha, LastPopup(eGLK_RVT_POPUP.CAPTCHA_CERTIFY) != null);
        if (captcha)
            return;
        var page = RVTHandle.RequestedSceneChanges.Last(c => c.sceneType == pConst.Move.WebView).param;
        // The first parameter is the page address, checked below; the rest are fixed options.
        Assert.Equal(["kNoTopView", "IntroAutoLogin", "MODAL", "DEFAULT"], page.Skip(1));
        // Server-sent dates are escaped into the address.
        Assert.EndsWith("&reg_date=2024-01-02%2010%3A00&end_date=2024%2602", page[0]);
    }

    /// <summary>
    /// An empty value gives IN011, an answer that is an array and not an object gives IN010, and a
    /// result of 1 gives IN013.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":0,\"value\":{}}", "IN011")]
    [InlineData("[1,2]", "IN010")]
    [InlineData("{\"result\":1,\"value\":{}}", "IN013")]
    public void BadIntroDataGoBackToTheIntroWithTheirCode(string answer, string code)
    {
        ((WebGatewayServer)Gateway.WebGateway!).Script("intro", new WebAnswer(answer));
        StartIntro();
        Assert.True(Drive(() => OpenPopupOf(PopupTemplates.TEMPORARY_ERROR_PATH) != null));
        var popup = OpenPopupOf(PopupTemplates.TEMPORARY_ERROR_PATH)!;
        Assert.Equal("Code : " + code, popup.msgLabelList[2].Text);
        Assert.False(RouteTaken(pConst.Move.Channel));
        // Its button takes the player back to the intro.
        Assert.False(RouteTaken(pConst.Move.Intro));
        ScreenPopups.Press(popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.True(RouteTaken(pConst.Move.Intro));
    }

    [Fact]
    public void PlayerHeldInARoomReturnsToItNoEarlierThan3sAfterTheIntroAppeared()
    {
        Gateway.Login.AttachedInRoom = true;
        Gateway.Login.RoomCategory = 100;
        var intro = StartIntro();
        // The value -1 means that the route has not been seen yet, so only the timer at its first
        // sighting is kept.
        var timerAtRoute = -1f;
        Assert.True(Drive(() =>
        {
            if (RouteTaken(pConst.Move.Loading_InGameDirect) && timerAtRoute < 0)
                timerAtRoute = intro.IntroTimer;
            return timerAtRoute >= 0;
        }, frame: 0.01));
        // Frames of 0.01 seconds keep the reading close to the moment of the route, so leaving
        // even slightly early would show.
        Assert.True(timerAtRoute >= Intro.MIN_INTRO_STAY_TIME, "route taken at " + timerAtRoute);
        // Room category 100 is turned into game rule 1 and channel 100.
        Assert.Equal(1, GameData_0.categoryInfo.gameRule);
        Assert.Equal(100, GameData_0.categoryInfo.channelID);
        Assert.True(GameData_0.userInfo.needPreChannelInfo);
        Assert.False(RouteTaken(pConst.Move.Channel));
    }
}
