using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.MarbleWorld;

public enum eMARBLE_TREE_POPUP_ID
{
    OVER_MARBLE = 0,
}

/// <summary>The tree's popup: a harvest would pass the marble limit.</summary>
public class MarbleTreePopupList_0 : Game.Popup.PopupList
{
    public PopupPrefab? popupOverMarble;

    public T? OpenPopup<T>(eMARBLE_TREE_POPUP_ID pID) where T : class =>
        pID == eMARBLE_TREE_POPUP_ID.OVER_MARBLE && popupOverMarble != null ? OpenPopup<T>(popupOverMarble) : null;
}
