using System.Globalization;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The achievement page's daily list and icons; the one live instance registers itself.</summary>
public sealed class AchievementUIData : TaskIconData
{
    private static AchievementUIData? s_instance;

    static AchievementUIData()
    {
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static AchievementUIData? Instance => s_instance;

    public List<(Achievement.EmoticonType type, UiSprite sprite)> rewardIconList = new();
    public List<(Achievement.EmoticonType type, UiSprite sprite)> rewardDimIconList = new();
    public List<UserTaskInfoValue> syncedMissionInfoList = new();

    protected override void Awake() => s_instance = this;

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>Rebuilds the daily list: ready to collect, then in progress, then collected; the answer's order within each.</summary>
    public void ParsingMissionList(string listKey, JsonDictionary? value)
    {
        syncedMissionInfoList.Clear();
        if (value?.GetList(listKey) is not { } list)
            return;
        var parsed = list.Select(e => new UserTaskInfoValue(e as JsonDictionary)).ToList();
        syncedMissionInfoList.AddRange(SortTasks(parsed));
    }

    public static IEnumerable<UserTaskInfoValue> SortTasks(IEnumerable<UserTaskInfoValue> tasks) =>
        tasks.OrderBy(t => t.reward ? 0 : 1).ThenBy(t => t.complete ? 1 : 0);

    /// <summary>The icon of the type text; a text that is not an unsigned number shows the money icon.</summary>
    public UiSprite? GetEmoticonType(string? iconType, bool dim)
    {
        if (!uint.TryParse(iconType, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            number = 0;
        var found = (dim ? rewardDimIconList : rewardIconList).Where(e => (uint)e.type == number).ToList();
        return found.Count == 1 ? found[0].sprite : null;
    }
}
