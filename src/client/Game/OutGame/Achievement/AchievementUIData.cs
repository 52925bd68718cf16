using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The mission pages' data: the daily list, ready rewards first, collected ones last.</summary>
public sealed class AchievementUIData : Behavior
{
    static AchievementUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static AchievementUIData? Instance { get; private set; }

    public List<UserTaskInfoValue> syncedMissionInfoList { get; private set; } = new();

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The daily list from the list under <paramref name="key"/>: ready to collect, then in progress, then collected.</summary>
    public void ParsingMissionList(string key, JsonDictionary? value)
    {
        syncedMissionInfoList = (value?.GetList(key) ?? [])
            .OfType<JsonDictionary>()
            .Select(entry => new UserTaskInfoValue(entry))
            .OrderByDescending(task => task.reward)
            .ThenBy(task => task.complete)
            .ToList();
    }
}
