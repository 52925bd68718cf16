using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's goods list.</summary>
public class StoreGoodsList : StoreGoodsList_0
{
}
