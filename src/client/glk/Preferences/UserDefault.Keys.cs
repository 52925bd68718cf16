/*
 * Names the preferences that UserDefault's typed getters and setters accept, with one enumeration
 * for each stored type. The stored key is built from the member's name, not its number: VOICE, for
 * an account whose creation time is 5, lies under "VOICE_5". Renaming a member therefore leaves
 * its old value unread, while the number decides its place in the diagnostic listing. A name must
 * also be unique across the enumerations, because the key doesn't say which one it came from and
 * equal names would share one entry.
 */
namespace GLK;

public partial class UserDefault
{
    /// <summary>Switches, stored as 1 or 0.</summary>
    public enum eKEY_BOOL
    {
        /// <summary>
        /// Listed as device-wide in UserDefault, so it is stored as plain "BGM" and shared by the
        /// accounts; it reads true until a value is stored.
        /// </summary>
        BGM = 0,
        EFFECT = 1,
        /// <summary>
        /// Unlike the two switches above, it is not device-wide, so each account keeps its own
        /// value.
        /// </summary>
        VOICE = 2,
        VIBRATION = 3,
        GRAPHICQUALITY = 4,
        IN_GAME_DECORATION = 5,
        IN_GAME_RANK_LIST = 6,
        SPEED = 7,
        SLIDE = 8,
        IS_FIRST_INSTALL = 9,
        GIFTBOX_FIRSTJOIN_POPUP = 10,
        FRIEND_INVITE_ACCEPT = 11,
        IS_LUCKYJOKBO_DIACHANCE = 12,
        IS_PLUSMINUS_DIACHANCE = 13,
        IS_SEE_MARBLE_TREE_COMPLETE = 14,
        IS_MYINFO_PROFILE_COMPLETE = 15,
        IS_FRIENDMANAGER_DIRTY = 16,
        SHOW_VELKA_BIG_NOTI = 17,
        SHOW_VELKA_SMALL_NOTI = 18,
        BLOCK_ANONYMOUS_PROFILE_CHANGE_POPUP = 19,
        IN_GAME_JACKPOT_BAR_SHOW = 20,
        IS_TUTORIAL_POPUP = 21,
        IS_CONSENT_POPUP_SHOW = 22,
        IS_FIRST_SD_2CARD_GUIDE_POPUP = 23,
        IS_FIRST_SD_3CARD_GUIDE_POPUP = 24,
        IS_NEW_REGISTERED_DONT_SHOW_ON = 25,
        IS_AGREE_EXTERN_POLICY_PER_DEVICE = 26,
        SORIMO_CHECK_INVITE_REWARD = 27,
        USE_SORIMO_PROFILE_ON = 28,
        SORIMO_TALK_USER = 29,
        SHOW_SORIMO_PROFILE_CONFIRM_POPUP = 30,
        RECEIVED_SORIMO_MULTI_CHAT_INVITE_EVENT_REWARD = 31,
        RECEIVED_SORIMO_MULTI_CHAT_INVITE_EVENT_REWARD_20160904 = 32,
        SORIMO_EVENT_EMOTICON_COMPLETE = 33,
        IS_REVIEW_LEVEL_UP = 34,
        LAST_PAYBOOK_TYPE = 35,
        IS_FIRST_EXECUTE = 36,
        IS_MAXIMIZED = 37,
    }

    /// <summary>32-bit numbers.</summary>
    public enum eKEY_INT
    {
        SELECTED_GAME = 0,
        PURCHASE_DIA_COUNT = 1,
        MARBLE_TREE_PUSH_ALARM_TIME = 2,
        BTN_INDEX_DIE = 3,
        BTN_INDEX_BBING = 4,
        BTN_INDEX_DOUBLE = 5,
        BTN_INDEX_CALL = 6,
        BTN_INDEX_QUARTER = 7,
        BTN_INDEX_HALF = 8,
        /// <summary>
        /// This key and JACKPOT_REVIEW take their defaults from the Default class; the other
        /// numbers here read 0 while absent.
        /// </summary>
        OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT = 9,
        UNLIMIT_LOTTERY_LOCAL_ALARM_TIME = 10,
        JACKPOT_REVIEW = 11,
        /// <summary>
        /// Device-wide, unlike the other numbers here: a change made under one account holds for
        /// the next one.
        /// </summary>
        GRAPHIC_EFFECT_OPTION = 12,
        MIGRATION = 13,
        DAY_LIMIT_WARN_PLAYTIME = 14,
        NEW_REGISTERED_TODAY_COUNT = 15,
        EVENTPOPUP_SELECTED_INDEX = 16,
    }

    /// <summary>64-bit numbers, stored as their decimal text; all per account.</summary>
    public enum eKEY_LONG
    {
        CLASS_EXT_MONEY = 0,
        EXT_MARBLE = 1,
        RANK_MONEY = 2,
        CHANCE_DAEBAK = 3,
        CHANCE_DAEBAK_NO_FLOATING = 4,
        COMMENT_POPUP = 5,
        CHANCE_LUCKY = 6,
        CLASS_DAILY_MONEY = 7,
        CLASS_DAILY_MONEY_NAME = 8,
        CLASS_RECEIVE_MONEY = 9,
        CLASS_GIFT_MONEY = 10,
        RANKINGFESTA_FINISH_POPUP = 11,
        RANKINGFESTA_START_POPUP = 12,
    }

    /// <summary>Texts; all per account.</summary>
    public enum eKEY_STRING
    {
        NOTICE_LIST_V2 = 0,
        POLICE_DATE = 1,
        VOICE_TYPE = 2,
        INDUCTION_INVITE = 3,
        SORIMO_SYNCED_NICKNAME = 4,
        VIDEO_AD_VIEW_CNT = 5,
        EMOTICON_EFFECT_CODE = 6,
        CHANNEL_EXCEED_DMONEY_LIMIT_POPUP = 7,
        CHANNEL_EXCEED_PLAYTIME_LIMIT_POPUP = 8,
        SAVED_INGAME_NOTIFICATION_NEW_SEASON = 9,
    }
}
