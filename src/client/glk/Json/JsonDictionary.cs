namespace GLK;

/// <summary>
/// A JSON object: keys keep the order in which they were first added; setting an existing key
/// replaces its value in place. Callers also build request bodies in it directly.
/// </summary>
public class JsonDictionary : OrderedDictionary<object, object?>
{
    public JsonDictionary()
    {
    }

    public bool HasKey(string key) => ContainsKey(key);

    public string GetString(string key) => Json.GetString(key, this);
    public long GetLong(string key) => Json.GetLong(key, this);
    public long GetLongOrDefault(string key, long defaultValue) => Json.GetLongOrDefault(key, this, defaultValue);
    public int GetInt(string key) => Json.GetInt(key, this);
    public double GetDouble(string key) => Json.GetDouble(key, this);
    public bool GetBool(string key) => Json.GetBool(key, this);
    public bool GetBoolOrDefault(string key, bool defaultValue) => Json.GetBoolOrDefault(key, this, defaultValue);
    public bool GetYN(string key) => Json.GetYN(key, this);
    public bool TryGetLong(string key, out long value) => Json.TryGetLong(key, this, out value);
    public bool TryGetInt(string key, out int value) => Json.TryGetInt(key, this, out value);
    public bool TryGetDouble(string key, out double value) => Json.TryGetDouble(key, this, out value);
    public bool TryGetBool(string key, out bool value) => Json.TryGetBool(key, this, out value);
    public long ReadLong(string key, long defaultValue = 0) => Json.ReadLong(key, this, defaultValue);
    public int ReadInt(string key, int defaultValue = 0) => Json.ReadInt(key, this, defaultValue);
    public double ReadDouble(string key, double defaultValue = 0.0) => Json.ReadDouble(key, this, defaultValue);
    public bool ReadBool(string key, bool defaultValue = false) => Json.ReadBool(key, this, defaultValue);
    public JsonDictionary? GetDictionary(string key) => Json.GetDictionary(key, this);
    public JsonList? GetList(string key) => Json.GetList(key, this);
    public JsonDictionary? FindDictionary(string key) => Json.FindDictionary(key, this);
    public JsonList? FindList(string key) => Json.FindList(key, this);

    /// <summary>Follows a path of object keys from this map; none as soon as a step is missing or not an object.</summary>
    public JsonDictionary? GetDictionary(params string[] keys)
    {
        if (keys.Length == 0)
            return null;
        JsonDictionary? current = this;
        foreach (string key in keys)
        {
            current = Json.GetDictionary(key, current);
            if (current == null)
                return null;
        }
        return current;
    }
}
