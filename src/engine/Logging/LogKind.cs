namespace Zevuz.Engine.Logging;

/// <summary>Severity of a log line, lowest first.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
