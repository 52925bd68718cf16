using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>The reward of a turned tile.</summary>
public class EventResultPopup : SimpleBasePopup
{
    public TextLabel? rewardLabel;
}
