using System.Globalization;
using Zevuz.Engine;
using EngineLog = Zevuz.Engine.Logging.Log;
using Zevuz.Engine.Objects;

/// <summary>
/// The client's log: every line carries the local time to the millisecond; errors, warnings and
/// exceptions keep their level on the engine's log, so listeners there see them as such.
/// </summary>
public static class Debug
{
    private const string StampFormat = "[{0:HH:mm:ss.fff}] {1}";

    /// <summary>True in a development (non-release) build.</summary>
    public static bool isDebugBuild => EngineHost.TryGetCurrent(out var host) && !host.App.IsRelease;

    /// <summary>The on-screen debug switch; always off in this client.</summary>
    public static bool showDebugUi => false;

    public static void Log(object? message) => EngineLog.Info(Stamp(message));

    /// <summary>The engine's log has no per-object context; the line is the same as without it.</summary>
    public static void Log(object? message, EngineObject? context) => Log(message);

    public static void LogFormat(string format, params object?[] args) =>
        EngineLog.Info(Stamp(string.Format(CultureInfo.CurrentCulture, format, args)));

    public static void LogError(object? message) => EngineLog.Error(Stamp(message));

    public static void LogError(object? message, EngineObject? context) => LogError(message);

    public static void LogWarning(object? message) => EngineLog.Warning(Stamp(message));

    public static void LogWarning(object? message, EngineObject? context) => LogWarning(message);

    public static void LogException(Exception e) => EngineLog.Exception(e);

    /// <summary>Raises (does not log) when the condition does not hold.</summary>
    public static void Assert(bool condition, string msg)
    {
        if (!condition)
            throw new Exception(msg);
    }

    public static void ToggleShowDebugUi()
    {
    }

    public static void ResetShowDebugUi()
    {
    }

    public static void RegisterShowDebugUi(Action callback)
    {
    }

    public static void UnregisterShowDebugUi(Action callback)
    {
    }

    internal static DateTime LocalNow => EngineHost.TryGetCurrent(out var host) ? host.Wall.Now : DateTime.Now;

    private static string Stamp(object? message) =>
        string.Format(CultureInfo.InvariantCulture, StampFormat, LocalNow, message);
}
