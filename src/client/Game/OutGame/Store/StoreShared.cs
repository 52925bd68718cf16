using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's shared state.</summary>
public sealed class StoreShared : StoreShared_0<StoreShared>
{
    private StoreShared()
    {
    }

    /// <summary>The store opens the card-draw popup when its next list arrives.</summary>
    public bool showDrawPopup;

    public readonly List<StoreRecommendGoodsInfo> specialOfferInfoList = [];
}
