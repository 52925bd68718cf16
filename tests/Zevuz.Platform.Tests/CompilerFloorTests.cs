/*
 * Reads assembly references straight from metadata, without loading the assemblies, and fails when
 * one names a compiler version above the floor. One test checks the generator's built dll; another
 * walks from the solution's projects through their restore assets to the analyzer dlls in the
 * package folder. Both pass each dll through the same two steps, one collecting its references and
 * one keeping those above the floor. A third test runs those steps on small assemblies written on
 * the spot, to show that they catch what they should. The solution has to be restored and built
 * beforehand, since the tests only read what that leaves on disk.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using System.Xml.Linq;

namespace Zevuz.Platform.Tests;

/// <summary>
/// What the build loads into the compiler, the IDL generator and the analyzers of every package the solution
/// restores, is built against no compiler newer than the one of the oldest .NET 10 SDK (10.0.100, Roslyn 5.0):
/// a compiler drops a generator or an analyzer that references a newer compiler than itself (CS9057), and
/// without the generator the build fails. The test project builds the whole solution first.
/// </summary>
public class CompilerFloorTests
{
    /// <summary>
    /// Four parts, as assembly references carry them: an unset part compares as lower than 0, so a
    /// floor of plain 5.0 would reject 5.0.0.0.
    /// </summary>
    private static readonly Version s_floor = new(5, 0, 0, 0);

    [Fact]
    public void The_IDL_generator_references_the_compiler_at_the_floor_or_below()
    {
        var generator = RepositoryRoot.Below("tools", "Zevuz.ThriftGen", "bin", "netstandard2.0", "Zevuz.ThriftGen.dll");
        Assert.True(File.Exists(generator), "the IDL generator is not built: " + generator);

        var references = CompilerReferences(generator);

        // Without this, a generator whose compiler reference was absent or filtered out would pass
        // the next check with nothing compared.
        Assert.Contains(references, r => r.Name == "Microsoft.CodeAnalysis");
        Assert.Empty(AboveTheFloor(references));
    }

    [Fact]
    public void Every_analyzer_the_packages_bring_references_the_compiler_at_the_floor_or_below()
    {
        // A project without an assets file is skipped here; a package missed that way shows up in
        // the check against the central versions below.
        var assets = Projects().Select(p => Path.Combine(RepositoryRoot.Folder, Path.GetDirectoryName(p)!, "obj", "project.assets.json"))
            .Where(File.Exists).ToList();
        Assert.NotEmpty(assets);
        var restored = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Projects share packages, so the set has each dll read once and keeps the failure message
        // in a stable order.
        var analyzers = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in assets)
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            var packages = json.RootElement.GetProperty("packageFolders").EnumerateObject().First().Name;
            foreach (var library in json.RootElement.GetProperty("libraries").EnumerateObject())
            {
                if (library.Value.GetProperty("type").GetString() != "package")
                    continue;
                // Library keys read Name/Version, and the central list has names only.
                restored.Add(library.Name.Split('/')[0]);
                var folder = Path.Combine(packages, library.Value.GetProperty("path").GetString()!);
                var files = library.Value.GetProperty("files").EnumerateArray().Select(f => f.GetString()!);
                foreach (var analyzer in LoadedAnalyzers(files))
                    analyzers.Add(Path.Combine(folder, analyzer));
            }
        }

        // Every package the versions name was restored, so that none of their analyzers is passed by.
        Assert.All(CentralPackages(), p => Assert.True(restored.Contains(p), p + " is not restored: restore the solution first"));
        // A known analyzer must turn up, or a path rule that matched nothing would let the test
        // pass on an empty set.
        Assert.Contains(analyzers, a => a.Contains("BannedApiAnalyzers", StringComparison.Ordinal));
        var above = analyzers.SelectMany(a => AboveTheFloor(CompilerReferences(a)).Select(r => a + ": " + r)).ToList();
        Assert.True(above.Count == 0, "built against a compiler above " + s_floor + ":\n" + string.Join("\n", above));
    }

    [Theory]
    [InlineData("Microsoft.CodeAnalysis", "5.9.0.0", true)]
    [InlineData("Microsoft.CodeAnalysis.CSharp", "5.0.1.0", true)]
    [InlineData("Microsoft.CodeAnalysis.Workspaces", "5.12.0.0", true)]
    [InlineData("Microsoft.CodeAnalysis", "5.0.0.0", false)]
    [InlineData("Microsoft.CodeAnalysis.CSharp", "4.12.0.0", false)]
    [InlineData("System.Collections.Immutable", "9.0.0.0", false)]
    public void A_planted_reference_above_the_floor_is_caught(string name, string version, bool caught)
    {
        var folder = Directory.CreateTempSubdirectory("zevuz-floor-").FullName;
        try
        {
            var planted = Path.Combine(folder, "Planted.dll");
            // The dll is alone in its folder, so the filter for neighbouring files drops nothing
            // and the planted reference reaches the comparison.
            File.WriteAllBytes(planted, AssemblyReferencing(name, Version.Parse(version)));

            Assert.Equal(caught, AboveTheFloor(CompilerReferences(planted)).Any());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<AssemblyName> AboveTheFloor(IEnumerable<AssemblyName> references) =>
        references.Where(r => r.Name!.StartsWith("Microsoft.CodeAnalysis", StringComparison.Ordinal) && r.Version > s_floor).ToList();

    // What an assembly references, less what lies beside it: an analyzer package's own assemblies
    // (Microsoft.CodeAnalysis.BannedApiAnalyzers beside its C# half) are not the compiler.
    private static List<AssemblyName> CompilerReferences(string assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly));
        var reader = pe.GetMetadataReader();
        var folder = Path.GetDirectoryName(assembly)!;
        // The list is filled before the reader is disposed, because the query reads the metadata
        // lazily.
        return reader.AssemblyReferences.Select(h => reader.GetAssemblyReference(h).GetAssemblyName())
            .Where(r => !File.Exists(Path.Combine(folder, r.Name + ".dll"))).ToList();
    }

    // The C# compiler loads analyzers/dotnet/[roslynX.Y/][cs/]Name.dll; of a package's roslynX.Y folders, the
    // newest one the compiler at the floor takes.
    private static IEnumerable<string> LoadedAnalyzers(IEnumerable<string> files)
    {
        var candidates = new List<(Version? Roslyn, string File)>();
        foreach (var file in files)
        {
            var parts = file.Split('/');
            // Satellite resource dlls hold translated texts, not analyzers.
            if (parts.Length < 3 || parts[0] != "analyzers" || parts[1] != "dotnet" || !file.EndsWith(".dll", StringComparison.Ordinal)
                || file.EndsWith(".resources.dll", StringComparison.Ordinal))
                continue;
            var rest = parts[2..];
            Version? roslyn = null;
            // For analyzers/dotnet/roslyn4.8/cs/X.dll this takes off roslyn4.8, the next step
            // takes off cs, and X.dll alone remains.
            if (rest[0].StartsWith("roslyn", StringComparison.Ordinal) && Version.TryParse(rest[0]["roslyn".Length..], out var v))
            {
                roslyn = v;
                rest = rest[1..];
            }
            if (rest.Length == 2 && rest[0] == "cs")
                rest = rest[1..];
            // Anything still in a subfolder, such as vb/X.dll, is not for the C# compiler and is
            // left out.
            if (rest.Length == 1)
                candidates.Add((roslyn, file));
        }
        // With roslyn3.11, roslyn4.8 and roslyn5.3 this gives 4.8; roslyn5.0 would also qualify,
        // as 5.0 sorts below 5.0.0.0. With no such folder Max gives null, and only the unversioned
        // files are returned.
        var taken = candidates.Where(c => c.Roslyn != null && c.Roslyn <= s_floor).Select(c => c.Roslyn).Max();
        return candidates.Where(c => c.Roslyn == null || c.Roslyn == taken).Select(c => c.File);
    }

    private static IEnumerable<string> Projects() =>
        XDocument.Load(RepositoryRoot.Below("Zevuz.slnx")).Descendants("Project").Select(p => (string)p.Attribute("Path")!);

    private static IEnumerable<string> CentralPackages() =>
        XDocument.Load(RepositoryRoot.Below("Directory.Packages.props")).Descendants()
            .Where(e => e.Name.LocalName is "PackageVersion" or "GlobalPackageReference")
            .Select(e => (string)e.Attribute("Include")!);

    // A library whose only reference is the named assembly at that version.
    private static byte[] AssemblyReferencing(string name, Version version)
    {
        var metadata = new MetadataBuilder();
        metadata.AddModule(0, metadata.GetOrAddString("Planted.dll"), metadata.GetOrAddGuid(Guid.NewGuid()), default, default);
        metadata.AddAssembly(metadata.GetOrAddString("Planted"), new Version(1, 0, 0, 0), default, default, default, AssemblyHashAlgorithm.Sha1);
        metadata.AddAssemblyReference(metadata.GetOrAddString(name), version, default, default, default, default);
        // Metadata expects the module's pseudo-type as its first type row; its field and method
        // lists start at row 1 although both tables are empty.
        metadata.AddTypeDefinition(default, default, metadata.GetOrAddString("<Module>"), default,
            MetadataTokens.FieldDefinitionHandle(1), MetadataTokens.MethodDefinitionHandle(1));
        var image = new BlobBuilder();
        // The empty blob is the IL stream: there are no method bodies, and the image is only ever
        // read, not run.
        new ManagedPEBuilder(PEHeaderBuilder.CreateLibraryHeader(), new MetadataRootBuilder(metadata), new BlobBuilder()).Serialize(image);
        return image.ToArray();
    }
}
