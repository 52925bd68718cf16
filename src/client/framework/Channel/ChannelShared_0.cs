/*
 * Keeps the mutable lobby state in one singleton per closing type T, mostly as public fields that
 * lobby code writes and reads directly. Nothing here locks or announces a change, so a reader sees
 * whatever was written last. The nested classes add small rules of their own: a pair of request
 * counts, a pinned event joined to its floating icon, and a flag that remembers a new banner. The
 * pinned event needs SetData before SetFloatingData, because SetData drops the icon, and the
 * banner flag needs Reset before a new round of Check calls.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The lobby's shared state of the framework: what the intro data, the lobby answer and the lobby's
/// screens leave for each other. It outlives the lobby scene; the scene resets its per-visit fields.
/// </summary>
public abstract class ChannelShared_0<T> : Singleton<T> where T : ChannelShared_0<T>
{
    public enum eCHARGE_BTN_IDX
    {
        kGift = 0,
        kMissionComplete = 1,
        kSafeBox = 2,
        kFamilyGame = 3,
        kFreeCharge = 4,
        kEvent = 5,
        kMission = 6,
    }

    public enum eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER
    {
        kNone = 0,
        kTop = 1,
        kNormal = 2,
    }

    /// <summary>
    /// Members start at 1, so the enum's default value 0 matches neither of them.
    /// </summary>
    public enum eBLACK_LIST
    {
        kLuckyChance = 1,
        kPlus = 2,
    }

    public int today = 1;
    public Dictionary<int, AttendInfo> attendInfo = new();
    public PromotionBannerInfo promotionBannerInfo = new();
    public JsonDictionary popupInfo = new();
    public bool isClassRefillView;
    public bool isClassAttendGiftSend;

    public List<JsonDictionary> menuInfo = new();
    /// <summary>
    /// Starts as an empty dictionary although null is allowed, so a non-null value alone does not
    /// show that data has arrived.
    /// </summary>
    public JsonDictionary? installRewardChanceInfo = new();
    public List<ChannelEventInfo> epilogueBannerInfoList = new();
    public ChannelEventInfo? currentEpilogueBanner;
    public List<JsonDictionary>? autoPopupInfo;
    public bool recommendPopupVisible;
    public long recommendUserGsn;
    public bool isNewItem;
    /// <summary>
    /// Null until assigned, unlike the dictionaries here that start empty, so test it before a
    /// lookup.
    /// </summary>
    public Dictionary<int, List<EngineObject>>? jackPotActivateObjInfo;
    public Dictionary<int, List<EngineObject>>? jackPotDeactivateObjInfo;
    public pConst.Move safeBoxTab = pConst.Move.SafeBoxIn;

    /// <summary>The amount a safe-box popup proposes to move.</summary>
    public long safeBoxMoney;

    /// <summary>The friend channels of each game kind, from the last arranging.</summary>
    public Dictionary<int, List<ChannelInfo>> dicFriendChannelInfo = new();

    public bool anonymousProfileChangeEnable = true;
    public Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? chanceInfo;
    public Dictionary<eCHANCE_SET_TYPE, JsonDictionary>? chargeInfo;
    public Dictionary<eBLACK_LIST, bool>? blackListInfo;
    public Dictionary<eCHARGE_BTN_IDX, bool> chargeBtnOrder = new();
    public bool isChanceFloatingClick;
    public eCHANCE_SET_TYPE luckyChancePopup = eCHANCE_SET_TYPE.kLuckyOne;
    public eCHANCE_SET_TYPE chanceOrder = eCHANCE_SET_TYPE.kNone;
    /// <summary>
    /// OBB_GoEvent stores this value as a date when it is above zero; at zero it writes nothing.
    /// </summary>
    public int eventLabelEffectToday;
    public long sendFriendGiftCount = 10;
    public long MaxSendFriendGiftCount = 10;
    public bool sosRequestEnable;
    public eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER evntListAutoPopupOrder = eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNormal;
    public SocialSosResInfo socialSosResInfo = new();
    public JsonDictionary? UCPInfo;
    public List<string>? plusMinRewardInfo;
    public List<string>? allinCareMinRewardInfo;
    public string paybookMinRewardEffectName = "";
    public bool isAttendToday = true;
    public int completeMissionCount;
    public int messageCount;
    public int myBagGiftCount;
    public Dictionary<pConst.Move, int> inactiveDic = new();
    public string userMemberType = "";
    public List<ChannelEventInfo> refillPopupEventInfoList = new();
    public JsonDictionary? rankingFestJsonData;
    public PreserveEventInfo preserveEventInfo = new();

    public bool isBeginnerLevelEventTarget { get; set; }

    /// <summary>Counts of SOS money requests received and sent.</summary>
    public sealed class SocialSosResInfo
    {
        public long receive_cnt;
        public long send_cnt;

        public long succeedCount => receive_cnt;

        public long rescueCount => send_cnt;

        public void Clear()
        {
            receive_cnt = 0;
            send_cnt = 0;
        }
    }

    /// <summary>The pinned event of the lobby answer and its floating icon.</summary>
    public sealed class PreserveEventInfo
    {
        public JsonDictionary? jsonValue;
        public ChannelEventInfo? floatingInfo;

        /// <summary>
        /// Clearing first keeps the previous event's icon from staying paired with the new data.
        /// Null json therefore leaves both fields empty.
        /// </summary>
        public void SetData(JsonDictionary? json)
        {
            Clear();
            jsonValue = json;
        }

        public void Clear()
        {
            jsonValue = null;
            floatingInfo = null;
        }

        /// <summary>
        /// Depends on the pinned data alone: it can be true while floatingInfo is still null, and
        /// the display end date plays no part.
        /// </summary>
        public bool IsVisible() => jsonValue != null && jsonValue.GetYN("display_yn");

        /// <summary>
        /// With no pinned event no id matches, not even 0.
        /// </summary>
        public bool CheckBannerID(int id) => jsonValue != null && jsonValue.ReadLong("banner_id") == id;

        /// <summary>
        /// Keeps the caller's object and not a copy, so the end date and colour set below show
        /// wherever that object is used. Without pinned data the icon is stored with its own values
        /// unchanged.
        /// </summary>
        public void SetFloatingData(ChannelEventInfo info)
        {
            floatingInfo = info;
            if (jsonValue == null)
                return;
            info.end = jsonValue.GetString("display_end_date");
            info.bgColor = "FFD085";
        }

        /// <summary>Its click no longer opens a detail image.</summary>
        public void ChangePopupType()
        {
            // Edits the shared event object itself, and does nothing until SetFloatingData has
            // supplied one.
            if (floatingInfo != null)
                floatingInfo.detailImgUrl = "";
        }
    }

    /// <summary>Whether a promotion banner is new to the player.</summary>
    public sealed class PromotionBannerInfo
    {
        public bool hasNewBanner { get; private set; }

        public void Reset() => hasNewBanner = false;

        /// <summary>
        /// Works as a latch over many banners: with newCheck values 0, 1, 1, the first is skipped,
        /// the second is looked up, and if it is new the third returns at once.
        /// </summary>
        public void Check(ChannelEventInfo? info)
        {
            if (info == null || hasNewBanner || info.newCheck <= 0 || string.IsNullOrEmpty(info.eventKey))
                return;
            // Plain assignment cannot erase an earlier hit, because the guard has already returned
            // when the flag is true.
            hasNewBanner = EventBannerTracker.Instance.GetStatus(info.eventKey, info.start, info.end) == eEVENT_BANNER_STATUS.OPENED_AND_NEW;
        }
    }
}
