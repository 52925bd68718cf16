namespace Rvt.Client.Logging;

/// <summary>A message passes a logger whose level is at least the message's level; None passes nothing.</summary>
public enum LogLevel
{
    None = 0,
    Fatal = 1,
    Error = 2,
    Warning = 3,
    Info = 4,
    Debug = 5,
    Trace = 6,
    Print = 7,
}
