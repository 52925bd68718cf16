namespace Zevuz.Client.Ads.Interstitial;

// Game events that arm the kinds.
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

    /// <summary>Whether a kind that hears this event is armed.</summary>
    public bool IsArmed(EventType eventType) => eventType switch
    {
        EventType.AllIn => _eventInfoDic.TryGetValue(Type.FreeRefill, out var r) && r.Condition!.IsReady(),
        EventType.RewardVideoDepleted => _eventInfoDic.TryGetValue(Type.RewardVideo, out var v) && v.Condition!.IsReady(),
        _ => false,
    };

    /// <summary>Arms (true) or disarms the conditions of every kind; ignored for a player who is no target.</summary>
    public void SetEvent(EventType eventType, bool value)
    {
        if (_isParseFromIntro && !_isTargetUser)
            return;
        foreach (var type in new[] { Type.FreeRefill, Type.RewardVideo })
            InfoOf(type).Condition?.SetEvent(eventType, value);
    }

    /// <summary>Disarms every kind.</summary>
    public void ResetEvents()
    {
        foreach (var info in _eventInfoDic.Values.Where(i => i.Kind != Type.Unkown))
            info.Condition?.Reset();
    }
}
