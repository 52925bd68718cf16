/*
 * Exercises the message bridge between LMPlugController and a scripted SDK. A static call stores
 * its listener pair in a registry under a fresh key and passes that key to the SDK; the answer
 * comes back as text, "key|method|payload" through OnEvent or "key|method|index|count|piece"
 * through OnEvent2, and the key finds the pair again. Texts keyed "main" go to a pair or an event
 * chosen by method name. Most tests script the reply before the call and then pump, because
 * scripted answers are delivered only as the host steps; tests that call OnEvent or OnEvent2
 * directly see the effect at once.
 */
using LumoraPlus;
using Zevuz.Engine.Logging;
using LmConstants = LumoraPlus.Constants;

namespace Zevuz.Client.Tests.Portal;

public class BridgeTests : PortalTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty. The prefix
    /// of an entry tells which half of the pair ran.
    /// </summary>
    private readonly List<string> _answers = new();

    /// <summary>
    /// Each call gives a new pair, but all pairs write to the same list, so entries tell success
    /// from failure and not which call was answered.
    /// </summary>
    private LMEventHandler Pair() => new(m => _answers.Add("ok:" + m), m => _answers.Add("fail:" + m));

    [Fact]
    public void The_first_access_makes_the_kept_receiver_object_and_sets_up_the_facade_once()
    {
        var bridge = LMPlugController.Instance;
        // The second read must return the same object without another setup, which is why the two
        // counters below stay at 1.
        Assert.Same(bridge, LMPlugController.Instance);
        Assert.Equal("LumoraPlus", bridge.Owner.Name);
        Assert.True(bridge.Owner.IsKept);
        Assert.Equal(1, Sdk.FacadesMade);
        Assert.Equal(1, Sdk.Initializations);
        Assert.Same(Host.Java.CurrentActivity, Host.Java.CallsTo("initialize").Single().Args[0]);
    }

    [Fact]
    public void An_answer_splits_on_the_first_two_bars_only_and_a_key_is_answered_once()
    {
        // The payload itself holds bars. Cutting at each bar would break the JSON; with two cuts,
        // "key|method|{"a":"x|y|z"}" gives three parts and the last stays whole.
        Sdk.Script("request", PortalReply.Fail("{\"a\":\"x|y|z\"}"));
        LMPlugController.Request("/p", "{}", "GET", true, "", Pair());
        // The call is kept because its key is needed again below, after the registry has let go of
        // it.
        var call = Sdk.LastCall("request")!;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", call.Key);
        Assert.Equal(1, LMPlugController.PendingCallbacks);
        Pump();
        Assert.Equal(["fail:{\"a\":\"x|y|z\"}"], _answers);
        Assert.Equal(0, LMPlugController.PendingCallbacks);

        // The first answer removed the key, so this one finds no pair: it must end as a warning
        // and leave the list at one entry.
        Sdk.Answer(call, PortalReply.Ok());
        Pump();
        Assert.Single(_answers);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("LM::parseEvent unknown event: key: " + call.Key));
    }

    [Fact]
    public void Pieces_that_arrive_out_of_order_are_joined_once_and_their_table_is_gone()
    {
        var json = "{\"response_code\":0,\"value\":{\"nickname\":\"abcdefghijklmnop\"}}";
        // Three pieces sent in the order 2, 3, 1. Joining by arrival would scramble the JSON, so
        // the exact match below proves that the piece number decides the place.
        Sdk.Script("getProfileAll", PortalReply.Success(json).InChunks(3, 2, 3, 1));
        LMPlugController.GetProfileAll(Pair());
        // A single frame has to be enough to take in all three pieces and deliver the joined text.
        Host.StepFrame();
        Assert.Equal(["ok:" + json], _answers);
        Assert.Equal(0, LMPlugController.PendingSplitMessages);

        // One piece alone is routed at once.
        Sdk.Script("getProfileAll", PortalReply.Success("single").InChunks(1));
        LMPlugController.GetProfileAll(Pair());
        Pump();
        Assert.Equal("ok:single", _answers[^1]);
    }

    /// <summary>
    /// The first two rows lack one of the two bars OnEvent needs. The others break OnEvent2: an
    /// index that is no number, a count that is no number, index 3 above count 2, and a text that
    /// ends before count and piece.
    /// </summary>
    [Theory]
    [InlineData("no separators", false, "LM::OnEvent parse error")]
    [InlineData("key-only|onLogin", false, "LM::OnEvent parse error")]
    [InlineData("k|onLogin|x|2|piece", true, "LM::OnEvent2 parse error")]
    [InlineData("k|onLogin|1|two|piece", true, "LM::OnEvent2 parse error")]
    [InlineData("k|onLogin|3|2|piece", true, "LM::OnEvent2 parse error")]
    [InlineData("k|onLogin|1", true, "LM::OnEvent2 parse error")]
    public void Malformed_messages_are_logged_as_parse_errors_and_reach_nobody(string text, bool chunked, string error)
    {
        // Login is left unanswered, so an entry in the list could only come from the malformed
        // text.
        Sdk.Script("login", PortalReply.None);
        LMPlugController.Login(Pair());
        Sdk.SendRaw(text, chunked);
        Pump();
        Assert.Empty(_answers);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Error && e.Message.StartsWith(error, StringComparison.Ordinal));
        // A refused piece must not open a table entry, or it would count as an incomplete message
        // until the time-out.
        Assert.Equal(0, LMPlugController.PendingSplitMessages);
    }

    [Fact]
    public void A_piece_given_twice_is_refused_and_an_incomplete_set_does_not_stay_forever()
    {
        var bridge = LMPlugController.Instance;
        bridge.OnEvent2("k|onRequest|1|3|aa");
        // Same key, method and index with other content: the first piece is kept, the second is
        // logged and refused, and the set stays open as one pending message.
        bridge.OnEvent2("k|onRequest|1|3|bb");
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("already stored"));
        Assert.Equal(1, LMPlugController.PendingSplitMessages);

        // Steps two seconds past the time-out so the clean-up has certainly run. The warning says
        // 1 of 3 because the refused duplicate does not count as a piece.
        Host.Step(LMPlugController.SplitMessageTimeout + 2);
        Assert.Equal(0, LMPlugController.PendingSplitMessages);
        Assert.Contains(Host.Log.Recent, e => e.Kind == LogKind.Warning && e.Message.Contains("incomplete message dropped: 1 of 3"));
    }

    [Fact]
    public void Main_events_route_by_method_and_a_dashboard_logout_without_a_logout_call_is_raised()
    {
        var bridge = LMPlugController.Instance;
        var raised = new List<string>();
        bridge.OnLogoutFromDashboard += p => raised.Add("dash:" + p);
        bridge.OnRetryPurchase += p => raised.Add("retry:" + p);
        bridge.onPushClicked += () => raised.Add("click");
        // With no logout pending, a failed logout raises nothing, so it is missing from the
        // expected list. The successful one on the next line becomes a dashboard logout.
        bridge.OnEvent("main|onLogoutFail|{}");
        bridge.OnEvent("main|onLogout|{\"r\":1}");
        // A purchase answer that no purchase call is waiting for is raised as a retry purchase,
        // with its payload passed on unchanged.
        bridge.OnEvent("main|onPurchase|{\"p\":1}");
        // The closing bar is needed even with an empty payload, since a text with only one bar is
        // a parse error.
        bridge.OnEvent("main|onPushClicked|");
        bridge.OnEvent("main|onCheckDeviceContacts|{}");
        Assert.Equal(["dash:{\"r\":1}", "retry:{\"p\":1}", "click"], raised);
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("LM::parseEvent unknown main Callback handler with method : onCheckDeviceContacts"));

        // Once a logout call was made, its pair takes the main logout answers.
        LMPlugController.Logout(Pair());
        bridge.OnEvent("main|onLogout|{}");
        Assert.Equal(["ok:{}"], _answers);
        // Still three events: the pair took the answer in place of the dashboard event, not in
        // addition to it.
        Assert.Equal(3, raised.Count);
    }

    [Fact]
    public void A_call_without_a_listener_passes_an_empty_key_and_registers_nothing()
    {
        // A null listener does not stop the call. It reaches the SDK with an empty key, so no
        // answer can be matched to it, and only a log line tells of it.
        LMPlugController.CheckDeviceContacts(null);
        Assert.Equal("", Sdk.LastCall("checkDeviceContacts")!.Key);
        Assert.Equal(0, LMPlugController.PendingCallbacks);
        Assert.Contains(Host.Log.Recent, e => e.Message == "LM::registerCallback callback is null!");
    }

    [Fact]
    public void The_registry_forgets_the_oldest_beyond_its_bound()
    {
        Sdk.Script("request", PortalReply.None);
        // Five calls more than the registry holds, so the entries for i = 0 to 4 are pushed out
        // and the count stays at the bound.
        for (var i = 0; i < LMPlugController.MaxPendingCallbacks + 5; i++)
            LMPlugController.Request("/p", "", "GET", true, "", Pair());
        Assert.Equal(LMPlugController.MaxPendingCallbacks, LMPlugController.PendingCallbacks);
        // The first call's answer finds nobody; the last one's still arrives.
        var calls = Sdk.CallsTo("request");
        Sdk.Answer(calls[0], PortalReply.Ok());
        Sdk.Answer(calls[^1], PortalReply.Ok());
        Pump();
        // One entry from two answers: the evicted key is ignored and the newest still has its
        // pair.
        Assert.Single(_answers);
    }

    [Fact]
    public void Permission_lists_go_as_full_names_joined_with_colons_and_the_key_goes_first()
    {
        LMPlugController.RequestPermissionsWithGuideIfDenied([], [], Pair());
        // Empty lists become empty strings, so the SDK still gets both arguments.
        Assert.Equal(["", ""], Sdk.LastCall("requestPermissionsWithGuideIfDenied")!.ArgsWithoutKey);
        LMPlugController.RequestPermissionsWithGuideIfDenied(
            [LmConstants.Android.Permission.GET_ACCOUNTS, LmConstants.Android.Permission.READ_PHONE_STATE], [LmConstants.Android.Permission.POST_NOTIFICATIONS], Pair());
        var call = Sdk.LastCall("requestPermissionsWithGuideIfDenied")!;
        Assert.Equal(call.Key, call.Args[0]);
        Assert.Equal(["android.permission.GET_ACCOUNTS:android.permission.READ_PHONE_STATE", "android.permission.POST_NOTIFICATIONS"], call.ArgsWithoutKey);

        Sdk.DeniedPermissions.Add("android.permission.CAMERA");
        // The result lists the permissions that are denied, not those granted. An empty question
        // gives an empty result even though the camera is denied.
        Assert.Empty(LMPlugController.HasPermissions([]));
        Assert.Equal([LmConstants.Android.Permission.CAMERA],
            LMPlugController.HasPermissions([LmConstants.Android.Permission.GET_ACCOUNTS, LmConstants.Android.Permission.CAMERA]));
    }

    /// <summary>
    /// Only a known name counts. Empty text, an unknown word and the number "2" all fall back to
    /// enabled, so a plain enum parse, which accepts digits, would not keep this rule.
    /// </summary>
    [Theory]
    [InlineData("NOTIFICATION_DISABLED", LmConstants.Android.NotificationStatus.NOTIFICATION_DISABLED)]
    [InlineData("", LmConstants.Android.NotificationStatus.NOTIFICATION_ENABLED)]
    [InlineData("SOMETHING", LmConstants.Android.NotificationStatus.NOTIFICATION_ENABLED)]
    [InlineData("2", LmConstants.Android.NotificationStatus.NOTIFICATION_ENABLED)]
    public void The_notification_status_is_read_by_name(string answer, LmConstants.Android.NotificationStatus expected)
    {
        Sdk.Script("getNotificationStatus", PortalReply.Returns(answer));
        Assert.Equal(expected, LMPlugController.GetNotificationStatus());
    }

    [Fact]
    public void Arrange_json_indents_three_spaces_a_level()
    {
        // Breaks follow brackets and commas, never a colon: "a" sits at level one with 3 spaces,
        // its numbers at level two with 6. Text without JSON signs comes back unchanged.
        Assert.Equal("{\n   \"a\":[\n      1,\n      2\n   ]\n}", LMUtils.ArrangeJSON("{\"a\":[1,2]}"));
        Assert.Equal("", LMUtils.ArrangeJSON(""));
        Assert.Equal("plain text", LMUtils.ArrangeJSON("plain text"));
    }

    [Fact]
    public void Push_publish_is_not_supported()
    {
        Assert.Throws<NotImplementedException>(() => LMPlugController.PushPublish("1,2", "hi", null));
    }

    [Fact]
    public void Canned_answers_are_written_in_their_key_order()
    {
        // Compared as text and not as parsed JSON, so a changed key order or an added space fails
        // here.
        Assert.Equal("{\"response_code\":0}", LmConstants.RESPONSE_SUCCESS);
        Assert.Equal("{\"response_code\":100,\"value\":{\"error_message\":\"TIMEOUT\"}}", LmConstants.RESPONSE_TIMEOUT);
        Assert.Equal("{\"response_code\":900,\"value\":{\"error_message\":\"PERMISSION_REQUIRED\"}}", LmConstants.RESPONSE_PERMISSION_REQUIRED);
        // The total is pinned, so adding or removing a callback name means changing this number
        // too.
        Assert.Equal(31, LmConstants.Callbacks.All.Count);
        // Two names share one value, so code that compares with either also matches the other.
        Assert.Equal(LmConstants.ErrorCode.API_ERR_PAY_GOOGLE_ITEM_NOT_OWNED, LmConstants.ErrorCode.API_ERR_PAY_GOOGLE_ERROR);
    }
}
