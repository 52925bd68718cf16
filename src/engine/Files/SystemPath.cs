namespace Zevuz.Engine.Files;

/// <summary>
/// A path made full where the system finds it. A ".." is taken by the system in the folder it has reached, so after a
/// link it leads to the parent of the link's target, not to the folder that holds the link: "L/../Y" with L a link
/// to "far/deep" is "far/Y". A text-only fold ("Y" beside L) would name another folder than every call made with the
/// path reaches. Links elsewhere in the path are kept as given, so a path names the folder as the user wrote it
/// unless a ".." needs the link resolved.
/// </summary>
public static class SystemPath
{
    /// <summary>The most links followed in one path, as Linux's bound (ELOOP past it).</summary>
    public const int LinkLimit = 40;

    /// <summary>
    /// The full path of <paramref name="path"/> as the system reaches it (a relative one from the working folder, which
    /// the system holds as a path without links). A missing entry before a ".." is taken as the folder it will be once
    /// made: no link stands there to follow.
    /// </summary>
    /// <exception cref="IOException">A ".." follows a link that leads to no folder, or the links loop past <see cref="LinkLimit"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">A link on the way may not be read.</exception>
    public static string Full(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        // Windows takes ".." by the text of the path itself, and a path without one has nothing to resolve.
        if (OperatingSystem.IsWindows() || !HasParentStep(path))
            return Path.GetFullPath(path);
        var parts = new List<string>();
        if (!Path.IsPathRooted(path))
            parts.AddRange(Parts(Environment.CurrentDirectory));
        var links = 0;
        foreach (var part in Parts(path))
        {
            if (part != "..")
            {
                parts.Add(part);
                continue;
            }
            if (parts.Count == 0)
                continue; // the root's parent is the root
            var reached = Joined(parts);
            if (new FileInfo(reached).LinkTarget != null)
            {
                parts = Resolved(parts, ref links);
                if (!Directory.Exists(Joined(parts)))
                    throw new IOException($"{reached} is a link that leads to no folder, so the \"..\" after it leads nowhere");
            }
            parts.RemoveAt(parts.Count - 1);
        }
        var full = Joined(parts);
        return Path.EndsInDirectorySeparator(path) && parts.Count > 0 ? full + Path.DirectorySeparatorChar : full;
    }

    private static bool HasParentStep(string path) => Parts(path).Contains("..");

    // The names of a path, without the empty ones and ".", which name the folder already reached.
    private static IEnumerable<string> Parts(string path) =>
        path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries).Where(p => p != ".");

    private static string Joined(List<string> parts) => Path.DirectorySeparatorChar + string.Join(Path.DirectorySeparatorChar, parts);

    // Every link in the path followed, one name at a time from the root, as the system walks it: a link's target
    // takes its place (from the root when absolute), and a ".." in it goes up from where the walk has reached.
    private static List<string> Resolved(List<string> parts, ref int links)
    {
        var reached = new List<string>();
        var ahead = new LinkedList<string>(parts);
        while (ahead.First is { } next)
        {
            ahead.RemoveFirst();
            var part = next.Value;
            if (part == "..")
            {
                if (reached.Count > 0)
                    reached.RemoveAt(reached.Count - 1);
                continue;
            }
            var at = Joined(reached) + (reached.Count == 0 ? "" : Path.DirectorySeparatorChar) + part;
            if (new FileInfo(at).LinkTarget is not { } target)
            {
                reached.Add(part);
                continue;
            }
            if (++links > LinkLimit)
                throw new IOException($"the links in {Joined(parts)} lead on past {LinkLimit} of them (a loop), so it cannot be reached");
            if (Path.IsPathRooted(target))
                reached.Clear();
            foreach (var inTarget in Parts(target).Reverse())
                ahead.AddFirst(inTarget);
        }
        return reached;
    }
}
