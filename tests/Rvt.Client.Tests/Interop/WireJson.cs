using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Rvt.Client.Tests.Interop;

/// <summary>
/// The fields a body is meant to carry, in the generic form the Node.js check decodes into:
/// {t, v} values, {id, t, v} fields; strings and binaries both as the hex of their bytes.
/// </summary>
internal static class WireJson
{
    public static JsonObject Bool(bool v) => Value("bool", v);

    public static JsonObject I32(int v) => Value("i32", v);

    public static JsonObject I64(long v) => Value("i64", v.ToString(CultureInfo.InvariantCulture));

    public static JsonObject Str(string v) => Bin(Encoding.UTF8.GetBytes(v));

    public static JsonObject Bin(params byte[] v) => Value("string", Convert.ToHexString(v));

    public static JsonObject Struct(params JsonObject[] fields) => Value("struct", new JsonArray(fields));

    public static JsonObject List(string elementType, params JsonObject[] items) =>
        Value("list", new JsonObject { ["e"] = elementType, ["items"] = new JsonArray(items) });

    public static JsonObject Map(string keyType, string valueType, params (JsonObject Key, JsonObject Value)[] entries) =>
        Value("map", new JsonObject
        {
            ["k"] = keyType,
            ["vt"] = valueType,
            ["entries"] = new JsonArray(entries.Select(e => (JsonNode)new JsonArray(e.Key, e.Value)).ToArray()),
        });

    /// <summary>A field: the value with its id in front.</summary>
    public static JsonObject F(int id, JsonObject value)
    {
        var field = new JsonObject { ["id"] = id };
        foreach (var (key, node) in value.ToList())
        {
            value.Remove(key);
            field[key] = node;
        }

        return field;
    }

    private static JsonObject Value(string type, JsonNode? v) => new() { ["t"] = type, ["v"] = v };
}
