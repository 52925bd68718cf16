using System.Text;

namespace Zevuz.TestKit;

/// <summary>
/// A tree whose deepest path is as long as a test asks, past what the system reaches too: the shell makes and removes
/// it a folder at a time, each step relative to the last, so that no call names the whole path (.NET's own calls take
/// whole paths, and fail on such a tree, its removal too).
/// </summary>
public static class DeepTree
{
    private static readonly TimeSpan s_bound = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Makes folders of long names below <paramref name="root"/> and, in the deepest, a file holding
    /// <paramref name="text"/> whose name ends with <paramref name="extension"/> and whose full path is
    /// <paramref name="bytes"/> bytes of UTF-8; its full path.
    /// </summary>
    public static string PlantFile(string root, int bytes, string extension, string text)
    {
        var (folders, last) = Names(root, bytes, extension.Length + 1);
        var name = new string('a', last - extension.Length) + extension;
        Shell($"cd \"$1\" && {Descend(folders)}printf '%s' \"$2\" > {name}", root, text);
        return Path.Combine([root, .. folders, name]);
    }

    /// <summary>Makes folders of long names below <paramref name="root"/>, the deepest with a full path of <paramref name="bytes"/> bytes; its full path.</summary>
    public static string PlantFolder(string root, int bytes)
    {
        var (folders, last) = Names(root, bytes, 1);
        var name = new string('f', last);
        Shell($"cd \"$1\" && {Descend(folders)}mkdir {name}", root, "");
        return Path.Combine([root, .. folders, name]);
    }

    /// <summary>Removes the tree at <paramref name="path"/>, however deep, and whatever bytes its names are.</summary>
    public static void Remove(string path) => Shell("rm -rf -- \"$1\"", path, "");

    // The folders' names and the last name's length that make the path that long; names of 200 bytes at most.
    private static (List<string> Folders, int Last) Names(string root, int bytes, int shortest)
    {
        var left = bytes - Encoding.UTF8.GetByteCount(Path.TrimEndingDirectorySeparator(root));
        var folders = new List<string>();
        while (left - 1 > 200)
        {
            var length = Math.Min(200, left - 2 - shortest);
            folders.Add(new string('d', length));
            left -= 1 + length;
        }
        Assert.True(left - 1 >= shortest, $"no path of {bytes} bytes below {root}");
        return (folders, left - 1);
    }

    private static string Descend(List<string> folders) => string.Concat(folders.Select(f => $"mkdir {f} && cd {f} && "));

    private static void Shell(string script, string first, string second)
    {
        var result = ToolRun.Run("/bin/sh", ["-c", script, "sh", first, second], Path.GetTempPath(), s_bound);
        Assert.True(result is { ExitCode: 0 }, $"{script}: {result?.Error}");
    }
}
