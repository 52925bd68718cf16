using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The time bonus widget's template and the popups it opens.</summary>
public static class TimeBonusTemplates
{
    public const string WIDGET_PATH = "TimeBonus/TimeBonusUnlimitLottery";

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        LotteryPopupList_0.RegisterTemplates(host.Assets);
        RewardedVideoPopupList.RegisterTemplates(host.Assets);
        host.Assets.RegisterTemplate(WIDGET_PATH, () => BuildWidget());
    }

    public static EngineObject BuildWidget(EngineObject? parent = null)
    {
        var root = new EngineObject("TimeBonusUnlimitLottery", parent);
        root.SetActive(false);
        root.AddComponent<UiRect>();
        var widget = root.AddComponent<TimeBonusUnlimitLottery>();
        widget.maxRewardMoneyLabel = label(root, "MaxRewardMoney");
        widget.step1 = child(root, "Step1");
        widget.step1TimerLabel = label(widget.step1, "TimerLabel");
        widget.step2 = child(root, "Step2");
        widget.step2TimerLabel = label(widget.step2, "TimerLabel");
        widget.step3 = child(root, "Step3");
        label(widget.step3, "ReceiveText").Text = "받기";
        var button = child(root, "ReceiveButton");
        button.AddComponent<Button>().OnClick.AddByName(widget, nameof(widget.OnReceiveClick));
        widget.receiveBtnOn = child(button, "On");
        widget.receiveBtnOff = child(button, "Off");
        root.SetActive(true);
        return root;
    }

    private static TextLabel label(EngineObject parent, string name) => child(parent, name).AddComponent<TextLabel>();

    private static EngineObject child(EngineObject parent, string name) => new(name, parent);
}
