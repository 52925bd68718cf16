/*
 * Compares the app's source tree with a table in CONTRIBUTING.md. FolderTable turns the Markdown
 * rows into a map from folder to namespace, and Misplaced takes that map with pairs of path and
 * source text and returns one line for each mismatch, so an empty list means all is in order.
 * Neither method touches the disk, which lets the same two serve the check of the real tree and
 * the tests that feed them made-up tables and files.
 */
using System.Text.RegularExpressions;

namespace Zevuz.Platform.Tests;

/// <summary>
/// CONTRIBUTING.md's table of the app's folders, checked over <c>src/app</c>: every source file sits in a folder
/// the table has a row for and declares that row's namespace, and every row's folder holds a file.
/// </summary>
public sealed partial class AppFolderTests
{
    /// <summary>
    /// Compared with a whole trimmed line, so rewording the heading in CONTRIBUTING.md means
    /// changing it here too.
    /// </summary>
    private const string Section = "## The app's folders";

    [Fact]
    public void Every_file_of_the_app_sits_in_a_folder_of_the_table_and_declares_its_namespace()
    {
        var app = RepositoryRoot.Below("src", "app");
        var table = FolderTable(File.ReadAllText(RepositoryRoot.Below("CONTRIBUTING.md")));
        // Paths are made relative before bin and obj are filtered out, so a folder of that name
        // above the checkout does not matter, and they use '/' on every system to match the
        // table's keys.
        var files = Directory.EnumerateFiles(app, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(app, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => !f.Split('/').Any(d => d is "bin" or "obj"))
            .Select(f => (f, File.ReadAllText(Path.Combine(app, f))))
            .ToList();

        var wrong = Misplaced(table, files);

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // Keeps the check from passing on next to nothing. As each row needs a file of its own,
        // there can't be fewer files than rows.
        Assert.True(table.Count >= 5 && files.Count >= table.Count, $"{table.Count} rows, {files.Count} files");
    }

    // What the client shows is read by every folder and reads none of them: the reader takes what it needs (the run's
    // clock) from whoever makes it.
    [Fact]
    public void The_screens_folder_uses_no_other_folder_of_the_app()
    {
        var app = RepositoryRoot.Below("src", "app");
        var table = FolderTable(File.ReadAllText(RepositoryRoot.Below("CONTRIBUTING.md")));
        // The root's row is left out because its namespace, Zevuz, is the start of all the others
        // and would match in nearly any file.
        var others = table.Where(row => row.Key is not ("" or "Screens")).Select(row => row.Value).ToList();
        // Fails when the table no longer yields the other folders, in which case the search below
        // would find nothing and pass.
        Assert.Contains("Zevuz.Trips", others);

        // The word boundaries let Zevuz.Trips match inside Zevuz.Trips.Plan but not in
        // Zevuz.TripsOld. The whole text is searched, comments included.
        var uses = Directory.EnumerateFiles(Path.Combine(app, "Screens"), "*.cs")
            .SelectMany(file => others.Where(ns => Regex.IsMatch(File.ReadAllText(file), $@"\b{Regex.Escape(ns)}\b", RegexOptions.None, TimeSpan.FromSeconds(5)))
                .Select(ns => $"{Path.GetFileName(file)} uses {ns}"))
            .ToList();

        Assert.True(uses.Count == 0, string.Join("\n", uses));
    }

    /// <summary>
    /// Each row is a path under src/app, the file's source, and the one line Misplaced should give,
    /// or null for a file in its right place.
    /// </summary>
    public static TheoryData<string, string, string?> Files => new()
    {
        { "Program.cs", "namespace Zevuz;", null },
        { "Lobby/LobbyWatch.cs", "using Zevuz.Trips;\n\nnamespace Zevuz.Lobby;\n\npublic sealed class LobbyWatch;", null },
        { "Lobby/LobbyWatch.Trip.cs", "namespace Zevuz.Lobby\n{\n    public sealed partial class LobbyWatch;\n}", null },
        { "Lobby/Stray.cs", "namespace Zevuz.Trips;", "Lobby/Stray.cs: namespace Zevuz.Trips, but its folder's row says Zevuz.Lobby" },
        { "Lobby/Stray.cs", "namespace Zevuz;", "Lobby/Stray.cs: namespace Zevuz, but its folder's row says Zevuz.Lobby" },
        { "Stray.cs", "namespace Zevuz.Lobby;", "Stray.cs: namespace Zevuz.Lobby, but its folder's row says Zevuz" },
        { "Lobby/Stray.cs", "// namespace Zevuz.Lobby;\npublic sealed class Stray;", "Lobby/Stray.cs: no namespace, but its folder's row says Zevuz.Lobby" },
        { "Shop/Stray.cs", "namespace Zevuz.Shop;", "Shop/Stray.cs: its folder src/app/Shop/ has no row in the table" },
        { "Lobby/Deep/Stray.cs", "namespace Zevuz.Lobby.Deep;", "Lobby/Deep/Stray.cs: its folder src/app/Lobby/Deep/ has no row in the table" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_check_finds_a_file_out_of_its_folder_or_its_namespace(string path, string source, string? expected)
    {
        var table = FolderTable(Contributing("| `src/app/` | `Zevuz` | the entry |", "| `src/app/Lobby/` | `Zevuz.Lobby` | the lobby |"));

        // The two Kept files fill both rows, so a stray file's line is not joined by one about an
        // empty folder.
        var wrong = Misplaced(table, [(path, source), ("Lobby/Kept.cs", "namespace Zevuz.Lobby;"), ("Kept.cs", "namespace Zevuz;")]);

        Assert.Equal(expected == null ? [] : [expected], wrong);
    }

    [Fact]
    public void The_check_finds_a_row_whose_folder_holds_no_file()
    {
        var table = FolderTable(Contributing("| `src/app/` | `Zevuz` | the entry |", "| `src/app/Gone/` | `Zevuz.Gone` | nothing now |"));

        Assert.Equal(["src/app/Gone/: a row of the table, but no file of the app is there"], Misplaced(table, [("Program.cs", "namespace Zevuz;")]));
    }

    [Fact]
    public void The_table_is_read_from_its_own_section_only()
    {
        // The sections before and after both hold a table that mentions src/app, so reading either
        // by mistake changes the result.
        var text = "## Layering\n\n| project | folder | may reference |\n|---|---|---|\n| `Zevuz` | `src/app/` | all |\n\n"
            + Contributing("| `src/app/` | `Zevuz` | the entry |", "| `src/app/Lobby/` | `Zevuz.Lobby` | the lobby |")
            + "\n## Next\n\n| a | b | c |\n|---|---|---|\n| `src/app/Shop/` | `Zevuz.Shop` | not this table |\n";

        var table = FolderTable(text);

        Assert.Equal(new Dictionary<string, string> { [""] = "Zevuz", ["Lobby"] = "Zevuz.Lobby" }, table);
        // A missing section throws, since an empty table would blame every file instead of the
        // document.
        Assert.Throws<InvalidOperationException>(() => FolderTable("## Layering\n"));
    }

    private static string Contributing(params string[] rows) =>
        $"{Section}\n\nSome words.\n\n| folder | namespace | what it holds |\n|---|---|---|\n{string.Join("\n", rows)}\n";

    /// <summary>The table's rows: a folder of <c>src/app</c> ("" for its root, "Lobby" for <c>src/app/Lobby/</c>) and its namespace.</summary>
    private static Dictionary<string, string> FolderTable(string contributing)
    {
        var lines = contributing.Split('\n').Select(l => l.Trim()).ToList();
        // The lines were trimmed above, so a file with CRLF endings still matches.
        var start = lines.FindIndex(l => l == Section);
        if (start < 0)
            throw new InvalidOperationException($"CONTRIBUTING.md has no section \"{Section}\"");
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        // Stops at the next "## " heading, passes over the prose up to the first line with a bar,
        // takes the unbroken run of such lines and drops two: the header and the dashes. A second
        // table in the same section is not read.
        var rows = lines.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal))
            .SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|')).Skip(2);
        foreach (var row in rows)
        {
            // "| `src/app/Lobby/` | `Zevuz.Lobby` | the lobby |" becomes "src/app/Lobby/",
            // "Zevuz.Lobby" and "the lobby"; only the first two are used.
            var cells = row.Trim('|').Split('|').Select(c => c.Trim().Trim('`')).ToArray();
            if (cells.Length < 2 || !cells[0].StartsWith("src/app/", StringComparison.Ordinal))
                throw new InvalidOperationException("a row of the app's folders that names no folder of src/app: " + row);
            // "src/app/Lobby/" gives the key "Lobby" and "src/app/" gives "". Add throws if two
            // rows name the same folder.
            table.Add(cells[0]["src/app/".Length..].TrimEnd('/'), cells[1]);
        }
        return table;
    }

    /// <summary>Each file (its path under <c>src/app</c>, with '/') out of the table, and each row with no file, as a line.</summary>
    private static List<string> Misplaced(IReadOnlyDictionary<string, string> table, IEnumerable<(string Path, string Source)> files)
    {
        var wrong = new List<string>();
        var used = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (path, source) in files)
        {
            // "Lobby/Deep/Stray.cs" gives "Lobby/Deep", which needs a row of its own: the row of
            // the parent folder does not cover it.
            var folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
            if (!table.TryGetValue(folder, out var expected))
            {
                wrong.Add($"{path}: its folder src/app/{folder}/ has no row in the table");
                continue;
            }
            // Marked before the namespace is looked at, so a folder whose only file declares the
            // wrong one is not reported as empty as well.
            used.Add(folder);
            var declared = NamespaceLine().Matches(source).Select(m => m.Groups[1].Value).ToList();
            if (declared.Count == 0)
                wrong.Add($"{path}: no namespace, but its folder's row says {expected}");
            // Each declaration is compared, so a file with two wrong namespaces gives two lines.
            wrong.AddRange(declared.Where(n => n != expected).Select(n => $"{path}: namespace {n}, but its folder's row says {expected}"));
        }
        // A dictionary promises no order for its keys; sorting them keeps the message the same
        // from run to run.
        wrong.AddRange(table.Keys.Where(f => !used.Contains(f)).Order(StringComparer.Ordinal)
            .Select(f => $"src/app/{(f.Length == 0 ? "" : f + "/")}: a row of the table, but no file of the app is there"));
        return wrong;
    }

    /// <summary>
    /// Only spaces and tabs may stand before the keyword, so a commented-out declaration does not
    /// count. Both the file-scoped and the block form match.
    /// </summary>
    [GeneratedRegex(@"^[ \t]*namespace[ \t]+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
