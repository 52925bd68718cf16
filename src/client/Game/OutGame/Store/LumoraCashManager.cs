using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's portal-cash manager.</summary>
public sealed class LumoraCashManager : LumoraCashManager_0<LumoraCashManager>
{
    private LumoraCashManager()
    {
    }
}
