using System.Diagnostics.CodeAnalysis;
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
        var root = Path.GetFullPath(options.RootFolder ?? Path.Combine(TemporaryParent, FreshName()));
        RootFolder = root;
        DataFolder = Path.Combine(root, "data");
        CacheFolder = Path.Combine(root, "cache");
        ContentFolder = Path.Combine(root, "app", "Data");
        // The root is the caller's choice and may be a link; the folders inside it are the application's own, and a
        // link standing at one is replaced by a real folder, so no write, read or removal below reaches outside.
        void Report(string message) => host.Log.Warning(message);
        OwnFolder.Ensure(Path.Combine(root, "app"), Report);
        // One run a folder, taken before anything else in it is touched.
        _lock = RunLock.Take(root, Path.Combine(root, "app"));
        try
        {
            OwnFolder.Ensure(ContentFolder, Report);
            OwnFolder.Ensure(DataFolder, Report);
            OwnFolder.Ensure(CacheFolder, Report);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    private readonly RunLock _lock;

    /// <summary>Lets another run have the folder; the engine's last step before its own folder is removed.</summary>
    internal void ReleaseLock() => _lock.Dispose();

    public RunPlatform Platform { get; set; }

    // 32 hex digits of a new GUID, written by hand: the GUID formatter's vector code is compiled on its
    // first call, which would fall in the engine's start.
    private static string FreshName()
    {
        const string Digits = "0123456789abcdef";
        var bytes = Guid.NewGuid().ToByteArray();
        var name = new char[bytes.Length * 2];
        for (var i = 0; i < bytes.Length; i++)
        {
            name[2 * i] = Digits[bytes[i] >> 4];
            name[2 * i + 1] = Digits[bytes[i] & 0xF];
        }
        return new string(name);
    }

    /// <summary>Release build when true, test build when false.</summary>
    public bool IsRelease { get; set; }

    /// <summary>The edition setting; the client maps it onto its own edition names.</summary>
    public string Edition { get; set; }

    public string Version { get; set; }

    /// <summary>The application identifier (the Android package name).</summary>
    public string Identifier { get; set; }

    public string RootFolder { get; }

    /// <summary>Where an engine started without a root folder makes its own.</summary>
    public static string TemporaryParent => Path.Combine(Path.GetTempPath(), "zevuz-engine");

    /// <summary>True when the engine made <see cref="RootFolder"/> itself; it goes when the engine stops.</summary>
    public bool OwnsRootFolder { get; }

    /// <summary>
    /// Removes the root folder the engine made, and the shared parent once it is empty; a folder the
    /// caller chose stays. Best effort: a file still held open leaves the folder behind.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A folder whose last writer is ending on another thread is removed again a moment later, three times at most.")]
    internal void RemoveOwnedFolder()
    {
        if (!OwnsRootFolder)
            return;
        for (var attempt = 0; attempt < 3 && Directory.Exists(RootFolder); attempt++)
        {
            try
            {
                Directory.Delete(RootFolder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A download or writer finishing on another thread; try again shortly.
                Thread.Sleep(50);
            }
        }
        try
        {
            var parent = Path.GetDirectoryName(RootFolder);
            if (parent != null && Directory.Exists(parent) && !Directory.EnumerateFileSystemEntries(parent).Any())
                Directory.Delete(parent);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another engine is using it.
        }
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
