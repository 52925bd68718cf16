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

    /// <summary>
    /// Where <paramref name="error"/> was raised, as the frames of the app's own code ("at Type.Method" lines,
    /// innermost first; the runtime's and the framework's frames are left out): the place of a fault without
    /// the exception's message, which can quote what was being handled.
    /// </summary>
    public static string OwnFrames(Exception error)
    {
        var lines = new System.Text.StringBuilder();
        for (var e = error; e != null; e = e.InnerException)
            foreach (var frame in new System.Diagnostics.StackTrace(e, false).GetFrames())
            {
                if (frame.GetMethod() is not { DeclaringType: { } type } method || IsFramework(type.Assembly))
                    continue;
                lines.Append("\n   at ").Append(type.FullName).Append('.').Append(method.Name);
            }
        return lines.ToString();
    }

    private static bool IsFramework(System.Reflection.Assembly assembly) =>
        assembly.GetName().Name is not { } name || name is "mscorlib" or "netstandard" || name.StartsWith("System", StringComparison.Ordinal)
            || name.StartsWith("Microsoft.", StringComparison.Ordinal);

    private static void Write(LogKind kind, string message)
    {
        if (EngineHost.TryGetCurrent(out var host))
            host.Log.Write(kind, message);
        else
            Console.Error.WriteLine($"[{kind}] {message}");
    }
}
