namespace Rvt.Client.Logging;

public static class LoggerUtil
{
    /// <summary>
    /// The level named by the gateway's text, matched exactly and case-sensitively;
    /// null or any other text silences the library.
    /// </summary>
    public static LogLevel ParseLogLevel(string? logLevelString) => logLevelString switch
    {
        "PRINT" => LogLevel.Print,
        "NONE" => LogLevel.None,
        "FATAL" => LogLevel.Fatal,
        "ERROR" => LogLevel.Error,
        "WARNING" => LogLevel.Warning,
        "INFO" => LogLevel.Info,
        "DEBUG" => LogLevel.Debug,
        "TRACE" => LogLevel.Trace,
        _ => LogLevel.None,
    };
}
