namespace GLK;

/// <summary>The framework's base of the stored preferences: the keys of days on which something was shown.</summary>
public class UserDefault_0
{
    protected UserDefault_0()
    {
    }

    /// <summary>Local calendar days, stored as the number yyyyMMdd; all per account.</summary>
    public enum eKEY_DATE
    {
        CHANGE_JOIN = 0,
        PLUS_EXTENSION = 1,
        NOTICE_LIST_DELETE_DATE = 2,
        CLASS_EXTENSION = 3,
        REGULAR_EXTENSION = 4,
        REGULAR_PAYMENT = 5,
        FRIEND_LIST = 6,
        FRIEND_FRESH = 7,
        TODAY_MARBLE_TREE_PUSH = 8,
        VINTO_FRIEND_AUTOSYNC = 9,
        CHANNEL_MISSION_MENU_NEW = 10,
        SORIMO_MULTI_CHAT_INVITE_EVENT = 11,
        UNLIMIT_LOTTERY_LOCAL_ALARM = 12,
        CHANNEL_EVENT_MENU_EFFECT = 13,
        CHANNEL_WINNERS_PARTY_RANK_NOTI = 14,
        CHANNEL_RUBYDIAPLUS_RECOMMEND = 15,
        CHANNEL_LUCKYPLUS_RECOMMEND = 16,
        CHANNEL_MONEYPLUS_RECOMMEND = 17,
        CHANNEL_PAYBOOK_MINREWARD = 18,
        CHANNEL_EVENT_SAFEBOX_EXPIRATION = 19,
        DAY_LIMIT_WARN_DMONEY = 20,
        CHANNEL_SUPER_DIAPLUS_RECOMMEND = 21,
        CHANNEL_SUPER_MONEYPLUS_RECOMMEND = 22,
        CHANNEL_SUBSCRIPTION_GRACE = 23,
        CHANNEL_SUBSCRIPTION_HOLD = 24,
        TODAY_RANKINGFESTA_START_NOTI = 25,
        PRESERVE_EVENT_POPUP = 26,
        NEW_REGISTERED_POPUP_VISITED_DATE = 27,
    }
}
