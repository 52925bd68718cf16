using System.IO.Enumeration;
using System.Text;
using System.Text.Json;
using Rvt.Client.Util;
using Zevuz.Sim.Bag;
using Zevuz.Sim.Missions;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// Looks over a fixture folder before anything answers from it, so that a file the simulator could never turn into
/// an answer is refused with its name and reason at the start, instead of failing a server when its path is called
/// (the call then gets no answer and the client waits for it). Every "*.json" file below the folder is read as the
/// servers read it (<see cref="FixtureReader"/>): one that is refused there (a link, a FIFO, a larger file) is left to
/// the server, which says so and answers as if it were absent; a link to a folder is never followed. A folder that
/// cannot be listed, or a file that this user may not read, is refused: the servers would answer without a word from
/// their own fixtures in its place, or read by name files this check never saw. A file whose text
/// reads as JSON must hold only strings that are Unicode text (a lone surrogate such as "\ud800" is none, and no
/// answer can carry it). A text that is no JSON at all goes to the client as it stands, which meets it as a damaged
/// answer, but for the files the simulator reads to answer other paths (<see cref="ReadToAnswerOthers"/>): those must
/// read as a JSON object.
/// </summary>
public static class FixtureFolderCheck
{
    /// <summary>
    /// The fixtures the simulator's servers read to make the answers of other paths: the lists the table's
    /// "ingame/attainment_notify" and the rewards answer from, and the gift list the gifts are found in.
    /// </summary>
    public static IReadOnlyList<string> ReadToAnswerOthers { get; } =
        [MissionHandler.AchievementListPath, MissionHandler.MissionListPath, BagHandler.GiftListPath];

    /// <summary>The most files and folders looked over: far more than a fixture folder holds, far fewer than a disk.</summary>
    public const int EntryLimit = 10_000;

    /// <summary>The most bytes of a path the system reaches, in its UTF-8 text (Linux's PATH_MAX without its NUL).</summary>
    public const int PathBytes = 4095;

    /// <summary>The most bytes of one name in a path (NAME_MAX).</summary>
    public const int NameBytes = 255;

    /// <summary>
    /// The first file below <paramref name="folder"/> (in name order) that the simulator cannot read, and why ("its
    /// achievement/list.json does not read as JSON (…), …", "its lobby.json cannot be read: not readable by this user");
    /// or a folder there, or the folder itself, that cannot be listed ("its portal cannot be listed: …"); or an entry
    /// whose path the system cannot reach (longer than <see cref="PathBytes"/>, or a name longer than
    /// <see cref="NameBytes"/>), named shortened; or that the folder is too large to be one of fixtures (more than
    /// <see cref="EntryLimit"/> entries below it); none when every file can be read. <paramref name="folder"/> is taken
    /// as the system finds it: a ".." after a link is the caller's to resolve first. A look at thousands of large files
    /// takes long: it ends at <paramref name="stopped"/>, between two entries, throwing
    /// <see cref="OperationCanceledException"/>.
    /// </summary>
    public static string? Problem(string folder, CancellationToken stopped = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var root = Path.GetFullPath(folder);
        if (Unreachable(root) is { } far)
            return $"it cannot be reached: {far}";
        var folders = new Stack<(string Path, string Relative)>();
        folders.Push((root, ""));
        var seen = 0;
        while (folders.Count > 0)
        {
            var (current, relative) = folders.Pop();
            List<Entry> entries;
            try
            {
                // One more than the bound allows tells a folder over it, without listing all of a large one.
                entries = new FileSystemEnumerable<Entry>(current, ToEntry, s_listing).Take(EntryLimit - seen + 1).ToList();
            }
            catch (UnauthorizedAccessException)
            {
                return $"{Named(relative)} cannot be listed: not readable by this user" + (Searchable(current)
                    ? ", though its files can be reached by name, so the simulator would read files not looked over here"
                    : ", nor its files reached, so the simulator would answer from its own fixtures in their place");
            }
            catch (IOException ex)
            {
                return $"{Named(relative)} cannot be listed ({ex.Message})";
            }
            // Listed but not searchable: its names are seen, its files out of reach.
            if (!Searchable(current))
                return $"{Named(relative)} cannot be searched by this user, so its files cannot be read and the simulator would answer from its own fixtures in their place";
            seen += entries.Count;
            if (seen > EntryLimit)
                return $"it holds more than {EntryLimit} files and folders, more than a fixture folder needs";
            var inner = new List<(string, string)>();
            foreach (var entry in entries.OrderBy(e => e.Name, StringComparer.Ordinal))
            {
                stopped.ThrowIfCancellationRequested();
                var path = Path.Join(current, entry.Name);
                var named = relative.Length == 0 ? entry.Name : relative + "/" + entry.Name;
                // A name that is no UTF-8 text reaches the walk with U+FFFD in place of its bytes, and no call's path
                // names it: it is no fixture, as a file of another extension is none.
                if (entry.Name.Contains('\uFFFD', StringComparison.Ordinal) && !Stands(path))
                    continue;
                // Judged before anything reaches for it: every call with such a path fails.
                if (Unreachable(path) is { } why)
                    return $"its {Shown(named)} cannot be reached: {why}";
                if (entry.Link)
                    continue;
                if (entry.Folder)
                {
                    inner.Add((path, named));
                    continue;
                }
                if (!entry.Name.EndsWith(".json", StringComparison.Ordinal))
                    continue;
                var bytes = FixtureReader.Read(path, refused: null, out var denied);
                if (denied)
                    return $"its {Shown(named)} cannot be read: not readable by this user";
                if (bytes != null && Why(named[..^".json".Length], bytes) is { } problem)
                    return $"its {Shown(named)} {problem}";
            }
            // Pushed in reverse, so that the folders are looked over in name order too.
            for (var i = inner.Count - 1; i >= 0; i--)
                folders.Push(inner[i]);
        }
        return null;
    }

    private static string Named(string relative) => relative.Length == 0 ? "it" : $"its {Shown(relative)}";

    // Whether this user may reach the folder's files by name: a name looked up there is found missing only with the
    // right to search it, and refused without. Looked up from the folder's own handle where the system allows, so that
    // the probe's name never lengthens the path: a folder a few bytes short of the limit is searched as any other.
    private static bool Searchable(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;
        if (FixtureReader.SearchableFromHandle(folder) is { } searchable)
            return searchable;
        try
        {
            _ = File.GetUnixFileMode(Path.Join(folder, ".zevuz-search-check"));
            return true;
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Why the system cannot reach <paramref name="path"/> (a full path) by its name: the path or one of its names is
    /// longer than the system takes; none when it can.
    /// </summary>
    public static string? Unreachable(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var bytes = Encoding.UTF8.GetByteCount(path);
        if (bytes > PathBytes)
            return $"the path is too long for the file system ({bytes} bytes; at most {PathBytes})";
        foreach (var name in path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var length = Encoding.UTF8.GetByteCount(name);
            if (length > NameBytes)
                return $"a name in it is too long for the file system ({length} bytes; at most {NameBytes})";
        }
        return null;
    }

    // One entry of a folder; a link as itself, whatever it leads to (the enumeration takes a link to a folder for one).
    private readonly record struct Entry(string Name, bool Folder, bool Link);

    private static Entry ToEntry(ref FileSystemEntry entry)
    {
        var link = (entry.Attributes & FileAttributes.ReparsePoint) != 0;
        return new Entry(entry.FileName.ToString(), entry.IsDirectory && !link, link);
    }

    private static readonly EnumerationOptions s_listing = new()
    {
        RecurseSubdirectories = false,
        IgnoreInaccessible = false,
        AttributesToSkip = 0,
        ReturnSpecialDirectories = false,
    };

    private static bool Stands(string path)
    {
        try
        {
            return Path.Exists(path) || new FileInfo(path).LinkTarget != null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // A path of thousands of bytes named by its start and its end, never half of a surrogate pair.
    private static string Shown(string path)
    {
        const int Keep = 40;
        if (path.Length <= 2 * Keep + 1)
            return path;
        var start = char.IsHighSurrogate(path[Keep - 1]) ? Keep - 1 : Keep;
        var end = char.IsLowSurrogate(path[^Keep]) ? path.Length - Keep + 1 : path.Length - Keep;
        return path[..start] + "…" + path[end..];
    }

    /// <summary>Why the fixture of <paramref name="path"/> with these bytes cannot be turned into an answer; none when it can.</summary>
    public static string? Why(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var readByOthers = ReadToAnswerOthers.Contains(path, StringComparer.Ordinal);
        // Read token by token, never as a whole document: a fixture may be a large answer on purpose, and the
        // reader's own bound on depth (64) keeps the path below as short.
        var reader = new Utf8JsonReader(Utf8Text.Of(bytes).Span);
        var at = new List<Step>();
        string? notText = null;
        try
        {
            while (reader.Read())
            {
                var token = reader.TokenType;
                if (readByOthers && at.Count == 0 && token != JsonTokenType.StartObject)
                    return $"holds a JSON {(token == JsonTokenType.StartArray ? "array" : "value")} and no object, and the simulator reads it to answer other paths";
                if (token == JsonTokenType.PropertyName)
                {
                    var name = Text(ref reader, needed: true, out var why);
                    at[^1] = at[^1] with { Name = name };
                    if (name == null)
                        notText ??= $"holds a name that is no Unicode text in {Where(at)} ({why})";
                    continue;
                }
                if (token is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    at.RemoveAt(at.Count - 1);
                    continue;
                }
                if (at.Count > 0 && at[^1].Array)
                    at[^1] = at[^1] with { Index = at[^1].Index + 1 };
                if (token == JsonTokenType.String && Text(ref reader, needed: false, out var notString) == null)
                    notText ??= $"holds a string that is no Unicode text at {Where(at)} ({notString})";
                else if (token is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    at.Add(new Step(token == JsonTokenType.StartArray, -1, null));
            }
        }
        catch (JsonException ex)
        {
            // No JSON: it goes out as it stands, the client's to meet as a damaged answer.
            return readByOthers ? $"does not read as JSON ({ex.Message}), and the simulator reads it to answer other paths" : null;
        }
        return notText;
    }

    // A string or name as text (an empty one for a string without escapes not <paramref name="needed"/>); none, with
    // why, when its escapes make no Unicode text (a lone surrogate). One without escapes is the reader's checked UTF-8.
    private static string? Text(ref Utf8JsonReader reader, bool needed, out string? why)
    {
        why = null;
        if (!reader.ValueIsEscaped)
            return needed ? reader.GetString() : "";
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException ex)
        {
            why = ex.Message;
            return null;
        }
    }

    // One level of the path to a value: an object's name last read, or an array's index.
    private readonly record struct Step(bool Array, int Index, string? Name);

    private static string Where(List<Step> at)
    {
        var where = new System.Text.StringBuilder();
        foreach (var step in at)
        {
            if (step.Array)
                where.Append('[').Append(step.Index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(']');
            else if (step.Name != null)
                where.Append(where.Length == 0 ? "" : ".").Append(step.Name);
        }
        return where.Length == 0 ? "the top" : where.ToString();
    }
}
