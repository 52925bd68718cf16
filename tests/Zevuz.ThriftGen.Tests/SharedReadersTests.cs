/*
 * Checks that generated structs share their synchronous container readers within an assembly, and
 * that two assemblies keep theirs apart. The first test inspects the generated source with regular
 * expressions, then loads the code and decodes bytes written by hand. The second compiles one
 * generated assembly against another that exposes its internals to it.
 */
using System.Text.RegularExpressions;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Zevuz.ThriftGen.Tests;

/// <summary>The synchronous container readers: one a container type per assembly, whichever structs hold it.</summary>
public class SharedReadersTests
{
    /// <summary>
    /// First and Second both hold list&lt;i32&gt;, and list&lt;Inner&gt; appears once inside a map
    /// and once as a field of its own.
    /// </summary>
    private const string Idl = """
        namespace netstd g.shared
        struct Inner { 1: string text }
        struct First { 1: list<i32> cards, 2: map<string, list<Inner>> groups }
        struct Second { 1: list<i32> deck, 2: list<Inner> items }
        """;

    [Fact]
    public void Structs_that_hold_one_container_type_read_it_through_one_reader()
    {
        var run = GeneratorHarness.RunAs("Shared.Readers-1", "namespace Probe { internal static class Marker { } }", [], ("/idl/shared.thrift", Idl));
        string Source(string hint) => run.Sources.Single(s => s.HintName == hint).SourceText.ToString();

        // list<i32>, the map, and list<Inner> (the map's values and Second's items alike).
        var readers = Source("Zevuz.ThriftGen.SyncReaders.g.cs");
        // The namespace ends in the assembly name Shared.Readers-1, with the dot and the hyphen
        // turned into underscores.
        Assert.Contains("namespace Zevuz.ThriftGen.Generated.Shared_Readers_1", readers);
        Assert.Equal(3, Regex.Matches(readers, @"public static [^(]+\? ReadContainer\d+\(").Count);
        // Finds the name of the reader whose result is assigned to Cards or Deck. Without a match
        // the group is an empty string, so the NotEmpty check must come first: two failed matches
        // would compare as equal.
        string ListOfInt(string hint) => Regex.Match(Source(hint), @"SyncReaders\.(ReadContainer\d+)\(iprot\);\s+if \(value != null\)\s+\{\s+this\.(Cards|Deck) ").Groups[1].Value;
        Assert.NotEmpty(ListOfInt("g.shared.First.g.cs"));
        Assert.Equal(ListOfInt("g.shared.First.g.cs"), ListOfInt("g.shared.Second.g.cs"));

        // Both structs read their shared types right, an unknown field skipped between them.
        var assembly = run.Load();
        dynamic first = Activator.CreateInstance(assembly.GetType("g.shared.First", throwOnError: true)!)!;
        dynamic second = Activator.CreateInstance(assembly.GetType("g.shared.Second", throwOnError: true)!)!;
        Read(first, "0F00010800000002" + "00000007" + "00000009" + "0D00020B0F00000001" + "0000000161" + "0C00000001" + "0B000100000001" + "78" + "00" + "00");
        // 0A0063 announces field 99 as an i64. Its eight bytes must be skipped for the list in
        // field 2 to be found.
        Read(second, "0F00010800000001" + "00000003" + "0A0063" + "0000000000000001" + "0F00020C00000001" + "0B000100000002" + "797A" + "00" + "00");
        Assert.Equal("First(Cards: [7,9],Groups: {a: [Inner(Text: x)]})", (string)first.ToString());
        Assert.Equal("Second(Deck: [3],Items: [Inner(Text: yz)])", (string)second.ToString());
    }

    [Fact]
    public void Two_generated_assemblies_that_see_each_others_internals_compile_without_a_clash()
    {
        // Without a namespace of each assembly's own, the second would meet the first's reader class: CS0436.
        var first = GeneratorHarness.RunAs(
            "Shared.First",
            "[assembly: System.Runtime.CompilerServices.InternalsVisibleTo(\"Shared.Second\")]",
            [],
            ("/idl/first.thrift", "namespace netstd g.first\nstruct Hand { 1: list<i32> cards }"));
        // Both assemblies need a reader for list<i32>, and the first opens its internals to this
        // one by name. A clash would only be a warning, but Load fails on warnings.
        var second = GeneratorHarness.RunAs(
            "Shared.Second",
            "namespace Probe { internal static class Marker { } }",
            [first.Reference()],
            ("/idl/second.thrift", "namespace netstd g.second\nstruct Deck { 1: list<i32> cards }"));

        Assert.NotNull(second.Load().GetType("g.second.Deck", throwOnError: true));
    }

    private static void Read(dynamic value, string hex)
    {
        using var transport = new TMemoryBufferTransport(Convert.FromHexString(hex), new TConfiguration());
        using var protocol = new TBinaryProtocol(transport);
        // The type of value is known only at run time, so Read is bound then; the cast makes the
        // binder treat the argument as a TProtocol.
        value.Read((TProtocol)protocol);
    }
}
