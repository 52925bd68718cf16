using Zevuz.Client.Framework.Friend;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The game's profile manager; it keeps the framework's behaviour.</summary>
public class ProfileManager : ProfileManager_0<ProfileManager>
{
    protected ProfileManager()
    {
    }
}
