/*
 * Checks the record card, the owner's expulsion button, seat decorations, profile animations and
 * the boss mark at a simulated table. Each test seats the client beside two bots, then either lets
 * the script send items and ownership or writes straight into the shared player data, and reads
 * the result from the seat's widgets. Writes to the shared data come before the call that draws
 * from it, such as Toggle, LoadDecoPrefab or UpdateBoss. Seat 0 is the client's own, and bots are
 * looked up by GSN because their seats are not fixed here.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.UI;
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Frame;

[Collection(StaticStateCollection.Name)]
public sealed class RecordAndDecoTests : FrameSimTest
{
    private static UserRecord Records => UILayer.Instance!.userRecord!;

    /// <summary>
    /// Works only once the player is seated, which SeatAndWait sees to.
    /// </summary>
    private static int SeatOf(long gsn) => Seats.GetUserInfo(gsn)!.seat;

    [Theory]
    [InlineData(0L, "현재 0")]
    [InlineData(1_234_567L, "현재 +123만 4567")]
    [InlineData(-50_000L, "현재 -5만")]
    public void The_record_card_writes_the_players_texts_with_a_sign_only_for_gains(long take, string money)
    {
        SeatAndWait(new TableScript().Entry());
        var seat = SeatOf(Bot2);
        // The profile is filled before the card opens, since the texts are written from it when
        // Toggle shows the card.
        var p = Shared.GetPlayerBySeat(seat)!.profile;
        (p.Win, p.Lose, p.TotalTakeMoney, p.MaxTakeMoney, p.WinPercent, p.TotalWinPercent, p.JokboPercent, p.AllinCnt, p.SuccessiveWin) =
            (3, 2, take, 2_000_000, 66.666, 1234.5, 12.3, 4, 2);
        Records.Toggle(seat);
        var panel = Records.GetPanel(seat)!;

        Assert.Equal("현재 3승 2패 (2연승 중)", panel.winLose!.Text);
        // The stored rates are printed, not worked out from the wins: 3 of 5 would be 60%, but
        // 66.666 shows as 66.67%.
        Assert.Equal("승률 66.67% / 총 승률 1,234.50%", panel.winRate!.Text);
        // Money is split into units of 10,000: 1,234,567 is 123 of them and 4,567 left over. Zero
        // gets no sign, and a loss keeps only its minus.
        Assert.Equal(money, panel.currentMoney!.Text);
        Assert.Equal("최대 +200만", panel.maxMoney!.Text);
        Assert.Equal("메이드승률 : 12.30%", panel.madeWinRate!.Text);
        Assert.Equal("올인시킨 횟수 : 4회", panel.allinCount!.Text);
    }

    [Fact]
    public void A_seat_tapped_twice_in_3_s_closes_its_card_one_left_alone_closes_itself_and_an_empty_seat_opens_none()
    {
        SeatAndWait(new TableScript().Entry());
        var seat = SeatOf(Bot1);
        var tap = Seats.GetUserInfo(seat)!.container!.GetComponent<Button>()!;
        var panel = Records.GetPanel(seat)!;
        tap.Press();
        Assert.True(panel.isShow && panel.Owner.ActiveSelf);
        Host.Step(1);
        tap.Press();
        Assert.False(panel.isShow || panel.Owner.ActiveSelf);

        tap.Press();
        // The card first opened 1 s earlier, so a timer left over from that opening would close it
        // 2 s into this step. Staying open for 2.9 s shows that each opening gets its own full 3
        // s.
        Host.Step(2.9);
        Assert.True(panel.isShow);
        Host.Step(0.2);
        Assert.False(panel.isShow || panel.Owner.ActiveSelf);
        tap.Press();
        Assert.True(panel.isShow);

        // A seat counts as empty with no info at all or with info that holds the null GSN.
        var empty = Seats.users.First(u => u.info == null || u.info.userData.GSN == Definition.NULL_GSN).seat;
        Records.Toggle(empty);
        Assert.False(Records.GetPanel(empty)!.isShow);
    }

    [Theory]
    [InlineData(2L, true)]
    [InlineData(0L, false)]
    public void The_owner_reserves_an_expulsion_only_with_one_left_and_can_always_cancel_one(long remain, bool left)
    {
        SeatAndWait(new TableScript().Entry().OwnerWithPurges(remain, requests: 1));
        PumpUntil(() => Shared.ownerGSN == MyGsn);
        var seat = SeatOf(Bot2);
        var panel = Records.GetPanel(seat)!;
        // The owner's own card offers no expulsion.
        Records.Toggle(0);
        Assert.False(Records.GetPanel(0)!.purgeObj!.ActiveSelf);

        Records.Toggle(seat);
        Assert.True(panel.purgeObj!.ActiveSelf);
        Assert.Equal(RecordPanel.PURGE_RESERVE, panel.purgeText!.Text);
        Assert.Equal(left, panel.purgeButton!.Interactable);
        Assert.Equal(left ? panel.purgeReserve : panel.purgeBgDisable, panel.purgeBg!.Color);
        Assert.Equal(left ? panel.purgeTextEnable : panel.purgeTextDisable, panel.purgeText.Color);

        // Calls the handler itself, so it runs even where the button is disabled. The card closes
        // either way, and only the table's count tells whether a request went out.
        panel.OBB_PurgeClick();
        Assert.False(panel.isShow);
        // The request reaches the table in real time: a sent one is waited for.
        if (left)
            PumpUntil(() => ReceivedOf(CS_MsgType.kReqOwnerPurge).Count == 1);
        else
            Host.Step(0.3);
        Assert.Equal(left ? 1 : 0, ReceivedOf(CS_MsgType.kReqOwnerPurge).Count);
        if (!left)
        {
            // a reserved expulsion can be cancelled with none left
            Shared.GetPlayerBySeat(seat)!.ownerPurgeState = (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED;
            Records.Toggle(seat);
            Assert.Equal(RecordPanel.PURGE_CANCEL, panel.purgeText.Text);
            Assert.True(panel.purgeButton.Interactable);
            Assert.Equal(panel.purgeCancel, panel.purgeBg.Color);
            panel.OBB_PurgeClick();
            // A cancellation goes out as the same message type as a reservation, and here it is
            // the first one received.
            PumpUntil(() => ReceivedOf(CS_MsgType.kReqOwnerPurge).Count == 1);
            return;
        }
        PumpUntil(() => Shared.GetPlayerBySeat(seat)!.ownerPurgeState == (int)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED);
        Records.Toggle(seat);
        Assert.Equal(RecordPanel.PURGE_CANCEL, panel.purgeText.Text);

        // a player who is not the owner sees no expulsion at all
        Shared.ownerGSN = Bot1;
        // The card is still open from the check above, and Toggle would close it instead of
        // drawing it anew.
        Records.GetPanel(seat)!.OBB_Hide();
        Records.Toggle(seat);
        Assert.False(panel.purgeObj.ActiveSelf);
    }

    [Fact]
    public void Two_candles_take_two_objects_and_a_freed_one_is_reused_while_a_seat_without_items_shows_nothing()
    {
        // Only the two bots get a candle, which leaves the own seat as the one without items.
        SeatAndWait(new TableScript().Entry()
            .ItemUpdate(0, ("decotem_candle", ""))
            .ItemUpdate(3, ("decotem_candle", "")));
        var assets = Seats.decoAssets!;
        // The cache list keeps hidden objects as well as shown ones, so the active ones are
        // counted.
        PumpUntil(() => assets.dicCacheList.TryGetValue("decotem_candle", out var list) && list.Count(d => d.Owner.ActiveSelf) == 2);
        Assert.Null(Seats.myInfo!.userDeco!.deco);
        Assert.False(Seats.myInfo.userDeco.decoButton!.Interactable);

        var first = Seats.GetUserInfo(Bot1)!;
        first.userDeco!.Clear();
        Assert.Equal(1, assets.dicCacheList["decotem_candle"].Count(d => d.Owner.ActiveSelf));
        // Takes the candle that Clear has just freed: the list stays at two objects, where a new
        // one would make three.
        Seats.myInfo.userDeco.LoadDecoPrefab("decotem_candle");
        Assert.Equal(2, assets.dicCacheList["decotem_candle"].Count);
        Assert.True(Seats.myInfo.userDeco.decoButton.Interactable);
        // Bot2 still shows its candle, yet its button is off, because only the own decoration can
        // be tapped.
        Assert.False(Seats.GetUserInfo(Bot2)!.userDeco!.decoButton!.Interactable);

        // an unknown code shows nothing
        first.userDeco.LoadDecoPrefab("decotem_unknown");
        Assert.Null(first.userDeco.deco);
        Assert.False(first.userDeco.decoButton!.Interactable);
    }

    [Fact]
    public void A_tap_on_the_own_decoration_shows_its_effect_once_until_the_effect_time_has_passed_and_other_seats_ignore_taps()
    {
        SeatAndWait(new TableScript().Entry().ItemUpdate(-1, ("decotem_trophy", "")).ItemUpdate(0, ("decotem_trophy", "")));
        PumpUntil(() => Seats.myInfo!.userDeco!.deco != null && Seats.GetUserInfo(Bot1)!.userDeco!.deco != null);
        var mine = Seats.myInfo!.userDeco!;
        // The sound log may already hold clicks, so the test compares against a count taken before
        // the first tap.
        int Clicks() => TableSound.Recent.Count(c => c == "SfxDecoClick");
        var before = Clicks();
        mine.OnClick();
        Assert.True(mine.deco!.effectObj!.ActiveSelf);
        Host.Step(1);
        // The effect is still showing after 1 s, so this tap adds no sound. By 1 + 1.1 = 2.1 s the
        // effect has ended and the next tap counts again.
        mine.OnClick();
        Assert.Equal(before + 1, Clicks());
        Host.Step(1.1);
        Assert.False(mine.deco.effectObj.ActiveSelf);
        mine.OnClick();
        Assert.Equal(before + 2, Clicks());

        var other = Seats.GetUserInfo(Bot1)!.userDeco!;
        other.OnClick();
        Assert.False(other.deco!.effectObj!.ActiveSelf);
        Assert.Equal(before + 2, Clicks());
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/drink.png")]
    [InlineData("http://127.0.0.1:1/drink.png")]
    [InlineData("")]
    public void A_drink_picture_that_does_not_load_leaves_no_decoration_and_an_unclickable_button(string url)
    {
        SeatAndWait(new TableScript().Entry());
        var me = Seats.myInfo!;
        // The picture address is read from the shared player data, so it has to be there before
        // the decoration is loaded.
        Shared.GetPlayerBySeat(0)!.userData.drinkInfo = new DrinkInfo { Img_url = url };
        me.userDeco!.LoadDecoPrefab("");
        PumpUntil(() => me.userDeco.deco == null);
        Assert.False(me.userDeco.decoButton!.Interactable);
        // A code with no cached list passes, as nothing was made for it. Objects that were made
        // must all be hidden.
        Assert.All(Seats.decoAssets!.dicCacheList.GetValueOrDefault("") ?? [], d => Assert.False(d.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(eSD_BET_MASK.BET_HALF, "character_stop_1", "half")]
    [InlineData(eSD_BET_MASK.BET_DIE, "character_stop_1", "die")]
    [InlineData(eSD_BET_MASK.BET_CALL, "character_stop_1", null)]
    [InlineData(eSD_BET_MASK.BET_HALF, "", null)]
    public void An_animated_character_reacts_to_half_bets_and_folds_only(eSD_BET_MASK bet, string profileCode, string? trigger)
    {
        SeatAndWait(new TableScript().Entry());
        var panel = Seats.GetUserInfo(Bot1)!;
        var character = new Zevuz.Engine.Objects.EngineObject("character");
        var animator = character.AddComponent<Zevuz.Engine.Animation.StateAnimator>();
        // The animator is attached by hand, so the test can read its triggers directly.
        panel.ingameProfile = character.AddComponent<IngameProfileAnimator>();
        panel.info!.userData.profile.Profile_code = profileCode;
        panel.PlayProfileAnimation((int)bet);
        // All three names are checked, so a null trigger means none of them may be set. The last
        // row repeats the half bet with another profile code and expects no reaction.
        foreach (var name in new[] { "half", "die", "normal" })
            Assert.Equal(name == trigger, animator.IsTriggerSet(name));
    }

    [Fact]
    public void The_boss_mark_fires_changed_once_per_move_and_hides_without_a_boss()
    {
        SeatAndWait(new TableScript().Entry());
        var boss = Seats.boss!;
        // Writing the field does not move the mark, so UpdateBoss is called by hand. The BossGSN
        // property used below moves it by itself.
        Shared.bossGSN = Bot1;
        boss.UpdateBoss();
        // Taken after the first placement, so only later moves are counted.
        var moves = boss.changedCount;
        Shared.BossGSN = Bot2;
        Assert.Equal(SeatOf(Bot2), boss.mBossSeat);
        Assert.Same(boss.bossPoints[SeatOf(Bot2)], boss.Owner.Parent);
        Shared.BossGSN = Bot2;
        // Bot2 was assigned twice, but the second time the mark was already there, so the count
        // rises by one only.
        Assert.Equal(moves + 1, boss.changedCount);
        Shared.BossGSN = Definition.NULL_GSN;
        Assert.Equal(-1, boss.mBossSeat);
        Assert.False(boss.Owner.ActiveSelf);
    }
}
