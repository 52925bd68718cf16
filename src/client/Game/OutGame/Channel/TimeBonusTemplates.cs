using Zevuz.Client.Ads.RewardedVideo;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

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
        widget.maxRewardMoneyLabel = BareLabel(root, "MaxRewardMoney");
        widget.step1 = Child(root, "Step1");
        widget.step1TimerLabel = BareLabel(widget.step1, "TimerLabel");
        widget.step2 = Child(root, "Step2");
        widget.step2TimerLabel = BareLabel(widget.step2, "TimerLabel");
        widget.step3 = Child(root, "Step3");
        BareLabel(widget.step3, "ReceiveText").Text = "받기";
        var button = Child(root, "ReceiveButton");
        button.AddComponent<Button>().OnClick.AddByName(widget, nameof(widget.OnReceiveClick));
        widget.receiveBtnOn = Child(button, "On");
        widget.receiveBtnOff = Child(button, "Off");
        root.SetActive(true);
        return root;
    }
}
