namespace Zevuz.Engine.Logging;

/// <summary>Static door to the running engine's log, for code that has no host at hand.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception error)
    {
        if (EngineHost.TryGetCurrent(out var host))
            host.Log.Exception(error);
        else
            Console.Error.WriteLine(error);
    }

    private static void Write(LogKind kind, string message)
    {
        if (EngineHost.TryGetCurrent(out var host))
            host.Log.Write(kind, message);
        else
            Console.Error.WriteLine($"[{kind}] {message}");
    }
}
