/*
 * Switches the store between its main page, the class panel, the draw list and the common goods
 * list. SelectedTab records the chosen index in the shared state, swaps the tab's content and
 * sub-menu row, lets ShowContents hide or enable the views, and then fills the one that belongs to
 * the tab. The tab roles come from the indexes in StoreShared, so those must be set before a tab
 * is selected. The remaining handlers open notices, web pages and the purchase restore.
 */
using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's store contents.</summary>
public class StoreContents : StoreContents_0
{
    public EngineObject? probabilityGuideNotice;
    public EngineObject? iosRurchaseRest;

    /// <summary>
    /// Replaces the page offset of the base class.
    /// </summary>
    protected override float PageTop => 9;

    public override void SelectedTab(StoreTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var shared = StoreShared.Instance;
        // The shared index is written even when the tab is unchanged, since other store code reads
        // it to find the current goods.
        selectedTab = shared.selectedTabIdx = item.tabIndex;
        // Choosing the current tab again stops here, so it neither refills the list nor sends
        // another tracking event.
        if (selectedTab == oldSelectedTab)
            return;
        for (var i = 0; i < contentList.Count; i++)
            contentList[i].SetActive(i == selectedTab);
        // A tab may have no sub-menu row, hence the lookups for both the new and the old tab.
        if (subMenuInfo.TryGetValue(selectedTab, out var row))
            row.SetActive(true);
        if (oldSelectedTab != selectedTab && subMenuInfo.TryGetValue(oldSelectedTab, out var oldRow))
            oldRow.SetActive(false);
        // Must follow the hiding of the old row, which still needs the previous index.
        oldSelectedTab = selectedTab;
        // Runs before the branches below because it hides the main page and class panel that they
        // may show again.
        ShowContents();
        StoreTabEventTracking(selectedTab);
        if (selectedTab == shared.mainTab)
        {
            ShowStoreMain();
            if (GLK_Environment_0.isLumoraStorePC)
                goodsListArrowButton?.SetActive(false);
        }
        else if (selectedTab == shared.classTab)
            storeClassGoods?.Owner.SetActive(true);
        else if (selectedTab == shared.drawTab)
            drawList?.SetList(selectedTab, 0);
        else
        {
            // Returns to the sub-category remembered for this tab: with [0, 2], tab 1 opens on 2,
            // while tab 3 lies past the end and opens on 0.
            storeList?.SetList(selectedTab, selectedTab < oldSelectedSubCateID.Count ? oldSelectedSubCateID[selectedTab] : 0);
            if (GLK_Environment_0.isLumoraStorePC)
                goodsListArrowButton?.SetActive(true);
        }
        iosRurchaseRest?.SetActive(false);
    }

    /// <summary>
    /// Works from selectedTab, so that field has to be current before the call. At most one of the
    /// two lists is left in use, and neither on the main and class tabs.
    /// </summary>
    public override void ShowContents()
    {
        var shared = StoreShared.Instance;
        storeMain?.Hide();
        storeClassGoods?.Owner.SetActive(false);
        if (selectedTab == shared.mainTab || selectedTab == shared.classTab)
        {
            storeList?.UseList(false);
            drawList?.UseList(false);
        }
        else if (selectedTab == shared.drawTab)
        {
            drawList?.UseList(true);
            storeList?.UseList(false);
        }
        else
        {
            storeList?.UseList(true);
            drawList?.UseList(false);
        }
    }

    public override void ShowStoreMain()
    {
        var shared = StoreShared.Instance;
        // Special offers replace the recommended goods entirely as soon as there is one; the two
        // lists are not merged.
        storeMain?.Show(shared.specialOfferInfoList.Count > 0 ? shared.specialOfferInfoList : shared.recommendGoodsInfoList);
    }

    public override void StoreTabEventTracking(int index) => storeTab?.SendTabView(index);

    public void OBB_OnProbabilityGuideButton() => probabilityGuideNotice?.SetActive(true);

    public void OBB_OnCloseProbabilityGuide() => probabilityGuideNotice?.SetActive(false);

    public void OBB_OpenProbabilityGuideURL() => LumoraPlus.WebInClient.SetWebPageUrl(LumoraPlus.WebInClient.URL_TYPE.PROBABILITY_INFO, false, "");

    public void OBB_OpenRefund()
    {
        Sound.SFXPlayer.PlaySound(Framework.Sound.SFX_OUTGAME.BUTTON);
        LumoraPlus.WebInClient.SetWebPageUrl(LumoraPlus.WebInClient.URL_TYPE.REFUND_INFO, false, "");
    }

    /// <summary>The restore asks the portal SDK once the notice is closed, or at once without a popup list.</summary>
    public void OBB_OnRurchaseRest()
    {
        if (popupList != null)
            popupList.OnOpenPopup(StorePopupList.STORE_POPUP_TYPE.kRestoreCompletedPurchases);
        else
            LumoraPlus.LumoraPlusObj.Instance?.ReqRestoreCompletedPurchases();
    }
}
