using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's subscription popup.</summary>
public class RegularPurchasePopup : RegularPurchasePopup_0
{
}
