/*
 * Extends the base chance popup with a top title and with its own handling of purchase results.
 * After a success it resets the stored value of the set's kind, saves it, and then either carries
 * on with a video content or returns to the channel scene. A first-buy error also returns to the
 * channel, and other results change nothing here.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's chance popup: the nickname title of the first lucky and the daebak sets, and what a purchase leads to.</summary>
public class ChancePopup : ChancePopup_0
{
    public ChancePopupTopLabel? chancePopupTopLabel;

    public override void init()
    {
        base.init();
        if (cInfo != null && chancePopupTopLabel != null && cInfo.chanceTitle.Length > 0
            && cInfo.cType is (int)eCHANCE_SET_TYPE.kLuckyOne or (int)eCHANCE_SET_TYPE.kDaebak)
            chancePopupTopLabel.SetTopLabel(cInfo.chanceTitle);
    }

    public override void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result == PurchaseBase.ePURCHASE_RESULT.SUCCESS && cInfo != null)
        {
            // Both lucky sets share one stored value, so buying either resets it for the two.
            if (cInfo.cType is (int)eCHANCE_SET_TYPE.kLuckyOne or (int)eCHANCE_SET_TYPE.kLuckyTwo)
                UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_LUCKY, 0);
            else if (cInfo.cType == (int)eCHANCE_SET_TYPE.kDaebak)
                UserDefault.SetLong(UserDefault.eKEY_LONG.CHANCE_DAEBAK, 0);
            UserDefault.Save();
            // The range check comes before the list is indexed; a clickIdx of -1 simply takes the
            // way to the channel scene.
            if (clickIdx >= 0 && clickIdx < cInfo.contents.Count && cInfo.contents[clickIdx].contentType == (int)eCHANCE_CONTENT_TYPE.kVideo)
            {
                Framework.Channel.ChannelUIManager_0.Instance?.OnAssetReload();
                cInfo.OnChancePurchase(clickIdx, this, changeJoinPopup, true);
                // Leaves early so that the scene change below does not interrupt the video
                // purchase step.
                return;
            }
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
            return;
        }
        if (result == PurchaseBase.ePURCHASE_RESULT.ERROR_FIRST_BUY)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }
}
