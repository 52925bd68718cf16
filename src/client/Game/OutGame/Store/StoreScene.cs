/*
 * Collects the main page's entries from the store list answer into StoreShared, slots in one list
 * and special offers in another. Entries are appended, so ClearAPIInfo must empty the offers
 * before a new answer is read, or the old ones would stay in front of it.
 */
using GLK;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's store scene: the main page's slots and special offers come with the list.</summary>
public class StoreScene : StoreScene_0<StoreScene>
{
    public override void ClearAPIInfo()
    {
        base.ClearAPIInfo();
        StoreShared.Instance.specialOfferInfoList.Clear();
    }

    public override void ResponseStoreListGame(string path, JsonDictionary value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var shared = StoreShared.Instance;
        // A missing section counts as an empty list.
        foreach (var entry in value.GetDictionary("shop_slot_info")?.GetList("recommend") ?? [])
        {
            if (StoreRecommendGoodsInfo.GetGoodsInfo(entry) is { } slot)
                shared.recommendGoodsInfoList.Add(slot);
        }
        foreach (var entry in value.GetList("channel_offer_info") ?? [])
        {
            if (StoreRecommendGoodsInfo.GetGoodsInfo(entry) is { } offer)
                shared.specialOfferInfoList.Add(offer);
        }
    }
}
