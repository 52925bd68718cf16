using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's before-purchase catalogue.</summary>
public class PurchasePopupListBefore : PurchasePopupListBefore_0
{
}
