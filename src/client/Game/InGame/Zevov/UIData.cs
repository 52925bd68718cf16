/*
 * Turns ranks, bets, cards and table states into the sprites, colours and texts that the table
 * shows. Awake publishes the live instance, builds the two rank orders, fires awakeEvent and then
 * subscribes to setting changes; LeaveScene and OnDestroy unsubscribe. The sprite lists are public
 * and filled from outside, and their positions are a contract with the index numbers used here.
 * List lookups go through At, so a short list yields null instead of an exception.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's card and hand vocabulary, its two rank orders (a larger position is a better hand)
/// and its art lookups. One per table scene; the scene provides the art.
/// </summary>
public class UIData : Behavior
{
    /// <summary>
    /// OnDestroy leaves this reference in place; Awake replaces it once the old instance is no
    /// longer alive.
    /// </summary>
    private static UIData? s_instance;

    static UIData()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static UIData? Instance => s_instance;

    public static class Const
    {
        public const float POPUP_ROOMINFO_OPEN_DELAY = 0.5f;
        public const float POPUP_OPEN_TIME = 0.4f;
        public const float POPUP_CLOSE_TIME = 0.4f;
        public const float POPUP_ROOMINFO_CLOSE_DELAY = 2.5f;
        public const float ALERT_TOP_CLOSE_DELAY = 3.0f;
        public const float ALERT_BOTTOM_CLOSE_DELAY = 3.0f;
        public const float ALERT_CENTER_CLOSE_DELAY = 3.0f;
        public const float START_COUNT_TIME = 5.0f;
        public const float NICKNAME_WIDTH = 130;
        public const float UPDATE_POT_DELAY = 0.5f;

        /// <summary>
        /// Seat 0 gets the full 130, every other seat 117.
        /// </summary>
        public static float GetNicknameWidth(int pSeat) => pSeat == 0 ? NICKNAME_WIDTH : 117;
    }

    /// <summary>
    /// The member names are part of the sprite names built in GetEmoticonTabSprite, so renaming one
    /// changes which sprite is looked up.
    /// </summary>
    public enum eEMOTICON_CODE
    {
        Kang2 = 0,
        DDang2 = 1,
        Textcon = 2,
        Daebak = 3,
        Lucky = 4,
        Nodisclosure = 5,
    }

    [Serializable]
    public sealed class GoodbyeEventItemImage
    {
        public UiSprite? item_01;
        public UiSprite? item_02;
        public UiSprite? item_03;
        public UiSprite? item_Cross;
    }

    [Serializable]
    public sealed class EmoticonData
    {
        public int code;
        public string effectCode = "";
    }

    public int roomType;
    public List<eSD_RANK> selectRankOrder = new();
    public List<eSD_RANK> displayRankOrder = new();
    public bool myFirstEntry;
    public List<UiSprite?> cardList = new();
    public SpriteAtlas? cardAtlas;
    public List<UiSprite?> betBulletList = new();
    public List<UiSprite?> betNotiOpenList = new();
    public List<UiSprite?> betNotiWaitList = new();
    public List<UiSprite?> betNotiRaiseList = new();
    public List<UiSprite?> potMoneyList = new();
    public List<UiSprite?> rankNumList = new();
    public List<UiSprite?> jackpotRankList = new();
    public List<UiSprite?> bgList = new();
    public List<UiSprite?> logoList = new();
    public List<UiSprite?> frameList = new();
    public List<UiSprite?> centerBgList = new();
    public List<UiSprite?> exitList = new();
    public List<UiSprite?> optionTabList = new();
    public List<Rgba> rankColorList = new();
    public GoodbyeEventItemImage goodbyeEventImage = new();
    public UiEvent awakeEvent = new();
    public int lastBetSeat;
    /// <summary>
    /// Filled on demand by GetPotMoney. A null result is kept too, so potMoneyList has to be ready
    /// before a unit is first asked for.
    /// </summary>
    public Dictionary<ePOT_MONEY_UNIT, UiSprite?> dicPotMoney = new();
    private string _cardSkinCode = "";
    public string cardFrameCode = "";
    public string cardBackCode = "";
    public SpriteAtlas? chatAtlas;
    public List<EmoticonData> emoticonList = new();

    /// <summary>The current channel's game rule: 0 two cards, 1 three cards.</summary>
    public int gameRule => GameData_0.categoryInfo.gameRule;

    public long bettingRule => InGameShared.Instance.roomOption.option.BettingRule;

    public string cardSkinCode
    {
        get => _cardSkinCode;
        set
        {
            _cardSkinCode = value ?? "";
            // Without a skin only the back code is reset. The old frame code may remain, but
            // GetCardFrame returns null for an empty skin before it reads it.
            if (string.IsNullOrEmpty(value))
            {
                cardBackCode = "back_card";
                return;
            }
            // A skin code of "gold" gives "frame_gold" and "back_gold".
            cardFrameCode = "frame_" + value;
            cardBackCode = "back_" + value;
        }
    }

    protected override void Awake()
    {
        // A second copy stops here while the first is alive: it builds no rank orders and
        // registers no handler.
        if (s_instance is { IsAlive: true })
            return;
        s_instance = this;
        Initialize();
        // Listeners run after the rank orders are built, so they can already call GetRankOrder.
        awakeEvent.Invoke();
        EnterScene();
    }

    protected override void OnDestroy()
    {
        // Only the published instance subscribed in Awake, so a copy that was turned away there
        // has nothing to remove.
        if (ReferenceEquals(s_instance, this))
            UserGameSetting.Instance.RemoveGameSettingHandler(OnChangedUserSetting);
    }

    private void Initialize()
    {
        CardSpeed.rate = 1;
        // Starts from the channel's room type; SetRoomType can replace it later.
        roomType = (int)ChannelShared.Instance.roomType;
        InitRankOrder();
    }

    private void InitRankOrder()
    {
        // Written best first, stored worst first: a larger index is a better hand.
        var top = new List<eSD_RANK>
        {
            eSD_RANK.RANK_38, eSD_RANK.RANK_18, eSD_RANK.RANK_13, eSD_RANK.RANK_1010,
            eSD_RANK.RANK_99, eSD_RANK.RANK_88, eSD_RANK.RANK_77, eSD_RANK.RANK_66, eSD_RANK.RANK_55,
            eSD_RANK.RANK_44, eSD_RANK.RANK_33, eSD_RANK.RANK_22, eSD_RANK.RANK_11,
            eSD_RANK.RANK_12, eSD_RANK.RANK_14, eSD_RANK.RANK_91, eSD_RANK.RANK_101, eSD_RANK.RANK_104, eSD_RANK.RANK_46,
            eSD_RANK.RANK_9,
        };
        // The list is copied from top and then extended, so top stays as written for the second
        // order and each copy can be reversed on its own.
        selectRankOrder = new List<eSD_RANK>(top)
        {
            eSD_RANK.RANK_8, eSD_RANK.RANK_7, eSD_RANK.RANK_6, eSD_RANK.RANK_5, eSD_RANK.RANK_4,
            eSD_RANK.RANK_94FOOL, eSD_RANK.RANK_94, eSD_RANK.RANK_3, eSD_RANK.RANK_2,
            eSD_RANK.RANK_74, eSD_RANK.RANK_1, eSD_RANK.RANK_37, eSD_RANK.RANK_0,
        };
        selectRankOrder.Reverse();
        // The two orders differ only below RANK_9: here the 94, 74 and 37 hands stand above
        // RANK_8. After the reversal RANK_74 has index 10 here but 3 in selectRankOrder, while
        // RANK_9 has 13 and RANK_38 has 32 in both. An index from one list must therefore not be
        // compared with one from the other.
        displayRankOrder = new List<eSD_RANK>(top)
        {
            eSD_RANK.RANK_94FOOL, eSD_RANK.RANK_94, eSD_RANK.RANK_74, eSD_RANK.RANK_37,
            eSD_RANK.RANK_8, eSD_RANK.RANK_7, eSD_RANK.RANK_6, eSD_RANK.RANK_5, eSD_RANK.RANK_4,
            eSD_RANK.RANK_3, eSD_RANK.RANK_2, eSD_RANK.RANK_1, eSD_RANK.RANK_0,
        };
        displayRankOrder.Reverse();
    }

    public void EnterScene() => UserGameSetting.Instance.AddGameSettingHandler(OnChangedUserSetting);

    /// <summary>Drops the handlers the lookup data registered.</summary>
    public void LeaveScene() => UserGameSetting.Instance.RemoveGameSettingHandler(OnChangedUserSetting);

    public void OnChangedUserSetting()
    {
        // The layers may not exist when a setting changes, so each is reached through a null check
        // and simply left out.
        InGameLayer<BackgroundLayer>.Instance?.SetBackground();
        var navigation = InGameLayer<UILayer>.Instance?.rankNavigation;
        navigation?.Owner.SetActive(UserDefault.GetBool(UserDefault.eKEY_BOOL.IN_GAME_RANK_LIST));
        var me = InGameShared.Instance.GetPlayerBySeat(Definition.DISPLAY_SEAT.Center);
        // An empty seat can still hold a player object with NULL_GSN, so the saved voice is
        // written only to a seat that is really taken.
        if (me != null && me.GetGSN() != Definition.NULL_GSN)
            me.voiceType = VoiceHelper.ToIndex(VoiceHelper.LoadUserDefault());
    }

    public void SetRoomType(int pRoomType) => roomType = pRoomType;

    // ----- ranks -----

    public int GetRankOrder(eSD_RANK pRank, bool pDisplay) => (pDisplay ? displayRankOrder : selectRankOrder).IndexOf(pRank);

    /// <summary>
    /// Works on the numeric values of the enum, not on the rank orders: two closed ranges, leaving
    /// out any value between RANK_99 and RANK_1010. Renumbering eSD_RANK would change the result
    /// here and in the range checks below.
    /// </summary>
    public static bool IsHighRank(eSD_RANK pRank) =>
        pRank is >= eSD_RANK.RANK_11 and <= eSD_RANK.RANK_99 or >= eSD_RANK.RANK_1010 and <= eSD_RANK.RANK_38;

    public static bool IsKwangRank(eSD_RANK pRank) => pRank is >= eSD_RANK.RANK_13 and <= eSD_RANK.RANK_38;

    public static bool IsSuperMadeRank(eSD_RANK pRank) => pRank is >= eSD_RANK.RANK_1010 and <= eSD_RANK.RANK_38;

    public static bool IsSpecialRank(eSD_RANK pRank) => pRank is eSD_RANK.RANK_37 or eSD_RANK.RANK_74;

    /// <summary>The digits of a pair or bright-pair title; none for any other hand.</summary>
    public List<UiSprite?>? GetHighRank(eSD_RANK pRank)
    {
        // Entries are positions in rankNumList, one less than the digit: RANK_13 gives 0 and 2,
        // RANK_1010 gives 9. The remaining pairs are counted from RANK_11, which needs the enum to
        // number them in sequence.
        if (!IsHighRank(pRank))
            return null;
        int[] entries = pRank switch
        {
            eSD_RANK.RANK_1010 => [9],
            eSD_RANK.RANK_13 => [0, 2],
            eSD_RANK.RANK_18 => [0, 7],
            eSD_RANK.RANK_38 => [2, 7],
            _ => [(int)pRank - (int)eSD_RANK.RANK_11],
        };
        // A picture missing from the list stays as a null entry, so the number of digits does not
        // change.
        return entries.Select(At(rankNumList)).ToList();
    }

    public Rgba GetRankColor(eSD_RANK pRank)
    {
        var v = (int)pRank;
        // Bands follow the raw enum value: up to 9 is colour 0, 10 to 15 is colour 1, and 16 or
        // more is colour 2. A colour list too short for the band gives white.
        var index = v <= 9 ? 0 : v <= 15 ? 1 : 2;
        return index < rankColorList.Count ? rankColorList[index] : Rgba.White;
    }

    // ----- names -----

    public string GetGameName() => gameRule switch
    {
        (int)eSD_GAME_RULE.SD_GAME_RULE_2CARD => "2장 섯다",
        (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD => "3장 섯다",
        _ => "",
    };

    /// <summary>
    /// Values 0 and 1 share one name, and an unknown rule gives an empty text.
    /// </summary>
    public string GetBettingRule() => bettingRule switch
    {
        0 or 1 => "하프콜",
        2 => "하프다이",
        3 => "전체하프콜",
        _ => "",
    };

    // ----- cards -----

    public UiSprite? GetCard(int pId)
    {
        // A hidden card shows the back of the current skin from the atlas; open cards come from
        // cardList by id and do not depend on the skin.
        if (pId == (int)eSD_CARD.SD_CARD_HIDDEN)
            return cardAtlas?.GetSprite(cardBackCode);
        return At(cardList)(pId);
    }

    public UiSprite? GetCardFrame()
    {
        if (string.IsNullOrEmpty(_cardSkinCode))
            return null;
        // Every skin whose code contains "rabbit" shares one frame, which overwrites the code made
        // by the cardSkinCode setter. The back code keeps the skin's own name.
        if (_cardSkinCode.Contains("rabbit", StringComparison.Ordinal))
            cardFrameCode = "frame_card_rabbit";
        return cardAtlas?.GetSprite(cardFrameCode);
    }

    // ----- bets and pot -----

    public UiSprite? GetBetIcon(int pType) => BetIndex(pType, forIcon: true) is { } i ? At(betBulletList)(i) : null;

    public UiSprite? GetBetNotiOpen(int pType) => BetIndex(pType, forIcon: false) is { } i ? At(betNotiOpenList)(i) : null;

    public UiSprite? GetBetNotiWait(int pType) => BetIndex(pType, forIcon: false) is { } i ? At(betNotiWaitList)(i) : null;

    /// <summary>
    /// Only quarter and half have a raise picture; other bets give null.
    /// </summary>
    public UiSprite? GetBetNotiRaise(int pType) => pType switch
    {
        (int)eSD_BET_MASK.BET_QUARTER => At(betNotiRaiseList)(0),
        (int)eSD_BET_MASK.BET_HALF => At(betNotiRaiseList)(1),
        _ => null,
    };

    /// <summary>
    /// The icon list begins with a picture for BET_NONE and the notice lists have none, so their
    /// positions are one lower: BET_CALL is 2 for icons and 1 for notices. BET_DIE comes last in
    /// both, at 7 and 6. A null result means no picture, and the callers then skip the list.
    /// </summary>
    private static int? BetIndex(int pType, bool forIcon) => pType switch
    {
        (int)eSD_BET_MASK.BET_NONE => forIcon ? 0 : null,
        (int)eSD_BET_MASK.BET_DIE => forIcon ? 7 : 6,
        (int)eSD_BET_MASK.BET_CHECK => forIcon ? 1 : 0,
        (int)eSD_BET_MASK.BET_CALL => forIcon ? 2 : 1,
        (int)eSD_BET_MASK.BET_BBING => forIcon ? 3 : 2,
        (int)eSD_BET_MASK.BET_DOUBLE => forIcon ? 4 : 3,
        (int)eSD_BET_MASK.BET_QUARTER => forIcon ? 5 : 4,
        (int)eSD_BET_MASK.BET_HALF => forIcon ? 6 : 5,
        _ => null,
    };

    public UiSprite? GetPotMoney(ePOT_MONEY_UNIT pPotUnit)
    {
        if (dicPotMoney.TryGetValue(pPotUnit, out var cached))
            return cached;
        var sprite = At(potMoneyList)((int)pPotUnit);
        dicPotMoney[pPotUnit] = sprite;
        return sprite;
    }

    // ----- table art -----

    public UiSprite? GetJackpotRank() => At(jackpotRankList)(gameRule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD ? 1 : 0);

    public UiSprite? GetLogo() => At(logoList)(gameRule == (int)eSD_GAME_RULE.SD_GAME_RULE_3CARD ? 1 : 0);

    /// <summary>
    /// A null or unknown item code falls back to the frame at position 0.
    /// </summary>
    public UiSprite? GetPhotoFrame(string? pItemCode) => pItemCode switch
    {
        "goldclass" => At(frameList)(2),
        "silverclass" => At(frameList)(1),
        _ => At(frameList)(0),
    };

    public UiSprite? GetCenterMsgBg() =>
        At(centerBgList)(InGameShared.Instance.mGameState is (int)eSD_GAMESTATE.SD_GAMESTATE_INVALID or (int)eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_NOT_PLAY ? 0 : 1);

    /// <summary>
    /// The second picture needs both seat 0 and a reservation on the own player's info; a missing
    /// layer counts as no reservation.
    /// </summary>
    public UiSprite? GetExit(int pSeat) =>
        At(exitList)(pSeat == 0 && InGameLayer<UserInfoLayer>.Instance?.myInfo is { inviteReserved: true } ? 1 : 0);

    /// <summary>
    /// Tab 0 has its own picture, and all other tabs share the second.
    /// </summary>
    public UiSprite? GetOptionTabImage(int pIndex) => At(optionTabList)(pIndex == 0 ? 0 : 1);

    public UiSprite? GetBg() => At(bgList)(1);

    public UiSprite? GetGoodbyeEventImage(GoodbyeEventItemType goodbyeEventItem) => goodbyeEventItem switch
    {
        GoodbyeEventItemType.EVENTITEM_01 => goodbyeEventImage.item_01,
        GoodbyeEventItemType.EVENTITEM_02 => goodbyeEventImage.item_02,
        GoodbyeEventItemType.EVENTITEM_03 => goodbyeEventImage.item_03,
        GoodbyeEventItemType.EVENTITEM_CROSS => goodbyeEventImage.item_Cross,
        _ => null,
    };

    // ----- emoticons -----

    public UiSprite? GetEmoticonTabSprite(int pCode, bool isSelected)
    {
        if (chatAtlas == null)
            return null;
        // The cast code is printed by its member name, so code 0 unselected gives
        // "Emoticon_Tap_Kang2_Dim". A code without a member is printed as its number.
        var name = string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", "Emoticon_Tap_", (eEMOTICON_CODE)pCode, isSelected ? "" : "_Dim");
        return chatAtlas.GetSprite(name);
    }

    /// <summary>
    /// The first entry with the code wins, and an unknown code gives an empty text, never null from
    /// a missing entry.
    /// </summary>
    public string GetEmoticonCode(int pCode) => emoticonList.FirstOrDefault(e => e.code == pCode)?.effectCode ?? "";

    /// <summary>A lookup into a scene list: an index outside it gives no picture.</summary>
    private static Func<int, UiSprite?> At(List<UiSprite?> list) => i => i >= 0 && i < list.Count ? list[i] : null;
}
