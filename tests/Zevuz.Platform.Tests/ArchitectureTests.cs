/*
 * Checks the layering at several depths. LayeringTable reads what each project may reference from
 * CONTRIBUTING.md, and the theories run over its projects by name, comparing project files,
 * compiled sources and built assemblies with it. ForbiddenUses goes finer, walking an assembly's
 * metadata for references, types and members, while GlkUses searches the client's source text for
 * namespaces. The table is read once and shared, and tests that need a wrong layout build it in a
 * temporary folder. Because an empty list means success, other tests show that the searches do
 * find what they look for.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Zevuz.Engine;

namespace Zevuz.Platform.Tests;

/// <summary>
/// The layering rules: CONTRIBUTING.md's table, checked for every project against its project file and its
/// built assembly's references; beyond that, the engine and the network platform library use nothing of the
/// game (checked in their metadata: assembly references and every type they refer to), and the SDK stand-ins
/// are referenced by the app and the tests only.
/// </summary>
public class ArchitectureTests
{
    /// <summary>
    /// Each assembly is found through one type it holds; moving that type to another project
    /// changes which assembly is checked.
    /// </summary>
    private static readonly Assembly s_engine = typeof(EngineHost).Assembly;
    private static readonly Assembly s_platformLibrary = typeof(RVT.RVTClient).Assembly;
    private static readonly Assembly s_standIns = typeof(PlatformStandIns).Assembly;
    private static readonly Assembly s_client = typeof(GLK.BuildEnv).Assembly;
    private static readonly Assembly s_protocol = typeof(Zevuz.Protocol.ZevovSerializer).Assembly;
    private static readonly Assembly s_simulator = typeof(Zevuz.Sim.Http.HttpHost).Assembly;

    public static TheoryData<string> Layers => ["engine", "platform library"];

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_lower_layer_uses_nothing_of_the_game(string layer)
    {
        // Any name but "engine" selects the platform library, so a new entry in Layers needs a
        // branch here. Each of the two layers is on the other's forbidden list, which keeps them
        // independent of one another.
        var (subject, forbidden) = layer == "engine"
            ? (s_engine, new[] { s_client, s_standIns, s_protocol, s_simulator, s_platformLibrary })
            : (s_platformLibrary, new[] { s_client, s_standIns, s_protocol, s_simulator, s_engine });

        Assert.Empty(ForbiddenUses(subject, forbidden));
    }

    [Fact]
    public void The_check_sees_what_a_higher_layer_uses_of_a_lower_one()
    {
        // The client does use both lower layers, so ForbiddenUses has to report something. The
        // three asserts cover its three kinds of finding: an assembly reference, a type and a
        // member.
        var uses = ForbiddenUses(s_client, [s_engine, s_platformLibrary]);

        Assert.Contains("assembly reference " + s_engine.GetName().Name, uses);
        Assert.Contains($"type {typeof(EngineHost).FullName} (from {s_engine.GetName().Name})", uses);
        Assert.Contains(uses, u => u.StartsWith("member " + typeof(RVT.RVTClient).FullName + ".", StringComparison.Ordinal));
    }

    [Fact]
    public void The_stand_ins_are_referenced_by_the_app_and_the_tests_only_and_reference_the_engine_only()
    {
        var root = RepositoryRoot.Folder;
        var standIns = Path.Combine(root, "src", "platform", "Zevuz.Platform.csproj");
        var app = Path.Combine(root, "src", "app", "Zevuz.csproj");
        // The closing separator makes this a folder prefix, so a sibling such as tests-old would
        // not pass for a test project.
        var tests = Path.Combine(root, "tests") + Path.DirectorySeparatorChar;
        var projects = SolutionProjects(root);
        Assert.Contains(standIns, projects);

        var wrong = projects
            .Where(p => p != app && !p.StartsWith(tests, StringComparison.Ordinal))
            .Where(p => ProjectReferences(p).Contains(standIns))
            .Select(p => Path.GetRelativePath(root, p));
        Assert.Empty(wrong);
        Assert.Equal([Path.Combine(root, "src", "engine", "Zevuz.Engine.csproj")], ProjectReferences(standIns));
    }

    /// <summary>
    /// Leaves out projects without a row (null) and those whose rows are empty; the first kind is
    /// caught by the test that every project has a row. Names are passed instead of projects, to be
    /// looked up again in Table.
    /// </summary>
    public static TheoryData<string> CheckedProjects =>
        [.. Table.Projects.Values.Where(p => Table.RowsOf(p) is { Count: > 0 }).Select(p => p.Name).Order(StringComparer.Ordinal)];

    private static LayeringTable Table => s_table.Value;

    /// <summary>
    /// Read on first use, as the theories need it already when their cases are listed. Lazy keeps
    /// the result for all tests, and keeps an exception too, so an unreadable table fails each test
    /// that asks for it.
    /// </summary>
    private static readonly Lazy<LayeringTable> s_table = new(() =>
        LayeringTable.Read(RepositoryRoot.Folder, File.ReadAllText(RepositoryRoot.Below("CONTRIBUTING.md"))));

    [Fact]
    public void Every_project_has_a_row_of_the_table_and_the_table_names_only_projects_and_packages()
    {
        Assert.DoesNotContain(Table.Projects.Values, p => Table.RowsOf(p) == null);
        Assert.Empty(Table.UnknownNames());
        Assert.Contains(Table.Rows, r => r.Key == "Zevuz.Sim");
        // A floor on the number of cases, so that the theories below can't pass because a misread
        // table left them few projects to check.
        Assert.True(CheckedProjects.Count >= 15, "projects checked: " + CheckedProjects.Count);
    }

    [Theory]
    [MemberData(nameof(CheckedProjects))]
    public void A_project_file_references_only_what_its_row_allows(string name)
    {
        var project = Table.Projects[name];
        // RowsOf can't be null here, since CheckedProjects lets through only projects that have
        // rows.
        var allowed = Table.Allowed(project, Table.RowsOf(project)!);

        var wrong = Table.FileReferences(project).Where(r => !allowed.Contains(r)).ToList();
        Assert.True(wrong.Count == 0, project.Name + " references " + string.Join(", ", wrong));
    }

    [Theory]
    [MemberData(nameof(CheckedProjects))]
    public void A_built_assembly_references_only_what_its_row_allows(string name)
    {
        var project = Table.Projects[name];
        var allowed = Table.Allowed(project, Table.RowsOf(project)!);

        // Looks at the built assembly, in the same configuration as this test, where the test
        // above looks at the project file.
        Assert.Empty(Table.MetadataViolations(project, allowed, Configuration()));
    }

    [Fact]
    public void The_table_refuses_what_its_rows_do_not_name()
    {
        // Tries Allowed itself on real rows. The refusals would fail if it allowed everything and
        // the Superset checks would fail if it allowed too little, so the theories above rest on
        // both.
        var sim = Table.Projects["Zevuz.Sim"];
        var client = Table.Projects["Zevuz.Client"];
        var app = Table.Projects["Zevuz"];
        var clientTests = Table.Projects["Zevuz.Client.Tests"];

        Assert.DoesNotContain("Zevuz.Engine", Table.Allowed(sim, Table.RowsOf(sim)!));
        Assert.DoesNotContain("Zevuz.Client", Table.Allowed(sim, Table.RowsOf(sim)!));
        Assert.DoesNotContain("Zevuz.Sim", Table.Allowed(client, Table.RowsOf(client)!));
        Assert.DoesNotContain("Zevuz.Platform", Table.Allowed(client, Table.RowsOf(client)!));
        // Reached through the engine, but not the client's to use.
        Assert.DoesNotContain("StbImageSharp", Table.Allowed(client, Table.RowsOf(client)!));
        // Assert.Superset takes the smaller set first: these names must be allowed, and further
        // ones do no harm.
        Assert.Superset(new HashSet<string>(["Zevuz.Engine", "Zevuz.Client", "Zevuz.Sim", "Zevuz.Platform", "ApacheThrift"]),
            Table.Allowed(app, Table.RowsOf(app)!));
        Assert.Superset(new HashSet<string>(["Zevuz.Client", "Zevuz.Engine", "Rvt.Client", "Zevuz.Sim", "xunit"]),
            Table.Allowed(clientTests, Table.RowsOf(clientTests)!));
        // The analyzers every project runs are the table's too.
        Assert.Contains("Microsoft.CodeAnalysis.BannedApiAnalyzers", Table.FileReferences(sim));
        Assert.Contains("Microsoft.CodeAnalysis.BannedApiAnalyzers", Table.Allowed(sim, Table.RowsOf(sim)!));
        // The kit references the client; a test project that references the kit may not use the client through it.
        var engineTests = Table.Projects["Zevuz.Engine.Tests"];
        Assert.Contains("Zevuz.TestKit", Table.Allowed(engineTests, Table.RowsOf(engineTests)!));
        Assert.DoesNotContain("Zevuz.Client", Table.Allowed(engineTests, Table.RowsOf(engineTests)!));
    }

    /// <summary>Every project of the solution, the benchmarks' too, whatever its row.</summary>
    public static TheoryData<string> AllProjects => [.. Table.Projects.Values.Select(p => p.Name).Order(StringComparer.Ordinal)];

    // Code two projects share is in a library both reference (the test kit, the bench kit), never a file one
    // compiles from the other's folder.
    [Theory]
    [MemberData(nameof(AllProjects))]
    public void A_project_compiles_only_the_files_of_its_own_folder(string name)
    {
        // Uses each project of the solution, including those that CheckedProjects leaves out for
        // having empty rows.
        var outside = Table.OutsideSources(Table.Projects[name]);

        Assert.True(outside.Count == 0, $"{name} compiles from outside its folder: {string.Join(", ", outside)}");
    }

    /// <summary>
    /// The last column is the path expected back, relative to the root and with '/', or null when
    /// nothing lies outside. From tests/Some.Tests, "Own.cs;../../src/Lib/Shared.cs" gives only
    /// src/Lib/Shared.cs, so a list has to be split and each part resolved by itself.
    /// </summary>
    public static TheoryData<string, string, string?> Includes => new()
    {
        { "a file of another project", "<Compile Include=\"../Other.Tests/Helper.cs\" Link=\"Helper.cs\" />", "tests/Other.Tests/Helper.cs" },
        { "a pattern in another project", "<Compile Include=\"../Other.Tests/*.cs\" />", "tests/Other.Tests/*.cs" },
        { "one of a list", "<Compile Include=\"Own.cs;../../src/Lib/Shared.cs\" />", "src/Lib/Shared.cs" },
        { "a file of its own folder", "<Compile Include=\"Sub/Own.cs\" />", null },
        { "a pattern of its own folder", "<Compile Include=\"Sub/**/*.cs\" />", null },
    };

    [Theory]
    [MemberData(nameof(Includes))]
    public void A_Compile_Include_that_reaches_into_another_folder_is_found(string what, string item, string? expected)
    {
        // Each case gets a fresh root, so cases can't see each other's files.
        var root = Directory.CreateTempSubdirectory("zevuz-layering-").FullName;
        try
        {
            var project = Path.Combine(root, "tests", "Some.Tests", "Some.Tests.csproj");
            Directory.CreateDirectory(Path.GetDirectoryName(project)!);
            // Only the project file is written. The files it includes do not exist, so they must
            // be found from the text of the Include, and a pattern comes back as a pattern.
            File.WriteAllText(project, $"<Project Sdk=\"Microsoft.NET.Sdk\"><ItemGroup>{item}</ItemGroup></Project>");

            var outside = LayeringTable.OutsideSources(root, project);

            Assert.True(expected == null ? outside.Count == 0 : outside.SequenceEqual([expected]), $"{what}: {string.Join(", ", outside)}");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_Compile_Include_in_a_Directory_Build_props_above_the_project_is_found()
    {
        var root = Directory.CreateTempSubdirectory("zevuz-layering-").FullName;
        try
        {
            var project = Path.Combine(root, "tests", "Some.Tests", "Some.Tests.csproj");
            Directory.CreateDirectory(Path.GetDirectoryName(project)!);
            // The project itself includes nothing, so whatever is found must come from the props
            // file above it.
            File.WriteAllText(project, "<Project Sdk=\"Microsoft.NET.Sdk\" />");
            // MSBuildThisFileDirectory is the folder of the file it is written in, with a closing
            // separator. It stands for tests/ here, not tests/Some.Tests/, and resolving it
            // against the project would give a wrong path.
            File.WriteAllText(Path.Combine(root, "tests", "Directory.Build.props"),
                "<Project><ItemGroup><Compile Include=\"$(MSBuildThisFileDirectory)Zevuz.TestKit/HostileFiles.cs\" /></ItemGroup></Project>");

            Assert.Equal(["tests/Zevuz.TestKit/HostileFiles.cs"], LayeringTable.OutsideSources(root, project));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    // The kit is compiled once, into itself: a test in it would run in no test project, or in every one.
    [Fact]
    public void The_test_kit_holds_no_tests()
    {
        var kit = Path.GetDirectoryName(Table.Projects["Zevuz.TestKit"].File)!;

        // The bracket is left open in the search so that attributes with arguments, such as
        // [Fact(Skip = "...")], count too. The "is var text" pattern always matches and only names
        // the text, so each file is read once.
        var withTests = Sources(kit)
            .Where(file => File.ReadAllText(file) is var text
                && (text.Contains("[Fact", StringComparison.Ordinal) || text.Contains("[Theory", StringComparison.Ordinal)))
            .Select(file => Path.GetRelativePath(kit, file))
            .ToList();
        Assert.True(withTests.Count == 0, "tests in the kit: " + string.Join(", ", withTests));
    }

    // What glk/, the client's foundation, uses of the framework's and the game's namespaces, file by file. The
    // list may shrink (an entry whose use is gone fails too, so it is struck); a new use fails.
    private static readonly string[] s_glkUses =
    [
        "AssetBundle/AssetBundleLoader.cs: Zevuz.Client.Framework.Popup",
        "Cache/vxUI_Image_Download.cs: Zevuz.Client.Framework.UrlImage",
        "LocalData/EventLocalDataManager_0.cs: Zevuz.Client.Framework.Session",
        "LocalData/EventLocalDataManager_0.cs: Zevuz.Client.Game.OutGame.Friend",
        "Native/NativeUtil.cs: Zevuz.Client.Framework.Session",
        "Preferences/UserDefault.cs: Zevuz.Client.Framework.Session",
        "Records/Definition_0.AssetInfo_0.cs: Zevuz.Client.Framework.Scene",
        "Records/Definition_0.AssetInfo_0.cs: Zevuz.Client.Framework.Session",
        "Records/Definition_0.DoesNotRuntimeReset_0.cs: Zevuz.Client.Framework.Session",
        "Records/Definition_0.GameInfoFromInGame_0.cs: Zevuz.Client.Framework.Session",
        "Records/Definition_0.UserInfo_0.cs: Zevuz.Client.Framework.Session",
        "Records/Definition_0.cs: Zevuz.Client.Framework.Popup",
        "UI/GLKTableViewExample.cs: Zevuz.Client.Framework.TableView",
        "UI/GLKTableViewExampleHorizontal.cs: Zevuz.Client.Framework.TableView",
        "UI/GLKTableViewExampleHorizontalItem.cs: Zevuz.Client.Framework.TableView",
        "UI/GLKTableViewExampleHorizontalVertical.cs: Zevuz.Client.Framework.TableView",
        "UI/GLKTableViewExampleHorizontalVerticalItem.cs: Zevuz.Client.Framework.TableView",
        "UI/GLKTableViewExampleItem.cs: Zevuz.Client.Framework.TableView",
        "UI/InGamePopupAnimParam.cs: Zevuz.Client.Framework.Screen",
        "UI/InGamePopupAnimParam.cs: Zevuz.Client.Framework.Tween",
        "UI/SoftRectMask2D.cs: Zevuz.Client.Framework.UrlImage",
        "UI/TempFaceInvokeQueue.cs: Zevuz.Client.Framework.Loading",
        "UI/TempFaceInvokeQueue.cs: Zevuz.Client.Framework.Session",
        "UI/TempFaceInvokeQueue.cs: Zevuz.Client.Game.Session",
        "Utility/FunctionUtil.Timer.cs: Zevuz.Client.Game.OutGame.Channel",
        "Utility/FunctionUtil.Url.cs: Zevuz.Client.Framework.Session",
        "Utility/FunctionUtil.Url.cs: Zevuz.Client.Framework.Sorimo",
        "Utility/FunctionUtil.cs: Zevuz.Client.Framework.Session",
        "Utility/FunctionUtil.cs: Zevuz.Client.Framework.UrlImage",
        "Utility/GLKGUID_0.cs: Zevuz.Client.Framework.Session",
    ];

    [Fact]
    public void The_client_s_foundation_uses_the_framework_and_the_game_only_where_it_is_listed()
    {
        var uses = GlkUses(RepositoryRoot.Below("src", "client"));

        // Compared in both directions: added holds uses missing from the list, gone holds entries
        // no longer found. An entry must equal the output of GlkUses to the letter, with the path
        // relative to glk, '/' as separator and ": " before the namespace.
        var added = uses.Except(s_glkUses).ToList();
        var gone = s_glkUses.Except(uses).ToList();
        Assert.True(added.Count == 0 && gone.Count == 0,
            $"new uses (reach the game through glk's own types instead): {string.Join("; ", added)}. Listed uses that are gone (strike them): {string.Join("; ", gone)}");
    }

    /// <summary>
    /// "file: namespace" for each namespace of the framework/ and Game/ folders a glk/ file names, in a using or
    /// written out before a type; comments are passed over.
    /// </summary>
    internal static List<string> GlkUses(string client)
    {
        var glk = Path.Combine(client, "glk");
        // A namespace that glk declares too is taken out of the search, since its name alone does
        // not tell which folder is meant.
        var own = Sources(glk).SelectMany(DeclaredNamespaces).ToHashSet(StringComparer.Ordinal);
        // Longest first, because a regex alternation takes the first choice that fits. If
        // Zevuz.Client.Game.OutGame stood before Zevuz.Client.Game.OutGame.Friend it would match
        // the longer name too, as the dot after it passes the closing lookahead, and the wrong
        // namespace would be reported.
        var above = new[] { "framework", "Game" }.SelectMany(f => Sources(Path.Combine(client, f))).SelectMany(DeclaredNamespaces)
            .Where(n => !own.Contains(n)).Distinct().OrderByDescending(n => n.Length).ToList();
        // The lookbehind refuses a match that starts within a longer dotted name, and the
        // lookahead one that ends within a word, so Zevuz.Client.Framework.Screen is not found in
        // Zevuz.Client.Framework.Screens.
        var named = new Regex(@"(?<![\w.])(?:global::)?(" + string.Join("|", above.Select(Regex.Escape)) + @")(?!\w)", RegexOptions.CultureInvariant);
        var uses = new List<string>();
        foreach (var file in Sources(glk))
        {
            // Cutting at the first "//" drops documentation comments as well as plain ones.
            var code = string.Join("\n", File.ReadLines(file).Select(l => l.Split("//")[0]));
            var relative = Path.GetRelativePath(glk, file).Replace('\\', '/');
            // A namespace counts once for each file, however often the file names it, which is why
            // the list has no repeats.
            uses.AddRange(named.Matches(code).Select(m => m.Groups[1].Value).Distinct().Select(n => relative + ": " + n));
        }
        return uses;
    }

    /// <summary>
    /// The test for bin and obj looks at the path below the folder only, so where the checkout
    /// itself lies has no effect.
    /// </summary>
    private static IEnumerable<string> Sources(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(folder, f).Split(Path.DirectorySeparatorChar).Any(d => d is "bin" or "obj"));

    /// <summary>
    /// Takes a declaration only where it begins a line, after any indent, so one behind "//" is not
    /// read.
    /// </summary>
    private static IEnumerable<string> DeclaredNamespaces(string file) =>
        Regex.Matches(File.ReadAllText(file), @"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value);

    // The configuration this test was built in, which the checked assemblies were built in too (the project
    // file orders their builds before this one).
    private static string Configuration() =>
        new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;

    /// <summary>What <paramref name="subject"/> uses of the given assemblies: references to them, and types of their namespaces.</summary>
    internal static List<string> ForbiddenUses(Assembly subject, IReadOnlyList<Assembly> forbidden)
    {
        var names = forbidden.Select(a => a.GetName().Name!).ToHashSet(StringComparer.Ordinal);
        // Reads the file's metadata tables instead of using reflection, because these also list
        // the types and members referred to. The PEReader owns the stream and must stay open as
        // long as the metadata reader is in use.
        using var pe = new PEReader(File.OpenRead(subject.Location));
        var reader = pe.GetMetadataReader();
        var own = DefinedNamespaces(reader);
        // Namespaces the subject defines itself are taken out, or its use of a like-named
        // namespace elsewhere would count as a use of the game. References to the forbidden
        // assemblies are still caught by their names.
        var namespaces = forbidden.SelectMany(GameNamespaces).Where(n => !own.Contains(n)).ToHashSet(StringComparer.Ordinal);
        var found = new List<string>();
        foreach (var handle in reader.AssemblyReferences)
        {
            var name = reader.GetString(reader.GetAssemblyReference(handle).Name);
            if (names.Contains(name))
                found.Add("assembly reference " + name);
        }
        foreach (var handle in reader.TypeReferences)
        {
            var (ns, from) = Outermost(reader, handle);
            var name = TypeName(reader, handle);
            // Either sign is enough: the assembly the type comes from, or its namespace. The added
            // dot lets Zevuz.Engine cover Zevuz.Engine.Files but not a name like
            // Zevuz.EngineTools.
            if (names.Contains(from) || namespaces.Contains(ns) || namespaces.Any(n => ns.StartsWith(n + ".", StringComparison.Ordinal)))
                found.Add($"type {name} (from {from})");
        }
        foreach (var handle in reader.MemberReferences)
        {
            var member = reader.GetMemberReference(handle);
            // A member of a constructed generic type has a type specification as its parent and is
            // passed over; the generic type itself still appears among the type references above.
            // The check also makes the cast below valid.
            if (member.Parent.Kind != HandleKind.TypeReference)
                continue;
            var (ns, from) = Outermost(reader, (TypeReferenceHandle)member.Parent);
            // Only an equal namespace counts here, not a child one; a type in a child namespace
            // has already been reported by the loop above.
            if (names.Contains(from) || namespaces.Contains(ns))
                found.Add($"member {TypeName(reader, (TypeReferenceHandle)member.Parent)}.{reader.GetString(member.Name)}");
        }
        return found;
    }

    /// <summary>The namespaces an assembly's own types live in; the attributes a compiler embeds in every assembly are not its own.</summary>
    private static HashSet<string> GameNamespaces(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        return DefinedNamespaces(pe.GetMetadataReader());
    }

    private static HashSet<string> DefinedNamespaces(MetadataReader reader)
    {
        var result = new HashSet<string>(StringComparer.Ordinal);
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            // Nested types carry no namespace of their own in metadata, so only outermost ones are
            // read. Embedded attributes must stay out: one such as NullableAttribute would put
            // System.Runtime.CompilerServices among the game's namespaces, and ordinary framework
            // uses would be reported.
            if (type.GetDeclaringType().IsNil && !type.Namespace.IsNil && !IsEmbedded(reader, type))
                result.Add(reader.GetString(type.Namespace));
        }
        return result;
    }

    /// <summary>
    /// Either mark is enough. The comparison is by simple name, without the namespace of the
    /// attribute.
    /// </summary>
    private static bool IsEmbedded(MetadataReader reader, TypeDefinition type) =>
        type.GetCustomAttributes().Any(h => AttributeName(reader, reader.GetCustomAttribute(h)) is "EmbeddedAttribute" or "CompilerGeneratedAttribute");

    private static string? AttributeName(MetadataReader reader, CustomAttribute attribute)
    {
        // Metadata names an attribute by its constructor, so the type is reached from there:
        // through a member reference when the attribute is defined in another assembly, through a
        // method definition when it is in this one.
        switch (attribute.Constructor.Kind)
        {
            case HandleKind.MemberReference:
                var parent = reader.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent;
                // A parent that is not a plain type reference gives null, which matches neither
                // name in IsEmbedded.
                return parent.Kind == HandleKind.TypeReference ? reader.GetString(reader.GetTypeReference((TypeReferenceHandle)parent).Name) : null;
            case HandleKind.MethodDefinition:
                var declaring = reader.GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor).GetDeclaringType();
                return reader.GetString(reader.GetTypeDefinition(declaring).Name);
            default:
                return null;
        }
    }

    // The namespace of the outermost type and the assembly it resolves to ("" for one of the assembly's own).
    private static (string Namespace, string Assembly) Outermost(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        // The scope of a nested type is the type around it, and only the outermost has a namespace
        // and an assembly as its scope. For a type Inner within Outer, the walk goes from Inner to
        // Outer and stops there.
        while (type.ResolutionScope.Kind == HandleKind.TypeReference)
            type = reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
        var from = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : "";
        return (reader.GetString(type.Namespace), from);
    }

    private static string TypeName(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        // For an outermost type this equals Type.FullName, which the test of the client's uses
        // relies on. A nested type has no namespace and gives its simple name alone.
        return type.Namespace.IsNil ? name : reader.GetString(type.Namespace) + "." + name;
    }

    /// <summary>
    /// Descendants also finds projects that the solution groups in folders. Each needs a Path
    /// attribute; without one FullPath throws on the null.
    /// </summary>
    private static List<string> SolutionProjects(string root) =>
        XDocument.Load(Path.Combine(root, "Zevuz.slnx")).Descendants("Project")
            .Select(p => FullPath(root, (string)p.Attribute("Path")!))
            .ToList();

    /// <summary>
    /// An Include is relative to the project that holds it, not to the root, so it is resolved
    /// there. The resulting full paths can be compared directly with those of SolutionProjects.
    /// </summary>
    private static List<string> ProjectReferences(string project) =>
        XDocument.Load(project).Descendants("ProjectReference")
            .Select(r => FullPath(Path.GetDirectoryName(project)!, (string)r.Attribute("Include")!))
            .ToList();

    /// <summary>
    /// Project files may write '\' on any system, so it is replaced before GetFullPath resolves the
    /// dots: "..\engine\Zevuz.Engine.csproj" seen from src/platform becomes
    /// src/engine/Zevuz.Engine.csproj under the root.
    /// </summary>
    private static string FullPath(string folder, string relative) =>
        Path.GetFullPath(Path.Combine(folder, relative.Replace('\\', Path.DirectorySeparatorChar)));
}
