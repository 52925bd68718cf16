using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's purchase-count popup.</summary>
public class ItemPurchaseCount : ItemPurchaseCount_0
{
}
