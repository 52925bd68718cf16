/*
 * Loads the month's attendance from the server and lays it out over the day cells. Start sends the
 * request, and ResponseAttendanceInfo checks the answer, fills dayInfoList and the cells, and
 * finishes with DayCount, which sets the texts, the cell states and the delayed animations. The
 * order matters: the month's length must be stored before UpdateUI, and rewards and special days
 * must be in place before DayCount reads them. IsLoaded turns true only after all of that, so a
 * rejected answer does not set it.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The month's attendance calendar: each day's reward, the days attended, today's stamp and today's reward.</summary>
public class AttendancePopup : SimpleBasePopup
{
    public const string PATH = "event/attendance";

    /// <summary>
    /// Read when the answer is laid out, so it has to be set before then to have an effect.
    /// </summary>
    public bool effectOn = true;
    public List<AttendanceDayInfo> dayInfoList = new();
    public int lengthOfMonth = 31;
    public TextLabel? receiveRewardLabel;
    public TextLabel? rewardNoticeLabel;
    public EngineObject? notice28;
    public EngineObject? notice31;
    public int dayCount = 1;
    public StateAnimator? rewardAnimation;
    public StateAnimator? rewardNoticeAnimation;
    public List<AttendanceDayItem> dayItemObjList = new();
    public float rewardTextAnimationTime = 0.6f;
    public float rewardNoticeAnimationTime = 1.1f;

    private RVTHandle? _rvtHandle;

    private RVTHandle rvtHandle => _rvtHandle ??= new RVTHandle(this);

    /// <summary>The answer has been laid out.</summary>
    public bool IsLoaded { get; private set; }

    protected override void Start()
    {
        base.Start();
        rvtHandle.ReqBusinessContentsJson(PATH, new JsonDictionary(), (_, json) => ResponseAttendanceInfo(json), true);
    }

    /// <summary>
    /// Each missing piece of the answer ends the layout with its own code, AT001 to AT005, which
    /// tells how far the reading got.
    /// </summary>
    public void ResponseAttendanceInfo(string json)
    {
        var answer = Json.Deserialize(json);
        if (answer == null)
        {
            GlobalPopup_0.AssertToChannel(false, "AT001", "");
            return;
        }
        if (answer.GetDictionary("value") is not { } value)
        {
            GlobalPopup_0.AssertToChannel(false, "AT002", "");
            return;
        }
        if (value.GetDictionary("attendance_info") is not { } info)
        {
            GlobalPopup_0.AssertToChannel(false, "AT003", "");
            return;
        }
        lengthOfMonth = info.ReadInt("length_of_month");
        // UpdateUI reads the lengthOfMonth field as well as the mode, so the field is assigned
        // first. A length of 0 also counts as February mode and hides cells 29 to 31 before the
        // check below stops.
        UpdateUI(lengthOfMonth < 29 ? eAttandancePopupUIType.FebruaryMode : eAttandancePopupUIType.DefaultMode);
        if (lengthOfMonth == 0)
        {
            GlobalPopup_0.AssertToChannel(false, "AT004", "");
            return;
        }
        if (info.GetDictionary("reward_list") is not { } rewards)
        {
            GlobalPopup_0.AssertToChannel(false, "AT005", "");
            return;
        }
        // Emptied first, so a second answer replaces the records instead of adding to them.
        dayInfoList.Clear();
        for (var d = 1; d <= lengthOfMonth; d++)
        {
            // With fewer cells than days the cell is null, but the day's record is still collected
            // for the notice text.
            var cell = d <= dayItemObjList.Count ? dayItemObjList[d - 1] : null;
            if (rewards.GetDictionary(d.ToString(CultureInfo.InvariantCulture)) is { } day)
            {
                var record = new AttendanceDayInfo
                {
                    goodsDesc = day.GetString("goods_desc"),
                    goodsImg = day.GetString("goods_img"),
                    detailDescr = day.GetString("detail_descr"),
                    rewardType = day.GetString("reward_type"),
                };
                if (cell != null)
                {
                    cell.Date = d;
                    cell.SetInfo(record);
                }
                // SetReceiveRewardText takes entry n - 1 as day n, which relies on reward_list
                // holding each day up to n.
                dayInfoList.Add(record);
            }
            // UpdateUI marks the last day only among cells 29 to 31; this also covers a month of
            // 28 days.
            if (d == lengthOfMonth)
                cell?.SetSpecialDayItem(true);
            // Days 7, 14 and 21 and those from 28 on get the final ribbon. It runs after UpdateUI,
            // which gives 29 and 30 the basic ribbon when they are not the last day.
            if (d > 27 || d % 7 == 0)
                cell?.SetDayRibbonSprite(true);
        }
        DayCount(info.ReadInt("cnt"));
        IsLoaded = true;
    }

    /// <summary>The notice of the month's length; cells past the month hide, its last day is the special one.</summary>
    public void UpdateUI(eAttandancePopupUIType type)
    {
        notice28?.SetActive(type == eAttandancePopupUIType.FebruaryMode);
        notice31?.SetActive(type == eAttandancePopupUIType.DefaultMode);
        // For a length of 30, cells 29 and 30 show, 31 hides and 30 becomes the special day.
        for (var day = 29; day <= 31 && day <= dayItemObjList.Count; day++)
        {
            var cell = dayItemObjList[day - 1];
            cell.Owner.SetActive(day <= lengthOfMonth);
            if (day <= lengthOfMonth)
                cell.SetSpecialDayItem(day == lengthOfMonth);
        }
    }

    public void DayCount(int count)
    {
        dayCount = count;
        SetReceiveRewardText(count);
        if (effectOn)
        {
            // Both animations are hidden until their delayed starts. By default the reward text
            // comes at 0.6 and the notice at 1.1, after the cell's stamp at 0.2.
            rewardAnimation?.Owner.SetActive(false);
            rewardNoticeAnimation?.Owner.SetActive(false);
            Invoke(nameof(PlayRewardText), rewardTextAnimationTime);
            Invoke(nameof(PlayRewardNotice), rewardNoticeAnimationTime);
        }
        foreach (var cell in dayItemObjList)
            cell.UpdateAttendanceDayItemState(count, effectOn);
    }

    public void PlayRewardText()
    {
        rewardAnimation?.Owner.SetActive(true);
        rewardAnimation?.Play("AttendReward");
    }

    public void PlayRewardNotice()
    {
        rewardNoticeAnimation?.Owner.SetActive(true);
        rewardNoticeAnimation?.Play("NewAttendRewardMain");
    }

    public void SetReceiveRewardText(int n)
    {
        if (receiveRewardLabel == null || rewardNoticeLabel == null)
            return;
        var day = n.ToString(CultureInfo.InvariantCulture);
        // A count of 3 reads entry 2. A count of 0, or one beyond the list, falls through to the
        // general gift box text below.
        if (n >= 1 && dayInfoList.Count >= n && dayInfoList[n - 1] is { } record)
        {
            /// <summary>
            /// Only "D" is announced as paid at once; any other type gets the gift box wording.
            /// </summary>
            receiveRewardLabel.Text = record.rewardType == "D"
                ? "<color=#00d8ff>" + day + "일차</color> 출석보너스 <color=#b7ff4f>즉시 지급</color> 완료"
                : "<color=#00d8ff>" + day + "일차</color> 출석보너스 <color=#b7ff4f>선물함 지급</color> 완료";
            rewardNoticeLabel.Text = "<color=#00d8ff>" + record.detailDescr + "</color>이(가) 지급되었습니다.";
            return;
        }
        receiveRewardLabel.Text = "<color=#00d8ff>" + day + "일차</color> 출석보너스 <color=#b7ff4f>선물함 지급</color> 완료";
        rewardNoticeLabel.Text = "<color=#00d8ff>출석보너스</color>가 <color=#b7ff4f>선물함</color>으로 지급 되었습니다.";
    }
}
