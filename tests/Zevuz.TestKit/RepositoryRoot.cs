namespace Zevuz.TestKit;

/// <summary>The repository's root, the folder of <c>Zevuz.slnx</c>, found upwards from the running build's folder.</summary>
public static class RepositoryRoot
{
    private static readonly Lazy<string> s_folder = new(Find);

    public static string Folder => s_folder.Value;

    /// <summary>A path below the root: <c>RepositoryRoot.Below("tests", "interop")</c>.</summary>
    public static string Below(params string[] parts) => Path.Combine([Folder, .. parts]);

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zevuz.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("Zevuz.slnx not found above " + AppContext.BaseDirectory);
    }
}
