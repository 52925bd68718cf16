/*
 * Plays the messages of a round through the table, from the start button over dealing, betting and
 * the result to a rematch, and checks the records, the notifications and the replies sent to the
 * server. A scene test calls SeatThree, often seeds a record with a recognisable value, calls
 * Deliver, then reads Shared and Player for state, Keys for notifications and Sent for replies.
 * Keys and Sent collect across deliveries, so an exact comparison after a second message either
 * clears Keys first or lists both. Result and Take build the result notice for the ranking, level
 * and jackpot tests.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.InGame.Zevov.Processors;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// UserDefault, ChannelShared.Instance and GameData_0 are static state, so this class shares a
/// collection with others that touch such state and does not run in parallel with them.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RoundProcessorTests : TableSceneTest
{
    /// <summary>
    /// Leaves UserGameResult at its default, which the game start treats as a result not sent.
    /// </summary>
    private static PlayerState State(long gsn, eSD_PLAYERSTATE state) => new() { Usn = gsn, UserState = state };

    [Fact]
    public void The_start_button_notice_for_another_player_does_nothing_and_the_withdrawal_always_acts()
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = Bot1 });
        Assert.Empty(Keys);
        Assert.False(Shared.startBtnActive);
        Deliver(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = MyGsn });
        Assert.True(Shared.startBtnActive);
        // Usn is Bot1 again, but this time the message acts: the withdrawal is not filtered by
        // player as the enabling is.
        Deliver(SC_MsgType.kNtfStartBtnDisable, m => m.NtfStartBtnDisable = new NtfStartBtnDisable { Usn = Bot1 });
        Assert.False(Shared.startBtnActive);
        Assert.Equal(["room:RecvNtfStartBtnEnable", "room:RecvNtfStartBtnDisable"], Keys);
    }

    [Fact]
    public void The_game_start_sets_states_raises_no_room_key_and_keeps_results_not_sent()
    {
        SeatThree();
        // Bot1's entry in the message has no result, so this 3 has to stay, while LOSE for the own
        // player is stored as 2.
        Player(Bot1).result.gameResult = 3;
        Deliver(SC_MsgType.kNtfGameStart, m => m.NtfGameStart = new NtfGameStart
        {
            PlayerState = [State(Bot1, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING), new PlayerState { Usn = MyGsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, UserGameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE }],
        });
        Assert.DoesNotContain(Keys, k => k.StartsWith("room:", StringComparison.Ordinal));
        Assert.Equal((3, 2), (Player(Bot1).result.gameResult, Player(MyGsn).result.gameResult));
        // The order follows the message: Bot1 is listed first, so display seat 3 is announced
        // before seat 0.
        Assert.Equal(["seat3:ChangedUserState", "seat0:ChangedUserState"], Keys);
    }

    [Fact]
    public void The_first_deal_gives_the_hand_list_to_the_own_record_only_and_the_ante_as_bet()
    {
        SeatThree(ante: 500);
        // Kept as a reference so that Assert.Same can show Bot1's list was not replaced, not even
        // by an equal one.
        var other = new List<RankDeck> { new() { Rank = eSD_RANK.RANK_5 } };
        Player(Bot1).rank.rankDeck = other;
        // Usn 999 sits nowhere and its deck is passed over. The own total is CMoney 99,500 +
        // SMoney 10 = 99,510, and the bet is the ante of 500 given to SeatThree, since the message
        // has no bet amount.
        Deliver(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard
        {
            DeckList = [new PlayerDeck { Usn = MyGsn, Deck = [3] }, new PlayerDeck { Usn = Bot1, Deck = [20] }, new PlayerDeck { Usn = 999, Deck = [1] }],
            PlayerCMoney = [new PlayerCMoney { Usn = MyGsn, CMoney = 99_500, SMoney = 10 }],
            PlayerState = [State(MyGsn, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING), State(Bot1, eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING)],
            PotMoney = 1500,
            BossUSN = Bot2,
            RankDeckList = [new RankDeck { Rank = eSD_RANK.RANK_3, RankString = "3끗" }],
        });
        Assert.Equal("3끗", Player(MyGsn).rank.rankDeck![0].RankString);
        Assert.Same(other, Player(Bot1).rank.rankDeck);
        Assert.Equal((99_510L, 500L, 0), (Player(MyGsn).TotalMoney, Player(MyGsn).betMsg.betMoney, Player(MyGsn).betMsg.betType));
        // The boss moves to Bot2 but dealing still starts from Bot1, unlike a boss notice, which
        // moves both.
        Assert.Equal((1500L, Bot2, Bot1), (Shared.PotMoney, Shared.bossGSN, Shared.cardDealStartGSN));
        Assert.Equal("room:RecvNtfFirstDealCard", Keys[^1]);
    }

    [Fact]
    public void The_card_choice_always_sets_the_open_state_and_completion_raises_per_entry()
    {
        SeatThree();
        // The message says WAIT, yet DEALCARD_OPEN is stored: the processor sets the state itself
        // and ignores the one sent.
        Deliver(SC_MsgType.kNtfCardSelect, m => m.NtfCardSelect = new NtfCardSelect { Usn = Bot1, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT });
        Assert.Equal((int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN, Player(Bot1).UserState);
        Assert.Equal(["seat3:ChangedUserState", "seat3:CardSelected", "room:RecvNtfCardSelect"], Keys);
        Keys.Clear();
        // With no entries nothing is raised, not even the boss key, although BossUSN is set.
        Deliver(SC_MsgType.kNtfCardSelectCmp, m => m.NtfCardSelectCmp = new NtfCardSelectCmp { CardSelectInfoList = [], BossUSN = Bot2 });
        Assert.Empty(Keys);
        Deliver(SC_MsgType.kNtfCardSelectCmp, m => m.NtfCardSelectCmp = new NtfCardSelectCmp
        {
            CardSelectInfoList =
            [
                new CardSelectInfo { Usn = MyGsn, Deck = [1, 2], OpenCard = 2 },
                new CardSelectInfo { Usn = Bot1, Deck = [20, 5], OpenCard = 5 },
                new CardSelectInfo { Usn = 999, Deck = [20, 6], OpenCard = 6 },
            ],
            BossUSN = Bot2,
        });
        // Three entries give three of both room keys, the unseated 999 included, so an observer
        // must cope with hearing completion several times for one message.
        Assert.Equal(3, Keys.Count(k => k == "room:RecvNtfCardSelectCmp"));
        Assert.Equal(3, Keys.Count(k => k == "room:RecvNtfSetBoss"));
        Assert.Equal((2, 5), (Player(MyGsn).OpenCard, Player(Bot1).OpenCard));
    }

    /// <summary>
    /// Observer that reads the own deck from inside the notification, which shows the record at
    /// that moment; reading it after Deliver would show the final deck.
    /// </summary>
    public sealed class DeckSpy : Zevuz.Engine.Objects.Behavior
    {
        public List<List<int>> Seen { get; } = new();

        public void OBB_RecvNtfDealCard_Player() => Seen.Add(InGameShared.Instance.GetPlayerByUSN(MyGsn)!.GetDeck());
    }

    [Fact]
    public void The_hidden_deal_announces_each_player_before_its_record_changes()
    {
        SeatThree();
        Player(MyGsn).Deck = [4];
        var spy = new Zevuz.Engine.Objects.EngineObject("Spy").AddComponent<DeckSpy>();
        Shared.roomSubject!.AddObserver("RecvNtfDealCard_Player", spy.Owner, nameof(DeckSpy.OBB_RecvNtfDealCard_Player));
        Deliver(SC_MsgType.kNtfHiddenDealCard, m => m.NtfHiddenDealCard = new NtfHiddenDealCard
        {
            DealcardList = [new DealCard { Usn = MyGsn, Deck = [4, 14], RankDeck = [new RankDeck { Rank = eSD_RANK.RANK_55 }] }],
            BossUSN = Bot1,
        });
        // One dealt player gives one call, and that call still sees [4]. Writing the record before
        // raising the key would make it see [4, 14] and take the old hand away from observers.
        Assert.Equal([4], Assert.Single(spy.Seen));
        Assert.Equal([4, 14], Player(MyGsn).GetDeck());
        // The deal entry carries no state, so PLAYING is set by the processor.
        Assert.Equal((int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, Player(MyGsn).UserState);
        Assert.Equal("room:RecvNtfDealCard", Keys[^1]);
    }

    [Fact]
    public void The_pair_choice_gives_cards_and_hands_to_the_own_record_only()
    {
        SeatThree();
        Player(Bot1).Deck = [20, 20, 20];
        // Deck and RankDeck belong to the message as a whole and not to an entry of
        // OpenPlayerList, so they go to the own record, while Bot1, though listed, keeps its
        // cards.
        Deliver(SC_MsgType.kNtfOpenRankSelect, m => m.NtfOpenRankSelect = new NtfOpenRankSelect
        {
            OpenPlayerList = [State(MyGsn, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK), State(Bot1, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK)],
            Deck = [1, 11, 5],
            RankDeck = [new RankDeck { Rank = eSD_RANK.RANK_22 }],
        });
        Assert.Equal([1, 11, 5], Player(MyGsn).GetDeck());
        Assert.Equal([20, 20, 20], Player(Bot1).GetDeck());
        // Players are handled one after the other in list order, the state key before the choice
        // key, and the room hears last.
        Assert.Equal(["seat0:ChangedUserState", "seat0:OpenRankSelect", "seat3:ChangedUserState", "seat3:OpenRankSelect", "room:RecvNtfOpenRankSelect"], Keys);
        Keys.Clear();
        Deliver(SC_MsgType.kNtfOpenRankSelected, m => m.NtfOpenRankSelected = new NtfOpenRankSelected
        {
            RankSelectedPlayer = State(MyGsn, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK),
            RankDeck = new RankDeck { Rank = eSD_RANK.RANK_22, RankString = "2땡", Deck = [1, 11] },
        });
        Assert.Equal("2땡", Player(MyGsn).rank.result_rankDeck.RankString);
        Assert.Equal(["seat0:ChangedUserState", "seat0:OpenRankSelected", "room:RecvNtfOpenRankSelected"], Keys);
    }

    [Fact]
    public void Folded_cards_are_asked_for_and_the_shown_result_is_read_once()
    {
        SeatThree();
        Deliver(SC_MsgType.kReqOpenGiveupCard, m => m.ReqOpenGiveupCard = new ReqOpenGiveupCard { Usn = 999 });
        Assert.Empty(Keys);
        Deliver(SC_MsgType.kReqOpenGiveupCard, m => m.ReqOpenGiveupCard = new ReqOpenGiveupCard { Usn = MyGsn });
        Assert.Equal(["seat0:OpenGiveupCard"], Keys);
        Deliver(SC_MsgType.kNtfOpenGiveupCardResult, m => m.NtfOpenGiveupCardResult = new NtfOpenGiveupCardResult
        {
            OpenData = new ShowOpenCardData { Usn = MyGsn, Deck = [2, 7], RankDeck = new RankDeck { RankString = "망통" } },
        });
        // Reading OpenGiveupCard clears it, so the first read gives true and the second false. An
        // extra read placed before these would consume the mark.
        Assert.True(Player(MyGsn).OpenGiveupCard);
        Assert.False(Player(MyGsn).OpenGiveupCard);
        // The result notice raises the key named after the request; the request itself raised just
        // the seat key.
        Assert.Equal("room:RecvReqOpenGiveupCard", Keys[^1]);
    }

    /// <summary>
    /// BetType is a mask of the offered bets: 1 is folding alone, 3 adds bit 2, and 70 is 64 + 4 +
    /// 2. The player is marked DIE for the exact value 1; the fold bit next to another choice, as
    /// in 3, leaves the state at PLAYING.
    /// </summary>
    [Theory]
    [InlineData(1, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE)]
    [InlineData(3, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING)]
    [InlineData(70, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING)]
    public void A_turn_whose_only_choice_is_to_fold_marks_the_player_dead(int mask, int state)
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting { Usn = Bot1, BetType = mask, CallMoney = 100, RoundHalfBetting = true });
        Assert.Equal(state, Player(Bot1).UserState);
        Assert.Equal((Bot1, mask, true, 100L), (Shared.betInfo.betGSN, Shared.betInfo.betType, Shared.betInfo.roundHalfBetting, Shared.callMoney));
        // The turn is Bot1's, so this client must not acknowledge the timer.
        Assert.DoesNotContain(Sent, s => s.type == (short)CS_MsgType.kReqTimerAck);
    }

    [Fact]
    public void The_own_turn_is_acknowledged_exactly_once_after_its_key()
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfBetting, m => m.NtfBetting = new NtfBetting { Usn = MyGsn, BetType = 6 });
        // Assert.Single fails on no match as well as on two, so a repeated acknowledgement for the
        // same turn is caught too.
        var ack = Assert.Single(Sent, s => s.type == (short)CS_MsgType.kReqTimerAck);
        Assert.Equal(((short)4, MyGsn), (ack.message.ReqTimerAck!.TimerType, ack.message.ReqTimerAck.Usn));
    }

    /// <summary>
    /// BetMoney is 700 in all three rows, but a fold, 1, stores 0 and sets DIE. The value 3
    /// contains the fold bit and is still no fold: the amount is kept and the player stays PLAYING.
    /// </summary>
    [Theory]
    [InlineData(1, 0L, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE)]
    [InlineData(4, 700L, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING)]
    [InlineData(3, 700L, (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING)]
    public void A_bet_update_writes_the_pot_first_then_money_then_the_bettor(int betType, long stored, int state)
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
        {
            Usn = Bot1,
            BetType = betType,
            BetMoney = 700,
            PotMoney = 2700,
            PMoney = [new PlayerMoney { Usn = Bot1, Money = Money(49_300) }, new PlayerMoney { Usn = 999, Money = Money(1) }],
        });
        Assert.Equal((stored, betType, state), (Player(Bot1).betMsg.betMoney, Player(Bot1).betMsg.betType, Player(Bot1).UserState));
        Assert.Equal((2700L, 49_300L), (Shared.PotMoney, Player(Bot1).TotalMoney));
        // The bettor's state is announced before the bet, and the unseated 999 in PMoney adds no
        // key.
        Assert.Equal(["seat3:ChangedUserState", "seat3:UpdateBetMsg", "room:RecvNtfBettingDataUpdate"], Keys);
    }

    /// <summary>
    /// A bet that was made is matched as a whole value, not bit by bit: 3 is 1 + 2, yet it gives
    /// neither DIE nor CHECK but falls through to ALL_IN.
    /// </summary>
    [Theory]
    [InlineData(1, InGameVoicePlayerAudioClips._BETTING.DIE)]
    [InlineData(2, InGameVoicePlayerAudioClips._BETTING.CHECK)]
    [InlineData(4, InGameVoicePlayerAudioClips._BETTING.CALL)]
    [InlineData(8, InGameVoicePlayerAudioClips._BETTING.BBING)]
    [InlineData(16, InGameVoicePlayerAudioClips._BETTING.DOUBLE)]
    [InlineData(32, InGameVoicePlayerAudioClips._BETTING.QUARTER)]
    [InlineData(64, InGameVoicePlayerAudioClips._BETTING.HALF)]
    [InlineData(3, InGameVoicePlayerAudioClips._BETTING.ALL_IN)]
    public void Each_bet_has_its_voice_and_anything_else_the_silent_all_in(int betType, InGameVoicePlayerAudioClips._BETTING voice) =>
        Assert.Equal(voice, NtfBettingDataUpdate_Processor.VoiceCommand(betType));

    [Fact]
    public void The_showdown_opens_the_hands_and_names_the_last_bettor()
    {
        SeatThree();
        // The showdown writes another player's cards into that player's record, and the hand sent
        // along becomes its result hand.
        Deliver(SC_MsgType.kNtfShowOpenCard, m => m.NtfShowOpenCard = new NtfShowOpenCard
        {
            ShowOpenCardDataList = [new ShowOpenCardData { Usn = Bot1, Deck = [9, 19], RankDeck = new RankDeck { RankString = "장땡" } }],
            LastBettingUSN = Bot1,
        });
        Assert.Equal([9, 19], Player(Bot1).GetDeck());
        Assert.Equal(("장땡", Bot1), (Player(Bot1).rank.result_rankDeck.RankString, Shared.lastBettingUSN));
    }

    /// <summary>
    /// Builds a result notice with fixed room data. The owner is Bot2 because seating makes Bot1
    /// the owner, so a test can tell a written owner from the old one.
    /// </summary>
    private void Result(List<long> winners, eSD_GAMERESULT type, params PlayerResult[] results) =>
        Deliver(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
        {
            Winner_usn = winners,
            PlayerResult = results.ToList(),
            ResultType = (int)type,
            GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 9, GameResultHistory = ["a"] },
            OwnerUSN = Bot2,
        });

    /// <summary>
    /// Ties the money to the take so that a total can be traced to its entry: a take of 100 gives
    /// 1,100. Level-up, jackpot, limit and ticket fields stay unset until a test fills them.
    /// </summary>
    private static PlayerResult Take(long gsn, long take) => new() { Usn = gsn, GameTakeMoney = take, Money = Money(1000 + take), Level = 12 };

    [Fact]
    public void The_ranking_holds_the_last_met_winner_then_the_others_richest_first()
    {
        SeatThree();
        // Of the two winners the later one, Bot1, leads the ranking and MyGsn is left out despite
        // its higher take of 500; Bot2 follows as a non-winner. Usn 999 has the largest take but
        // no seat, so it is left out as well. winnerUSN still keeps both winners.
        Result([MyGsn, Bot1], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, Take(MyGsn, 500), Take(Bot1, 300), Take(Bot2, 100), Take(999, 5000));
        Assert.Equal([(Bot1, 300L), (Bot2, 100L)], Shared.resultInfo.ranking.Select(r => (r.gsn, r.takeMoney)));
        Assert.Equal([MyGsn, Bot1], Shared.resultInfo.winnerUSN);
        Assert.Equal((9L, Bot2, 2), (Shared.roomOption.totalPlayCnt, Shared.OwnerGSN, Shared.resultInfo.gameResult));
        Assert.Equal("room:RecvNtfResult", Keys[^1]);
    }

    [Fact]
    public void Without_winners_the_ranking_is_empty_and_equal_takes_keep_their_order()
    {
        SeatThree();
        // Results are applied even when nobody won: Bot1's total becomes 1,000 + 100 while the
        // ranking stays empty.
        Result([], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, Take(MyGsn, 100), Take(Bot1, 100));
        Assert.Empty(Shared.resultInfo.ranking);
        Assert.Equal(1100, Player(Bot1).TotalMoney);
        // Bot2 leads as the winner with a take of 0, so winning outranks the amount. MyGsn and
        // Bot1 tie at 100, and a sort that is not stable could swap them.
        Result([Bot2], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, Take(MyGsn, 100), Take(Bot1, 100), Take(Bot2, 0));
        Assert.Equal([Bot2, MyGsn, Bot1], Shared.resultInfo.ranking.Select(r => r.gsn));
    }

    /// <summary>
    /// A stored mark of 2 becomes 1, while 0 and 1 stay as they are, so a further jackpot does not
    /// move the mark again.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void An_own_jackpot_turns_the_review_mark_from_two_to_one_only(int before, int after)
    {
        SeatThree();
        UserDefault.SetInt(UserDefault.eKEY_INT.JACKPOT_REVIEW, before);
        var own = Take(MyGsn, 100);
        own.TakeJackpotMoney = 10;
        Result([MyGsn], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, own);
        Assert.Equal(after, UserDefault.GetInt(UserDefault.eKEY_INT.JACKPOT_REVIEW));
    }

    /// <summary>
    /// For the own player levels 5 and 20 set the review mark and 6 does not; level 5 reached by
    /// Bot1 does not either. isLevelUp and the popup flag depend on whose level rose, not on which
    /// level it is, and the level itself is stored for both players.
    /// </summary>
    [Theory]
    [InlineData(5, MyGsn, true)]
    [InlineData(20, MyGsn, true)]
    [InlineData(6, MyGsn, false)]
    [InlineData(5, Bot1, false)]
    public void A_level_up_of_the_own_player_marks_the_lobby(int level, long who, bool reviewMark)
    {
        SeatThree();
        // Starts as true so that the own level-up clearing it can be told from Bot1's level-up
        // leaving it alone.
        ChannelShared.Instance.showLevelupPopup = true;
        var entry = Take(who, 0);
        entry.Level = level;
        entry.LevelUp = true;
        Result([who], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, entry);
        Assert.Equal(reviewMark, UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_REVIEW_LEVEL_UP));
        Assert.Equal(who == MyGsn, GameData_0.gameInfoFromInGame.isLevelUp);
        Assert.Equal(who != MyGsn, ChannelShared.Instance.showLevelupPopup);
        Assert.Equal(level, Player(who).userData.lev);
    }

    [Fact]
    public void The_limit_mark_ends_with_the_message_value_and_the_shown_hand_takes_the_two_rank_cards()
    {
        SeatThree();
        // The result hand is put together from single fields: Rank and RankString are copied, and
        // RankCard1 and RankCard2 become the deck [2, 7] in that order. A ticket count of 1 turns
        // into the flag isTakeTicket.
        var entry = Take(MyGsn, 0);
        entry.LimitOver = true;
        entry.Rank = eSD_RANK.RANK_38;
        entry.RankString = "38광땡";
        entry.RankCard1 = 2;
        entry.RankCard2 = 7;
        entry.TakeTicketCnt = 1;
        Result([MyGsn], eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD, entry);
        var own = Player(MyGsn);
        Assert.True(own.result.limitOver);
        Assert.True(own.result.isTakeTicket);
        Assert.Equal((eSD_RANK.RANK_38, "38광땡"), (own.rank.result_rankDeck.Rank, own.rank.result_rankDeck.RankString));
        Assert.Equal([2, 7], own.rank.result_rankDeck.Deck);
    }

    [Fact]
    public void A_game_end_before_a_rematch_keeps_pot_and_states_but_zeroes_the_call_money()
    {
        SeatThree();
        Shared.PotMoney = 4000;
        Shared.callMoney = 300;
        Player(MyGsn).UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
        // The player's money in the message carries a call amount of 300 too, so the 0 expected
        // below cannot come from copying the message.
        var money = Money(5000);
        money.CallMoney = 300;
        Deliver(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = 1, PMoney = [new PlayerMoney { Usn = MyGsn, Money = money }] });
        Assert.Equal((4000L, 0L, 0L, true), (Shared.PotMoney, Shared.callMoney, Player(MyGsn).money.callMoney, Shared.isRematch));
        Assert.Equal((int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, Player(MyGsn).UserState);

        // Without a rematch the pot is emptied and all five seats go to state 1, vacant ones
        // included, although PMoney names nobody.
        Deliver(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd { RematchGame = 0, PMoney = [] });
        Assert.Equal(0, Shared.PotMoney);
        Assert.All(Enumerable.Range(0, 5), s => Assert.Equal(1, Shared.GetPlayerBySeat(s)!.UserState));
    }

    /// <summary>
    /// State 2 makes the seat hear the question twice and 264 once, so whatever reacts to
    /// AskJoinRematch has to tolerate a repeat.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(264, 1)]
    public void An_own_player_asked_to_rejoin_while_folded_hears_it_twice(int state, int times)
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfAskJoinRematch, m => m.NtfAskJoinRematch = new NtfAskJoinRematch { Ask_usn = [MyGsn], CallMoney = 50, PenaltyMoney = 20, UserState = state });
        Assert.Equal(times, Keys.Count(k => k == "seat0:AskJoinRematch"));
        // Bot1 is not in Ask_usn, so seat 3 stays silent, and the question raises no room key.
        Assert.DoesNotContain(Keys, k => k.StartsWith("room:", StringComparison.Ordinal) || k.StartsWith("seat3", StringComparison.Ordinal));
        Assert.Equal((50L, 20L), (Player(MyGsn).money.rematchCallMoney, Player(MyGsn).money.panaltyMoney));
    }

    /// <summary>
    /// Joining gives state 265 and declining gives 1, the same state that a game end without a
    /// rematch leaves.
    /// </summary>
    [Theory]
    [InlineData(true, 265)]
    [InlineData(false, 1)]
    public void A_rematch_answer_sets_the_state_and_is_announced(bool join, int state)
    {
        SeatThree();
        Deliver(SC_MsgType.kNtfAnsJoinRematch, m => m.NtfAnsJoinRematch = new NtfAnsJoinRematch { Usn = Bot1, RematchResult = join });
        Assert.Equal((join, state), (Player(Bot1).rematchResult, Player(Bot1).UserState));
        Assert.Equal(["seat3:ChangedUserState", "seat3:RematchJoiner", "room:RecvNtfAnsJoinRematch"], Keys);
    }

    [Fact]
    public void A_rematch_start_with_fewer_amounts_than_joiners_sets_those_it_has()
    {
        SeatThree();
        // Joiner and JoinMoney are paired by position: MyGsn at index 0 gets 700, and Bot1 at
        // index 1 finds no amount and stays at 0 instead of failing. StateList goes by Usn, so
        // Bot1 still gets its 3,000.
        Deliver(SC_MsgType.kNtfRematchStart, m => m.NtfRematchStart = new NtfRematchStart
        {
            Joiner = [MyGsn, Bot1],
            JoinMoney = [700],
            TotalPotMoney = 9000,
            StateList = [new PlayerRematchState { Usn = Bot1, Money = Money(3000), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER }],
        });
        Assert.Equal((700L, 0L, 9000L, 3000L), (Player(MyGsn).money.panaltyMoney, Player(Bot1).money.panaltyMoney, Shared.PotMoney, Player(Bot1).TotalMoney));
        Assert.Equal("room:RecvNtfRematchStart", Keys[^1]);
    }
}
