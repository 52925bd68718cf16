using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>
/// Announces at the table, one after another, the season achievements whose reward is waiting and
/// that were not announced before; the announced serials are kept per account.
/// </summary>
public sealed class InGameNotify_Achievement
{
    public const string LIST_KEY = "achievement_list";

    private readonly RVTHandle handle = new();
    public readonly HashSet<int> newSaveIngameCompleteSeasonSet = new();
    public readonly List<UserTaskInfoValue> newOpenIngameAlertSeasonSet = new();
    public readonly List<UserTaskInfoValue> syncedSeasonInfoList = new();
    public readonly OrderedDictionary<int, UserTaskInfoValue> ingameCompleteSeasonList = new();

    public InGameNotify_Achievement() => LoadNewCompleteNotification();

    public int countRewardSeason { get; private set; }

    public int countCompleteSeason { get; private set; }

    /// <summary>Requests of the achievement progress made so far.</summary>
    public int requestCount { get; private set; }

    /// <summary>Asks for the achievement progress without the loading overlay, so play goes on.</summary>
    public void RequestAchievementNotify()
    {
        requestCount++;
        handle.ReqBusinessContentsJson("ingame/attainment_notify", null, OnRecvAchievementList, false);
    }

    public void OnRecvAchievementList(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "ACH2001", "attainment_notify answer is not JSON");
        GlobalPopup_0.AssertToChannel(doc!.ReadLong("result") != 0, "ACH2002", "attainment_notify failed");
        ParseAchievementList(doc.GetDictionary("value"), LIST_KEY);
        if (newOpenIngameAlertSeasonSet.Count > 0)
            PopupLayer.Instance?.alertTop?.SetTaskData(newOpenIngameAlertSeasonSet[0]);
    }

    public void ParseAchievementList(JsonDictionary? value, string listKey)
    {
        syncedSeasonInfoList.Clear();
        ingameCompleteSeasonList.Clear();
        newOpenIngameAlertSeasonSet.Clear();
        countRewardSeason = 0;
        countCompleteSeason = 0;
        if (value != null)
        {
            var list = value.GetList(listKey);
            if (list != null)
            {
                foreach (var entry in list)
                {
                    var task = new UserTaskInfoValue(entry as JsonDictionary);
                    syncedSeasonInfoList.Add(task);
                    if (task.reward)
                        countRewardSeason++;
                }
            }
            foreach (var task in syncedSeasonInfoList)
                if (task.reward)
                    ingameCompleteSeasonList.TryAdd(task.task_srl, task);
            foreach (var (srl, task) in ingameCompleteSeasonList)
                if (!newSaveIngameCompleteSeasonSet.Contains(srl))
                    newOpenIngameAlertSeasonSet.Add(task);
        }
        countCompleteSeason = ingameCompleteSeasonList.Count;
    }

    /// <summary>Marks the task announced (stored at once) and gives the next one waiting, or none.</summary>
    public UserTaskInfoValue? RemoveNewOpenNotification(UserTaskInfoValue? taskData)
    {
        if (taskData == null)
            return null;
        if (newSaveIngameCompleteSeasonSet.Add(taskData.task_srl))
            SaveNewCompleteNotification();
        newOpenIngameAlertSeasonSet.Remove(taskData);
        return newOpenIngameAlertSeasonSet.Count > 0 ? newOpenIngameAlertSeasonSet[0] : null;
    }

    public void LoadNewCompleteNotification()
    {
        newSaveIngameCompleteSeasonSet.Clear();
        newSaveIngameCompleteSeasonSet.UnionWith(ParseSeasonSet(UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON)));
    }

    /// <summary>
    /// Writes the announced serials. The achievement scene writes the same preference, so the serials
    /// stored meanwhile are taken in first: neither writer loses the other's.
    /// </summary>
    public void SaveNewCompleteNotification()
    {
        newSaveIngameCompleteSeasonSet.UnionWith(ParseSeasonSet(UserDefault.GetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON)));
        UserDefault.SetString(UserDefault.eKEY_STRING.SAVED_INGAME_NOTIFICATION_NEW_SEASON, FormatSeasonSet(newSaveIngameCompleteSeasonSet));
        UserDefault.Save();
    }

    /// <summary>The stored text's serials ("|"-separated decimals); pieces that are not 32-bit numbers are skipped.</summary>
    public static IEnumerable<int> ParseSeasonSet(string? text)
    {
        foreach (var piece in (text ?? "").Split('|'))
            if (int.TryParse(piece, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var srl))
                yield return srl;
    }

    public static string FormatSeasonSet(IEnumerable<int> serials) =>
        string.Join("|", serials.Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
