/*
 * Runs the lobby scene on scripted web answers and portal friends, in a given store edition, and
 * checks which popups come out. EnterLobby sets the static state, changes the scene and pumps
 * frames until the automatic popup chain is over. OpenSosRequest builds on it: it starts the
 * scene's non-public SOS step and returns the popup that the request tests then click through. The
 * last test opens popups straight from the lobby's own list by index. Web answers are scripted
 * before the step that asks for them, and requests are checked afterwards in Web.Calls.
 */
using System.Collections;
using System.Reflection;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.Channel;

/// <summary>
/// The lobby with every template, in the messenger edition and in the portal one: its own popup list,
/// and the SOS request that the templates make supported only in the messenger edition.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MessengerLobbyTests : SimSessionTest
{
    /// <summary>
    /// Friend 70001 is one of the three that EnterLobby adds to the portal. Being named in this
    /// answer is what sets it apart: its row is expected disabled and last, while 70002 and 70003
    /// stay selectable.
    /// </summary>
    private const string SosFriends = """
        {"result":1,"key":"RES_SOCIAL_FRIENDS","value":{"social_sos_friends_info":{"friends":[70001],"count_per_one":2,"possible_count":3}}}
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the templates and the tutorial flag are
    /// in place before each lobby is entered.
    /// </summary>
    public MessengerLobbyTests()
    {
        ChannelPopupTemplates.Register(Host);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_TUTORIAL_POPUP, true);
    }

    // The lobby of an edition, its chain run to the end; the free-charge guide is due (the last channel
    // asked more than the player holds) and its close mark is pressed, as a player who did not use it.
    private ChannelScene EnterLobby(eSTORE_TYPE edition)
    {
        // The edition has to be set before the scene change below, because the lobby is built and
        // its chain run under it.
        GLK_Environment_0.Instance.storeType = edition;
        ChannelShared.Instance.chargeInfo = new() { [eCHANCE_SET_TYPE.kCharge] = GLK.Json.Deserialize("""{"type":4,"contents":[]}""")! };
        GameData_0.categoryInfo.joinMinMoney = 1_000_000_000_000;
        // The answer stays unused while the chain runs; it is there for the SOS step that
        // OpenSosRequest starts later.
        Web.Script(SosRequestContextBuilder.FriendsPath, new WebAnswer(SosFriends));
        Host.Portal.Routes.AddFriend(70001, "가방");
        Host.Portal.Routes.AddFriend(70002, "나무");
        Host.Portal.Routes.AddFriend(70003, "다리");
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        // The scene change takes frames to complete, so both singletons are awaited before the
        // lobby is read.
        PumpUntil(() => ChannelScene.Instance != null && ChannelPopupList.Instance != null);
        var lobby = ChannelScene.Instance!;
        // Add returns false for a popup seen before, so one that stays on top while it closes is
        // not pressed twice.
        var pressed = new HashSet<Popup_0>();
        // This condition also does the work: each poll presses the popup on top, without which the
        // chain would wait on it and the pump would not end.
        PumpUntil(() =>
        {
            // Each popup the chain shows is closed once, by its close mark or else its blue button.
            if (LobbyPopups.Top<Popup_0>() is { } shown && shown.IsAlive && pressed.Add(shown))
                LobbyPopups.Press(shown, shown.Owner.GetComponentsInChildren<PopupButton>().Any(b => b.buttonType == Btn.CLOSE) ? Btn.CLOSE : Btn.COLOR_BLUE);
            // Both parts are needed: the routine must have stopped, and the step must lie past
            // OnPopupStepEnd, so a chain that has not started yet does not count as finished.
            return !lobby.EnumeratorOnAutoChannelPopupIsRunning && lobby.popupStep > Step.OnPopupStepEnd;
        }, 30);
        return lobby;
    }

    /// <summary>
    /// The lookup names the generic base class because reflection does not find a base class's
    /// private methods through a derived type. The name is a plain string, so renaming the method
    /// breaks the tests at run time and not in the build.
    /// </summary>
    private IEnumerator Routine(ChannelScene lobby, string name) =>
        (IEnumerator)typeof(ChannelScene_0<ChannelScene, GenericChannelEventHandler>).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(lobby, null)!;

    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false)]
    public void The_chain_ends_without_an_sos_popup_in_either_edition_and_only_the_messenger_supports_it(eSTORE_TYPE edition, bool supported)
    {
        var lobby = EnterLobby(edition);

        Assert.Equal(supported, SosRequestPopup_0.isSupport);
        // The guide closed unused asks for the request; no step of the chain runs it.
        Assert.True(ChannelShared.Instance.sosRequestEnable);
        // An answer for this path was scripted, so a request from the chain would have been served
        // and recorded; an empty record shows that none was made.
        Assert.DoesNotContain(Web.Calls, c => c.Path == SosRequestContextBuilder.FriendsPath);
        Assert.Null(LobbyPopups.Top<SosRequestPopup>());
        Assert.NotNull(lobby.sorimoPopupList);
    }

    [Fact]
    public void In_the_messenger_edition_the_request_step_shows_the_friends_and_the_most_help_money()
    {
        var popup = OpenSosRequest();
        // The flag was true when the chain ended, as the test above shows, so running the step
        // uses it up.
        Assert.False(ChannelShared.Instance.sosRequestEnable);
        // Two of the three friends can still be asked, at 100만 gold each, which gives the 200만 in
        // the text.
        Assert.Equal("친구에게 도움을<color=#f2343a> 요청해보세요!</color>\n2명의 친구에게 <color=#f2343a>최대 200만 골드</color>을 받을 수 있어요.", popup.msgLabel!.Text);
        // Rows that are switched off or have a negative index are left out, and sorting by index
        // gives the order of the list and not that of the component search.
        var rows = popup.friendList!.Owner.GetComponentsInChildren<FriendSelectItem>().Where(r => r.Owner.ActiveSelf && r.currentIDX >= 0).OrderBy(r => r.currentIDX).ToList();
        // Selectable friends come first: 가방 was added first, yet it drops to the end because it is
        // the disabled one.
        Assert.Equal(["나무", "다리", "가방"], rows.Select(r => r.NickName!.Text));
        Assert.Equal([eITEM_STATE.NORMAL, eITEM_STATE.NORMAL, eITEM_STATE.DISABLED], rows.Select(r => r.currentState));

        // With no friend selected the confirm button is off; the first selection turns it on.
        Assert.False(ScreenPopups.IsEnabled(popup, Btn.COLOR_BLUE));
        rows[0].OBB_ClickSelect(rows[0].Owner);
        Assert.True(ScreenPopups.IsEnabled(popup, Btn.COLOR_BLUE));
    }

    // The messenger lobby's SOS step, run: its request popup is open.
    private SosRequestPopup OpenSosRequest()
    {
        var lobby = EnterLobby(eSTORE_TYPE.GOOGLE_SORIMO);
        // The step runs as a routine of the lobby and is pumped until done, then gets one more
        // frame before the popup is looked up. If it opened nothing, the result is null and the
        // calling test fails at its first use of it.
        var routine = lobby.StartRoutine(Routine(lobby, "IsSosRequest"));
        PumpUntil(() => routine.IsDone);
        Host.StepFrame();
        return LobbyPopups.Top<SosRequestPopup>()!;
    }

    [Fact]
    public void A_sent_request_ends_in_its_done_popup_and_closes_the_sos_popup()
    {
        var popup = OpenSosRequest();
        // Index 0 is a selectable friend, since disabled rows are sorted to the end.
        var row = popup.friendList!.Owner.GetComponentsInChildren<FriendSelectItem>().First(r => r.currentIDX == 0);
        row.OBB_ClickSelect(row.Owner);
        Web.Script(SosRequestPopup_0.RequestPath, new WebAnswer("""{"result":1,"key":"RES_SOCIAL_REQ","value":{}}"""));

        // The confirm button sends the request (its click is the popup's confirm, not its receiver).
        ScreenPopups.Press(popup, Btn.COLOR_BLUE);
        // Two waits keep the stages apart: first the request must reach the gateway, then its
        // answer must open the done popup.
        PumpUntil(() => Web.Calls.Any(c => c.Path == SosRequestPopup_0.RequestPath));
        PumpUntil(() => LobbyPopups.Top<BasePopup>() is { } done && done.IsAlive);

        var done = LobbyPopups.Top<BasePopup>()!;
        // The messenger route of this build reaches nobody: no one refused, so the help money is told.
        Assert.Contains("친구가 도와주면 한 명에 100만 골드씩 받을 수 있어요.", done.Owner.GetComponentsInChildren<TextLabel>().Select(l => l.Text));
        LobbyPopups.Press(done, Btn.COLOR_BLUE);
        // Only the done popup is pressed; the SOS popup has to close as a result of that.
        PumpUntil(() => !popup.IsAlive);
    }

    [Fact]
    public void A_chosen_friend_without_its_record_is_left_out_and_with_nobody_left_no_request_and_no_done_popup()
    {
        var popup = OpenSosRequest();
        var rows = popup.friendList!.Owner.GetComponentsInChildren<FriendSelectItem>().Where(r => r.currentIDX >= 0).OrderBy(r => r.currentIDX).ToList();
        rows[0].OBB_ClickSelect(rows[0].Owner);
        // The friend is selected while its record is still there and loses it afterwards, so the
        // gap is met on sending and not on selecting.
        popup.selectedList[0].info = null!;
        // The count is taken just before the press, so an equal count afterwards means that no
        // done popup was added.
        var opened = LobbyPopups.Open().Count;

        ScreenPopups.Press(popup, Btn.COLOR_BLUE);
        Host.StepFrame();

        Assert.Contains(Host.Log.Recent, e => e.Kind == Zevuz.Engine.Logging.LogKind.Warning && e.Message.Contains("without a record", StringComparison.Ordinal));
        Assert.DoesNotContain(Web.Calls, c => c.Path == SosRequestPopup_0.RequestPath);
        Assert.Equal(opened, LobbyPopups.Open().Count);
        // The SOS popup stays open with its selection emptied, which is why the confirm button is
        // off again and another friend can be chosen.
        Assert.True(popup.IsAlive);
        Assert.False(ScreenPopups.IsEnabled(popup, Btn.COLOR_BLUE));

        // A friend with its record goes out alone.
        rows[1].OBB_ClickSelect(rows[1].Owner);
        Web.Script(SosRequestPopup_0.RequestPath, new WebAnswer("""{"result":1,"key":"RES_SOCIAL_REQ","value":{}}"""));
        ScreenPopups.Press(popup, Btn.COLOR_BLUE);
        PumpUntil(() => Web.Calls.Any(c => c.Path == SosRequestPopup_0.RequestPath));
        // The parameter is a comma-separated list whose entries end in "|" and the nickname.
        // Exactly one entry, ending in the second row's name, proves that the friend without a
        // record was not sent along.
        var friends = Web.Calls.Single(c => c.Path == SosRequestPopup_0.RequestPath).ParameterText("friends");
        Assert.EndsWith("|" + rows[1].NickName!.Text, Assert.Single(friends.Split(',')), StringComparison.Ordinal);
    }

    [Fact]
    public void The_messenger_popup_list_opens_its_four_popups_by_index_and_nothing_else()
    {
        var lobby = EnterLobby(eSTORE_TYPE.GOOGLE_SORIMO);
        var list = lobby.sorimoPopupList!;

        Assert.NotNull(list.OpenSorimoPopup<BasePopup>(eSORIMO_POPUP_INDEX.ksorimoMultiChatInviteEventDetailInfoPopup));
        var notice = list.OpenSorimoPopup<BasePopup>(eSORIMO_POPUP_INDEX.koneButtonPopup)!;
        notice.SetPopup(null, "알림", "초대를 보냈습니다.", "확인");
        // The popup holds several labels, so the message is found by how it starts and then
        // compared in full.
        Assert.Equal("초대를 보냈습니다.", notice.Owner.GetComponentsInChildren<TextLabel>().Select(l => l.Text).First(t => t.StartsWith("초대", StringComparison.Ordinal)));
        Assert.NotNull(list.OpenSorimoPopup<BasePopup>(eSORIMO_POPUP_INDEX.ksorimoMultiChatInviteEventAcceptSendMessagePopup));
        Assert.NotNull(list.OpenSorimoPopup<FreeRefillFriendInvitePopup>(eSORIMO_POPUP_INDEX.ksorimoFreeRefillFriendInvitePopup));

        // Indexes just past either end of the four slots give null and do not throw.
        Assert.Null(list.OpenSorimoPopup<Popup_0>(4));
        Assert.Null(list.OpenSorimoPopup<Popup_0>(-1));
        // An index inside the range also gives null when its slot is empty, shown here with slot 1
        // after its popup is cleared.
        list.oneButtonPopup = null;
        Assert.Null(list.OpenSorimoPopup<Popup_0>(1));
    }
}
