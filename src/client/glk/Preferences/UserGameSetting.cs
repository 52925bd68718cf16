namespace GLK;

/// <summary>Tells the parts that care (sound, the table's layers) that the player changed a game setting.</summary>
public class UserGameSetting : Singleton<UserGameSetting>
{
    public delegate void OnSetting();

    /// <summary>The handlers, in registration order.</summary>
    public List<OnSetting> onSettingChanged = new();

    private UserGameSetting()
    {
    }

    public void AddGameSettingHandler(OnSetting handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onSettingChanged.Add(handler);
    }

    /// <summary>Removes the last registration of the same method on the same target; nothing when absent.</summary>
    public void RemoveGameSettingHandler(OnSetting handler)
    {
        var index = onSettingChanged.LastIndexOf(handler);
        if (index >= 0)
            onSettingChanged.RemoveAt(index);
    }

    /// <summary>Calls every handler in registration order.</summary>
    public void OnSettingChanged()
    {
        // A handler may remove itself (a component being destroyed); the round goes on over the list as it was.
        foreach (var handler in onSettingChanged.ToArray())
            handler();
    }
}
