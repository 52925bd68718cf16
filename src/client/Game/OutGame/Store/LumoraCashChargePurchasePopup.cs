using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's charge-and-buy popup.</summary>
public class LumoraCashChargePurchasePopup : LumoraCashChargePurchasePopup_0
{
}
