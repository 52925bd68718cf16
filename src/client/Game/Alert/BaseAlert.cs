using Zevuz.Client.Framework.Alert;

namespace Zevuz.Client.Game.Alert;

/// <summary>The game's timed alert.</summary>
public class BaseAlert : BaseAlert_0
{
}
