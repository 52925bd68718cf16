using Zevuz.Options;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "lost-folder FOLDER CHANGE D OUT" (through <see cref="StoppedRunChild.Main"/>): the app's road on simulated
/// time with <c>--data-dir D</c> (or, for a D of <see cref="OwnFolder"/>, in a temporary folder of its own), whose FOLDER (root, data, cache or app) is taken from its place on the main thread
/// once the intro's scene is loaded, before the login's steps: removed, or moved aside (to <c>OUT-moved</c>) and
/// replaced by a link to the empty folder OUT. It prints <see cref="Done"/> with the change.
/// </summary>
public static class LostFolderChild
{
    public const string Command = "lost-folder";
    public const string Done = "child: the folder is gone from its place: ";

    /// <summary>In the place of D: no --data-dir, the run makes its own temporary folder (in TMPDIR).</summary>
    public const string OwnFolder = "-";

    /// <summary>The run's --timeout: far beyond the road's, so that a road held by the loss would show as the bound.</summary>
    public const int TimeoutSeconds = 200;

    public static int Run(string folder, string change, string dataDir, string outside)
    {
        string[] folderArgs = dataDir == OwnFolder ? [] : ["--data-dir", dataDir];
        var options = AppOptions.Parse(["--simulated-time", .. folderArgs,
            "--timeout", TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)], out var error)
            ?? throw new InvalidOperationException(error);
        var changed = false;
        var run = new AppRun(options, Console.Out)
        {
            ConfigureEngine = host => host.Scenes.SceneLoaded += (scene, _) =>
            {
                if (changed || scene.Name != "Intro")
                    return;
                changed = true;
                var root = host.App.RootFolder;
                var path = folder == "root" ? root : Path.Combine(root, folder);
                if (change == "removed")
                    Directory.Delete(path, recursive: true);
                else
                {
                    Directory.Move(path, outside + "-moved");
                    Directory.CreateSymbolicLink(path, outside);
                }
                Console.WriteLine(Done + $"{folder} {change}");
            },
        };
        return run.Run();
    }
}
