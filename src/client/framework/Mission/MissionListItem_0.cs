/*
 * Drives one row of the mission list, from the shared data to the reward request. UpdateListItem
 * picks the item at the row's index, and SetMissionListItemInfo redraws the row from it, calling
 * virtual hooks that a game row can override. OBB_OnClickGetBtn sends "mission/reward";
 * OnRecvReward checks the answer and, on success, OnReceiveComplete sets the flag and draws the
 * row again. OBB_OnClickMoveBtn instead follows the mission's link to another scene. The items
 * belong to MissionShared, so changes made to them here are seen by other readers of that list.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Mission;

/// <summary>One row of the mission list: the data flow, the reward request and the status; the drawing is the game row's.</summary>
public class MissionListItem_0 : Behavior, IListItem
{
    /// <summary>
    /// Result of SetRewawrdStatus: kFail is unfinished without a link, kMove unfinished with one,
    /// kSuccess finished with its reward waiting, kDone finished and rewarded.
    /// </summary>
    public enum RewardStatus
    {
        kFail = 0,
        kSuccess = 1,
        kDone = 2,
        kMove = 3,
    }

    public readonly Dictionary<MissionItem_0.MissionCheck, string> MISSIONCHECK_STRING = new()
    {
        [MissionItem_0.MissionCheck.Inagame] = "전체",
        [MissionItem_0.MissionCheck.Outgame] = "서비스",
    };

    public MissionItem? missionItem;
    public EngineObject? basicBG;
    public Image? missionType;
    public TextLabel? missionGame;
    public TextLabel? missionDesc;
    public Slider? slider;
    public List<Rgba> listGameColor = new();
    public TextLabel? missionCnt;
    public Image? rewardIcon;
    public TextLabel? rewardLabel;
    public RewardStatus status;
    protected readonly RVTHandle handle = new();
    private int _index;
    private bool _requesting;

    public virtual int index
    {
        get => _index;
        set => _index = value;
    }

    public virtual void UpdateListItem(int index)
    {
        this.index = index;
        var list = MissionShared.Instance.missionList;
        // An index outside the list clears missionItem and skips the drawing; the collect and move
        // buttons then do nothing.
        missionItem = index >= 0 && index < list.Count ? list[index] : null;
        if (missionItem != null)
            SetMissionListItemInfo();
    }

    protected void SetMissionListItemInfo()
    {
        var item = missionItem!;
        // The status comes first so that the hooks below, SetRewardButton among them, can rely on
        // it.
        SetRewawrdStatus();
        SetBackground();
        if (missionType != null)
        {
            missionType.Sprite = GetMissionTypeSprite();
            missionType.SetNativeSize();
        }
        if (missionDesc != null)
            missionDesc.Text = item.missionDesc;
        if (missionGame != null)
            missionGame.Text = GetMissionName();
        SetTypeColor();
        ResetMissionSlider();
        if (slider != null)
        {
            if (slider.FillRect?.Owner.GetComponent<Image>() is { } fill)
                fill.Color = GetMissionSliderColor();
            slider.Value = SliderValue(item.userCnt, item.missionCnt);
        }
        // The cap is written into the shared item itself: 7 of 5 becomes 5, and the label reads
        // "[5/5]".
        if (item.userCnt > item.missionCnt)
            item.userCnt = item.missionCnt;
        if (missionCnt != null)
            missionCnt.Text = "[" + item.userCnt.ToString(CultureInfo.InvariantCulture) + "/" + item.missionCnt.ToString(CultureInfo.InvariantCulture) + "]";
        // The dimmed look goes with a collected reward, not with a finished mission.
        var dim = item.reward_yn == "Y";
        var ui = MissionUIData.Instance;
        if (rewardIcon != null)
        {
            rewardIcon.Sprite = ui?.GetRewardIcon(item.icon_type, dim);
            rewardIcon.SetNativeSize();
        }
        if (rewardLabel != null)
        {
            if (ui != null)
                rewardLabel.Color = ui.GetRewardColor(item.icon_type, dim);
            rewardLabel.Text = item.icon_descr.Replace("<br>", "\n", StringComparison.Ordinal);
        }
        SetRewardButton();
        SetRemainDateLabel();
    }

    /// <summary>Progress over target; a target of 0 (or less) gives an empty slider rather than NaN.</summary>
    public static float SliderValue(long progress, long target) =>
        target <= 0 ? 0f : Math.Clamp((float)progress / target, 0f, 1f);

    public virtual UiSprite? GetMissionTypeSprite()
    {
        var ui = MissionUIData.Instance;
        return missionItem?.missionType switch
        {
            1 => ui?.icon_pansoo,
            2 => ui?.icon_win,
            3 => ui?.icon_jokbo,
            _ => ui?.icon_common,
        };
    }

    public virtual string GetMissionName() => missionItem?.missionName ?? "";

    /// <summary>
    /// The default returns the fill's present colour, so the assignment while drawing changes
    /// nothing until an override supplies another. White is used when there is no fill image.
    /// </summary>
    public virtual Rgba GetMissionSliderColor() =>
        slider?.FillRect?.Owner.GetComponent<Image>()?.Color ?? Rgba.White;

    public virtual void ResetMissionSlider()
    {
    }

    public virtual void SetBackground()
    {
    }

    public virtual void SetTypeColor()
    {
        // gameInfoSrl indexes listGameColor and is range-checked as a long before the cast to int.
        // With 3 colours, 0 to 2 are painted and 3 leaves both labels as they were.
        if (missionItem == null || missionItem.gameInfoSrl < 0 || missionItem.gameInfoSrl >= listGameColor.Count)
            return;
        var color = listGameColor[(int)missionItem.gameInfoSrl];
        if (missionGame != null)
            missionGame.Color = color;
        if (missionCnt != null)
            missionCnt.Color = color;
    }

    public virtual void SetRewawrdStatus()
    {
        var item = missionItem!;
        // reward_yn counts only once complete_yn is "Y"; an unfinished mission is judged by its
        // link alone.
        status = item.complete_yn == "Y"
            ? item.reward_yn == "Y" ? RewardStatus.kDone : RewardStatus.kSuccess
            : item.link.Length > 0 ? RewardStatus.kMove : RewardStatus.kFail;
    }

    public virtual void SetRewardButton()
    {
    }

    public virtual void OBB_OnClick()
    {
    }

    /// <summary>The collect button; a second press while the answer is awaited sends nothing.</summary>
    public virtual void OBB_OnClickGetBtn(EngineObject? button)
    {
        if (missionItem == null || _requesting)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        _requesting = true;
        var param = new JsonDictionary { ["mission_srl"] = missionItem.srl };
        handle.ReqBusinessContentsJson("mission/reward", param, OnRecvReward, true);
    }

    private void OnRecvReward(string url, string json)
    {
        // Released before the checks, so an answer that fails one does not leave the button
        // blocked.
        _requesting = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "MLI001", "");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "MLI002", "");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MLI003", "");
        var reward = value!.GetDictionary("mission_gift_reward");
        GlobalPopup_0.AssertToChannel(reward != null, "MLI004", "");
        // Only result_code 1 marks the reward as collected; another code leaves the row as it was.
        if (reward!.ReadLong("result_code") == 1)
            OnReceiveComplete();
    }

    public virtual void OnReceiveComplete()
    {
        // Records the collection locally without asking for the list again: with reward_yn at "Y",
        // the redraw turns a finished mission to kDone. The list is not sorted again here.
        var list = MissionShared.Instance.missionList;
        if (index >= 0 && index < list.Count)
            list[index].reward_yn = "Y";
        if (missionItem != null)
        {
            missionItem.reward_yn = "Y";
            SetMissionListItemInfo();
        }
    }

    public virtual void SetRemainDateLabel()
    {
    }

    public virtual void OBB_OnClickMoveBtn()
    {
        if (missionItem == null || missionItem.link.Length == 0)
            return;
        NRCareShared.Instance.IsDeActivePopup = true;
        if (ParseLink(missionItem.link) is { } move)
            RVTHandle.ChangeScene(move, true, []);
    }

    /// <summary>
    /// A route by member name (any case) or by number; a number that names no route gives none, like
    /// an unknown name, so an answer cannot switch to a route the client does not have.
    /// </summary>
    public static pConst.Move? ParseLink(string link)
    {
        // Numbers are taken first and must be defined routes, since a cast alone would accept any
        // int.
        if (int.TryParse(link, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return Enum.IsDefined(typeof(pConst.Move), number) ? (pConst.Move)number : null;
        // Names need IsDefined too: Enum.TryParse combines a comma-separated list into one value,
        // which may match no member.
        if (link.Length > 0 && char.IsLetter(link[0]) && Enum.TryParse<pConst.Move>(link, true, out var named) && Enum.IsDefined(named))
            return named;
        return null;
    }
}
