/*
 * Creates the table's alerts and popups in code and connects their fields, buttons and tweens.
 * Each Build method makes an inactive object under the given parent; the alerts are then filled by
 * a public Fill method, which also accepts an alert that already has text lines, while the popups
 * are filled inside the callback. Buttons are connected by method name, so the handlers must stay
 * methods of the target given to AddByName. Positions and start states here have to agree with
 * what the popup classes tween and switch later.
 */
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Builds the content of the table's alerts and panels; each panel's object starts inactive.</summary>
public static class TablePopupBuilder
{
    public static AlertTop BuildAlertTop(EngineObject parent) => FillAlertTop(Inactive<AlertTop>(parent, nameof(AlertTop), (_, _) => { }));

    public static AlertBottom BuildAlertBottom(EngineObject parent) => FillAlertBottom(Inactive<AlertBottom>(parent, nameof(AlertBottom), (_, _) => { }));

    public static AlertCenter BuildAlertCenter(EngineObject parent) => FillAlertCenter(Inactive<AlertCenter>(parent, nameof(AlertCenter), (_, _) => { }));

    public static AlertTop FillAlertTop(AlertTop a)
    {
        a.container = Node(a.Owner, "container");
        Image(a.container, "bg");
        a.icon = Image(a.container, "icon").Owner;
        a.Icon_Achievement = Image(a.container, "Icon_Achievement", active: false).Owner;
        a.msgText1 = Line(a.container, a.msgText1, "msgText1", 12);
        a.msgText2 = Line(a.container, a.msgText2, "msgText2", -12);
        return a;
    }

    // The scene may have made the text lines already: they move into the content.
    private static TextLabel Line(EngineObject container, TextLabel? existing, string name, float y)
    {
        if (existing == null)
            return Text(container, name, position: new Vector3(0, y, 0));
        // The position is set after the move to the new parent, because LocalPosition is relative
        // to the parent.
        existing.Owner.SetParent(container);
        existing.Owner.LocalPosition = new Vector3(0, y, 0);
        return existing;
    }

    public static AlertBottom FillAlertBottom(AlertBottom a)
    {
        a.container = Node(a.Owner, "container");
        Image(a.container, "bg");
        a.msgText = Line(a.container, a.msgText, "msgText", 0);
        var tweener = a.container.AddComponent<GLKTweener>();
        // Off, so that the alert does not slide in until it is told to; the tween brings the
        // content up from 120 below in 0.3 seconds.
        tweener.autoPlay = false;
        tweener.mTweenType = GLKTween.TweenType.POSITION;
        tweener.mFromPosition = new Vector3(0, -120, 0);
        tweener.mToPosition = Vector3.Zero;
        tweener.time = 0.3f;
        tweener.easeType = GLKTween.EaseType.easeOutCubic;
        a.tweener = tweener;
        return a;
    }

    public static AlertCenter FillAlertCenter(AlertCenter a)
    {
        a.container = Node(a.Owner, "container");
        Image(a.container, "bg");
        a.msgText1 = Line(a.container, a.msgText1, "msgText1", 14);
        a.msgText2 = Line(a.container, a.msgText2, "msgText2", -20);
        return a;
    }

    public static PopupRoomInfo BuildRoomInfo(EngineObject parent) => Inactive<PopupRoomInfo>(parent, nameof(PopupRoomInfo), (p, o) =>
    {
        // Inactive until PopupRoomInfo.ShowRoutine switches it on after its wait, so opening the
        // popup shows nothing at first.
        p.container = Node(o, "container", active: false);
        Image(p.container, "bg");
        p.guideText = Text(p.container, "guideText", position: new Vector3(0, 20, 0));
        p.infoText = Text(p.container, "infoText", position: new Vector3(0, -20, 0));
        // Placed beside the container, not inside, so the popup switches it on and off separately.
        p.showingEffects = Node(o, "showingEffects", active: false);
    });

    public static PopupRematchChoice BuildRematchChoice(EngineObject parent) => Inactive<PopupRematchChoice>(parent, nameof(PopupRematchChoice), (p, o) =>
    {
        p.container = Node(o, "container");
        Image(p.container, "bg");
        p.entryMoney = Text(p.container, "entryMoney", position: new Vector3(0, 30, 0));
        p.callMoney = Text(p.container, "callMoney", position: new Vector3(0, 0, 0));
        AnswerButton(p, "btnConfirm", new Vector3(-80, -50, 0), nameof(PopupRematchChoice.OBB_OnConfirm));
        AnswerButton(p, "btnCancel", new Vector3(80, -50, 0), nameof(PopupRematchChoice.OBB_OnCancel));
    });

    /// <summary>
    /// The method is looked up by name on the popup, so callers pass nameof to keep it right after
    /// a rename.
    /// </summary>
    private static void AnswerButton(PopupRematchChoice p, string name, Vector3 at, string method)
    {
        var obj = Node(p.container, name, at);
        obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddByName(p, method);
    }

    public static PopupOption BuildOption(EngineObject parent) => Inactive<PopupOption>(parent, nameof(PopupOption), (p, o) =>
    {
        p.container = Node(o, "container");
        p.tabBg = Image(p.container, "tabBg");
        // Tab buttons 0 and 1 stand at x -100 and 100, and each passes its index to OBB_SelectTab,
        // where 0 is the information tab.
        for (var i = 0; i < 2; i++)
        {
            var tab = Node(p.container, "tab" + i, new Vector3(-100 + 200 * i, 200, 0));
            tab.AddComponent<Image>();
            tab.AddComponent<Button>().OnClick.AddByName(p, nameof(PopupOption.OBB_SelectTab), i);
        }
        // Active from the start, matching the default selectedTab 0; the settings tab below starts
        // inactive.
        var infoObj = Node(p.container, "infoTab");
        var info = infoObj.AddComponent<PopupTabInfo>();
        info.textRule = Text(infoObj, "textRule");
        info.textPlayerCnt = Text(infoObj, "textPlayerCnt");
        info.textTotalPlayerCnt = Text(infoObj, "textTotalPlayerCnt");
        info.textAvgPotMoney = Text(infoObj, "textAvgPotMoney");
        // Five rows, 40 apart: y runs 0, -40, -80, -120, -160. SetLastWinnerRank fills as many
        // rows as are added here.
        for (var i = 0; i < 5; i++)
            info.lastWinRank.Add(Text(infoObj, "lastWinRank" + i, position: new Vector3(0, -40 * i, 0)));
        p.infoTab = info;

        var settingObj = Node(p.container, "settingTab", active: false);
        var setting = settingObj.AddComponent<PopupTabSetting>();
        setting.soundEffect = Toggle(settingObj, "soundEffect");
        setting.soundVoice = Toggle(settingObj, "soundVoice");
        // The row holds the arrows and the sliding container, so the arrows stay in place while
        // the names move.
        var voiceRow = Node(settingObj, "voiceRow");
        setting.voiceContainer = Node(voiceRow, "voiceContainer");
        // The side texts stand 100 from the middle, the distance MoveVoiceText slides; change both
        // together.
        setting.textL = Text(setting.voiceContainer, "textL", position: new Vector3(-100, 0, 0));
        setting.textC = Text(setting.voiceContainer, "textC");
        setting.textR = Text(setting.voiceContainer, "textR", position: new Vector3(100, 0, 0));
        Arrow(voiceRow, setting, "btnLeft", -160, nameof(PopupTabSetting.OBB_VoiceLeftClick));
        Arrow(voiceRow, setting, "btnRight", 160, nameof(PopupTabSetting.OBB_VoiceRightClick));
        // The toggle is a child of this object, so SetDefaultSetting hides both at once on the
        // store types it lists.
        setting.objVibration = Node(settingObj, "objVibration");
        setting.gameVibration = Toggle(setting.objVibration, "gameVibration");
        setting.objTextNoti = Text(settingObj, "objTextNoti").Owner;
        // Hidden by default; SetDefaultSetting shows it where objVibration is hidden.
        setting.objTextNoti.SetActive(false);
        setting.gameNavi = Toggle(settingObj, "gameNavi");
        setting.gameHidden = Toggle(settingObj, "gameHidden");
        setting.gameBackground = Toggle(settingObj, "gameBackground");
        p.settingTab = setting;

        var tweener = p.container.AddComponent<GLKTweener>();
        // Played by PopupOption.Open and Close, not on its own; the content grows from 0.8 to full
        // size in 0.2 seconds.
        tweener.autoPlay = false;
        tweener.mTweenType = GLKTween.TweenType.SCALE;
        tweener.mFromScale = new Vector3(0.8f, 0.8f, 0.8f);
        tweener.mToScale = Vector3.One;
        tweener.time = 0.2f;
        tweener.easeType = GLKTween.EaseType.easeOutBack;
        p.tweener = tweener;
    });

    /// <summary>
    /// The click goes to the toggle itself, which then calls the handler that
    /// PopupTabSetting.Initialize binds.
    /// </summary>
    private static SettingToggleButton Toggle(EngineObject parent, string name)
    {
        var obj = Node(parent, name);
        obj.AddComponent<Image>();
        var toggle = obj.AddComponent<SettingToggleButton>();
        obj.AddComponent<Button>().OnClick.AddByName(toggle, nameof(SettingToggleButton.OBB_Click));
        return toggle;
    }

    private static void Arrow(EngineObject parent, PopupTabSetting setting, string name, float x, string method)
    {
        var obj = Node(parent, name, new Vector3(x, 0, 0));
        obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddByName(setting, method);
    }
}
