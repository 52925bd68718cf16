using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// Seeded damage of a web answer, value by value: a value re-typed, removed, pushed past the ranges of
/// 32 and 64 bits, or the text cut short. Every place of the answer is hit in turn (in a shuffled order),
/// so a run of as many variants as the answer has places touches each place at least once.
/// </summary>
internal static class AnswerDamage
{
    // Values of every JSON kind, and numbers at and beyond the edges of 32 and 64 bits.
    private static readonly string[] s_retyped =
    [
        "null", "true", "false", "0", "-1", "1.5", "\"\"", "\"N\"", "\"Y\"", "\"abc\"", "\"12\"", "{}", "{\"\":\"\"}", "[]", "[null]",
        "[1,\"x\",true]", "{\"a\":[{}]}", "[[]]", "[{\"type\":\"x\"}]",
    ];

    private static readonly string[] s_overflowed =
    [
        "2147483648", "-2147483649", "3333333333", "9223372036854775807", "-9223372036854775808", "9223372036854775808",
        "-99999999999999999999999", "1e400", "-1e400", "1.3e30", "\"99999999999999999999\"",
    ];

    /// <summary>
    /// The <paramref name="count"/> damaged texts of <paramref name="fixture"/> for <paramref name="seed"/>;
    /// about one in twenty is cut short as well.
    /// </summary>
    public static IEnumerable<string> Variants(string fixture, int seed, int count)
    {
        var template = JsonNode.Parse(fixture) ?? throw new ArgumentException("the fixture is not JSON", nameof(fixture));
        var random = new Random(seed);
        var places = Places(template).Count;
        var order = Enumerable.Range(0, places).OrderBy(_ => random.Next()).ToList();
        var next = 0;
        for (var i = 0; i < count; i++)
        {
            var doc = template.DeepClone();
            var changes = random.Next(1, 4);
            for (var c = 0; c < changes; c++)
            {
                // The first change walks the shuffled places; the others land anywhere.
                var all = Places(doc);
                if (all.Count == 0)
                    break;
                var index = c == 0 && next < order.Count ? order[next++ % order.Count] : random.Next(all.Count);
                if (next >= order.Count)
                    next = 0;
                Change(all[Math.Min(index, all.Count - 1)], random);
            }
            var text = doc.ToJsonString(new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
            yield return random.Next(20) == 0 ? text[..random.Next(text.Length)] : text;
        }
    }

    private static void Change((JsonNode Parent, string? Key, int Index) place, Random random)
    {
        var roll = random.Next(10);
        JsonNode? replacement = roll switch
        {
            < 2 => null,
            < 5 => JsonNode.Parse(s_overflowed[random.Next(s_overflowed.Length)]),
            _ => JsonNode.Parse(s_retyped[random.Next(s_retyped.Length)]),
        };
        switch (place.Parent)
        {
            case JsonObject obj when replacement == null && random.Next(2) == 0:
                obj.Remove(place.Key!);
                break;
            case JsonObject obj:
                obj[place.Key!] = replacement;
                break;
            case JsonArray array when replacement == null && random.Next(2) == 0:
                array.RemoveAt(place.Index);
                break;
            case JsonArray array:
                array[place.Index] = replacement;
                break;
        }
    }

    // Every place that holds a value: its container, and its key or index.
    private static List<(JsonNode Parent, string? Key, int Index)> Places(JsonNode root)
    {
        var places = new List<(JsonNode, string?, int)>();
        void Walk(JsonNode node)
        {
            switch (node)
            {
                case JsonObject obj:
                    foreach (var (key, child) in obj.ToList())
                    {
                        places.Add((obj, key, -1));
                        if (child != null)
                            Walk(child);
                    }
                    break;
                case JsonArray array:
                    for (var i = 0; i < array.Count; i++)
                    {
                        places.Add((array, null, i));
                        if (array[i] is { } child)
                            Walk(child);
                    }
                    break;
            }
        }
        Walk(root);
        return places;
    }

    /// <summary>The fixture with its top-level "result" replaced by <paramref name="result"/> (JSON text).</summary>
    public static string WithResult(string fixture, string result)
    {
        var doc = JsonNode.Parse(fixture)!.AsObject();
        doc["result"] = JsonNode.Parse(result);
        return doc.ToJsonString();
    }

    /// <summary>Results that are no success whatever their reading: re-typed, overflowed, other kinds.</summary>
    public static readonly string[] DamagedResults = ["{\"\":\"\"}", "1.3e30", "\"abc\"", "[1]", "9223372036854775808", "null"];
}
