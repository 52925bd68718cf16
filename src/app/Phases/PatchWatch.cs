using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Game.OutGame.Intro;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Phases;

/// <summary>
/// Answers what the version file asks, as a player would: the patch notice by its one button, which quits the
/// application; the optional update by its later button ("나중에"), so that the road goes on. A required update
/// has no way on but the market: it ends the run at once with its reason.
/// </summary>
public sealed class PatchWatch
{
    // Looks the client has to answer a press (a popup still opening may not take one) before the road is called stuck.
    private const int PressLooks = 30;

    private readonly Action<string> _print;
    private long _popups;
    private RVTPopup_0.Opened? _asking;
    private int _looks;
    private bool _pressed;

    public PatchWatch(Action<string> print) => _print = print;

    /// <summary>One look, after the road's popups are printed; where the road stopped and why, when it did.</summary>
    public string? Step()
    {
        foreach (var opened in RVTPopup_0.History.TakeSince(ref _popups))
        {
            if (opened.kind == eGLK_RVT_POPUP.MAJOR_UPDATE)
                return RequiredUpdate(opened.popup);
            if (opened.kind is eGLK_RVT_POPUP.PATCH_NOTICE or eGLK_RVT_POPUP.MINOR_UPDATE)
                (_asking, _looks, _pressed) = (opened, 0, false);
        }
        return _asking == null ? null : Answer(_asking);
    }

    private string? Answer(RVTPopup_0.Opened asking)
    {
        var notice = asking.kind == eGLK_RVT_POPUP.PATCH_NOTICE;
        var popup = asking.popup;
        var says = popup.IsAlive ? ShownText.Says(popup.Owner) : "";
        // The notice's one button; of the update's two, the one that leaves the update for later.
        var button = popup.IsAlive
            ? popup.Owner.GetComponentsInChildren<PopupButton_0>()
                .FirstOrDefault(b => b.Owner.ActiveInHierarchy && (notice || b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY))
            : null;
        var label = button?.label is { } text ? ShownText.OneLine(text.Text).Trim() : "";
        if (button?.Owner.GetComponent<Button>() is { } press && press.IsInteractable())
        {
            if (!_pressed)
                _print($"popup {asking.kind}: the player presses {label}");
            _pressed = true;
            press.Press();
        }
        if (notice && EngineHost.IsRunning && EngineHost.Current.App.QuitRequested)
        {
            _asking = null;
            return $"the patch notice: \"{says}\", whose only button ({label}) quits the application";
        }
        if (!notice && (RVTSceneBase.Instance is not Intro intro || intro.WaitPopup != popup))
        {
            // The update is left for later: the intro goes on with the bundles and the login.
            _asking = null;
            return null;
        }
        if (++_looks < PressLooks)
            return null;
        _asking = null;
        var which = notice ? "the patch notice" : "the optional update";
        return $"{which}: \"{says}\" did not answer its {(label.Length > 0 ? label : "button")} within {PressLooks} frames";
    }

    private static string RequiredUpdate(Popup popup)
    {
        var env = GLK_Environment_0.Instance;
        var running = Version(env.InfoVersionMajor, env.InfoVersionMinor);
        var app = (RVTSceneBase.Instance as Intro)?.SelectedStoreInfo?.appInfo;
        var why = app switch
        {
            { needUpdate: true } => $"the version file marks {Version(app.majorVersion, app.minorVersion)} as needing an update (\"NeedUpdate\" Y)",
            null => "the version file asks for an update",
            _ => $"the version file's {Version(app.majorVersion, app.minorVersion)} is a major version above the running {running}",
        };
        var says = popup.IsAlive ? ShownText.Says(popup.Owner) : "";
        return $"the required update: {why}, and the client showed \"{says}\", whose only way on is the market";
    }

    private static string Version(int major, int minor) =>
        major.ToString(CultureInfo.InvariantCulture) + "." + minor.ToString(CultureInfo.InvariantCulture);
}
