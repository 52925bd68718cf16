using System.Reflection;
using System.Text.Json;
using GLK;

namespace LumoraPlus;

/// <summary>The SDK layer's JSON: maps through the client's reader and writer, plain records through the runtime's serialiser.</summary>
public static class JSON
{
    private static readonly JsonSerializerOptions s_plain = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions s_pretty = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>A dictionary in its own order, compact; any other object as a plain record.</summary>
    public static string ToJson(object? obj) => ToJson(obj, false);

    /// <summary>As <see cref="ToJson(object?)"/>; pretty printing applies to plain records only.</summary>
    public static string ToJson(object? obj, bool prettyPrint)
    {
        if (obj is System.Collections.IDictionary || obj == null)
            return Json.Serialize(obj);
        return JsonSerializer.Serialize(obj, obj.GetType(), prettyPrint ? s_pretty : s_plain);
    }

    /// <summary>
    /// A plain record read from <paramref name="json"/>. For a string-keyed dictionary the client's reader
    /// is used: none when the text is not JSON, an error when its top value is not an object.
    /// </summary>
    public static T? FromJson<T>(string json) => (T?)FromJson(json, typeof(T));

    public static object? FromJson(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type == typeof(Dictionary<string, object>))
            return ReadMap(json);
        return JsonSerializer.Deserialize(json, type, s_plain);
    }

    /// <summary>Overwrites the fields of <paramref name="objectToOverwrite"/> that the text names.</summary>
    public static void FromJsonOverwrite(string json, object objectToOverwrite)
    {
        ArgumentNullException.ThrowIfNull(objectToOverwrite);
        var type = objectToOverwrite.GetType();
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text is not a JSON object.");
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var field = type.GetField(property.Name, BindingFlags.Instance | BindingFlags.Public);
            if (field != null)
                field.SetValue(objectToOverwrite, property.Value.Deserialize(field.FieldType, s_plain));
        }
    }

    private static Dictionary<string, object>? ReadMap(string json)
    {
        object? top;
        try
        {
            top = JsonParser.Parse(json);
        }
        catch (FormatException)
        {
            // Text that is not JSON reads as no map.
            return null;
        }
        if (top is not JsonDictionary map)
            throw new InvalidCastException("The JSON text's top value is not an object.");
        var result = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in map)
            result[key.ToString() ?? ""] = value!;
        return result;
    }
}
