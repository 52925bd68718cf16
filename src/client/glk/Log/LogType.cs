namespace GLK;

/// <summary>Kinds of log lines as the file logger writes them.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
