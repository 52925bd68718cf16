using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The event list popup.</summary>
public class EventShowPopup : SimpleBasePopup
{
    public void Show(EventShowPopupContext context)
    {
    }

    public void Reload(EventShowPopupContext context) => Show(context);
}
