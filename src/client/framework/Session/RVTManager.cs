namespace Zevuz.Client.Framework.Session;

/// <summary>The game's session manager.</summary>
public class RVTManager : RVTManager_0<RVTManager>
{
}
