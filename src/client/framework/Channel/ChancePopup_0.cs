/*
 * Fills the cells of a chance offer from the lobby's shared chance data and passes a click on a
 * cell to the purchase. Start runs init, which rebuilds cInfo from ChannelShared and gives each
 * cell its listener; a click goes through OBB_OnButtonClick to cInfo.OnChancePurchase, with this
 * popup as the receiver of the result. OnCloseChancePopup ends the offer and tells the lobby scene
 * to go on with its next popup.
 */
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Channel;

/// <summary>
/// A chance offer on screen: the cells of the set of the lobby's current chance order; a click
/// runs its content, a purchase's result comes back here.
/// </summary>
public abstract class ChancePopup_0 : SimpleBasePopup, CallBackPurchaseResult
{
    public ChanceContainer_0[] chanceContainer = [];
    public ChangeJoinPopupList? changeJoinPopup;
    public ChanceInfo? cInfo;
    /// <summary>
    /// Stays -1 until a click with a non-negative index, then holds the last one clicked.
    /// </summary>
    public int clickIdx = -1;

    private bool _closed;

    protected override void Start()
    {
        base.Start();
        init();
    }

    public virtual void init()
    {
        if (cInfo == null)
            cInfo = new ChanceInfo();
        else
            cInfo.Clear();
        for (var i = 0; i < chanceContainer.Length; i++)
        {
            var cell = chanceContainer[i];
            // The listener needs its own copy: all passes of a for loop share i, so capturing i
            // would make every cell report chanceContainer.Length.
            var index = i;
            cell.Init();
            cell.AddButtonListener(() => OBB_OnButtonClick(index));
        }
        var shared = ChannelShared.Instance;
        if (shared.chanceInfo == null)
            return;
        cInfo.SetChanceInfo(shared.chanceOrder, shared.chanceInfo);
        // Stops at the shorter of the two, so with three cells and two contents the third cell
        // keeps only what Init gave it.
        for (var i = 0; i < chanceContainer.Length && i < cInfo.contents.Count; i++)
        {
            // Outside kLuckyTwo the second argument is true for the second cell alone (i == 1).
            if (cInfo.cType == (int)eCHANCE_SET_TYPE.kLuckyTwo)
                chanceContainer[i].SetUI(cInfo.contents[i]);
            else
                chanceContainer[i].SetUI(cInfo.contents[i], i == 1);
        }
    }

    public virtual void OBB_OnButtonClick(int pIndex)
    {
        if (pIndex < 0 || cInfo == null)
            return;
        clickIdx = pIndex;
        var content = pIndex < cInfo.contents.Count ? cInfo.contents[pIndex] : null;
        // Such a content closes the popup first, yet the purchase call below still runs with this
        // popup as receiver.
        if (content != null && content.url.StartsWith("pexora", StringComparison.Ordinal))
            ClosePopup();
        cInfo.OnChancePurchase(pIndex, this, changeJoinPopup, false);
        if (cInfo.cType == (int)eCHANCE_SET_TYPE.kLuckyTwo && content != null)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent_Pop_Autopopup(content.trackingCode);
    }

    /// <summary>Closes the popup and resumes the lobby's chain, once.</summary>
    public void OnCloseChancePopup()
    {
        // A second call would resume the lobby's chain twice and skip a popup's turn.
        if (_closed)
            return;
        _closed = true;
        if (cInfo?.cType == (int)eCHANCE_SET_TYPE.kLuckyTwo)
        {
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.POP, new Dictionary<string, string>
            {
                ["which"] = "free_charging",
                ["what"] = "exit",
                ["location"] = "lobby",
            });
        }
        ClosePopup();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }

    public abstract void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase);
}
