/*
 * Checks what the table shows after and between rounds: the result list, the winner and loser
 * panels, the piggy bank and quest notices, the rank navigator, and the jackpot bar with the
 * messages forwarded to it. Most tests fill the shared round data or the global jackpot slots
 * first, call the view, then step simulated time and read texts, positions and flags. The
 * forwarding tests go in one level higher, with raw JSON bytes, and follow them through the scene
 * check to the slot and the bar. Slots, scene type, platform and bar are shared state, so tests
 * set or clear what they depend on before acting.
 */
using System.Text;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.InGame.Cards;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Results;

/// <summary>
/// Belongs to the static-state collection because the jackpot slots, the end scene type, the
/// platform and the toast flag outlive a single test.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class ResultAndJackpotTests : CardTable
{
    private static ResultTable Table => ResultLayer.Instance!.Owner.FindChild("ResultTable")!.GetComponent<ResultTable>()!;

    private static InGameJackpot Bar => UILayer.Instance!.ingameJackpot!;

    /// <summary>
    /// Seats a player and appends the matching ranking entry, so the order of calls is the order of
    /// the ranking; the tests call it from the highest take down. The take is written both to the
    /// player's result and to the entry, and the two must agree.
    /// </summary>
    private static PlayerInfo Ranked(int seat, string nick, long take, eSD_PLAYERSTATE state = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, string hand = "")
    {
        var p = Seat(seat, state, 1, 2);
        p.userData.nickName = nick;
        p.result.gameTakeMoney = take;
        p.rank.result_rankDeck = new RankDeck { Rank = eSD_RANK.RANK_9, RankString = hand, Deck = [1, 2] };
        Shared.resultInfo.ranking.Add(new InGameShared.rankInfo { gsn = p.GetGSN(), takeMoney = take });
        return p;
    }

    [Fact]
    public void The_result_table_lists_the_players_with_signed_money_and_reuses_its_rows()
    {
        Ranked(0, "나", 125_000_000, hand: "3·8광땡");
        Ranked(1, "둘", 1);
        Ranked(2, "셋", 0);
        Ranked(3, "넷", -16_000, eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE);
        Ranked(4, "다섯", -5);
        // The winner mark comes from this list of user numbers; the ranking order alone does not
        // set it.
        Shared.resultInfo.winnerUSN = [Gsn(0)];
        Table.Show();
        var rows = Table.itemList;
        // Rows lie 30 units apart, starting at 44.
        Assert.Equal([44f, 14f, -16f, -46f, -76f], rows.Select(r => r.Owner.LocalPosition.Y));
        // 125,000,000 is one 억 (100,000,000) and 2500 만 (25,000,000). A gain gets a plus sign, and
        // zero gets no sign.
        Assert.Equal(["+1억 2500만", "+1", "0"], rows.Take(3).Select(r => r.textMoney!.Text));
        Assert.StartsWith("-", rows[3].textMoney!.Text);
        Assert.Equal("3·8광땡", rows[0].textRank!.Text);
        // The player in row 3 has folded, so a dash stands where the hand's name would be.
        Assert.Equal("-", rows[3].textRank!.Text);
        Assert.True(rows[0].win!.ActiveSelf);
        Assert.True(rows[0].myRanking);
        Assert.True(Table.myBg!.ActiveSelf);
        Step(0.5);
        Assert.Equal(0, Table.container!.LocalPosition.Y, 1);

        // Four players left: the fifth row is switched off, the others keep their places.
        Shared.resultInfo.ranking.RemoveAt(4);
        // A give-up win replaces the winner's hand name with its own text, while the folded player
        // keeps the dash.
        Shared.resultInfo.gameResult = (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP;
        Table.Show();
        // The rows were captured before the second Show, so these checks also prove that the same
        // row objects are used again.
        Assert.Equal([true, true, true, true, false], rows.Select(r => r.Owner.ActiveSelf));
        Assert.Equal([44f, 14f, -16f, -46f], rows.Take(4).Select(r => r.Owner.LocalPosition.Y));
        Assert.Equal("기권승", rows[0].textRank!.Text);
        Assert.Equal("-", rows[3].textRank!.Text);

        Table.Hide(false);
        // Hidden with false, the table is off and back at its closed height at once; no time is
        // stepped in between.
        Assert.False(Table.Owner.ActiveSelf);
        Assert.Equal(ResultTable.CLOSE_Y, Table.container.LocalPosition.Y);
    }

    [Fact]
    public void One_ranking_entry_shows_no_table_and_the_pc_table_stops_higher()
    {
        Ranked(0, "나", 10);
        // With a single entry there is nobody to compare with, so the table stays inactive.
        Table.Show();
        Assert.False(Table.Owner.ActiveSelf);

        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Instance.storeType = eSTORE_TYPE.LUMORA_STORE;
        try
        {
            // The first entry is still in the ranking, so this one makes two and the table opens.
            Ranked(1, "둘", -10);
            Table.Show();
            Step(0.5);
            Assert.Equal(ResultTable.OPEN_Y_PC, Table.container!.LocalPosition.Y, 1);
        }
        finally
        {
            BuildEnv.Reset();
        }
    }

    [Fact]
    public void Winner_panels_read_the_hand_or_a_give_up_win_and_the_pair_money_never_reads_minus_zero()
    {
        // The default rank from the helper is overwritten with a high one, so that the first call
        // shows the high winner panel.
        Ranked(0, "나", 125_000_000, hand: "3·8광땡").rank.result_rankDeck.Rank = eSD_RANK.RANK_38;
        var loser = Ranked(2, "셋", 0);
        ResultLayer.Instance!.PlayWinner(0, true);
        var panel = ResultLayer.Instance.winnerResult[0];
        Assert.True(panel.highWinner!.ActiveSelf);
        // The panel writes the amount without the plus sign and without the space that the result
        // table uses.
        Assert.Equal("1억2500만", panel.highMoney!.Text);
        Assert.True(panel.bgParticle!.Owner.ActiveSelf);

        Shared.resultInfo.gameResult = (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP;
        // The running panel is stopped first, so the next call shows its choice on a cleared seat.
        ResultLayer.Instance.Stop(0);
        ResultLayer.Instance.PlayWinner(0, false);
        Assert.True(panel.normalWinner!.ActiveSelf);
        Assert.Equal("기권승", panel.normalRank!.Text);

        loser.result.ddangMoney = 0;
        ResultLayer.Instance.PlayDdangLoser(2, true);
        // Zero is a case of its own: a loss is written with a minus sign, and this must not turn
        // into minus zero.
        Assert.Equal("0", ResultLayer.Instance.ddangLoserMoney[2].Text);
        loser.result.ddangMoney = -3000;
        ResultLayer.Instance.PlayDdangLoser(2, true);
        Assert.Equal("-3000", ResultLayer.Instance.ddangLoserMoney[2].Text);
        ResultLayer.Instance.StopAll();
        Assert.False(ResultLayer.Instance.ddangLoser[2].ActiveSelf);
        // Either the whole panel is off or both of its variants are; the check accepts both ways
        // of stopping.
        Assert.False(panel.Owner.ActiveSelf && (panel.normalWinner.ActiveSelf || panel.highWinner.ActiveSelf));
    }

    [Fact]
    public void The_piggy_bank_completion_shows_once_a_table_and_saving_still_follows()
    {
        var piggy = Table.piggybankNoti!;
        piggy.OpenPiggyBankNoti(ePIGGY_BANK_NOTI_TYPE.COMPLETE);
        Assert.Equal("Complete", piggy.lastTrigger);
        piggy.OpenPiggyBankNoti(ePIGGY_BANK_NOTI_TYPE.COMPLETE);
        // The repeated call clears the trigger without setting a new one, which is how the test
        // can tell that nothing played.
        Assert.Equal("", piggy.lastTrigger);
        piggy.OpenPiggyBankNoti(ePIGGY_BANK_NOTI_TYPE.SAVE);
        // The once-only rule covers the completion alone, so a saving notice still plays after it.
        Assert.Equal("Saving", piggy.lastTrigger);
    }

    [Theory]
    [InlineData("0", EVENT_QUEST_NOTI_TYPE.DDAKJI_AVAILABLE, "", "")]
    [InlineData("3", EVENT_QUEST_NOTI_TYPE.DDAKJI_COUNT, "3", "판 남음")]
    public void Event_quest_notices_take_their_template_and_texts(string msg, EVENT_QUEST_NOTI_TYPE type, string value, string sub)
    {
        var layer = EventQuestNotiLayer.Instance!;
        // The message text only picks the call here: "0" opens kind 2 with no texts, and a number
        // opens kind 1 with the remaining count.
        if (msg == "0")
            layer.OpenNoti(2, "", "");
        else
            layer.OpenNoti(1, msg, "판 남음");
        var noti = layer.GetNoti((int)type)!;
        Assert.True(noti.Owner.ActiveSelf);
        Assert.Equal(type, noti.NOTI_TYPE);
        // A template may lack one of the text fields, and a missing field counts as empty.
        Assert.Equal(value, noti.notiValueText?.Text ?? "");
        Assert.Equal(sub, noti.subNotiValueText?.Text ?? "");
        Assert.Same(noti, layer.GetNoti((int)type));
    }

    [Fact]
    public void The_navigator_scrolls_to_the_own_hand_shows_dashes_and_tips_only_for_beginners()
    {
        var nav = UILayer.Instance!.rankNavigation!;
        // Position 1 is the top of the list and 0 the bottom, so the first row of 33 gives 1 and
        // the last gives 0.
        Assert.Equal(1f, RankNavigation.ScrollPosition(0, 33, 6));
        Assert.Equal(0f, RankNavigation.ScrollPosition(32, 33, 6));
        // Of 33 rows with 6 in view, 27 can scroll away. Row 15 is to sit near the middle, with
        // two rows above it, so 13 of the 27 are scrolled: 1 - 13/27, about 0.519.
        Assert.Equal(1 - 13f / 27, RankNavigation.ScrollPosition(15, 33, 6), 4);
        // With 19 in view, 14 can scroll away and eight rows stay above row 15, so 7 of 14 are
        // scrolled, which is 0.5.
        Assert.Equal(0.5f, RankNavigation.ScrollPosition(15, 33, 19), 4);

        Shared.winningRate[(short)eSD_RANK.RANK_0] = 12;
        Shared.winningRate[(short)eSD_RANK.RANK_9] = 55.7;
        nav.OBB_RecvNtfWinningRate();
        var rows = nav.rankNaviItems;
        Assert.Equal(33, rows.Count);
        // Two hands share place 2, so the index text is not simply the row number plus one.
        Assert.Equal(["1", "2", "2", "3"], rows.Take(4).Select(r => r.textIndex!.Text));
        Assert.Equal("-", rows[28].textWinningRate!.Text);
        // The fraction is cut off and not rounded: 55.7 reads 55%, not 56%.
        Assert.Equal("55%", rows[19].textWinningRate!.Text);

        var me = Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, 1, 8);
        // Level 3 counts as a beginner; the same kind of hand is tried again below at level 15,
        // where no tip comes by itself.
        me.userData.lev = 3;
        nav.OnUpdateRank(Hand(eSD_RANK.RANK_9, "갑오", 1, 8), [Hand(eSD_RANK.RANK_9, "갑오", 1, 8)]);
        Assert.Equal(RankListItem.eSD_RANK_DISPLAY_TYPE.FIRST_RANK, rows[19].displayType);
        Step(1.1);
        Assert.False(nav.rankTip!.Owner.ActiveSelf); // 갑오 is no tip hand
        nav.OnUpdateRank(Hand(eSD_RANK.RANK_99, "9땡", 9, 19), [Hand(eSD_RANK.RANK_99, "9땡", 9, 19)]);
        // The tip comes with a delay, so the test waits just over a second before it looks.
        Step(1.1);
        Assert.True(nav.rankTip.Owner.ActiveSelf);
        Assert.Equal("9땡", nav.rankTip.textName!.Text);
        // The target is worked out for row 4, the row of this hand, so the list scrolls to it.
        Assert.Equal(RankNavigation.ScrollPosition(4, 33, 6), nav.scrollTarget);
        Step(3);
        Assert.False(nav.rankTip.Owner.ActiveSelf);

        me.userData.lev = 15;
        nav.OnUpdateRank(Hand(eSD_RANK.RANK_88, "8땡", 8, 18), [Hand(eSD_RANK.RANK_88, "8땡", 8, 18)]);
        Step(1.1);
        Assert.False(nav.rankTip.Owner.ActiveSelf);
        rows[5].OnClick(); // a tap still shows it
        Assert.True(nav.rankTip.Owner.ActiveSelf);
        rows[5].OnClick();
        Assert.False(nav.rankTip.Owner.ActiveSelf);

        nav.OnUpdateRank(null, null);
        // Without a hand the marks are taken off again and the list goes back to its top.
        Assert.All(rows, r => Assert.Equal(RankListItem.eSD_RANK_DISPLAY_TYPE.NORMAL_RANK, r.displayType));
        Assert.Equal(1f, nav.scrollTarget);
    }

    [Fact]
    public void A_drag_of_the_rank_list_hides_the_tip_holds_the_culling_and_culls_once_it_ends()
    {
        var nav = UILayer.Instance!.rankNavigation!;
        var list = nav.listScroll!.Owner;
        nav.OBB_RecvNtfWinningRate();
        nav.rankNaviItems[5].OnClick();
        Assert.True(nav.rankTip!.Owner.ActiveSelf);

        // the scroll view's own drag events, as the pointer sends them
        Host.Ui.Execute<Zevuz.Engine.UI.IBeginDragHandler>(list, h => h.OnBeginDrag(new Zevuz.Engine.UI.PointerData(-1)), walkUp: false);
        Assert.True(nav.isScrollRectDragging);
        Assert.False(nav.rankTip.Owner.ActiveSelf);
        // Asked for during a drag, the culling does nothing; the flag shows that it was held back.
        nav.OBB_SetRankNaviItemStatus();
        Assert.False(nav.isRankNaviItemStatusChanged);

        Host.Ui.Execute<Zevuz.Engine.UI.IEndDragHandler>(list, h => h.OnEndDrag(new Zevuz.Engine.UI.PointerData(-1)), walkUp: false);
        Assert.False(nav.isScrollRectDragging);
        // The culling follows the end of the drag after a delay, so it is looked for only 0.8
        // seconds later.
        Step(0.8);
        Assert.True(nav.isRankNaviItemStatusChanged);
    }

    [Fact]
    public void The_bar_counts_up_in_a_second_and_a_half_and_plays_messages_in_order()
    {
        // The slot is the live object that the bar reads, so writing its money and then calling
        // the update stands for a new jackpot amount.
        var slot = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD);
        Bar.queMessage.Clear();
        // Ends a message that may be running. With the queue emptied as well, the bar is free to
        // show its amount.
        Bar.OnBarMoveEnd();
        Step(2);
        Assert.Equal("0", Bar.jackpotBarMoney!.Text);

        slot.llMoney = 1_234_567;
        Bar.UpdateJackpotInfo();
        // Half of the 1.5 seconds: the count is still on its way. The next step brings it to 1.55
        // seconds, just past the end.
        Step(0.75);
        Assert.NotEqual("1,234,567", Bar.jackpotBarMoney.Text);
        Step(0.8);
        Assert.Equal("1,234,567", Bar.jackpotBarMoney.Text);

        Bar.AddJackpotText("게임", "<b>닉</b>", 0, 1);
        Bar.AddJackpotText("게임", "둘", 50_000, 3);
        Assert.True(Bar.bJackpotTextMoving);
        // With an amount of 0 the amount part stays empty, and factor 1 adds no payout note. The
        // angle brackets of the nickname are exchanged for look-alikes, so a player's name cannot
        // act as text markup.
        Assert.Equal("<color=#FFAE00> 게임에서 ‹b›닉‹/b› 님</color> <color=#52FF00></color> 당첨!!", Bar.jackpotBarText!.Text);
        slot.llMoney = 2_000_000;
        Bar.UpdateJackpotInfo(); // stored at once, shown after the messages
        // A message is moving, so only the stored value changes; the visible amount waits for the
        // queue to run out.
        Assert.Equal(2_000_000, Bar.llJackpotMoney);
        // A message holds the bar for about ten seconds, after which the queued one takes over.
        Step(10.1);
        Assert.Equal("<color=#FFAE00> 게임에서 둘 님</color> <color=#52FF00>5만(3배 지급)</color> 당첨!!", Bar.jackpotBarText.Text);
        Step(10);
        Assert.False(Bar.bJackpotTextMoving);
        // The held-back amount now counts up from the start, which again takes a second and a
        // half.
        Step(1.6);
        Assert.Equal("2,000,000", Bar.jackpotBarMoney.Text);
    }

    [Fact]
    public void The_small_bar_drops_messages_and_the_button_does_nothing_during_a_toast()
    {
        Bar.bInGameJackpot = true; // the scene was loaded without the route
        Bar.OBB_OnClickJackpotBtn();
        // The click switches the bar to its small form and also saves that choice in the user
        // options.
        Assert.False(Bar.bJackpotBarShowType);
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IN_GAME_JACKPOT_BAR_SHOW));
        Bar.AddJackpotText("게임", "닉", 10, 2);
        Assert.False(Bar.bJackpotTextMoving);
        // In the small form the message is thrown away and not kept for later, so opening the bar
        // again does not play old winners.
        Assert.Empty(Bar.queMessage);

        Zevuz.Client.Framework.Loading.Loading_0.SetRootFromSmallToast(true);
        try
        {
            Bar.OBB_OnClickJackpotBtn();
            // The bar is already small, so a click that worked would have turned this to true.
            Assert.False(Bar.bJackpotBarShowType);
        }
        finally
        {
            Zevuz.Client.Framework.Loading.Loading_0.SetRootFromSmallToast(false);
        }
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "(2배 지급)")]
    [InlineData(3, "(3배 지급)")]
    public void The_winner_text_names_the_payout_factor_from_two_on(int factor, string suffix)
    {
        Bar.queMessage.Clear();
        Bar.OnBarMoveEnd();
        Bar.AddJackpotText("3장 섯다", "닉네임", 100_000_000, factor);
        // 100,000,000 is exactly 1억, which keeps the amount short; factor 1 leaves the suffix out.
        Assert.EndsWith($"1억{suffix}</color> 당첨!!", Bar.jackpotBarText!.Text);
    }

    // ----- forwarded messages -----

    private static void Forward(string json) => RivedOzaVadoZuzuru.Instance.RecvForwardFromDIY(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Builds a state message from its entries. The check number is what the table compares to tell
    /// a newer state from an old one.
    /// </summary>
    private static string State(params (int type, long money, bool opened, long chk)[] entries) =>
        "{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"},\"body\":{\"state\":[" +
        string.Join(",", entries.Select(e => $"{{\"jackpot_type\":{e.type},\"money\":{e.money},\"opened\":{(e.opened ? "true" : "false")},\"chk_num\":{e.chk}}}")) + "]}}";

    [Fact]
    public void Forwarded_states_at_the_table_need_a_newer_check_number_and_elsewhere_overwrite()
    {
        RVTHandle.UpdateEndSceneType(GLK.pConst.Move.Zevov, true);
        var two = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD);
        var three = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_3CARD);
        var updates = Bar.updateCount;
        // Type 1 is the two-card slot and type 2 the three-card slot; type 3 has no slot and is
        // skipped, so two updates reach the bar.
        Forward(State((1, 500, true, 5), (3, 900, true, 9), (2, 700, true, 7)));
        // At the table the amount and the check number are taken over, but the opened flag is not:
        // it was sent as true and stays false.
        Assert.Equal((false, 500L, 5L), (two.bOpened, two.llMoney, two.llChkNum));
        Assert.Equal((700L, 7L), (three.llMoney, three.llChkNum));
        Assert.Equal(updates + 2, Bar.updateCount);
        Forward(State((1, 1, true, 5)));
        // Check number 5 is equal to the stored one and so not newer; the amount of 1 is dropped.
        Assert.Equal(500, two.llMoney);

        RVTHandle.UpdateEndSceneType(GLK.pConst.Move.Store, true);
        Forward(State((1, 1, true, 5)));
        // Away from the table the same message passes without comparison, and here the opened flag
        // is taken over too.
        Assert.Equal((true, 1L, 5L), (two.bOpened, two.llMoney, two.llChkNum));
    }

    /// <summary>
    /// FFO1 stands for text or a header that cannot be read, FFO2 for a bad winner body and FFO3
    /// for a bad state body. A foreign sender is passed over before its body is read, so its bad
    /// body raises nothing; a missing body is passed over as well.
    /// </summary>
    [Theory]
    [InlineData("not json", "FFO1")]
    [InlineData("{\"header\":[1],\"body\":{}}", "FFO1")]
    [InlineData("{\"header\":{\"sender\":\"jackpot\",\"type\":\"winner\"},\"body\":{\"winner\":5}}", "FFO2")]
    [InlineData("{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"},\"body\":{\"state\":{}}}", "FFO3")]
    [InlineData("{\"header\":{\"sender\":\"news\",\"type\":\"state\"},\"body\":{\"state\":5}}", null)]
    [InlineData("{\"header\":{\"sender\":\"jackpot\",\"type\":\"state\"}}", null)]
    public void Forwarded_faults_lead_to_the_lobby_and_other_senders_are_ignored(string json, string? code)
    {
        Forward(json);
        var logged = Host.Log.Recent.Where(e => e.Message.Contains("FFO", StringComparison.Ordinal)).ToList();
        if (code == null)
            Assert.Empty(logged);
        else
            Assert.Contains(logged, e => e.Message.Contains(code, StringComparison.Ordinal));
        // Bad input must end in a code of its own and not in an exception that escapes to the log.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Kind == Zevuz.Engine.Logging.LogKind.Exception);
    }

    [Fact]
    public void A_forwarded_winner_reaches_the_table_bar_only_at_the_table()
    {
        var winner = "{\"header\":{\"sender\":\"jackpot\",\"type\":\"winner\"},\"body\":{\"winner\":{\"nickname\":\"닉\",\"money\":10000,\"game_name\":\"2장 섯다\",\"scale_factor\":2}}}";
        Bar.queMessage.Clear();
        Bar.OnBarMoveEnd();
        RVTHandle.UpdateEndSceneType(GLK.pConst.Move.Store, true);
        Forward(winner);
        // In another scene the winner is not queued for later either: after the switch the same
        // message is sent anew.
        Assert.False(Bar.bJackpotTextMoving);
        RVTHandle.UpdateEndSceneType(GLK.pConst.Move.Zevov, true);
        Forward(winner);
        Assert.Contains("2장 섯다에서 닉 님", Bar.jackpotBarText!.Text);
    }
}
