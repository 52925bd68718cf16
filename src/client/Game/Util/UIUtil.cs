using Zevuz.Client.Framework.Util;

namespace Zevuz.Client.Game.Util;

/// <summary>The game's UI helpers; the framework's as they are.</summary>
public class UIUtil : UIUtil_0
{
    private UIUtil()
    {
    }
}
