/*
 * Runs the care popup from the attendance request to the first usable tab. Start blocks input and
 * sends the request; ResponseNRCareInfo checks the answer, stores it in NRCareShared, then starts
 * the notice routine and the landing. Tab changes are ignored until that answer has come, and
 * input stays blocked until the Landing routine has waited its delay. The selected tab and the
 * pending flag live in NRCareShared, so they outlast this popup and steer the next landing until
 * OnClickBackKey clears them.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using TAB = GLK.pConst.NRCare.TAB;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The new-user care popup: asks for the attendance days, then lands on the tab the care state
/// chooses (a route's tab, the last one while pending, else by today's landings).
/// </summary>
public class NRCarePopup : SimpleBasePopup
{
    public const string AttendancePath = "newbie/attendance";

    public enum AttendanceNotificationStatus
    {
        None = 0,
        Rewarded = 1,
        Error = 2,
    }

    public float gameMenuStartDealy = 0.2f;
    public float gameMenuInterval = 0.2f;
    public EngineObject? welcomeEffectObject;
    public EngineObject? attendanceRewardObj;
    public EngineObject? attendanceErrorObj;
    public EngineObject? eventBlocker;

    /// <summary>The tab contents in tab order; entries may be missing in a lean template.</summary>
    public List<NRCareContents?> tabContents = new();

    /// <summary>
    /// Starts at -1 so that the first landing is not taken for a tab already shown.
    /// </summary>
    public int currentTab = -1;
    /// <summary>
    /// Gate for OnTabChanged; StartTabs opens it just before the first landing.
    /// </summary>
    public bool bReceivedAttendanceInfo;

    public AttendanceNotificationStatus notificationStatus { get; private set; }

    private RVTHandle? _rvtHandle;

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    protected override void Awake()
    {
        base.Awake();
        bReceivedAttendanceInfo = false;
        welcomeEffectObject?.SetActive(false);
    }

    protected override void Start()
    {
        base.Start();
        eventBlocker?.SetActive(true);
        foreach (var content in tabContents)
            content?.SetActive(false);
        rvtHandle.ReqBusinessContentsJson(AttendancePath, null, ResponseNRCareInfo, true);
    }

    public void ResponseNRCareInfo(string url, string json)
    {
        var care = NRCareShared.Instance;
        // True while the answer is being checked and false again once the five checks have passed.
        // If a check leaves the method, the flag stays true, the same mark that IsDeActivePopup
        // sets to skip the care step.
        care.SkipNRPopup = true;
        // Kept before the reset, because the status below still needs the lobby's value while the
        // shared flag must not count as open attendance again.
        var todayAttend = care.TodayAttend;
        care.TodayAttend = false;
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "NR001", "신규유저케어 팝업 정보 Null");
        GlobalPopup_0.AssertToChannel(answer!.GetString("key") == "RES_NEWBIE_ATTENDANCE", "NR002", "");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "NR003", "신규유저케어 value 정보 Null");
        var result = value!.GetDictionary("newbie_attendance_result");
        GlobalPopup_0.AssertToChannel(result != null, "NR004", "신규유저케어 newbie_attendance_result 정보 Null");
        var info = value.GetDictionary("newbie_attendance_info");
        GlobalPopup_0.AssertToChannel(info != null, "NR005", "신규유저케어 newbie_attendance_info 정보 Null");
        care.SkipNRPopup = false;

        // The list is shared and outlives the popup; without the clearing, a second answer would
        // append to the first and the count check below would give Error.
        care.Attendances.Clear();
        care.TodayNum = info!.ReadInt("cnt");
        var rewards = info.GetDictionary("reward_list");
        for (var day = 1; day <= pConst.NRCare.ATTENDANCE_DAY_MAX; day++)
        {
            // Days are keyed "1", "2" and so on. A missing day is skipped rather than filled in,
            // so the list comes out short and the status below becomes Error.
            if (rewards?.GetDictionary(day.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } entry)
                continue;
            care.Attendances.Add(new AttendanceDayInfo
            {
                goodsDesc = entry.GetString("goods_desc") ?? "",
                goodsImg = entry.GetString("goods_img") ?? "",
                detailDescr = entry.GetString("detail_desc") ?? "",
                rewardType = entry.GetString("reward_type") ?? "",
            });
        }
        // An incomplete list wins over a reward: with 8 of the 9 days read, the status is Error
        // even if today's attendance was granted. Otherwise either the lobby's flag or the
        // answer's today_attend is enough for Rewarded.
        notificationStatus = care.Attendances.Count != pConst.NRCare.ATTENDANCE_DAY_MAX ? AttendanceNotificationStatus.Error
            : todayAttend || result!.ReadBool("today_attend") ? AttendanceNotificationStatus.Rewarded
            : AttendanceNotificationStatus.None;
        // Runs beside the landing: the notice comes after 0.5 seconds, while input opens after
        // gameMenuStartDealy, 0.2 by default.
        StartRoutine(ShowNotification());
        StartTabs();
    }

    private IEnumerator ShowNotification()
    {
        yield return new WaitSeconds(0.5f);
        attendanceRewardObj?.SetActive(notificationStatus == AttendanceNotificationStatus.Rewarded);
        attendanceErrorObj?.SetActive(notificationStatus == AttendanceNotificationStatus.Error);
    }

    private void StartTabs()
    {
        bReceivedAttendanceInfo = true;
        var landing = NRCareShared.Instance.LandingTab();
        // Draws the tab at once, behind the blocker, so that its content is there before input
        // opens.
        OnTabChanged(landing, true);
        StartRoutine(Landing(landing));
    }

    private IEnumerator Landing(TAB landing)
    {
        welcomeEffectObject?.SetActive(true);
        yield return new WaitSeconds(gameMenuStartDealy);
        eventBlocker?.SetActive(false);
        // Returns early while the landing tab is still the current one, so no second tracking
        // event is sent.
        OnTabChanged(landing, true);
        NRCareShared.Instance.IsActivePopup = true;
        // Comes after LandingTab has read the count, so the first landing of a day is chosen with
        // 0 and leaves 1. When a route or the pending flag chose the tab, the count was not read,
        // and on a new day this call starts it at 0 instead.
        NRCareShared.Instance.UpdateVisitedTodayCount(1);
    }

    public void OnTabChanged(TAB tab, bool on)
    {
        if (!bReceivedAttendanceInfo || (int)tab == currentTab)
            return;
        currentTab = (int)tab;
        NRCareShared.Instance.SelectedTab = tab;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP_NEW_USER, new Dictionary<string, string>
        {
            ["which"] = "tab",
            ["location"] = "lobby",
            ["what"] = tab switch { TAB.kGame => "gamestart", TAB.kAttendance => "rollbook", TAB.kGuide => "guide", _ => "" },
        });
        // Hides the contents before showing one, so at most one is visible; a tab with no content
        // in the list leaves the area empty.
        foreach (var content in tabContents)
            content?.SetActive(false);
        if (currentTab < tabContents.Count && tabContents[currentTab] is { } shown)
        {
            shown.SetActive(true);
            shown.UpdateUI(gameMenuInterval);
        }
    }

    public void OBB_OnClickDontShowToday()
    {
        // Saved in UserDefault, not in NRCareShared, so the Clear in OnClickBackKey does not undo
        // it.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_NEW_REGISTERED_DONT_SHOW_ON, true);
        UserDefault.Save();
        OnClickBackKey();
    }

    public override void OnClickBackKey()
    {
        // Drops the pending flag and the route's tab, so the next landing is chosen by today's
        // count. It also sets UserRegDays to 0, which makes IsNRUser false until the days are set
        // again.
        NRCareShared.Instance.Clear();
        base.OnClickBackKey();
    }
}
