/*
 * Maps a hub popup id to the prefab assigned for it and opens that prefab through the base list's
 * OpenPopup.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The hub's popups: too few chip marbles, the fortune share and its completion.</summary>
public class MarbleWorldPopupList_0 : Game.Popup.PopupList
{
    public PopupPrefab? popupLackMable;
    public PopupPrefab? fortuneShare;
    public PopupPrefab? fortuneShareComplete;

    public T? OpenPopup<T>(eMARBLE_WORLD_POPUP_ID pID) where T : class
    {
        var prefab = pID switch
        {
            eMARBLE_WORLD_POPUP_ID.LACK_MARBLE => popupLackMable,
            eMARBLE_WORLD_POPUP_ID.FORTUNE_SHARE => fortuneShare,
            eMARBLE_WORLD_POPUP_ID.FORTUNE_SHARE_COMPLETE => fortuneShareComplete,
            _ => null,
        };
        // An id without a case and a prefab left unassigned both give null, so callers use the
        // result with a null check.
        return prefab == null ? null : OpenPopup<T>(prefab);
    }
}
