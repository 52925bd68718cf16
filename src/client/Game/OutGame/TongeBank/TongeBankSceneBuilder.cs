/*
 * Registers the TongeBank scene with its popup templates and builds the object tree on demand.
 * Build has PopupListSceneBuilder create the scene and the popup list, with Content filling in the
 * screen, and then links the list to the scene. Content also ties clip events to the scene's
 * methods, which is what carries the pot from opening to idle and from break to reward.
 * RegisterTemplates must have run before a popup is opened, because the list holds only template
 * paths.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using static Zevuz.Client.Game.Scenes.PopupListSceneBuilder;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>Builds the scene "TongeBank": the top bar, the pot with its animators, the screen and the popups.</summary>
public static class TongeBankSceneBuilder
{
    /// <summary>
    /// Shared by registration and by the prefabs in Build, so both sides form the same paths.
    /// </summary>
    private const string Folder = "Popup/TongeBank/";

    public static void Register(SceneStore scenes) => scenes.Register(TongeBankScene.SceneName, Build);

    public static void RegisterTemplates(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Positional templates take their texts by index, in the order in which
        // TongeBankPopupList.OnOpenPopup lists them.
        RegisterPositionalOneButton(assets, Folder + "OneButton", "TongeBankOneButtonPopup");
        RegisterPositionalTwoButton(assets, Folder + "TwoButton", "TongeBankTwoButtonPopup");
        assets.RegisterTemplate(Folder + "Reward", () => OkPopup<TongeBankRewardPopup>("TongeBankRewardPopup", 420, "저금통이 깨기 완료",
            (root, popup) => popup.resultMoneyText = Label("ResultMoney", root)));
        // Label i must contain "{i}", because the popup replaces only that marker in each label.
        // The array order therefore has to follow the values sent by OBB_Notice.
        assets.RegisterTemplate(Folder + "Notice", () => OkPopup<TongeBankNoticePopup>("TongeBankNoticePopup", 520, "저금통이 안내",
            (root, popup) => popup.noticeText =
            [
                Label("Text0", root, "승리 시 획득 머니의 {0}%가 적립됩니다."),
                Label("Text1", root, "최대 {1}까지 적립됩니다."),
                Label("Text2", root, "한 판에 최대 {2}까지 적립됩니다."),
                Label("Text3", root, "{3} 이상 모이면 깰 수 있습니다."),
            ]));
    }

    public static void Build(Scene scene) =>
        PopupListSceneBuilder.Build<TongeBankScene, TongeBankPopupList>(TongeBankScene.SceneName, Content, (tonge, list) =>
        {
            // Each path must equal one registered in RegisterTemplates; a changed name has to be
            // changed in both places.
            list.oneButtonPopup = new PopupPrefab(Folder + "OneButton", ePOPUP_TYPE.LOCAL_NORMAL);
            list.twoButtonPopup = new PopupPrefab(Folder + "TwoButton", ePOPUP_TYPE.LOCAL_NORMAL);
            list.rewardPopup = new PopupPrefab(Folder + "Reward", ePOPUP_TYPE.LOCAL_NORMAL);
            list.noticePopup = new PopupPrefab(Folder + "Notice", ePOPUP_TYPE.LOCAL_NORMAL);
            tonge.popupList = list;
        });

    private static void Content(EngineObject root, TongeBankScene tonge)
    {
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        if (top?.GetComponent<OutGameTopVXUI>()?.titleName is { } title)
            title.Text = "저금통이";
        // The shared UI art is built only when no living instance exists, so one that is already
        // present is reused.
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        // May be null when the bar could not be created; the scene then looks for the global bar
        // instead.
        tonge.outGameTopObj = top;

        var c = Panel("Contents", root, 1280, 720).AddComponent<TongeBankContents>();
        c.curtainAnimator = Animator(c.Owner, "Curtain", ("Background_idle", 2f, true));
        // The curtain starts switched off because its loop event puts the pot in Idle.
        // EndAnimationTongeOpen switches it on.
        c.curtainAnimator.Enabled = false;
        c.openAnimator = Animator(c.Owner, "Open", ("Tongbankmain_Open", 1f, false));
        // TongeBankContents plays the two break clips by these exact names. They do not loop, so
        // each reaches the end that opens the reward popup.
        c.tongeAnimator = Animator(c.Owner, "Tonge", ("Tongbankmain_Idle", 2f, true), ("Tongbankmain_Broken", 1.5f, false), ("Tongbankmain_BrokenMax", 1.5f, false));
        c.maxTongeAnimators = [Animator(c.Owner, "MaxTonge", ("MaxTonge_Idle", 1f, true))];
        c.maxGagueAnimators = Animator(c.Owner, "MaxGauge", ("MaxGauge_Idle", 1f, true));
        // The press handler is bound by method name; nameof keeps the binding right when the
        // method is renamed.
        c.btnBreakObject = Press("BtnBreak", c.Owner, 240, 80, tonge, nameof(TongeBankScene.OBB_BreakMoney));
        c.priceText = Label("PriceText", c.btnBreakObject);
        c.priceTypeImage = Picture("PriceTypeImage", c.btnBreakObject);
        c.togneObject = Panel("Tonge", c.Owner, 400, 400);
        c.gaugeObject = Panel("Gauge", c.Owner, 600, 40);
        // UpdateUI scales the bar from this rect's width, and the narrower sprite below sets the
        // smallest width of a gauge that is not empty.
        c.gaugeRect = c.gaugeObject.GetComponent<UiRect>();
        c.gaugeSprite = Panel("GaugeSprite", c.gaugeObject, 12, 40).GetComponent<UiRect>();
        c.gaugeImage = Picture("GaugeImage", c.gaugeObject);
        c.gaugePercentText = Label("Percent", c.gaugeObject);
        c.shadowObject = Panel("Shadow", c.Owner, 400, 40);
        c.maxSavedMoneyText = Label("MaxSavedMoney", c.Owner);
        c.userSavedMoneyText = Label("UserSavedMoney", c.Owner);
        // The three icons match the price types that UpdateUI tells apart: ruby, cash and ticket.
        c.iconRuby = UiSprite.Sized("icon_ruby", 40, 40);
        c.iconCash = UiSprite.Sized("icon_cash", 40, 40);
        c.iconTicket = UiSprite.Sized("icon_ticket", 40, 40);
        Press("NoticeBtn", c.Owner, 80, 80, tonge, nameof(TongeBankScene.OBB_Notice));
        tonge.contents = c;

        // The clips' events: the opening's end, each idle loop, the break's end.
        Relay(c.openAnimator, tonge, ["Tongbankmain_Open"], [], nameof(TongeBankScene.EndAnimationTongeOpen), null);
        // This relay listens to loops and not to an end, so Idle is entered again on each pass of
        // the background clip.
        Relay(c.curtainAnimator, tonge, [], ["Background_idle"], null, nameof(TongeBankScene.EndAnimationTongeIdle));
        // Both break clips lead to the same method, so a full pot and a partly filled one pay out
        // through one path.
        Relay(c.tongeAnimator, tonge, ["Tongbankmain_Broken", "Tongbankmain_BrokenMax"], [], nameof(TongeBankScene.EndAnimationBreak), null);
    }

    /// <summary>
    /// Puts a TongeBankAnimationEnd between an animator and the scene: the named clips call its
    /// methods, and its events call the scene. A null method name leaves that event without a
    /// listener.
    /// </summary>
    private static void Relay(StateAnimator animator, TongeBankScene scene, string[] ends, string[] loops, string? onEnd, string? onLoop)
    {
        var events = PopupListSceneBuilder.Relay<TongeBankAnimationEnd>(animator, ends, loops,
            nameof(TongeBankAnimationEnd.OnAnimationEnd), nameof(TongeBankAnimationEnd.OnAnimationIdle));
        if (onEnd != null)
            events.animationEndEvent.AddByName(scene, onEnd);
        if (onLoop != null)
            events.tongeIdleEvent.AddByName(scene, onLoop);
    }
}
