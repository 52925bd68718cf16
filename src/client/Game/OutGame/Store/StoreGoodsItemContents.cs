using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's goods cell contents.</summary>
public class StoreGoodsItemContents : StoreGoodsItemContents_0
{
}
