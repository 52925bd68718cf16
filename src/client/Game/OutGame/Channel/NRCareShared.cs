using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The new-user care state that routes and the lobby's auto-popup chain share.</summary>
public sealed class NRCareShared : Singleton<NRCareShared>
{
    /// <summary>The member-type code of a new user.</summary>
    public const string NEW_USER_CODE = "3005";

    private NRCareShared()
    {
        Clear();
    }

    public pConst.NRCare.TAB DirectTab { get; set; } = pConst.NRCare.TAB.kNone;

    public pConst.NRCare.TAB SelectedTab { get; set; } = pConst.NRCare.TAB.kGame;

    public bool IsActivePopup { get; set; }

    public bool SkipNRPopup { get; set; }

    /// <summary>Days since the player registered, from the lobby answer.</summary>
    public int UserRegDays { get; set; }

    /// <summary>Today's new-user attendance is open, from the lobby answer.</summary>
    public bool TodayAttend { get; set; }

    /// <summary>Today's attendance day number (1..9 while the programme runs).</summary>
    public int TodayNum { get; set; }

    /// <summary>The nine day rewards in day order.</summary>
    public List<AttendanceDayInfo> Attendances { get; } = new();

    public SALESDATA salesData { get; } = new();

    /// <summary>A new user (member type "3005") in the first nine days.</summary>
    public bool IsNRUser
    {
        get
        {
            var types = GameData_0.userInfo.memberType;
            if (string.IsNullOrEmpty(types))
                return false;
            return types.Split(',').Contains(NEW_USER_CODE) && UserRegDays is >= 1 and <= pConst.NRCare.ATTENDANCE_DAY_MAX;
        }
    }

    /// <summary>Writing true skips the care step once and drops the pending popup; false does nothing.</summary>
    public bool IsDeActivePopup
    {
        set
        {
            if (!value)
                return;
            SkipNRPopup = true;
            IsActivePopup = false;
        }
    }

    public int VisitedTodayCount => UpdateVisitedTodayCount(0);

    /// <summary>
    /// Today's landing count plus <paramref name="amount"/>. The first use on a new day starts the count
    /// at 0 (without the amount) and forgets yesterday's don't-show-today choice.
    /// </summary>
    public int UpdateVisitedTodayCount(int amount)
    {
        var count = UserDefault.GetInt(UserDefault.eKEY_INT.NEW_REGISTERED_TODAY_COUNT);
        var today = UserDefault.GetToday();
        if (UserDefault.GetDate(UserDefault_0.eKEY_DATE.NEW_REGISTERED_POPUP_VISITED_DATE) != today)
        {
            count = 0;
            UserDefault.SetInt(UserDefault.eKEY_INT.NEW_REGISTERED_TODAY_COUNT, 0);
            UserDefault.SetDate(UserDefault_0.eKEY_DATE.NEW_REGISTERED_POPUP_VISITED_DATE, today);
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON, false);
        }
        else
        {
            count += amount;
            UserDefault.SetInt(UserDefault.eKEY_INT.NEW_REGISTERED_TODAY_COUNT, count);
        }
        UserDefault.Save();
        return count;
    }

    /// <summary>
    /// Whether the chain's care step opens the popup for an eligible user: always while it is pending,
    /// else unless it landed today, the player chose don't-show-today and no attendance is open.
    /// </summary>
    public bool ShouldOpenPopup()
    {
        var landedToday = UserDefault.GetDate(UserDefault_0.eKEY_DATE.NEW_REGISTERED_POPUP_VISITED_DATE) == UserDefault.GetToday();
        var dontShow = UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON);
        return !(!IsActivePopup && landedToday && dontShow && !TodayAttend);
    }

    /// <summary>
    /// The tab the popup lands on: a route's tab, else the last chosen one while pending, else by
    /// today's landings (game, attendance, then missions).
    /// </summary>
    public pConst.NRCare.TAB LandingTab()
    {
        if (DirectTab != pConst.NRCare.TAB.kNone)
            return DirectTab;
        if (IsActivePopup)
            return SelectedTab;
        return VisitedTodayCount switch
        {
            0 => pConst.NRCare.TAB.kGame,
            1 => pConst.NRCare.TAB.kAttendance,
            _ => pConst.NRCare.TAB.kMission,
        };
    }

    /// <summary>Back to no programme state; the offer record stays.</summary>
    public void Clear()
    {
        SkipNRPopup = false;
        IsActivePopup = false;
        SelectedTab = pConst.NRCare.TAB.kGame;
        DirectTab = pConst.NRCare.TAB.kNone;
        Attendances.Clear();
        TodayNum = 0;
        UserRegDays = 0;
        TodayAttend = false;
    }

    /// <summary>The one-time offer record.</summary>
    public sealed class SALESDATA
    {
        public int status;
        public int goodsPrice;
        public string goodsName = "";
        public string storeGoodsID = "";

        public void Parse(JsonDictionary? json)
        {
            if (json == null)
                return;
            status = json.ReadInt("status");
            goodsPrice = json.ReadInt("goods_price");
            goodsName = json.GetString("goods_name") ?? "";
            storeGoodsID = json.GetString("store_goods_id") ?? "";
        }
    }
}
