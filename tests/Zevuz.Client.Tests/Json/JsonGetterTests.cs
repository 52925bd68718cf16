/*
 * Pins down how the JSON getters convert each kind of value, which conversions raise, and what a
 * missing key or a null map gives. Get turns the getter's name in a theory row into a call on the
 * key "v", so one table can pair JSON texts with getters and results. The remaining tests cover
 * culture, values built by a caller, paths through nested objects, and the depth-first search.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Tests.Json;

public class JsonGetterTests
{
    /// <summary>Marks a row whose conversion must raise.</summary>
    public sealed class Raises
    {
        /// <summary>
        /// Stands in a row where a result would be; Getter_conversions looks at its type and then
        /// expects an exception instead of comparing.
        /// </summary>
        public static readonly Raises Error = new();
        public override string ToString() => "raises";
    }

    /// <summary>
    /// The defaults 7 and true differ from the zero values on purpose of the rows: a null value
    /// reads as 0 or false, a missing key as 7 or true, and the two cases can be told apart.
    /// </summary>
    private static object? Get(string getter, JsonDictionary? dict) => getter switch
    {
        "String" => GLK.Json.GetString("v", dict),
        "Long" => GLK.Json.GetLong("v", dict),
        "LongOrDefault" => GLK.Json.GetLongOrDefault("v", dict, 7),
        "Int" => GLK.Json.GetInt("v", dict),
        "Double" => GLK.Json.GetDouble("v", dict),
        "Bool" => GLK.Json.GetBool("v", dict),
        "BoolOrDefault" => GLK.Json.GetBoolOrDefault("v", dict, true),
        "YN" => GLK.Json.GetYN("v", dict),
        _ => throw new ArgumentException(getter),
    };

    // The value under "v" as the reader produces it, the getter, and the result.
    public static TheoryData<string, string, object> Conversions => new()
    {
        // integer
        { "5", "String", "" },
        { "5", "Long", 5L },
        { "5", "Int", 5 },
        { "5", "Double", 5.0 },
        { "5", "Bool", true },
        { "0", "Bool", false },
        { "5", "YN", false },
        { "3000000000", "Long", 3000000000L },
        { "3000000000", "Int", Raises.Error },
        { "-2147483648", "Int", int.MinValue },
        // floating point: to the nearest integer, halves to the even neighbour
        { "2.5", "Long", 2L },
        { "3.5", "Long", 4L },
        { "-2.5", "Int", -2 },
        { "2.6", "Int", 3 },
        { "2.5", "Double", 2.5 },
        { "0.0", "Bool", false },
        { "0.1", "Bool", true },
        { "1.0e300", "Long", Raises.Error },
        // text
        { "\"5\"", "Long", 5L },
        { "\" 7 \"", "Long", 7L },
        { "\"-12\"", "Int", -12 },
        { "\"5.5\"", "Long", Raises.Error },
        { "\"\"", "Long", Raises.Error },
        { "\"1e5\"", "Long", Raises.Error },
        { "\"2.5\"", "Double", 2.5 },
        { "\"abc\"", "Double", Raises.Error },
        { "\"true\"", "Bool", true },
        { "\" FALSE \"", "Bool", false },
        { "\"Y\"", "Bool", Raises.Error },
        { "\"N\"", "Bool", Raises.Error },
        { "\"1\"", "Bool", Raises.Error },
        { "\"5\"", "String", "5" },
        // flags
        { "\"Y\"", "YN", true },
        { "\"y\"", "YN", true },
        { "\"N\"", "YN", false },
        { "\"yes\"", "YN", false },
        { "\" Y\"", "YN", false },
        { "true", "YN", false },
        // boolean
        { "true", "Long", 1L },
        { "false", "Int", 0 },
        { "true", "Double", 1.0 },
        { "true", "Bool", true },
        { "true", "String", "" },
        // null is present but converts to the zero value, not the default
        { "null", "Long", 0L },
        { "null", "LongOrDefault", 0L },
        { "null", "Double", 0.0 },
        { "null", "Bool", false },
        { "null", "BoolOrDefault", false },
        { "null", "String", "" },
        { "null", "YN", false },
        // object and array
        { "{}", "Long", Raises.Error },
        { "{}", "Double", Raises.Error },
        { "{}", "Bool", Raises.Error },
        { "[]", "Int", Raises.Error },
        { "{}", "String", "" },
        { "[]", "YN", false },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Getter_conversions(string value, string getter, object expected)
    {
        // The value is pasted in as raw JSON, so text rows carry their own quotes: 5 becomes
        // {"v":5} and "5" in quotes becomes {"v":"5"}. It passes through the reader first, so the
        // getter sees the types the reader makes.
        JsonDictionary dict = GLK.Json.Deserialize("{\"v\":" + value + "}")!;
        Assert.NotNull(dict);
        // Any exception type will do, since the causes differ: 3000000000 is too large for an int,
        // "5.5" is not an integer text, and {} is no number at all.
        if (expected is Raises)
            Assert.ThrowsAny<Exception>(() => Get(getter, dict));
        else
            Assert.Equal(expected, Get(getter, dict));
    }

    [Theory]
    [InlineData("String", "")]
    [InlineData("Long", 0L)]
    [InlineData("LongOrDefault", 7L)]
    [InlineData("Int", 0)]
    [InlineData("Double", 0.0)]
    [InlineData("Bool", false)]
    [InlineData("BoolOrDefault", true)]
    [InlineData("YN", false)]
    public void Missing_key_and_none_map_give_the_default(string getter, object expected)
    {
        // Two ways to have no value: a map without "v", and no map. Both must give the same
        // default without raising.
        Assert.Equal(expected, Get(getter, GLK.Json.Deserialize("{\"other\":1}")));
        Assert.Equal(expected, Get(getter, null));
    }

    [Fact]
    public void Conversions_do_not_follow_the_device_culture()
    {
        // The culture belongs to the thread, and later tests may run on it, so it is put back even
        // when an assertion fails.
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // German uses the comma for decimals and the point for grouping, so a culture-bound
            // parse would take "2.5" as 25. The text "d" is parsed by the getter and the number
            // "n" by the reader, and both happen under this culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            JsonDictionary d = GLK.Json.Deserialize("{\"d\":\"2.5\",\"n\":1.5}")!;
            Assert.Equal(2.5, d.GetDouble("d"));
            Assert.Equal(1.5, d.GetDouble("n"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Caller_built_values_of_other_widths_convert()
    {
        // The reader makes only long and double numbers, but a map filled in code may hold others.
        // Halves still go to the even neighbour: 2.5f gives 2 and 3.5m gives 4.
        var d = new JsonDictionary { ["i"] = 5, ["f"] = 2.5f, ["m"] = 3.5m, ["b"] = (byte)200 };
        Assert.Equal(5L, d.GetLong("i"));
        Assert.Equal(2L, d.GetLong("f"));
        Assert.Equal(4, d.GetInt("m"));
        Assert.Equal(200.0, d.GetDouble("b"));
    }

    [Fact]
    public void Object_and_list_getters_check_the_kind()
    {
        JsonDictionary d = GLK.Json.Deserialize("{\"o\":{\"x\":1},\"l\":[1],\"s\":\"t\"}")!;
        Assert.NotNull(d.GetDictionary("o"));
        // A value of the wrong kind reads as null, just as a missing key does, so callers cannot
        // tell the two apart by this getter.
        Assert.Null(d.GetDictionary("l"));
        Assert.Null(d.GetDictionary("s"));
        Assert.Null(d.GetDictionary("missing"));
        Assert.NotNull(d.GetList("l"));
        Assert.Null(d.GetList("o"));
        Assert.Null(GLK.Json.GetList("l", null));
    }

    [Fact]
    public void HasKey_is_exact_and_counts_none_values()
    {
        // A key with a null value is present, and the comparison of keys respects case.
        JsonDictionary d = GLK.Json.Deserialize("{\"Key\":null}")!;
        Assert.True(d.HasKey("Key"));
        Assert.False(d.HasKey("key"));
    }

    [Fact]
    public void Dictionary_path()
    {
        JsonDictionary d = GLK.Json.Deserialize("{\"a\":{\"b\":{\"c\":1}},\"x\":1}")!;
        Assert.Equal(1L, d.GetDictionary("a", "b")!["c"]);
        // Each step of a path must lead to an object. A missing key, or a number in the middle as
        // with "x", ends it with null, and an empty path gives null and not the map itself.
        Assert.Null(d.GetDictionary("a", "missing"));
        Assert.Null(d.GetDictionary("x", "b"));
        Assert.Null(d.GetDictionary(Array.Empty<string>()));
        Assert.Null(GLK.Json.Deserialize("{\"a\":1}")!.GetDictionary("a", "b"));
    }

    [Fact]
    public void Find_searches_objects_depth_first_but_not_arrays()
    {
        JsonDictionary d = GLK.Json.Deserialize(
            "{\"k\":1,\"a\":{\"b\":{\"k\":{\"id\":1}}},\"c\":{\"k\":{\"id\":2}},\"l\":[{\"k\":{\"id\":3}},{\"q\":[]}]}")!;
        // The top-level "k" is the number 1 and so does not match a search for an object. The
        // search goes on into "a" and "b" and finds id 1 before it would reach "c" with id 2.
        Assert.Equal(1L, d.FindDictionary("k")!["id"]);
        // "q" exists, but only inside an array, and the search does not enter arrays.
        Assert.Null(d.FindList("q"));
        Assert.Null(d.FindDictionary("missing"));
        Assert.Null(GLK.Json.FindDictionary("k", null));

        // The same key has two kinds here. FindList passes over the top-level object and finds the
        // list inside "a", while FindDictionary passes over that list and gives the object at the
        // top.
        JsonDictionary lists = GLK.Json.Deserialize("{\"a\":{\"k\":[1]},\"k\":{\"x\":1}}")!;
        Assert.Single(lists.FindList("k")!);
        Assert.Equal(1L, lists.FindDictionary("k")!["x"]);
    }

    [Fact]
    public void Find_stops_in_a_map_that_contains_itself()
    {
        var d = new JsonDictionary();
        // A search that followed every nested map without a stop would go round this one forever.
        d["self"] = d;
        Assert.Null(d.FindDictionary("missing"));
    }

    [Fact]
    public void List_indexer_yields_objects_only()
    {
        JsonList l = GLK.Json.Deserialize("{\"l\":[{\"a\":1},5,\"s\"]}")!.GetList("l")!;
        Assert.Equal(1L, l[0]!["a"]);
        // The JsonList indexer gives null for an item that is not an object; the plain list view
        // below it still shows the 5.
        Assert.Null(l[1]);
        Assert.Equal(5L, ((List<object?>)l)[1]);
        // Only the kind of item is forgiven, not the index: the list has three items, so 3 is one
        // past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => l[3]);
    }
}
