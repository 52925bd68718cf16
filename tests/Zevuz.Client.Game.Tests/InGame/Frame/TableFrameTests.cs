/*
 * Drives a seated table scene against a scripted table and checks the exit, room move, emoticon
 * and start buttons, the background sets and the answer to an invitation. Each test seats the
 * player with SeatAndWait and a TableScript, acts through the UI layer, then uses PumpUntil to
 * step until the awaited state is reached, because requests and answers take frames to travel.
 * Requests are counted through ReceivedOf. Static state such as UserDefault, GameData_0 and
 * RVTUserContentsManager is shared, so a test sets it before the step that reads it.
 */
using System.Text;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Frame;

[Collection(StaticStateCollection.Name)]
public sealed class TableFrameTests : FrameSimTest
{
    private static UILayer Ui => UILayer.Instance!;

    [Fact]
    public void Three_exit_presses_within_a_second_send_one_request_and_sound_three_times()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).ReservedExit());
        // The baseline is taken before the first press, because earlier clicks may already be in
        // Recent; the check below is on the difference.
        var sounds = TableSound.Recent.Count(c => c == "SfxButton");
        var exit = Ui.exitButton!.Owner.GetComponent<Zevuz.Engine.UI.Button>()!;
        // The presses come at about 0, 0.4 and 0.8 s, within one second. Each one clicks, but only
        // the first may send.
        exit.Press();
        Host.Step(0.4);
        exit.Press();
        Host.Step(0.4);
        exit.Press();
        PumpUntil(() => Ui.exitButton.isReserved);

        Assert.Single(ReceivedOf(CS_MsgType.kReqUserExit));
        Assert.Equal(sounds + 3, TableSound.Recent.Count(c => c == "SfxButton"));
        Assert.Equal(ExitButton.RESERVED_EXIT, Ui.exitButton.reservedText!.Text);
        Assert.Equal(22, Ui.exitButton.reservedText.FontSize);
        // after the guard a press sends again (the server would cancel the reservation)
        Host.Step(0.3);
        // At least 0.4 + 0.4 + 0.3 = 1.1 s have passed since the first press, so the one-second
        // guard is over.
        exit.Press();
        PumpUntil(() => ReceivedOf(CS_MsgType.kReqUserExit).Count == 2);
        // A plain exit leaves this flag false; a room move sets it, as the next test shows.
        Assert.False(InGameShared.Instance.moveRoomExit);
    }

    [Theory]
    [InlineData(eSD_ROOM_TYPE.SD_ROOM_TYPE_NORMAL)]
    [InlineData(eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS)]
    public void The_room_move_button_works_outside_a_game_and_never_in_a_friends_room_which_shows_its_number(eSD_ROOM_TYPE type)
    {
        SeatAndWait(new TableScript().Entry().Exit(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED), new TableOptions { RoomType = type, RoomNumber = 4321 });
        var friends = type == eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        // Waits until the room type has arrived in UIData, so the button refresh is not judged on
        // an earlier value.
        PumpUntil(() => UIData.Instance!.roomType == (int)type);
        Ui.UpdateMoveButton();

        Assert.Equal(!friends, Ui.moveButton!.Interactable);
        Assert.Equal(friends, BackgroundLayer.Instance!.roomNo!.ActiveSelf);
        if (friends)
            Assert.Equal("4321", BackgroundLayer.Instance.roomText!.Text);

        // Called directly rather than through the button, so the friends room is tried even though
        // its button is already off.
        Ui.OBB_OnRoomMove();
        Assert.False(Ui.moveButton.Interactable);
        if (friends)
        {
            // A request that must not come cannot be awaited, so a wrong one is given 0.2 s to
            // arrive.
            Host.Step(0.2);
            Assert.Empty(ReceivedOf(CS_MsgType.kReqUserExit));
            return;
        }
        PumpUntil(() => ReceivedOf(CS_MsgType.kReqUserExit).Count == 1);
        Assert.True(Shared.moveRoomExit);
    }

    [Fact]
    public void The_emoticon_button_is_off_in_the_first_deal_and_back_with_the_next_room_state()
    {
        // The pause holds the betting state back long enough for the first deal to be observed.
        SeatAndWait(new TableScript().Entry().Opening(1).Pause(0.5).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1));
        var button = Ui.emoticonButton!;
        PumpUntil(() => Shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING);
        // The enable flag is set by hand during the deal and must not turn the button on. The
        // later change to betting does so with nothing else set.
        Ui.emoticonEnable = true;
        Assert.False(button.Interactable);
        PumpUntil(() => Shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_BETTING_1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void Only_the_boss_sees_the_start_button_and_one_press_sends_one_start_and_hides_it()
    {
        SeatAndWait(new TableScript().Entry().BossStart());
        PumpUntil(() => Ui.startEnabled);
        // Both calls run with no frame between them, so the second comes before any answer from
        // the table.
        Ui.OBB_GameStart();
        Ui.OBB_GameStart();
        // Letting the script finish gives a wrongly sent second request time to show up in the
        // count.
        PumpUntil(() => Table.Finished);
        Assert.Single(ReceivedOf(CS_MsgType.kReqGameStart));
        Assert.False(Ui.startEnabled);

        // a player who is not the boss never sees it
        Shared.bossGSN = Bot1;
        // Even with the active flag set, SetStartButton has to keep the button hidden, because the
        // boss is now another player.
        Shared.startBtnActive = true;
        Ui.SetStartButton();
        Assert.False(Ui.startEnabled);
    }

    /// <summary>
    /// The last value is the index within the set: 0 is the plain object, 1 the decorated one.
    /// Labels 1 and 3 give the normal set, 5 gives jangDdang, 6 and 7 give kwangDdang.
    /// </summary>
    [Theory]
    [InlineData(1L, false, "normalBg", 0)]
    [InlineData(5L, false, "jangDdangBg", 0)]
    [InlineData(6L, true, "kwangDdangBg", 1)]
    [InlineData(7L, false, "kwangDdangBg", 0)]
    [InlineData(3L, true, "normalBg", 1)]
    public void The_background_follows_the_channel_type_and_the_decoration_preference(long label, bool decorated, string set, int shown)
    {
        // Preference and channel type are set before seating, so whatever the scene picks while it
        // is built already agrees with them.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_DECORATION, decorated);
        GameData_0.categoryInfo.channelType = (int)label;
        SeatAndWait(new TableScript().Entry(), new TableOptions { LabelType = label });
        var layer = BackgroundLayer.Instance!;
        layer.SetBackground();
        Host.StepFrame();

        var sets = new Dictionary<string, Zevuz.Engine.Objects.EngineObject?[]?>
        {
            ["normalBg"] = layer.normalBg,
            ["jangDdangBg"] = layer.jangDdangBg,
            ["kwangDdangBg"] = layer.kwangDdangBg,
        };
        // Only the chosen set keeps its field; the other two must be null, not merely hidden.
        Assert.Equal([set], sets.Where(s => s.Value != null).Select(s => s.Key));
        var chosen = sets[set]!;
        Assert.True(chosen[shown]!.ActiveSelf);
        // 1 - shown is the other object of the pair: 1 gives 0 and 0 gives 1.
        Assert.False(chosen[1 - shown]!.ActiveSelf);
        // The field alone would not reveal a duplicate, so the scene is searched for exactly one
        // plain image of this set.
        Assert.Equal(1, Zevuz.Engine.Objects.EngineObject.FindAllOfType<Zevuz.Engine.UI.Image>(true).Count(i => i.Owner.Name.StartsWith(set, StringComparison.Ordinal) && i.Owner.Name.EndsWith("_plain", StringComparison.Ordinal)));

        // a settings change only switches between the plain and the decorated object
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_DECORATION, !decorated);
        layer.SetBackground();
        Assert.True(chosen[1 - shown]!.ActiveSelf);
    }

    [Fact]
    public void A_resumed_game_shows_the_normal_set_until_the_resync_chooses_the_channels()
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IN_GAME_DECORATION, false);
        // While isAttached is true the channel type is not yet acted on: type 5 would give
        // jangDdang, but the normal set shows and the other sets are kept.
        GameData_0.userInfo.isAttached = true;
        GameData_0.categoryInfo.channelType = 5;
        SeatAndWait(new TableScript().Entry(), new TableOptions { LabelType = 5 });
        var layer = BackgroundLayer.Instance!;
        layer.SetBackground();
        Assert.True(layer.normalBg![0]!.ActiveSelf);
        Assert.False(layer.jangDdangBg![0]!.ActiveSelf);
        Assert.NotNull(layer.kwangDdangBg);

        // Clearing the flag plays the part of the resync. The next SetBackground picks the set of
        // type 5 and drops the other two.
        GameData_0.userInfo.isAttached = false;
        layer.SetBackground();
        Assert.True(layer.jangDdangBg[0]!.ActiveSelf);
        Assert.Null(layer.normalBg);
        Assert.Null(layer.kwangDdangBg);
    }

    private const long Friend = 5005;

    /// <summary>
    /// Seats the player and has Friend invite them. It returns only once currentInviter is filled,
    /// since TryGoInviteRoom acts on that inviter.
    /// </summary>
    private void Invited(TableScript script)
    {
        SeatAndWait(script);
        RVTUserContentsManager.Instance.Initialize();
        Table.SendInvitation(Friend, 9001);
        PumpUntil(() => !RVTUserContentsManager.Instance.currentInviter.IsEmpty());
    }

    private List<string> RepliesToFriend() =>
        Gateway.UserForwards.Where(f => f.destination == Friend).Select(f => Encoding.UTF8.GetString(f.message)).ToList();

    /// <summary>
    /// The leave is requested in both cases. Certification decides whether it is tied to the
    /// invitation (invite label, size 20) or stays a plain exit (size 22) with needPersonCert set.
    /// </summary>
    [Theory]
    [InlineData("SIMHCI", true)]
    [InlineData("", false)]
    public void Accepting_an_invitation_at_the_table_reserves_the_leave_for_it_only_with_identity_certification(string hci, bool certified)
    {
        Invited(new TableScript().Entry().Opening(1).ReservedExit());
        GameData_0.userInfo.hci = hci;
        RVTUserContentsManager.Instance.TryGoInviteRoom();
        PumpUntil(() => Ui.exitButton!.isReserved);

        Assert.Single(ReceivedOf(CS_MsgType.kReqUserExit));
        Assert.Equal(certified, Seats.myInfo!.inviteReserved);
        Assert.Equal(!certified, GameData_0.userInfo.needPersonCert);
        Assert.Equal(certified ? ExitButton.RESERVED_INVITE : ExitButton.RESERVED_EXIT, Ui.exitButton!.reservedText!.Text);
        Assert.Equal(certified ? 20 : 22, Ui.exitButton.reservedText.FontSize);
    }

    [Fact]
    public void Accepting_with_the_exit_already_reserved_relabels_without_a_request_and_a_withdrawn_reservation_rejects_the_inviter()
    {
        // ReservedExit answers the first exit request; Await takes the second and answers that the
        // reservation is cancelled.
        Invited(new TableScript().Entry().Opening(1).ReservedExit()
            .Await(CS_MsgType.kReqUserExit, (t, _) => t.Send(t.ExitAnswer(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL))));
        GameData_0.userInfo.hci = "SIMHCI";
        Ui.OBB_OnRoomExit();
        PumpUntil(() => Ui.exitButton!.isReserved);
        Assert.Equal(ExitButton.RESERVED_EXIT, Ui.exitButton!.reservedText!.Text);

        RVTUserContentsManager.Instance.TryGoInviteRoom();
        Assert.Equal(ExitButton.RESERVED_INVITE, Ui.exitButton.reservedText.Text);
        // This wait serves twice: a stray request gets time to appear, and the one-second press
        // guard runs out so that the next exit press is sent.
        Host.Step(1.2);
        Assert.Single(ReceivedOf(CS_MsgType.kReqUserExit));

        // the player withdraws the exit: the invitation goes with it, and the inviter hears REJECT
        Ui.OBB_OnRoomExit();
        PumpUntil(() => !Ui.exitButton.isReserved);
        Assert.False(Seats.myInfo!.inviteReserved);
        PumpUntil(() => RepliesToFriend().Count == 1);
        Assert.Contains("\"command\":300", RepliesToFriend()[0]);
        Assert.True(RVTUserContentsManager.Instance.currentInviter.IsEmpty());
    }
}
