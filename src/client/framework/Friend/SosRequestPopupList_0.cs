/*
 * Opens the two closing popups of the SOS request through one shared helper. The public methods
 * only pick the prefab; the helper records the attempt in opened, opens the popup and hands it the
 * button receiver and its text. The result is null when no popup opened, and the receiver is then
 * never attached.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The SOS popup's closing popups: the help money, or which friends refused.</summary>
public class SosRequestPopupList_0 : PopupList
{
    public StaticPopupPrefab? sosRequestDonePrefab = SosRequestPopup_0.requestDonePopupPrefab;
    public StaticPopupPrefab? sosRequestDoneRejectMsgPrefab = SosRequestPopup_0.requestDoneRejectMsgPopupPrefab;

    /// <summary>What was opened, by template path and parameter, newest last.</summary>
    public readonly List<(string path, string param)> opened = new();

    public Game.Popup.Popup? OpenRequestDonePopup(Popup_0.OnPopupButtonClick receiver, string money) => open(sosRequestDonePrefab, receiver, money);

    public Game.Popup.Popup? OpenRequestDoneRejectMsgPopup(Popup_0.OnPopupButtonClick receiver, string nicknames) =>
        open(sosRequestDoneRejectMsgPrefab, receiver, nicknames);

    private Game.Popup.Popup? open(StaticPopupPrefab? prefab, Popup_0.OnPopupButtonClick receiver, string param)
    {
        // Recorded before opening, so an entry also stands for a popup that did not open; a
        // missing prefab leaves an empty path.
        opened.Add((prefab?.implPopupPrefab?.popupPrefab ?? "", param));
        var popup = OpenPopup(prefab);
        popup?.SetPopup(receiver, param);
        return popup;
    }
}
