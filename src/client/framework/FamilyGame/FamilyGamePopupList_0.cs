/*
 * Opens the prefab that belongs to a popup id through the base list.
 */
using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>The cross-promotion list's popups: its notice.</summary>
public class FamilyGamePopupList_0 : Game.Popup.PopupList
{
    public enum eFAMILY_GAME_POPUP_ID
    {
        NOTICE = 0,
    }

    public PopupPrefab? familyGameNoticePopup;

    /// <summary>
    /// Returns null for an unknown id or an unassigned prefab, so callers must allow for it.
    /// </summary>
    public T? OpenPopup<T>(eFAMILY_GAME_POPUP_ID id) where T : class =>
        id == eFAMILY_GAME_POPUP_ID.NOTICE && familyGameNoticePopup != null ? OpenPopup<T>(familyGameNoticePopup) : null;
}
