/*
 * Holds the settings page's popup prefabs and opens the logout and withdrawal ones. Both go
 * through one private Open, which hands the caller's receiver to the new popup. Instance is shared
 * state: it is claimed on Awake and cleared on destruction or by the reset hook.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Setting;
using Zevuz.Engine;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The game's settings popups: adds the logout and withdrawal confirmations (which nothing opens).</summary>
public class SettingPopupList : SettingPopupList_0
{
    static SettingPopupList() => EngineHost.RegisterReset(() => Instance = null);

    public static SettingPopupList? Instance { get; private set; }

    public PopupPrefab? popupLogOut;
    public PopupPrefab? popupDropOut;

    /// <summary>
    /// A list that awakes while another is registered leaves the first in place.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        // Only the registered list clears Instance.
        if (Instance == this)
            Instance = null;
    }

    public void OpenLogOutPopup(Popup_0.OnPopupButtonClick? receiver) => Open(popupLogOut, receiver);

    public void OpenDropOutPopup(Popup_0.OnPopupButtonClick? receiver) => Open(popupDropOut, receiver);

    private void Open(PopupPrefab? prefab, Popup_0.OnPopupButtonClick? receiver)
    {
        var popup = OpenPopup(prefab);
        if (receiver != null)
            popup?.SetPopup(receiver, []);
    }
}
