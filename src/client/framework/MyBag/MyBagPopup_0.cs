using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's popup list; here the passbook popups it opens for the passbook check.</summary>
public class MyBagPopup_0 : Game.Popup.PopupList
{
    public enum ePK_MYBAG_POPUP_ID
    {
        kChipMarbleAllRecvDone = 0,
        kChipMarbleAllRecvStop = 1,
        kMsgBoxContent = 2,
        kGiftBoxAssetLimit = 3,
        kReceivedDailyMoney = 4,
        kReceivedAllDailyMoney = 5,
        kLotteryPopup = 6,
        kPaybookPopup = 7,
        kClassPaybookOpenFailPopup = 8,
    }

    static MyBagPopup_0() => EngineHost.RegisterReset(() => Instance = null);

    /// <summary>The list of the bag scene that is loaded; none outside the bag.</summary>
    public static MyBagPopup_0? Instance { get; private set; }

    public PopupPrefab? paybookPopup;
    public PopupPrefab? paybookClassOpenFailPopup;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public virtual Game.Popup.Popup? OpenBasicPopup(ePK_MYBAG_POPUP_ID id, Popup_0.OnPopupButtonClick? receiver, params string[] texts)
    {
        switch (id)
        {
            case ePK_MYBAG_POPUP_ID.kPaybookPopup:
                return paybookPopup == null ? null : OpenPopup(paybookPopup);
            case ePK_MYBAG_POPUP_ID.kClassPaybookOpenFailPopup:
                var popup = paybookClassOpenFailPopup == null ? null : OpenPopup(paybookClassOpenFailPopup);
                popup?.SetPopup(receiver, texts);
                return popup;
            default:
                return null;
        }
    }
}
