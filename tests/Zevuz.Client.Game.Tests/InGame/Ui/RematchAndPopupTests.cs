/*
 * Checks the rematch question, the room-info popup, the option popup and the money labels after a
 * repeated notice, all against a scripted table. SeatAndWait starts a script and returns once the
 * own player and the second bot are known; the test then waits for a popup, presses it and
 * compares what the server received with what the client shows. Server-side values are compared
 * only after the script has finished and the client has taken in every message. Popups need host
 * time to close, hence the steps after each press.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Client.Tests.InGame.Ui;

[Collection(StaticStateCollection.Name)]
public sealed class RematchAndPopupTests : TableUiSimTest
{
    private static readonly long s_bot1 = Zevuz.Sim.Accounts.SimAccounts.Second.Gsn, s_bot2 = Zevuz.Sim.Accounts.SimAccounts.Third.Gsn;

    /// <summary>
    /// Waiting for the second bot as well makes sure the entries have arrived before a test looks
    /// at a popup or a player.
    /// </summary>
    private void SeatAndWait(TableScript script, TableOptions? options = null)
    {
        Seat(script, options);
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn) != null && Shared.GetPlayerByUSN(s_bot2) != null);
    }

    /// <summary>
    /// The first row fails on money, since its call equals the limit of 50,000. The second is well
    /// within the limit but is refused because the player's state is not the can-join one.
    /// </summary>
    [Theory]
    [InlineData(50_000, eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER, UserInfoMe.REFUSE_LIMIT)]
    [InlineData(1_000, eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT, UserInfoMe.REFUSE_STATE)]
    public void A_rematch_question_that_cannot_be_joined_is_refused_in_the_centre_alert(long call, eSD_PLAYERSTATE state, string text)
    {
        // A call total equal to the limit is refused.
        SeatAndWait(new TableScript().Entry().Opening(1).RematchOffer(call, 0, state, awaitAnswer: false),
            new TableOptions { TableMoneyLimit = 50_000 });
        PumpUntil(() => Popups.alertCenter!.isOpen);
        Assert.Equal(text, Popups.alertCenter!.shownMessage1);
        Assert.Equal("", Popups.alertCenter.shownMessage2);
        Assert.False(Popups.rematchChoice!.isOpen);
    }

    [Fact]
    public void A_joinable_question_opens_the_popup_with_the_penalty_and_one_press_sends_one_answer()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).RematchOffer(20_000, 10_000), new TableOptions { TableMoneyLimit = 500_000 });
        PumpUntil(() => Popups.rematchChoice!.isOpen);
        var popup = Popups.rematchChoice!;
        // The total is the call of 20,000 plus the penalty of 10,000, shown as 3만; the line below
        // shows the call alone.
        Assert.Equal("총 3만", popup.entryMoney!.Text);
        Assert.Equal("콜비용 2만", popup.callMoney!.Text);
        // The penalty is part of the popup's total, yet the player's own panaltyMoney reads 0
        // while the question is open.
        Assert.Equal(0, Shared.GetPlayerByUSN(MyGsn)!.money.panaltyMoney);

        Host.Step(0.5);
        popup.OBB_OnConfirm();
        popup.OBB_OnConfirm(); // while it closes: no longer open, no second answer
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn)!.rematchResult);
        Host.Step(0.5);
        var answers = ReceivedOf(CS_MsgType.kReqAnsJoinRematch);
        // Assert.Single also proves that the second confirm sent nothing.
        Assert.True(Assert.Single(answers).Message!.ReqAnsJoinRematch!.BJoin);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Contains("VoicePlayerStart94Game(0)", TableSound.Recent);
    }

    [Fact]
    public void A_drawn_game_asks_through_the_popup_and_the_joined_stake_goes_to_the_pot()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1).Rematch(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94),
            new TableOptions { TableMoneyLimit = 500_000 });
        // The bets are played through the bar until the draw opens the popup, so the question
        // comes from a real game and not from a scripted offer.
        PlayByButtons(() => Popups.rematchChoice!.isOpen);
        var popup = Popups.rematchChoice!;
        Assert.Equal("총 2000", popup.entryMoney!.Text); // penalty and call, 1000 each
        Host.Step(0.5);
        // Presses the real button found by its object name, which also tests that the button is
        // wired to the handler.
        popup.Owner.GetComponentsInChildren<Zevuz.Engine.UI.Button>().First(b => b.Owner.Name == "btnConfirm").Press();
        // Both conditions are needed: a finished table may still have messages that the client has
        // not processed, and the pot would then be compared too early.
        PumpUntil(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Host.Step(0.6);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.True(Assert.Single(ReceivedOf(CS_MsgType.kReqAnsJoinRematch)).Message!.ReqAnsJoinRematch!.BJoin);
        Assert.Equal(Table.Pot, Shared.potMoney);
        Assert.Equal(TableMoney.Text(Table.Client!.TotalMoney, 2), Seats.myInfo!.moneyText);
    }

    [Fact]
    public void A_resync_during_an_unanswered_question_opens_the_popup_again()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).RematchOffer(20_000, 0, awaitAnswer: false).ResyncDuringRematchQuestion(),
            new TableOptions { TableMoneyLimit = 500_000 });
        PumpUntil(() => Popups.rematchChoice!.isOpen);
        // This refusal is the one answer the test expects at its end.
        Popups.rematchChoice!.OBB_OnCancel();
        Host.Step(0.5);
        Assert.False(Popups.rematchChoice.isOpen);
        // the resync leaves the own player in the can-join state: the question is back
        PumpUntil(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        // The state is written by hand and the list update called directly, so reopening is tested
        // apart from message timing.
        Shared.GetPlayerByUSN(MyGsn)!.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER;
        Seats.UserDataListUpdate();
        Assert.True(Popups.rematchChoice.isOpen);
        // With the player back in the waiting state, the same update must leave the closed popup
        // closed.
        Shared.GetPlayerByUSN(MyGsn)!.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
        Popups.rematchChoice.Close();
        Host.Step(0.5);
        Seats.UserDataListUpdate();
        Assert.False(Popups.rematchChoice.isOpen);
        // Sent messages take time to reach the server, so counting before they arrive could miss a
        // second answer. Neither reopening the popup nor Close may have sent one.
        WaitForSentToArrive();
        Assert.False(Assert.Single(ReceivedOf(CS_MsgType.kReqAnsJoinRematch)).Message!.ReqAnsJoinRematch!.BJoin);
    }

    [Fact]
    public void A_duplicated_bet_notice_leaves_the_labels_at_the_servers_amounts()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).Do(t =>
        {
            var bot = t.SeatOf(s_bot1);
            // The server books the bet once, and the notice carries the resulting pot and money
            // totals. Sending it twice must therefore change nothing; a client that added BetMoney
            // per notice would end with a pot 5000 too high.
            bot.CMoney -= 5000;
            t.Pot += 5000;
            var notice = Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
            {
                Usn = s_bot1,
                BetType = (int)eSD_BET_MASK.BET_CALL,
                BetMoney = 5000,
                PotMoney = t.Pot,
                PMoney = t.AllMoney(),
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING,
            });
            t.Send(notice);
            t.Send(notice);
        }));
        PumpUntil(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);
        Host.Step(0.6);
        Assert.Equal(Table.Pot, Shared.potMoney);
        Assert.Equal(TableMoney.Text(Table.Pot, 2, space: true), PotBoardLayer.Instance!.potMoney!.Text);
        var bot = Seats.GetUserInfo(s_bot1)!;
        Assert.Equal(TableMoney.Text(Table.SeatOf(s_bot1).TotalMoney, 2), bot.moneyText);
        Assert.Equal("5000", bot.betMoneyText);
    }

    [Fact]
    public void The_room_info_popup_greets_and_closes_by_itself_and_the_option_popup_saves_only_changes()
    {
        SeatAndWait(new TableScript().Entry());
        var info = Popups.roomInfo!;
        PumpUntil(() => info.isOpen);
        Assert.Equal("루모라 섯다에 오신 것을 환영합니다.", info.guideText!.Text);
        Assert.Equal("2장 섯다 / 1000 / 하프콜", info.infoText!.Text);
        // The popup has no close call here; it must go away by itself within these 3.5 seconds.
        Host.Step(3.5);
        Assert.False(info.Owner.ActiveSelf);

        var option = Popups.option!;
        option.Toggle();
        Assert.True(option.isOpen);
        Assert.True(option.infoTab!.Owner.ActiveSelf);
        option.Toggle();
        Host.Step(0.5);
        Assert.False(option.Owner.ActiveSelf);
        // Without this wait the empty list below would prove little, because a message could still
        // be on its way.
        WaitForSentToArrive();
        Assert.Empty(ReceivedOf(CS_MsgType.kReqSoundTypeChange));

        option.Toggle();
        option.OBB_SelectTab(1);
        var setting = option.settingTab!;
        // The stored value is read first, so the check holds whichever way the setting stood
        // before.
        var stored = UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION);
        setting.gameVibration!.OBB_Click();
        // Closing the popup is what saves the changed setting and tells the server, once.
        option.Toggle();
        PumpUntil(() => ReceivedOf(CS_MsgType.kReqSoundTypeChange).Count == 1);
        Assert.Equal(!stored, UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION));
    }

    [Fact]
    public void Voice_arrows_wrap_and_ignore_clicks_while_sliding()
    {
        SeatAndWait(new TableScript().Entry());
        var option = Popups.option!;
        option.Toggle();
        option.OBB_SelectTab(1);
        var setting = option.settingTab!;
        Assert.Equal(0, setting.voiceIndex);
        // There are five voices, 0 to 4, so one step left from 0 wraps to 4. The second click
        // would give 3 if it were not ignored during the slide.
        setting.OBB_VoiceLeftClick();
        Assert.Equal(4, setting.voiceIndex);
        setting.OBB_VoiceLeftClick(); // still sliding
        Assert.Equal(4, setting.voiceIndex);
        Host.Step(0.5);
        Assert.True(setting.voiceMoveComplete);
        Assert.Equal(setting.voiceList[4].displayName, setting.textC!.Text);
        // After the slide clicks count again, and one step right from 4 wraps back to 0.
        setting.OBB_VoiceRightClick();
        Assert.Equal(0, setting.voiceIndex);
    }

    [Fact]
    public void In_a_friends_room_the_room_info_shows_the_bet_limit_and_the_seat_count()
    {
        SeatAndWait(new TableScript().Entry(), new TableOptions { TableMoneyLimit = 3_000_000 });
        // Lets the popup that opens on entry close first, so the next Open builds its texts for
        // the friends' room.
        Host.Step(3.5);
        UIData.Instance!.roomType = (int)eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        Popups.roomInfo!.Open();
        // The limit of 3,000,000 is written as 300만, and the seat count replaces the game name in
        // the line below.
        Assert.Equal("한 판에 300만까지만 베팅 가능합니다.", Popups.roomInfo.guideText!.Text);
        Assert.Equal("1000 / 5인 / 하프콜", Popups.roomInfo.infoText!.Text);
    }

    [Fact]
    public void The_information_tab_lists_the_results_newest_first_with_line_breaks()
    {
        SeatAndWait(new TableScript().Entry());
        var room = Shared.roomOption;
        room.totalPlayCnt = 12;
        room.gameResultHistory.Clear();
        // The second entry holds a backslash and an n as two characters; the tab must turn them
        // into a real line break.
        room.gameResultHistory.AddRange(["첫판", "둘째\\n판", "셋째"]);
        Popups.option!.Toggle();
        var rows = Popups.option.infoTab!.lastWinRank.Select(r => r.Text).ToList();
        // The newest result takes the total play count and older ones count down: 12, 11, 10. With
        // three results the two remaining rows stay blank.
        Assert.Equal(["12판 : 셋째", "11판 : 둘째\n판", "10판 : 첫판", "", ""], rows);
        Assert.Equal("플레이 판수 : 12판", Popups.option.infoTab.textPlayerCnt!.Text);
    }

    [Fact]
    public void On_the_apple_edition_the_vibration_row_hides_but_its_value_is_still_saved()
    {
        SeatAndWait(new TableScript().Entry());
        // The edition is switched before the option popup opens, since the rows shown depend on
        // it.
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.APPLE_STORE };
        GLK_Environment_0.ResetInstance();
        var option = Popups.option!;
        option.Toggle();
        option.OBB_SelectTab(1);
        var setting = option.settingTab!;
        Assert.False(setting.objVibration!.ActiveSelf);
        Assert.True(setting.objTextNoti!.ActiveSelf);
        var stored = UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION);
        // Sets the hidden toggle from code, as it cannot be clicked; closing the popup must still
        // store its value.
        setting.gameVibration!.SetToggleButton(!stored);
        option.Toggle();
        Assert.Equal(!stored, UserDefault.GetBool(UserDefault.eKEY_BOOL.VIBRATION));
    }
}
