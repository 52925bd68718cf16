using System.Globalization;
using System.Text.Json.Nodes;

namespace Zevuz.Protocol.Tests.Interop;

/// <summary>
/// Builds the schema-free tree that the interop script reads and writes: a
/// struct is a list of [id, type, payload]; a list payload is [elemType,
/// [payloads]]; a map payload is [keyType, valType, [[k, v]]]; i64 is a
/// decimal string.
/// </summary>
internal static class WireTree
{
    public static WireValue Bool(bool value) => new("bool", JsonValue.Create(value));

    public static WireValue I16(short value) => new("i16", JsonValue.Create(value));

    public static WireValue I32(int value) => new("i32", JsonValue.Create(value));

    public static WireValue I64(long value) => new("i64", JsonValue.Create(value.ToString(CultureInfo.InvariantCulture)));

    public static WireValue Double(double value) => new("double", JsonValue.Create(value));

    public static WireValue Str(string value) => new("string", JsonValue.Create(value));

    public static WireValue Struct(params (short Id, WireValue Value)[] fields)
    {
        var array = new JsonArray();
        foreach (var (id, value) in fields)
            array.Add(new JsonArray(JsonValue.Create(id), JsonValue.Create(value.Type), value.Payload?.DeepClone()));
        return new("struct", array);
    }

    public static WireValue List(string elementType, params WireValue[] items)
    {
        var payloads = new JsonArray();
        foreach (var item in items)
        {
            Assert.Equal(elementType, item.Type);
            payloads.Add(item.Payload?.DeepClone());
        }
        return new("list", new JsonArray(JsonValue.Create(elementType), payloads));
    }

    public static WireValue Map(string keyType, string valueType, params (WireValue Key, WireValue Value)[] entries)
    {
        var pairs = new JsonArray();
        foreach (var (key, value) in entries)
            pairs.Add(new JsonArray(key.Payload?.DeepClone(), value.Payload?.DeepClone()));
        return new("map", new JsonArray(JsonValue.Create(keyType), JsonValue.Create(valueType), pairs));
    }
}
