using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's goods record.</summary>
public class StoreGoodsInfo : StoreGoodsInfo_0
{
}
