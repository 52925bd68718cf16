/*
 * Feeds small IDL texts to the generator and checks the diagnostics it reports, without compiling
 * the output. A table of faults drives one theory that checks id, severity, message and path.
 * Separate tests cover the exact position of an error, the independence of files from one another
 * and the filter on the .thrift extension.
 */
using System.Globalization;
using Microsoft.CodeAnalysis;

namespace Zevuz.ThriftGen.Tests;

public class IdlDiagnosticsTests
{
    private const string Header = "namespace netstd t.x\n";

    /// <summary>
    /// A row holds the case name, the IDL and a fragment of the expected message. The clashes arise
    /// once field names are capitalised: read becomes Read like the generated method, a becomes A
    /// like its struct, and x and X both become X. 70000 is out of range because an i16 ends at
    /// 32767.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "unknown type", Header + "struct A {\n 1: Missing m\n}", "unknown type 'Missing'" },
        { "field id used twice", Header + "struct A {\n 1: i32 x\n 1: i32 y\n}", "field id 1 is used twice" },
        { "field without id", Header + "struct A {\n i32 a\n}", "field id expected" },
        { "field id zero", Header + "struct A {\n 0: i32 a\n}", "between 1 and 32767" },
        { "unterminated struct", Header + "struct A {\n 1: i32 x\n", "found end of file" },
        { "unterminated string", Header + "const string s = \"abc\n", "unterminated string" },
        { "unterminated comment", Header + "/* no end", "unterminated comment" },
        { "stray character", Header + "struct A { 1: i32 a @ }", "unexpected character '@'" },
        { "service", Header + "service S { }", "'service' is not supported" },
        { "no namespace", "struct A { 1: i32 a }", "names no C# namespace" },
        { "definition twice", Header + "struct A { }\nenum A { x = 1 }", "defined twice" },
        { "missing include", Header + "include \"other.thrift\"\nstruct A { 1: other.B b }", "not among the .thrift AdditionalFiles" },
        { "default of another type", Header + "struct A { 1: i32 a = \"x\" }", "an integer is expected" },
        { "default out of range", Header + "struct A { 1: i16 a = 70000 }", "out of the type's range" },
        { "unknown constant", Header + "struct A { 1: i32 a = nothing }", "unknown constant 'nothing'" },
        { "member of another enum", Header + "enum E { a = 1 }\nenum F { b = 2 }\nstruct A { 1: E e = F.b }", "member of another enum" },
        { "clash with a generated member", Header + "struct A { 1: i32 read }", "clashes with another member" },
        { "field named as its struct", Header + "struct A { 1: i32 a }", "clashes with another member" },
        { "case clash of two fields", Header + "struct B { 1: i32 x\n 2: i32 X }", "clashes with another member" },
        { "uuid", Header + "struct A { 1: uuid u }", "'uuid' is not supported" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faults_are_reported_as_errors_at_their_place(string because, string idl, string message)
    {
        var run = GeneratorHarness.Run(("/idl/a.thrift", idl));

        // Assert.All passes on an empty collection, so a fault that goes unreported has to be
        // caught here.
        Assert.NotEmpty(run.Diagnostics);
        Assert.All(run.Diagnostics, d => Assert.True(d.Id == "ZTG001" && d.Severity == DiagnosticSeverity.Error, because));
        // The message is matched on the first diagnostic only; any further ones need just the same
        // id and severity.
        Diagnostic error = run.Diagnostics[0];
        Assert.Contains(message, error.GetMessage(CultureInfo.InvariantCulture));
        Assert.Equal("/idl/a.thrift", error.Location.GetLineSpan().Path);
    }

    [Fact]
    public void A_broken_file_does_not_stop_the_others()
    {
        // The first text ends inside its struct and must give exactly one error. The second has
        // its own namespace, which together with the struct name forms the hint name
        // t.y.Good.g.cs.
        var run = GeneratorHarness.Run(
            ("/idl/bad.thrift", Header + "struct Broken {"),
            ("/idl/good.thrift", "namespace netstd t.y\nstruct Good { 1: i32 a }"));

        Assert.Single(run.Diagnostics);
        Assert.Contains(run.Sources, s => s.HintName == "t.y.Good.g.cs");
    }

    [Fact]
    public void The_error_points_at_the_line_of_the_fault()
    {
        var run = GeneratorHarness.Run(("/idl/a.thrift", Header + "struct A {\n 1: i32 x\n 2: Nope y\n}"));

        var span = Assert.Single(run.Diagnostics).Location.GetLineSpan();
        Assert.Equal(3, span.StartLinePosition.Line); // zero-based: the fourth line
        // In " 2: Nope y" the space, digit, colon and space fill columns 0 to 3, so column 4 is
        // the start of the unknown type and not of the field.
        Assert.Equal(4, span.StartLinePosition.Character);
    }

    [Fact]
    public void Files_other_than_thrift_are_ignored()
    {
        // This text is not valid IDL, so parsing it would show up as a diagnostic.
        var run = GeneratorHarness.Run(("/idl/notes.txt", "struct {"));

        Assert.Empty(run.Diagnostics);
        Assert.Empty(run.Sources);
    }
}
