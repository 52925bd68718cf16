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
/// the server, which says so and answers as if it were absent; a link to a folder is never followed. A file whose text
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

    /// <summary>
    /// The first file below <paramref name="folder"/> (in name order) that the simulator cannot read, and why ("its
    /// achievement/list.json does not read as JSON (…), …"); or that the folder is too large to be one of fixtures
    /// (more than <see cref="EntryLimit"/> entries below it); none when every file can be read.
    /// </summary>
    public static string? Problem(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var root = Path.GetFullPath(folder);
        var folders = new Stack<string>();
        folders.Push(root);
        var seen = 0;
        while (folders.Count > 0)
        {
            var current = folders.Pop();
            FileSystemInfo[] entries;
            try
            {
                // One more than the bound allows tells a folder over it, without listing all of a large one.
                entries = new DirectoryInfo(current).EnumerateFileSystemInfos().Take(EntryLimit - seen + 1).ToArray();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // A folder that cannot be listed is left to the calls, which read its files by name as before.
                continue;
            }
            seen += entries.Length;
            if (seen > EntryLimit)
                return $"it holds more than {EntryLimit} files and folders, more than a fixture folder needs";
            var inner = new List<string>();
            foreach (var entry in entries.OrderBy(e => e.Name, StringComparer.Ordinal))
            {
                if (entry.LinkTarget != null)
                    continue;
                if (entry is DirectoryInfo)
                {
                    inner.Add(entry.FullName);
                    continue;
                }
                if (!entry.Name.EndsWith(".json", StringComparison.Ordinal))
                    continue;
                var relative = Path.GetRelativePath(root, entry.FullName).Replace(Path.DirectorySeparatorChar, '/');
                if (FixtureReader.Read(entry.FullName, refused: null) is { } bytes && Why(relative[..^".json".Length], bytes) is { } why)
                    return $"its {relative} {why}";
            }
            // Pushed in reverse, so that the folders are looked over in name order too.
            for (var i = inner.Count - 1; i >= 0; i--)
                folders.Push(inner[i]);
        }
        return null;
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
