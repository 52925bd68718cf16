using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>Test helpers for the lobby catalogue: fewer templates, and pressing the buttons of the popups it opened.</summary>
internal static class LobbyPopups
{
    /// <summary>
    /// Opens the lobby with the catalogue's real templates, lets the day's chain run to its end without them
    /// (so none of its popups stays open) and gives them back: a lobby whose chain has ended.
    /// </summary>
    public static (ChannelScene Lobby, ChannelPopupList List) OpenEndedLobby(EngineHost host)
    {
        ChannelPopupTemplates.Register(host);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_TUTORIAL_POPUP, true);
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        SessionPump.Until(host, () => ChannelScene.Instance != null && ChannelPopupList.Instance != null);
        var lobby = ChannelScene.Instance!;
        var list = ChannelPopupList.Instance!;
        var kept = typeof(ChannelPopupList).GetFields().Where(f => f.FieldType == typeof(PopupPrefab)).ToDictionary(f => f, f => f.GetValue(list));
        Strip(list, "tutorial");
        SessionPump.SettleUntil(host, () => !lobby.EnumeratorOnAutoChannelPopupIsRunning && lobby.popupStep > pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        foreach (var (field, value) in kept)
            field.SetValue(list, value);
        return (lobby, list);
    }

    /// <summary>Takes every descriptor but the kept ones off the catalogue, and the tutorial overlay out of the lobby.</summary>
    public static void Strip(ChannelPopupList list, params string[] keep)
    {
        foreach (var field in list.GetType().GetFields().Where(f => f.FieldType == typeof(PopupPrefab)))
        {
            if (!keep.Contains(field.Name))
                field.SetValue(list, null);
        }
        if (!keep.Contains("tutorial") && TutorialPopup.Instance is { } tutorial)
            tutorial.Owner.DestroyNow();
    }

    /// <summary>The open popups, lowest first.</summary>
    public static List<Popup_0> Open() =>
        PopupManager_0.Instance?.popupList.Where(e => EngineObject.Exists(e.popupObj)).Select(e => e.popupObj.GetComponent<Popup_0>()).OfType<Popup_0>().ToList() ?? [];

    public static T? Top<T>() where T : Popup_0 => Open().OfType<T>().LastOrDefault();

    /// <summary>Presses the popup's first button of that type (its close mark for CLOSE).</summary>
    public static void Press(Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type)
    {
        var button = popup.Owner.GetComponentsInChildren<PopupButton>().FirstOrDefault(b => b.buttonType == type)
            ?? throw new InvalidOperationException($"{popup.Owner.Name} has no {type} button");
        popup.OBB_OnClickButton(button.Owner);
    }
}
