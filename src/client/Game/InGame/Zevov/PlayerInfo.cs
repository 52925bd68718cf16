/*
 * Keeps the state of one seat and answers questions about it. Server records come in through
 * UserData, SetPlayerMoney, Deck and AddDeckCard, which copy them into the seat's own records; the
 * query methods derive money totals, cards, player status and item codes from those. State changes
 * go through UserState, which stores the value and then notifies stateSubject. Clear returns the
 * record to an empty seat for reuse and is also what the constructor runs.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// What the table knows of one seat; an empty seat is a record whose game id is -1. Every write of
/// the player's state is announced on the seat's subject.
/// </summary>
public sealed partial class PlayerInfo
{
    public PlayerStateSubject? stateSubject;
    public PLAYERINFO_USERDATA userData = new();
    public PlayerInfo_Money money = new();
    public PlayerInfo_Rank rank = new();
    public PlayerInfo_BetMsg betMsg = new();
    public RoomProfileInfo profile = new();
    public PlayerInfo_Result result = new();
    public Dictionary<int, int> deck = new();
    public int openCard;
    public int exitType;
    public int chatMacroType;
    public string emoticonEffectCode = "";
    public int voiceType;
    public int ownerPurgeState;
    public bool profileImageLoaded;
    public bool rematchResult;
    /// <summary>
    /// Writing this field directly changes the state without telling the observers; use UserState
    /// when they should hear of it.
    /// </summary>
    public int userState;
    public bool bOpenGiveupCard;
    public int piggyBankNotiType;

    public PlayerInfo()
    {
        // No subject is attached yet at this point, so the state write inside Clear notifies
        // nobody.
        Clear();
    }

    /// <summary>Stores the state and announces it on a live seat subject, also when it did not change.</summary>
    public int UserState
    {
        get => userState;
        set
        {
            // Stored before the notification so that observers reading the seat find the new
            // state.
            userState = value;
            var subject = stateSubject;
            if (subject != null && Component.Exists(subject))
                subject.Notify(PlayerStateSubject.NotifyMsg.ChangedUserState);
        }
    }

    /// <summary>
    /// Relies on the numeric order of the enum: each state above SD_PLAYERSTATE_CK_GAMEPLAYER
    /// counts as live, so a new state must be placed on the proper side of it.
    /// </summary>
    public bool IsLivePlayer() => userState > (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_CK_GAMEPLAYER;

    /// <summary>
    /// A folded player is no longer playing the hand but still belongs to the game, hence the
    /// separate test for the fold state.
    /// </summary>
    public bool IsJoinedPlayer() => IsLivePlayer() || userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;

    public bool IsDealCardOpen() =>
        GameData_0.categoryInfo.gameRule == 1 && userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DEALCARD_OPEN && !InGameShared.Instance.isRematch;

    public bool IsSelectingRank() =>
        GameData_0.categoryInfo.gameRule == 1 && userState == (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK && !InGameShared.Instance.isRematch;

    public long GetGSN() => userData.GSN;

    /// <summary>Copies an account record; an absent record changes nothing.</summary>
    public USER_DATA? UserData
    {
        set
        {
            if (value == null)
                return;
            // The fields are filled into the existing object, so references to userData stay
            // valid. Absent strings become empty, which spares readers a null check.
            var u = userData;
            u.GSN = value.Gsn;
            u.lumoraUSN = value.LumoraUSN;
            u.lev = value.Lev;
            u.exp = value.Exp;
            u.cMoney = value.CMoney;
            u.safeMoney = value.SafeMoney;
            u.giftCnt = value.GiftCnt;
            u.regData = value.RegDate ?? "";
            u.lastLoginDate = value.LastLoginDate ?? "";
            u.agreeTermDate = value.AgreeTermDate ?? "";
            u.gameInfoSrl = value.GameInfoSrl;
            u.totalWin = value.TotalWin;
            u.totalLose = value.TotalLose;
            u.totalAllin = value.TotalAllin;
            u.totalAllined = value.TotalAllined;
            u.maxWinMoney = value.MaxWinMoney;
            u.todayMaxWinMoney = value.TodayMaxWinMoney;
            u.todayWin = value.TodayWin;
            u.todayLose = value.TodayLose;
            u.totalPlayCnt = value.TotalPlayCnt;
            u.sameInfoSrlRegDate = value.SameInfoSrlRegDate ?? "";
            u.lastGameDate = value.LastGameDate ?? "";
            u.reservedInt1 = value.ReservedInt1;
            u.reservedInt2 = value.ReservedInt2;
            u.reservedInt3 = value.ReservedInt3;
            u.reservedStr1 = value.ReservedStr1 ?? "";
            u.reservedStr2 = value.ReservedStr2 ?? "";
            u.reservedStr3 = value.ReservedStr3 ?? "";
            u.id = value.Id ?? "";
            u.nickName = value.NickName ?? "";
            u.profile = value.Profile ?? new UserProfileInfo();
            // The list itself is taken over, not copied; later changes to the record's list show
            // up here as well.
            u.itemInfoList = value.ItemInfoList ?? new List<ItemInfo>();
            u.drinkInfo = value.DrinkInfo;
        }
    }

    /// <summary>Takes a money record whole; <c>rematchCallMoney</c> stays. An absent record reads as all zeros.</summary>
    public void SetPlayerMoney(Money? pMoney)
    {
        pMoney ??= new Money();
        money.sMoney = pMoney.SMoney;
        money.cMoney = pMoney.CMoney;
        money.callMoney = pMoney.CallMoney;
        money.sideMoney = pMoney.SideMoney;
        money.callHabMoney = pMoney.CallHabMoney;
        money.takeMoney = pMoney.TakeMoney;
        money.betState = pMoney.BetState;
        money.betCount = pMoney.BetCount;
        money.panaltyMoney = pMoney.PenaltyMoney;
        // The account's copy follows the table's amount. Clear does not reset this copy, only the
        // one in money.
        userData.cMoney = pMoney.CMoney;
    }

    /// <summary>Replaces the cards: card i under order i; an absent list empties the deck.</summary>
    public List<int>? Deck
    {
        set
        {
            deck.Clear();
            if (value == null)
                return;
            // The list [12, 30] gives deck[0] = 12 and deck[1] = 30.
            for (var i = 0; i < value.Count; i++)
                deck[i] = value[i];
        }
    }

    /// <summary>
    /// Dictionary.Add throws ArgumentException if the order is already taken, so an order may be
    /// dealt only once until the deck is replaced.
    /// </summary>
    public void AddDeckCard(int cardOrder, int card) => deck.Add(cardOrder, card);

    public int OpenCard
    {
        get => openCard;
        set => openCard = value;
    }

    /// <summary>Read once: the read clears the flag.</summary>
    public bool OpenGiveupCard
    {
        // Any read consumes the flag, including one made for logging or in a debugger, so only the
        // code that acts on it should read it.
        get
        {
            var flag = bOpenGiveupCard;
            bOpenGiveupCard = false;
            return flag;
        }
        set => bOpenGiveupCard = value;
    }

    /// <summary>Read once: the read resets it to none.</summary>
    public int PiggyBankNotiType
    {
        get
        {
            var type = piggyBankNotiType;
            piggyBankNotiType = (int)ePIGGY_BANK_NOTI_TYPE.NONE;
            return type;
        }
        set => piggyBankNotiType = value;
    }

    /// <summary>
    /// An order that has not been dealt reads as a hidden card, not as an error.
    /// </summary>
    public int GetCard(int cardOrder) => deck.TryGetValue(cardOrder, out var card) ? card : (int)eSD_CARD.SD_CARD_HIDDEN;

    public List<int> GetDeck()
    {
        var list = new List<int>(deck.Count);
        // Expects orders without gaps from 0. With cards under orders 0 and 2 the count is 2, so
        // the result would be card 0 and a hidden card, and order 2 would be missed.
        for (var i = 0; i < deck.Count; i++)
            list.Add(GetCard(i));
        return list;
    }

    /// <summary>
    /// With cMoney 700 and sMoney 300 the seat shows 1000.
    /// </summary>
    public long TotalMoney => money.cMoney + money.sMoney;

    public bool hasOpenCard => openCard != -1;

    private IEnumerable<ItemInfo> items => userData.itemInfoList ?? (IEnumerable<ItemInfo>)[];

    public bool HasItem() => items.Any(i => (i.Code ?? "").StartsWith("card_", StringComparison.Ordinal));

    /// <summary>
    /// With several card items the first in list order wins; without one the result is empty.
    /// </summary>
    public string GetCardItem() => items.FirstOrDefault(i => (i.Code ?? "").StartsWith("card_", StringComparison.Ordinal))?.Code ?? "";

    public string GetClassItem()
    {
        // Gold is looked for first, so it wins over silver whatever the order of the list.
        if (items.Any(i => i.Code == "goldclass"))
            return "goldclass";
        return items.Any(i => i.Code == "silverclass") ? "silverclass" : "";
    }

    /// <summary>
    /// Accepts three fixed codes as well as the set decorations; the first match in list order
    /// wins.
    /// </summary>
    public string GetDecoCode() =>
        items.FirstOrDefault(i => i.Code is "decotem_double_calf" or "decotem_candle" or "decotem_trophy" || isSetDeco(i.Code))?.Code ?? "";

    /// <summary>
    /// Only set decorations bring their own image here; otherwise the drink's image is used. A
    /// player whose sole decoration is decotem_candle gets that code from GetDecoCode but the
    /// drink's URL from this method. A set decoration without an image gives an empty string and
    /// the drink is not consulted.
    /// </summary>
    public string GetDecoURL()
    {
        var deco = items.FirstOrDefault(i => isSetDeco(i.Code));
        if (deco != null)
            return deco.Img_url ?? "";
        return userData.drinkInfo?.Img_url ?? "";
    }

    private static bool isSetDeco(string? code) =>
        code != null && (code.StartsWith("attend_deco", StringComparison.Ordinal) || code.StartsWith("ss_deco", StringComparison.Ordinal));

    /// <summary>Empties the seat; hands, cards, voice and the read-once flags stay.</summary>
    public void Clear()
    {
        userData.GSN = Definition.NULL_GSN;
        money.Clear();
        betMsg.betType = 0;
        betMsg.betMoney = 0;
        result.Clear();
        // The notification goes out here: GSN, money, bet and result are already reset, while the
        // open card, exit type and profile figures still hold their former values.
        UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_INVALID;
        chatMacroType = 0;
        openCard = (int)eSD_CARD.SD_CARD_HIDDEN;
        exitType = 0;
        // The profile object is kept and its figures are zeroed one by one, so references to it
        // stay valid.
        profile.AllinCnt = 0;
        profile.JokboPercent = 0;
        profile.Lose = 0;
        profile.TotalTakeMoney = 0;
        profile.TotalWinPercent = 0;
        profile.Win = 0;
        profile.WinPercent = 0;
        ownerPurgeState = 1;
        profileImageLoaded = false;
    }
}
