/*
 * Registers the lottery and rewarded video popup templates together with the time bonus widget's
 * own, which is stored as a factory under WIDGET_PATH. BuildWidget assembles the object tree in
 * code and wires its parts into a TimeBonusUnlimitLottery.
 */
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
        // Kept inactive until the fields are wired: the widget's Awake writes the top reward into
        // maxRewardMoneyLabel and would skip it while the label is null.
        root.SetActive(false);
        root.AddComponent<UiRect>();
        var widget = root.AddComponent<TimeBonusUnlimitLottery>();
        widget.maxRewardMoneyLabel = BareLabel("MaxRewardMoney", root);
        widget.step1 = Child("Step1", root);
        widget.step1TimerLabel = BareLabel("TimerLabel", widget.step1);
        widget.step2 = Child("Step2", root);
        widget.step2TimerLabel = BareLabel("TimerLabel", widget.step2);
        widget.step3 = Child("Step3", root);
        BareLabel("ReceiveText", widget.step3).Text = "받기";
        var button = Child("ReceiveButton", root);
        // Bound by method name; nameof makes a rename fail at compile time rather than at the
        // click.
        button.AddComponent<Button>().OnClick.AddByName(widget, nameof(widget.OnReceiveClick));
        // The widget's SetUI shows On only in Step3 and Off otherwise.
        widget.receiveBtnOn = Child("On", button);
        widget.receiveBtnOff = Child("Off", button);
        root.SetActive(true);
        return root;
    }
}
