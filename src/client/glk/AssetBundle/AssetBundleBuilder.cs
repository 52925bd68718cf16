using Zevuz.Engine;

namespace GLK.AssetBundle;

/// <summary>Where bundles are built to and where the application's own copy of them lives.</summary>
public static class AssetBundleBuilder
{
    /// <summary>Where the bundle build puts its output, relative to the project.</summary>
    public const string OUTPUT_PATH = "../../Shared/AssetBundles/";

    /// <summary>The application's read-only data folder joined with "AssetBundles".</summary>
    public static string StreamingAssetsPath => Path.Combine(EngineHost.Current.App.ContentFolder, "AssetBundles");

    /// <summary>A build-time step: empties (or makes) the local bundle folder and copies the build output into it.</summary>
    public static void CopyToStreamingAssets() => CopyToStreamingAssets(OUTPUT_PATH);

    internal static void CopyToStreamingAssets(string source)
    {
        var target = StreamingAssetsPath;
        var own = EngineHost.Current.App.Root;
        // A link there is removed as a link, so emptying the folder never reaches what it points at.
        Zevuz.Engine.Files.OwnFolder.DropLinks(own, Zevuz.Engine.Logging.Log.Warning, target);
        if (!Directory.Exists(target))
        {
            own.CreateFolder(target);
        }
        else
        {
            foreach (var file in Directory.GetFiles(target))
                own.DeleteFile(file);
            foreach (var folder in Directory.GetDirectories(target))
                own.DeleteFolderTree(folder);
        }
        CopyFolder(own, source, target);
    }

    public static void BuildAndroid()
    {
    }

    public static void BuildPC()
    {
    }

    public static void BuildIOS()
    {
    }

    public static void BuildAll()
    {
    }

    public static void BuildPC_MOBUI()
    {
    }

    private static void CopyFolder(Zevuz.Engine.Files.OwnRoot own, string from, string to)
    {
        if (!Directory.Exists(from))
            return;
        own.CreateFolder(to);
        foreach (var file in Directory.GetFiles(from))
            own.CopyFile(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(own, folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
