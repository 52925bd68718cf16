/*
 * Drives ThriftSourceGenerator inside a Roslyn compilation held in memory, so a test supplies its
 * IDL as plain strings. RunAs builds the compilation, runs the generator and keeps its
 * diagnostics, its sources and the updated compilation. Load and Reference emit that compilation
 * through Compile, one to run the code and the other to let a second compilation refer to it.
 * Tests that expect faults stop after Run and read Diagnostics.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace Zevuz.ThriftGen.Tests;

/// <summary>Runs the generator over IDL texts and, when asked, compiles and loads what it produced.</summary>
internal sealed class GeneratorHarness
{
    private GeneratorHarness(ImmutableArray<Diagnostic> diagnostics, ImmutableArray<GeneratedSourceResult> sources, Compilation output)
    {
        Diagnostics = diagnostics;
        Sources = sources;
        Output = output;
    }

    public ImmutableArray<Diagnostic> Diagnostics { get; }

    public ImmutableArray<GeneratedSourceResult> Sources { get; }

    public Compilation Output { get; }

    /// <summary>
    /// A fresh Guid gives each run its own assembly name; a test that depends on the name calls
    /// RunAs.
    /// </summary>
    public static GeneratorHarness Run(params (string Path, string Text)[] files)
        => RunAs("Generated" + Guid.NewGuid().ToString("N"), "namespace Probe { internal static class Marker { } }", [], files);

    /// <summary>The generator over <paramref name="files"/> in an assembly of the given name, source and extra references.</summary>
    public static GeneratorHarness RunAs(string assemblyName, string source, IEnumerable<MetadataReference> extra, params (string Path, string Text)[] files)
    {
        // The .NET host lists assembly paths in this one string, joined by the platform's path
        // separator. Thrift is added from the assembly the tests themselves use.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(p => (MetadataReference)MetadataReference.CreateFromFile(p))
            .Append(MetadataReference.CreateFromFile(typeof(Thrift.Protocol.TBase).Assembly.Location))
            .Concat(extra);
        var compilation = CSharpCompilation.Create(
            assemblyName,
            [CSharpSyntaxTree.ParseText(source)],
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var texts = files.Select(f => (AdditionalText)new InMemoryText(f.Path, f.Text)).ToImmutableArray();
        GeneratorDriver driver = CSharpGeneratorDriver.Create([new ThriftSourceGenerator().AsSourceGenerator()], texts);
        // Drivers are immutable, so the returned one must be kept: the driver from before the run
        // holds no results.
        driver = driver.RunGeneratorsAndUpdateCompilation(compilation, out Compilation output, out _);
        GeneratorRunResult result = driver.GetRunResult().Results.Single();
        return new GeneratorHarness(result.Diagnostics, result.GeneratedSources, output);
    }

    /// <summary>Compiles the generated code; fails on any compiler warning or error.</summary>
    public Assembly Load()
    {
        using var stream = new MemoryStream();
        Compile(stream);
        // The new context has no resolver of its own, so Thrift comes from the default context and
        // a generated object can be cast to the tests' TBase.
        return new AssemblyLoadContext(null, isCollectible: true).LoadFromStream(stream);
    }

    /// <summary>The compiled code as a reference for another compilation; fails on any compiler warning or error.</summary>
    public MetadataReference Reference()
    {
        using var stream = new MemoryStream();
        Compile(stream);
        return MetadataReference.CreateFromImage(stream.ToArray());
    }

    private void Compile(MemoryStream stream)
    {
        var emit = Output.Emit(stream);
        // An emit can succeed and still carry warnings, so they are checked separately and listed
        // in the failure message.
        var problems = emit.Diagnostics.Where(d => d.Severity >= DiagnosticSeverity.Warning).ToList();
        Assert.True(emit.Success && problems.Count == 0, string.Join("\n", problems));
        // Writing leaves the position at the end, and LoadFromStream reads from the current
        // position.
        stream.Position = 0;
    }

    private sealed class InMemoryText(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
