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

    /// <summary>The event popups are skipped on this lobby load.</summary>
    public bool skipPopup;

    /// <summary>Clears the banner state: flags off, no banner clicked.</summary>
    public void Clear()
    {
        isActivePopup = false;
        clickedBannerId = -1;
    }

    /// <summary>The banner last clicked; -1 for none.</summary>
    public long clickedBannerId = -1;
}
