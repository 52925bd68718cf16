using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Framework.MiniGame;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The mini-games' shared refusal popups. The templates carry their own texts; the code picks the
/// template and what its link button does.
/// </summary>
public class MiniGamePopupList_0 : PopupList
{
    public PopupPrefab? popupLackMable;
    public PopupPrefab? popupLackDia;
    public PopupPrefab? popupLackDiaPC;
    public PopupPrefab? popupLackLumoraCash;
    public PopupPrefab? popupLackTicket;
    public PopupPrefab? popupOverMaxPlayCount;
    public PopupPrefab? popupOverMoney;

    /// <summary>The ruby-dia price of the refused action; the caller sets it right after opening <see cref="eMINI_GAME_POPUP_ID.LACK_RUBYDIA"/>.</summary>
    public long rubyDiaCost = 1;

    public Game.Popup.Popup? OpenPopup(eMINI_GAME_POPUP_ID pID, string[] pParams)
    {
        PopupPrefab? prefab;
        Popup_0.OnPopupButtonClick? handler;
        switch (pID)
        {
            case eMINI_GAME_POPUP_ID.LACK_CHIPMARBLE:
                (prefab, handler) = (popupLackMable, OnLackChipMable);
                break;
            case eMINI_GAME_POPUP_ID.LACK_RUBYDIA:
                (prefab, handler) = (GLK_Environment_0.isLumoraStorePC ? popupLackDiaPC : popupLackDia, OnLackRubyDia);
                rubyDiaCost = 1;
                break;
            case eMINI_GAME_POPUP_ID.LACK_LUMORACASH:
                (prefab, handler) = (popupLackLumoraCash, OnLackLumoraCash);
                break;
            case eMINI_GAME_POPUP_ID.OVER_MONEY:
                (prefab, handler) = (popupOverMoney, OnOverMoney);
                break;
            case eMINI_GAME_POPUP_ID.OVER_MAXPLAYCOUNT:
                (prefab, handler) = (popupOverMaxPlayCount, null);
                break;
            case eMINI_GAME_POPUP_ID.LACK_TICKET:
                (prefab, handler) = (popupLackTicket, null);
                break;
            default:
                return null;
        }
        if (prefab == null)
            return null;
        var popup = OpenPopup(prefab);
        popup?.SetPopup(handler, pParams);
        return popup;
    }

    /// <summary>Whether this build's chance money (portal cash on the PC portal-store build, else ruby-dia) covers the price.</summary>
    public static bool CoversChance(long price) =>
        (GLK_Environment_0.isLumoraStorePC ? GameData_0.assetInfo.lumoraCash : GameData_0.assetInfo.rubyDiaCnt) >= price;

    /// <summary>Opens the shortage of this build's chance money when it does not cover the price; true when it did not.</summary>
    public bool OpenChanceShortage(long price)
    {
        if (CoversChance(price))
            return false;
        if (GLK_Environment_0.isLumoraStorePC)
        {
            OpenPopup(eMINI_GAME_POPUP_ID.LACK_LUMORACASH, []);
            return true;
        }
        OpenPopup(eMINI_GAME_POPUP_ID.LACK_RUBYDIA, []);
        rubyDiaCost = price;
        return true;
    }

    public bool OnLackChipMable(int buttonType, Game.Popup.Popup popup) => true;

    public bool OnLackRubyDia(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
        {
            var shortfall = rubyDiaCost - GameData_0.assetInfo.rubyDiaCnt;
            var charge = PurchasePopupListBefore_0.Instance?.OpenPopup<Game.Popup.Popup>(ePK_PURCHASE_BEFORE_POPUP.CHANCE_RUBYCHARGE);
            charge?.SetPopup(null, shortfall.ToString(System.Globalization.CultureInfo.InvariantCulture),
                rubyDiaCost.ToString(System.Globalization.CultureInfo.InvariantCulture), "minigame");
        }
        return true;
    }

    public bool OnLackLumoraCash(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
        return true;
    }

    public bool OnOverMoney(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            RVTHandle.ChangeScene(pConst.Move.Channel, false, []);
        return true;
    }
}
