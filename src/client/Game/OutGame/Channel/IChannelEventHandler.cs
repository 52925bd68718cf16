namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Performs the click of a lobby event, banner or floating icon.</summary>
public interface IChannelEventHandler
{
    void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain);
}
