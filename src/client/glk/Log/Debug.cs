using System.Globalization;
using System.Numerics;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using EngineLog = Zevuz.Engine.Logging.Log;

/// <summary>
/// The client's log: every line carries the local time to the millisecond; errors, warnings and
/// exceptions keep their level on the engine's log, so listeners there see them as such.
/// </summary>
public static class Debug
{
    private const string StampFormat = "[{0:HH:mm:ss.fff}] {1}";
    private const string ColouredStampFormat = "[{0:HH:mm:ss.fff}] <color=\"#{2:X2}{3:X2}{4:X2}\">{1}</color>";
    private const string ColouredFormat = "<color=\"#{1:X2}{2:X2}{3:X2}\">{0}</color>";

    /// <summary>True in a development (non-release) build.</summary>
    public static bool isDebugBuild => EngineHost.TryGetCurrent(out var host) && !host.App.IsRelease;

    /// <summary>The on-screen debug switch; always off in this client.</summary>
    public static bool showDebugUi => false;

    public static void Log(object? message) => EngineLog.Info(Stamp(message));

    /// <summary>The engine's log has no per-object context; the line is the same as without it.</summary>
    public static void Log(object? message, EngineObject? context) => Log(message);

    /// <summary>An information line with the message in a colour tag.</summary>
    public static void Log(object? message, EngineObject? context, Rgba color) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, ColouredStampFormat, LocalNow, message, Channel(color.R), Channel(color.G), Channel(color.B)));

    /// <summary>The coloured message without a time stamp, written only in a development build.</summary>
    public static void Log(object? message, Rgba color)
    {
        if (isDebugBuild)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, ColouredFormat, message, Channel(color.R), Channel(color.G), Channel(color.B)));
    }

    public static void DrawLine(Vector3 start, Vector3 end, Rgba color, float duration = 0f, bool depthTest = true)
    {
        if (EngineHost.TryGetCurrent(out var host))
            host.Log.DrawLine(start, end, color, duration, depthTest);
    }

    public static void DrawRay(Vector3 start, Vector3 dir, Rgba color, float duration = 0f, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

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

    /// <summary>A colour channel as 0..255, truncated toward zero.</summary>
    internal static int Channel(float value) => (int)(value * 255f);

    internal static DateTime LocalNow => GLK.LocalClock.Now;

    private static string Stamp(object? message) =>
        string.Format(CultureInfo.InvariantCulture, StampFormat, LocalNow, message);
}
