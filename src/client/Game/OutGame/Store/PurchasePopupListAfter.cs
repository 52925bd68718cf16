using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's after-purchase catalogue.</summary>
public class PurchasePopupListAfter : PurchasePopupListAfter_0
{
}
