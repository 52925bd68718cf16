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
    /// <paramref name="bytes"/> bytes of UTF-8; its full path. The deepest folder's own full path is
    /// <paramref name="folderBytes"/> bytes, by default <see cref="LeafBytes"/> and a "/" short of the file's: the
    /// lengths are counted from <paramref name="root"/> as it is, so that they hold below any temporary folder.
    /// </summary>
    public static string PlantFile(string root, int bytes, string extension, string text, int? folderBytes = null)
    {
        var folder = folderBytes ?? bytes - 1 - LeafBytes;
        var last = bytes - folder - 1;
        Assert.True(last > extension.Length && last <= 255, $"no file name of {last} bytes ends with {extension}");
        var folders = Names(root, folder);
        var name = new string('a', last - extension.Length) + extension;
        Shell($"cd \"$1\" && {Descend(folders)}printf '%s' \"$2\" > {name}", root, text);
        return Path.Combine([root, .. folders, name]);
    }

    /// <summary>
    /// Makes folders of long names below <paramref name="root"/>, the deepest with a full path of <paramref name="bytes"/>
    /// bytes and a name of <see cref="LeafBytes"/>; its full path.
    /// </summary>
    public static string PlantFolder(string root, int bytes)
    {
        var folders = Names(root, bytes - 1 - LeafBytes);
        var name = new string('f', LeafBytes);
        Shell($"cd \"$1\" && {Descend(folders)}mkdir {name}", root, "");
        return Path.Combine([root, .. folders, name]);
    }

    /// <summary>The length of the deepest entry's name, unless a test asks for another.</summary>
    public const int LeafBytes = 100;

    /// <summary>Removes the tree at <paramref name="path"/>, however deep, and whatever bytes its names are.</summary>
    public static void Remove(string path) => Shell("rm -rf -- \"$1\"", path, "");

    // The names of the folders below root whose deepest has a full path that long: as few as names of 200 bytes at most
    // allow, of lengths as even as they come.
    private static List<string> Names(string root, int bytes)
    {
        var left = bytes - Encoding.UTF8.GetByteCount(Path.TrimEndingDirectorySeparator(root));
        Assert.True(left >= 2, $"no folder of {bytes} bytes below {root}");
        var count = (left + 200) / 201;
        var named = left - count;
        return Enumerable.Range(0, count).Select(i => new string('d', named / count + (i < named % count ? 1 : 0))).ToList();
    }

    private static string Descend(List<string> folders) => string.Concat(folders.Select(f => $"mkdir {f} && cd {f} && "));

    private static void Shell(string script, string first, string second)
    {
        var result = ToolRun.Run("/bin/sh", ["-c", script, "sh", first, second], Path.GetTempPath(), s_bound);
        Assert.True(result is { ExitCode: 0 }, $"{script}: {result?.Error}");
    }
}
