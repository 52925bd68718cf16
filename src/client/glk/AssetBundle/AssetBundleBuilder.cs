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
            // A link inside goes as a link; an entry the system cannot reach by its path stays, logged.
            foreach (var entry in Zevuz.Engine.Files.FolderWalk.In(target, why => Zevuz.Engine.Logging.Log.Warning(why + "; left as it is.")))
            {
                if (entry.IsFolder)
                    own.DeleteFolderTree(entry.Path);
                else
                    own.DeleteFile(entry.Path);
            }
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

    // The build output copied whole, links left out; a path the system cannot reach is refused before anything is copied.
    private static void CopyFolder(Zevuz.Engine.Files.OwnRoot own, string from, string to)
    {
        if (!Directory.Exists(from))
            return;
        own.CreateFolder(to);
        var entries = Zevuz.Engine.Files.FolderWalk.Below(from).Where(e => !e.IsLink).ToList();
        foreach (var entry in entries)
        {
            var target = Path.Combine(to, entry.Relative);
            if (entry.IsFolder)
                own.CreateFolder(target);
            else
                own.CopyFile(entry.Path, target, overwrite: true);
        }
    }
}
