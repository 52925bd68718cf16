using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>What the event list popup shows.</summary>
public class EventShowPopupContext : PopupContext
{
}
