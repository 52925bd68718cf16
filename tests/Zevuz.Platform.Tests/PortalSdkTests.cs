/*
 * Checks the portal SDK's facade: which calls are recorded, what they answer by default or by
 * script, and how answers travel. A call on the Java facade is recorded in Host.Portal and its
 * answer is queued; a later frame delivers it to OnEvent of the LumoraPlus object as
 * key|method|json, or in pieces to OnEvent2. Tests therefore make the receiver, call, step a frame
 * and compare texts in order. Methods such as isPushAllow return their result directly and need no
 * frame.
 */
using System.Diagnostics.CodeAnalysis;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;
using Zevuz.Engine.Objects;

namespace Zevuz.Platform.Tests;

public class PortalSdkTests : PlatformTest
{
    /// <summary>The object the SDK's messages go to, as the client's bridge has it.</summary>
    private sealed class Receiver : Behavior
    {
        public List<string> Events { get; } = new();

        /// <summary>
        /// Kept apart from Events so that a test can tell which of the two entry points a message
        /// took.
        /// </summary>
        public List<string> Pieces { get; } = new();

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnEvent(string msg) => Events.Add(msg);

        [SuppressMessage("Style", "IDE0051", Justification = "called by name by the SDK stand-in")]
        private void OnEvent2(string msg) => Pieces.Add(msg);
    }

    /// <summary>
    /// Messages are addressed to this object name; without such an object they are dropped with a
    /// warning.
    /// </summary>
    private Receiver MakeReceiver() => new EngineObject("LumoraPlus").AddComponent<Receiver>();

    /// <summary>
    /// Each use adds one to both FacadesMade and Initializations, which the first test counts.
    /// </summary>
    private JavaObject MakeFacade()
    {
        var facade = Host.Java.New(PortalSdk.DefaultFacadeClass);
        facade.Call("initialize", Host.Java.CurrentActivity);
        return facade;
    }

    [Fact]
    public void Calls_are_recorded_with_typed_arguments_and_the_key_where_the_method_carries_it()
    {
        var facade = MakeFacade();
        facade.Call("login", "k-login");
        facade.Call("openPersonCert", "k-cert", "EV1");
        // This method carries no key, so Key stays null and the arguments count from 0 with their
        // types kept: an int, then a long.
        facade.Call("registerAlarm", 7, 1_800_000L, "{}");
        facade.Call("requestPermissionsWithGuideIfDenied", "k-perm", "a:b", "");

        var portal = Host.Portal;
        Assert.Equal(1, portal.FacadesMade);
        Assert.Equal(1, portal.Initializations);
        Assert.Equal("k-login", portal.LastCall("login")!.Key);
        Assert.Equal("k-cert", portal.LastCall("openPersonCert")!.Key);
        Assert.Equal(["EV1"], portal.LastCall("openPersonCert")!.ArgsWithoutKey);
        var alarm = portal.LastCall("registerAlarm")!;
        Assert.Null(alarm.Key);
        Assert.Equal(7, alarm.Arg<int>(0));
        Assert.Equal(1_800_000L, alarm.Arg<long>(1));
        Assert.Equal(["a:b", ""], portal.LastCall("requestPermissionsWithGuideIfDenied")!.ArgsWithoutKey);
        // The text form never shows arguments: they may be tokens.
        Assert.DoesNotContain("k-login", portal.LastCall("login")!.ToString());
    }

    [Fact]
    public void Default_answers_come_in_a_later_frame_and_let_the_main_road_run()
    {
        var receiver = MakeReceiver();
        var facade = MakeFacade();
        facade.Call("login", "k1");
        facade.Call("checkMaintenanceBanner", "k2");
        facade.Call("requestPermissionsWithGuideIfDenied", "k3", "x", "y");
        facade.Call("logout", "k4");
        facade.Call("purchase", "inapp.1", true, "k5");
        // Answers are never delivered inside the call itself, so nothing may have arrived before
        // the first frame.
        Assert.Empty(receiver.Events);

        Host.StepFrame();
        // Five calls give four events, because the purchase stays without an answer.
        Assert.Equal(4, receiver.Events.Count);
        Assert.StartsWith("k1|onLogin|{\"response_code\":0,\"value\":{", receiver.Events[0]);
        Assert.Contains("\"member\":{\"member_id\":10000001", receiver.Events[0]);
        Assert.Contains(PortalSdk.DefaultAccessToken, receiver.Events[0]);
        Assert.Equal("k2|onRequest|{\"response_code\":0,\"value\":{}}", receiver.Events[1]);
        Assert.Equal("k3|onRequestPermissions|{\"response_code\":0,\"value\":{}}", receiver.Events[2]);
        Assert.Equal("k4|onLogout|{\"response_code\":0,\"value\":{}}", receiver.Events[3]);
        // A purchase is not answered by default.
        Assert.Equal(0, Host.Portal.PendingMessages);
    }

    [Fact]
    public void Scripts_delay_withhold_repeat_and_fail_per_method()
    {
        var receiver = MakeReceiver();
        var portal = Host.Portal;
        // The script holds the answer back for 2.0 seconds, so k1 arrives last although its call
        // was made first.
        portal.Script("login", PortalReply.Failed(300, 110).After(2.0));
        // A script may also be a function that decides per call: here None withholds the answer
        // for /quiet, and other paths get the default one.
        portal.Script("request", call => call.Arg<string>(0) == "/quiet" ? PortalReply.None : PortalReply.Default);
        // Then adds a second answer to the same call, so k4 is answered twice, the second time
        // after a delay of 1.0 second.
        portal.Script("getProfile", PortalReply.Ok("{\"n\":1}").Then(PortalReply.Ok("{\"n\":2}").After(1.0)));
        var facade = MakeFacade();
        facade.Call("login", "k1");
        facade.Call("request", "/quiet", "", "GET", true, "", "k2");
        facade.Call("request", "/loud", "", "GET", true, "", "k3");
        facade.Call("getProfile", "image", "k4");

        Host.StepFrame();
        Assert.Equal(["k3|onRequest|{\"response_code\":0,\"value\":{}}", "k4|onRequest|{\"response_code\":0,\"value\":{\"n\":1}}"], receiver.Events);
        Host.Step(1.0);
        Assert.Equal("k4|onRequest|{\"response_code\":0,\"value\":{\"n\":2}}", receiver.Events[^1]);
        // The four events are k3, k4, k4 again and at last the delayed k1.
        Assert.True(Host.RunUntil(() => receiver.Events.Count == 4, 2.0));
        Assert.Equal("k1|onLoginFail|{\"response_code\":300,\"value\":{\"result_code\":110,\"error_message\":\"FAIL\"}}", receiver.Events[^1]);

        // The withheld call is answered when the test says so.
        portal.Answer(portal.CallsTo("request")[0], PortalReply.Failed(100));
        // Index 0 is the /quiet call, the first request made, so the late answer carries k2.
        Host.StepFrame();
        Assert.Equal("k2|onRequestFail|{\"response_code\":100}", receiver.Events[^1]);
    }

    [Fact]
    public void Chunks_go_to_OnEvent2_in_the_scripted_order_and_raw_texts_as_given()
    {
        var receiver = MakeReceiver();
        // Pieces of 3 characters split the text into abc, def and gh, sent in the order 3, 1, 2.
        // Each piece reads key|method|index|count|text with the index counted from 1. WithKey puts
        // main in place of the call's own key k1.
        Host.Portal.Script("getProfileAll", PortalReply.Success("abcdefgh").InChunks(3, 3, 1, 2).WithKey("main").WithMethod("onRequest"));
        MakeFacade().Call("getProfileAll", "k1");
        Host.Portal.SendRaw("no separators at all");
        // Raw text goes out unchecked, so a malformed piece with a word for its count still
        // reaches OnEvent2.
        Host.Portal.SendRaw("k|m|x|2|bad index", chunked: true);
        Host.StepFrame();

        Assert.Equal(["main|onRequest|3|3|gh", "main|onRequest|1|3|abc", "main|onRequest|2|3|def", "k|m|x|2|bad index"], receiver.Pieces);
        Assert.Equal(["no separators at all"], receiver.Events);
    }

    [Fact]
    public void Direct_results_follow_the_sdk_state_and_scripts()
    {
        var facade = MakeFacade();
        Assert.True(facade.Call<bool>("isPushAllow"));
        // The facade keeps this value, and the next isPushAllow returns it in place of the default
        // true.
        facade.Call("setPushAllow", false);
        Assert.False(facade.Call<bool>("isPushAllow"));
        facade.Call("setBadgeCount", 3, 0L);
        Assert.Equal(3, facade.Call<int>("getBadgeCount"));
        Assert.Equal("", facade.Call<string>("getPushClickInfo"));
        Assert.Equal("NOTIFICATION_ENABLED", facade.Call<string>("getNotificationStatus"));
        // Permissions count as granted unless listed here, as the GET_ACCOUNTS check shows.
        Host.Portal.DeniedPermissions.Add("android.permission.READ_CONTACTS");
        Assert.False(facade.Call<bool>("hasPermission", "android.permission.READ_CONTACTS"));
        Assert.True(facade.Call<bool>("hasPermission", "android.permission.GET_ACCOUNTS"));
        // Returns sets the direct result of the method and queues no message for the receiver.
        Host.Portal.Script("getNotificationStatus", PortalReply.Returns("NOTIFICATION_DISABLED"));
        Assert.Equal("NOTIFICATION_DISABLED", facade.Call<string>("getNotificationStatus"));
        facade.Call("setProperties", "{\"app_id\":1}");
        Assert.Equal("{\"app_id\":1}", Host.Portal.Properties);
        // Other classes are not the SDK's.
        Assert.Empty(Host.Portal.CallsTo("other"));
        Host.Java.New("com.other.Thing").Call("login", "k");
        Assert.Empty(Host.Portal.CallsTo("login"));
    }

    [Fact]
    public void Without_a_receiver_object_a_message_is_dropped_with_a_warning_that_shows_no_text()
    {
        // No receiver is made here, so the login's answer finds no LumoraPlus object when the
        // frame delivers it.
        MakeFacade().Call("login", "secret-key");
        Host.StepFrame();
        var warning = Assert.Single(Host.Log.Recent, e => e.Kind == LogKind.Warning);
        Assert.DoesNotContain("secret-key", warning.Message);
        Assert.DoesNotContain(PortalSdk.DefaultAccessToken, warning.Message);
        // The message is dropped for good and not kept for a receiver that might appear later.
        Assert.Equal(0, Host.Portal.PendingMessages);
    }

    [Fact]
    public void A_new_engine_starts_with_an_empty_queue()
    {
        // No frame runs, so the answer is still queued when the next engine starts.
        MakeFacade().Call("login", "k");
        Assert.Equal(1, Host.Portal.PendingMessages);
        StartHost();
        Assert.Equal(0, Host.Portal.PendingMessages);
        Assert.Empty(Host.Portal.Calls);
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("루모라0001")]
    [InlineData("quote \" back \\ slash")]
    [InlineData("<tag> & 'apos' +plus")]
    [InlineData("tab\tnew\nline\u0001 nul\u0000")]
    [InlineData("emoji \U0001F600 and a lone \uD800")]
    [InlineData("")]
    public void A_quoted_text_reads_as_the_serializer_writes_it(string text)
    {
        // The expected text comes from the serializer itself, so Quote must match it character for
        // character and not merely be valid JSON.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(text), PortalReply.Quote(text));
    }
}
