/*
 * Draws one mission or achievement record and lets the player collect its reward. UpdateUI picks
 * the list by tabType, takes the record at the index and fills the row from it. In a record,
 * complete says the goal is reached and reward says the prize is still to be collected; together
 * they decide ribbon, background and button. A press on the collect button sends the request,
 * OnRecvReward checks the answer, and OnReceiveComplete either asks the scene to reload its lists
 * or, without a scene, updates this row by itself.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Mission;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The game's achievement row: one record of the daily list (tab 0) or the season list (tab 1).</summary>
public class AchievementItemData : AchievementItemBase
{
    /// <summary>
    /// Indexed by outgame_type; the blank entry at 0 keeps the numbers aligned, so new titles
    /// belong at the end.
    /// </summary>
    public static readonly string[] OutgameTitles =
    [
        "", "랭킹페스타 1등급 달성", "랭킹페스타 2등급 달성", "랭킹페스타 3등급 달성", "랭킹페스타 리워드 수령", "잭팟", "출석일수",
        "동영상시청", "저금통이 깨기", "티켓 사용", "대왕딱지", "무한복권", "일일 퀘스트 완료", "연속 출석일수",
    ];

    /// <summary>
    /// Indexed by task_type 0 to 6; the case range in GetMissionName must match its length.
    /// </summary>
    private static readonly string[] s_taskTitles = ["승수", "족보승수", "구사 재경기 승수", "구사 재경기수", "최고 승리금액", "올인 시킨수", "멍텅구리 구사 재경기수"];

    public int tabType;
    public Image? completeBG;
    public Image? completeRibbon;
    public EngineObject? getBtn;
    public EngineObject? lockBtn;
    public EngineObject? disableBtn;
    public EngineObject? moveBtn;
    public ClipPlayer? aniRecvRewardMsg;
    public EngineObject? recvRewardMsg;
    public UserTaskInfoValue? missionItem;
    public List<UserTaskInfoValue>? syncedInfoList;
    protected readonly RVTHandle handle = new();
    /// <summary>
    /// True from sending a collect request until its answer arrives.
    /// </summary>
    private bool _requesting;

    public override void UpdateUI(int index)
    {
        // Cleared first, so a row moved to an index without a record does not keep the former one.
        missionItem = null;
        syncedInfoList = null;
        if (tabType == 1 && AchievementScene.Instance is { } scene)
            syncedInfoList = scene.syncedTaskInfoList;
        else if (tabType == 0 && AchievementUIData.Instance is { } data)
            syncedInfoList = data.syncedMissionInfoList;
        if (syncedInfoList != null && index >= 0 && index < syncedInfoList.Count)
        {
            missionItem = syncedInfoList[index];
            SetMissionListItemInfo();
        }
        // Runs for a missing record too, and hides the row in that case.
        SetRewardStatus();
    }

    protected void SetMissionListItemInfo()
    {
        var item = missionItem!;
        SetRewawrdStatus();
        SetBackground();
        if (missionDesc != null)
            missionDesc.Text = item.task_desc;
        if (missionGame != null)
            missionGame.Text = GetMissionName();
        if (slider != null)
            slider.Value = MissionListItem_0.SliderValue(item.user_cnt, item.task_cnt);
        // The cap is written into the shared record, not just the label: a count of 12 for a goal
        // of 10 becomes 10 and reads "[10/10]". The slider above was given the uncapped count.
        if (item.user_cnt > item.task_cnt)
            item.user_cnt = item.task_cnt;
        if (missionCnt != null)
        {
            missionCnt.Text = "[" + item.user_cnt.ToString(CultureInfo.InvariantCulture) + "/" + item.task_cnt.ToString(CultureInfo.InvariantCulture) + "]";
            missionCnt.Owner.SetActive(item.task_type != 4);
        }
        if (AchievementUIData.Instance is { } ui && rewardIcon != null)
        {
            // The second argument is true once the prize has been collected, or while there is
            // none to collect.
            rewardIcon.Sprite = ui.GetEmoticonType(item.icon_type, !item.reward);
            rewardIcon.SetNativeSize();
        }
        if (rewardLabel != null)
            rewardLabel.Text = item.icon_descr.Replace("<br>", "\n", StringComparison.Ordinal);
        SetRewardButton();
        SetRemainDateLabel();
    }

    public override void SetBackground()
    {
        completeBG?.Owner.SetActive(false);
        completeRibbon?.Owner.SetActive(false);
        if (missionItem is not { complete: true } item)
            return;
        completeRibbon?.Owner.SetActive(true);
        if (AchievementUIData.Instance is not { } ui)
            return;
        // Prize still waiting: one ribbon and no cover. Prize collected: the other ribbon and the
        // complete background over the row.
        if (item.reward)
        {
            if (completeRibbon != null)
                completeRibbon.Sprite = ui.complete_tag;
        }
        else
        {
            if (completeRibbon != null)
                completeRibbon.Sprite = ui.complete_tag_1;
            completeBG?.Owner.SetActive(true);
        }
    }

    public override void SetRewardButton()
    {
        // All four go off first, so exactly one button at most is on after the choice below.
        getBtn?.SetActive(false);
        lockBtn?.SetActive(false);
        disableBtn?.SetActive(false);
        moveBtn?.SetActive(false);
        if (missionItem is not { } item)
            return;
        if (item.complete)
            (item.reward ? getBtn : disableBtn)?.SetActive(true);
        else
            (item.task_type > 98 || tabType != 0 ? lockBtn : moveBtn)?.SetActive(true);
    }

    public override string GetMissionName()
    {
        if (missionItem is not { } item)
            return "";
        string text;
        switch (item.task_type)
        {
            case >= 0 and <= 6:
                return "[" + s_taskTitles[item.task_type] + "]";
            case 90:
                return "";
            case 99:
                text = "";
                break;
            default:
                text = item.task_desc;
                break;
        }
        // Type 99 comes here with blank text and is named by outgame_type: 5 gives "[잭팟]", and 14,
        // past the table's end, gives "[]". Other types come here blank just when their
        // description is empty.
        if (item.outgame_type > 0 && text.Length == 0)
            text = item.outgame_type < OutgameTitles.Length ? OutgameTitles[item.outgame_type] : "";
        return "[" + text + "]";
    }

    public override void SetRewardStatus()
    {
        Owner.SetActive(missionItem != null);
    }

    protected override void OnDisable() => recvRewardMsg?.SetActive(false);

    /// <summary>The collect button; a second press while the answer is awaited sends nothing.</summary>
    public void OBB_OnClickGetBtn(EngineObject? button)
    {
        if (missionItem == null || _requesting)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        var path = tabType switch
        {
            1 => "achievement/reward",
            0 => "mission/reward",
            _ => null,
        };
        if (path == null)
            return;
        // Set after the path is known, so a tab without a path does not leave the button blocked.
        _requesting = true;
        var param = new JsonDictionary { ["task_set_srl"] = missionItem.task_set_srl, ["task_srl"] = missionItem.task_srl };
        handle.ReqBusinessContentsJson(path, param, OnRecvReward, true);
    }

    private void OnRecvReward(string url, string json)
    {
        // Released before the checks, so the button does not depend on what the answer holds.
        _requesting = false;
        var doc = Json.Deserialize(json);
        // The answer is opened level by level, and the code names the level that failed: parsing,
        // result, value or reward record. Later lines rely on the earlier levels being present.
        GlobalPopup_0.AssertToChannel(doc != null, "MLI001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "MLI002", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MLI003", "");
        var reward = value!.GetDictionary(tabType == 1 ? "achievement_reward" : "mission_gift_reward");
        GlobalPopup_0.AssertToChannel(reward != null, "MLI004", "");
        // Another result code leaves the row and the lists unchanged.
        if (reward!.ReadLong("result_code") == 1)
            OnReceiveComplete();
    }

    public void OnReceiveComplete()
    {
        if (AchievementScene.Instance is not { } scene)
        {
            ReceiveReward(true);
            return;
        }
        if (tabType == 1)
        {
            scene.Count_Reward_Task();
            scene.CheckRequestInfo_AchievementList();
            scene.tapSeason?.PlayRewardMsg(true);
        }
        else if (tabType == 0)
        {
            // A daily reward requests both lists again, while a season reward requests just the
            // achievement list.
            scene.Count_Reward_Day();
            scene.CheckRequestInfo_MissionList();
            scene.CheckRequestInfo_AchievementList();
            scene.tabDaily?.PlayRewardMsg(true);
        }
    }

    public void ReceiveReward(bool playAnimation)
    {
        if (playAnimation && missionItem != null)
        {
            // Turning reward off moves the row from the collect button to the disabled one at the
            // redraw below. The list entry is updated too, in case it now holds another object
            // than missionItem. Passing false for playAnimation just redraws.
            missionItem.reward = false;
            if (syncedInfoList != null && index >= 0 && index < syncedInfoList.Count)
                syncedInfoList[index].reward = false;
            aniRecvRewardMsg?.Play();
        }
        if (missionItem != null)
            SetMissionListItemInfo();
    }

    public void OBB_OnClickMoveBtn()
    {
        // Uses the same bound as SetRewardButton, so types above 98 do not lead to the channel
        // scene.
        if (missionItem == null || missionItem.task_type > 98)
            return;
        NRCareShared.Instance.IsDeActivePopup = true;
        RVTHandle.ChangeScene(pConst.Move.Channel, false, null);
    }
}
