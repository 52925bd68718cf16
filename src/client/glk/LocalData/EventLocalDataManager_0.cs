using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine;

namespace GLK;

/// <summary>
/// Small per-player records that survive restarts and lapse by date: named JSON objects with an
/// expiry day, for one player at a time, written whole to "eventLocalData.data" after every change.
/// </summary>
public class EventLocalDataManager_0<T> : Singleton<T> where T : EventLocalDataManager_0<T>
{
    public const string FileName = "eventLocalData.data";

    /// <summary>The largest file read: a few small records of the current events; a larger file is read as none.</summary>
    public const int FileLimitBytes = 1024 * 1024;

    private const string KeyUser = "userKey";
    private const string KeyList = "eventLocalData";
    private const string KeyExpire = "expireDate";
    private const string KeyName = "eventName";
    private const string KeyData = "data";

    protected JsonList eventLocalDataJsonList = new();
    protected long currentUserGsn;

    public string EventLocalDataPath => EngineHost.Current.App.DataFolder + "/" + FileName;

    protected override void OnCreateInstance()
    {
        currentUserGsn = GameData_0.userInfo.gsn;
        ReadFileData();
    }

    /// <summary>Loads the remembered player's entries; a missing, unreadable or foreign file gives none.</summary>
    public void ReadFileData()
    {
        eventLocalDataJsonList = new JsonList();
        if (!EngineHost.Current.Files.Exists(EventLocalDataPath))
            return;
        var root = Json.Deserialize(ExternFriendManager.Instance.ReadAllText(EventLocalDataPath, FileLimitBytes).TrimStart('\uFEFF'));
        if (root == null || ReadUserKey(root) != currentUserGsn)
            return;
        eventLocalDataJsonList = root.GetList(KeyList) ?? new JsonList();
        var today = Today();
        for (var i = eventLocalDataJsonList.Count - 1; i >= 0; i--)
        {
            if (eventLocalDataJsonList[i] is not { } entry || ExpireOf(entry) < today)
                eventLocalDataJsonList.RemoveAt(i);
        }
    }

    /// <summary>The JSON text stored under the event name for the signed-in player; empty when none is valid today.</summary>
    public string GetJsonStringDataByEventName(string eventName)
    {
        if (SwitchPlayerIfNeeded())
            return "";
        var entry = Find(eventName);
        if (entry == null || ExpireOf(entry) < Today())
            return "";
        return entry.GetDictionary(KeyData) is { } data ? Json.Serialize(data) : "";
    }

    /// <summary>Stores the event's data (a JSON object's text) with its last valid day and rewrites the file.</summary>
    public void WriteData(long expireDate, string eventName, string jsonStringData)
    {
        SwitchPlayerIfNeeded();
        var old = Find(eventName);
        if (old != null)
            eventLocalDataJsonList.Remove(old);
        var entry = new JsonDictionary
        {
            [KeyExpire] = expireDate,
            [KeyName] = eventName,
            [KeyData] = Json.Deserialize(jsonStringData) ?? new JsonDictionary(),
        };
        eventLocalDataJsonList.Add(entry);
        var root = new JsonDictionary
        {
            [KeyUser] = currentUserGsn.ToString(CultureInfo.InvariantCulture),
            [KeyList] = eventLocalDataJsonList,
        };
        ExternFriendManager.Instance.WriteAllText(EventLocalDataPath, Json.Serialize(root));
    }

    /// <summary>True when the session's player changed: the previous player's entries leave memory.</summary>
    private bool SwitchPlayerIfNeeded()
    {
        var gsn = GameData_0.userInfo.gsn;
        if (gsn == currentUserGsn)
            return false;
        eventLocalDataJsonList = new JsonList();
        currentUserGsn = gsn;
        return true;
    }

    private JsonDictionary? Find(string eventName) =>
        eventLocalDataJsonList.OfType<JsonDictionary>().FirstOrDefault(e => string.Equals(e.GetString(KeyName), eventName, StringComparison.Ordinal));

    private static long ReadUserKey(JsonDictionary root)
    {
        if (!root.TryGetValue(KeyUser, out var value))
            return long.MinValue;
        return value switch
        {
            string s when long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) => n,
            string => long.MinValue,
            _ => ReadNumber(root, KeyUser),
        };
    }

    // The file is the device's, not ours: an expiry that is not a number counts as lapsed.
    private static long ExpireOf(JsonDictionary entry) => ReadNumber(entry, KeyExpire);

    private static long ReadNumber(JsonDictionary dict, string key)
    {
        try
        {
            return dict.GetLongOrDefault(key, long.MinValue);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return long.MinValue;
        }
    }

    private static long Today() => FunctionUtil.GetDateTime("yyyyMMdd");
}
