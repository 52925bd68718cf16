/*
 * Pins the exact text that GLK.Json.Serialize produces, comparing whole strings so that a change
 * in spacing, order, number form or escaping fails a test. Most tests build a value in code and
 * serialize it; one starts from text and goes through Deserialize first. Calls are written
 * GLK.Json because a bare Json would here mean the enclosing namespace Zevuz.Client.Tests.Json.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Tests.Json;

public class JsonWriterTests
{
    [Fact]
    public void Nested_objects_and_lists_in_insertion_order_without_white_space()
    {
        // Keys are deliberately out of alphabetical order: a writer that sorted them would put "a"
        // first and fail.
        var body = new JsonDictionary
        {
            ["z"] = 1,
            ["list"] = new JsonList { 1L, "x", true, null, new JsonDictionary { ["c"] = -2 } },
            ["obj"] = new JsonDictionary { ["e"] = new JsonDictionary(), ["f"] = new JsonList() },
            ["a"] = false,
        };
        Assert.Equal(
            "{\"z\":1,\"list\":[1,\"x\",true,null,{\"c\":-2}],\"obj\":{\"e\":{},\"f\":[]},\"a\":false}",
            GLK.Json.Serialize(body));
    }

    [Fact]
    public void Replacing_a_value_keeps_its_place_and_a_removed_key_comes_back_last()
    {
        var d = new JsonDictionary { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        d["a"] = 10;
        // Removing "b" gives up its place, so adding it again appends it after "c", while "a" was
        // only overwritten and stays first.
        d.Remove("b");
        d["b"] = 20;
        Assert.Equal("{\"a\":10,\"c\":3,\"b\":20}", GLK.Json.Serialize(d));
    }

    /// <summary>
    /// Doubles and floats take the shortest round-trip form: 123.0 loses its fraction, and 0.1f
    /// gives 0.1 rather than the digits of its widened double. Enums are written by name, a char as
    /// a one-letter text, and non-text dictionary keys become quoted texts.
    /// </summary>
    public static TheoryData<object?, string> Values => new()
    {
        { null, "null" },
        { true, "true" },
        { 0, "0" },
        { -5, "-5" },
        { long.MinValue, "-9223372036854775808" },
        { ulong.MaxValue, "18446744073709551615" },
        { (byte)7, "7" },
        { (short)-7, "-7" },
        { 1234567, "1234567" },
        { 0.5, "0.5" },
        { 0.1, "0.1" },
        { 123.0, "123" },
        { 1e21, "1E+21" },
        { 1.5e-7, "1.5E-07" },
        { -0.25, "-0.25" },
        { 0.1f, "0.1" },
        { 3.4028235E+38f, "3.4028235E+38" },
        { 0.5m, "0.5" },
        { 'x', "\"x\"" },
        { '가', "\"\\uac00\"" },
        { eSTORE_TYPE.GOOGLE_PLAY, "\"GOOGLE_PLAY\"" },
        { new[] { 1, 2 }, "[1,2]" },
        { new List<object?> { 1, "a" }, "[1,\"a\"]" },
        { new Dictionary<int, string> { [1] = "one" }, "{\"1\":\"one\"}" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Values_are_written_in_the_fixed_form(object? value, string expected)
    {
        Assert.Equal(expected, GLK.Json.Serialize(value));
    }

    /// <summary>
    /// Space to ~ stays plain except for the quote and backslash; the slash is not escaped, but
    /// 0x7f is. A character beyond 16 bits becomes two escapes, so U+1F600 gives d83d and de00.
    /// </summary>
    [Theory]
    [InlineData("q\"b\\s/", "\"q\\\"b\\\\s/\"")]
    [InlineData("\b\f\n\r\t", "\"\\b\\f\\n\\r\\t\"")]
    [InlineData("\u0001\u001f\u007f", "\"\\u0001\\u001f\\u007f\"")]
    [InlineData(" ~", "\" ~\"")]
    [InlineData("가나다", "\"\\uac00\\ub098\\ub2e4\"")]
    [InlineData("섯다 2장", "\"\\uc12f\\ub2e4 2\\uc7a5\"")]
    [InlineData("😀", "\"\\ud83d\\ude00\"")]
    public void Texts_are_escaped_with_lower_case_unicode(string text, string expected)
    {
        Assert.Equal(expected, GLK.Json.Serialize(text));
    }

    [Fact]
    public void Keys_are_escaped_like_texts()
    {
        Assert.Equal("{\"\\ud0a4\\\"\":1}", GLK.Json.Serialize(new JsonDictionary { ["키\""] = 1 }));
    }

    [Fact]
    public void Numbers_do_not_follow_the_device_culture()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.5 as 0,5, which inside a JSON list would read as two elements.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("[0.5,1.5,-3,1000000]", GLK.Json.Serialize(new object[] { 0.5, 1.5f, -3, 1000000L }));
        }
        finally
        {
            // Restored even when the assert fails, so later code on this thread does not inherit
            // the German culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void What_is_written_reads_back()
    {
        const string Json = "{\"s\":\"가\\\\/\\\"\\t\",\"n\":-42,\"d\":2.25,\"l\":[true,null,{\"x\":[]}],\"o\":{}}";
        JsonDictionary read = GLK.Json.Deserialize(Json)!;
        // The input holds the raw letter but the writer escapes it, so the expected text differs
        // from the input in that one place.
        Assert.Equal(Json.Replace("가", "\\uac00"), GLK.Json.Serialize(read));
    }

    [Fact]
    public void A_map_that_contains_itself_fails_clearly()
    {
        var d = new JsonDictionary();
        d["self"] = d;
        // The error has to be an exception: unchecked recursion would overflow the stack, which
        // ends the whole test process and cannot be caught.
        Assert.Throws<InvalidOperationException>(() => GLK.Json.Serialize(d));
    }
}
