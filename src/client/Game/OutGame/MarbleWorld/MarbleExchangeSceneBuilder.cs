/*
 * Assembles the marble exchange screen as a tree of objects and wires the framework's components
 * through their public fields. Register hands Build to the scene store; Build adds the top bar,
 * the UI manager with its reward rows and animations, the two exchange buttons and the popup list,
 * and Clip supplies the looping animations. The scene component on the root ends up holding the
 * top bar, the UI manager and the popups.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.MarbleWorld.MarbleWorldSceneBuilder;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>Builds the scene "MarbleExchange": five bracket rows, Dori and her friend, the information line, the buttons and popups.</summary>
public static class MarbleExchangeSceneBuilder
{
    public const string InfoLine = "구슬을 교환하면 레벨에 따라 더 많은 게임머니를 받을 수 있습니다.";

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(MarbleExchangeScene.SceneName, Build);
    }

    /// <summary>
    /// Makes a child with a one-second looping clip. Clip, object and default share one name, so
    /// the default always refers to the clip just added.
    /// </summary>
    private static ClipPlayer Clip(EngineObject parent, string name)
    {
        var obj = Child(name, parent);
        var player = obj.AddComponent<ClipPlayer>();
        player.AddClip(new AnimClip(name, 1f, ClipWrap.Loop));
        player.DefaultClip = name;
        return player;
    }

    public static void Build(Scene scene)
    {
        var root = CanvasRoot("MarbleExchange");
        var exchange = root.AddComponent<MarbleExchangeScene>();
        exchange.top = OutGameTopTemplates.BuildBar(root, "구슬 교환소").GetComponentInChildren<OutGameTopVXUI>();
        MiniGame.MiniGameTemplates.AddAudioClip(root);

        var uiObj = Child("UIManager", root);
        var ui = uiObj.AddComponent<MarbleExchangeUIManager>();
        // Each row starts hidden with its check mark and both lines off, so nothing shows until
        // code fills the row in. The rows join rewardList in order, Reward0 first.
        for (var r = 0; r < 5; r++)
        {
            var rowObj = Child("Reward" + r, uiObj);
            var row = rowObj.AddComponent<MarbleExchangeReward>();
            row.rewardLevelText = Child("Level", rowObj).AddComponent<TextLabel>();
            row.rewardMoneyText = Child("Money", rowObj).AddComponent<TextLabel>();
            row.checkImage = Child("Check", rowObj).AddComponent<Image>();
            row.checkImage.Owner.SetActive(false);
            // Position matters: the "on" line is entry 0 and the "off" line entry 1.
            row.lineImage.Add(Child("LineOn", rowObj).AddComponent<Image>());
            row.lineImage.Add(Child("LineOff", rowObj).AddComponent<Image>());
            row.lineImage[0].Owner.SetActive(false);
            row.lineImage[1].Owner.SetActive(false);
            rowObj.SetActive(false);
            ui.rewardList.Add(row);
        }
        var doriObj = Child("DoriText", uiObj);
        ui.doriText = doriObj.AddComponent<MarbleExchangeDoriText>();
        ui.doriText.firstLineText = Child("FirstLine", doriObj).AddComponent<TextLabel>();
        var animObj = Child("Animation", uiObj);
        var anim = animObj.AddComponent<MarbleExchangeAnimationManager>();
        anim.doriHiObject = Child("DoriHi", animObj);
        anim.doriHiFaceAnimation = Clip(anim.doriHiObject, "DoriHiFace");
        anim.doriHiMouseAnimation = Clip(anim.doriHiObject, "DoriHiMouse");
        anim.doriNumObject = Child("DoriNum", animObj);
        // The three hand clips sit under DoriNum and so are hidden or shown with it, while the
        // Nangyi clips below hang directly on the animation object and do not depend on either
        // Dori object.
        for (var i = 0; i < 3; i++)
            anim.doriNumHandAnimationList.Add(Clip(anim.doriNumObject, "DoriNumHand" + i));
        anim.doriNumMouseAnimation = Clip(anim.doriNumObject, "DoriNumMouse");
        for (var i = 0; i < 2; i++)
            anim.nangyiAnimationList.Add(Clip(animObj, "Nangyi" + i));
        ui.animationManager = anim;
        var info = Child("InfoText", uiObj);
        // SetLEDInfo resizes the line only if it finds this rectangle; without it the text would
        // still scroll, but keep its size.
        info.AddComponent<UiRect>();
        ui.infoText = info.AddComponent<TextLabel>();
        ui.infoText.Text = InfoLine;
        // Must be set by the time MarbleExchangeScene.Awake runs, since Awake starts the scrolling
        // line through this field and skips it when the field is null.
        exchange.uiManager = ui;

        var once = Child("ExchangeOnceButton", root).AddComponent<Button>();
        // The handler is bound by name, and nameof makes a renamed method fail at compile time
        // instead of on a click.
        once.OnClick.AddByName(exchange, nameof(MarbleExchangeScene.ExchangeOnce));
        var ten = Child("Exchange10TimesButton", root).AddComponent<Button>();
        ten.OnClick.AddByName(exchange, nameof(MarbleExchangeScene.Exchange10Times));

        // One and ten exchanges have separate popups for too few marbles and for too much money,
        // but share the completion popup. Each entry holds a template path and a popup type.
        var popups = Child("PopupList", root).AddComponent<MarbleExchangePopupList>();
        popups.popupExchangeComplete = new PopupPrefab(MarbleTemplates.EXCHANGE_COMPLETE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupLackMable = new PopupPrefab(MarbleTemplates.EXCHANGE_LACK_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupExchange10TimesLackMable = new PopupPrefab(MarbleTemplates.EXCHANGE_10TIMES_LACK_MARBLE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupOverMoney = new PopupPrefab(MarbleTemplates.EXCHANGE_OVER_MONEY_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.popupExchange10TimesOverMoney = new PopupPrefab(MarbleTemplates.EXCHANGE_10TIMES_OVER_MONEY_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        exchange.popupList = popups;

        // Closes the build once the scene component has all its references.
        SceneRoot.Finish(root);
    }
}
