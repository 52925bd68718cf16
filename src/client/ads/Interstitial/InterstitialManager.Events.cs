namespace Zevuz.Client.Ads.Interstitial;

// Game events that arm the kinds, and the show request. The view check and the ad itself come with the ads.
public sealed partial class InterstitialManager
{
    /// <summary>Game events that can arm a kind.</summary>
    public enum EventType
    {
        Winner = 0,
        AllIn = 1,
        LeaveRoomFromResultPopup = 2,
        RewardVideoDepleted = 3,
    }

    private readonly HashSet<EventType> _armed = new();
    private readonly List<Type> _shows = new();
    private Action? _onShowComplete;

    /// <summary>The kinds asked to show, in order.</summary>
    public IReadOnlyList<Type> ShowRequests => _shows;

    public bool IsArmed(EventType eventType) => _armed.Contains(eventType);

    /// <summary>Arms (true) or disarms the conditions that hear this event.</summary>
    public void SetEvent(EventType eventType, bool value)
    {
        if (eventType is EventType.Winner or EventType.LeaveRoomFromResultPopup)
            return;
        if (value)
            _armed.Add(eventType);
        else
            _armed.Remove(eventType);
    }

    /// <summary>Disarms every kind.</summary>
    public void ResetEvents() => _armed.Clear();

    /// <summary>Asks for an interstitial of a kind; the completion action runs when it is done.</summary>
    public void Show(Type type, Action? onShowComplete)
    {
        _shows.Add(type);
        _onShowComplete = onShowComplete;
    }
}
