using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.Session;

/// <summary>Popup managers in scenes, button presses and the overlay's texts, for tests of the session layer.</summary>
public static class ScreenPopups
{
    /// <summary>A scene controller with a popup manager in the current scene, as a screen has.</summary>
    public static PopupManager AddPopupManager(string name = "SceneRoot")
    {
        var root = new EngineObject(name);
        root.AddComponent<BareScene>();
        var managerObject = new EngineObject("PopupManager", root);
        managerObject.AddComponent<UiRect>();
        var popups = new EngineObject("PopupsRoot", managerObject);
        popups.AddComponent<UiRect>();
        var manager = managerObject.AddComponent<PopupManager>();
        manager.PopupsRoot = popups;
        return manager;
    }

    /// <summary>Registers the scene again with a popup manager in it.</summary>
    public static void RegisterSceneWithPopups(EngineHost host, string sceneName) =>
        host.Scenes.Register(sceneName, _ => AddPopupManager(sceneName + "Root"));

    /// <summary>Clicks the first enabled popup button of the type on the popup.</summary>
    public static void Press(Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type)
    {
        var button = popup.Owner.GetComponentsInChildren<PopupButton>(includeInactive: true)
            .First(b => b.buttonType == type);
        button.GetComponent<Button>()!.Press();
    }

    /// <summary>Whether the first popup button of the type can be pressed (its clickable part is on).</summary>
    public static bool IsEnabled(Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type) =>
        popup.Owner.GetComponentsInChildren<PopupButton>(includeInactive: true)
            .First(b => b.buttonType == type).IsButtonEnabled;

    /// <summary>What the player sees written on the popup: the non-empty texts of its shown labels, top of the tree first.</summary>
    public static IReadOnlyList<string> Texts(Popup_0 popup) =>
        popup.Owner.GetComponentsInChildren<TextLabel>()
            .Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0)
            .Select(l => l.Text)
            .ToList();

    /// <summary>Empties the field and types the text into it, as a player would.</summary>
    public static void TypeInto(InputField field, string text)
    {
        field.Text = "";
        field.ActivateInputField();
        field.Type(text);
    }

    /// <summary>The popup objects the current manager holds, oldest first.</summary>
    public static IReadOnlyList<EngineObject> Open() =>
        PopupManager_0.Instance?.popupList.Where(e => e.popupObj.IsAlive).Select(e => e.popupObj).ToList() ?? [];

    /// <summary>The big toast's text while it is up; none otherwise.</summary>
    public static string? BigToastText =>
        Loading_0.BigToastEnable ? Loading_0.Instance?.BigToastNotice?.BigToastLabel?.Text ?? "" : null;

    /// <summary>The texts of the queued notice toasts, head first.</summary>
    public static IReadOnlyList<string> SmallToastTexts =>
        Loading_0.SmallToasts.OfType<SmallToastItemNotice>().Select(t => t.text).ToList();

    public sealed class BareScene : RVTSceneBase
    {
    }
}
