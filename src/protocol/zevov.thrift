// Game room protocol of the Zevov table: the message unions, their members,
// the records they carry, the shared numeric vocabulary and the
// stored-procedure records of the game's servers.
//
// CS_Message and SC_Message are plain structs on purpose: field 1 carries the
// message type next to the one member struct, which a Thrift union could not.

namespace netstd Zevuz.Protocol

// ---------------------------------------------------------------------------
// Enumerations
// ---------------------------------------------------------------------------

enum CS_MsgType {
  kNtfDummy = 0,
  kReqGameStart = 1,
  kReqUserEntry = 2,
  kReqUserExit = 3,
  kReqCardSelect = 4,
  kReqBetting = 5,
  kReqTimerAck = 6,
  kNtfUserState = 7,
  kReqAnsOpenGiveupCard = 8,
  kNtfAnsOpenRankSelect = 9,
  kReqAnsJoinRematch = 10,
  kReqChatMacro = 11,
  kReqOwnerPurge = 12,
  kReqGameRoomInfo = 13,
  kReqSoundTypeChange = 14,
  kReqCheat = 15,
}

enum SC_MsgType {
  kNtfDummy = 0,
  kNtfStartBtnEnable = 1,
  kNtfStartBtnDisable = 2,
  kAnsGameStart = 3,
  kNtfSetBoss = 4,
  kNtfFirstDealCard = 5,
  kNtfCardSelect = 6,
  kNtfCardSelectCmp = 7,
  kNtfHiddenDealCard = 8,
  kReqOpenGiveupCard = 9,
  kNtfOpenGiveupCardResult = 10,
  kNtfOpenRankSelect = 11,
  kNtfOpenRankSelected = 12,
  kNtfGameStart = 13,
  kNtfUserJoin = 14,
  kAnsUserEntry = 15,
  kNtfUserEntry = 16,
  kNtfUserExit = 17,
  kAnsUserExit = 18,
  kNtfUserDataListUpdate = 19,
  kNtfBetting = 20,
  kNtfBettingDataUpdate = 21,
  kNtfBetCycleEnd = 22,
  kNtfShowOpenCard = 23,
  kNtfResult = 24,
  kNtfGameEnd = 25,
  kNtfAskJoinRematch = 26,
  kNtfAnsJoinRematch = 27,
  kNtfRematchStart = 28,
  kNtfInfoWindowMsg = 29,
  kNtfRoomState = 30,
  kNtfUpdateItemList = 31,
  kNtfRelayGameState = 32,
  kNtfTodayLimitMoney = 33,
  kNtfKickoutDMoneyLimit = 34,
  kNtfTodayLimitPlayTime = 35,
  kNtfKickoutPlayTimeLimit = 36,
  kAnsOwnerPurge = 37,
  kNtfChatMacro = 38,
  kNtfUserItemInfoUpdate = 39,
  kNtfJackpotInfo = 40,
  kNtfWinningRate = 41,
  kNtfSoundTypeChange = 42,
  kNtfAutoRefill = 43,
  kNtfRankingFestaRankNoti = 44,
}

enum eSD_GAME {
  SD_GAME_ZEVOV = 1,
}

enum eSD_GAME_RULE {
  SD_GAME_RULE_2CARD = 0,
  SD_GAME_RULE_3CARD = 1,
}

enum eSD_BETTING_RULE {
  SD_BETTING_RULE_HALF_TAKE_1 = 0,
  SD_BETTING_RULE_HALF_TAKE_2 = 1,
  SD_BETTING_RULE_HALF_DIE_1 = 2,
  SD_BETTING_RULE_TOTAL_HALF_TAKE = 3,
}

enum eSD_ROOM_TYPE {
  SD_ROOM_TYPE_NORMAL = 0,
  SD_ROOM_TYPE_FRIENDS = 1,
}

enum eSD_MONEY_TYPE {
  SD_MONEY_TYPE_GOLD = 0,
}

enum eSD_LABEL_TYPE {
  SD_LABEL_TYPE_FREE = 1,
  SD_LABEL_TYPE_FRIEND = 2,
  SD_LABEL_TYPE_GABO = 3,
  SD_LABEL_TYPE_ALI = 4,
  SD_LABEL_TYPE_JANGDDANG = 5,
  SD_LABEL_TYPE_KWANGDDANG = 6,
  SD_LABEL_TYPE_TAZZA = 7,
}

enum eSD_PLATFORM {
  SD_PLATFORM_UNKNOW = 0,
  SD_PLATFORM_IOS = 1,
  SD_PLATFORM_ANDROID = 2,
  SD_PLATFORM_WINDOWS = 3,
  SD_PLATFORM_WSA = 4,
}

enum eSD_SSN {
  SSN_ZEVOV = 179,
}

enum eSD_ENTRY_PLAYER {
  SD_ENTRY_PLAYER_NONE = 0,
  SD_ENTRY_PLAYER_OVERLAPLOGIN = 1,
  SD_ENTRY_PLAYER_UNKNOWN_USERDATA = 2,
  SD_ENTRY_PLAYER_UNKNOWN_GSN = 3,
  SD_ENTRY_PLAYER_INVALID_MONEY = 4,
  SD_ENTRY_PLAYER_ROOMFULL = 5,
  SD_ENTRY_PLAYER_BLACKLIST = 6,
  SD_ENTRY_PLAYER_INVALID_ROOMTYPE = 7,
  SD_ENTRY_PLAYER_INVALID_ROOMNUMBER = 8,
  SD_ENTRY_PLAYER_DMONEYLIMIT = 9,
  SD_ENTRY_PLAYER_PLAYTIMELIMIT = 10,
  SD_ENTRY_PLAYER_INVALID_SLOT = 11,
  SD_ENTRY_PLAYER_INVALID_MIN_MONEY = 12,
  SD_ENTRY_PLAYER_INVALID_MAX_MONEY = 13,
  SD_ENTRY_PLAYER_NOT_SUPPORT_PLAYFORM = 14,
  SD_ENTRY_PLAYER_NOT_SUPPORT_STORETYPE = 15,
  SD_ENTRY_PLAYER_IP = 16,
}

enum eSD_EXIT_PLAYER {
  SD_EXIT_PLAYER_NONE = 0,
  SD_EXIT_PLAYER_RESERVED = 1,
  SD_EXIT_PLAYER_RESERVED_CANCEL = 2,
  SD_EXIT_PLAYER_ROOMFULL = 3,
}

enum eSD_OWNER_PURGE_STATE {
  SD_OWNER_PURGE_STATE_RESERVED = 0,
  SD_OWNER_PURGE_STATE_CANCEL = 1,
}

enum eSD_USERTYPE {
  SD_USERTYPE_NONE = 0,
  SD_USERTYPE_OBSERVER = 1,
  SD_USERTYPE_PLAYER = 2,
  SD_USERTYPE_LAST = 3,
}

enum eSD_SEAT {
  SD_SEAT_NONE = 0,
  SD_SEAT_FIRST = 1,
  SD_SEAT_SECOND = 2,
  SD_SEAT_THIRD = 3,
  SD_SEAT_FOURTH = 4,
  SD_SEAT_FIFTH = 5,
  SD_SEAT_LAST = 6,
}

enum eSD_GRADE {
  SD_GRADE_NONE = 0,
}

enum eSD_GAMESTATE {
  SD_GAMESTATE_INVALID = 0,
  SD_GAMESTATE_WAIT_CAN_NOT_PLAY = 1,
  SD_GAMESTATE_WAIT_CAN_PLAY = 2,
  SD_GAMESTATE_START = 3,
  SD_GAMESTATE_ANTE = 4,
  SD_GAMESTATE_FIRST_CARD_DEALING = 5,
  SD_GAMESTATE_SELECT_OPEN_CARD = 6,
  SD_GAMESTATE_SELECT_OPEN_CARD_CMP = 7,
  SD_GAMESTATE_BETTING_1 = 8,
  SD_GAMESTATE_BETTING_LAST_1 = 9,
  SD_GAMESTATE_HIDDEN_CARD_DEALING = 10,
  SD_GAMESTATE_BETTING_2 = 11,
  SD_GAMESTATE_BETTING_LAST_2 = 12,
  SD_GAMESTATE_ASK_JOIN_REMATCH = 13,
  SD_GAMESTATE_REMATCH = 14,
  SD_GAMESTATE_REMATCH_CARD_DEALING = 15,
  SD_GAMESTATE_REMATCH_BETTING_1 = 16,
  SD_GAMESTATE_REMATCH_BETTING_LAST_1 = 17,
  SD_GAMESTATE_BETTING_END = 18,
  SD_GAMESTATE_SELECT_RANK = 19,
  SD_GAMESTATE_SELECT_RANK_CMP = 20,
  SD_GAMESTATE_RESULT = 21,
  SD_GAMESTATE_WAIT_GAME_CLEAR = 22,
}

enum eSD_GAMETIMER {
  SD_GAMETIMER_NONE = 0,
  SD_GAMETIMER_NEXTGAMESTEP = 1,
  SD_GAMETIMER_STARTBTN = 2,
  SD_GAMETIMER_SELECT_OPENCARD = 3,
  SD_GAMETIMER_BETTING = 4,
  SD_GAMETIMER_OPEN_GIVEUP_CARD = 5,
  SD_GAMETIMER_OPEN_GIVEUP_CARD_RESULT = 6,
  SD_GAMETIMER_SELECT_RANK = 7,
  SD_GAMETIMER_SHOW_HLS = 8,
  SD_GAMETIMER_ASK_REMATCH = 9,
  SD_GAMETIMER_WAIT_GAME_RESULT = 10,
  SD_GAMETIMER_REMATCH_CARD_DEAL = 11,
  SD_GAMETIMER_DELAY_NEXTGAMESTEP = 12,
  SD_GAMETIMER_CREATEROOM_FIRST_JOIN = 13,
  SD_GAMETIMER_END = 14,
}

enum eSD_PLAYERSTATE {
  SD_PLAYERSTATE_INVALID = 0,
  SD_PLAYERSTATE_WAIT = 1,
  SD_PLAYERSTATE_DIE = 2,
  SD_PLAYERSTATE_CK_GAMEPLAYER = 256,
  SD_PLAYERSTATE_PLAYING = 257,
  SD_PLAYERSTATE_DEALCARD_OPEN = 258,
  SD_PLAYERSTATE_SELECTED_OPEN = 259,
  SD_PLAYERSTATE_BETTING = 260,
  SD_PLAYERSTATE_SELECTING_RANK = 261,
  SD_PLAYERSTATE_SELECTED_RANK = 262,
  SD_PLAYERSTATE_OPEN_GIVEUP_CARD = 263,
  SD_PLAYERSTATE_REMATCH_CAN_JOINER = 264,
  SD_PLAYERSTATE_REMATCH_JOINER = 265,
}

enum eSD_GAMERESULT {
  SD_GAMERESULT_NONE = 0,
  SD_GAMERESULT_GIVE_UP = 1,
  SD_GAMERESULT_OPEN_CARD = 2,
  SD_GAMERESULT_DRAW_94 = 3,
  SD_GAMERESULT_SAME_RANK = 4,
}

enum eSD_PLAYER_GAMERESULT {
  SD_PLAYER_GAMERESULT_NONE = 0,
  SD_PLAYER_GAMERESULT_GIVE_UP = 1,
  SD_PLAYER_GAMERESULT_LOSE = 2,
  SD_PLAYER_GAMERESULT_WIN = 3,
  SD_PLAYER_GAMERESULT_DRAW = 4,
}

enum eSD_CARD {
  SD_CARD_1_MONTH_1 = 0,
  SD_CARD_2_MONTH_1 = 1,
  SD_CARD_3_MONTH_1 = 2,
  SD_CARD_4_MONTH_1 = 3,
  SD_CARD_5_MONTH_1 = 4,
  SD_CARD_6_MONTH_1 = 5,
  SD_CARD_7_MONTH_1 = 6,
  SD_CARD_8_MONTH_1 = 7,
  SD_CARD_9_MONTH_1 = 8,
  SD_CARD_10_MONTH_1 = 9,
  SD_CARD_1_MONTH_2 = 10,
  SD_CARD_2_MONTH_2 = 11,
  SD_CARD_3_MONTH_2 = 12,
  SD_CARD_4_MONTH_2 = 13,
  SD_CARD_5_MONTH_2 = 14,
  SD_CARD_6_MONTH_2 = 15,
  SD_CARD_7_MONTH_2 = 16,
  SD_CARD_8_MONTH_2 = 17,
  SD_CARD_9_MONTH_2 = 18,
  SD_CARD_10_MONTH_2 = 19,
  SD_CARD_HIDDEN = 20,
}

enum eSD_RANK {
  RANK_DIE = -1,
  RANK_0 = 0,
  RANK_1 = 1,
  RANK_2 = 2,
  RANK_3 = 3,
  RANK_4 = 4,
  RANK_5 = 5,
  RANK_6 = 6,
  RANK_7 = 7,
  RANK_8 = 8,
  RANK_9 = 9,
  RANK_46 = 10,
  RANK_104 = 11,
  RANK_101 = 12,
  RANK_91 = 13,
  RANK_14 = 14,
  RANK_12 = 15,
  RANK_94 = 16,
  RANK_11 = 17,
  RANK_22 = 18,
  RANK_33 = 19,
  RANK_44 = 20,
  RANK_55 = 21,
  RANK_66 = 22,
  RANK_77 = 23,
  RANK_88 = 24,
  RANK_99 = 25,
  RANK_94FOOL = 26,
  RANK_1010 = 27,
  RANK_13 = 28,
  RANK_18 = 29,
  RANK_38 = 30,
  RANK_MAX = 31,
  RANK_37 = 4096,
  RANK_74 = 4097,
}

enum eSD_BET_MASK {
  BET_NONE = 0,
  BET_DIE = 1,
  BET_CHECK = 2,
  BET_CALL = 4,
  BET_BBING = 8,
  BET_DOUBLE = 16,
  BET_QUARTER = 32,
  BET_HALF = 64,
}

enum eSD_INFOWINDOWMSG {
  SD_INFOWINDOWMSG_USERJOIN = 0,
  SD_INFOWINDOWMSG_USEREXIT = 1,
  SD_INFOWINDOWMSG_GAMESTART = 2,
  SD_INFOWINDOWMSG_WINNER = 3,
  SD_INFOWINDOWMSG_MONEYPLUS = 4,
  SD_INFOWINDOWMSG_MONEYMINUS = 5,
  SD_INFOWINDOWMSG_JACKPOT = 6,
  SD_INFOWINDOWMSG_REFILL = 7,
  SD_INFOWINDOWMSG_MONEYOVER = 8,
  SD_INFOWINDOWMSG_EVENT = 9,
  SD_INFOWINDOWMSG_NOTICE = 10,
  SD_INFOWINDOWMSG_LOAD_FAIL_DMONEY_LIMIT_GRADE = 11,
  SD_INFOWINDOWMSG_DMONEY_LIMIT_WARN = 12,
  SD_INFOWINDOWMSG_PLAYTIMELIMIT_WARN = 13,
  SD_INFOWINDOWMSG_OWNER_PURGE_PLAYER = 14,
  SD_INFOWINDOWMSG_OWNER_PURGE_OWNER = 15,
  SD_INFOWINDOWMSG_LEVELUP = 16,
  SD_INFOWINDOWMSG_GAMETEST = 17,
  SD_INFOWINDOWMSG_STEPREMAINCNT = 18,
  SD_INFOWINDOWMSG_REMOVE_USER_NOTI = 19,
}

enum eSD_CHANCE_TYPE {
  SD_CHANCE_TYPE_NONE = 0,
  SD_CHANCE_TYPE_DAEBAK_RANK1010 = 1,
  SD_CHANCE_TYPE_DAEBAK_RANK13 = 2,
  SD_CHANCE_TYPE_DAEBAK_RANK18 = 3,
  SD_CHANCE_TYPE_DAEBAK_RANK38 = 4,
  SD_CHACNE_TYPE_ALLIN = 5,
}

enum eSD_CHANCE_GOODS_TYPE {
  SD_CHANCE_GOODS_TYPE_NONE = 0,
  SD_CHANCE_GOODS_TYPE_ALLIN = 300,
  SD_CHANCE_GOODS_TYPE_DAEBAK = 301,
}

enum ePIGGY_BANK_NOTI_TYPE {
  NONE = 0,
  SAVE = 1,
  COMPLETE = 2,
}

enum GoodbyeEventItemType {
  EVENTITEM_NONE = 0,
  EVENTITEM_01 = 1,
  EVENTITEM_02 = 2,
  EVENTITEM_03 = 3,
  EVENTITEM_CROSS = 4,
}

enum RetentionEventRandomBox {
  NONE = 0,
  POSITION_A = 1,
  POSITION_B = 2,
  POSITION_C = 3,
}

// The table's voice sets; the soundType fields carry these values as plain i16.
enum eSD_VOICE_TYPE {
  MALE = 0,
  MALE_2 = 1,
  MALE_3 = 2,
  FEMALE = 3,
  FEMALE_2 = 4,
}

// ---------------------------------------------------------------------------
// Room records
// ---------------------------------------------------------------------------

struct stGAMESCRIPT {
  1: eSD_GAMESTATE state,
  2: i64 time,
  3: i64 data1,
  4: i64 data2,
}

struct RoomOption {
  1: i64 game = 1,
  2: string channel = "",
  3: i64 anteMoney,
  4: i64 gameRule,
  5: i64 bettingRule,
  6: double dealerPercent,
  7: i32 twoPaeRule,
  8: i64 tableLimitMoney,
  9: i64 tableMoneyLimit,
  10: i64 bigGameBaseMoney,
  11: eSD_ROOM_TYPE roomType,
  12: eSD_MONEY_TYPE moneyType,
  13: i32 roomMaxPlayer = 5,
  14: i64 roomNumber,
  15: i64 gameMinMoney,
  16: i64 gameMaxMoney,
  17: list<stGAMESCRIPT> gameFlowScript,
  18: i64 labelType = 1,
  19: i64 channelSrl,
}

struct GameRoomInfo {
  1: i64 gameRule,
  2: i64 anteMoney,
  3: i64 totalPlayCnt,
  4: i64 totalPlayerCnt,
  5: i64 avgPotMoney,
  6: list<string> gameResultHistory,
}

struct RoomProfileInfo {
  1: i64 deltaMoney,
  2: i64 playCnt,
  3: i64 win,
  4: i64 lose,
  5: double winPercent,
  6: double totalWinPercent,
  7: i64 totalTakeMoney,
  8: i64 allinCnt,
  9: double jokboPercent,
  10: i64 maxTakeMoney,
  11: i64 successiveWin,
}

struct ColorRGB {
  1: i16 r = 255,
  2: i16 g = 255,
  3: i16 b = 255,
}

struct InfoWindowMsg {
  1: i16 type,
  2: string msg,
  3: ColorRGB rgb,
}

struct JackpotInfo {
  1: i16 jackpot_type,
  2: bool bOpened,
  3: i64 llMoney,
  4: i64 llChkNum,
}

struct WinningRate {
  1: map<i16, double> rate,
}

struct ItemInfo {
  1: i64 startDate,
  2: i64 endDate,
  3: string code,
  4: i64 value,
  5: string img_url,
}

struct DrinkInfo {
  1: i64 value,
  2: string img_url,
}

struct GAMESTEP {
  1: i32 iState = -1,
  2: i32 dwTimer = -1,
  3: i32 iTimerID = -1,
  4: i32 iData1 = -1,
  5: i32 iData2 = -1,
}

// ---------------------------------------------------------------------------
// Player account record
// ---------------------------------------------------------------------------

struct UserProfileInfo {
  1: string img_url,
  2: string profile_code,
  3: string frame_code,
}

struct USER_DATA {
  1: i64 gsn,
  2: i64 lumoraUSN,
  3: i64 lev,
  4: i64 exp,
  5: i64 cMoney,
  6: i64 safeMoney,
  7: i64 giftCnt,
  8: string regDate,
  9: string lastLoginDate,
  10: string agreeTermDate,
  11: i64 gameInfoSrl,
  12: i64 totalWin,
  13: i64 totalLose,
  14: i64 totalAllin,
  15: i64 totalAllined,
  16: i64 maxWinMoney,
  17: i64 todayMaxWinMoney,
  18: i64 todayWin,
  19: i64 todayLose,
  20: i64 totalPlayCnt,
  21: string sameInfoSrlRegDate,
  22: string lastGameDate,
  23: i64 reservedInt1,
  24: i64 reservedInt2,
  25: i64 reservedInt3,
  26: string reservedStr1,
  27: string reservedStr2,
  28: string reservedStr3,
  29: string id,
  30: string nickName,
  31: UserProfileInfo profile,
  32: list<ItemInfo> itemInfoList,
  33: DrinkInfo drinkInfo,
  34: bool howpc,
  35: i64 ticketValidPlayCnt,
  36: i64 ticketCnt,
}

// ---------------------------------------------------------------------------
// Table records: players, cards and results
// ---------------------------------------------------------------------------

struct RankDeck {
  1: eSD_RANK rank,
  2: string rankString,
  3: list<i32> deck,
}

// Money ids run sMoney first; PlayerCMoney has them the other way round.
struct Money {
  1: i64 sMoney,
  2: i64 cMoney,
  3: i64 callMoney,
  4: i64 sideMoney,
  5: i64 callHabMoney,
  6: i64 takeMoney,
  7: i32 betState,
  8: i32 betCount,
  9: i64 penaltyMoney,
}

struct MoneyPlayer {
  1: i64 sMoney,
  2: i64 cMoney,
  3: i64 callMoney,
  4: i64 sideMoney,
  5: i64 callHabMoney,
  6: i64 takeMoney,
  7: i32 betState,
  8: i32 betCount,
  9: i64 penaltyMoney,
}

struct PlayerData {
  1: i64 usn,
  2: i32 seat,
  3: USER_DATA userdata,
  4: eSD_PLAYERSTATE userState,
  5: list<RankDeck> rankDeckList,
  6: i16 soundType,
  7: i16 exitState,
  8: RoomProfileInfo roomProfileInfo,
  9: bool resume,
  10: Money money,
  11: RankDeck resultDeck,
  12: bool allin,
  13: eSD_OWNER_PURGE_STATE ownerPurgeState,
  14: i64 takeJackpotMoney,
  15: i64 gameTakeMoney,
  16: list<i32> deck,
  17: i32 openCard,
  18: eSD_PLAYER_GAMERESULT gameResult,
  19: i64 askJoinRematchCallMoney,
  20: i64 askJoinRematchPenaltyMoney,
  21: bool showDdangMoney,
  22: i64 ddangMoney,
}

struct PlayerResult {
  1: i64 usn,
  2: RoomProfileInfo roomProfileInfo,
  3: Money money,
  4: i64 gameTakeMoney,
  5: bool allin,
  6: bool refill,
  7: i64 totalPlayCnt,
  8: eSD_RANK rank,
  9: i32 rankCard1,
  10: i32 rankCard2,
  11: list<i32> resultDeck,
  12: eSD_PLAYER_GAMERESULT gameResult,
  13: bool limitOver,
  14: i32 level,
  15: bool levelUp,
  16: string levelUp_bonus,
  17: string levelUp_gift,
  18: eSD_CHANCE_TYPE chanceType,
  19: string rankString,
  20: i64 takeJackpotMoney,
  21: bool dealerMoneySale,
  22: bool showDdangMoney,
  23: i64 ddangMoney,
  24: ePIGGY_BANK_NOTI_TYPE piggybankNotiType,
  25: i64 takeTicketCnt,
  26: list<i32> randomBoxList,
  27: GoodbyeEventItemType goodbyeEventItem,
  28: bool takeDiceItem,
}

struct PlayerState {
  1: i64 usn,
  2: eSD_PLAYERSTATE userState,
  3: eSD_PLAYER_GAMERESULT userGameResult,
}

struct PlayerDeck {
  1: i64 usn,
  2: list<i32> deck,
}

struct PlayerMoney {
  1: i64 usn,
  2: Money money,
}

struct PlayerCMoney {
  1: i64 usn,
  2: i64 cMoney,
  3: i64 sMoney,
}

struct PlayerRematchState {
  1: i64 usn,
  2: Money money,
  3: eSD_PLAYERSTATE userState,
}

struct DealCard {
  1: i64 usn,
  2: i32 addCard,
  3: list<i32> deck,
  4: list<RankDeck> rankDeck,
}

// openCard is i64 here, unlike PlayerData.openCard.
struct CardSelectInfo {
  1: i64 usn,
  2: list<i32> deck,
  3: i64 openCard,
  4: eSD_PLAYERSTATE userState,
}

struct ShowOpenCardData {
  1: i64 usn,
  2: list<i32> deck,
  3: RankDeck rankDeck,
}

// ---------------------------------------------------------------------------
// Client-to-server messages
// ---------------------------------------------------------------------------

struct ReqGameStart {
  1: i64 usn,
}

struct ReqUserEntry {
  1: i64 usn,
  2: i16 soundType,
}

struct ReqUserExit {
  1: i64 usn,
}

struct ReqCardSelect {
  1: i64 usn,
  2: i32 opencard,
}

struct ReqBetting {
  1: i64 usn,
  2: i32 betType,
  3: bool timeOut,
}

struct ReqTimerAck {
  1: i64 usn,
  2: i16 timerType,
}

struct NtfUserState {
  1: i64 usn,
  2: bool bPaused,
}

struct ReqAnsOpenGiveupCard {
  1: i64 usn,
  2: bool bOpen,
}

struct NtfAnsOpenRankSelect {
  1: i64 usn,
  2: i32 card1,
  3: i32 card2,
}

struct ReqAnsJoinRematch {
  1: i64 usn,
  2: bool bJoin,
}

struct ReqChatMacro {
  1: i64 usn,
  2: i16 macroType,
  3: string effectCode = "",
}

struct ReqOwnerPurge {
  1: i64 usn,
  2: i64 purgeUSN,
}

struct ReqGameRoomInfo {
  1: i64 usn,
  2: bool resume,
}

struct ReqSoundTypeChange {
  1: i64 usn,
  2: i16 soundType,
}

struct ReqCheat {
  1: i64 usn,
  2: string cheat,
  3: i16 firstCardIndex,
  4: i16 secCardIndex,
}

// ---------------------------------------------------------------------------
// Server-to-client messages: round flow
// ---------------------------------------------------------------------------

struct NtfDummy {
}

struct NtfStartBtnEnable {
  1: i64 usn,
}

struct NtfStartBtnDisable {
  1: i64 usn,
}

struct AnsGameStart {
  1: i64 usn,
}

struct NtfGameStart {
  1: list<PlayerState> playerState,
}

struct NtfSetBoss {
  1: i64 usn,
}

// Id 5 is not assigned.
struct NtfFirstDealCard {
  1: list<PlayerDeck> deckList,
  2: list<PlayerCMoney> playerCMoney,
  3: list<PlayerState> playerState,
  4: i64 potMoney,
  6: i32 rematchGame,
  7: i64 bossUSN,
  8: list<RankDeck> rankDeckList,
}

struct NtfCardSelect {
  1: i64 usn,
  2: eSD_PLAYERSTATE userState,
}

struct NtfCardSelectCmp {
  1: list<CardSelectInfo> cardSelectInfoList,
  2: i64 bossUSN,
}

struct NtfHiddenDealCard {
  1: list<DealCard> dealcardList,
  2: i64 bossUSN,
}

struct NtfBetting {
  1: i64 usn,
  2: i32 betType,
  3: i64 callMoney,
  4: eSD_PLAYERSTATE userState,
  5: bool roundHalfBetting,
}

struct NtfBettingDataUpdate {
  1: i64 usn,
  2: i32 betType,
  3: i64 betMoney,
  4: i64 potMoney,
  5: list<PlayerMoney> pMoney,
  6: eSD_PLAYERSTATE userState,
}

struct NtfBetCycleEnd {
  1: i32 temp,
}

struct NtfOpenRankSelect {
  1: list<PlayerState> openPlayerList,
  2: list<i32> deck,
  3: list<RankDeck> rankDeck,
}

struct NtfOpenRankSelected {
  1: PlayerState rankSelectedPlayer,
  2: RankDeck rankDeck,
}

struct NtfShowOpenCard {
  1: list<ShowOpenCardData> showOpenCardDataList,
  2: i64 lastBettingUSN,
}

struct NtfResult {
  1: list<i64> winner_usn,
  2: list<PlayerResult> playerResult,
  3: i32 resultType,
  4: GameRoomInfo gameRoomInfo,
  5: i64 ownerUSN,
}

// Travels from server to client in spite of its name.
struct ReqOpenGiveupCard {
  1: i64 usn,
  2: eSD_PLAYERSTATE userState,
}

struct NtfOpenGiveupCardResult {
  1: ShowOpenCardData openData,
}

struct NtfAskJoinRematch {
  1: list<i64> ask_usn,
  2: i64 callMoney,
  3: i32 userState,
  4: i64 penaltyMoney,
}

struct NtfAnsJoinRematch {
  1: i64 usn,
  2: bool rematchResult,
}

struct NtfRematchStart {
  1: list<i64> joiner,
  2: list<i64> joinMoney,
  3: i64 totalPotMoney,
  4: list<PlayerRematchState> stateList,
}

struct NtfGameEnd {
  1: i32 rematchGame,
  2: list<PlayerMoney> pMoney,
}

// ---------------------------------------------------------------------------
// Server-to-client messages: room, members and limits
// ---------------------------------------------------------------------------

struct NtfUserJoin {
  1: i64 usn,
}

struct AnsUserEntry {
  1: USER_DATA userdata,
  2: i32 seat,
  3: RoomOption roomOption,
  4: i64 bossUSN,
  5: i64 ownerUSN,
  6: Money money,
}

// Ids 8 and 9 are not assigned.
struct NtfUserEntry {
  1: USER_DATA userdata,
  2: i32 seat,
  3: eSD_PLAYERSTATE userState,
  4: i16 soundType,
  5: i64 bossUSN,
  6: i64 ownerUSN,
  7: RoomProfileInfo roomProfileInfo,
  10: Money money,
}

struct NtfUserExit {
  1: i64 usn,
  2: i16 type,
  3: i16 reason,
  4: i64 bossUSN,
  5: i64 ownerUSN,
  6: i64 remainOwnerPurgeCnt,
}

struct AnsUserExit {
  1: i64 usn,
  2: i16 type,
  3: bool allin,
  4: bool level,
  5: i64 gameTakeMoney,
}

struct NtfUserDataListUpdate {
  1: list<PlayerData> players_data,
  2: eSD_GAMESTATE gameState,
  3: RoomOption roomOption,
  4: i64 bossUSN,
  5: i64 betUSN,
  6: i64 betType,
  7: i64 potMoney,
  8: bool startBtnEnable,
  9: i32 timerID,
  10: i32 timer,
  11: i32 rematchGame,
  12: bool giveup,
  13: GameRoomInfo gameRoomInfo,
  14: i64 ownerUSN,
  15: i64 remainOwnerPurgeCnt,
  16: eSD_GAMERESULT gameResult,
  17: list<i64> winner_usn,
  18: string hci,
}

struct NtfRelayGameState {
  1: i32 gameState,
  2: i32 timerID,
  3: i32 elapsedTime,
  4: i64 usn,
  5: i64 betType,
  6: i64 quarterMoney,
  7: list<i32> deck,
  8: list<i32> ranks,
  9: i64 callMoney,
  10: i64 penaltyMoney,
}

struct NtfRoomState {
  1: eSD_GAMESTATE state,
}

struct NtfUpdateItemList {
  1: i64 usn,
  2: list<ItemInfo> itemInfoList,
}

struct NtfUserItemInfoUpdate {
  1: i64 usn,
  2: list<ItemInfo> itemInfo,
}

struct NtfInfoWindowMsg {
  1: list<InfoWindowMsg> msgList,
  2: string param,
}

struct NtfTodayLimitMoney {
  1: i64 usn,
  2: i64 todayDMoney,
}

struct NtfKickoutDMoneyLimit {
  1: i64 usn,
  2: i64 dMoneyLimit,
}

struct NtfTodayLimitPlayTime {
  1: i64 usn,
  2: i32 todayPlayTime,
}

struct NtfKickoutPlayTimeLimit {
  1: i64 usn,
}

struct AnsOwnerPurge {
  1: i64 ownerUSN,
  2: i64 purgeUSN,
  3: i64 cmdType,
  4: i64 usedOwnerPurgeCnt,
  5: i64 remainOwnerPurgeCnt,
}

struct NtfChatMacro {
  1: i64 usn,
  2: i16 macroType,
  3: string effectCode = "",
}

struct NtfJackpotInfo {
  1: list<JackpotInfo> jackpotInfo,
}

struct NtfWinningRate {
  1: i64 usn,
  2: WinningRate rate,
}

struct NtfSoundTypeChange {
  1: i64 usn,
  2: i16 soundType,
}

struct NtfAutoRefill {
  1: i64 usn,
  2: i64 refillMoney,
  3: Money money,
  4: i64 remainCount,
}

// Id 2 is not assigned.
struct NtfRankingFestaRankNoti {
  1: string season_name,
  3: i32 rank,
  4: i32 prev_rank,
}

// ---------------------------------------------------------------------------
// Message unions
// ---------------------------------------------------------------------------

// Client to server. The member ids do not follow the type values.
struct CS_Message {
  1: i16 type,
  2: ReqGameStart reqGameStart,
  3: ReqUserEntry reqUserEntry,
  4: ReqUserExit reqUserExit,
  5: ReqCardSelect reqCardSelect,
  10: ReqBetting reqBetting,
  11: ReqTimerAck reqTimerAck,
  20: NtfUserState ntfUserState,
  21: ReqAnsOpenGiveupCard reqAnsOpenGiveupCard,
  22: NtfAnsOpenRankSelect ntfAnsOpenRankSelect,
  23: ReqAnsJoinRematch reqAnsJoinRematch,
  30: ReqOwnerPurge reqOwnerPurge,
  31: ReqGameRoomInfo reqGameRoomInfo,
  32: ReqChatMacro reqChatMacro,
  33: ReqSoundTypeChange reqSoundTypeChange,
  100: ReqCheat reqCheat,
}

// Server to client. The receiver decides by the envelope's prefix, not by type.
struct SC_Message {
  1: i16 type,
  2: NtfDummy ntfDummy,
  3: NtfStartBtnEnable ntfStartBtnEnable,
  4: NtfStartBtnDisable ntfStartBtnDisable,
  5: AnsGameStart ansGameStart,
  6: NtfSetBoss ntfSetBoss,
  7: NtfFirstDealCard ntfFirstDealCard,
  8: NtfCardSelect ntfCardSelect,
  9: NtfCardSelectCmp ntfCardSelectCmp,
  10: NtfHiddenDealCard ntfHiddenDealCard,
  11: ReqOpenGiveupCard reqOpenGiveupCard,
  12: NtfOpenRankSelect ntfOpenRankSelect,
  13: NtfOpenRankSelected ntfOpenRankSelected,
  14: NtfRematchStart ntfRematchStart,
  15: NtfBetCycleEnd ntfBetCycleEnd,
  16: NtfOpenGiveupCardResult ntfOpenGiveupCardResult,
  17: NtfGameStart ntfGameStart,
  100: NtfUserJoin ntfUserJoin,
  101: AnsUserEntry ansUserEntry,
  102: NtfUserEntry ntfUserEntry,
  103: NtfUserExit ntfUserExit,
  104: AnsUserExit ansUserExit,
  105: NtfUserDataListUpdate ntfUserDataListUpdate,
  200: NtfBetting ntfBetting,
  201: NtfBettingDataUpdate ntfBettingDataUpdate,
  300: NtfShowOpenCard ntfShowOpenCard,
  301: NtfResult ntfResult,
  302: NtfGameEnd ntfGameEnd,
  303: NtfAskJoinRematch ntfAskJoinRematch,
  304: NtfAnsJoinRematch ntfAnsJoinRematch,
  401: NtfInfoWindowMsg ntfInfoWindowMsg,
  402: NtfRoomState ntfRoomState,
  403: NtfUpdateItemList ntfUpdateItemList,
  404: NtfRelayGameState ntfRelayGameState,
  500: NtfTodayLimitMoney ntfTodayLimitMoney,
  501: NtfKickoutDMoneyLimit ntfKickoutDMoneyLimit,
  502: NtfTodayLimitPlayTime ntfTodayLimitPlayTime,
  503: NtfKickoutPlayTimeLimit ntfKickoutPlayTimeLimit,
  600: AnsOwnerPurge ansOwnerPurge,
  601: NtfChatMacro ntfChatMacro,
  602: NtfUserItemInfoUpdate ntfUserItemInfoUpdate,
  603: NtfJackpotInfo ntfJackpotInfo,
  604: NtfWinningRate ntfWinningRate,
  605: NtfSoundTypeChange ntfSoundTypeChange,
  606: NtfAutoRefill ntfAutoRefill,
  700: NtfRankingFestaRankNoti ntfRankingFestaRankNoti,
}

// ---------------------------------------------------------------------------
// Stored-procedure records of the game's servers (no message carries them)
// ---------------------------------------------------------------------------

struct SPChanceGoods_InParam {
  1: i64 usn,
  2: i64 chance_id,
  3: i64 label_type,
}

struct SPChanceGoods_OutParam {
  1: i64 result,
}

struct SPChanceGoods {
  1: SPChanceGoods_InParam InParam,
  2: SPChanceGoods_OutParam OutParam,
}

struct SPDMoneyGSN_InParam {
  1: i64 gsn,
  2: i64 dmoney_tot,
  3: i64 dmoney_ssn,
  4: string dmoney_gamename,
  5: string dmoney_limit,
}

struct SPDMoneyGSN_OutParam {
  1: i64 result,
}

struct SPDMoneyGSN {
  1: SPDMoneyGSN_InParam InParam,
  2: SPDMoneyGSN_OutParam OutParam,
}

struct SPDMoneyHCI_InParam {
  1: string hci,
  2: i64 dmoney_tot,
  3: i64 dmoney_usn,
  4: i64 dmoney_ssn,
  5: string dmoney_gamename,
  6: string dmoney_limit,
  7: i64 dmoney_gsn,
}

struct SPDMoneyHCI_OutParam {
  1: i64 result,
}

struct SPDMoneyHCI {
  1: SPDMoneyHCI_InParam InParam,
  2: SPDMoneyHCI_OutParam OutParam,
}

struct SPGameLog_InParam {
  1: i64 p_gsn,
  2: i64 p_room_srl,
  3: string p_win_yn,
  4: i64 p_delta_money,
  5: i64 p_cur_money,
  6: i64 p_exp,
  7: i64 p_lev,
  8: string p_jockbo,
  9: string p_nickname,
  10: i64 p_dealer_money,
  11: i64 p_system_get_money,
  12: i64 p_overflow_money,
  13: string p_betting_info,
  14: string p_result_info,
  15: i64 p_betting_money,
  16: string p_store_type,
  17: i64 p_jackpot_save_money,
  18: i64 p_disconnect_cnt,
  19: string p_get_out_date,
  20: i64 p_safeMoney,
  21: string p_addr_ip,
  22: string p_mac1,
  23: string p_mac2,
  24: i64 p_regameCallMoney,
  25: i64 p_regamePenaltyMoney,
  26: i64 p_ddang_money,
  27: i64 p_game_result_code,
  28: string p_giveup_yn,
  29: string p_regame_yn,
  30: string p_regame_join_yn,
}

struct SPGameLog_OutParam {
  1: i64 llReturn,
}

struct SPGameLog {
  1: SPGameLog_InParam InParam,
  2: SPGameLog_OutParam OutParam,
}

struct SPGameResult_InParam {
  1: i64 p_gsn,
  2: string p_store_type,
  3: i64 p_lev,
  4: i64 p_exp,
  5: i64 p_delta_cur_money,
  6: i64 p_dealer_money,
  7: i64 p_system_get_money,
  8: i64 p_win,
  9: i64 p_lose,
  10: i64 p_curmoney_limit,
  11: i64 p_player_cnt,
  12: i64 p_channel_srl,
  13: i64 p_domestic_ip,
  14: i64 p_allin,
  15: string p_hci,
  16: string p_game_rule,
  17: i64 p_label_type,
  18: i64 p_reserved_int1,
  19: i64 p_reserved_int2,
  20: i64 p_reserved_int3,
  21: string p_reserved_str1,
  22: string p_reserved_str2,
  23: string p_reserved_str3,
  24: i64 p_ssn,
  25: string p_vip_channel_yn,
  26: i64 p_playtime,
  27: i64 p_delta_ticket,
  28: string p_ticket_play_yn,
  29: i64 p_game_code,
  30: i64 p_betting_money,
  31: i64 p_consecutive_victory,
  32: i64 p_half_betting,
}

struct SPGameResult_OutParam {
  1: i64 o_overflow_money,
  2: i64 o_res,
  3: i64 o_cur_money,
  4: i64 o_total_play_cnt,
  5: i64 o_ret,
  6: i64 o_today_delta_money,
  7: i64 o_game_result_code,
  8: string o_mq,
  9: i64 o_today_playtime,
}

struct SPGameResult {
  1: SPGameResult_InParam InParam,
  2: SPGameResult_OutParam OutParam,
}

struct SPJackpot_InParam {
  1: i64 llUSN,
  2: i64 llGameType,
  3: string sJackpotCode,
  4: i64 llChannel,
}

struct SPJackpot_OutParam {
  1: i64 llReturn,
  2: i64 llResult,
  3: i64 llJackpotMoney,
}

struct SPJackpot {
  1: SPJackpot_InParam InParam,
  2: SPJackpot_OutParam OutParam,
}

struct SPJokboHistory_InParam {
  1: i64 usn,
  2: string game_rule,
  3: i64 label_type,
  4: i64 winLose,
  5: i64 jokbo_Srl,
  6: i64 regame_94,
}

struct SPJokboHistory_OutParam {
  1: i64 result,
}

struct SPJokboHistory {
  1: SPJokboHistory_InParam InParam,
  2: SPJokboHistory_OutParam OutParam,
}

struct SPRoomLog_InParam {
  1: i64 p_room_id,
  2: string p_start_date,
  3: string p_end_date,
  4: string p_channel_info,
  5: string p_server_ip,
  6: i64 p_dealer_money,
  7: i64 p_amt_money,
  8: i64 p_money_per_point,
  9: i64 p_first_gamer,
  10: i64 p_betting_rule,
  11: string p_channel_code,
}

struct SPRoomLog_OutParam {
  1: i64 o_ret,
  2: i64 o_room_srl,
}

struct SPRoomLog {
  1: SPRoomLog_InParam InParam,
  2: SPRoomLog_OutParam OutParam,
}

struct SPUseFreeRefill_InParam {
  1: string commit_yn,
  2: i64 gsn,
  3: i64 ssn,
  4: string refill_type,
  5: string hci,
  6: string store_type,
}

struct SPUseFreeRefill_OutParam {
  1: i64 Return,
  2: i64 result,
  3: i64 cur_money,
  4: i64 refill_money,
  5: i64 remain_refill_cnt,
  6: i64 today_delta_money,
  7: string mq,
}

struct SPUseFreeRefill {
  1: SPUseFreeRefill_InParam InParam,
  2: SPUseFreeRefill_OutParam OutParam,
}

struct SPUserAssetInfo_InParam {
  1: string commit_yn,
  2: i64 gsn,
  3: string cdate,
}

struct SPUserAssetInfo_OutParam {
  1: string effect_enddate,
  2: i64 money_limit,
  3: i64 safe_money_limit,
  4: i64 pokerchip_limit,
  5: i64 safe_pokerchip_limit,
  6: i64 result,
}

struct SPUserAssetInfo {
  1: SPUserAssetInfo_InParam InParam,
  2: SPUserAssetInfo_OutParam OutParam,
}
