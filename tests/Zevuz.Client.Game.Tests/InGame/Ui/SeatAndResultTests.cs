/*
 * Checks the table's seat panels and the result presentation against a simulated table. Each test
 * seats the player with a script, waits until the client's shared records are filled, then changes
 * a record or lets a scripted result arrive, and reads what the panels, effect layers, sound list
 * and vibration report. The layers and Shared are static state used by each test, so the class
 * runs in the static state collection. Waiting is done by pumping until a condition holds, while
 * exact delays are stepped on the host's clock.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Protocol;
using Zevuz.Sim.Http;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;
using static Zevuz.Sim.Table.Scripts.TableUiScripts;

namespace Zevuz.Client.Tests.InGame.Ui;

[Collection(StaticStateCollection.Name)]
public sealed class SeatAndResultTests : TableUiSimTest
{
    /// <summary>
    /// GSNs of the two simulated opponents. Scripts, picture addresses and panel lookups are keyed
    /// by them, because a bot's seat number is read from its panel and not assumed.
    /// </summary>
    private static readonly long s_bot1 = Zevuz.Sim.Accounts.SimAccounts.Second.Gsn, s_bot2 = Zevuz.Sim.Accounts.SimAccounts.Third.Gsn;

    /// <summary>
    /// Seating finishes only as the pump runs, so this returns once the player's own record and
    /// that of s_bot2 are in Shared. Reading the panels straight after Seat could find them without
    /// a player.
    /// </summary>
    private void SeatAndWait(TableScript script, TableOptions? options = null)
    {
        Seat(script, options);
        PumpUntil(() => Shared.GetPlayerByUSN(MyGsn) != null && Shared.GetPlayerByUSN(s_bot2) != null);
    }

    [Fact]
    public void Panels_show_names_money_and_no_waiting_message_outside_a_game_and_survive_bad_pictures()
    {
        using var http = HttpHost.Start();
        // The good picture is held back by 300 ms, so the panels are drawn before it arrives. That
        // makes the later wait for the texture necessary.
        SeatPictures.Serve(http, slowBy: TimeSpan.FromMilliseconds(300));
        var urls = new Dictionary<long, string>
        {
            [MyGsn] = http.Url(SeatPictures.GoodPath(0)),
            [s_bot1] = http.Url(SeatPictures.Missing),
            [s_bot2] = http.Url(SeatPictures.NotAnImage),
        };
        // Each account gets a different outcome: a good picture, a missing one and a body that is
        // no image. The indexer throws for a GSN outside the map, so another account at this table
        // would need an entry too.
        SeatAndWait(new TableScript().Entry(), new TableOptions { PictureUrl = s => urls[s.Gsn] });
        PumpUntil(() => Seats.users.Count(u => u.container!.ActiveSelf) == 3);

        var me = Seats.myInfo!;
        Assert.Same(Seats.users[0], me);
        // One 만 is 10,000, so 100만 is 1,000,000 and the bot's 200만 below is 2,000,000.
        Assert.Equal("100만", me.moneyText);
        Assert.Equal(Table.Client!.Nickname, me.nickName!.Text);
        Assert.Equal("200만", Seats.GetUserInfo(s_bot1)!.moneyText);
        Assert.Equal(3, Seats.playerCount);
        // An empty seat can carry GSN -1, so looking up -1 must give null and not the first empty
        // panel. The L suffix keeps this a lookup by GSN; the invite test passes int seat numbers.
        Assert.Null(Seats.GetUserInfo(-1L));
        Assert.All(Seats.users, u => Assert.False(u.wait!.ActiveSelf));

        // A picture that is missing or not an image leaves its panel drawn.
        PumpUntil(() => http.Hits.Count >= 3);
        // the good picture is slow on purpose: wait for it in real time, not on the virtual clock
        PumpUntil(() => me.photo?.mRawImage?.Texture != null);
        // The filter leaves out empty seats, whose GSN is not above 0, so just the occupied panels
        // must still be drawn after the two bad answers.
        Assert.All(Seats.users.Where(u => u.info?.userData.GSN > 0), u => Assert.True(u.container!.ActiveSelf));
        Assert.Equal(urls[MyGsn], me.photo!.mImageURL);
        Assert.NotNull(me.photo.mRawImage!.Texture);

        // only http and https addresses are fetched
        var hits = http.Hits.Count;
        var bot = Seats.GetUserInfo(s_bot1)!;
        bot.LoadProfileFromRemoteUrl("file:///etc/hosts");
        // Half a second gives a wrongly started load time to show itself before the hit count is
        // compared. The panel must also stay drawn after the refused address.
        Host.Step(0.5);
        Assert.Equal(hits, http.Hits.Count);
        Assert.True(bot.container!.ActiveSelf);
        Assert.Empty(Failures);
    }

    [Fact]
    public void The_waiting_message_shows_for_a_waiting_player_while_a_game_runs()
    {
        SeatAndWait(new TableScript().Entry());
        var bot = Seats.GetUserInfo(s_bot1)!;
        // The state is written straight into the bot's record, so no server message is needed to
        // make it a waiting player.
        bot.info!.userState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT;
        // Setting activeWaitMessage to true is a request that the game state can overrule: of
        // these four states just 8 lets the message show. The property is set again after each
        // state change, so the loop tests the decision made at that moment.
        foreach (var (state, shown) in new[] { (1, false), (2, false), (8, true), (22, false) })
        {
            Shared.mGameState = state;
            bot.activeWaitMessage = true;
            Assert.True(shown == bot.wait!.ActiveSelf, "state " + state);
        }
    }

    [Fact]
    public void Exit_expulsion_owner_and_bet_marks_follow_the_records()
    {
        SeatAndWait(new TableScript().Entry());
        var me = Seats.myInfo!;
        var bot = Seats.GetUserInfo(s_bot1)!;
        // Both panels get the same records, so any difference between them comes from whose panel
        // it is. The exit mark appears on both, while the expulsion mark appears on the bot and
        // stays hidden on the player's own panel.
        foreach (var panel in new UserInfo[] { me, bot })
        {
            panel.info!.exitType = 1;
            Assert.True(panel.SetExit());
            Assert.True(panel.exitReserved!.Owner.ActiveSelf);
            // Here 0 is a value that shows the expulsion mark, not one that means nothing is set.
            panel.info.ownerPurgeState = 0;
            panel.SetPurgeState();
        }
        Assert.False(me.purgeReserved!.ActiveSelf);
        Assert.True(bot.purgeReserved!.ActiveSelf);
        me.SetExit(true);
        Assert.True(me.exitShownReserved);

        // Assigning the owner is enough to update the icons; no panel method is called between
        // this line and the checks.
        Shared.OwnerGSN = s_bot1;
        Assert.True(bot.iconOwner!.ActiveSelf);
        Assert.False(me.iconOwner!.ActiveSelf);

        // a bet of 0 or by a folded player empties the bet label; a live bet shows one unit group
        bot.info!.userState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
        // 123,456,789 is 1억 2345만 6789. The label keeps the highest unit group alone, which gives
        // 1억.
        bot.UpdateBetMoney(123_456_789);
        Assert.Equal("1억", bot.betMoneyText);
        bot.UpdateBetMoney(0);
        Assert.Equal("", bot.betMoneyText);
        bot.info.userState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
        // The amount is not zero, so the empty label can only come from the folded state.
        bot.UpdateBetMoney(50_000);
        Assert.Equal("", bot.betMoneyText);
    }

    [Fact]
    public void Empty_seats_of_a_friends_room_offer_the_invite_button_until_the_table_is_full()
    {
        SeatAndWait(new TableScript().Entry());
        // Seats are listed in the order of Seats.users, the same order as the list of empty seats
        // below, so the two can be compared directly.
        List<int> Offered() => Seats.users.Where(u => u.inviteButton!.Owner.ActiveSelf).Select(u => u.seat).ToList();
        Seats.UpdateInviteActive();
        Assert.Empty(Offered()); // a normal room

        UIData.Instance!.roomType = (int)eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS;
        Seats.UpdateInviteActive();
        // A seat counts as empty when it has no record or when its record holds GSN -1. With three
        // players seated, two of the panels remain.
        var empty = Seats.users.Where(u => u.info == null || u.info.userData.GSN == -1).Select(u => u.seat).ToList();
        Assert.Equal(2, empty.Count);
        Assert.Equal(empty, Offered());
        Assert.All(empty, s => Assert.True(Seats.GetUserInfo(s)!.inviteButton!.buttonEnable));

        // the panel opens: every button waits until it has slid out again
        Seats.GetUserInfo(empty[0])!.inviteButton!.OBB_Click();
        Assert.True(Popups.invitePanel!.isOpen);
        Assert.All(empty, s => Assert.False(Seats.GetUserInfo(s)!.inviteButton!.buttonEnable));
        Popups.invitePanel.Close();
        // Close only starts the slide. The 0.3 seconds let it finish, and only then is the panel
        // inactive and the buttons usable again.
        Host.Step(0.3);
        Assert.False(Popups.invitePanel.IsActive());
        Assert.All(empty, s => Assert.True(Seats.GetUserInfo(s)!.inviteButton!.buttonEnable));

        // Three players are seated, so a maximum of 3 makes the table full although two panels are
        // still empty.
        Shared.roomOption.option.RoomMaxPlayer = 3;
        Seats.UpdateInviteActive();
        Assert.Empty(Offered()); // full

        // Room is made again first, so that the store type is the one reason left for hiding the
        // buttons. The instance is reset after the asset is replaced, and the base class's Dispose
        // clears both after the test.
        Shared.roomOption.option.RoomMaxPlayer = 5;
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_SORIMO };
        GLK_Environment_0.ResetInstance();
        Seats.UpdateInviteActive();
        Assert.Empty(Offered()); // the messenger edition
    }

    /// <summary>
    /// The placeholder is filled with the bot's seat. Type 3 shows an emoticon and 52 a macro,
    /// while 8 and 56 show nothing; a null template stands for an empty list, yet the sound is
    /// still expected.
    /// </summary>
    [Theory]
    [InlineData(3, "emoticon {0} 3")]
    [InlineData(52, "macro {0} 52")]
    [InlineData(8, null)]
    [InlineData(56, null)]
    public void A_chat_type_shows_an_emoticon_or_a_macro_and_always_plays_the_sound(int type, string? shown)
    {
        SeatAndWait(new TableScript().Entry());
        var bot = Seats.GetUserInfo(s_bot1)!;
        ChatLayer.Instance!.shown.Clear();
        bot.info!.chatMacroType = type;
        // Earlier steps may already have played this sound, so the test compares the count before
        // and after the call instead of expecting exactly one.
        var sounds = TableSound.Recent.Count(c => c == "SfxEmoticonNormal");
        bot.OBB_ChatMacro();
        Assert.Equal(shown == null ? [] : [string.Format(System.Globalization.CultureInfo.InvariantCulture, shown, bot.seat)], ChatLayer.Instance.shown);
        Assert.Equal(sounds + 1, TableSound.Recent.Count(c => c == "SfxEmoticonNormal"));
    }

    [Fact]
    public void A_9_4_draw_places_the_decided_notices_and_the_top_banner_follows_a_second_later()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).ScriptedResult(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94,
            new SeatResult(MyGsn, eSD_RANK.RANK_94, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW),
            new SeatResult(s_bot1, eSD_RANK.RANK_5, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW),
            new SeatResult(s_bot2, eSD_RANK.RANK_3, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE)));
        var effects = EffectLayer.Instance!;
        PumpUntil(() => effects.played.Any(p => p.StartsWith("rematch94", StringComparison.Ordinal)));
        Assert.Contains("rematch94 0 decided", effects.played);
        Assert.Contains($"rematch94 {Seats.GetUserInfo(s_bot1)!.seat} decided", effects.played);
        Assert.DoesNotContain("rematchTop", effects.played);
        Assert.Contains("VoiceDealerRematch94(-1)", TableSound.Recent);
        Assert.Contains("SfxRegame2", TableSound.Recent);
        // The steps of 0.9 and 0.2 seconds stand on either side of the one-second delay: no banner
        // at 0.9, the banner by 1.1.
        Host.Step(0.9);
        Assert.DoesNotContain("rematchTop", effects.played);
        Host.Step(0.2);
        Assert.Contains("rematchTop", effects.played);

        // without animation the banner comes in the next frame and nothing is heard
        effects.played.Clear();
        // Taken after the animated run, whose voice and sound are already in the list, so an equal
        // count shows that the replay added nothing.
        var heard = TableSound.Recent.Count;
        Seats.ShowResult(false);
        Assert.Contains("rematch94 0 decided", effects.played);
        Host.StepFrame();
        Host.StepFrame();
        Assert.Contains("rematchTop", effects.played);
        Assert.Equal(heard, TableSound.Recent.Count);
    }

    [Fact]
    public void An_own_winner_whose_losers_have_all_left_still_hears_the_win()
    {
        SeatAndWait(new TableScript().Entry().Opening(1)
            .BotExit(0, eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE).BotExit(3, eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE)
            .ScriptedResult(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
                new SeatResult(MyGsn, eSD_RANK.RANK_6, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN),
                new SeatResult(s_bot1, eSD_RANK.RANK_5, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE),
                new SeatResult(s_bot2, eSD_RANK.RANK_3, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE)));
        PumpUntil(() => Seats.lastOutcome != null);
        // The lookup gives null once the bot has left, so there is no losing panel to compare the
        // winner's hand with.
        Assert.Null(Seats.GetUserInfo(s_bot1));
        // no compared loser: the win path without the one-point line
        Assert.Equal(("SfxWinLow", "VoicePlayerWinGgud"), (Seats.lastOutcome!.sfx, Seats.lastOutcome.voice));
    }

    [Fact]
    public void A_live_result_marks_the_winner_pays_out_and_speaks_once()
    {
        // Vibration is switched on so that the NONE expected below comes from the hand and not
        // from the setting.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.VIBRATION, true);
        SeatAndWait(new TableScript().Entry().Opening(1).ScriptedResult(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
            new SeatResult(MyGsn, eSD_RANK.RANK_6, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN),
            new SeatResult(s_bot1, eSD_RANK.RANK_3, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE),
            new SeatResult(s_bot2, eSD_RANK.RANK_5, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE, ShowDdang: true)));
        // The outcome is set when a live result is presented, so it serves as the signal that
        // sound and voice have been chosen.
        PumpUntil(() => Seats.lastOutcome != null);

        Assert.Equal("SfxWinLow", Seats.lastOutcome!.sfx);
        // the compared loser is the later of two equal losers: the one-point line
        Assert.Equal("VoicePlayerWinRank1", Seats.lastOutcome.voice);
        Assert.Contains("winner 0", ResultLayer.Instance!.played);
        Assert.Contains(ResultLayer.Instance.played, p => p.StartsWith("ddangLoser", StringComparison.Ordinal));
        Assert.Equal(pConst.Setting.eVIBRATE_PATTERN.NONE, Seats.lastVibration);
        // The money label is read a moment after the outcome, when it must match the client's
        // total, and the shared record of seat 0 must hold the same sum.
        Host.Step(0.1);
        Assert.Equal(TableMoney.Text(Table.Client!.TotalMoney, 2), Seats.myInfo!.moneyText);
        Assert.Equal(Shared.GetPlayerBySeat(0)!.TotalMoney, Table.Client.TotalMoney);
    }

    // A rematch nobody could join: the pot went back and the result names no winner. No seat is marked and no
    // chip flies, the result table stays away (no ranking), and the lose sound plays with no loser's line.
    [Fact]
    public void A_result_that_names_no_winner_marks_nobody_and_speaks_no_line()
    {
        // All three players are scripted as DRAW, but the result kind is OPEN_CARD, so this takes
        // the normal result path and not the rematch one.
        SeatAndWait(new TableScript().Entry().Opening(1).ScriptedResult(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
            new SeatResult(MyGsn, eSD_RANK.RANK_94, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW),
            new SeatResult(s_bot1, eSD_RANK.RANK_5, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW),
            new SeatResult(s_bot2, eSD_RANK.RANK_3, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW)));
        PumpUntil(() => Seats.lastOutcome != null);

        Assert.Empty(Shared.resultInfo.winnerUSN!);
        Assert.Empty(Shared.resultInfo.ranking);
        Assert.Equal(("SfxLose", (string?)null), (Seats.lastOutcome!.sfx, Seats.lastOutcome.voice));
        Assert.DoesNotContain(ResultLayer.Instance!.played, p => p.StartsWith("winner", StringComparison.Ordinal));
        Assert.False(ResultLayer.Instance.Owner.FindChild("ResultTable")!.ActiveSelf);
        // No payout: the pot's layer never rose above the seats for one.
        Assert.Equal(2, PotMoneyLayer.Instance!.myCanvas!.SortingOrder);
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("tweens at once", StringComparison.Ordinal));
    }

    /// <summary>
    /// The pattern depends on both the rank and the kind of result. RANK_1010 gives the big win
    /// pattern when cards are opened but none after a give-up, and RANK_99 gives none even when
    /// opened.
    /// </summary>
    [Theory]
    [InlineData(eSD_RANK.RANK_1010, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, pConst.Setting.eVIBRATE_PATTERN.INGAME_BIGWIN)]
    [InlineData(eSD_RANK.RANK_18, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, pConst.Setting.eVIBRATE_PATTERN.INGAME_BIGWIN)]
    [InlineData(eSD_RANK.RANK_74, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, pConst.Setting.eVIBRATE_PATTERN.INGAME_SPECIALWIN)]
    [InlineData(eSD_RANK.RANK_99, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, pConst.Setting.eVIBRATE_PATTERN.NONE)]
    [InlineData(eSD_RANK.RANK_1010, eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP, pConst.Setting.eVIBRATE_PATTERN.NONE)]
    public void An_own_big_win_vibrates_with_its_pattern(eSD_RANK rank, eSD_GAMERESULT kind, pConst.Setting.eVIBRATE_PATTERN pattern)
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.VIBRATION, true);
        SeatAndWait(new TableScript().Entry().Opening(1).ScriptedResult(kind,
            new SeatResult(MyGsn, rank, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN),
            new SeatResult(s_bot1, eSD_RANK.RANK_3, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE),
            new SeatResult(s_bot2, eSD_RANK.RANK_5, eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE)));
        PumpUntil(() => Seats.lastOutcome != null);

        Assert.Equal(pattern, Seats.lastVibration);
        // Calls with two arguments are the ones that carry a pattern, which is the first argument
        // as a long array. Other forms of vibrate are left out of the count.
        var vibrations = Host.Java.CallsTo("vibrate").Where(c => c.Args.Count == 2).ToList();
        if (pattern == pConst.Setting.eVIBRATE_PATTERN.NONE)
            Assert.Empty(vibrations);
        else
            Assert.Equal(pConst.Setting.VIBRATE_PATTERN_DIC[pattern], (long[])Assert.Single(vibrations).Args[0]!);
    }

    [Fact]
    public void A_resync_in_the_result_state_replays_the_marks_without_sound_voice_or_payout()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).ResyncInResult(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, s_bot1));
        // Both parts are awaited because the redraw needs the result state and the winner
        // together; the state alone could be seen before the winner list is filled.
        PumpUntil(() => Shared.mGameState == (int)eSD_GAMESTATE.SD_GAMESTATE_RESULT && Shared.resultInfo.winnerUSN?.Count == 1);
        var before = TableSound.Recent.Count;
        Seats.UserDataListUpdate();

        Assert.Contains($"winner {Seats.GetUserInfo(s_bot1)!.seat}", ResultLayer.Instance!.played);
        // The live tests wait for this value to be set. Here it must stay null, which shows that
        // the marks were redrawn without running the live presentation.
        Assert.Null(Seats.lastOutcome);
        Assert.Equal(before, TableSound.Recent.Count);
        Assert.NotEqual(7, PotMoneyLayer.Instance!.myCanvas!.SortingOrder);
    }

    [Fact]
    public void A_resync_redraws_the_seats_through_the_room_bus_alone()
    {
        SeatAndWait(new TableScript().Entry().Opening(1).ResyncInResult(eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, s_bot1));
        var bot = Seats.GetUserInfo(s_bot1)!;

        // nothing here calls the seat layer: the resync's room key reaches it through the dealer
        PumpUntil(() => ResultLayer.Instance!.played.Contains($"winner {bot.seat}"));
        Assert.True(bot.container!.ActiveSelf);
        // That is 1,999,000, which is 1,000 less than the 200만 the same account shows outside a
        // game, so the panel shows the resynced money.
        Assert.Equal("199만9000", bot.moneyText);
        Assert.Null(Seats.lastOutcome);
        Assert.Empty(Failures);
    }
}
