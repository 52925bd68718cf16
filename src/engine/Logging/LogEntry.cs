namespace Zevuz.Engine.Logging;

/// <summary>One line handed to the engine's log callback.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string Stack, int Frame);
