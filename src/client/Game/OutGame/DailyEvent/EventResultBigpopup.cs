using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.DailyEvent;

/// <summary>The reward of the king tile.</summary>
public class EventResultBigpopup : SimpleBasePopup
{
    public TextLabel? rewardLabel;
}
