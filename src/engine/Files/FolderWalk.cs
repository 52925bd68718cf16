using System.IO.Enumeration;

namespace Zevuz.Engine.Files;

/// <summary>
/// The listing every walk of a folder tree goes through: a link is listed as itself and never descended into, and an
/// entry the system cannot reach by its path (past <see cref="PathLimit"/>) is never handed on, so that no call is
/// made with a path that fails in another way than the callers expect (an <see cref="IOException"/>).
/// </summary>
public static class FolderWalk
{
    /// <summary>One entry of a folder: its full path, its name, and what it is (a link as itself).</summary>
    /// <param name="Relative">Its path from the folder the walk began in, with "/" between the names.</param>
    public readonly record struct Entry(string Path, string Name, string Relative, bool IsFolder, bool IsLink);

    private static readonly EnumerationOptions s_options = new()
    {
        RecurseSubdirectories = false,
        IgnoreInaccessible = false,
        AttributesToSkip = 0,
        ReturnSpecialDirectories = false,
    };

    /// <summary>
    /// The entries directly in <paramref name="folder"/>, in name order (ordinal). An entry whose path the system cannot
    /// reach is left out, and <paramref name="unreachable"/> hears its path (shortened) and why.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be listed (gone, no folder, too long a path).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be read.</exception>
    public static List<Entry> In(string folder, Action<string>? unreachable = null) => In(folder, "", unreachable);

    /// <summary>
    /// Every entry below <paramref name="root"/>, each folder before what it holds, in name order; a link is listed,
    /// never descended into.
    /// </summary>
    /// <exception cref="PathTooLongException">An entry's path is one the system cannot reach; the message names it and why.</exception>
    /// <exception cref="IOException">A folder of the tree cannot be listed.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder of the tree may not be read.</exception>
    public static IEnumerable<Entry> Below(string root)
    {
        var folders = new Stack<(string Path, string Relative)>();
        folders.Push((root, ""));
        while (folders.Count > 0)
        {
            var (folder, relative) = folders.Pop();
            var inner = new List<(string, string)>();
            foreach (var entry in In(folder, relative, why => throw new PathTooLongException(why)))
            {
                yield return entry;
                if (entry.IsFolder)
                    inner.Add((entry.Path, entry.Relative));
            }
            // Pushed in reverse, so that the folders are walked in name order too.
            for (var i = inner.Count - 1; i >= 0; i--)
                folders.Push(inner[i]);
        }
    }

    /// <summary>Why the system cannot reach <paramref name="path"/>, naming it shortened; none when it can.</summary>
    public static string? Unreachable(string path) =>
        PathLimit.Problem(path) is { } why ? $"{PathLimit.Shown(path)} cannot be reached: {why}" : null;

    private static List<Entry> In(string folder, string relative, Action<string>? unreachable)
    {
        var entries = new FileSystemEnumerable<Entry>(folder, (ref FileSystemEntry e) =>
        {
            var name = e.FileName.ToString();
            // A link to a folder reads as a folder to the enumeration; it is a link here, whatever it leads to.
            var link = (e.Attributes & FileAttributes.ReparsePoint) != 0;
            return new Entry(e.ToFullPath(), name, relative.Length == 0 ? name : relative + "/" + name, e.IsDirectory && !link, link);
        }, s_options);
        var listed = new List<Entry>();
        foreach (var entry in entries)
        {
            if (Unreachable(entry.Path) is { } why)
                unreachable?.Invoke(why);
            else
                listed.Add(entry);
        }
        listed.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return listed;
    }
}
