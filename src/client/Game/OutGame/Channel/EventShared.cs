using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's event-banner state.</summary>
public sealed class EventShared : Singleton<EventShared>
{
    private EventShared()
    {
    }

    /// <summary>The lobby's auto-popup chain skips ahead to the care step once.</summary>
    public bool isActivePopup;
}
