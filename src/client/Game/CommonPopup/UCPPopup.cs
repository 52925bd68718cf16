using Zevuz.Client.Framework.CommonPopup;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's usage-limit popup.</summary>
public class UCPPopup : UCPPopup_0
{
}
