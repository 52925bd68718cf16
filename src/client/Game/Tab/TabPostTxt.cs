using Zevuz.Client.Framework.Tab;

namespace Zevuz.Client.Game.Tab;

/// <summary>The game's badge; it adds nothing.</summary>
public class TabPostTxt : TabPostTxt_0
{
}
