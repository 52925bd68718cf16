/*
 * Loads the mission and achievement lists, counts their rewards and opens the tab that fits. Start
 * queues both requests through CheckRequestInfo; CallRequestInfo sends one when isRequestInfo is
 * false, and the answer handler clears that flag after it has filled the list. Each handler passes
 * its counts to the tab badge and the tab page. Serials of completed season tasks are kept in
 * newSaveIngameCompleteSeasonSet and merged with the stored preference. The remaining methods
 * refresh the holdings and pass calls on to the tabs.
 */
using System.Collections;
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>
/// The achievement page: the daily missions and the season achievements on two tabs. Its list requests
/// run one at a time from a stack, the most recently queued first; a queued list is not queued twice.
/// </summary>
public partial class AchievementScene : RVTScene<AchievementScene>
{
    public delegate void WhatRequestType();

    /// <summary>The achievement scene's two tabs, missions and tasks.</summary>
    public enum eACHIEVEMENT_TAB
    {
        Mission = 0,
        Task = 1,
    }

    public GLKTab? tab;
    public AchievementTapDaily? tabDaily;
    public AchievementTapSeason? tapSeason;
    public AchievementPopupList? popupList;
    /// <summary>
    /// True from the sending of a list request until its answer is fully processed. Both
    /// CallRequestInfo and StartRequestInfoAll wait on it.
    /// </summary>
    public bool isRequestInfo;
    public readonly Stack<WhatRequestType> stackRequestInfo = new();
    /// <summary>
    /// The running queue routine, or null when none is waiting. CheckRequestInfo uses it to avoid
    /// starting a second one.
    /// </summary>
    public Routine? m_MyCoroutineReference;
    /// <summary>
    /// Index of the tab to open after the first load; -1 means undecided. A value of 0 or more set
    /// before the lists arrive is kept as it is.
    /// </summary>
    public int _checkTabOpen = -1;
    public int totalCnt_Day;
    public int completeCnt_Day;
    public int rewardCnt_Day;
    public int totalCnt_Task;
    public int completeCnt_Task;
    public int rewardCnt_Task;
    public readonly UserMissionLuckyBoxValue luckyBoxValueInfo = new();
    public readonly List<UserTaskInfoValue> syncedTaskInfoList = new();
    public readonly HashSet<int> newSaveIngameCompleteSeasonSet = new();
    protected readonly RVTHandle handle = new();

    protected override void Awake()
    {
        base.Awake();
        if (tab != null)
            tab.parentCallBack = OnSelectedTap;
        var today = UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW);
        // Zero or less leaves the stored date untouched and saves nothing.
        if (today > 0)
        {
            UserDefault.SetDate(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW, today);
            UserDefault.Save();
        }
        // Loaded before the lists are requested, so Count_Reward_Task can tell newly completed
        // serials from those already stored.
        LoadNewCompleteNotification();
    }

    protected override void Start() => StartRoutine(StartRequestInfoAll());

    public void OnSelectedTap(GLKTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Tab index 1 stands for Mission2 and any other for Mission, the same pairing
        // StartRequestInfoAll uses to pick a tab.
        RVTHandle.UpdateEndSceneType(item.Index == 1 ? pConst.Move.Mission2 : pConst.Move.Mission, true);
    }

    private IEnumerator StartRequestInfoAll()
    {
        while (isRequestInfo)
            yield return new WaitFrameEnd();
        // With nothing pending, this request is sent at once and leaves the stack empty. The next
        // call then finds isRequestInfo true, unless the answer is already in, and its routine
        // waits, so missions load before achievements.
        CheckRequestInfo(RequestMissionList);
        CheckRequestInfo(RequestAchievementList);
        // Both tests are needed: the stack is already empty while the last request is in flight,
        // and the flag is briefly false between two requests.
        while (isRequestInfo || stackRequestInfo.Count > 0)
            yield return new WaitFrameEnd();
        if (_checkTabOpen < 0)
        {
            _checkTabOpen = RVTHandle_0.GetCurrentSceneType() switch
            {
                pConst.Move.Mission or pConst.Move.DailyEvent => 0,
                pConst.Move.Mission2 => 1,
                _ => -1,
            };
            // Without a matching scene type the waiting rewards decide. With 0 daily and 2 season
            // rewards tab 1 opens; with 3 and 2, or none at all, tab 0 does.
            if (_checkTabOpen < 0)
                _checkTabOpen = rewardCnt_Day < 1 && rewardCnt_Task > 0 ? 1 : 0;
        }
        tab?.OpenTab(_checkTabOpen);
    }

    public void CheckRequestInfo_MissionList() => CheckRequestInfo(RequestMissionList);

    public void CheckRequestInfo_AchievementList() => CheckRequestInfo(RequestAchievementList);

    public void CheckRequestInfo(WhatRequestType request)
    {
        // Delegates for the same method on the same object compare equal, so a waiting request is
        // found here. One already sent has left the stack and can be queued again, which gives a
        // fresh reload after the current one.
        if (stackRequestInfo.Count > 0 && stackRequestInfo.Contains(request))
            return;
        stackRequestInfo.Push(request);
        // The running routine will pick up the pushed request itself.
        if (m_MyCoroutineReference != null)
            return;
        var routine = StartRoutine(CallRequestInfo());
        // A routine that ended in its first step has cleared the reference already.
        if (!routine.IsDone)
            m_MyCoroutineReference = routine;
    }

    private IEnumerator CallRequestInfo()
    {
        if (stackRequestInfo.Count == 0)
        {
            m_MyCoroutineReference = null;
            yield break;
        }
        while (true)
        {
            if (!isRequestInfo)
            {
                // The request sets isRequestInfo, so the next one is not popped until the answer
                // handler has cleared it.
                stackRequestInfo.Pop().Invoke();
                // Ends without waiting for the last answer. A request queued meanwhile starts a
                // new routine, which waits on isRequestInfo in its turn.
                if (stackRequestInfo.Count == 0)
                {
                    m_MyCoroutineReference = null;
                    yield break;
                }
            }
            yield return new WaitFrameEnd();
        }
    }

    public void RequestMissionList()
    {
        isRequestInfo = true;
        handle.ReqBusinessContentsJson("mission/list", null, OnRecvMissionList, true);
    }

    public void OnRecvMissionList(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "ACH1001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "ACH1002", "");
        GlobalPopup_0.AssertToChannel(doc.GetString("key") == "RES_MISSION_INFO", "ACH1003", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ACH1004", "");
        luckyBoxValueInfo.Parse(value!.GetDictionary("luckybox_info"));
        AchievementUIData.Instance?.ParsingMissionList("mission_info_list", value);
        // Must come before InitCount: the first SetMissionCount may run FindObjects, which clears
        // the scroll list and would wipe rows created earlier.
        Count_Reward_Day();
        tabDaily?.scrollList?.InitCount(AchievementUIData.Instance?.syncedMissionInfoList.Count ?? 0, null);
        // Cleared last, so the next request and the choice of the opening tab see finished counts.
        isRequestInfo = false;
    }

    public void RequestAchievementList()
    {
        isRequestInfo = true;
        handle.ReqBusinessContentsJson("achievement/list", null, OnRecvAchievementList, true);
    }

    public void OnRecvAchievementList(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "ACH2001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "ACH2002", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "ACH2004", "");
        // Cleared even when the answer has no achievement_list, which leaves the season tab in its
        // empty state.
        syncedTaskInfoList.Clear();
        if (value!.GetList("achievement_list") is { } list)
            syncedTaskInfoList.AddRange(AchievementUIData.SortTasks(list.Select(e => new UserTaskInfoValue(e as JsonDictionary)).ToList()));
        // Counted before InitCount for the same reason as the missions: FindObjects may still
        // clear the scroll list.
        Count_Reward_Task();
        tapSeason?.scrollList?.InitCount(syncedTaskInfoList.Count, null);
        isRequestInfo = false;
    }

    /// <summary>
    /// Splits the completed tasks by their reward flag, so complete leaves out those counted in
    /// reward. Five tasks, three of them complete and one of these with reward set, give (5, 2, 1).
    /// </summary>
    private static (int total, int complete, int reward) Count(IReadOnlyCollection<UserTaskInfoValue> list)
    {
        int complete = 0, reward = 0;
        foreach (var task in list.Where(t => t.complete))
        {
            if (task.reward)
                reward++;
            else
                complete++;
        }
        return (list.Count, complete, reward);
    }

    public int Count_Reward_Day()
    {
        (totalCnt_Day, completeCnt_Day, rewardCnt_Day) = Count(AchievementUIData.Instance?.syncedMissionInfoList ?? []);
        // Badge 0 is the daily tab and badge 1 the season tab, in the order the tab bar was built.
        tab?.setTabPost(0, rewardCnt_Day.ToString(CultureInfo.InvariantCulture));
        if (tabDaily != null)
        {
            tabDaily.SetMissionCount(completeCnt_Day, totalCnt_Day, rewardCnt_Day);
            tabDaily.UpdateUI();
        }
        return rewardCnt_Day;
    }

    public int Count_Reward_Task()
    {
        (totalCnt_Task, completeCnt_Task, rewardCnt_Task) = Count(syncedTaskInfoList);
        var added = false;
        // Add returns false for a serial already in the set, and |= still evaluates the call, so
        // the whole list is taken in and the preference is written only when something is new.
        foreach (var task in syncedTaskInfoList.Where(t => t.complete))
            added |= newSaveIngameCompleteSeasonSet.Add(task.task_srl);
        if (added)
            SaveNewCompleteNotification();
        tab?.setTabPost(1, rewardCnt_Task.ToString(CultureInfo.InvariantCulture));
        tapSeason?.SetMissionCount(completeCnt_Task, totalCnt_Task, rewardCnt_Task);
        return rewardCnt_Task;
    }

    public void LoadNewCompleteNotification()
    {
        // Replaces the set in memory with the stored one; SaveNewCompleteNotification merges
        // instead.
        newSaveIngameCompleteSeasonSet.Clear();
        newSaveIngameCompleteSeasonSet.UnionWith(InGameNotify_Achievement.ParseSeasonSet(UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON)));
    }

    /// <summary>
    /// Writes the seen serials. The table's notice writes the same preference, so what it stored
    /// meanwhile is taken in first and neither writer loses the other's serials.
    /// </summary>
    public void SaveNewCompleteNotification()
    {
        newSaveIngameCompleteSeasonSet.UnionWith(InGameNotify_Achievement.ParseSeasonSet(UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON)));
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, InGameNotify_Achievement.FormatSeasonSet(newSaveIngameCompleteSeasonSet));
        UserDefault.Save();
    }

    public void UpdateAssetUpdate() =>
        handle.ReqBusinessContentsJson("user/asset_info", null, ResponseAssetInfo, true);

    public void ResponseAssetInfo(string url, string json)
    {
        // An empty answer leaves the shown holdings as they are, while one without a value object
        // goes to the assertions below.
        if (string.IsNullOrEmpty(json))
            return;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "PPC001", "");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PPC002", "");
        RVTSceneBase.Instance?.AssetUpdate(value!);
    }

    public static void ChildDestroyClear(EngineObject? parent)
    {
        if (parent == null)
            return;
        // Works on a copy, so destroying a child cannot disturb the loop over the parent's own
        // collection.
        var children = parent.Children.ToList();
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].DestroyNow();
    }

    public void DoOpenTtakji() => tabDaily?.DoOpenTtakji();

    public void DoEventTtakji() => tabDaily?.DoEventTtakji();

    public void PlayRewardMsg_MissionList(bool play)
    {
        if (play)
            tabDaily?.PlayRewardMsg(true);
    }

    public void PlayRewardMsg_AchievementList(bool play)
    {
        if (play)
            tapSeason?.PlayRewardMsg(true);
    }
}
