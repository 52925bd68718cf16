namespace Rvt.Client.Logging;

/// <summary>Writes finished lines to the standard output unchanged. Used on its own it logs up to Trace.</summary>
public class ConsoleLogger : Logger
{
    private readonly TextWriter? writer;

    public ConsoleLogger()
    {
        LogLevel = LogLevel.Trace;
    }

    // For tests, which must not redirect the process-wide console.
    internal ConsoleLogger(TextWriter writer)
        : this()
    {
        this.writer = writer;
    }

    public override void PrintLog(LogLevel level, string log)
    {
        // The console is looked up per line, so a redirected standard output is honoured.
        (writer ?? Console.Out).Write(log);
    }
}
