using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Gathers the event list before its popup opens.</summary>
public class EventShowPopupContextBuilder : PopupContextBuilder<EventShowPopupContext>
{
}
