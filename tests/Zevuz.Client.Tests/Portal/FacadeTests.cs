/*
 * Covers the game-side layer over the bridge: LMHandle, which screens create to make portal calls,
 * and LumoraPlusObj, the shared object that sends the SDK properties and subscribes to main
 * events. A call goes from the handle through that object to the SDK, and on the way may pause the
 * connected client or register a loading overlay; the answer undoes these and reaches the receiver
 * while its handle lives. Tests choose the edition, connect the client and script replies first,
 * since calls act on them at once. They then step host time and check the receiver's answers, the
 * client's actions, popups and scene changes.
 */
using System.Runtime.CompilerServices;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;

namespace Zevuz.Client.Tests.Portal;

public class FacadeTests : PortalTest
{
    private readonly List<string> _answers = new();

    /// <summary>
    /// Turns the two-argument receiver into one text, so a single list shows both the order and the
    /// outcome of answers.
    /// </summary>
    private void Receive(string msg, bool success) => _answers.Add((success ? "ok:" : "fail:") + msg);

    [Fact]
    public void The_google_play_android_build_sends_its_properties_in_the_sdk_key_order()
    {
        // Reading Instance is enough to send the properties; the object itself is not needed.
        _ = LumoraPlusObj.Instance;
        var doc = GLK.Json.Deserialize(Sdk.Properties)!;
        // Compares the keys as a sequence, so a key in another position fails as a missing one
        // would.
        Assert.Equal(
            ["app_id", "app_key", "app_secret", "require_age_verification", "share_udid", "use_analytics", "target_server",
             "log_level", "external_platform_code", "android_target_market", "android_screen_orientation", "android_csboard_orientation", "use_imei"],
            doc.Keys.Select(k => k.ToString()));
        Assert.True(doc.GetBool("require_age_verification") && doc.GetBool("share_udid") && doc.GetBool("use_analytics") && doc.GetBool("use_imei"));
        Assert.Equal(2, doc.GetInt("target_server"));
        Assert.Equal(4, doc.GetInt("log_level"));
        Assert.Equal(0, doc.GetInt("external_platform_code"));
        Assert.Equal(0, doc.GetInt("android_target_market"));
        Assert.Equal(2, doc.GetInt("android_screen_orientation"));
        Assert.Equal(2, doc.GetInt("android_csboard_orientation"));
    }

    /// <summary>
    /// Each edition moves different values: SORIMO only turns device id sharing off, VINTO only
    /// sets platform 4, and T_STORE only sets market 1.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, false, 0, 0)]
    [InlineData(eSTORE_TYPE.GOOGLE_VINTO, true, 4, 0)]
    [InlineData(eSTORE_TYPE.T_STORE, true, 0, 1)]
    public void Editions_change_the_device_id_sharing_the_external_platform_and_the_market(eSTORE_TYPE store, bool shareUdid, int platform, int market)
    {
        // The edition must be set before the first read of Instance, because the properties are
        // built and sent at that moment.
        UseEdition(store);
        _ = LumoraPlusObj.Instance;
        var doc = GLK.Json.Deserialize(Sdk.Properties)!;
        Assert.Equal(shareUdid, doc.GetBool("share_udid"));
        Assert.Equal(platform, doc.GetInt("external_platform_code"));
        Assert.Equal(market, doc.GetInt("android_target_market"));
        // The store's application id must be absent for the other editions, not present with an
        // empty value.
        Assert.Equal(store == eSTORE_TYPE.T_STORE, doc.HasKey("android_tstore_application_id"));
    }

    [Fact]
    public void Initialize_twice_subscribes_once_and_sends_the_properties_again()
    {
        var obj = LumoraPlusObj.Instance!;
        obj.Initialize();
        obj.Initialize();
        // Creating the object sends the properties once and each Initialize sends them again: 1 +
        // 2 = 3.
        Assert.Equal(3, Sdk.CallsTo("setProperties").Count);

        // One newbie event gives two tracking events, CREATE_GSN and LOGIN. If the second
        // Initialize had subscribed again there would be four.
        Sdk.Send("main", "onNewbie", "{}");
        Pump();
        Assert.Equal([eAPP_TRACKING_EVENT_NAME.CREATE_GSN, eAPP_TRACKING_EVENT_NAME.LOGIN],
            AppTrackingSDKManager.Instance.SentEvents.Select(e => e.name));
        Assert.Equal("registration", AppTrackingSDKManager.Instance.SentEvents[1].data["which"]);
    }

    [Fact]
    public void A_dashboard_logout_disconnects_and_routes_to_the_intro()
    {
        // The client has to be connected before the event, since the test looks for "close" among
        // its recorded actions.
        var client = Connect();
        LumoraPlusObj.Instance!.Initialize();
        Sdk.Send("main", "onLogout", "{}");
        Pump();
        Assert.Contains("close", client.Actions);
        Assert.Contains(RVTHandle.RequestedSceneChanges, r => r.sceneType == pConst.Move.Intro && r.forced);
    }

    [Fact]
    public void A_portal_screen_pauses_the_platform_for_600_s_and_its_answer_resumes_it()
    {
        var client = Connect();
        // The answer is held back for 3 seconds, so the check after 1 second can show that time
        // alone does not resume the client.
        Sdk.Script("openNotificationSetting", PortalReply.Ok().After(3));
        new LMHandle().OpenNotificationSettings(Receive);
        Assert.Equal(["pause 600"], client.Actions);
        Host.Step(1);
        Assert.Equal(["pause 600"], client.Actions);
        // Runs until the answer arrives but gives up after 5 seconds, so a lost answer fails here
        // and does not hang the test.
        Assert.True(Host.RunUntil(() => _answers.Count == 1, 5));
        Assert.Equal(["pause 600", "resume"], client.Actions);

        // The portal store's PC edition does not pause; the answer's resume then does nothing.
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
        // Drops the earlier pause and resume, so the empty check below covers the PC edition
        // alone.
        client.Actions.Clear();
        new LMHandle().OpenTermsAndPolicy();
        Pump();
        Assert.Empty(client.Actions);
    }

    [Fact]
    public void A_purchase_pauses_for_900_s_under_the_overlay_and_each_answer_resumes_and_reports()
    {
        var client = Connect();
        var kinds = new List<LMHandle.eLM_PURCHASE_CALLBACK_TYPE>();
        var handle = new LMHandle();
        // The one second of delay leaves room to look at the pause and the overlay while the
        // purchase is still open.
        Sdk.Script("purchase", PortalReply.Ok("{\"pay_id\":\"P1\"}").After(1));
        Assert.True(handle.ReqPurchase("goods.1", true, (_, kind) => kinds.Add(kind)));
        Assert.Equal(["pause 900"], client.Actions);
        // The held purchase callback is also the overlay's registration key, so the two have to be
        // kept in step.
        Assert.True(Loading_0.IsRegistered(LumoraPlusObj.Instance!.purchaseCallBack!));
        Assert.True(Loading_0.LoadingEnable);

        Assert.True(Host.RunUntil(() => kinds.Count == 1, 3));
        Assert.Equal([LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchase], kinds);
        Assert.Equal(["pause 900", "resume"], client.Actions);
        Assert.False(Loading_0.LoadingEnable);

        // The callback stays held: a second answer for the same purchase reports again.
        LMPlugController.Instance.OnEvent("main|onPurchaseFail|{\"response_code\":400}");
        Assert.Equal(LMHandle.eLM_PURCHASE_CALLBACK_TYPE.onPurchaseFail, kinds[^1]);
    }

    [Fact]
    public void A_web_api_call_shows_the_overlay_and_its_10_s_time_out_leads_to_the_intro()
    {
        // The manager is only touched, not used. It must exist before time is stepped, as the
        // popup checked below belongs to its time-out handling.
        _ = RVTManager_0Instance();
        Sdk.Script("request", PortalReply.None);
        new LMHandle().ReqRequest("/members/by_id", "{}", LMHandle.eLM_REQUEST_METHOD.POST, true, Receive);
        Assert.True(Loading_0.LoadingEnable);
        // The two steps bracket the limit: at 9.5 s no popup may exist, at 10.5 s it must.
        Host.Step(9.5);
        Assert.DoesNotContain(GlobalPopup_0.PendingPopups, p => p.parameter == "Code : LO01");
        Host.Step(1.0);
        Assert.Contains(GlobalPopup_0.PendingPopups, p => p.parameter == "Code : LO01" && p.where == eGLK_POPUP_GOTO.INTRO);
        Assert.False(Loading_0.LoadingEnable);

        // A later answer still reaches the live receiver.
        Sdk.Answer(Sdk.LastCall("request")!, PortalReply.Ok());
        Pump();
        Assert.Equal(["ok:{\"response_code\":0,\"value\":{}}"], _answers);
    }

    /// <summary>
    /// Returns a plain object because callers only need the manager to come into being.
    /// </summary>
    private static object RVTManager_0Instance() => Zevuz.Client.Game.Session.RVTManager.Instance!;

    [Fact]
    public void An_answer_after_its_screen_closed_is_dropped_and_its_overlay_is_gone()
    {
        // The answer is due after 1 second, the handle is released before that, and the 1.5 second
        // step passes the due time.
        Sdk.Script("request", PortalReply.Ok().After(1));
        var handle = new LMHandle();
        handle.ReqRequest("/p", "", LMHandle.eLM_REQUEST_METHOD.GET, true, Receive);
        Assert.Equal(1, handle.HeldRecordCount);
        handle.Release();
        Host.Step(1.5);
        Assert.Empty(_answers);
        Assert.False(Loading_0.LoadingEnable);
        // Neither the release nor the late answer may leave the key behind in the registry.
        Assert.Equal(0, LMPlugController.PendingCallbacks);
        // Its overlay entry went with it, so no time-out sends the player to the intro later.
        _ = RVTManager_0Instance();
        // With the 1.5 seconds before it this makes 12.5, well past the 10 second limit, so a
        // leftover overlay entry would have fired.
        Host.Step(11);
        Assert.DoesNotContain(GlobalPopup_0.PendingPopups, p => p.parameter.StartsWith("Code : LO", StringComparison.Ordinal));
    }

    [Fact]
    public void A_call_whose_handle_was_collected_is_forgotten_by_the_registry()
    {
        Sdk.Script("getProfileAll", PortalReply.None);
        MakeForgottenCall();
        // The first pass finds the unreachable handle, the wait lets finalizers finish, and the
        // second pass frees what they released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Collection alone does not shrink the registry. The dead entry goes only when host time
        // moves on, as the step below shows.
        Assert.Equal(1, LMPlugController.PendingCallbacks);
        Host.Step(1.5);
        Assert.Equal(0, LMPlugController.PendingCallbacks);
        Sdk.Answer(Sdk.LastCall("getProfileAll")!, PortalReply.Ok());
        Pump();
        Assert.Empty(_answers);
    }

    /// <summary>
    /// Kept out of line so the handle never sits in a local or register of the test method, where
    /// it could stay reachable and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void MakeForgottenCall() => new LMHandle().ReqGetProfileAll(Receive);

    [Fact]
    public void A_failed_answer_gives_its_lm_code_popup()
    {
        // The popup is queued before the exception leaves the method, so it can be read after the
        // throw. The exception stops the caller from going on with a failed answer.
        var e = Assert.Throws<PopupAssertException>(() => LMHandle.ShowErrorMessage("{\"response_code\":300}", false, false));
        Assert.Equal("AssertChannel", e.Message);
        var popup = GlobalPopup_0.PendingPopups[^1];
        // The code is "LM", the response code, a dot and the result code. An answer with no value
        // at all gives -1 as result code.
        Assert.Equal(("Code : LM300.-1", eGLK_POPUP_GOTO.CHANNEL), (popup.parameter, popup.where));
        Assert.Equal("실행에 실패했습니다.", LMHandle.ErrorMessage(300));

        Assert.Throws<PopupAssertException>(() => LMHandle.ShowErrorMessage("{\"response_code\":300,\"value\":{\"result_code\":110}}", true, false));
        Assert.Equal(("Code : LM300.110", eGLK_POPUP_GOTO.INTRO), (GlobalPopup_0.PendingPopups[^1].parameter, GlobalPopup_0.PendingPopups[^1].where));

        // Text that cannot be parsed has no codes to show, so a fixed code takes their place.
        Assert.Throws<PopupAssertException>(() => LMHandle.ShowErrorMessage("not json", false, false));
        Assert.Equal("Code : LMnull01", GlobalPopup_0.PendingPopups[^1].parameter);

        // On the intro the connection-error popup opens and the caller goes on.
        Session.ScreenPopups.AddPopupManager();
        LMHandle.ShowErrorMessage("{\"response_code\":100,\"value\":{}}", true, true);
        var opened = RVTPopup_0.History[^1];
        Assert.Equal(eGLK_RVT_POPUP.CONNECTION_ERROR, opened.kind);
        Assert.Equal(RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO, opened.proc);
        // An empty value object gives result code 0, unlike a missing one, which gives -1 above.
        Assert.Equal(["LM100.0"], ((Zevuz.Client.Game.PopupFrame.BasicPopup)opened.popup).paremeters);
    }

    /// <summary>
    /// Seen from 20:30: 30 minutes lands on 21:00 and is still allowed, 31 minutes lands on 21:01
    /// and is refused, and zero stays at 20:30. The 48 hour row is checked 480 minutes ahead, at
    /// 04:30, and refused.
    /// </summary>
    [Theory]
    [InlineData(1_800_000L, true)]
    [InlineData(1_860_000L, false)]
    [InlineData(172_800_000L, false)]
    [InlineData(0L, true)]
    public void An_alarm_is_registered_only_when_it_fires_between_8_and_21(long interval, bool registered)
    {
        Host.Wall.Set(new DateTimeOffset(2024, 5, 1, 20, 30, 0, TimeSpan.FromHours(9)));
        Assert.Equal(registered, LMHandle.RegisterAlarm(7, interval, LMHandle.eLM_ALARM_TYPE.fight, "제목", "내용"));
        var call = Sdk.LastCall("registerAlarm");
        // A refusal must not reach the SDK at all, so the false result and the missing call belong
        // together.
        Assert.Equal(registered, call != null);
        if (call == null)
            return;
        Assert.Equal(7, call.Arg<int>(0));
        Assert.Equal(interval, call.Arg<long>(1));
        var payload = GLK.Json.Deserialize(call.Arg<string>(2))!;
        // The payload travels as JSON text in the third argument, and its key order is fixed as
        // well.
        Assert.Equal(["type", "title", "content", "title_color", "content_color", "noti_bg_color"], payload.Keys.Select(k => k.ToString()));
        Assert.Equal("fight", payload.GetString("type"));
    }

    [Fact]
    public void Forty_eight_hours_check_the_time_480_minutes_ahead_but_pass_the_whole_interval()
    {
        // 09:00 plus 480 minutes is 17:00, inside the window, so the same 48 hours refused at
        // 20:30 are accepted here.
        Host.Wall.Set(new DateTimeOffset(2024, 5, 1, 9, 0, 0, TimeSpan.FromHours(9)));
        Assert.True(LMHandle.RegisterAlarm(1, 172_800_000L, LMHandle.eLM_ALARM_TYPE.game, "t", "m"));
        Assert.Equal(172_800_000L, Sdk.LastCall("registerAlarm")!.Arg<long>(1));
    }

    [Fact]
    public void The_incomplete_purchase_store_keeps_the_first_record_and_empties_at_login()
    {
        _ = LumoraPlusObj.Instance;
        // An answer whose response code is not 0 adds nothing, even when it lists purchases.
        LMHandle.AddIncomplete("{\"response_code\":300,\"value\":[{\"pay_id\":\"A\"}]}");
        Assert.False(LMHandle.HasIncomplete());
        // Four items leave two records: the 7 is no object and is skipped, and the second "A"
        // repeats a pay_id already held, so the one with n = 1 stays.
        LMHandle.AddIncomplete("{\"response_code\":0,\"value\":[{\"pay_id\":\"A\",\"n\":1},7,{\"pay_id\":\"B\"},{\"pay_id\":\"A\",\"n\":2}]}");
        var first = LMHandle.PopIncomplete()!;
        // The popped record is wrapped as a full answer with one object as value, not an array, so
        // it reads like an ordinary purchase answer.
        Assert.Equal("{\"response_code\":0,\"value\":{\"pay_id\":\"A\",\"n\":1}}", GLK.Json.Serialize(first));
        Assert.True(LMHandle.HasIncomplete());

        // The SDK's retry event fills the store too; a login empties it.
        LumoraPlusObj.Instance!.Initialize();
        Sdk.Send("main", "onRetryPurchase", "{\"response_code\":0,\"value\":[{\"pay_id\":\"C\"}]}");
        Pump();
        // "B" from the first answer and "C" from the event make two.
        Assert.Equal(2, LumoraPlusObj.Instance.incompleteList.Count);
        new LMHandle().ReqLogin(Receive);
        // Checked without pumping: the store is emptied when the login is requested, not when it
        // is answered.
        Assert.False(LMHandle.HasIncomplete());
        Assert.Null(LMHandle.PopIncomplete());
    }

    [Fact]
    public void The_login_road_answers_with_the_member_record()
    {
        new LMHandle().ReqLogin(Receive);
        Pump();
        var answer = Assert.Single(_answers);
        Assert.StartsWith("ok:", answer);
        // Cuts the three characters of "ok:" that Receive put in front before parsing the rest.
        var member = GLK.Json.Deserialize(answer[3..])!.GetDictionary("value")!.GetDictionary("member")!;
        Assert.Equal(PortalSdk.DefaultMemberId, member.GetLong("member_id"));
        Assert.Equal("N", member.GetString("anonymous_yn"));
    }

    [Fact]
    public void A_withdrawn_member_leaves_the_friend_list()
    {
        // The friend must be in the list first, or the last check would pass without any removal.
        Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance.AddFriend(42, "A", "");
        // Response code 300 alone is not enough: only result code 110 means withdrawn. Unreadable
        // text counts as no, and the true case also removes the friend as a side effect.
        Assert.False(LMHandle.CheckWithdrawalUser(42, "{\"response_code\":300,\"value\":{\"result_code\":111}}"));
        Assert.False(LMHandle.CheckWithdrawalUser(42, "garbage"));
        Assert.True(LMHandle.CheckWithdrawalUser(42, "{\"response_code\":300,\"value\":{\"result_code\":110}}"));
        Assert.False(Zevuz.Client.Game.OutGame.Friend.FriendManager.Instance.IsFriend(42));
    }

    /// <summary>
    /// The path is what the SDK gets as its argument; the default page is an empty path, not a
    /// missing argument.
    /// </summary>
    [Theory]
    [InlineData(eLM_CUSTOM_CENTER.DEFAULT, "")]
    [InlineData(eLM_CUSTOM_CENTER.FAQ_PAY, "faq/7")]
    [InlineData(eLM_CUSTOM_CENTER.UPDATE_GUIDE, "faq/2/723")]
    public void The_customer_centre_opens_at_its_page(eLM_CUSTOM_CENTER page, string path)
    {
        new LMHandle().OpenCustomCenter(page);
        Assert.Equal(path, Sdk.LastCall("openCustomerCenter")!.Arg<string>(0));
    }

    [Fact]
    public void The_install_referrer_sends_its_event_code_by_name()
    {
        var handle = new LMHandle();
        // NONE sends an empty body and no event_code field, while any named code goes out as its
        // name inside a JSON object.
        handle.ReqInstallReferrer(Receive, LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE.NONE);
        handle.ReqInstallReferrer(Receive, LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE.E);
        var calls = Sdk.CallsTo("request");
        Assert.Equal(["/referrer/code", "", "GET", true, ""], calls[0].ArgsWithoutKey);
        Assert.Equal("{\"event_code\":\"E\"}", calls[1].Arg<string>(1));
    }

    [Fact]
    public void An_unknown_profile_type_fails_before_the_sdk_and_a_request_without_receiver_still_goes()
    {
        var obj = LumoraPlusObj.Instance!;
        Assert.Throws<ArgumentException>(() => obj.ReqGetProfile("picture", Receive, new LMHandle()));
        // The type is checked before anything is sent, so a bad one leaves no call and no key
        // behind.
        Assert.Empty(Sdk.CallsTo("getProfile"));
        new LMHandle().ReqRequestNoLoading("/apps/1/friendsAll", "", LMHandle.eLM_REQUEST_METHOD.GET, true, null);
        // Unlike a null listener given straight to the bridge, a null receiver here still gets a
        // key, so the answer can be matched.
        Assert.NotEqual("", Sdk.LastCall("request")!.Key);
        Assert.False(Loading_0.LoadingEnable);
        // Lets the answer arrive with no receiver to call, which has to pass quietly.
        Pump();
    }

    [Fact]
    public void A_push_click_hands_its_payload_to_the_android_bridge_and_an_empty_one_does_nothing()
    {
        LumoraPlusObj.Instance!.Initialize();
        // The event carries no payload. The click data is asked from the SDK, and while that is
        // empty the alarm information must stay untouched.
        Sdk.Send("main", "onPushClicked", "");
        Pump();
        Assert.Equal("", Zevuz.Client.Framework.Session.GameData_0.alarmInfo.alarmType);
        Sdk.PushClickInfo = "{\"type\":\"game\",\"extra_info\":\"x\"}";
        Sdk.Send("main", "onPushClicked", "");
        Pump();
        Assert.Equal("game", Zevuz.Client.Framework.Session.GameData_0.alarmInfo.alarmType);
    }
}
