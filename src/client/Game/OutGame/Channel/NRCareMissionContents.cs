using GLK;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The care popup's mission tab: the beginner missions, asked at most once per <see cref="NRCareContents.delayTime"/>.</summary>
public sealed class NRCareMissionContents : NRCareContents
{
    public const string MissionPath = "newbie/mission/list";
    public const string ListKey = "newbie_mission_info_list";

    public ScrollList? scrollList;
    public ScrollView? scrollRect;

    /// <summary>The tab's own mission data; the care popup is shown outside the mission pages.</summary>
    public AchievementUIData? missionData;

    private RVTHandle? _rvtHandle;

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    public IReadOnlyList<UserTaskInfoValue> Missions => missionData?.syncedMissionInfoList ?? [];

    protected override void Start()
    {
        scrollList?.InitCount(0, UpdateListitem);
        UpdateUI(0);
    }

    /// <summary>The scroll list's call for each row it shows: a task row draws the tab's record at <paramref name="index"/>.</summary>
    public void UpdateListitem(IListItem item, int index)
    {
        if (item is AchievementItemData row)
            row.UpdateListItem(index);
    }

    public override void UpdateUI(float interval)
    {
        if (TakeRequestTurn())
            rvtHandle.ReqBusinessContentsJson(MissionPath, null, OnRecvMissionList, true);
        else
            Redraw();
    }

    public void OnRecvMissionList(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "NRMISSION001", "신규유저케어 미션 json is null");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "NRMISSION002", "신규유저케어 미션 value is null");
        missionData ??= Owner.GetComponent<AchievementUIData>() ?? Owner.AddComponent<AchievementUIData>();
        missionData.ParsingMissionList(ListKey, value);
        Redraw();
    }

    private void Redraw()
    {
        if (scrollList == null)
            return;
        scrollList.UpdateCount(Missions.Count);
        if (scrollRect != null)
            scrollRect.Vertical = scrollRect.Content != null && scrollRect.Viewport != null
                && scrollRect.Content.SizeDelta.Y > scrollRect.Viewport.SizeDelta.Y;
    }
}
