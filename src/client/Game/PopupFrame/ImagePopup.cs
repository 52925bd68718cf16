using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's image frame.</summary>
public class ImagePopup : ImagePopup_0
{
}
