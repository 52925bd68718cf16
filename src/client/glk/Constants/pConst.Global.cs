/*
 * Gathers the literals that several screens share: response keys, gift kind numbers, display
 * words, colour tags and referrer strings, with three small enums. The only logic is
 * URL_GIFT_SEND_PARAM, which formats a JSON gift body from a target number, a gift kind and
 * SYSTEM_SENDER_NAME. Nothing here holds state. The constants are compiled into the code that
 * reads them, so an assembly using one keeps the old value until it is rebuilt.
 */
using System.Globalization;

namespace GLK;

/// <summary>Constants shared by several screens.</summary>
public static partial class pConst
{
    public static class Global
    {
        // Web API vocabulary.
        public const string KEY_RESULT = "result";
        /// <summary>
        /// Snake case here but camel case in KEY_ERROR_CODE; a key lookup needs each spelling
        /// exactly as written.
        /// </summary>
        public const string KEY_RESULT_CODE = "result_code";
        public const string KEY_KEY = "key";
        public const string KEY_VALUE = "value";
        public const string KEY_ERROR_CODE = "errorCode";
        public const string KEY_ERROR_909 = "ERR909";
        public const string KEY_ASSET_INFO_SIMPLE_ASSET_INFO = "simple_asset_info";
        public const string KEY_RES_USROPT = "RES_USROPT";
        public const string KEY_RES_USROPT_USER_OPTION = "user_option";
        public const string KEY_RES_USROPT_OPTION_INFO = "option_info";
        public const string KEY_PROFILE_EFFECT_GROUP = "ch";
        public const string KEY_FRAME_EFFECT_GROUP = "fr";
        /// <summary>
        /// A relative path without a leading slash, so the address it is joined to has to supply
        /// the separator.
        /// </summary>
        public const string URL_GIFT_SEND = "giftbox/send";
        /// <summary>
        /// Goes into the gift body without JSON escaping, so a quote or backslash in this name
        /// would break the body.
        /// </summary>
        public const string SYSTEM_SENDER_NAME = "admin1";
        public const int GAME_HASH = 1;
        public const int GAME_HASH_DMONEY = 3;

        // Gift kinds.
        public const int GIFT_KEY_COMMON_TYPE_ATTEND = 1;
        /// <summary>
        /// As the giftType of URL_GIFT_SEND_PARAM with target 7, this gives {"target_gsn": 7,
        /// "gifter_nick": "admin1", "gift_type": 2 }.
        /// </summary>
        public const int GIFT_KEY_COMMON_TYPE_INVITE = 2;
        public const int GIFT_KEY_COMMON_TYPE_REVIEW = 3;
        public const int GIFT_KEY_COMMON_TYPE_JOIN_SWICH = 4;
        public const int GIFT_KEY_COMMON_TYPE_FRIEND_GIFT = 5;
        public const int GIFT_KEY_COMMON_TYPE_CONTACT = 6;
        /// <summary>
        /// The numbers jump from 6 to 30, so the gift kinds can't be walked as one continuous
        /// range.
        /// </summary>
        public const int GIFT_KEY_COMMON_TYPE_ANNONYMOUS_PROFILE_CHANGE = 30;

        // Words and tags shown to the player.
        public const string COMM_STRING_RUBYDIA = "루비";
        public const string COMM_STRING_CHIPMARBLE = "칩";
        public const string COMM_STRING_LUMORACASH = "캐쉬";
        public const string COMM_STRING_MONEY = "머니";
        public const string COMM_STRING_ITEM = "아이템";
        public const string COMM_STRING_MONEYNAME = "골드";
        public const string COMM_STRING_SUBMONEYNAME = "구슬";
        public const string COMM_STRING_BASIC_LOTTERY = "행운복권";
        public const string COMM_STRING_SILVER_LOTTERY = "대박복권";
        public const string COMM_STRING_GOLD_LOTTERY = "초대박복권";
        public const string COMM_STRING_RANDOM_LOTTERY = "랜덤박스";
        public const string COMM_STRING_MISSIONQUEST = "퀘스트";
        public const string COMM_STRING_TICKET = "티켓";
        public const string COMM_STRING_ICON_RUBYDIA = "icon_dia";
        public const string COMM_STRING_ICON_CHIPMARBLE = "icon_marble";
        public const string NIMS_CR = "<br>";
        /// <summary>
        /// Only the opening tag, as with the three colours below; the text that uses it has to add
        /// the closing tag itself.
        /// </summary>
        public const string HIGHLIGHT_COLOR = "<color=#C50000>";
        public const string HIGHLIGHT_COLOR_MONEY = "<color=#843800>";
        public const string HIGHLIGHT_COLOR_CHIPMARBLE = "<color=#cb0c00>";
        public const string HIGHLIGHT_COLOR_RUBYDIA = "<color=#4160a2>";
        /// <summary>
        /// Bare hex digits without # or a tag, unlike the highlight colours; the leading ff is full
        /// opacity in Android's alpha-first order.
        /// </summary>
        public const string ANDROID_CUSTOM_NOTIFICATION_TITLE_COLOR = "ffffad25";
        public const string ANDROID_CUSTOM_NOTIFICATION_CONTENT_COLOR = "ffdddddd";
        public const string ANDROID_CUSTOM_NOTIFICATION_BG_COLOR = "ff331803";
        public const string REFERRER_TYPE_RECOMMEND = "recommend";
        public const string REFERRER_STRING = "_zevov";
        public const string REFERRER_MAJOR_UPDATE = "ma_update";
        public const string REFERRER_MINJOR_UPDATE = "mi_update";

        /// <summary>The alarm kinds: the marble chip tree and the unlimited lottery.</summary>
        public enum AlarmPolicy
        {
            /// <summary>
            /// Numbering starts at 1, so an unset AlarmPolicy is 0 and matches neither kind.
            /// </summary>
            kMarbleChipTree = 1,
            kUnlimitLottery = 2,
        }

        public enum eWEBVIEW_LAYOUT
        {
            kEvent = 0,
            kGuide = 1,
            kNoTopView = 2,
        }

        public enum eChargeInput
        {
            kCharge = 0,
            kAllin = 1,
            kEvent = 2,
        }

        /// <summary>The request body of a system gift, in the exact spacing the server has always received.</summary>
        public static string URL_GIFT_SEND_PARAM(long targetGSN, int giftType) => string.Format(
            CultureInfo.InvariantCulture,
            "{{\"target_gsn\": {0}, \"gifter_nick\": \"{1}\", \"gift_type\": {2} }}",
            targetGSN, SYSTEM_SENDER_NAME, giftType);
    }
}
