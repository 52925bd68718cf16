using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's star-limit popup.</summary>
public class StarLimitPopup : StarLimitPopup_0
{
}
