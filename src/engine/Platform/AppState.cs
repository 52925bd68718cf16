using Zevuz.Engine.Files;

namespace Zevuz.Engine.Platform;

/// <summary>
/// The application as the client sees it: build settings chosen at start-up, its folders,
/// its arguments, quitting, opening addresses (recorded, never opened) and reachability.
/// </summary>
public sealed class AppState
{
    private readonly EngineHost _host;
    private readonly List<string> _openedUrls = new();

    internal AppState(EngineHost host, EngineOptions options)
    {
        _host = host;
        Platform = options.Platform;
        IsRelease = options.IsRelease;
        Edition = options.Edition;
        Version = options.Version;
        Identifier = options.Identifier;
        CommandLine = options.CommandLine.ToArray();
        OwnsRootFolder = options.RootFolder == null;
        var root = SystemPath.Full(options.RootFolder ?? MakeTemporaryRoot());
        RootFolder = root;
        DataFolder = Path.Combine(root, DataName);
        CacheFolder = Path.Combine(root, CacheName);
        ContentFolder = Path.Combine(root, AppName, "Data");
        if (Posix.Missing is { } missing)
            host.Log.Warning($"Files: {missing}; the app's folders are written by path, after a look for links, not through a folder held open.");
        try
        {
            (Root, _lock) = OpenRoot(root, message => host.Log.Warning(message));
        }
        catch
        {
            RemoveOwnedFolder();
            throw;
        }
    }

    private readonly RunLock _lock;

    /// <summary>
    /// The root folder held open: every writer of the app's folders works from it, and nothing is written once the
    /// engine has ended.
    /// </summary>
    public OwnRoot Root { get; }

    // The root is the caller's choice and may be a link; the folders inside it are the application's own, and a
    // link standing at one is replaced by a real folder, so no write, read or removal below reaches outside. Every
    // write below goes through the root's handle.
    private (OwnRoot, RunLock) OpenRoot(string root, Action<string> report)
    {
        OwnRoot? held = null;
        RunLock? taken = null;
        try
        {
            MakeRoot(root);
            held = OwnRoot.Open(root);
            OwnFolder.Ensure(held, Path.Combine(root, AppName), report);
            // One run a folder, taken before anything else in it is touched.
            taken = RunLock.Take(held);
            OwnFolder.Ensure(held, ContentFolder, report);
            OwnFolder.Ensure(held, DataFolder, report);
            OwnFolder.Ensure(held, CacheFolder, report);
            held.WatchFolders(DataName, CacheName, AppName);
            return (held, taken);
        }
        catch (Exception ex) when (ex is UnauthorizedAccessException or PathTooLongException)
        {
            // A folder the user may not open or write, or a name the file system does not take.
            taken?.Dispose();
            held?.Dispose();
            throw new FolderRefusedException(root, ex.Message, ex);
        }
        catch
        {
            taken?.Dispose();
            held?.Dispose();
            throw;
        }
    }

    // The root and every missing folder above it are made as the engine's own folders are, for the user alone (0700,
    // which a umask only narrows), whatever umask the process was started with: one at a time, outermost first, since
    // the runtime gives the mode asked for to the last folder of a path only.
    private static void MakeRoot(string root)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(root);
            return;
        }
        var missing = new Stack<string>();
        for (var folder = root; folder != null && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
            missing.Push(folder);
        foreach (var folder in missing)
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>The names of the folders inside the root: the stored files, the caches, the installed files and the run's lock.</summary>
    public const string DataName = "data";
    public const string CacheName = "cache";
    public const string AppName = "app";

    /// <summary>The engine's folders found gone from their places during the run (<see cref="LookAtFolders"/>), in the order found.</summary>
    public IReadOnlyList<LostFolder> LostFolders => Root.Watch?.Lost ?? [];

    /// <summary>
    /// Looks whether the root, "data", "cache" or "app" is gone from its place (removed, moved away, replaced by a link);
    /// each one found is logged once, with what follows from it: nothing more is done below it (the root refuses it),
    /// the stored files of "data" are neither read nor written, the caches load without "cache", and "app" takes the
    /// run's lock with it. Each frame looks, first thing.
    /// </summary>
    public void LookAtFolders()
    {
        if (Root.Watch is not { } watch)
            return;
        foreach (var lost in watch.Look())
        {
            switch (lost.Kind)
            {
                case CacheName:
                    _host.Log.Warning($"Files: {lost}; bundles and pictures load without the cache from now on.");
                    break;
                case DataName:
                    _host.Log.Error($"Files: {lost}; the stored files are neither read nor written from now on.");
                    break;
                case AppName:
                    _host.Log.Error($"Files: {lost}, and the run's lock ({AppName}/{RunLock.FileName}) with it: another run could take the folder now.");
                    break;
                default:
                    _host.Log.Error($"Files: {lost}; nothing more is read or written there.");
                    break;
            }
        }
    }

    /// <summary>Lets another run have the folder; the engine's last step before its own folder is removed.</summary>
    internal void ReleaseLock()
    {
        _lock.Dispose();
        if (OwnsRootFolder)
            RemoveMovedAway();
        Root.Dispose();
    }

    // A folder of the run's own moved away during the run goes too, where it is now; the root's own path (a link put
    // there, say) is another's and stays.
    private void RemoveMovedAway()
    {
        try
        {
            Root.Watch?.RemoveMovedAway();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _host.Log.Warning($"Files: a folder of the run's own moved away during the run could not be removed ({ex.GetType().Name}: {ex.Message}).");
        }
    }

    public RunPlatform Platform { get; set; }

    // A new folder of the run's own, as mkdtemp makes it: readable and writable by its user alone, directly in the
    // temporary folder, so no folder another user may own or write stands between.
    private static string MakeTemporaryRoot()
    {
        string root;
        try
        {
            // Named inside the temporary folder where the system finds it, as mkdtemp made it: the runtime's own full
            // name of it folds a ".." after a link by the text alone.
            var parent = SystemPath.Full(TemporaryGiven);
            root = Path.Join(parent, Directory.CreateTempSubdirectory(TemporaryPrefix).Name);
            // A link on the way changed since it was read: the folder made is elsewhere, and no other is made in its name.
            if (!Directory.Exists(root))
                throw new IOException($"the folder made is not at {root}: a link on the way changed meanwhile");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new FolderRefusedException(TemporaryParent, $"no folder of the run's own can be made in it ({ex.Message})", ex);
        }
        // The check a folder the caller chose meets (a path too long for the app's files below it, say).
        if (DataRoot.Problem(root) is { } problem)
        {
            Directory.Delete(root);
            throw new FolderRefusedException(root, problem, null);
        }
        return root;
    }

    /// <summary>Release build when true, test build when false.</summary>
    public bool IsRelease { get; set; }

    /// <summary>The edition setting; the client maps it onto its own edition names.</summary>
    public string Edition { get; set; }

    public string Version { get; set; }

    /// <summary>The application identifier (the Android package name).</summary>
    public string Identifier { get; set; }

    public string RootFolder { get; }

    /// <summary>
    /// Where an engine started without a root folder makes its own: the temporary folder itself, where the system finds
    /// it (a ".." after a link taken after the link); as given when it cannot be reached.
    /// </summary>
    public static string TemporaryParent
    {
        get
        {
            try
            {
                return SystemPath.Full(TemporaryGiven);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return TemporaryGiven;
            }
        }
    }

    // The temporary folder as the runtime has it (TMPDIR, else the system's), without its closing separator.
    private static string TemporaryGiven => Path.TrimEndingDirectorySeparator(Path.GetTempPath());

    /// <summary>How the name of a root folder the engine makes itself begins.</summary>
    public const string TemporaryPrefix = "zevuz-engine-";

    /// <summary>True when the engine made <see cref="RootFolder"/> itself; it goes when the engine stops.</summary>
    public bool OwnsRootFolder { get; }

    /// <summary>
    /// Removes the root folder the engine made, and nothing else; a folder the caller chose stays, and so does what
    /// stands at the root's path once the root was moved away (<see cref="ReleaseLock"/> removed it where it went). Best
    /// effort: a file still held open leaves the folder behind.
    /// </summary>
    internal void RemoveOwnedFolder()
    {
        // A root gone from its place left its path to what stands there now, which is not the run's.
        if (OwnsRootFolder && !LostFolders.Any(l => l.IsRoot))
            OwnFolder.Remove(RootFolder);
    }

    /// <summary>Persistent files: preferences, the client's own files.</summary>
    public string DataFolder { get; }

    /// <summary>Files that may be thrown away: downloads, caches.</summary>
    public string CacheFolder { get; }

    /// <summary>The application's own installed files (its data folder); nothing writes there at run time.</summary>
    public string ContentFolder { get; }

    /// <summary>Arguments after the program name.</summary>
    public IReadOnlyList<string> CommandLine { get; }

    public bool IsMobile => Platform is RunPlatform.Android or RunPlatform.IOS;

    public NetReach Reachability { get; set; } = NetReach.LocalNetwork;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Raised once when the application is asked to quit, before the behaviours hear of it.</summary>
    public event Action? Quitting;

    public event Action<string>? UrlOpened;

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>Records the address; nothing is opened.</summary>
    public void OpenUrl(string url)
    {
        _openedUrls.Add(url);
        // Page addresses carry identity values and tokens in their query; the log gets the address without it.
        var query = url.IndexOfAny(['?', '#']);
        _host.Log.Info($"Open address: {(query < 0 ? url : url.Substring(0, query) + "?…")}");
        UrlOpened?.Invoke(url);
    }

    /// <summary>Asks to quit: quit hooks run, preferences are saved, every queued file is written, and the run loop ends.</summary>
    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        _host.Guard(() => Quitting?.Invoke());
        _host.Life.ForEachBehavior(b => b.OnApplicationQuit());
        _host.Prefs.Save();
        _host.Files.Flush();
    }

    /// <summary>
    /// Tells every behaviour that the application went to (true) or came back from (false) the background;
    /// going there, preferences are saved and every queued file is written, since the system may end a paused application unasked.
    /// </summary>
    public void Pause(bool paused)
    {
        IsPaused = paused;
        _host.Life.ForEachBehavior(b => b.OnApplicationPause(paused));
        if (!paused)
            return;
        _host.Prefs.Save();
        _host.Files.Flush();
    }

    public void Focus(bool focused)
    {
        IsFocused = focused;
        _host.Life.ForEachBehavior(b => b.OnApplicationFocus(focused));
    }
}
