/*
 * Pins down what the JSON reader accepts, which types it makes, and how it treats text that strays
 * from the standard. Read is used where an object must come back; tests of refusal call
 * Deserialize themselves and expect null. Inside an object the reader is lenient: stray commas,
 * unknown words, bad numbers and a broken nested object do not stop it. Text that ends too early
 * or nests deeper than 512 levels gives null as a whole.
 */
using GLK;

namespace Zevuz.Client.Tests.Json;

public class JsonReaderTests
{
    /// <summary>
    /// Raises with the text in the message, so an unexpected refusal is reported by its cause and
    /// not as a null reference later on.
    /// </summary>
    private static JsonDictionary Read(string json) =>
        GLK.Json.Deserialize(json) ?? throw new Xunit.Sdk.XunitException("expected an object: " + json);

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("[1,2]")]
    [InlineData("\"x\"")]
    [InlineData("5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\":1")]
    [InlineData("{\"a\":[1,2")]
    [InlineData("{\"a\":\"unterminated")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{1:2}")]
    [InlineData("{\"a\":\"\\u12G4\"}")]
    [InlineData("{\"a\":\"\\u12")]
    [InlineData("}")]
    public void Not_an_object_or_unreadable_gives_none(string? json)
    {
        Assert.Null(GLK.Json.Deserialize(json));
    }

    [Fact]
    public void Empty_object_gives_an_empty_map()
    {
        Assert.Empty(Read("{}"));
    }

    [Fact]
    public void Repeated_key_keeps_the_last_value_in_the_first_position()
    {
        // The second "a" replaces the value in place: the map holds a=3 and b=2, still in the
        // order a, b.
        JsonDictionary d = Read("{\"a\":1,\"b\":2,\"a\":3}");
        Assert.Equal(3L, d["a"]);
        Assert.Equal(new object[] { "a", "b" }, d.Keys);
    }

    [Fact]
    public void Value_kinds_are_held_as_the_model_says()
    {
        JsonDictionary d = Read("{\"s\":\"t\",\"i\":-7,\"f\":2.5,\"t\":true,\"n\":null,\"o\":{},\"l\":[]}");
        Assert.IsType<string>(d["s"]);
        Assert.Equal(-7L, Assert.IsType<long>(d["i"]));
        Assert.Equal(2.5, Assert.IsType<double>(d["f"]));
        Assert.Equal(true, d["t"]);
        Assert.True(d.HasKey("n"));
        Assert.Null(d["n"]);
        Assert.IsType<JsonDictionary>(d["o"]);
        Assert.IsType<JsonList>(d["l"]);
    }

    /// <summary>
    /// Without a point the token is parsed as a long, and one that fails gives 0. So "1e5" reads as
    /// 0 and not 100000, and 9223372036854775808, one past the largest long, does too.
    /// </summary>
    [Theory]
    [InlineData("1e5", 0L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("-9223372036854775808", long.MinValue)]
    [InlineData("9223372036854775808", 0L)]
    [InlineData("12abc", 0L)]
    [InlineData("-", 0L)]
    [InlineData("007", 7L)]
    public void Numbers_without_a_point_are_64_bit_integers_or_0(string token, long expected)
    {
        Assert.Equal(expected, Assert.IsType<long>(Read("{\"x\":" + token + "}")["x"]));
    }

    /// <summary>
    /// The point alone selects the double. A token that fails as a whole gives 0.0, so "1.5.5" does
    /// not read as 1.5, and the type stays double.
    /// </summary>
    [Theory]
    [InlineData("1.0e5", 100000.0)]
    [InlineData("1.5e3", 1500.0)]
    [InlineData("-0.25", -0.25)]
    [InlineData("1.5.5", 0.0)]
    [InlineData("1.x", 0.0)]
    public void Numbers_with_a_point_are_floating_point_or_0(string token, double expected)
    {
        Assert.Equal(expected, Assert.IsType<double>(Read("{\"x\":" + token + "}")["x"]));
    }

    /// <summary>
    /// The verbatim strings show the backslashes as the reader meets them. An unknown escape such
    /// as \x just loses its backslash. In the row with four backslashes before n, the first pair
    /// gives one backslash, and the second pair with the n gives the line feed.
    /// </summary>
    [Theory]
    [InlineData(@"a\""b", "a\"b")]
    [InlineData(@"a\/b", "a/b")]
    [InlineData(@"\b\f\n\r\t", "\b\f\n\r\t")]
    [InlineData(@"\u0041\uac00\uAC01", "A가각")]
    [InlineData(@"\x\'", "x'")]
    [InlineData("가나 다", "가나 다")]
    // Text the server escaped twice: an even run of backslashes reads in pairs, and before n or r
    // its last pair and the letter give one line feed.
    [InlineData(@"a\\nb", "a\nb")]
    [InlineData(@"a\\rb", "a\nb")]
    [InlineData(@"a\\\\nb", "a\\\nb")]
    [InlineData(@"a\\xb", "a\\xb")]
    [InlineData(@"a\\", "a\\")]
    [InlineData(@"a\\\\", "a\\\\")]
    // Odd runs read as standard JSON.
    [InlineData(@"a\\\nb", "a\\\nb")]
    [InlineData(@"a\\\""b", "a\\\"b")]
    public void String_escapes(string inner, string expected)
    {
        Assert.Equal(expected, Read("{\"s\":\"" + inner + "\"}")["s"]);
    }

    [Fact]
    public void Missing_and_extra_commas_are_tolerated()
    {
        // Empty places between commas add nothing: the list ends up with two items and no nulls.
        // The members "a" and "b" are parted by a space alone.
        JsonDictionary d = Read("{,,\"a\":1 \"b\":2,,\"l\":[,1,,2,],}");
        Assert.Equal(1L, d["a"]);
        Assert.Equal(2L, d["b"]);
        Assert.Equal(new object?[] { 1L, 2L }, (IEnumerable<object?>)d["l"]!);
    }

    [Fact]
    public void A_broken_nested_object_is_stored_as_none_and_reading_goes_on()
    {
        // "c" has no colon or value, which spoils the whole inner object, so its "b" is lost as
        // well. The key "a" stays with null, and reading resumes at "d".
        JsonDictionary d = Read("{\"a\":{\"b\":1,\"c\"},\"d\":2}");
        Assert.True(d.HasKey("a"));
        Assert.Null(d["a"]);
        Assert.Equal(2L, d["d"]);
    }

    [Fact]
    public void Unknown_words_read_as_none()
    {
        // The words are case-sensitive, so True is unknown. In a list an unknown word keeps its
        // place as null, and later items do not shift.
        JsonDictionary d = Read("{\"a\":yes,\"b\":[1,nope],\"c\":True}");
        Assert.Null(d["a"]);
        Assert.Equal(new object?[] { 1L, null }, (IEnumerable<object?>)d["b"]!);
        Assert.Null(d["c"]);
    }

    [Fact]
    public void Stray_colons_in_an_array_end_rather_than_loop()
    {
        // Each colon is taken as one null item, so the reader moves forward every time and reaches
        // the bracket.
        JsonDictionary d = Read("{\"a\":[:::],\"b\":1}");
        Assert.Equal(new object?[] { null, null, null }, (IEnumerable<object?>)d["a"]!);
        Assert.Equal(1L, d["b"]);
    }

    [Fact]
    public void Text_after_the_top_level_object_is_ignored()
    {
        // Reading stops at the closing brace, so even the unclosed bracket and quote behind it do
        // no harm.
        Assert.Equal(1L, Read("{\"a\":1} [ garbage \"")["a"]);
    }

    [Fact]
    public void Key_order_is_kept()
    {
        // The keys are out of alphabetical order, so a sorted map would fail here.
        JsonDictionary d = Read("{\"z\":1,\"a\":2,\"m\":3}");
        Assert.Equal(new object[] { "z", "a", "m" }, d.Keys);
    }

    [Fact]
    public void Nesting_up_to_the_bound_reads()
    {
        int arrays = 511; // plus the top-level object: 512 levels
        string json = "{\"a\":" + new string('[', arrays) + new string(']', arrays) + "}";
        JsonDictionary d = Read(json);
        // Walks down through the first items and counts the lists; the innermost one is empty and
        // ends the loop.
        object? v = d["a"];
        int depth = 0;
        while (v is JsonList l)
        {
            depth++;
            // The cast is needed because JsonList's own indexer gives null for anything but an
            // object, which would end the walk after one level.
            v = l.Count > 0 ? ((List<object?>)l)[0] : null;
        }
        Assert.Equal(arrays, depth);
    }

    /// <summary>
    /// 512 arrays and the outer object make 513 levels, one past the bound. The large row matters
    /// because .NET cannot catch a stack overflow: it would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData(512)]
    [InlineData(100_000)]
    public void Nesting_beyond_the_bound_gives_none_not_a_crash(int arrays)
    {
        string json = "{\"a\":" + new string('[', arrays) + new string(']', arrays) + "}";
        Assert.Null(GLK.Json.Deserialize(json));
    }

    [Fact]
    public void Deeply_nested_objects_give_none_not_a_crash()
    {
        // Every brace is closed, so only the depth can be the reason for null, and the bound is
        // shown to count objects as well as arrays.
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < 100_000; i++)
            sb.Append("{\"a\":");
        sb.Append('1').Append('}', 100_000);
        Assert.Null(GLK.Json.Deserialize(sb.ToString()));
    }

    [Fact]
    public void Unclosed_deep_brackets_give_none()
    {
        // Here no closing bracket follows, so the reader must give up on the way down or at the
        // end of the text.
        Assert.Null(GLK.Json.Deserialize("{\"a\":" + new string('[', 100_000)));
    }
}
