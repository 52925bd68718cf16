/*
 * Opens the popup that fits the state of the class bank and decides where its buttons lead.
 * OpenClassMoneyPopup picks between the payout and the empty notice, while
 * ClassMoneyDefaultPopup_0 calls OpenPopup for the outcome of a payout. The prefabs are nullable
 * fields, and a popup that does not open yields null.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.Store;

/// <summary>The class-money popups: the payout, nothing left, received, and the two limit refusals.</summary>
public class ClassMoneyPopupList_0 : InstantPopupList<ClassMoneyPopupList_0>
{
    public enum eTYPE
    {
        DEFAULT = 0,
        NOMORE = 1,
        RECV = 2,
        WILLOVER = 3,
        WILLOVER_DAILY = 4,
    }

    public const string TEMPLATE_PATH = "ClassMoneyPopup/ClassMoneyPopupList";

    public PopupPrefab? defaultPopup;
    public PopupPrefab? noMoreGoldPopup;
    public PopupPrefab? noMorePopup;
    public PopupPrefab? recvPopup;
    public PopupPrefab? willOverPopup;
    public PopupPrefab? willOverDailyPopup;

    public static new ClassMoneyPopupList_0? Instance
    {
        get
        {
            // Runs on each read, before the field is returned; the result can still be null, so
            // callers use a conditional call.
            CheckAndRebirth(TEMPLATE_PATH);
            return _instance;
        }
    }

    public static string MoneyText(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);

    public void OpenClassMoneyPopup()
    {
        var bank = GameData_0.assetInfo.classBankMoney;
        if (bank != 0)
            OpenPopup(eTYPE.DEFAULT, [MoneyText(bank)]);
        else
            OpenPopup(eTYPE.NOMORE, null);
    }

    public Game.Popup.Popup? OpenPopup(eTYPE kind, string[]? texts)
    {
        texts ??= [];
        Game.Popup.Popup? popup;
        switch (kind)
        {
            case eTYPE.DEFAULT:
                // Returns before SetPopup, so the texts are dropped and no button handler is
                // attached: ClassMoneyDefaultPopup_0 writes the amount in Start and has click
                // methods of its own.
                return OpenPopup(defaultPopup);
            case eTYPE.NOMORE:
                // The gold class has its own notice; every other class shares noMorePopup.
                var gold = GameData_0.userInfo.classType == Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS;
                popup = OpenPopup(gold ? noMoreGoldPopup : noMorePopup);
                break;
            case eTYPE.RECV:
                popup = OpenPopup(recvPopup);
                break;
            case eTYPE.WILLOVER:
                popup = OpenPopup(willOverPopup);
                break;
            case eTYPE.WILLOVER_DAILY:
                popup = OpenPopup(willOverDailyPopup);
                break;
            default:
                return null;
        }
        // The lambda captures the kind, as the popup itself reports only the button. NOMORE gets
        // no texts, whatever the caller passed.
        popup?.SetPopup((button, p) => OnPopupButtonClick(kind, button, p), kind == eTYPE.NOMORE ? [] : texts);
        return popup;
    }

    /// <summary>
    /// For NOMORE only the LINK button changes scene, to the gold class store. For RECV any button
    /// leads to the channel, and the other kinds go nowhere. The result is true in each case.
    /// </summary>
    public bool OnPopupButtonClick(eTYPE kind, int button, Game.Popup.Popup popup)
    {
        if (kind == eTYPE.NOMORE && button == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            RVTHandle.ChangeScene(pConst.Move.StoreGoldClass, true, []);
        else if (kind == eTYPE.RECV)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        return true;
    }
}
