/*
 * Builds a fixed script of room messages for five seats, in the order of play: entry, start, deal,
 * two betting cycles, rank selection, result and end. Messages appends to one list through its
 * local Add and through State and Betting, so the order of the statements is the order of the
 * round. The small factories below it derive values from the seat number, which keeps a player's
 * id, money and profile the same wherever they appear. Envelopes builds the round again and
 * serializes each message with its Type, throwing if one fails. Nothing is random or shared
 * between calls, so sizes repeat from run to run.
 */
namespace Zevuz.Protocol.Bench;

/// <summary>
/// The server-to-client messages of one full round at a five-seat table, from
/// admission to the end of the game, as envelopes.
/// </summary>
public static class RoundMix
{
    /// <summary>
    /// Sets the length of every per-player list and, through the loops, the number of messages.
    /// Seats 1 to 3 are also named directly below, so it cannot go under 4 without changing those.
    /// </summary>
    private const int Seats = 5;
    /// <summary>
    /// Seat 0's number; the other seats follow it. It is beyond 32 bits, hence the long.
    /// </summary>
    private const long FirstGsn = 1_000_000_000_001L;

    /// <summary>
    /// Returns 82 new messages on each call, 44 of them from the two Betting calls. Card ranks,
    /// winner and amounts are written in, not worked out by game rules.
    /// </summary>
    public static List<SC_Message> Messages()
    {
        var list = new List<SC_Message>();
        // Makes the message, lets fill set its body and appends it at once. Type and body are
        // given separately, so each call must pair a type with the field of the same name.
        void Add(SC_MsgType type, Action<SC_Message> fill)
        {
            var message = new SC_Message { Type = (short)type };
            fill(message);
            list.Add(message);
        }

        Add(SC_MsgType.kNtfUserJoin, m => m.NtfUserJoin = new NtfUserJoin { Usn = Gsn(0) });
        // Seat 0 is the player who receives this round, and gets the room's options with the entry
        // answer. Seat 1 is boss and owner here and in the later messages.
        Add(SC_MsgType.kAnsUserEntry, m => m.AnsUserEntry = new AnsUserEntry
        {
            Userdata = User(0),
            Seat = 0,
            RoomOption = Option(),
            BossUSN = Gsn(1),
            OwnerUSN = Gsn(1),
            Money = Cash(0),
        });
        // Starts at 1 because seat 0 has already entered; this gives four messages.
        for (var seat = 1; seat < Seats; seat++)
        {
            // A copy for the lambda to capture: a for loop has one variable for all its passes,
            // while s is new in each.
            var s = seat;
            Add(SC_MsgType.kNtfUserEntry, m => m.NtfUserEntry = new NtfUserEntry
            {
                Userdata = User(s),
                Seat = s,
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT,
                SoundType = (short)(s % 5),
                BossUSN = Gsn(1),
                OwnerUSN = Gsn(1),
                RoomProfileInfo = Profile(s),
                Money = Cash(s),
            });
        }
        // The full table state, with the data of all five players nested in one message.
        Add(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = Snapshot());
        Add(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo
        {
            JackpotInfo = [Jackpot(1, 12_345_678_900L), Jackpot(2, 98_765_432_100L)],
        });
        // A map of 31 entries with short keys 0 to 30 and double values that rise by 1.75 from
        // 40.0, so key 30 holds 92.5.
        Add(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate
        {
            Usn = Gsn(0),
            Rate = new WinningRate { Rate = Enumerable.Range(0, 31).ToDictionary(r => (short)r, r => 40.0 + r * 1.75) },
        });
        Add(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = Gsn(1) });
        Add(SC_MsgType.kAnsGameStart, m => m.AnsGameStart = new AnsGameStart { Usn = Gsn(1) });
        Add(SC_MsgType.kNtfStartBtnDisable, m => m.NtfStartBtnDisable = new NtfStartBtnDisable { Usn = Gsn(1) });
        // State appends to the same list as Add, so the change of state lands between its
        // neighbours.
        State(list, eSD_GAMESTATE.SD_GAMESTATE_START);
        Add(SC_MsgType.kNtfGameStart, m => m.NtfGameStart = new NtfGameStart
        {
            PlayerState = [.. Players(s => new PlayerState { Usn = Gsn(s), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING })],
        });
        Add(SC_MsgType.kNtfSetBoss, m => m.NtfSetBoss = new NtfSetBoss { Usn = Gsn(1) });
        State(list, eSD_GAMESTATE.SD_GAMESTATE_FIRST_CARD_DEALING);
        // Each seat's two cards are its number and that plus 10, so seat 3 holds 3 and 13. The
        // money repeats the SMoney and CMoney that Cash gives, and has to be changed together with
        // it.
        Add(SC_MsgType.kNtfFirstDealCard, m => m.NtfFirstDealCard = new NtfFirstDealCard
        {
            DeckList = [.. Players(s => new PlayerDeck { Usn = Gsn(s), Deck = [s, s + 10] })],
            PlayerCMoney = [.. Players(s => new PlayerCMoney { Usn = Gsn(s), CMoney = 5_000_000L * (s + 1), SMoney = 120_000 })],
            PlayerState = [.. Players(s => new PlayerState { Usn = Gsn(s), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING })],
            PotMoney = 50_000,
            RematchGame = 0,
            BossUSN = Gsn(1),
            RankDeckList = [Rank(eSD_RANK.RANK_1010, "장땡(10땡)", 9, 19), Rank(eSD_RANK.RANK_9, "갑오(9끗)", 4, 14)],
        });
        // One message per seat, then a single one below that gathers all five choices.
        for (var seat = 0; seat < Seats; seat++)
        {
            var s = seat;
            Add(SC_MsgType.kNtfCardSelect, m => m.NtfCardSelect = new NtfCardSelect
            {
                Usn = Gsn(s),
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN,
            });
        }
        // Deck repeats the cards of the first deal, and OpenCard is the first of the two.
        Add(SC_MsgType.kNtfCardSelectCmp, m => m.NtfCardSelectCmp = new NtfCardSelectCmp
        {
            CardSelectInfoList = [.. Players(s => new CardSelectInfo
            {
                Usn = Gsn(s), Deck = [s, s + 10], OpenCard = s, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN,
            })],
            BossUSN = Gsn(1),
        });
        // Adds 22 messages: the state, ten pairs of prompt and update, and the end of the cycle.
        Betting(list, eSD_GAMESTATE.SD_GAMESTATE_BETTING_1);
        State(list, eSD_GAMESTATE.SD_GAMESTATE_HIDDEN_CARD_DEALING);
        // Card 20 is appended to each seat's first two, so AddCard equals the last entry of Deck.
        Add(SC_MsgType.kNtfHiddenDealCard, m => m.NtfHiddenDealCard = new NtfHiddenDealCard
        {
            DealcardList = [.. Players(s => new DealCard
            {
                Usn = Gsn(s), AddCard = 20, Deck = [s, s + 10, 20],
                RankDeck = [Rank(eSD_RANK.RANK_46, "세륙(4·6)", 3, 5)],
            })],
            BossUSN = Gsn(1),
        });
        // Same sequence as the first cycle, differing only in the state it announces; the pot
        // starts from 50,000 again.
        Betting(list, eSD_GAMESTATE.SD_GAMESTATE_BETTING_2);
        State(list, eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK);
        // The three offered ranks cover the three ways to take two cards out of 0, 10 and 7.
        Add(SC_MsgType.kNtfOpenRankSelect, m => m.NtfOpenRankSelect = new NtfOpenRankSelect
        {
            OpenPlayerList = [.. Players(s => new PlayerState { Usn = Gsn(s), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK })],
            Deck = [0, 10, 7],
            RankDeck = [Rank(eSD_RANK.RANK_11, "1땡", 0, 10), Rank(eSD_RANK.RANK_18, "1·8광땡", 0, 7), Rank(eSD_RANK.RANK_8, "8끗", 10, 7)],
        });
        // Every seat reports the same choice, the pair 0 and 7 offered just above.
        for (var seat = 0; seat < Seats; seat++)
        {
            var s = seat;
            Add(SC_MsgType.kNtfOpenRankSelected, m => m.NtfOpenRankSelected = new NtfOpenRankSelected
            {
                RankSelectedPlayer = new PlayerState { Usn = Gsn(s), UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_RANK },
                RankDeck = Rank(eSD_RANK.RANK_18, "1·8광땡", 0, 7),
            });
        }
        State(list, eSD_GAMESTATE.SD_GAMESTATE_RESULT);
        Add(SC_MsgType.kNtfShowOpenCard, m => m.NtfShowOpenCard = new NtfShowOpenCard
        {
            ShowOpenCardDataList = [.. Players(s => new ShowOpenCardData
            {
                Usn = Gsn(s), Deck = [s, s + 10, 7], RankDeck = Rank(eSD_RANK.RANK_18, "1·8광땡", 0, 7),
            })],
            LastBettingUSN = Gsn(3),
        });
        // Seat 2 is the winner here and in Result; the two must name the same seat. Players takes
        // Result directly as its factory.
        Add(SC_MsgType.kNtfResult, m => m.NtfResult = new NtfResult
        {
            Winner_usn = [Gsn(2)],
            PlayerResult = [.. Players(Result)],
            ResultType = (int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
            GameRoomInfo = RoomInfo(),
            OwnerUSN = Gsn(1),
        });
        // One entry sets Rgb and the other leaves it out, so the list holds both shapes of the
        // struct.
        Add(SC_MsgType.kNtfInfoWindowMsg, m => m.NtfInfoWindowMsg = new NtfInfoWindowMsg
        {
            MsgList =
            [
                new InfoWindowMsg { Type = (short)eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_LEVELUP, Msg = "12", Rgb = new ColorRGB { R = 255, G = 200, B = 0 } },
                new InfoWindowMsg { Type = (short)eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_STEPREMAINCNT, Msg = "3" },
            ],
            Param = "",
        });
        Add(SC_MsgType.kNtfGameEnd, m => m.NtfGameEnd = new NtfGameEnd
        {
            RematchGame = 0,
            PMoney = [.. Players(s => new PlayerMoney { Usn = Gsn(s), Money = Cash(s) })],
        });
        State(list, eSD_GAMESTATE.SD_GAMESTATE_WAIT_GAME_CLEAR);
        return list;
    }

    /// <summary>The round's messages as the envelopes that arrive from the network.</summary>
    public static List<byte[]> Envelopes()
        => Messages().Select(m => ZevovSerializer.Serialize(m, out var bytes, m.Type) ? bytes : throw new InvalidOperationException()).ToList();

    /// <summary>
    /// Seat 0 gives 1,000,000,000,001 and seat 4 gives 1,000,000,000,005. The seat is not checked
    /// against Seats.
    /// </summary>
    private static long Gsn(int seat) => FirstGsn + seat;

    /// <summary>
    /// Lazy: make runs when the sequence is read. The callers spread it into a collection at once,
    /// so the messages hold finished lists.
    /// </summary>
    private static IEnumerable<T> Players<T>(Func<int, T> make) => Enumerable.Range(0, Seats).Select(make);

    /// <summary>
    /// Takes the list because it lies outside Messages and cannot reach the local Add.
    /// </summary>
    private static void State(List<SC_Message> list, eSD_GAMESTATE state)
        => list.Add(new SC_Message { Type = (short)SC_MsgType.kNtfRoomState, NtfRoomState = new NtfRoomState { State = state } });

    /// <summary>
    /// One betting cycle: the state, then for each turn a prompt and the update that answers it,
    /// then the end marker. Only the state differs between calls.
    /// </summary>
    private static void Betting(List<SC_Message> list, eSD_GAMESTATE state)
    {
        State(list, state);
        // Matches the PotMoney of the first deal; a local, so each call starts afresh.
        long pot = 50_000;
        // Two full laps of the table: ten turns, twenty messages.
        for (var turn = 0; turn < 2 * Seats; turn++)
        {
            // Begins with seat 1, the boss, and wraps round: 1, 2, 3, 4, 0, then the same again.
            var seat = (turn + 1) % Seats;
            // CallMoney grows with the turn from 0 to 90,000, and RoundHalfBetting is true on even
            // turns, so the prompts are not all alike.
            list.Add(new SC_Message
            {
                Type = (short)SC_MsgType.kNtfBetting,
                NtfBetting = new NtfBetting
                {
                    Usn = Gsn(seat),
                    BetType = 0b111_1110,
                    CallMoney = 10_000 * turn,
                    UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_BETTING,
                    RoundHalfBetting = turn % 2 == 0,
                },
            });
            // Raised before the update is built, so PotMoney already includes this bet: 70,000
            // after the first turn and 250,000 after the tenth. The step has to equal BetMoney
            // below.
            pot += 20_000;
            // Carries the money of all five players on each turn, not only of the one who bet.
            // Cash depends on the seat alone, so these amounts stay the same while the pot grows.
            list.Add(new SC_Message
            {
                Type = (short)SC_MsgType.kNtfBettingDataUpdate,
                NtfBettingDataUpdate = new NtfBettingDataUpdate
                {
                    Usn = Gsn(seat),
                    BetType = (int)eSD_BET_MASK.BET_HALF,
                    BetMoney = 20_000,
                    PotMoney = pot,
                    PMoney = [.. Players(s => new PlayerMoney { Usn = Gsn(s), Money = Cash(s) })],
                    UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING,
                },
            });
        }
        list.Add(new SC_Message { Type = (short)SC_MsgType.kNtfBetCycleEnd, NtfBetCycleEnd = new NtfBetCycleEnd { Temp = 0 } });
    }

    /// <summary>
    /// Text and cards are taken as given; nothing checks that they fit the rank.
    /// </summary>
    private static RankDeck Rank(eSD_RANK rank, string text, int card1, int card2)
        => new() { Rank = rank, RankString = text, Deck = [card1, card2] };

    /// <summary>
    /// Only CMoney depends on the seat: 5,000,000 for seat 0 up to 25,000,000 for seat 4. User
    /// computes the same figure for its own CMoney.
    /// </summary>
    private static Money Cash(int seat) => new()
    {
        SMoney = 120_000,
        CMoney = 5_000_000L * (seat + 1),
        CallMoney = 10_000,
        SideMoney = 0,
        CallHabMoney = 40_000,
        TakeMoney = 0,
        BetState = 1,
        BetCount = 2,
        PenaltyMoney = 0,
    };

    private static JackpotInfo Jackpot(short type, long money)
        => new() { Jackpot_type = type, BOpened = true, LlMoney = money, LlChkNum = 77 };

    /// <summary>
    /// PlayCnt stays equal to Win plus Lose: seat 3 has 43 games, 20 won and 23 lost.
    /// </summary>
    private static RoomProfileInfo Profile(int seat) => new()
    {
        DeltaMoney = 10_000 * seat,
        PlayCnt = 40 + seat,
        Win = 20,
        Lose = 20 + seat,
        WinPercent = 50.0,
        TotalWinPercent = 48.25,
        TotalTakeMoney = -35_000,
        AllinCnt = 2,
        JokboPercent = 12.5,
        MaxTakeMoney = 900_000,
        SuccessiveWin = 1,
    };

    /// <summary>
    /// Most of its size is GameFlowScript, 22 entries whose State is the number 1 to 22 cast to the
    /// enum. It is sent twice, in the entry answer and in the snapshot.
    /// </summary>
    private static RoomOption Option() => new()
    {
        Game = 1,
        Channel = "free_01",
        AnteMoney = 10_000,
        GameRule = 1,
        BettingRule = 0,
        DealerPercent = 5.0,
        TwoPaeRule = 0,
        TableLimitMoney = 0,
        TableMoneyLimit = 500_000_000,
        BigGameBaseMoney = 1_000_000,
        RoomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_NORMAL,
        MoneyType = eSD_MONEY_TYPE.SD_MONEY_TYPE_GOLD,
        RoomMaxPlayer = 5,
        RoomNumber = 1234,
        GameMinMoney = 100_000,
        GameMaxMoney = 0,
        LabelType = 1,
        ChannelSrl = 7,
        GameFlowScript = [.. Enumerable.Range(1, 22).Select(s => new stGAMESCRIPT { State = (eSD_GAMESTATE)s, Time = 15_000, Data1 = 0, Data2 = 0 })],
    };

    /// <summary>
    /// The ten history lines are numbered 79 to 88, ending at TotalPlayCnt. The doubled backslash
    /// puts a backslash and the letter n into the text, not a line break.
    /// </summary>
    private static GameRoomInfo RoomInfo() => new()
    {
        GameRule = 1,
        AnteMoney = 10_000,
        TotalPlayCnt = 88,
        TotalPlayerCnt = 312,
        AvgPotMoney = 1_250_000,
        GameResultHistory = [.. Enumerable.Range(0, 10).Select(i => $"{i + 79}판\\n승자: 플레이어{i % 5}")],
    };

    /// <summary>
    /// The widest struct of the round, mixing numbers, ASCII and Korean text, nested structs and a
    /// list. Korean syllables take three bytes each in UTF-8, so the nickname is longer in bytes
    /// than in characters. Seat 2 alone has a Profile_code, which makes its record slightly larger.
    /// </summary>
    private static USER_DATA User(int seat) => new()
    {
        Gsn = Gsn(seat),
        LumoraUSN = 77_000_000 + seat,
        Lev = 12 + seat,
        Exp = 4_560,
        CMoney = 5_000_000L * (seat + 1),
        SafeMoney = 30_000_000,
        GiftCnt = 3,
        RegDate = "2024-03-01 10:00:00",
        LastLoginDate = "2026-12-18 09:12:44",
        AgreeTermDate = "2024-03-01 10:00:00",
        GameInfoSrl = 55_000 + seat,
        TotalWin = 1_200,
        TotalLose = 1_150,
        TotalAllin = 12,
        TotalAllined = 9,
        MaxWinMoney = 250_000_000,
        TodayMaxWinMoney = 3_000_000,
        TodayWin = 8,
        TodayLose = 5,
        TotalPlayCnt = 2_350,
        SameInfoSrlRegDate = "2024-03-01",
        LastGameDate = "2026-12-17",
        ReservedInt1 = 0,
        ReservedInt2 = 0,
        ReservedInt3 = 0,
        ReservedStr1 = "",
        ReservedStr2 = "",
        ReservedStr3 = "",
        Id = $"player{seat}",
        NickName = $"섯다고수{seat}",
        Profile = new UserProfileInfo { Img_url = $"https://img.invalid/p/{seat}.png", Profile_code = seat == 2 ? "ani_tiger" : "", Frame_code = "" },
        ItemInfoList =
        [
            new ItemInfo { StartDate = 20260101, EndDate = 20261231, Code = "card_hwatu_gold", Value = 1, Img_url = "" },
            new ItemInfo { StartDate = 20260101, EndDate = 20261231, Code = "goldclass", Value = 1, Img_url = "" },
        ],
        DrinkInfo = new DrinkInfo { Value = 2, Img_url = "https://img.invalid/drink/2.png" },
        Howpc = false,
        TicketValidPlayCnt = 3,
        TicketCnt = 1,
    };

    /// <summary>
    /// A player before the first deal: the lists are empty, not null, and OpenCard is -1, since 0
    /// is a card number in the decks above. User, Profile and Cash get the same seat, so the nested
    /// parts agree with the entry messages.
    /// </summary>
    private static PlayerData Seat(int seat) => new()
    {
        Usn = Gsn(seat),
        Seat = seat,
        Userdata = User(seat),
        UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT,
        RankDeckList = [],
        SoundType = (short)(seat % 5),
        ExitState = 0,
        RoomProfileInfo = Profile(seat),
        Resume = false,
        Money = Cash(seat),
        ResultDeck = new RankDeck(),
        Allin = false,
        OwnerPurgeState = eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_CANCEL,
        TakeJackpotMoney = 0,
        GameTakeMoney = 0,
        Deck = [],
        OpenCard = -1,
        GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE,
        AskJoinRematchCallMoney = 0,
        AskJoinRematchPenaltyMoney = 0,
        ShowDdangMoney = false,
        DdangMoney = 0,
    };

    /// <summary>
    /// Joins all five Seat records with the room's options and history. It describes the table
    /// before the start, so pot and bets are 0 and Winner_usn is an empty list.
    /// </summary>
    private static NtfUserDataListUpdate Snapshot() => new()
    {
        Players_data = [.. Players(Seat)],
        GameState = eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY,
        RoomOption = Option(),
        BossUSN = Gsn(1),
        BetUSN = 0,
        BetType = 0,
        PotMoney = 0,
        StartBtnEnable = false,
        TimerID = (int)eSD_GAMETIMER.SD_GAMETIMER_STARTBTN,
        Timer = 1_500,
        RematchGame = 0,
        Giveup = false,
        GameRoomInfo = RoomInfo(),
        OwnerUSN = Gsn(1),
        RemainOwnerPurgeCnt = 3,
        GameResult = eSD_GAMERESULT.SD_GAMERESULT_NONE,
        Winner_usn = [],
        Hci = "",
    };

    /// <summary>
    /// Seat 2 wins 1,800,000 and the other four lose 450,000 each, so the amounts add up to zero.
    /// RankCard1 and RankCard2 are two of the three cards in ResultDeck, and Level follows Lev in
    /// User.
    /// </summary>
    private static PlayerResult Result(int seat) => new()
    {
        Usn = Gsn(seat),
        RoomProfileInfo = Profile(seat),
        Money = Cash(seat),
        GameTakeMoney = seat == 2 ? 1_800_000 : -450_000,
        Allin = false,
        Refill = false,
        TotalPlayCnt = 89,
        Rank = eSD_RANK.RANK_18,
        RankCard1 = 0,
        RankCard2 = 7,
        ResultDeck = [0, 10, 7],
        GameResult = seat == 2 ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN : eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE,
        LimitOver = false,
        Level = 12 + seat,
        LevelUp = seat == 2,
        LevelUp_bonus = "",
        LevelUp_gift = "",
        ChanceType = eSD_CHANCE_TYPE.SD_CHANCE_TYPE_NONE,
        RankString = "1·8광땡",
        TakeJackpotMoney = 0,
        DealerMoneySale = false,
        ShowDdangMoney = false,
        DdangMoney = 0,
        PiggybankNotiType = ePIGGY_BANK_NOTI_TYPE.SAVE,
        TakeTicketCnt = 0,
        RandomBoxList = [1],
        GoodbyeEventItem = GoodbyeEventItemType.EVENTITEM_NONE,
        TakeDiceItem = false,
    };
}
