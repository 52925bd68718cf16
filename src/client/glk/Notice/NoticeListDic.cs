using System.Collections;
using System.Globalization;

namespace GLK;

/// <summary>The stored notice list in memory: notice number (decimal text) to its encoded state and date.</summary>
public class NoticeListDic : IEnumerable<KeyValuePair<object, object?>>
{
    public JsonDictionary jDic;

    public NoticeListDic() => jDic = new JsonDictionary();

    /// <summary>Empty or unreadable text, or text that is not an object, gives an empty list.</summary>
    public NoticeListDic(string? text) => jDic = Json.Deserialize(text) ?? new JsonDictionary();

    public bool HasKey(int key) => jDic.ContainsKey(Key(key));

    /// <summary>The value as a 64-bit number; 0 when absent or not a number.</summary>
    public long this[int key]
    {
        get
        {
            try
            {
                return jDic.GetLong(Key(key));
            }
            catch (Exception e) when (Json.IsBadValue(e))
            {
                return 0;
            }
        }
        set => jDic[Key(key)] = value;
    }

    /// <summary>Adds the entry; an entry already there stays as it is.</summary>
    public void Add(int key, long value) => jDic.TryAdd(Key(key), value);

    public bool Remove(int key) => jDic.Remove(Key(key));

    public int Count() => jDic.Count;

    public void Clear() => jDic.Clear();

    public string GetSerializedString() => Json.Serialize(jDic);

    public IEnumerator<KeyValuePair<object, object?>> GetEnumerator() => jDic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string Key(int key) => key.ToString(CultureInfo.InvariantCulture);
}
