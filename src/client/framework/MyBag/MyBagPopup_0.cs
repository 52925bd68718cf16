/*
 * Maps a popup id to a prefab field, opens it and hands the popup its click receiver and texts.
 * Code elsewhere reaches the list through the static Instance, which Awake sets and OnDestroy
 * clears, so it has to be read as possibly null. OpenBasicPopup is the entry by id and sends the
 * plain cases through Basic; the cases that need another popup type or receiver are handled in the
 * switch itself.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The bag's popup list: its result and notice popups by id, the passbook popups of the store's check, any template by name.</summary>
public class MyBagPopup_0 : PopupList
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

    /// <summary>
    /// The static reference would otherwise outlive an engine reset and point at a list of the
    /// earlier run.
    /// </summary>
    static MyBagPopup_0() => EngineHost.RegisterReset(() => Instance = null);

    /// <summary>The list of the bag scene that is loaded; none outside the bag.</summary>
    public static MyBagPopup_0? Instance { get; private set; }

    /// <summary>
    /// A prefab left unassigned makes Basic return null for its id instead of opening anything.
    /// </summary>
    public PopupPrefab? chipMarbleAllRecvPopupDone;
    public PopupPrefab? chipMarbleAllRecvPopupStop;
    public PopupPrefab? msgBoxContentPopup;
    public PopupPrefab? giftBoxAssetLimitPopup;
    public PopupPrefab? receivedDailyMoneyPopup;
    public PopupPrefab? receivedAllDailyMoneyPopup;
    public PopupPrefab? paybookPopup;
    public PopupPrefab? paybookClassOpenFailPopup;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // If another list has already taken over Instance in its Awake, destroying this one must
        // not clear that newer reference.
        if (Instance == this)
            Instance = null;
    }

    public virtual Game.Popup.Popup? OpenBasicPopup(ePK_MYBAG_POPUP_ID id, Popup_0.OnPopupButtonClick? receiver, params string[] texts)
    {
        // A caller can pass null for the whole params array; the popups then get an empty array.
        texts ??= [];
        switch (id)
        {
            case ePK_MYBAG_POPUP_ID.kChipMarbleAllRecvDone:
                return Basic(chipMarbleAllRecvPopupDone, receiver, texts);
            case ePK_MYBAG_POPUP_ID.kChipMarbleAllRecvStop:
                // The caller's receiver is dropped for this id: the click goes to the list's own
                // handler, which decides about leaving for the channel.
                return Basic(chipMarbleAllRecvPopupStop, OnChipMarbleAllRecvPopupStopClick, texts);
            case ePK_MYBAG_POPUP_ID.kMsgBoxContent:
                var content = OpenPopup<MsgBoxContentPopup>(msgBoxContentPopup);
                content?.SetPopup(receiver, texts);
                return content;
            case ePK_MYBAG_POPUP_ID.kGiftBoxAssetLimit:
                return Basic(giftBoxAssetLimitPopup, receiver, texts);
            case ePK_MYBAG_POPUP_ID.kReceivedDailyMoney:
                return Basic(receivedDailyMoneyPopup, receiver, texts);
            case ePK_MYBAG_POPUP_ID.kReceivedAllDailyMoney:
                return Basic(receivedAllDailyMoneyPopup, receiver, texts);
            case ePK_MYBAG_POPUP_ID.kPaybookPopup:
                // This popup is opened without receiver or texts, so whoever asked for it has to
                // set it up from the returned object.
                return paybookPopup == null ? null : OpenPopup<SimpleBasePopup>(paybookPopup);
            case ePK_MYBAG_POPUP_ID.kClassPaybookOpenFailPopup:
                return Basic(paybookClassOpenFailPopup, receiver, texts);
            // kLotteryPopup has no case in this switch and ends here like an unknown id, with null
            // and nothing opened.
            default:
                return null;
        }
    }

    private Game.Popup.Popup? Basic(PopupPrefab? prefab, Popup_0.OnPopupButtonClick? receiver, string[] texts)
    {
        if (prefab == null)
            return null;
        var popup = OpenPopup(prefab);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    /// <summary>The template of that name on the local normal layer, for the ttakji popups.</summary>
    public SimpleBasePopup? OpenPopupPrefab(string strPrefab) =>
        OpenPopup<SimpleBasePopup>(new PopupPrefab(strPrefab, ePOPUP_TYPE.LOCAL_NORMAL));

    /// <summary>
    /// Only the blue button leads on to the channel; every button returns true.
    /// </summary>
    public bool OnChipMarbleAllRecvPopupStopClick(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            OnClickToChannel(buttonType, popup);
        return true;
    }
}
