using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's star-limit popup (a confirm and a way to the store's items); the framework's as it is.</summary>
public class StarLimitPopup : StarLimitPopup_0
{
}
