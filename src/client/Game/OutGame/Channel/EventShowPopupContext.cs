using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The event pages of the event list popup, in answer order.</summary>
public sealed class EventShowPopupContext : PopupContext
{
    public List<ChannelEventInfo> eventInfoList = new();
}
