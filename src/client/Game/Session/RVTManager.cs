using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.Session;

/// <summary>The game's session manager.</summary>
public sealed class RVTManager : RVTManager_0<RVTManager>
{
}
