/*
 * Proves that the friend file's bytes mean the same to a second Thrift implementation. The test
 * describes the expected fields as JSON with V and F, writes them together with the golden bytes
 * from FriendManagerTests to a vector file, and runs check.js on it. The script's result must
 * report success and return the very same bytes, so both reading and writing are covered.
 */
using System.Text.Json.Nodes;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The friend file's golden vector read and written by an independent Thrift implementation (the npm registry's thrift package).</summary>
public sealed class FriendFileInteropTests
{
    private static JsonObject V(string type, JsonNode? v) => new() { ["t"] = type, ["v"] = v };

    /// <summary>
    /// Flattens a field id and a typed value into one object. A JsonNode can have just one parent,
    /// so each node is removed from value before it is attached to field, and ToList takes a
    /// snapshot because the loop changes the object it walks. The value passed in ends up empty.
    /// </summary>
    private static JsonObject F(int id, JsonObject value)
    {
        var field = new JsonObject { ["id"] = id };
        foreach (var (key, node) in value.ToList())
        {
            value.Remove(key);
            field[key] = node;
        }
        return field;
    }

    /// <summary>
    /// Strings are described in hex, so the name "Z" appears as 5A.
    /// </summary>
    [Fact]
    public void The_golden_friend_file_is_owner_300_with_friend_70000_named_Z_for_npm_thrift_too()
    {
        // Owner 300; a map i64 -> struct of one entry: 70000 -> {1: 70000, 3: "Z"}.
        var fields = new JsonArray(
            F(1, V("i64", "300")),
            F(2, V("map", new JsonObject
            {
                ["k"] = "i64",
                ["vt"] = "struct",
                ["entries"] = new JsonArray(new JsonArray(V("i64", "70000"), V("struct", new JsonArray(F(1, V("i64", "70000")), F(3, V("string", "5A")))))),
            })));
        var folder = NodeInterop.Prepare("check.js");
        var vectors = Path.Combine(folder, "friend-vectors.json");
        var results = Path.Combine(folder, "friend-results.json");
        File.WriteAllText(vectors, new JsonArray(new JsonObject
        {
            ["name"] = "friend.db",
            ["hex"] = Convert.ToHexString(FriendManagerTests.s_golden),
            ["fields"] = fields,
        }).ToJsonString());

        NodeInterop.Run("check.js", [vectors, results]);

        var result = JsonNode.Parse(File.ReadAllText(results))!.AsArray().Single()!;
        Assert.True((bool)result["ok"]!);
        Assert.Equal(FriendManagerTests.s_golden, Convert.FromHexString((string)result["written"]!));
    }
}
