using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's ticket charge popup.</summary>
public class TicketChargePopup : TicketChargePopup_0
{
}
