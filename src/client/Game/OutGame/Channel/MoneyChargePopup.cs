using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The free-charge guide of the lobby's chain.</summary>
public class MoneyChargePopup : SimpleBasePopup
{
    /// <summary>The player chose a content or a tip before the guide closed.</summary>
    public bool hasUserInteraction { get; protected set; }
}
