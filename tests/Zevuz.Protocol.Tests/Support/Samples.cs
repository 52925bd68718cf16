namespace Zevuz.Protocol.Tests.Support;

/// <summary>Filled-in messages and records for tests that need realistic content.</summary>
internal static class Samples
{
    public static USER_DATA User(long gsn) => new()
    {
        Gsn = gsn,
        LumoraUSN = 77_000_123,
        Lev = 14,
        Exp = 4_560,
        CMoney = 12_500_000,
        SafeMoney = 30_000_000,
        GiftCnt = 3,
        RegDate = "2024-03-01 10:00:00",
        LastLoginDate = "2026-12-18 09:12:44",
        AgreeTermDate = "2024-03-01 10:00:00",
        GameInfoSrl = 55_001,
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
        ReservedInt1 = 1,
        ReservedInt2 = 2,
        ReservedInt3 = 3,
        ReservedStr1 = "a",
        ReservedStr2 = "b",
        ReservedStr3 = "c",
        Id = "player01",
        NickName = "섯다고수",
        Profile = new UserProfileInfo { Img_url = "https://img.invalid/p/1.png", Profile_code = "ani_tiger", Frame_code = "frame_gold" },
        ItemInfoList = [new ItemInfo { StartDate = 20260101, EndDate = 20261231, Code = "goldclass", Value = 1, Img_url = "" }],
        DrinkInfo = new DrinkInfo { Value = 2, Img_url = "https://img.invalid/drink/2.png" },
        Howpc = true,
        TicketValidPlayCnt = 3,
        TicketCnt = 1,
    };

    public static List<SC_Message> ServerMessages()
    {
        const long Gsn = 1_000_000_000_001L;
        var money = new Money { SMoney = 120_000, CMoney = 5_000_000, CallMoney = 10_000, CallHabMoney = 40_000, BetState = 1, BetCount = 2 };
        var rank = new RankDeck { Rank = eSD_RANK.RANK_38, RankString = "3·8광땡", Deck = [2, 7] };
        return
        [
            new() { Type = (short)SC_MsgType.kNtfUserJoin, NtfUserJoin = new NtfUserJoin { Usn = Gsn } },
            new()
            {
                Type = (short)SC_MsgType.kAnsUserEntry,
                AnsUserEntry = new AnsUserEntry
                {
                    Userdata = User(Gsn), Seat = 2, BossUSN = Gsn, OwnerUSN = Gsn, Money = money,
                    RoomOption = new RoomOption
                    {
                        AnteMoney = 10_000, DealerPercent = 5.5, RoomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS,
                        GameFlowScript = [new stGAMESCRIPT { State = eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, Time = 15_000 }],
                    },
                },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfUserDataListUpdate,
                NtfUserDataListUpdate = new NtfUserDataListUpdate
                {
                    Players_data = [new PlayerData { Seat = 1, Userdata = User(Gsn), Money = money, Deck = [3, 13], ResultDeck = rank }],
                    GameState = eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, Winner_usn = [], Hci = "",
                    GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 9, GameResultHistory = ["8판\\n승"] },
                },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfFirstDealCard,
                NtfFirstDealCard = new NtfFirstDealCard
                {
                    DeckList = [new PlayerDeck { Usn = Gsn, Deck = [1, 11] }],
                    PlayerCMoney = [new PlayerCMoney { Usn = Gsn, CMoney = 5_000_000, SMoney = 1 }],
                    PlayerState = [new PlayerState { Usn = Gsn, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING }],
                    PotMoney = 50_000, BossUSN = Gsn, RankDeckList = [rank],
                },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfBettingDataUpdate,
                NtfBettingDataUpdate = new NtfBettingDataUpdate
                {
                    Usn = Gsn, BetType = 64, BetMoney = 20_000, PotMoney = 70_000, PMoney = [new PlayerMoney { Usn = Gsn, Money = money }],
                },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfResult,
                NtfResult = new NtfResult
                {
                    Winner_usn = [Gsn],
                    PlayerResult = [new PlayerResult { Usn = Gsn, Money = money, Rank = eSD_RANK.RANK_38, RandomBoxList = [1, 3], RankString = "3·8광땡" }],
                    ResultType = 2,
                },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfWinningRate,
                NtfWinningRate = new NtfWinningRate { Usn = Gsn, Rate = new WinningRate { Rate = new() { [16] = 12.5, [30] = 99.0 } } },
            },
            new()
            {
                Type = (short)SC_MsgType.kNtfInfoWindowMsg,
                NtfInfoWindowMsg = new NtfInfoWindowMsg { MsgList = [new InfoWindowMsg { Type = 12, Msg = "1000", Rgb = new ColorRGB() }] },
            },
            new() { Type = (short)SC_MsgType.kNtfChatMacro, NtfChatMacro = new NtfChatMacro { Usn = Gsn, MacroType = 3, EffectCode = "emo_cat" } },
        ];
    }
}
