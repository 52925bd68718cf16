using System.Globalization;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace GLK;

/// <summary>
/// Listens to every line of the engine's log (any thread), queues it and writes the queue to a dated
/// file once a frame. Off unless <see cref="IsSupport"/> is switched on: the entry points then do
/// nothing and no file is written.
/// </summary>
public class LogManager : SingletonMono<LogManager>
{
    private FileLogAppender? m_logAppender;
    private LogQueue? m_logQueue;
    private EngineHost? m_listenedHost;

    static LogManager() => EngineHost.RegisterReset(() => IsSupport = false);

    /// <summary>The file logger's switch; off in this client. Tests switch it on.</summary>
    public static bool IsSupport { get; set; }

    public static new bool IsActive => IsSupport && SingletonMono<LogManager>.IsActive && Instance!.m_logAppender?.enabled == true;

    public static void Begin()
    {
        if (IsSupport)
            SafeCreate();
    }

    /// <summary>Starts the logger, or starts a new file when it runs already.</summary>
    public static void BeginOrReset()
    {
        if (!IsSupport)
            return;
        if (SingletonMono<LogManager>.IsActive)
            Instance!.RecreateLogAppender();
        else
            SafeCreate();
    }

    public static string filePath() => IsActive ? Instance!.m_logAppender!.filePath : "";

    public static void ChangeFileTag(string tag)
    {
        if (IsActive)
            Instance!.m_logAppender!.ChangeTag(tag);
    }

    public static void ClearFiles()
    {
        if (IsActive)
            Instance!.m_logAppender!.ClearLogFiles();
    }

    /// <summary>Writes what is queued, then the separator line when one is given, and flushes.</summary>
    public static void Flush(string separtor)
    {
        if (!IsActive)
            return;
        var manager = Instance!;
        manager.PrintAllLog();
        if (!string.IsNullOrEmpty(separtor))
            manager.m_logAppender!.Write(separtor + "\n");
        manager.m_logAppender!.Flush();
    }

    /// <summary>"log/{last part of the application identifier}.txt" in the persistent data folder.</summary>
    public static string GetLogFilePath()
    {
        var app = EngineHost.Current.App;
        var folder = Path.Combine(app.DataFolder, "log");
        // A link there is removed as a link and a real folder made: the old logs' clean-up never deletes outside.
        Zevuz.Engine.Files.OwnFolder.Ensure(app.Root, folder, Zevuz.Engine.Logging.Log.Warning);
        var identifier = app.Identifier ?? "";
        var dot = identifier.LastIndexOf('.');
        var name = dot < 0 ? "log" : identifier.Substring(dot + 1);
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}.txt", folder, Path.DirectorySeparatorChar, name);
    }

    protected override void OnCreateInstance()
    {
        m_logQueue = new LogQueue();
        m_logAppender = new FileLogAppender(Host.App.Root);
        m_logAppender.Initailize(GetLogFilePath(), "");
        if (!m_logAppender.enabled)
            return;
        m_logAppender.WriteHeader();
        var log = Host.Log;
        log.Received -= OnLogEntry;
        log.Received += OnLogEntry;
        m_listenedHost = Host;
    }

    /// <summary>Queues a line; called on whatever thread logged it.</summary>
    public void OnLogCallback(string condition, string stackTrace, LogType type) => m_logQueue?.Push(condition, stackTrace, type);

    public void PrintAllLog()
    {
        if (m_logAppender == null || m_logQueue == null)
            return;
        // Popped one at a time so the queue's lock is never held while the file is written.
        while (m_logQueue.Pop() is { } item)
            m_logAppender.Write(item);
    }

    public void PrintAllLogAndFlush()
    {
        if (m_logAppender == null || m_logQueue == null)
            return;
        PrintAllLog();
        m_logAppender.Flush();
    }

    /// <summary>Closes the file and starts a new one; the log registration stays as it is.</summary>
    public void RecreateLogAppender()
    {
        m_logAppender?.Dispose();
        m_logAppender = new FileLogAppender(Host.App.Root);
        m_logAppender.Initailize(GetLogFilePath(), "");
        if (m_logAppender.enabled)
            m_logAppender.WriteHeader();
    }

    protected override void Update() => PrintAllLogAndFlush();

    protected override void OnApplicationPause(bool paused) => PrintAllLogAndFlush();

    protected override void OnApplicationQuit() => PrintAllLogAndFlush();

    protected override void OnDestroy()
    {
        PrintAllLogAndFlush();
        if (m_listenedHost != null)
            m_listenedHost.Log.Received -= OnLogEntry;
        m_listenedHost = null;
        m_logAppender?.Dispose();
        m_logAppender = null;
        m_logQueue = null;
    }

    private void OnLogEntry(LogEntry entry) => OnLogCallback(entry.Message, entry.Stack, entry.Kind switch
    {
        LogKind.Error => LogType.Error,
        LogKind.Warning => LogType.Warning,
        LogKind.Exception => LogType.Exception,
        _ => LogType.Log,
    });
}
