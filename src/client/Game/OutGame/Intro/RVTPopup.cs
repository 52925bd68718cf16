using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's entry of the connection and login popups.</summary>
public sealed class RVTPopup : RVTPopup_0
{
    private RVTPopup()
    {
    }
}
