namespace Rvt.Client.Logging;

/// <summary>
/// One fault handed to a logger's <see cref="Logger.FaultSink"/>: its level, the method that logged it ("Type.Method",
/// none when it cannot be named), the text of its line and the exception, when there is one.
/// </summary>
public sealed record LibraryFault(LogLevel Level, string? Caller, string Text, Exception? Exception);
