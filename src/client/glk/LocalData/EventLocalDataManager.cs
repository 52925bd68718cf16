namespace GLK;

/// <summary>The game's local event data store.</summary>
public class EventLocalDataManager : EventLocalDataManager_0<EventLocalDataManager>
{
    protected EventLocalDataManager()
    {
    }
}
