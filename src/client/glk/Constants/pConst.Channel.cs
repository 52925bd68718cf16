namespace GLK;

public static partial class pConst
{
    /// <summary>Lobby limits.</summary>
    public static class Channel
    {
        public const int MONEY_CHARGE_BTN_MAX = 3;
        public const int CHANGE_JOIN_LEVEL = 5;
        public const long CHANGE_JOIN_MONEY = 10000000;
        public const long LAST_GAME_MONEY = 2000000;
        public const long FREE_REFILL_MIN_MONEY = 100000;
        public const int CLASS_ATTENDANCE_BONUS_DAY = 10;
        public const int PERIOD_LIMIT_DAY = 5;
        public const int SHOP_TAB_RUBY_OPTION = 30;
        public const string GRADE_CHANGE_NONE = "none";
        public const string KEY_ATTENDANCE_INFO = "user_attendance_info";
        public const string KEY_GRADE_INFO = "user_grade_info";
        public const string KEY_GRADE_CHANGE_STATUS = "grade_change_status";
        public const string FLOATING_VIDEO_EVENT_KEY = "reward-video";
    }
}
