using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zevuz.Platform.Tests;

/// <summary>
/// CONTRIBUTING.md's layering table, read as data, and what each project of the solution references: in its
/// project file (and the <c>Directory.Build.props</c> above it) and in its built assembly's metadata.
/// </summary>
internal sealed partial class LayeringTable
{
    private const string TestsRow = "tests";
    private const string Unchecked = "as needed";
    private const string AllAbove = "all of the above";
    private const string UnderTest = "the project under test";
    private const string EveryProject = "every project";

    private readonly Dictionary<string, Row> _rows = new(StringComparer.Ordinal);
    private readonly List<Row> _order = [];

    private LayeringTable(string root)
    {
        Root = root;
        Projects = SolutionProjects(root);
        var packages = XDocument.Load(Path.Combine(root, "Directory.Packages.props"));
        GlobalPackages = packages.Descendants("GlobalPackageReference").Select(p => (string)p.Attribute("Include")!).ToList();
        Packages = packages.Descendants("PackageVersion").Select(p => (string)p.Attribute("Include")!)
            .Concat(GlobalPackages).ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    public string Root { get; }

    /// <summary>The solution's projects by assembly name.</summary>
    public Dictionary<string, Project> Projects { get; }

    /// <summary>The packages the house has a version of.</summary>
    public HashSet<string> Packages { get; }

    /// <summary>The packages every project references (<c>GlobalPackageReference</c> in Directory.Packages.props).</summary>
    public List<string> GlobalPackages { get; }

    public IReadOnlyList<Row> Rows => _order;

    public static LayeringTable Read(string root, string contributing)
    {
        var table = new LayeringTable(root);
        var lines = contributing.Split('\n').Select(l => l.Trim()).ToList();
        var start = lines.FindIndex(l => l.StartsWith("## Layering", StringComparison.Ordinal));
        if (start < 0)
            throw new InvalidOperationException("CONTRIBUTING.md has no layering section");
        foreach (var line in lines.Skip(start + 1).SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|')).Skip(2))
        {
            var cells = line.Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            var key = Ticked(cells[0]).FirstOrDefault() ?? cells[0];
            if (key.StartsWith("tests/", StringComparison.Ordinal))
                key = TestsRow;
            var rules = cells[2].Split(';')[0];
            var row = new Row(key, Ticked(cells[1]).FirstOrDefault() ?? "", rules, Ticked(rules).ToList());
            table._rows[key] = row;
            table._order.Add(row);
        }
        return table;
    }

    /// <summary>Names in the table that are neither a project nor a package of the house.</summary>
    public IEnumerable<string> UnknownNames() =>
        _order.SelectMany(r => r.Names.Select(n => (r, n)))
            .Where(x => !Projects.ContainsKey(x.n) && !Packages.Contains(x.n))
            .Select(x => $"row {x.r.Key}: {x.n}");

    /// <summary>The rows that hold for a project; empty for one the table leaves unchecked ("as needed").</summary>
    public List<Row>? RowsOf(Project project)
    {
        var rows = new List<Row>();
        if (project.IsTest && _rows.TryGetValue(TestsRow, out var tests))
            rows.Add(tests);
        if (_rows.TryGetValue(project.Name, out var own))
            rows.Add(own);
        else if (!project.IsTest && _order.FirstOrDefault(r => r.Folder.Length > 0 && project.Folder.StartsWith(r.Folder, StringComparison.Ordinal)) is { } byFolder)
            rows.Add(byFolder);
        if (rows.Count == 0)
            return null;
        return rows.Any(r => r.Rules.Contains(Unchecked, StringComparison.Ordinal)) ? [] : rows;
    }

    /// <summary>The projects and packages a project may reference by its rows.</summary>
    public HashSet<string> Allowed(Project project, List<Row> rows)
    {
        var allowed = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        if (_rows.TryGetValue(EveryProject, out var every))
            allowed.UnionWith(every.Names);
        foreach (var row in rows)
        {
            allowed.UnionWith(row.Names);
            if (row.Rules.Contains(AllAbove, StringComparison.Ordinal))
                foreach (var above in _order.TakeWhile(r => r != row))
                {
                    allowed.Add(above.Key);
                    allowed.UnionWith(Closure(above.Key));
                }
            if (row.Rules.Contains(UnderTest, StringComparison.Ordinal) && project.Name.EndsWith(".Tests", StringComparison.Ordinal))
                allowed.Add(project.Name[..^".Tests".Length]);
        }
        // A test project may use what the projects it may reference may use, but for those of tests/ (the
        // test kit): what the kit references stays the kit's, so a test project reaches no further through it.
        if (project.IsTest)
            foreach (var name in allowed.ToList())
                if (!(Projects.TryGetValue(name, out var reached) && reached.IsTest))
                    allowed.UnionWith(Closure(name));
        allowed.Remove(project.Name);
        return allowed;
    }

    /// <summary>What a project of the table may reference, and what those may, all the way down.</summary>
    private HashSet<string> Closure(string name)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var queue = new Queue<string>([name]);
        while (queue.TryDequeue(out var next))
            if (_rows.TryGetValue(next, out var row) && Projects.TryGetValue(next, out var project))
                foreach (var reached in Allowed(project, [row]))
                    if (seen.Add(reached))
                        queue.Enqueue(reached);
        return seen;
    }

    /// <summary>
    /// Every reference the project's file (and the Directory.Build.props above it) makes, and the packages every
    /// project references: project and package names.
    /// </summary>
    public List<string> FileReferences(Project project)
    {
        var found = new List<string>(GlobalPackages);
        foreach (var file in ProjectFiles(project))
        {
            var xml = XDocument.Load(file);
            foreach (var reference in xml.Descendants("ProjectReference"))
            {
                // A reference that only orders the build (no assembly, no analyzer) uses nothing.
                if ((string?)reference.Attribute("ReferenceOutputAssembly") == "false" && reference.Attribute("OutputItemType") == null)
                    continue;
                var path = FullPath(Path.GetDirectoryName(file)!, (string)reference.Attribute("Include")!);
                found.Add(Projects.Values.FirstOrDefault(p => p.File == path)?.Name ?? Path.GetRelativePath(Root, path));
            }
            found.AddRange(xml.Descendants("PackageReference").Select(r => (string?)r.Attribute("Include")).OfType<string>());
            found.AddRange(xml.Descendants("Reference").Select(r => ((string)r.Attribute("Include")!).Split(',')[0].Trim()));
        }
        return found;
    }

    /// <summary>
    /// The source files the project's file (and the Directory.Build.props above it) compiles in from outside
    /// the project's folder, relative to the root: a <c>Compile Include</c> (a linked file or a pattern) that
    /// reaches into another project brings that project's code in without a reference the table sees.
    /// </summary>
    public List<string> OutsideSources(Project project) => OutsideSources(Root, project.File);

    /// <inheritdoc cref="OutsideSources(Project)"/>
    public static List<string> OutsideSources(string root, string projectFile)
    {
        var projectFolder = Path.GetDirectoryName(projectFile)!;
        var folder = projectFolder + Path.DirectorySeparatorChar;
        var found = new List<string>();
        foreach (var file in ProjectFiles(root, projectFile))
            foreach (var item in XDocument.Load(file).Descendants().Where(e => e.Name.LocalName == "Compile"))
            {
                if ((string?)item.Attribute("Include") is not { Length: > 0 } include)
                    continue;
                // As MSBuild reads it: a relative path is the project's, also in a file it imports.
                include = include
                    .Replace("$(MSBuildThisFileDirectory)", Path.GetDirectoryName(file)! + Path.DirectorySeparatorChar, StringComparison.OrdinalIgnoreCase)
                    .Replace("$(MSBuildProjectDirectory)", projectFolder, StringComparison.OrdinalIgnoreCase);
                foreach (var one in include.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                {
                    // A pattern reaches as far as its part before the first wildcard.
                    var wild = one.IndexOfAny(['*', '?']);
                    var path = FullPath(projectFolder, wild < 0 ? one : one[..wild]);
                    if (!(path + (wild < 0 ? "" : Path.DirectorySeparatorChar)).StartsWith(folder, StringComparison.Ordinal))
                        found.Add(Path.GetRelativePath(root, FullPath(projectFolder, one)).Replace('\\', '/'));
                }
            }
        return found;
    }

    private List<string> ProjectFiles(Project project) => ProjectFiles(Root, project.File);

    private static List<string> ProjectFiles(string root, string projectFile)
    {
        var files = new List<string> { projectFile };
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(projectFile)!); dir != null && dir.FullName.Length >= root.Length; dir = dir.Parent)
            files.AddRange(new[] { "Directory.Build.props", "Directory.Build.targets" }.Select(f => Path.Combine(dir.FullName, f)).Where(File.Exists));
        return files;
    }

    /// <summary>
    /// The assemblies the built assembly references that its rows do not allow: a project's assembly must be
    /// named; any other comes from a package (project.assets.json says which), which must be named or be a
    /// dependency of a named package. The BCL is open to all.
    /// </summary>
    public List<string> MetadataViolations(Project project, HashSet<string> allowed, string configuration)
    {
        var built = project.BuiltAssembly(configuration)
            ?? throw new InvalidOperationException($"{project.Name} is not built ({configuration})");
        var (providers, dependencies) = project.PackageAssets();
        var open = new HashSet<string>(allowed.Where(Packages.Contains), StringComparer.OrdinalIgnoreCase);
        var queue = new Queue<string>(open);
        while (queue.TryDequeue(out var package))
            foreach (var dependency in dependencies.GetValueOrDefault(package, []))
                if (open.Add(dependency))
                    queue.Enqueue(dependency);

        using var pe = new PEReader(File.OpenRead(built));
        var reader = pe.GetMetadataReader();
        var wrong = new List<string>();
        foreach (var handle in reader.AssemblyReferences)
        {
            var name = reader.GetString(reader.GetAssemblyReference(handle).Name);
            if (s_framework.Value.Contains(name))
                continue;
            if (Projects.ContainsKey(name))
            {
                if (!allowed.Contains(name))
                    wrong.Add($"{project.Name} uses {name}");
                continue;
            }
            if (!providers.TryGetValue(name, out var from) || !open.Contains(from))
                wrong.Add($"{project.Name} uses {name} (from {from ?? "no package of its own"})");
        }
        return wrong;
    }

    private static readonly Lazy<HashSet<string>> s_framework = new(() =>
        Directory.EnumerateFiles(RuntimeEnvironment.GetRuntimeDirectory(), "*.dll")
            .Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase));

    private static IEnumerable<string> Ticked(string cell) => TickedNames().Matches(cell).Select(m => m.Groups[1].Value);

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex TickedNames();

    private static Dictionary<string, Project> SolutionProjects(string root)
    {
        var tests = Path.Combine(root, "tests") + Path.DirectorySeparatorChar;
        return XDocument.Load(Path.Combine(root, "Zevuz.slnx")).Descendants("Project")
            .Select(p => FullPath(root, (string)p.Attribute("Path")!))
            .Select(file =>
            {
                var name = XDocument.Load(file).Descendants("AssemblyName").Select(a => a.Value).FirstOrDefault() ?? Path.GetFileNameWithoutExtension(file);
                var folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/') + "/";
                return new Project(name, file, folder, file.StartsWith(tests, StringComparison.Ordinal));
            })
            .ToDictionary(p => p.Name, StringComparer.OrdinalIgnoreCase);
    }

    internal static string FullPath(string folder, string relative) =>
        Path.GetFullPath(Path.Combine(folder, relative.Replace('\\', Path.DirectorySeparatorChar)));

    /// <param name="Key">The project's assembly name, "tests" for the row of every test project, or the row's words.</param>
    /// <param name="Rules">The "may reference" cell up to its first ";".</param>
    /// <param name="Names">The projects and packages the rules name.</param>
    public sealed record Row(string Key, string Folder, string Rules, List<string> Names);

    public sealed record Project(string Name, string File, string Folder, bool IsTest)
    {
        private string Directory => Path.GetDirectoryName(File)!;

        /// <summary>
        /// The newest build of the project's assembly for the configuration, whatever its framework; a project
        /// that builds every configuration to one output (the IDL generator) has its frameworks right in bin/.
        /// </summary>
        public string? BuiltAssembly(string configuration)
        {
            var bin = Path.Combine(Directory, "bin", configuration);
            var depth = SearchOption.AllDirectories;
            if (!System.IO.Directory.Exists(bin))
            {
                bin = Path.Combine(Directory, "bin");
                depth = SearchOption.TopDirectoryOnly;
                if (!System.IO.Directory.Exists(bin))
                    return null;
            }

            return System.IO.Directory.EnumerateDirectories(bin, "net*", depth)
                .SelectMany(tfm => System.IO.Directory.EnumerateFiles(tfm, Name + ".dll"))
                .OrderByDescending(System.IO.File.GetLastWriteTimeUtc).FirstOrDefault();
        }

        /// <summary>From the restore's assets: which package each assembly comes from, and what each package depends on.</summary>
        public (Dictionary<string, string> Providers, Dictionary<string, List<string>> Dependencies) PackageAssets()
        {
            var providers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            var dependencies = new Dictionary<string, List<string>>(StringComparer.OrdinalIgnoreCase);
            using var assets = JsonDocument.Parse(System.IO.File.ReadAllText(Path.Combine(Directory, "obj", "project.assets.json")));
            foreach (var target in assets.RootElement.GetProperty("targets").EnumerateObject())
                foreach (var entry in target.Value.EnumerateObject())
                {
                    if (entry.Value.GetProperty("type").GetString() != "package")
                        continue;
                    var package = entry.Name.Split('/')[0];
                    if (entry.Value.TryGetProperty("dependencies", out var on))
                        dependencies[package] = on.EnumerateObject().Select(d => d.Name).ToList();
                    foreach (var kind in new[] { "compile", "runtime" })
                        if (entry.Value.TryGetProperty(kind, out var files))
                            foreach (var file in files.EnumerateObject().Where(f => f.Name.EndsWith(".dll", StringComparison.Ordinal)))
                                providers.TryAdd(Path.GetFileNameWithoutExtension(file.Name), package);
                }
            return (providers, dependencies);
        }
    }
}
