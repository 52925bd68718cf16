using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's hot-deal badge.</summary>
public class StoreGoodsItemHotDeal : StoreGoodsItemHotDeal_0
{
}
