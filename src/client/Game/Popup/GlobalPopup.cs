using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.Popup;

/// <summary>The game's entry to the global popups.</summary>
public class GlobalPopup : GlobalPopup_0
{
    protected GlobalPopup()
    {
    }
}
