/*
 * Supplies lobby code with fixed limits, string keys and numbered choices; it holds no state and
 * runs nothing. The constants are compiled into the code that reads them, so an assembly built
 * against an old value keeps it until rebuilt. The enums number every member explicitly, so
 * reordering lines changes no value, while renumbering changes what an already stored or cast
 * number means.
 */
namespace GLK;

public static partial class pConst
{
    /// <summary>Lobby limits.</summary>
    public static class Channel
    {
        public const int MONEY_CHARGE_BTN_MAX = 3;
        public const int CHANGE_JOIN_LEVEL = 5;
        /// <summary>
        /// Typed long so that arithmetic with it runs in 64 bits: 300 times this amount is
        /// 3,000,000,000, more than an int can hold.
        /// </summary>
        public const long CHANGE_JOIN_MONEY = 10000000;
        public const long LAST_GAME_MONEY = 2000000;
        public const long FREE_REFILL_MIN_MONEY = 100000;
        public const int CLASS_ATTENDANCE_BONUS_DAY = 10;
        public const int PERIOD_LIMIT_DAY = 5;
        public const int SHOP_TAB_RUBY_OPTION = 30;
        /// <summary>
        /// A real word, not null or an empty string, so a null-or-empty test does not catch it;
        /// string equality is also case-sensitive.
        /// </summary>
        public const string GRADE_CHANGE_NONE = "none";
        public const string KEY_ATTENDANCE_INFO = "user_attendance_info";
        public const string KEY_GRADE_INFO = "user_grade_info";
        public const string KEY_GRADE_CHANGE_STATUS = "grade_change_status";
        public const string FLOATING_VIDEO_EVENT_KEY = "reward-video";

        /// <summary>A channel's label: drives grouping and the channel card's look.</summary>
        public enum eCHANNEL_LABEL_TYPE
        {
            /// <summary>
            /// Zero, so a field or array element that was never assigned reads as no label.
            /// </summary>
            kNone = 0,
            kFree = 1,
            kFriend = 2,
            kGaboRank = 3,
            kAlliRank = 4,
            kJangRank = 5,
            kKangRank = 6,
            kTajjaRank = 7,
        }

        /// <summary>The lobby's floating icons.</summary>
        public enum eCHANNEL_FLOATING_TYPE
        {
            kNone = 0,
            kDMoneyBlock = 1,
            kPlayTimeLimitBlock = 2,
            kClassExtension = 3,
            kLuckyChance = 4,
            kChangeJoin = 5,
            kRegularPayment = 6,
            kDaebakChance = 7,
            kSorimoFriendInvite = 8,
            kStoreSpecial = 9,
            kGiveaway = 10,
            kVIPRandomCard = 11,
        }

        /// <summary>The steps of the lobby's auto-popup chain, in running order.</summary>
        public enum ePOPUP_STEP
        {
            /// <summary>
            /// Zero is a real step here, so a default value already names the first step and cannot
            /// express "not started".
            /// </summary>
            IsAssetChangeComplete = 0,
            IsAssetChangeCompleteTolvey = 1,
            IsTopEventList = 2,
            IsWalkOut = 3,
            IsDMoneyLimitStop = 4,
            IsLoadFailDbDmoneyLimitGrade = 5,
            IsPlayTimeLimitStop = 6,
            IsPersonCert = 7,
            IsLevelUp = 8,
            IsInductionInvite = 9,
            IsAttendance = 10,
            IsNRCare = 11,
            IsAnonymousProfileChange = 12,
            IsRecommendUser = 13,
            IsRegularExtension = 14,
            IsRegularPaymentOK = 15,
            IsReceiveClassMoney = 16,
            IsMoneyOver = 17,
            IsClassExtension = 18,
            IsEventSafeExpiration = 19,
            IsSubscriptionGrace = 20,
            IsSubscriptionHold = 21,
            IsPreserveEvent = 22,
            IsDaebakChanceNew = 23,
            IsLuckyChanceNew = 24,
            IsFreeChargeGuideNew = 25,
            IsGradeChange = 26,
            IsFreeRefillNew = 27,
            IsChangeJoin = 28,
            IsReviewImprove = 29,
            IsSorimoMultiChatInviteEvent = 30,
            IsFriendList = 31,
            IsAutoPopup = 32,
            IsEventPopup = 33,
            IsTutorial = 34,
            IsSpecialOffer = 35,
            /// <summary>
            /// One past the last step: steps 0 to 35 are 36 in number, which is this value. A step
            /// inserted earlier must push up every later number, this one included, or numeric
            /// order stops matching running order.
            /// </summary>
            OnPopupStepEnd = 36,
        }

        /// <summary>The lobby's manual popups.</summary>
        public enum ePOPUP_INDEX
        {
            kNone = 0,
            kSafeBox = 1,
            kMoneyLackSafeBox = 2,
            kMoneyLackStore = 3,
            kMoneyOver = 4,
            kFirstPlusFailed = 5,
            kFreeRefillOK = 6,
            kFreeRefillOkAdChance = 7,
            kFreeRefillAdChanceNoFill = 8,
            kEventDetail = 9,
            kAppExit = 10,
            kRecommendUserCompletePopup = 11,
            kRecommendUserCodeErrorPopup = 12,
            kRecommendUserMyCodeErrorPopup = 13,
            kRecommendUserFailPopup = 14,
            kRecommendUserDeviceErrorPopup = 15,
            kRecommendUserTemporaryErrorPopup = 16,
            kFriendSendMarbleOver = 17,
            kFriendFightPopup = 18,
            kFriendFightError = 19,
            /// <summary>
            /// Numbers here identify popups and do not group them: this is 20 while kMoneyLackStore
            /// is 3. A new popup can take 35 without moving the others.
            /// </summary>
            kMoneyLackStoreItem = 20,
            kAutoPopupCancel = 21,
            kMoneyOverSafeBox = 22,
            kAllMoneyOver = 23,
            kAllMoneyLackStore = 24,
            kAnonymousProfileChangeNickError = 25,
            kDaebakChanceFinishPopup = 26,
            kLuckyChanceFinishPopup = 27,
            kPaybookPopup = 28,
            kClassPaybookOpenFailPopup = 29,
            kGameGuidePopup = 30,
            kAllinCareCompletePopup = 31,
            kAllinCareFailPopup = 32,
            kSafeBoxDisable = 33,
            kShortcutPopup = 34,
        }

        /// <summary>The kinds of the server's auto popups.</summary>
        public enum eAUTOPOPUP_TYPE
        {
            /// <summary>
            /// Zero is a real kind, so an unset value looks the same as IMAGE. Casting an int
            /// outside 0 to 2 does not throw, so a switch meets such a value only in its default
            /// branch.
            /// </summary>
            IMAGE = 0,
            PURCHASE = 1,
            TEXT = 2,
        }
    }
}
