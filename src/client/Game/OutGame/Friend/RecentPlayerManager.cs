using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's recent players; it keeps the framework's behaviour.</summary>
public class RecentPlayerManager : RecentPlayerManager_0<RecentPlayerManager>
{
    protected RecentPlayerManager()
    {
    }
}
