using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's event-click handler. The events' own screens come with them; until then a click
/// is kept in <see cref="Clicks"/>, and a click without a record says so.
/// </summary>
public sealed class GenericChannelEventHandler : IChannelEventHandler
{
    public const string NoEventText = "이벤트 정보가 없습니다. (1)";

    private readonly List<(ChannelEventInfo info, string callbackUrl, bool isAgain)> _clicks = new();

    public IReadOnlyList<(ChannelEventInfo info, string callbackUrl, bool isAgain)> Clicks => _clicks;

    public void OnEventClick(ChannelEventInfo? info, string callbackUrl, bool isAgain)
    {
        if (info == null)
        {
            GlobalPopup_0.MessageBox(NoEventText, eGLK_POPUP_GOTO.NONE);
            return;
        }
        _clicks.Add((info, callbackUrl ?? "", isAgain));
    }
}
