using System.Globalization;

namespace GLK;

/// <summary>
/// Reading and writing of the JSON texts of the web API, the version file and the local files,
/// and the typed getters every screen reads answers with.
/// </summary>
public static class Json
{
    /// <summary>The top-level object of <paramref name="json"/>; none for none or empty text, a top level that is not an object, or unreadable text.</summary>
    public static JsonDictionary? Deserialize(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return JsonParser.Parse(json) as JsonDictionary;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The compact JSON text of <paramref name="value"/>; none gives "null".</summary>
    public static string Serialize(object? value) => JsonWriter.Write(value);

    public static string GetString(string key, JsonDictionary? dict) =>
        dict != null && dict.TryGetValue(key, out object? value) && value is string s ? s : "";

    /// <summary>The value converted to a 64-bit integer; 0 when missing. A value that does not convert raises.</summary>
    public static long GetLong(string key, JsonDictionary? dict) => GetLongOrDefault(key, dict, 0);

    public static long GetLongOrDefault(string key, JsonDictionary? dict, long defaultValue) =>
        TryGet(key, dict, out object? value) ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : defaultValue;

    public static int GetInt(string key, JsonDictionary? dict) =>
        TryGet(key, dict, out object? value) ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : 0;

    public static double GetDouble(string key, JsonDictionary? dict) =>
        TryGet(key, dict, out object? value) ? Convert.ToDouble(value, CultureInfo.InvariantCulture) : 0.0;

    public static bool GetBool(string key, JsonDictionary? dict) => GetBoolOrDefault(key, dict, false);

    public static bool GetBoolOrDefault(string key, JsonDictionary? dict, bool defaultValue) =>
        TryGet(key, dict, out object? value) ? Convert.ToBoolean(value, CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>True only for the text "Y" in either case; the server's flags are texts, not booleans.</summary>
    public static bool GetYN(string key, JsonDictionary? dict) =>
        TryGet(key, dict, out object? value) && value is string s && s.ToUpperInvariant() == "Y";

    public static JsonDictionary? GetDictionary(string key, JsonDictionary? dict) =>
        TryGet(key, dict, out object? value) ? value as JsonDictionary : null;

    public static JsonList? GetList(string key, JsonDictionary? dict) =>
        TryGet(key, dict, out object? value) ? value as JsonList : null;

    /// <summary>Depth-first search for an object under <paramref name="key"/>; arrays are not searched into.</summary>
    public static JsonDictionary? FindDictionary(string key, JsonDictionary? dict) => Find<JsonDictionary>(key, dict, 0);

    /// <summary>Depth-first search for an array under <paramref name="key"/>; arrays are not searched into.</summary>
    public static JsonList? FindList(string key, JsonDictionary? dict) => Find<JsonList>(key, dict, 0);

    private static bool TryGet(string key, JsonDictionary? dict, out object? value)
    {
        value = null;
        return dict != null && dict.TryGetValue(key, out value);
    }

    private static T? Find<T>(string key, JsonDictionary? dict, int depth) where T : class
    {
        // Parsed data is never deeper than the reader's bound; a map that contains itself stops here.
        if (dict == null || depth >= JsonParser.MaxDepth)
            return null;
        if (dict.TryGetValue(key, out object? direct) && direct is T hit)
            return hit;
        foreach (object? value in dict.Values)
        {
            if (value is JsonDictionary child && Find<T>(key, child, depth + 1) is T found)
                return found;
        }
        return null;
    }
}
