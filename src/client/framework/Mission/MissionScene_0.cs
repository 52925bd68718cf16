/*
 * Runs the mission page from opening to a filled list. Start empties the state kept in
 * MissionShared and requests "mission/list"; OnRecvMissionInfo then checks the answer, hands the
 * entries to MissionShared, shows the count, sorts the list and sizes the scroll list. The shared
 * list is the link to the rows, which look up their mission by index. A concrete page adds its own
 * behaviour through the virtual hooks.
 */
using GLK;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Mission;

/// <summary>The mission page: asks "mission/list", keeps the answer in the shared list, draws the count.</summary>
public abstract class MissionScene_0<T> : RVTScene<T> where T : MissionScene_0<T>
{
    public ScrollList? scrollList;
    public TextLabel? missionInfo;
    public EngineObject? emptyMission;
    public GLKTab? tab;
    protected readonly RVTHandle handle = new();

    protected override void Awake()
    {
        base.Awake();
        var today = UserDefault.CheckToday(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW);
        // Only a positive result is stored back as this key's date; otherwise nothing is written
        // or saved.
        if (today > 0)
        {
            UserDefault.SetDate(UserDefault.eKEY_DATE.CHANNEL_MISSION_MENU_NEW, today);
            UserDefault.Save();
        }
    }

    protected override void Start()
    {
        if (missionInfo != null)
            missionInfo.Text = "";
        // The shared state is kept across scenes, so an earlier visit's entries are dropped before
        // the request, and this scene's label replaces the old one.
        var shared = MissionShared.Instance;
        shared.missionCnt = missionInfo;
        shared.missionList.Clear();
        shared.completeMissionCnt = 0;
        Initialze();
        handle.ReqBusinessContentsJson("mission/list", null, OnRecvMissionInfo, true);
    }

    public virtual void ParsingGameMissionInfo(string url, string json)
    {
    }

    public virtual void Initialze()
    {
    }

    public virtual void MissionInfoComplete()
    {
    }

    public void OnRecvMissionInfo(string url, string json)
    {
        // Common parsing goes first, so the game's hook finds the shared list already rebuilt.
        ParsingCommonMissionInfo(json);
        ParsingGameMissionInfo(url, json);
    }

    private void ParsingCommonMissionInfo(string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "MS001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "MS002", "");
        GlobalPopup_0.AssertToChannel(doc.GetString("key") == "RES_MISSION_INFO", "MS003", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MS004", "");
        var shared = MissionShared.Instance;
        // UpdateMissionCount only adds to this count, so without the reset a repeated answer would
        // be counted on top.
        shared.completeMissionCnt = 0;
        shared.missionList.Clear();
        // Without a list the empty notice is shown, and neither MissionInfoComplete nor InitCount
        // is called.
        if (value!.GetList("mission_info_list") is not { } list)
        {
            SetMissionCount(0, 0);
            return;
        }
        shared.ParsingMissionList(list);
        SetMissionCount(shared.completeMissionCnt, shared.missionList.Count);
        // Runs before the sort, so an override sees the answer's order; the sort then puts a new
        // List in its place, and a reference kept from here would be outdated.
        MissionInfoComplete();
        // Waiting rewards first, then missions in progress, then rewarded ones; the answer's order within each.
        shared.missionList = shared.missionList
            .OrderBy(m => m.reward_yn, StringComparer.Ordinal)
            .ThenByDescending(m => m.complete_yn, StringComparer.Ordinal)
            .ToList();
        // Must follow the sort, because rows read missionList by index.
        scrollList?.InitCount(shared.missionList.Count, null);
    }

    public void SetMissionCount(int complete, int total)
    {
        if (total < 1)
        {
            if (missionInfo != null)
                missionInfo.Text = "";
            emptyMission?.SetActive(true);
            return;
        }
        if (missionInfo != null)
            missionInfo.Text = "달성현황: " + complete.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        emptyMission?.SetActive(false);
    }
}
