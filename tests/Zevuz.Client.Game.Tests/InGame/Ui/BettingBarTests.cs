/*
 * Runs the betting bar against a simulated table and checks which buttons light up, what amounts
 * they show and what the server receives. Some tests seat the player and then push a turn straight
 * into the shared state through Turn; others let a table script or a whole played round produce
 * the turns. Both ways work on the same static Shared, Bar and EffectLayer objects, so a test has
 * to wait for the seats to fill before it touches them.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Ui;

[Collection(StaticStateCollection.Name)]
public sealed class BettingBarTests : TableUiSimTest
{
    /// <summary>
    /// Puts the turn into the shared state first and only then calls UpdateBettingTurn, which works
    /// from those values. The call amount goes to seat 0, the own player's seat, even when gsn
    /// names someone else.
    /// </summary>
    private static void Turn(int mask, long call, long pot, long gsn = MyGsn)
    {
        Shared.betInfo.betGSN = gsn;
        Shared.betInfo.betType = mask;
        Shared.potMoney = pot;
        Shared.GetPlayerBySeat(0)!.money.callMoney = call;
        Bar.UpdateBettingTurn(10);
    }

    private void SeatAndWait()
    {
        Seat(new TableScript().Entry());
        // Both seats are awaited because the tests dereference seat 0 and seat 1 with no null
        // check of their own.
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn) != null && Shared.GetPlayerBySeat(1)?.userData.GSN > 0);
    }

    /// <summary>
    /// The mask is a sum of bet bits. With 1 + 2 + 4 the call appears and the check does not,
    /// though both bits are set. Quarter and half add their share of pot plus call to the call:
    /// 1000 + 6000 / 4 = 2500 and 1000 + 6000 / 2 = 4000. Division drops the remainder, so call 1
    /// and pot 2 give 1 + 3 / 4 = 1. The PC rows list their buttons in another order than the phone
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(false, 1 + 2 + 8, 1000, 5000, "다이|삥 1000|체크")]
    [InlineData(false, 1 + 2 + 4, 1000, 5000, "다이|콜 1000")]
    [InlineData(false, 4 + 16 + 32 + 64, 1000, 5000, "따당 2000|콜 1000|쿼터 2500|하프 4000")]
    [InlineData(false, 64 + 32, 1, 2, "쿼터 1|하프 2")]
    [InlineData(true, 4 + 64, 1000, 5000, "하프 4000|콜 1000")]
    [InlineData(true, 1 + 2, 1000, 5000, "체크|다이")]
    public void A_turn_lights_exactly_the_allowed_bets_with_their_amounts(bool pc, int mask, long call, long pot, string expected)
    {
        SeatAndWait();
        if (pc)
        {
            UsePc();
            // The buttons are set up again after the switch, so that the bar and mBetDic work with
            // the PC row.
            Bar.InitBetButton();
        }
        Turn(mask, call, pot);

        Assert.Equal(expected, string.Join("|", Bar.EnabledTexts()));
        var phoneLabels = Bar.betList.Where(b => b.betMoney!.Owner.ActiveSelf).Select(b => b.betMoney!.moneyText!.Text).ToList();
        if (pc)
        {
            // On the PC no amount is visible until the pointer rests on a button, although
            // EnabledTexts already reports the amounts.
            Assert.Empty(phoneLabels);
            Assert.All(Bar.betPCList, b => Assert.False(b.betMoney_PC!.Owner.ActiveSelf));
            var call1 = Bar.mBetDic[(int)eSD_BET_MASK.BET_CALL];
            if (call1.betEnabled)
            {
                // the amount shows while the pointer is over the button
                var center = call1.Owner.GetComponent<Zevuz.Engine.UI.UiRect>()!.WorldCenter;
                Host.Ui.PointerMove(center);
                Host.StepFrame();
                Assert.True(call1.betMoney_PC!.Owner.ActiveSelf);
                Assert.True(call1.betPCHOver!.Owner.ActiveSelf);
                Assert.Equal("1000", call1.betMoney_PC.moneyText!.Text);
                // Moving 500 units up leaves the button, which must hide the amount again.
                Host.Ui.PointerMove(center + new System.Numerics.Vector2(0, 500));
                Host.StepFrame();
                Assert.False(call1.betMoney_PC.Owner.ActiveSelf);
            }
        }
        Assert.Contains("SfxMyTurn", TableSound.Recent);
    }

    [Fact]
    public void Another_players_turn_disables_the_bar_and_starts_only_their_timer()
    {
        SeatAndWait();
        Turn(1 + 4, 1000, 5000);
        var other = Shared.GetPlayerBySeat(1)!.userData.GSN;
        // The own turn just before has started effects too, so the list is emptied to leave only
        // what the other player's turn adds.
        EffectLayer.Instance!.played.Clear();
        Turn(1 + 4, 1000, 5000, other);
        Assert.Empty(Bar.EnabledTexts());
        Assert.Equal(["betTimer 1 10"], EffectLayer.Instance.played.Where(p => p.StartsWith("betTimer", StringComparison.Ordinal)).ToList());
        Assert.Equal("콜", Bar.betList[BetRules.PHONE_CALL_POSITION].betText!.Text);
    }

    [Fact]
    public void A_scripted_turn_mask_lights_its_bets_and_the_pressed_check_is_what_the_server_gets()
    {
        Seat(new TableScript().Entry().Opening(1).BettingWithMask(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 1 + 2 + 8));
        PumpUntil(() => Bar.EnabledTexts().Count > 0);
        Assert.Equal(["다이", "삥 1000", "체크"], Bar.EnabledTexts());
        Bar.mBetDic[(int)eSD_BET_MASK.BET_CHECK].button!.Press();
        PumpUntil(() => BetsSent == 1);
        Assert.Equal((int)eSD_BET_MASK.BET_CHECK, ReceivedOf(CS_MsgType.kReqBetting)[0].Message!.ReqBetting!.BetType);
        // The press itself darkens the bar; the script has sent no further turn for the own
        // player.
        Assert.Empty(Bar.EnabledTexts());
    }

    [Fact]
    public void A_player_without_money_sees_zero_on_the_call_button()
    {
        SeatAndWait();
        var me = Shared.GetPlayerBySeat(0)!;
        // Both balances go to zero, so the call of 1000 is cut down to what the player can pay.
        me.money.cMoney = 0;
        me.money.sMoney = 0;
        Turn(4, 1000, 5000);
        Assert.Equal(["콜 0"], Bar.EnabledTexts());
    }

    [Fact]
    public void A_round_played_by_the_bar_sends_one_bet_per_turn_and_shows_the_servers_amounts()
    {
        Seat(new TableScript().Entry().Round2Card().Exit());
        var pressedTwice = 0;
        // The round counts as over only when the game end was sent and the client has taken in the
        // whole ledger; stopping at the first alone would compare labels that lag behind the
        // server. The callback presses once before the helper's own press, which makes the double
        // tap.
        PlayByButtons(() => Table.Sent.Contains((short)SC_MsgType.kNtfGameEnd) && Intake.receivedCount >= Table.Ledger.Count,
            beforePress: b =>
            {
                // Two taps in one frame: the first disables the row.
                b.button!.Press();
                pressedTwice++;
            });

        Assert.Null(Table.Failure);
        Assert.True(pressedTwice > 0);
        var turns = Table.Sent.Count(s => s == (short)SC_MsgType.kNtfBetting);
        Assert.True(BetsSent <= turns);
        // One bet per double tap: had the second tap got through, BetsSent would be twice
        // pressedTwice.
        Assert.Equal(pressedTwice, BetsSent);
        Host.Step(0.6);
        // Panels without info or with GSN -1 are skipped, as there is no player to look up at the
        // table.
        foreach (var panel in Seats.users.Where(u => u.info != null && u.info.userData.GSN != -1))
            Assert.Equal(TableMoney.Text(Table.SeatOf(panel.info!.userData.GSN).TotalMoney, 2), panel.moneyText);
        Assert.Empty(Bar.EnabledTexts());
    }
}
