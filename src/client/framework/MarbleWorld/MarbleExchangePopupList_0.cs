using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The exchange's popups: the completion and the four refusals.</summary>
public class MarbleExchangePopupList_0 : Game.Popup.PopupList
{
    public PopupPrefab? popupExchangeComplete;
    public PopupPrefab? popupLackMable;
    public PopupPrefab? popupExchange10TimesLackMable;
    public PopupPrefab? popupOverMoney;
    public PopupPrefab? popupExchange10TimesOverMoney;

    public T? OpenPopup<T>(eMARBLE_EXCHANGE_POPUP_ID pID) where T : class
    {
        var prefab = pID switch
        {
            eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_COMPLETE => popupExchangeComplete,
            eMARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE => popupLackMable,
            eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE => popupExchange10TimesLackMable,
            eMARBLE_EXCHANGE_POPUP_ID.OVER_MONEY => popupOverMoney,
            eMARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY => popupExchange10TimesOverMoney,
            _ => null,
        };
        return prefab == null ? null : OpenPopup<T>(prefab);
    }
}
