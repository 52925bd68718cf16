using System.Globalization;

namespace GLK;

/// <summary>
/// Reading and writing of the JSON texts of the web API, the version file and the local files,
/// and the typed getters every screen reads answers with.
/// </summary>
public static class Json
{
    /// <summary>
    /// The top-level object of <paramref name="json"/>; none for none or empty text, a top level that is not an object,
    /// unreadable text, or text past the reader's bounds (nesting, the model's size), which is logged.
    /// </summary>
    public static JsonDictionary? Deserialize(string? json)
    {
        var doc = Read(json, out var problem, out var refused);
        if (refused)
            Zevuz.Engine.Logging.Log.Warning(problem!);
        return doc;
    }

    /// <summary>
    /// As <see cref="Deserialize"/>, without a log line: when none is read, <paramref name="problem"/> says why
    /// (never quoting the text).
    /// </summary>
    public static JsonDictionary? DeserializeOrWhy(string? json, out string? problem) => Read(json, out problem, out _);

    // Refused: past the reader's bounds, which the plain reading logs.
    private static JsonDictionary? Read(string? json, out string? problem, out bool refused)
    {
        refused = false;
        if (string.IsNullOrEmpty(json))
        {
            problem = "the text is empty";
            return null;
        }
        // Whatever follows another first value would be read only to be dropped.
        var first = json.AsSpan().TrimStart();
        if (first.IsEmpty || first[0] != '{')
        {
            problem = first.IsEmpty ? "the text is only white space" : "the text is not a JSON object";
            return null;
        }
        try
        {
            var doc = JsonParser.Parse(json) as JsonDictionary;
            problem = doc == null ? "the text is not a JSON object" : null;
            return doc;
        }
        catch (JsonBoundException e)
        {
            refused = true;
            problem = "JSON text refused: " + e.Message;
            return null;
        }
        catch (FormatException e)
        {
            // Text that is not JSON reads as none, as the summary says.
            problem = "the text is not JSON (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>
    /// A value that does not parse or convert: what the typed getters, <c>Convert.To*</c> and the numbers'
    /// <c>Parse</c> raise for text that is no number, a value of another kind, or a number out of range.
    /// </summary>
    public static bool IsBadValue(Exception e) => e is FormatException or InvalidCastException or OverflowException;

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

    /// <summary>
    /// The value as a 64-bit integer, converted as <see cref="GetLong"/> does; false (and 0) when the map
    /// is none, the key is missing, the value is none, or it is of a kind or range that does not convert.
    /// </summary>
    public static bool TryGetLong(string key, JsonDictionary? dict, out long value)
    {
        value = 0;
        return TryGet(key, dict, out object? raw) && TryConvertLong(raw, out value);
    }

    /// <summary>As <see cref="TryGetLong"/>, within the 32-bit range.</summary>
    public static bool TryGetInt(string key, JsonDictionary? dict, out int value)
    {
        value = 0;
        if (!TryGetLong(key, dict, out long wide) || wide < int.MinValue || wide > int.MaxValue)
            return false;
        value = (int)wide;
        return true;
    }

    /// <summary>As <see cref="TryGetLong"/>, to 64-bit floating point.</summary>
    public static bool TryGetDouble(string key, JsonDictionary? dict, out double value)
    {
        value = 0.0;
        return TryGet(key, dict, out object? raw) && TryConvertDouble(raw, out value);
    }

    /// <summary>As <see cref="TryGetLong"/>, to a boolean (the texts "true" and "false" only, as <see cref="GetBool"/>).</summary>
    public static bool TryGetBool(string key, JsonDictionary? dict, out bool value)
    {
        value = false;
        return TryGet(key, dict, out object? raw) && TryConvertBool(raw, out value);
    }

    /// <summary>
    /// The getters of answers from outside: the value converted as <see cref="GetLong"/> does, and
    /// <paramref name="defaultValue"/> where <see cref="GetLong"/> gives 0 or raises (missing, none,
    /// another kind, out of range). A value that cannot be read counts as absent.
    /// </summary>
    public static long ReadLong(string key, JsonDictionary? dict, long defaultValue = 0) =>
        TryGetLong(key, dict, out long value) ? value : defaultValue;

    /// <summary>As <see cref="ReadLong"/>, within the 32-bit range.</summary>
    public static int ReadInt(string key, JsonDictionary? dict, int defaultValue = 0) =>
        TryGetInt(key, dict, out int value) ? value : defaultValue;

    /// <summary>As <see cref="ReadLong"/>, to 64-bit floating point.</summary>
    public static double ReadDouble(string key, JsonDictionary? dict, double defaultValue = 0.0) =>
        TryGetDouble(key, dict, out double value) ? value : defaultValue;

    /// <summary>As <see cref="ReadLong"/>, to a boolean.</summary>
    public static bool ReadBool(string key, JsonDictionary? dict, bool defaultValue = false) =>
        TryGetBool(key, dict, out bool value) ? value : defaultValue;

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

    // The conversions of the table of GetLong, GetDouble and GetBool, reporting failure instead of raising.
    private static bool TryConvertLong(object? raw, out long value)
    {
        value = 0;
        switch (raw)
        {
            case long l:
                value = l;
                return true;
            case double d:
                return TryRound(d, out value);
            case string s:
                return long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            case bool b:
                value = b ? 1 : 0;
                return true;
            case null or JsonDictionary or JsonList:
                return false;
        }
        return TryConvertOther(raw, r => Convert.ToInt64(r, CultureInfo.InvariantCulture), out value);
    }

    private static bool TryRound(double d, out long value)
    {
        value = 0;
        // The doubles nearest 2^63 and beyond do not fit; NaN does not either.
        if (!(d >= -9.2233720368547758E18 && d < 9.2233720368547758E18))
            return false;
        value = (long)Math.Round(d, MidpointRounding.ToEven);
        return true;
    }

    private static bool TryConvertDouble(object? raw, out double value)
    {
        value = 0.0;
        switch (raw)
        {
            case double d:
                value = d;
                return true;
            case long l:
                value = l;
                return true;
            case string s:
                return double.TryParse(s, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value);
            case bool b:
                value = b ? 1.0 : 0.0;
                return true;
            case null or JsonDictionary or JsonList:
                return false;
        }
        return TryConvertOther(raw, r => Convert.ToDouble(r, CultureInfo.InvariantCulture), out value);
    }

    private static bool TryConvertBool(object? raw, out bool value)
    {
        value = false;
        switch (raw)
        {
            case bool b:
                value = b;
                return true;
            case long l:
                value = l != 0;
                return true;
            case double d:
                value = d != 0.0;
                return true;
            case string s:
                return bool.TryParse(s, out value);
            case null or JsonDictionary or JsonList:
                return false;
        }
        return TryConvertOther(raw, r => Convert.ToBoolean(r, CultureInfo.InvariantCulture), out value);
    }

    // Values a caller built itself (other widths, decimals): the framework's conversion, its errors caught.
    private static bool TryConvertOther<T>(object raw, Func<object, T> convert, out T value)
    {
        value = default!;
        if (raw is not IConvertible)
            return false;
        try
        {
            value = convert(raw);
            return true;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return false;
        }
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
