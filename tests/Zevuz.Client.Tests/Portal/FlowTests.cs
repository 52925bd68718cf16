/*
 * Follows whole portal flows from their entry point to their effect on the game: permission checks
 * before login, command links, identity updates, settings and typed Android calls.
 * PermissionsChecker and CiUpdator take a handle, send one portal call and act on its answer,
 * either through the caller's callback or by quitting, disconnecting or changing scene; a command
 * link can start an identity update itself. Since answers need pumping, tests check the state
 * before and after it. One test runs many of these paths together and searches all log output for
 * private values.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using LmConstants = LumoraPlus.Constants;

namespace Zevuz.Client.Tests.Portal;

public class FlowTests : PortalTest
{
    /// <summary>
    /// The messenger edition leaves READ_CONTACTS out of the required list. The order inside the
    /// joined text matters, as it is compared whole.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, "android.permission.GET_ACCOUNTS:android.permission.READ_CONTACTS:android.permission.READ_PHONE_STATE:android.permission.READ_PHONE_NUMBERS")]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, "android.permission.GET_ACCOUNTS:android.permission.READ_PHONE_STATE:android.permission.READ_PHONE_NUMBERS")]
    public void Permission_lists_per_edition_and_a_grant_lets_the_login_go_on(eSTORE_TYPE store, string required)
    {
        UseEdition(store);
        var ran = 0;
        PermissionsChecker.Run(new LMHandle(), () => ran++);
        var call = Sdk.LastCall("requestPermissionsWithGuideIfDenied")!;
        Assert.Equal([required, "android.permission.POST_NOTIFICATIONS"], call.ArgsWithoutKey);
        // Run returns before the player has answered, so the continuation must not have run yet;
        // only the pumped answer starts it.
        Assert.Equal(0, ran);
        Pump();
        Assert.Equal(1, ran);
        Assert.False(Host.App.QuitRequested);
    }

    [Fact]
    public void A_refused_permission_ends_the_application()
    {
        // 900 is the code used for PERMISSION_REQUIRED. The continuation is skipped and the
        // application is asked to quit.
        Sdk.Script("requestPermissionsWithGuideIfDenied", PortalReply.Failed(900));
        var ran = false;
        PermissionsChecker.Run(new LMHandle(), () => ran = true);
        Pump();
        Assert.False(ran);
        Assert.True(Host.App.QuitRequested);
    }

    /// <summary>
    /// CL0001 means the text does not start as a cmd link, and CL0002 that the command is unknown
    /// or empty. CL0003 comes for the merge command, which is recognised but here ends without an
    /// SDK call.
    /// </summary>
    [Theory]
    [InlineData("http://example.invalid/update_ci", "CL0001")]
    [InlineData("not a link", "CL0001")]
    [InlineData("cmd://other_command", "CL0002")]
    [InlineData("cmd:", "CL0002")]
    [InlineData("cmd://open_merge_to_lumora_id", "CL0003")]
    public void Command_links_report_their_error_codes(string url, string code)
    {
        var got = new List<string>();
        CommandLinkExec.Instance.RequestCommandLink(url, got.Add);
        // No pump is needed: link errors are reported before RequestCommandLink returns.
        Assert.Equal([code], got);
        Assert.Empty(Sdk.CallsTo("openMergeToLumoraID"));
    }

    [Fact]
    public void The_identity_link_runs_the_certification_and_a_success_goes_to_the_lobby()
    {
        var got = new List<string>();
        CommandLinkExec.Instance.RequestCommandLink("cmd://update_ci", got.Add);
        Assert.Single(Sdk.CallsTo("certifyValidAccount"));
        Pump();
        // On success the callback stays silent, and the forced scene change is the only sign of
        // it. Callers cannot wait for the callback to learn that the link worked.
        Assert.Empty(got);
        Assert.Contains(RVTHandle.RequestedSceneChanges, r => r.sceneType == pConst.Move.Channel && r.forced);

        // A cancelled certification reports an empty code and moves nowhere.
        Sdk.Script("certifyValidAccount", PortalReply.Failed(500));
        // The list still holds the move from the first run, so the count is compared before and
        // after.
        var moves = RVTHandle.RequestedSceneChanges.Count;
        CommandLinkExec.Instance.RequestCommandLink("cmd://update_ci", got.Add);
        Pump();
        Assert.Equal([""], got);
        Assert.Equal(moves, RVTHandle.RequestedSceneChanges.Count);
    }

    /// <summary>
    /// Only logout decides whether the session ends; login then picks the intro with or without
    /// automatic login. A false logout or a missing value means no error and no move.
    /// </summary>
    [Theory]
    [InlineData("{\"logout\":true,\"login\":false}", CiUpdator.ErrorCode.KickOut, pConst.Move.Intro)]
    [InlineData("{\"logout\":true,\"login\":true}", CiUpdator.ErrorCode.KickOut, pConst.Move.IntroAutoLogin)]
    [InlineData("{\"logout\":false}", CiUpdator.ErrorCode.NoError, null)]
    [InlineData(null, CiUpdator.ErrorCode.NoError, null)]
    public void An_identity_update_that_demands_a_logout_disconnects_and_routes_as_the_answer_says(string? value, CiUpdator.ErrorCode expected, pConst.Move? route)
    {
        var client = Connect();
        Sdk.Script("certifyValidAccount", PortalReply.Success(PortalReply.AnswerJson(0, value)));
        var results = new List<CiUpdator.ErrorCode>();
        CiUpdator.Run(new LMHandle(), null, (_, error) => results.Add(error));
        Pump();
        Assert.Equal([expected], results);
        // A null route marks the rows where the player stays, and those must not close the
        // connection either.
        if (route is { } to)
        {
            Assert.Contains("close", client.Actions);
            Assert.Equal(to, RVTHandle.RequestedSceneChanges[^1].sceneType);
            Assert.True(RVTHandle.RequestedSceneChanges[^1].forced);
        }
        else
        {
            Assert.DoesNotContain("close", client.Actions);
        }
    }

    [Fact]
    public void The_messenger_edition_never_answers_an_event_update()
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        var called = false;
        CiUpdator.RunAsEvent("EV", new LMHandle(), (_, _) => called = true);
        Pump();
        // Even after pumping the callback has not run, so code that waits for it would wait
        // without end in this edition.
        Assert.False(called);
        Assert.Empty(Sdk.CallsTo("certifyValidAccount"));
    }

    [Fact]
    public void No_log_line_carries_a_token_a_key_a_secret_or_a_personal_value()
    {
        // The test values are unusual texts that no ordinary log line would contain, so a plain
        // substring search is enough to find a leak.
        const string AppKey = "APPKEY-7c1e55aa";
        const string AppSecret = "APPSECRET-93bd0f21";
        const string Ci = "CI-VALUE-abcdef0123";
        const string Phone = "010-5555-0199";
        const string Nickname = "NICK-member-5150";
        var settings = new LumoraPlusSettings();
        settings.lumoraPlus.appId = 77;
        settings.lumoraPlus.appKey = AppKey;
        settings.lumoraPlus.appSecret = AppSecret;
        // Registered before the facade is first read, because creating it loads the settings and
        // sends them to the SDK.
        Host.Assets.Register(LumoraPlusSettings.LumoraPlusSettingsAssetName, settings);
        var appended = new List<string>();
        // Captures the second log output as well, which would otherwise escape the search through
        // the host's log.
        LMUtils.AppendLog = appended.Add;

        var handle = new LMHandle();
        var obj = LumoraPlusObj.Instance!;
        obj.Initialize();
        handle.ReqLogin((_, _) => { });
        handle.UpdateExternCI(Ci, "20240101000000", (_, _) => { });
        handle.ReqRequest(pConst.LMPlus.LM_REQ_PHONE_REGISTER, pConst.LMPlus.LM_REQ_PHONE_REGISTER_PARAM(Phone), LMHandle.eLM_REQUEST_METHOD.GET, true, (_, _) => { });
        handle.ReqPurchase("goods.1", true, "payload-secret", Ci, "20240101", (_, _) => { });
        LMPlugController.LoginBySorimo("provider-token-xyz", "srl", "nick", "img", Ci, "", null);
        LMPlugController.UpdateNickname(Nickname, new LMEventHandler(_ => { }, _ => { }));
        // Requests made from here fail with the certification limit, so the log lines of the
        // failure path are searched too.
        Sdk.Script("request", PortalReply.Failed(200, CiUpdator.SorimoUpdatorImpl.RESULT_CODE_CERT_LIMIT));
        new CiUpdator.SorimoUpdatorImpl(handle, new Zevuz.Client.Framework.Sorimo.SorimoHandle(), null)
            .OnAuth(new Sorimo.AuthCiChecker.Response(Sorimo.AuthCiChecker.ResponseCode.Authorized, Ci + "-messenger", GLK.LocalClock.Now));
        // The login answer comes as three pieces in the order 3, 1, 2, which covers what is logged
        // while they are collected and joined.
        Sdk.SendChunked("main", "onLogin", PortalReply.AnswerJson(0, Sdk.LoginValue), 3, 3, 1, 2);
        // A text that cannot be parsed but holds a token: the parse error has to be logged without
        // repeating it.
        Sdk.SendRaw("broken " + PortalSdk.DefaultAccessToken);
        Pump(3);

        // The settings really reached the SDK, only the logs are clean.
        Assert.Contains(AppSecret, Sdk.Properties);
        var lines = Host.Log.Recent.Select(e => e.Message + e.Stack).Concat(appended).ToArray();
        // Proves that the properties were logged with the key masked. Without it, an empty log
        // would pass all the checks below.
        Assert.Contains(lines, l => l.Contains("\"app_key\":\"***\"", StringComparison.Ordinal));
        foreach (var secret in new[] { AppKey, AppSecret, Ci, Phone, Nickname, PortalSdk.DefaultAccessToken, "provider-token-xyz", "payload-secret", "player@example.invalid" })
            Assert.DoesNotContain(lines, l => l.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_are_marked_changed_only_when_a_value_really_changes()
    {
        Assert.Equal(LmConstants.LogLevel.TRACE, LumoraPlusSettings.LogLevel);
        // These three assignments repeat the values already held, so no change mark is made.
        LumoraPlusSettings.SupportGoogle = false;
        LumoraPlusSettings.LogLevel = LmConstants.LogLevel.TRACE;
        LumoraPlusSettings.LumoraAppKey = "";
        Assert.Equal(0, LumoraPlusSettings.dirtyMarks);
        LumoraPlusSettings.SupportGoogle = true;
        LumoraPlusSettings.SupportGoogle = true;
        // Two equal assignments give one mark, as only the first changed the value.
        Assert.Equal(1, LumoraPlusSettings.dirtyMarks);
        LumoraPlusSettings.LumoraAppKey = "k";
        Assert.Equal(2, LumoraPlusSettings.dirtyMarks);
        LumoraPlusSettings.TargetServer = LmConstants.TargetServer.REVIEW;
        Assert.Equal("http://127.0.0.1/lmsdk-review/", LumoraPlusSettings.GetBaseUrl());
        // A number outside the named servers gives an empty address and no exception.
        LumoraPlusSettings.TargetServer = (LmConstants.TargetServer)5;
        Assert.Equal("", LumoraPlusSettings.GetBaseUrl());
        // The key is the single letter "k", which the word "market" also contains, so that word is
        // taken out first. Another field name with a "k" in the text would break this check.
        Assert.DoesNotContain("k", LumoraPlusSettings.Instance.ToString().Replace("market", "", StringComparison.Ordinal));
        Assert.False(LumoraPlusSettings.IsValid());
    }

    [Fact]
    public void A_typed_android_call_without_an_activity_returns_false_and_calls_nothing()
    {
        Host.Java.CurrentActivity = null;
        // False is also what a real negative answer would look like, so the caller cannot tell the
        // two apart; the empty call list below shows that nothing was asked.
        Assert.False(AndroidManager_0.GetInstance().CallJavaFunc<bool>("checkPackageInstalled", (object)"com.other"));
        Assert.Empty(Host.Java.CallsTo("checkPackageInstalled"));
    }
}
