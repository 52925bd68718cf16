using System.Text;

namespace Zevuz.Engine.Files;

/// <summary>
/// The longest path and name the system reaches, counted in the bytes of their UTF-8 text, as the system counts them:
/// Linux's PATH_MAX (4096 with the closing NUL) and NAME_MAX. A path past either fails every call made with it, so a
/// walk of a folder tree refuses such an entry by name before it reaches for it.
/// </summary>
public static class PathLimit
{
    /// <summary>The most bytes of a whole path (PATH_MAX without its NUL).</summary>
    public const int PathBytes = 4095;

    /// <summary>The most bytes of one name in a path (NAME_MAX).</summary>
    public const int NameBytes = 255;

    /// <summary>Why the system cannot reach <paramref name="path"/> by its name; none when it can.</summary>
    public static string? Problem(string path) => Problem(path, PathBytes, "");

    /// <summary>
    /// As <see cref="Problem(string)"/> with a lower bound for the whole path, and <paramref name="why"/> said after the
    /// bound (", to leave room for …").
    /// </summary>
    public static string? Problem(string path, int pathBytes, string why)
    {
        ArgumentNullException.ThrowIfNull(path);
        var bytes = Encoding.UTF8.GetByteCount(path);
        if (bytes > pathBytes)
            return $"the path is too long for the file system ({bytes} bytes; at most {pathBytes}{why})";
        foreach (var name in path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var length = Encoding.UTF8.GetByteCount(name);
            if (length > NameBytes)
                return $"the name {Start(name, 16)}… is too long for the file system ({length} bytes; at most {NameBytes})";
        }
        return null;
    }

    /// <summary>
    /// A path as a line names it: whole when short, else its start and its end around "…", so that a path of four
    /// thousand bytes still reads as where it is and what it names.
    /// </summary>
    public static string Shown(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        const int Keep = 40;
        if (path.Length <= 2 * Keep + 1)
            return path;
        var end = path.Length - Keep;
        // Never half of a surrogate pair on either side.
        if (char.IsLowSurrogate(path[end]))
            end++;
        return Start(path, Keep) + "…" + path[end..];
    }

    private static string Start(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }
}
