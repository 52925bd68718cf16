namespace GLK;

/// <summary>One queued log line.</summary>
public sealed class LogItem
{
    public string condition = "";
    public string stackTrace = "";
    public LogType logType;
}
