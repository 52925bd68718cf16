/*
 * Checks the messages that pass between the game and the native phone side, through
 * AndroidManager_0 and iOSManager_0. Native callbacks such as OnResult, OnAlarm and OnCanOpenURL
 * are called directly with the text a phone would send, and the effects are read from GameData_0,
 * the requested scene changes and the fake Java, SDK and ad objects. Tests that expect a scene
 * change call Connect first, then set the end scene that stands for the player's current place.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Interstitial;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.FamilyGame;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.Native;

namespace Zevuz.Client.Tests.Portal;

public class PhoneBridgeTests : PortalTest
{
    private static AndroidManager_0 Android => AndroidManager_0.GetInstance();

    /// <summary>
    /// Runs the action and returns the last scene change it requested, or null if it requested
    /// none. Earlier requests are excluded by the count taken first.
    /// </summary>
    private SceneChangeRequest? After(Action act)
    {
        var before = RVTHandle.RequestedSceneChanges.Count;
        act();
        return RVTHandle.RequestedSceneChanges.Count > before ? RVTHandle.RequestedSceneChanges[^1] : null;
    }

    [Fact]
    public void An_empty_first_argument_calls_the_activity_method_with_no_arguments_at_all()
    {
        // The empty first argument discards the second one too, so "ignored" must not reach Java.
        Android.CallJavaFunc("onWebViewClose", "", "ignored");
        Android.CallJavaFunc("onOpenBrowser", "https://a.example");
        var calls = Host.Java.ActivityCalls;
        Assert.Empty(calls.Single(c => c.Member == "onWebViewClose").Args);
        Assert.Equal(["https://a.example"], calls.Single(c => c.Member == "onOpenBrowser").Args);
    }

    [Theory]
    [InlineData("https://p.example/?backkey=no", "backkey", true)]
    [InlineData("https://p.example/?backkey=yes", "", false)]
    public void A_page_without_back_key_is_marked_so_the_back_key_leaves_it_alone(string url, string value, bool cantBack)
    {
        // The call both returns a value and sets webViewType. Only backkey=no is reported and
        // marks the page CANTBACK; yes gives an empty string, just like a missing key.
        Assert.Equal(value, AndroidManager_0.SetBackkey(url));
        Assert.Equal(cantBack, GameData_0.gameInfo.webViewType == Definition_0.GameInfo_0.WebViewType.CANTBACK);
        Assert.Equal("p", AndroidManager_0.SetOrientation("https://p.example/?orientation=p"));
        Assert.Equal("", AndroidManager_0.SetOrientation(url));
    }

    /// <summary>
    /// Empty text, None and a name that is no route all lead back to the end scene, here Channel.
    /// Only a known route name such as Store overrides it.
    /// </summary>
    [Theory]
    [InlineData("", pConst.Move.Channel)]
    [InlineData("None", pConst.Move.Channel)]
    [InlineData("Nonsense", pConst.Move.Channel)]
    [InlineData("Store", pConst.Move.Store)]
    public void A_closed_web_view_goes_back_or_to_the_route_it_names(string text, pConst.Move expected)
    {
        Connect();
        RVTHandle.UpdateEndSceneType(pConst.Move.Channel, false);
        GameData_0.gameInfo.isWebViewOpen = true;
        var received = new List<string>();
        Android.SetHlJavascriptBridgeMessageCallback(received.Add);

        var change = After(() => Android.OnResult(text));

        Assert.Equal(expected, change?.sceneType);
        Assert.False(GameData_0.gameInfo.isWebViewOpen);
        // Closing the page also drops the script callback, so a message that arrives afterwards
        // reaches nobody.
        Android.HlJavascriptBridgeOnMessage("late");
        Assert.Empty(received);
    }

    [Fact]
    public void The_script_bridge_reaches_its_receiver_while_the_page_is_open()
    {
        var received = new List<string>();
        Android.SetHlJavascriptBridgeMessageCallback(received.Add);
        Android.HlJavascriptBridgeOnMessage("hello");
        Assert.Equal(["hello"], received);
    }

    [Theory]
    [InlineData("alarm", "Channel", true, pConst.Move.MarbleTree)]
    [InlineData("alarm", "InGame", false, null)]
    [InlineData("game", "Channel", false, null)]
    public void An_alarm_goes_to_the_marble_tree_except_at_the_table(string type, string scene, bool expected, pConst.Move? route)
    {
        Connect();
        // The player's place is simulated through the end scene: Zevov stands for sitting at the
        // table, Channel for the lobby.
        RVTHandle.UpdateEndSceneType(scene == "InGame" ? pConst.Move.Zevov : pConst.Move.Channel, false);
        bool result = false;
        // The text before the bar is the alarm type and the rest is its payload.
        var change = After(() => result = Android.OnAlarm(type + "|x"));
        Assert.Equal(expected, result);
        Assert.Equal(route, change?.sceneType);
        // The type is recorded even when the alarm is refused, as in the InGame and game rows.
        Assert.Equal(type, GameData_0.alarmInfo.alarmType);
    }

    [Fact]
    public void A_from_alarm_records_the_launching_app_and_its_screen_route_and_reports_false()
    {
        Connect();
        // False here does not mean failure: the app name and route are stored for later use, and
        // no move is made now.
        Assert.False(Android.OnAlarm("from|{\"from\":\"partner\",\"mv\":\"Store\"}"));
        Assert.Equal(("partner", pConst.Move.Store), (GameData_0.doesNotRuntimeReset.thirdPartyName, GameData_0.doesNotRuntimeReset.directMove));
    }

    /// <summary>
    /// The route must be the name of a screen. The number 32 is refused as text, and
    /// Loading_InGameInvite is refused although it is a real route. A missing mv and unreadable
    /// JSON end the same way.
    /// </summary>
    [Theory]
    [InlineData("{\"from\":\"p\",\"mv\":\"NoSuchRoute\"}")]
    [InlineData("{\"from\":\"p\",\"mv\":\"32\"}")]
    [InlineData("{\"from\":\"p\",\"mv\":\"AppExit\"}")]
    [InlineData("{\"from\":\"p\",\"mv\":\"IntroAfterLogout\"}")]
    [InlineData("{\"from\":\"p\",\"mv\":\"Loading_InGameInvite\"}")]
    [InlineData("{\"from\":\"p\"}")]
    [InlineData("not json")]
    public void A_from_alarm_whose_route_is_no_screen_records_no_direct_move(string payload)
    {
        Connect();
        Assert.False(Android.OnAlarm("from|" + payload));
        // The sender's name is dropped together with the bad route, so thirdPartyName stays empty
        // although the payload says "p".
        Assert.Equal(("", pConst.Move.Channel), (GameData_0.doesNotRuntimeReset.thirdPartyName, GameData_0.doesNotRuntimeReset.directMove));
        Assert.False(GameData_0.doesNotRuntimeReset.IsDirectSceneMove());
    }

    [Fact]
    public void A_fight_invitation_without_identity_verification_sends_the_player_to_the_lobby_to_verify()
    {
        Connect();
        // An empty hci means the player is not verified. The invitation then counts as handled,
        // but it leads to the lobby with needPersonCert set instead of to the inviter's room.
        GameData_0.userInfo.hci = "";
        bool result = false;
        var change = After(() => result = Android.OnAlarm("fight|{\"sender\":5,\"room_id\":7}"));
        Assert.True(result);
        Assert.True(GameData_0.userInfo.needPersonCert);
        Assert.Equal(pConst.Move.Channel, change?.sceneType);
    }

    /// <summary>
    /// The sender must be present and numeric. Without it, or with text in its place, the answer is
    /// false and no scene change is requested. fight and fight64 follow the same rule.
    /// </summary>
    [Theory]
    [InlineData("fight", "{\"sender\":5,\"room_id\":7}", true)]
    [InlineData("fight64", "{\"sender\":5,\"room_id\":7}", true)]
    [InlineData("fight", "{\"room_id\":7}", false)]
    [InlineData("fight", "{\"sender\":\"five\"}", false)]
    [InlineData("fight", "garbage", false)]
    public void A_verified_players_invitation_joins_the_inviters_room_when_it_reads(string type, string payload, bool joins)
    {
        Connect();
        GameData_0.userInfo.hci = "verified";
        bool result = false;
        var change = After(() => result = Android.OnAlarm(type + "|" + payload));
        Assert.Equal(joins, result);
        Assert.Equal(joins ? pConst.Move.Loading_InGameInvite : null, change?.sceneType);
        Assert.False(GameData_0.userInfo.needPersonCert);
    }

    [Fact]
    public void Without_a_connection_only_the_games_own_alarm_rule_answers()
    {
        // Connect is deliberately not called here. The invitation is refused even for a verified
        // player, while a plain alarm is still accepted, and its type is read without any bar in
        // the text.
        GameData_0.userInfo.hci = "verified";
        Assert.False(Android.OnAlarm("fight|{\"sender\":5}"));
        Assert.True(Android.OnAlarm("alarm"));
        Assert.Equal("alarm", GameData_0.alarmInfo.alarmType);
    }

    [Fact]
    public void The_alarm_that_started_the_app_is_asked_for_and_handled()
    {
        // OnAlarmNotice gets an empty text, so the type "game" can only have come from the
        // onAlarmStart answer given here.
        Host.Java.Handler = c => c.Member == "onAlarmStart" ? JavaAnswer.With("game|y") : JavaAnswer.Default;
        Android.OnAlarmNotice("");
        Assert.Equal("game", GameData_0.alarmInfo.alarmType);
    }

    /// <summary>
    /// "event" selects its own unit and passes no parameter; web_quiz goes to the WebPage unit,
    /// which keeps the text so that the page's video can be told apart.
    /// </summary>
    [Theory]
    [InlineData("web_quiz", RewardedVideoUnit.WebPage, "web_quiz")]
    [InlineData("event", RewardedVideoUnit.Event, "")]
    public void A_web_page_video_plays_its_own_unit(string text, RewardedVideoUnit unit, string param)
    {
        Zevuz.Client.Ads.Pexora.PexoraManager.Prepare();
        // The ad SDK has to finish initializing before PlayVideo; the wait is bounded so that a
        // failure cannot hang the test.
        Host.RunUntil(() => Zevuz.Client.Ads.Pexora.PexoraManager.IsInitialized, 5);
        Android.PlayVideo(text);
        Assert.Equal((unit, param), GLK_RewardedVideo.Instance.LastRequest);
        Assert.Equal(RewardedVideoRequestState.ReqLoad, GLK_RewardedVideo.Instance.RequestState);
    }

    [Fact]
    public void An_interstitial_closes_the_web_view_arms_the_depleted_event_and_asks_for_the_reward_kind()
    {
        GameData_0.gameInfo.isWebViewOpen = true;
        iOSManager_0.GetInstance().OnInterstitial("");
        Assert.False(GameData_0.gameInfo.isWebViewOpen);
        Assert.True(InterstitialManager.Instance.IsArmed(InterstitialManager.EventType.RewardVideoDepleted));
        Assert.Equal([InterstitialManager.Type.RewardVideo], InterstitialManager.Instance.ShowRequests);
    }

    [Fact]
    public void Ios_joins_its_arguments_with_bars_and_reads_installed_app_answers_only_while_waiting()
    {
        var ios = iOSManager_0.GetInstance();
        // Arguments are joined with bars in call order, and a call without arguments gives an
        // empty string.
        Assert.Equal("a|b|c", ios.CalliOSFunc("f", "a", "b", "c"));
        Assert.Equal("", ios.CalliOSFunc("f"));

        var shared = FamilyGameShared.Instance;
        shared.introRecommendInfo["othergame"] = false;
        // No check is pending yet, so this answer must leave the entry false. The entry's key is
        // the scheme without its "://".
        ios.OnCanOpenURL("{\"scheme\":\"othergame://\",\"CanOpenURL\":\"Y\"}");
        Assert.False(shared.introRecommendInfo["othergame"]);

        shared.countCheckGameInstall = 2;
        // With two checks pending, the valid answer sets the entry and lowers the count to 1. The
        // unreadable answer that follows changes neither.
        ios.OnCanOpenURL("{\"scheme\":\"othergame://\",\"CanOpenURL\":\"Y\"}");
        ios.OnCanOpenURL("not json");
        Assert.True(shared.introRecommendInfo["othergame"]);
        Assert.Equal(1, shared.countCheckGameInstall);
        Assert.False(ios.OnAlarm("alarm|x"));
        Assert.False(ios.OnLMAlarm("{\"type\":1,\"extra_info\":{\"a\":2}}"));
        // The type and the raw extra_info are joined with a bar into the same type|payload form
        // that OnAlarm takes, and this text replaces the earlier "alarm|x".
        Assert.Equal("1|{\"a\":2}", ios.AlarmText);
    }

    [Fact]
    public void Web_page_purchases_pass_through_to_the_purchase_manager_once_on_both_phones()
    {
        // The bridges only pass purchases on, so the manager has to exist before the first call.
        Assert.NotNull(PurchaseManager.Instance);
        Android.WebViewPurchase("goods-1");
        iOSManager_0.GetInstance().WebViewPurchase("goods-2");
        Android.WebViewFinishPurchase("order-1|pay-1");
        iOSManager_0.GetInstance().WebViewFinishPurchase("order-2|pay-2");
        Pump();

        // One purchase and one finish call per phone are expected; a bridge that forwarded twice
        // would raise the count above 2.
        Assert.Equal(2, Sdk.CallsTo("purchase").Count);
        Assert.Contains(Sdk.CallsTo("purchase"), c => c.Args.Contains("goods-1"));
        Assert.Contains(Sdk.CallsTo("purchase"), c => c.Args.Contains("goods-2"));
        Assert.Equal(2, Sdk.CallsTo("finishPurchase").Count);
    }
}
