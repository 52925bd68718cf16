using Zevuz.Engine;
using Zevuz.Engine.Files;

namespace GLK;

/// <summary>One-line text files beside the application's data folder, and folder helpers for development tools.</summary>
public static class FileUtil
{
    /// <summary>The full path of a file in the documents folder of the running platform.</summary>
    public static string PathForDocumentsFile(string fileName)
    {
        var app = EngineHost.Current.App;
        if (BuildEnv.isIOS)
        {
            // The data folder sits inside the bundle; the documents folder is beside the bundle.
            var path = app.ContentFolder;
            path = path.Substring(0, Math.Max(0, path.Length - 5));
            return Parent(path) + "/Documents/" + fileName;
        }
        if (BuildEnv.isANDROID)
            return Parent(app.DataFolder) + "/" + fileName;
        return Parent(app.ContentFolder) + "/" + fileName;
    }

    /// <summary>Creates or empties the documents file and writes <paramref name="str"/> and a line break.</summary>
    public static void WriteStringToFile(string str, string fileName)
    {
        using var writer = new StreamWriter(PathForDocumentsFile(fileName), append: false);
        writer.WriteLine(str);
    }

    /// <summary>The first line of the documents file; null when it does not exist.</summary>
    public static string? ReadStringFromFile(string fileName)
    {
        var path = PathForDocumentsFile(fileName);
        if (!File.Exists(path))
            return null;
        using var reader = new StreamReader(path);
        return reader.ReadLine();
    }

    public static bool IsExists(string fileName) => File.Exists(PathForDocumentsFile(fileName));

    public static bool PathIsDirectory(string absolutePath) =>
        (File.GetAttributes(absolutePath) & FileAttributes.Directory) == FileAttributes.Directory;

    /// <summary>"Assets" and the rest of a path under the application's data folder.</summary>
    public static string AssetsRelativePath(string absolutePath)
    {
        var dataPath = EngineHost.Current.App.ContentFolder;
        if (absolutePath == null || !absolutePath.StartsWith(dataPath, StringComparison.Ordinal))
            throw new ArgumentException("Full path does not contain the current project's Assets folder", nameof(absolutePath));
        return "Assets" + absolutePath.Substring(dataPath.Length);
    }

    /// <summary>
    /// Every folder named "Resources" under the data folder, in the order of a depth-first walk; a link is never followed,
    /// and a folder that cannot be listed, or whose path the system cannot reach, is passed over (logged).
    /// </summary>
    public static List<string> GetResourcesDirectories()
    {
        var result = new List<string>();
        var stack = new Stack<string>();
        stack.Push(EngineHost.Current.App.ContentFolder);
        while (stack.Count > 0)
        {
            var folder = stack.Pop();
            List<FolderWalk.Entry> entries;
            try
            {
                entries = FolderWalk.In(folder, why => Zevuz.Engine.Logging.Log.Warning($"Resources folders: {why}; passed over."));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            foreach (var sub in entries.Where(e => e.IsFolder))
            {
                if (sub.Name == "Resources")
                    result.Add(sub.Path);
                stack.Push(sub.Path);
            }
        }
        return result;
    }

    private static string Parent(string path)
    {
        var cut = path.LastIndexOfAny(['/', '\\']);
        return cut < 0 ? "" : path.Substring(0, cut);
    }
}
