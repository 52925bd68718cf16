using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Util;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Display;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>Builds the scene "TongeBank": the top bar, the pot with its animators, the screen and the popups.</summary>
public static class TongeBankSceneBuilder
{
    private const string Folder = "Popup/TongeBank/";

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(TongeBankScene.SceneName, Build);
    }

    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        RegisterPositionalOneButton(assets, Folder + "OneButton", "TongeBankOneButtonPopup");
        RegisterPositionalTwoButton(assets, Folder + "TwoButton", "TongeBankTwoButtonPopup");
        assets.RegisterTemplate(Folder + "Reward", () =>
        {
            var root = Panel("TongeBankRewardPopup", null, 720, 420);
            root.AddComponent<Image>();
            var popup = root.AddComponent<TongeBankRewardPopup>();
            Label("Title", root, "저금통이 깨기 완료", 30);
            popup.resultMoneyText = Label("ResultMoney", root);
            var ok = Button("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
            popup.ButtonList.Add(new SimplePopupButton { button = ok, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
            return root;
        });
        assets.RegisterTemplate(Folder + "Notice", () =>
        {
            var root = Panel("TongeBankNoticePopup", null, 720, 520);
            root.AddComponent<Image>();
            var popup = root.AddComponent<TongeBankNoticePopup>();
            Label("Title", root, "저금통이 안내", 30);
            popup.noticeText =
            [
                Label("Text0", root, "승리 시 획득 머니의 {0}%가 적립됩니다."),
                Label("Text1", root, "최대 {1}까지 적립됩니다."),
                Label("Text2", root, "한 판에 최대 {2}까지 적립됩니다."),
                Label("Text3", root, "{3} 이상 모이면 깰 수 있습니다."),
            ];
            var ok = Button("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
            popup.ButtonList.Add(new SimplePopupButton { button = ok, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
            return root;
        });
    }

    private static StateAnimator Animator(EngineObject parent, string name, params (string state, float length, bool loop)[] states)
    {
        var obj = Panel(name, parent, 1280, 720);
        var table = new AnimatorTable(name);
        foreach (var (state, length, loop) in states)
            table.Add(new AnimatorState(state, length, loop));
        table.DefaultState = states[0].state;
        var animator = obj.AddComponent<StateAnimator>();
        animator.Table = table;
        return animator;
    }

    public static void Build(Scene scene)
    {
        new EngineObject("Main Camera").AddComponent<SceneCamera>();
        var root = new EngineObject(TongeBankScene.SceneName);
        root.SetActive(false);
        root.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 720);
        var tonge = root.AddComponent<TongeBankScene>();
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        if (top?.GetComponent<OutGameTopVXUI>()?.titleName is { } title)
            title.Text = "저금통이";
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        tonge.outGameTopObj = top;

        var c = Panel("Contents", root, 1280, 720).AddComponent<TongeBankContents>();
        c.curtainAnimator = Animator(c.Owner, "Curtain", ("Background_idle", 2f, true));
        c.curtainAnimator.Enabled = false;
        c.openAnimator = Animator(c.Owner, "Open", ("Tongbankmain_Open", 1f, false));
        c.tongeAnimator = Animator(c.Owner, "Tonge", ("Tongbankmain_Idle", 2f, true), ("Tongbankmain_Broken", 1.5f, false), ("Tongbankmain_BrokenMax", 1.5f, false));
        c.maxTongeAnimators = [Animator(c.Owner, "MaxTonge", ("MaxTonge_Idle", 1f, true))];
        c.maxGagueAnimators = Animator(c.Owner, "MaxGauge", ("MaxGauge_Idle", 1f, true));
        c.btnBreakObject = Panel("BtnBreak", c.Owner, 240, 80);
        c.btnBreakObject.AddComponent<Image>();
        c.btnBreakObject.AddComponent<Button>().OnClick.AddByName(tonge, nameof(TongeBankScene.OBB_BreakMoney));
        c.priceText = Label("PriceText", c.btnBreakObject);
        c.priceTypeImage = Picture("PriceTypeImage", c.btnBreakObject);
        c.togneObject = Panel("Tonge", c.Owner, 400, 400);
        c.gaugeObject = Panel("Gauge", c.Owner, 600, 40);
        c.gaugeRect = c.gaugeObject.GetComponent<UiRect>();
        c.gaugeSprite = Panel("GaugeSprite", c.gaugeObject, 12, 40).GetComponent<UiRect>();
        c.gaugeImage = Picture("GaugeImage", c.gaugeObject);
        c.gaugePercentText = Label("Percent", c.gaugeObject);
        c.shadowObject = Panel("Shadow", c.Owner, 400, 40);
        c.maxSavedMoneyText = Label("MaxSavedMoney", c.Owner);
        c.userSavedMoneyText = Label("UserSavedMoney", c.Owner);
        c.iconRuby = UiSprite.Sized("icon_ruby", 40, 40);
        c.iconCash = UiSprite.Sized("icon_cash", 40, 40);
        c.iconTicket = UiSprite.Sized("icon_ticket", 40, 40);
        var notice = Panel("NoticeBtn", c.Owner, 80, 80);
        notice.AddComponent<Image>();
        notice.AddComponent<Button>().OnClick.AddByName(tonge, nameof(TongeBankScene.OBB_Notice));
        tonge.contents = c;

        // The clips' events: the opening's end, each idle loop, the break's end.
        Relay(c.openAnimator, tonge, ["Tongbankmain_Open"], [], nameof(TongeBankScene.EndAnimationTongeOpen), null);
        Relay(c.curtainAnimator, tonge, [], ["Background_idle"], null, nameof(TongeBankScene.EndAnimationTongeIdle));
        Relay(c.tongeAnimator, tonge, ["Tongbankmain_Broken", "Tongbankmain_BrokenMax"], [], nameof(TongeBankScene.EndAnimationBreak), null);

        var list = new EngineObject("TongeBankPopupList", root).AddComponent<TongeBankPopupList>();
        list.oneButtonPopup = new PopupPrefab(Folder + "OneButton", ePOPUP_TYPE.LOCAL_NORMAL);
        list.twoButtonPopup = new PopupPrefab(Folder + "TwoButton", ePOPUP_TYPE.LOCAL_NORMAL);
        list.rewardPopup = new PopupPrefab(Folder + "Reward", ePOPUP_TYPE.LOCAL_NORMAL);
        list.noticePopup = new PopupPrefab(Folder + "Notice", ePOPUP_TYPE.LOCAL_NORMAL);
        tonge.popupList = list;
        root.SetActive(true);
        Channel.ChannelSceneBuilder.BuildPopupManager();
    }

    private static void Relay(StateAnimator animator, TongeBankScene scene, string[] ends, string[] loops, string? onEnd, string? onLoop)
    {
        var events = animator.Owner.AddComponent<TongeBankAnimationEnd>();
        var relay = animator.Owner.AddComponent<StateEndRelay>();
        relay.animator = animator;
        relay.endStates.UnionWith(ends);
        relay.loopStates.UnionWith(loops);
        relay.onEnd.AddByName(events, nameof(TongeBankAnimationEnd.OnAnimationEnd));
        relay.onLoop.AddByName(events, nameof(TongeBankAnimationEnd.OnAnimationIdle));
        if (onEnd != null)
            events.animationEndEvent.AddByName(scene, onEnd);
        if (onLoop != null)
            events.tongeIdleEvent.AddByName(scene, onLoop);
    }
}
