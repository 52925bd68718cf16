/*
 * Checks the TryGet and Read getters, which answer with false or a default where the plain getters
 * raise. Each row of Readings gives a JSON text and its expected long, int, double and bool, where
 * null means that it does not convert, and one theory holds both families to the same row. A JSON
 * null counts as absent here, although GetLong reads it as 0. The other tests compare the results
 * with the raising getters and cover missing keys, null maps and values built in code.
 */
using GLK;

namespace Zevuz.Client.Tests.Json;

/// <summary>The guarded getters of answers from outside: what converts reads as <c>GetLong</c> and the others read it; the rest is absent.</summary>
public class JsonGuardedGetterTests
{
    /// <summary>
    /// The value is raw JSON, so a text must bring its own quotes.
    /// </summary>
    private static JsonDictionary Doc(string value) => GLK.Json.Deserialize("{\"v\":" + value + "}")!;

    // The value under "v", and what TryGetLong, TryGetInt, TryGetDouble and TryGetBool give (none: false).
    public static TheoryData<string, long?, int?, double?, bool?> Readings => new()
    {
        { "5", 5L, 5, 5.0, true },
        { "0", 0L, 0, 0.0, false },
        { "3000000000", 3000000000L, null, 3e9, true },
        { "3333333333", 3333333333L, null, 3333333333.0, true },
        { "2147483647", 2147483647L, int.MaxValue, 2147483647.0, true },
        { "2.5", 2L, 2, 2.5, true },
        { "3.5", 4L, 4, 3.5, true },
        { "1.3e30", null, null, 1.3e30, true },
        { "1.0e300", null, null, 1e300, true },
        { "9223372036854775807", long.MaxValue, null, 9.2233720368547758E18, true },
        // Beyond 64 bits the reader itself gives 0.
        { "9223372036854775808", 0L, 0, 0.0, false },
        { "\"12\"", 12L, 12, 12.0, null },
        { "\" 7 \"", 7L, 7, 7.0, null },
        { "\"5.5\"", null, null, 5.5, null },
        { "\"abc\"", null, null, null, null },
        { "\"\"", null, null, null, null },
        { "\"99999999999999999999\"", null, null, 1e20, null },
        { "\"true\"", null, null, null, true },
        { "\"Y\"", null, null, null, null },
        { "true", 1L, 1, 1.0, true },
        { "false", 0L, 0, 0.0, false },
        { "null", null, null, null, null },
        { "{}", null, null, null, null },
        { "{\"\":\"\"}", null, null, null, null },
        { "[]", null, null, null, null },
        { "[1]", null, null, null, null },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Values_that_convert_read_as_the_getters_read_them_and_the_rest_as_absent(string value, long? asLong, int? asInt, double? asDouble, bool? asBool)
    {
        var doc = Doc(value);

        // When the getter returns false its out value is left aside and null is compared, so a row
        // states failure and result in one column.
        Assert.Equal(asLong, doc.TryGetLong("v", out var l) ? l : null);
        Assert.Equal(asInt, doc.TryGetInt("v", out var i) ? i : null);
        Assert.Equal(asDouble, doc.TryGetDouble("v", out var d) ? d : null);
        Assert.Equal(asBool, doc.TryGetBool("v", out var b) ? b : null);
        // No row converts to -7 or -7.5, so getting them shows that the default was used. For
        // 3000000000 ReadLong gives the number, but ReadInt gives -7 because it is above
        // 2147483647.
        Assert.Equal(asLong ?? -7, doc.ReadLong("v", -7));
        Assert.Equal(asInt ?? -7, doc.ReadInt("v", -7));
        Assert.Equal(asDouble ?? -7.5, doc.ReadDouble("v", -7.5));
        Assert.Equal(asBool ?? true, doc.ReadBool("v", true));
        // Without a default argument the fallback is 0.
        Assert.Equal(asLong ?? 0, doc.ReadLong("v"));
    }

    [Fact]
    public void Where_the_raising_getters_convert_the_guarded_ones_agree()
    {
        // These are values that GetLong and GetDouble both accept, since a raise would end the
        // test. None of them reads as 99, so a silent fall back to the default would show.
        foreach (var value in new[] { "5", "-12", "2.5", "-2.5", "2.6", "\"5\"", "\" 7 \"", "true", "false", "0.0", "3000000000" })
        {
            var doc = Doc(value);
            Assert.Equal(doc.GetLong("v"), doc.ReadLong("v", 99));
            Assert.Equal(doc.GetDouble("v"), doc.ReadDouble("v", 99));
        }
        // Flags need their own list: numeric text such as "5" has no bool reading, and "TRUE" has
        // no number.
        foreach (var value in new[] { "5", "0", "2.5", "0.0", "true", "false", "\"TRUE\"", "\" false \"" })
        {
            var doc = Doc(value);
            // The default is the opposite of the expected flag, so only a real conversion can
            // pass.
            Assert.Equal(doc.GetBool("v"), doc.ReadBool("v", !doc.GetBool("v")));
        }
    }

    [Fact]
    public void A_missing_key_or_map_reads_the_default()
    {
        var doc = Doc("1");
        Assert.False(doc.TryGetLong("w", out _));
        Assert.Equal(4, doc.ReadLong("w", 4));
        // The static form takes the map as an argument, which lets the case of no map be tried.
        Assert.Equal(4, GLK.Json.ReadInt("v", null, 4));
        Assert.False(GLK.Json.TryGetBool("v", null, out _));
    }

    [Fact]
    public void Values_a_caller_built_of_other_widths_read_as_well()
    {
        // "big" is a number, but far outside the long range, and "c" cannot be converted at all;
        // both must give the default and not raise.
        var d = new JsonDictionary { ["i"] = 5, ["f"] = 2.5f, ["m"] = 3.5m, ["b"] = (byte)200, ["big"] = decimal.MaxValue, ["c"] = new object() };
        Assert.Equal(5L, d.ReadLong("i"));
        Assert.Equal(2L, d.ReadLong("f"));
        Assert.Equal(4, d.ReadInt("m"));
        Assert.Equal(200.0, d.ReadDouble("b"));
        Assert.Equal(-1, d.ReadLong("big", -1));
        Assert.Equal(-1, d.ReadLong("c", -1));
    }
}
