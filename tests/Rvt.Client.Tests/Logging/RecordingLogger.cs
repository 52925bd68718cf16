using Rvt.Client.Logging;

namespace Rvt.Client.Tests.Logging;

internal sealed class RecordingLogger : Logger
{
    public List<(LogLevel Level, string Line)> Lines { get; } = [];

    public override void PrintLog(LogLevel level, string log) => Lines.Add((level, log));
}
