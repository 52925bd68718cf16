using Zevuz.Client.Framework.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's time bonus: the top reward line and the receive button's two looks.</summary>
public class TimeBonusUnlimitLottery : TimeBonusUnlimitLottery_0
{
    public TextLabel? maxRewardMoneyLabel;
    public EngineObject? receiveBtnOn;
    public EngineObject? receiveBtnOff;

    protected override void Awake()
    {
        base.Awake();
        var max = Framework.Session.GameData_0.gameInfo.unlimitLotteryMaxReward;
        if (!string.IsNullOrEmpty(max) && maxRewardMoneyLabel != null)
            maxRewardMoneyLabel.Text = "최대" + max;
    }

    // The daily push is checked each time the widget shows (the lobby and the store's main page).
    protected override void OnEnable()
    {
        base.OnEnable();
        CheckLocalAlarm();
    }

    public override void SetUI(int remainTime)
    {
        base.SetUI(remainTime);
        var receivable = nowStatus == UNLIMIT_LOTTERY_STATUS.Step3;
        receiveBtnOn?.SetActive(receivable);
        receiveBtnOff?.SetActive(!receivable);
    }

    public override string GetRemainTimeString(int remainTime) => RemainText(remainTime, "");
}
