/*
 * Shows the charge offers and tips held by ChannelShared and acts on the button pressed. Start
 * runs init, which loads the charge set into cInfo, shows a container for each content that has
 * one and passes moveList to ChargeTipButtons.Apply. OBB_OnButtonClick then picks its action from
 * the pressed object's name. A chance press records clickIdx and starts a purchase with this popup
 * as receiver; OnPurchaseResult reads clickIdx again to find the content that was bought.
 */
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The free-charge guide: the server's charge set of chance offers and the charge tips.</summary>
public class MoneyChargePopup_0 : SimpleBasePopup, CallBackPurchaseResult
{
    public List<EngineObject?> chanceContainer = new();
    public List<ImageDownload?> downloadSprite = new();
    public List<Image?> iconList = new();
    public List<TextLabel?> labelList = new();
    public List<EngineObject?> btnList = new();
    public EngineObject? layout;
    public ChangeJoinPopupList? changeJoinPopup;
    public ChanceInfo? cInfo;
    public pConst.Move[] moveList = new pConst.Move[3];
    public int clickIdx;

    /// <summary>The player chose a content or a tip before the guide closed.</summary>
    public bool hasUserInteraction { get; protected set; }

    protected override void Start()
    {
        base.Start();
        init();
    }

    public virtual void init()
    {
        foreach (var content in chanceContainer)
            content?.SetActive(false);
        var charge = ChannelShared.Instance.chargeInfo;
        // Without charge info the containers stay hidden and the tip buttons are left as they are.
        if (charge == null)
            return;
        cInfo ??= new ChanceInfo();
        cInfo.Clear();
        cInfo.SetChanceInfo(eCHANCE_SET_TYPE.kCharge, charge);
        // The shorter list sets the end: three contents with two containers show two, and a
        // missing image slot is skipped.
        for (var i = 0; i < cInfo.contents.Count && i < chanceContainer.Count; i++)
        {
            chanceContainer[i]?.SetActive(true);
            downloadSprite.ElementAtOrDefault(i)?.Load(cInfo.contents[i].img, null);
        }
        ChargeTipButtons.Apply(cInfo, iconList, labelList, btnList, layout, moveList);
    }

    public virtual void OBB_OnButtonClick(EngineObject? gObj)
    {
        switch (gObj?.Name)
        {
            // The guard covers both names, so a chance press while cInfo is null falls to the
            // default case and closes the popup.
            case "LeftChance" or "RightChance" when cInfo != null:
                clickIdx = gObj.Name == "LeftChance" ? 0 : 1;
                // With a single content RightChance gives index 1, which ends here with the popup
                // still open and nothing tracked.
                if (clickIdx >= cInfo.contents.Count)
                    return;
                cInfo.OnChancePurchase(clickIdx, this, changeJoinPopup, false);
                hasUserInteraction = true;
                AppTrackingSDKManager.Instance.SendAppTrackingEvent_Pop_Autopopup(cInfo.contents[clickIdx].trackingCode);
                break;
            case "01" or "02" or "03":
                // The name's second digit is the slot counted from one: "02" gives '2' - '1' = 1,
                // so moveList[1].
                var route = moveList[gObj.Name[1] - '1'];
                if (route == pConst.Move.FreeCharge)
                    AppTrackingSDKManager.Instance.SendAppTrackingEvent_Pop_Autopopup("free_charging");
                AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.MONEYCHARGE_CLICK,
                    new List<string> { "s_" + route.ToString().ToLowerInvariant(), "CLICK" });
                RVTHandle.ChangeScene(route, false, null);
                hasUserInteraction = true;
                ClosePopup();
                break;
            default:
                ClosePopup();
                break;
        }
    }

    public virtual void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
        {
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
            return;
        }
        if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            return;
        // A successful video content refreshes the assets and calls the same offer again with true
        // as the last argument; other successes go to the channel scene.
        if (cInfo != null && clickIdx < cInfo.contents.Count && cInfo.contents[clickIdx].contentType == (int)eCHANCE_CONTENT_TYPE.kVideo)
        {
            Scene.RVTSceneBase.Instance?.AssetUpdate();
            cInfo.OnChancePurchase(clickIdx, this, changeJoinPopup, true);
            return;
        }
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }
}
