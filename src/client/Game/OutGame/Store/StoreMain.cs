using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's main page: a carousel of the special offers, else of the recommended slots, beside the time bonus.</summary>
public class StoreMain : StoreMain_0
{
    /// <summary>The carousel on the main content; none before the first display.</summary>
    public StoreMainGoodsList? goodsList => mainContent?.GetComponent<StoreMainGoodsList>();

    /// <summary>The left panel's time bonus; none before the first display.</summary>
    public Channel.TimeBonusUnlimitLottery? timeBonus => leftContent?.GetComponentInChildren<Channel.TimeBonusUnlimitLottery>();

    public void Show(IReadOnlyList<StoreRecommendGoodsInfo>? entries)
    {
        Framework.Popup.GlobalPopup_0.AssertToChannel(entries != null, "SM00", "the main page without entries");
        Owner.SetActive(true);
        Init();
        goodsList?.ShowList(entries);
    }
}
