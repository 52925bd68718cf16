using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// Which event banners the player has opened in their current run, per account and across
/// restarts, kept in "/event_banner.db" under the data folder: {"key": account creation time,
/// "map": {event key: {"start", "end"}}}. A foreign or broken file counts as empty.
/// </summary>
public sealed class EventBannerTracker : Singleton<EventBannerTracker>
{
    public const string KEY = "key";
    public const string MAP = "map";
    public const string START = "start";
    public const string END = "end";

    private JsonDictionary? m_eventBannerInfo;

    private EventBannerTracker()
    {
    }

    public static string CACHE_FILE_PATH => EngineHost.Current.App.DataFolder + "/event_banner.db";

    /// <summary>The largest file read: the start and end days of the banners seen, a few kilobytes; a larger file counts as none.</summary>
    public const int CACHE_FILE_LIMIT = 1024 * 1024;

    /// <summary>The "map" object; none before the first initialisation.</summary>
    public JsonDictionary? eventMap => m_eventBannerInfo?.GetDictionary(MAP);

    /// <summary>At each completed login: the current account's record, without the runs that are over.</summary>
    public override void Initialize()
    {
        m_eventBannerInfo = null;
        ReadCacheFile();
        ClearExpired(GetNow());
    }

    public JsonDictionary? GetEventData(string eventKey) => eventMap?.GetDictionary(eventKey);

    /// <summary>
    /// A banner's state for the player: none for an empty key, closed outside its period (or on times
    /// that do not read), new while the run stored for the key is another one, else opened.
    /// </summary>
    public eEVENT_BANNER_STATUS GetStatus(string eventKey, string start, string end)
    {
        if (string.IsNullOrEmpty(eventKey))
            return eEVENT_BANNER_STATUS.NaV;
        if (!TryParseDate(start, out var from) || !TryParseDate(end, out var to))
            return eEVENT_BANNER_STATUS.CLOSED;
        var now = GetNow();
        if (now < from || now > to)
            return eEVENT_BANNER_STATUS.CLOSED;
        var stored = GetEventData(eventKey);
        return ReadLong(stored, START) == from ? eEVENT_BANNER_STATUS.OPENED : eEVENT_BANNER_STATUS.OPENED_AND_NEW;
    }

    /// <summary>Records the run (14-digit dates) as opened; dates that do not read record nothing.</summary>
    public void SaveEventData(string eventKey, string start, string end)
    {
        if (!TryParseDate(start, out var from) || !TryParseDate(end, out var to))
            return;
        SaveEventData(eventKey, from, to);
    }

    /// <summary>Records the run as opened; unchanged dates write nothing.</summary>
    public void SaveEventData(string eventKey, long start, long end)
    {
        if (string.IsNullOrEmpty(eventKey))
            return;
        if (m_eventBannerInfo == null)
            ReadCacheFile();
        var map = eventMap!;
        var entry = map.GetDictionary(eventKey);
        if (entry == null)
        {
            entry = new JsonDictionary();
            map[eventKey] = entry;
        }
        else if (ReadLong(entry, START) == start && ReadLong(entry, END) == end)
        {
            return;
        }
        entry[START] = start;
        entry[END] = end;
        WriteCacheFile();
    }

    public void MarkAsOld(string eventKey, string startDate, string endDate) => SaveEventData(eventKey, startDate, endDate);

    public void Reset() => m_eventBannerInfo = null;

    public JsonDictionary? GetEventBannerInfo() => m_eventBannerInfo;

    /// <summary>The stored file's text; "" without a file or when it cannot be read.</summary>
    public string GetCacheString()
    {
        try
        {
            return EngineHost.Current.Files.ReadAllText(CACHE_FILE_PATH, CACHE_FILE_LIMIT) ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static bool TryParseDate(string? text, out long value) =>
        long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);

    private static long ReadLong(JsonDictionary? entry, string key)
    {
        if (entry == null)
            return 0;
        try
        {
            return entry.GetLong(key);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return 0;
        }
    }

    public void ReadCacheFile()
    {
        var owner = GameData_0.userInfo.crt_dt;
        try
        {
            if (EngineHost.Current.Files.ReadAllText(CACHE_FILE_PATH, CACHE_FILE_LIMIT) is { } text)
            {
                var doc = Json.Deserialize(text);
                if (doc != null && doc.GetLong(KEY) == owner && doc.GetDictionary(MAP) != null)
                    m_eventBannerInfo = doc;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || Json.IsBadValue(e))
        {
            // A file that cannot be read counts as none.
        }
        m_eventBannerInfo ??= new JsonDictionary { [KEY] = owner, [MAP] = new JsonDictionary() };
    }

    /// <summary>Drops the runs that ended before <paramref name="now"/> (yyyyMMddHHmmss); writes the file when one went.</summary>
    public void ClearExpired(long now)
    {
        var map = eventMap;
        if (map == null)
            return;
        var expired = new List<object>();
        foreach (var (key, value) in map)
        {
            if (ReadLong(value as JsonDictionary, END) < now)
                expired.Add(key);
        }
        foreach (var key in expired)
            map.Remove(key);
        if (expired.Count > 0)
            WriteCacheFile();
    }

    public void WriteCacheFile()
    {
        var map = eventMap;
        if (map == null || map.Count == 0)
        {
            ClearCache();
            return;
        }
        var text = Json.Serialize(m_eventBannerInfo);
        var path = CACHE_FILE_PATH;
        // Whole or not at all (the engine's writer): a kill or a failed write keeps the previous record.
        RunOnMainThread(() => EngineHost.Current.Files.WriteText(path, text));
    }

    public static void ClearCache()
    {
        var path = CACHE_FILE_PATH;
        RunOnMainThread(() =>
        {
            var files = EngineHost.Current.Files;
            if (files.Exists(path))
                files.Delete(path);
        });
    }

    /// <summary>Now, local time, as the number yyyyMMddHHmmss.</summary>
    public static long GetNow() => FunctionUtil.GetDateTime("yyyyMMddHHmmss");

    private static void RunOnMainThread(Action write)
    {
        void Safe()
        {
            try
            {
                write();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The record is a convenience; the next write replaces a failed one.
            }
        }
        try
        {
            Dispatcher.InvokeAsync(Safe);
        }
        catch (InvalidOperationException)
        {
            Safe();
        }
    }
}
