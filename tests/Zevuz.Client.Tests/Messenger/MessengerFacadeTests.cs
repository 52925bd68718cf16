/*
 * Pins down a messenger facade that accepts calls but does no messenger work. Requests are taken
 * without a callback, queries give false or null, popups do not open, and the login step and
 * splash let the caller continue at once. The tests call handles, profile helpers and popup lists
 * directly, and step the host only where a late answer could still arrive. The last two tests
 * cover parts that do produce a result: the JSON of a group chat and the reward button of the
 * invite popup, which follows a status held in a shared singleton.
 */
using Sorimo;
using Sorimo.Response;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Messenger;

[Collection(StaticStateCollection.Name)]
public sealed class MessengerFacadeTests : ClientTest
{
    /// <summary>
    /// Each name is a key into the switch of the request test below, so both must change together:
    /// a name without an arm throws ArgumentOutOfRangeException before any request is made, and an
    /// arm without a name never runs. The "SorimoObj." prefix keeps the singleton's Init, Login,
    /// Logout and Unlink apart from the handle's methods of the same name.
    /// </summary>
    public static TheoryData<string> Requests => new()
    {
        "Init", "Logout", "Unlink", "RequestMe", "RequestTalkProfile", "RequestShowAgeAuthDialog", "RequestIsEnableNewBadge",
        "RequestShowIngameWebView", "RequestShowMessageBlockDialog", "RequestAgeAuthInfo", "RequestRegisteredFriends",
        "RequestInvitableFriends", "RequestReachInvitableFriends", "RequestMultiChatList", "RequestRecommendedInvitableFriends",
        "RequestUpdateProfile", "RequestSendInviteMessage", "RequestSendGameMessage", "MultiSendChatMessage",
        "RequestInvitationStates", "Login", "SimpleInvitationEventList", "SimpleInvitationEvent", "RequestCIStep",
        "SorimoObj.Init", "SorimoObj.Login", "SorimoObj.Logout", "SorimoObj.Unlink",
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_is_taken_and_never_answered_and_leaves_the_screen_usable(string request)
    {
        var handle = new SorimoHandle();
        var calls = 0;
        // Counts answers whatever their arguments are. Requests with another callback shape, such
        // as Login or RequestCIStep, get their own lambda, which raises the same counter, so one
        // assertion covers them all.
        SorimoObj.SorimoReceiver receiver = (_, _) => calls++;
        var props = new Dictionary<string, string> { ["k"] = "v" };
        // The switch only chooses a delegate. The request itself runs at call(), after the handle,
        // receiver and properties are ready.
        Action call = request switch
        {
            "Init" => () => handle.Init(receiver),
            "Logout" => () => handle.Logout(receiver),
            "Unlink" => () => handle.Unlink(receiver),
            "RequestMe" => () => handle.RequestMe(receiver),
            "RequestTalkProfile" => () => handle.RequestTalkProfile(receiver),
            "RequestShowAgeAuthDialog" => () => handle.RequestShowAgeAuthDialog(receiver),
            "RequestIsEnableNewBadge" => () => handle.RequestIsEnableNewBadge(receiver),
            "RequestShowIngameWebView" => () => handle.RequestShowIngameWebView(receiver),
            "RequestShowMessageBlockDialog" => () => handle.RequestShowMessageBlockDialog(receiver),
            "RequestAgeAuthInfo" => () => handle.RequestAgeAuthInfo("19", receiver),
            "RequestRegisteredFriends" => () => handle.RequestRegisteredFriends(0, 20, receiver),
            "RequestInvitableFriends" => () => handle.RequestInvitableFriends(0, 20, receiver),
            "RequestReachInvitableFriends" => () => handle.RequestReachInvitableFriends(0, 20, receiver),
            "RequestMultiChatList" => () => handle.RequestMultiChatList(0, 20, receiver),
            "RequestRecommendedInvitableFriends" => () => handle.RequestRecommendedInvitableFriends(20, 0, receiver),
            "RequestUpdateProfile" => () => handle.RequestUpdateProfile(props, receiver),
            "RequestSendInviteMessage" => () => handle.RequestSendInviteMessage("u", "t", props, receiver),
            "RequestSendGameMessage" => () => handle.RequestSendGameMessage("u", "t", props, receiver),
            "MultiSendChatMessage" => () => handle.MultiSendChatMessage(7, "t", props, receiver),
            "RequestInvitationStates" => () => handle.RequestInvitationStates(1, receiver),
            "Login" => () => handle.Login((_, _) => calls++),
            "SimpleInvitationEventList" => () => handle.SimpleInvitationEventList(_ => calls++),
            "SimpleInvitationEvent" => () => handle.SimpleInvitationEvent(1, _ => calls++),
            "RequestCIStep" => () => handle.RequestCIStep(_ => calls++),
            "SorimoObj.Init" => () => SorimoObj.Instance!.Init(receiver, handle),
            "SorimoObj.Login" => () => SorimoObj.Instance!.Login(receiver, handle),
            "SorimoObj.Logout" => () => SorimoObj.Instance!.Logout(receiver, handle),
            "SorimoObj.Unlink" => () => SorimoObj.Instance!.Unlink(receiver, handle),
            _ => throw new ArgumentOutOfRangeException(nameof(request)),
        };

        call();
        // Moves the host on before the counter is read, so that an answer put off to a later frame
        // would be caught too, not only one given inside the call.
        Host.Step(2.0);

        Assert.Equal(0, calls);
        // A request that raised the loading cover and then got no answer would leave it up, so the
        // cover must be down here. The empty delegateList shows that the handle has not stored the
        // receiver for later.
        Assert.False(Loading_0.IsLoading());
        Assert.Empty(handle.delegateList);
        Assert.Empty(Failures);
    }

    [Fact]
    public void Queries_answer_false_and_the_messenger_user_stays_absent()
    {
        var handle = new SorimoHandle();
        // The setters run first with values opposite to the expected ones, so the assertions prove
        // that writes are dropped, not merely that the defaults are false and null. For example,
        // SetMsgBloced(true) is followed by IsMsgBlocked() giving false, and a login with id 5
        // leaves userInfo null.
        SorimoHandle.SetMsgBloced(true);
        SorimoHandle.UpdateMeNickName("닉");
        SorimoHandle.UpdateMeImageURL("http://127.0.0.1/a.png");
        handle.SetLastUserInfo(new LoginResponse { id = 5 }, true);

        Assert.False(SorimoHandle.IsMsgBlocked());
        Assert.False(SorimoHandle.isAllowedMessage);
        Assert.Null(SorimoHandle.userInfo);
        Assert.Null(SorimoHandle.accessToken);
        Assert.Equal(global::Sorimo.Constants.ControllerStatus.NOT_INITIALIZED, handle.controllerStatus);
        Assert.False(SorimoProfile.IsTalkUser());
        Assert.False(SorimoProfile.IsProfileOn());
        Assert.False(SorimoProfile.IsEmptyTalkProfile());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_messenger_profile_cannot_be_switched_on(bool wanted)
    {
        // Two calls are made but one entry is expected: the first call reports false to its
        // callback whichever value was wanted, and the second must get by without a callback.
        var heard = new List<bool>();

        Assert.False(SorimoProfile.SetSorimoProfile(wanted, heard.Add));
        Assert.False(SorimoProfile.SetSorimoProfile(wanted, null));

        Assert.Equal([false], heard);
    }

    [Fact]
    public void The_login_step_and_the_splash_go_on_at_once()
    {
        var next = 0;
        SorimoProfile.FromIntroLogin(() => next++);
        // A null continuation has to be tolerated. The counter stays at 1 from the call before it.
        SorimoProfile.FromIntroLogin(null);
        // The first MoveNext already gives false, so a caller that runs this enumerator does not
        // spend a frame on the splash.
        var splash = SorimoSplash.Show(null, null);

        Assert.Equal(1, next);
        Assert.False(splash.MoveNext());
    }

    [Fact]
    public void No_messenger_popup_opens()
    {
        var list = new EngineObject("Popups").AddComponent<SorimoPopupList>();

        Assert.Null(list.OpenLogoutPopup());
        Assert.Null(list.OpenWithdrawlPopup());
        // The id is given once as an enum member and once as the plain number 99. Both give null,
        // so callers must be ready to get no popup back.
        Assert.Null(list.OpenSorimoPopup<Game.Popup.Popup>(eSORIMO_POPUP_LIST.INGAME_SEND_FRIENDFIGHT));
        Assert.Null(list.OpenSorimoPopup<Game.Popup.Popup>(99));
    }

    [Fact]
    public void The_adapters_keep_no_receiver()
    {
        var handle = new SorimoHandle();
        var calls = 0;
        var events = GLKSorimoEventHandler.MakeHandler((_, _) => calls++, handle, true);
        var callback = GLKSorimoCallBack<bool>.MakeHandler((_, _) => calls++, handle);

        // Both outcomes are fired by hand, success and failure, and then the typed callback. With
        // no receiver kept, each must return without throwing and without raising the counter.
        events.localSuccess(new ResponseBase());
        events.localFail(new ResponseBase());
        callback.Callback(new ResponseBase(), true);

        Assert.Null(events.localReceiver);
        Assert.Null(callback.receiver);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The second id lies outside the 32-bit range, so it shows that chatId is written and read
    /// back as a 64-bit number.
    /// </summary>
    [Theory]
    [InlineData(7L, true, "{\"chatId\":7,\"isSend\":true}")]
    [InlineData(-9000000000L, false, "{\"chatId\":-9000000000,\"isSend\":false}")]
    public void A_group_chat_writes_its_id_and_sent_flag(long chatId, bool isSend, string json)
    {
        // The title, picture and member count are filled in on purpose: the expected text holds
        // chatId and isSend alone, in that order.
        var chat = new MultiChatInfo { chatId = chatId, title = "방", imageUrl = "x", memberCount = 3, isSend = isSend };

        var obj = chat.ToJsonObject();

        Assert.Equal(json, GLK.Json.Serialize(obj));
        Assert.Equal(chatId, obj.GetLong("chatId"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_invite_event_popup_shows_the_reward_button_until_the_reward_is_received(int status, bool buttonShown)
    {
        // The status is set on the shared singleton before SetRewardButton runs, because the popup
        // is not handed it in any other way. With 0 or 1 the receive object is shown, and with 2
        // the complete object takes its place.
        SorimoInviteGroupInfo.Instance.inviteStatus = status;
        var popup = new EngineObject("SorimoMultiChatInviteEventPopup").AddComponent<SorimoMultiChatInviteEventPopup>();
        // The component is made on a bare object, so the two objects that SetRewardButton switches
        // have to be assigned first.
        popup.rewardReceive = new EngineObject("rewardReceive");
        popup.rewardComplete = new EngineObject("rewardComplete");

        popup.SetRewardButton();

        Assert.Equal(buttonShown, popup.rewardReceive.ActiveSelf);
        Assert.Equal(!buttonShown, popup.rewardComplete.ActiveSelf);
    }
}
