/*
 * Runs a one-second countdown to the next ticket and exchanges a finished countdown for a lottery.
 * OnEnable and a return from pause call StartTimer, whose Countdown routine sets nowStatus and
 * redraws through SetUI. OnReceiveClick asks the server only in Step3; ResponseTimeBonus then
 * either restarts the wait or opens the lottery card, and OnLotteryClosed restarts the timer once
 * the card closes. The routine, the display and the click share nowStatus. CheckLocalAlarm stands
 * apart and keeps its state in UserDefault.
 */
using System.Collections;
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// The time bonus: counts down to the next unlimited-lottery ticket, changes its look ten minutes before,
/// and at zero receives the ticket, opens the lottery and then offers the video for another chance.
/// </summary>
public class TimeBonusUnlimitLottery_0 : Behavior
{
    public enum UNLIMIT_LOTTERY_STATUS
    {
        Step1 = 0,
        Step2 = 1,
        Step3 = 2,
    }

    public static class Const
    {
        /// <summary>
        /// In seconds: 600 left is still Step1, 599 is Step2.
        /// </summary>
        public const int almostStandardSecond = 600;
        /// <summary>
        /// In minutes; CheckLocalAlarm multiplies it by 60000 for milliseconds and passes it to
        /// AddMinutes for the stored time.
        /// </summary>
        public const int localAlarmTime = 180;
        public const string localAlarmTitle = "(광고) 루모라 섯다";
        public const string localAlarmText = "★무한복권 도착★ 바로 긁고 당첨금 받으세요! (수신거부:게임내설정)";
    }

    public EngineObject? step1;
    public EngineObject? step2;
    public EngineObject? step3;
    public TextLabel? step1TimerLabel;
    public TextLabel? step2TimerLabel;
    public UNLIMIT_LOTTERY_STATUS nowStatus;
    public RVTHandle rvtHandle = new();
    /// <summary>
    /// Counts as live until the status request answers, so a late answer does not hold back the
    /// video offer.
    /// </summary>
    public bool isTimebonusUnitLiveAndActive = true;
    private Routine? countdown;

    protected override void Awake()
    {
        step1?.SetActive(false);
        step2?.SetActive(false);
        step3?.SetActive(false);
    }

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => StopTimer();

    protected override void OnApplicationPause(bool paused)
    {
        // The routine counts waits, not clock time, so a return from pause measures the remaining
        // time afresh.
        if (!paused)
            StartTimer();
    }

    public void StartTimer()
    {
        // Stopping first keeps a single routine running when enable, resume and a server answer
        // each call this.
        StopTimer();
        // Fractions are cut, 12.9 s giving 12, and a time already past gives 0, which takes
        // Countdown straight to Step3.
        var left = (GameData_0.gameInfo.unlimitLotteryActiveTime - LocalClock.Now).TotalSeconds;
        countdown = StartRoutine(Countdown(left > 0 ? (int)left : 0));
    }

    public void StopTimer()
    {
        if (countdown != null)
            StopRoutine(countdown);
        countdown = null;
    }

    private IEnumerator Countdown(int remain)
    {
        while (remain > 0)
        {
            nowStatus = remain < Const.almostStandardSecond ? UNLIMIT_LOTTERY_STATUS.Step2 : UNLIMIT_LOTTERY_STATUS.Step1;
            // Drawn before the decrement, so the last number shown is 1 and zero belongs to Step3.
            SetUI(remain);
            remain--;
            yield return new WaitSeconds(1);
        }
        nowStatus = UNLIMIT_LOTTERY_STATUS.Step3;
        SetUI(remain);
    }

    public virtual void SetUI(int remainTime)
    {
        step1?.SetActive(nowStatus == UNLIMIT_LOTTERY_STATUS.Step1);
        step2?.SetActive(nowStatus == UNLIMIT_LOTTERY_STATUS.Step2);
        step3?.SetActive(nowStatus == UNLIMIT_LOTTERY_STATUS.Step3);
        // Step3 has no timer label, so its remaining time is not written.
        var label = nowStatus switch
        {
            UNLIMIT_LOTTERY_STATUS.Step1 => step1TimerLabel,
            UNLIMIT_LOTTERY_STATUS.Step2 => step2TimerLabel,
            _ => null,
        };
        if (label != null)
            label.Text = GetRemainTimeString(remainTime);
    }

    public virtual string GetRemainTimeString(int remainTime) => RemainText(remainTime, " 남음");

    /// <summary>
    /// The tail becomes part of the format, so a brace in it would be read as a placeholder. With "
    /// 남음", 3725 gives "1시간 2분 남음", 725 gives "12분 5초 남음" and 45 gives "45초 남음".
    /// </summary>
    protected static string RemainText(int remainTime, string tail)
    {
        var span = TimeSpan.FromSeconds(remainTime);
        // TotalHours keeps counting past a day: 90000 s is 25 hours, where Hours would give 1.
        var hours = (int)span.TotalHours;
        if (hours >= 1)
            return string.Format(CultureInfo.CurrentCulture, "{0}시간 {1}분" + tail, hours, span.Minutes);
        if (span.Minutes >= 1)
            return string.Format(CultureInfo.CurrentCulture, "{0}분 {1}초" + tail, span.Minutes, span.Seconds);
        return string.Format(CultureInfo.CurrentCulture, "{0}초" + tail, span.Seconds);
    }

    public void OnReceiveClick()
    {
        SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        if (nowStatus != UNLIMIT_LOTTERY_STATUS.Step3)
        {
            LotteryPopupList_0.Instance?.OpenPopup(LotteryPopupList_0.eLOTTERY_POPUP_ID.kUnlimitLotteryWaitNoticePopup);
            return;
        }
        isTimebonusUnitLiveAndActive = true;
        GLK_RewardedVideo.RequestUnitStatus(RewardedVideoUnit.Timebonus, live => isTimebonusUnitLiveAndActive = live);
        rvtHandle.ReqBusinessContentsJson("event/gift_time_bonus", null, ResponseTimeBonus, true);
    }

    public void ResponseTimeBonus(string path, string text)
    {
        // Each layer is checked under its own code, UL001 to UL004, so the code tells how far the
        // answer could be read.
        var answer = Json.Deserialize(text);
        GlobalPopup_0.AssertToChannel(answer != null, "UL001", "time bonus answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "UL002", "time bonus refused");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "UL003", "time bonus answer without value");
        var reward = value!.GetDictionary("time_bonus_reward");
        GlobalPopup_0.AssertToChannel(reward != null, "UL004", "time bonus answer without time_bonus_reward");
        var game = GameData_0.gameInfo;
        // A res other than -99, -1 or 1 changes nothing.
        switch (reward!.ReadLong("res"))
        {
            case -99:
                GlobalPopup_0.AssertToIntro(false, "UL005", "time bonus refused for good");
                break;
            // The server still wants a wait, so its remaining time is stored before the timer
            // restarts.
            case -1:
                LotteryPopupList_0.Instance?.OpenPopup(LotteryPopupList_0.eLOTTERY_POPUP_ID.kUnlimitLotteryWaitNoticePopup);
                game.unlimitLotteryRemainingTime = reward.ReadInt("remaining_time");
                StartTimer();
                break;
            case 1:
                var desc = reward.GetString("desc");
                var maxDesc = reward.GetString("max_desc");
                game.unlimitLotteryRemainingTime = reward.ReadInt("remaining_time");
                game.unlimitLotteryMaxReward = maxDesc;
                // The timer is not restarted here; OnLotteryClosed does that after the card
                // closes.
                var card = LotteryPopupList_0.Instance?.OpenPopup(LotteryPopupList_0.eLOTTERY_POPUP_ID.kUnlimitLotteryOpenPopup, maxDesc, desc);
                card?.SetPopup(OnLotteryClosed);
                break;
        }
    }

    private bool OnLotteryClosed(int buttonType, Game.Popup.Popup popup)
    {
        (popup as Game.OutGame.MyBag.LotteryCommon)?.SetAssetInfo();
        RVTSceneBase.Instance?.AssetUpdate();
        StartTimer();
        if (!GLK_Environment_0.isLumoraStorePC && isTimebonusUnitLiveAndActive)
            RewardedVideoPopupList.Instance?.OpenPopup(RewardedVideoPopupList.eKIND.TimebonusChance);
        return true;
    }

    /// <summary>Schedules the day's push three hours ahead, or forgets a push whose time has passed.</summary>
    public void CheckLocalAlarm()
    {
        // Times are kept as HHmm numbers, 14:05 as 1405 and 09:30 as 930; 0 means no push is
        // noted.
        var alarm = UserDefault.GetInt(UserDefault.eKEY_INT.UNLIMIT_LOTTERY_LOCAL_ALARM_TIME);
        var now = int.Parse(LocalClock.Now.ToString("HHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (alarm == 0 || alarm >= now)
        {
            if (!LMHandle.IsLocalPushAllow() || UserDefault.CheckToday(UserDefault_0.eKEY_DATE.UNLIMIT_LOTTERY_LOCAL_ALARM) <= 0)
                return;
            // The time is noted only when registration succeeds: at 14:05, 180 minutes ahead is
            // stored as 1705.
            if (LMHandle.RegisterAlarm(2, Const.localAlarmTime * 60000L, LMHandle.eLM_ALARM_TYPE.ad, Const.localAlarmTitle, Const.localAlarmText))
            {
                var at = int.Parse(LocalClock.Now.AddMinutes(Const.localAlarmTime).ToString("HHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
                UserDefault.SetInt(UserDefault.eKEY_INT.UNLIMIT_LOTTERY_LOCAL_ALARM_TIME, at);
            }
            return;
        }
        // Zeroing the passed time lets the next call reach the scheduling branch again.
        UserDefault.SetInt(UserDefault.eKEY_INT.UNLIMIT_LOTTERY_LOCAL_ALARM_TIME, 0);
        UserDefault.SetDate(UserDefault_0.eKEY_DATE.UNLIMIT_LOTTERY_LOCAL_ALARM, UserDefault.CheckToday(UserDefault_0.eKEY_DATE.UNLIMIT_LOTTERY_LOCAL_ALARM));
    }
}
