/*
 * Compiles two small IDL texts once through GeneratorHarness and exercises the resulting types at
 * run time. The tests cannot name those types, so New creates them by full name, and dynamic or
 * TBase variables reach their members. Encode and Decode pass values through Thrift's binary
 * protocol in memory with the asynchronous methods; tests of the synchronous pair call Read and
 * Write themselves. Expected bytes are in hex: a field is a type byte, a two-byte id and its
 * value, and 00 ends a struct.
 */
using System.Reflection;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Zevuz.ThriftGen.Tests;

/// <summary>The parts of the IDL subset that the platform schema does not use, compiled and run.</summary>
public class GeneratedShapeTests
{
    /// <summary>
    /// Main includes this text and reaches its names with the prefix common. The member green has
    /// no number of its own and takes the one after red, 2.
    /// </summary>
    private const string Common = """
        namespace netstd g.common
        enum Color { red = 1, green, blue = 5 }
        const i32 answer = 42
        const list<string> names = ["a", "b"]
        typedef i64 Money
        struct Inner { 1: string text }
        """;

    /// <summary>
    /// In All, must is the only required field; it has no default and so starts at 0. The name
    /// event is a C# keyword until it is capitalised as a property.
    /// </summary>
    private const string Main = """
        namespace netstd g.main
        include "common.thrift"

        union Choice {
          1: i32 number
          2: string text
        }

        exception Failure {
          1: i32 code
        }

        struct All {
          1: bool flag = true
          2: byte small = -3
          3: i16 medium = 300
          4: i32 normal = common.answer
          5: i64 big
          6: double ratio = 0.5
          7: string label = "기본"
          8: binary data
          9: common.Color color = common.Color.green
          10: common.Money money
          11: list<list<i32>> grid
          12: set<string> tags
          13: map<string, list<common.Inner>> groups
          14: Choice choice
          15: list<string> names = common.names
          16: i32 event
          17: required i32 must
        }
        """;

    /// <summary>
    /// The generator and compiler run on first use, and the tests share the assembly. Lazy caches a
    /// failure as well, so after a bad compile each call of New throws the same exception.
    /// </summary>
    private static readonly Lazy<Assembly> s_generated = new(() =>
        GeneratorHarness.Run(("/idl/common.thrift", Common), ("/idl/main.thrift", Main)).Load());

    private static dynamic New(string type) => Activator.CreateInstance(s_generated.Value.GetType(type, throwOnError: true)!)!;

    /// <summary>
    /// Blocks until WriteAsync has finished, so the returned buffer holds the whole struct up to
    /// its stop byte.
    /// </summary>
    private static byte[] Encode(TBase value)
    {
        using var transport = new TMemoryBufferTransport(new TConfiguration(), 64);
        using var protocol = new TBinaryProtocol(transport);
        value.WriteAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
        return transport.GetBuffer();
    }

    /// <summary>
    /// Fills an existing object, so a field absent from the body keeps what the constructor gave
    /// it. GetAwaiter().GetResult() rethrows a failure as itself, not inside an AggregateException,
    /// and the tests that check exception types rely on that.
    /// </summary>
    private static void Decode(TBase value, byte[] body)
    {
        using var transport = new TMemoryBufferTransport(body, new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        value.ReadAsync(protocol, CancellationToken.None).GetAwaiter().GetResult();
    }

    [Fact]
    public void Defaults_of_every_kind_are_stored_unflagged_and_only_the_required_field_is_written()
    {
        dynamic all = New("g.main.All");

        Assert.True(all.Flag);
        Assert.Equal((sbyte)-3, all.Small);
        Assert.Equal((short)300, all.Medium);
        Assert.Equal(42, all.Normal);
        Assert.Equal(0.5, all.Ratio);
        Assert.Equal("기본", all.Label);
        Assert.Equal("green", all.Color.ToString());
        Assert.Equal(new List<string> { "a", "b" }, all.Names);
        Assert.False(all.__isset.flag);
        Assert.False(all.__isset.names);
        // 08 is i32, 0011 is id 17, the value is 0 and the last 00 is the stop byte. The optional
        // defaults stay out because their flags are false.
        Assert.Equal(Convert.FromHexString("08001100000000" + "00"), Encode(all));
    }

    [Fact]
    public void A_container_default_is_a_copy_of_the_constant()
    {
        dynamic a = New("g.main.All");
        dynamic b = New("g.main.All");

        // Both objects exist before this change, so a shared list would show three names through
        // b.
        a.Names.Add("c");

        Assert.Equal(2, b.Names.Count);
    }

    [Fact]
    public void Every_type_round_trips_and_prints()
    {
        dynamic all = New("g.main.All");
        all.Flag = false;
        all.Small = (sbyte)-128;
        all.Medium = (short)-2;
        all.Big = long.MaxValue;
        all.Ratio = -1.25;
        all.Label = null;
        all.Data = new byte[] { 1, 2 };
        all.Money = 5L;
        all.Grid = new List<List<int>> { new() { 1, 2 }, new() };
        all.Tags = new HashSet<string> { "x" };
        dynamic inner = New("g.common.Inner");
        inner.Text = "t";
        // Inner exists only in the loaded assembly, so List<Inner> and the dictionary around it
        // are built by reflection.
        dynamic innerList = Activator.CreateInstance(typeof(List<>).MakeGenericType(((object)inner).GetType()))!;
        innerList.Add(inner);
        dynamic groups = Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), ((object)innerList).GetType()))!;
        groups["g"] = innerList;
        all.Groups = groups;
        dynamic choice = New("g.main.Choice");
        choice.Text = "pick";
        all.Choice = choice;
        all.Event = 7;
        all.Must = 1;

        byte[] body = Encode(all);
        dynamic copy = New("g.main.All");
        Decode(copy, body);

        Assert.Equal(Convert.ToHexString(body), Convert.ToHexString(Encode(copy)));
        // Normal, Color and Names were never assigned, so they are absent from the body and show
        // the copy's own defaults. The union also prints its unset member, Number, as 0.
        Assert.Equal(
            "All(Flag: False,Small: -128,Medium: -2,Normal: 42,Big: 9223372036854775807,Ratio: -1.25,Label: 기본,Data: 2,Color: green," +
            "Money: 5,Grid: [[1,2],[]],Tags: [x],Groups: {g: [Inner(Text: t)]},Choice: Choice(Number: 0,Text: pick),Names: [a,b],Event: 7,Must: 1)",
            (string)copy.ToString());
        Assert.True(copy.__isset.choice);
        // A null text is not written, so the reader keeps its constructed default.
        Assert.False(copy.__isset.label);
    }

    [Fact]
    public void A_missing_required_field_fails_the_read()
    {
        TBase all = New("g.main.All");

        // A lone stop byte is a complete struct without fields, so the failure comes from the
        // missing field and not from input that ends too early.
        Assert.Throws<TProtocolException>(() => Decode(all, Convert.FromHexString("00")));
    }

    [Fact]
    public void An_exception_is_a_thrift_exception_with_the_same_shape()
    {
        dynamic failure = New("g.main.Failure");
        failure.Code = 3;

        Assert.IsAssignableFrom<TException>((object)failure);
        Assert.Equal("Failure(Code: 3)", (string)failure.ToString());
        // Id 1 with the value 3, then the stop byte: nothing in the body marks it as an exception.
        Assert.Equal(Convert.FromHexString("08000100000003" + "00"), Encode(failure));
    }

    [Fact]
    public void A_nested_container_of_other_element_types_is_dropped_and_reading_goes_on()
    {
        // grid: a list of two lists, the first announced with i64 elements, then field 16.
        var body = Convert.FromHexString("0F000B0F00000002" + "0A00000001" + "0000000000000009" + "0800000001" + "00000004" +
            "08001000000005" + "08001100000001" + "00");
        dynamic all = New("g.main.All");

        // The first inner list holds one i64, 9. Its eight bytes must be consumed, or the header
        // of the second list, which holds the i32 4, would be read from the wrong place.
        Decode(all, body);

        // The dropped list leaves no empty entry behind, so [4] is at index 0.
        Assert.Equal(1, all.Grid.Count);
        Assert.Equal(new List<int> { 4 }, all.Grid[0]);
        Assert.Equal(5, all.Event);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scalars_of_one_wire_type_land_each_in_its_own_field(bool synchronous)
    {
        // event, color, normal as i64 (skipped), id 99, big as i32 (skipped), money, must, normal.
        var body = Convert.FromHexString("08001000000005" + "08000900000005" + "0A00040000000000000003" + "08006300000007" +
            "08000500000009" + "0A000A000000000000000C" + "08001100000001" + "08000400000008" + "00");
        // The ids come out of order and 4 comes twice: its i64 form is skipped and the later i32
        // form sets 8. A skip must consume the width of the announced type, not of the declared
        // one.
        dynamic all = New("g.main.All");

        if (synchronous)
        {
            using var transport = new TMemoryBufferTransport(body, new TConfiguration());
            using var protocol = new TBinaryProtocol(transport);
            all.Read(protocol);
        }
        else
        {
            Decode(all, body);
        }

        Assert.Equal(5, all.Event);
        // 5 is blue in the IDL.
        Assert.Equal(5, (int)all.Color);
        Assert.Equal(8, all.Normal);
        Assert.Equal(0L, all.Big);
        Assert.False(all.__isset.big);
        Assert.Equal(12L, all.Money);
        Assert.Equal(1, all.Must);
    }

    /// <summary>
    /// The cases in order: the mixed grid; unknown id 99 before the label "hi"; normal sent as i64;
    /// event sent twice; groups sent as a map of i32 to i32 before the tag "x"; a choice with the
    /// text "A"; and an empty struct, which lacks must.
    /// </summary>
    [Theory]
    [InlineData("0F000B0F00000002" + "0A00000001" + "0000000000000009" + "0800000001" + "00000004" + "08001000000005" + "08001100000001" + "00")]
    [InlineData("08006300000007" + "0B0007000000026869" + "08001100000001" + "00")]
    [InlineData("0A0004" + "0000000000000005" + "08001100000001" + "00")]
    [InlineData("08001000000001" + "08001000000002" + "08001100000001" + "00")]
    [InlineData("0D000D0808" + "00000001" + "00000001" + "00000002" + "0E000C0B00000001" + "0000000178" + "08001100000001" + "00")]
    [InlineData("0C000E" + "0B000200000001" + "41" + "00" + "08001100000001" + "00")]
    [InlineData("00")]
    public void The_synchronous_pair_reads_and_writes_like_the_asynchronous_one(string hex)
    {
        var body = Convert.FromHexString(hex);
        TBase viaAsync = New("g.main.All");
        dynamic viaSync = New("g.main.All");

        var asyncFault = Record.Exception(() => Decode(viaAsync, body));
        var syncFault = Record.Exception(() =>
        {
            using var transport = new TMemoryBufferTransport(body, new TConfiguration());
            using var protocol = new TBinaryProtocol(transport);
            viaSync.Read(protocol);
        });

        // If just one reader fails, the other side is null and this comparison fails. When both
        // fail alike, there is no finished value left to compare.
        Assert.Equal(asyncFault?.GetType(), syncFault?.GetType());
        if (asyncFault is not null)
            return;
        Assert.Equal(viaAsync.ToString(), (string)viaSync.ToString());
        using var written = new TMemoryBufferTransport(new TConfiguration(), 64);
        using (var protocol = new TBinaryProtocol(written))
            viaSync.Write(protocol);
        // The printed text does not show which fields are flagged as set, so the written bytes are
        // compared too.
        Assert.Equal(Convert.ToHexString(Encode(viaAsync)), Convert.ToHexString(written.GetBuffer()));
    }
}
