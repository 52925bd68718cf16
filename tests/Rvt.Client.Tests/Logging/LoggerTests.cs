using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Rvt.Client.Logging;

namespace Rvt.Client.Tests.Logging;

public class LoggerTests
{
    private static readonly (LogLevel Level, Action<Logger, string> Write)[] s_writers =
    [
        (LogLevel.Fatal, (l, s) => l.Fatal(s)),
        (LogLevel.Error, (l, s) => l.Error(s)),
        (LogLevel.Warning, (l, s) => l.Warning(s)),
        (LogLevel.Info, (l, s) => l.Info(s)),
        (LogLevel.Debug, (l, s) => l.Debug(s)),
        (LogLevel.Trace, (l, s) => l.Trace(s)),
    ];

    private static List<LogLevel> WriteEveryLevel(Logger logger, RecordingLogger sink)
    {
        foreach (var (_, write) in s_writers)
        {
            write(logger, "message");
        }

        return sink.Lines.Select(l => l.Level).ToList();
    }

    [Fact]
    public void NothingIsWrittenUntilALevelIsSet()
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);

        Assert.Equal(LogLevel.None, composite.LogLevel);
        Assert.Empty(WriteEveryLevel(composite, sink));

        composite.LogLevel = LogLevel.Fatal;
        composite.Fatal("now");
        Assert.Single(sink.Lines);
    }

    [Theory]
    [InlineData(LogLevel.None, new LogLevel[0])]
    [InlineData(LogLevel.Fatal, new[] { LogLevel.Fatal })]
    [InlineData(LogLevel.Warning, new[] { LogLevel.Fatal, LogLevel.Error, LogLevel.Warning })]
    [InlineData(LogLevel.Info, new[] { LogLevel.Fatal, LogLevel.Error, LogLevel.Warning, LogLevel.Info })]
    [InlineData(LogLevel.Trace, new[] { LogLevel.Fatal, LogLevel.Error, LogLevel.Warning, LogLevel.Info, LogLevel.Debug, LogLevel.Trace })]
    [InlineData(LogLevel.Print, new[] { LogLevel.Fatal, LogLevel.Error, LogLevel.Warning, LogLevel.Info, LogLevel.Debug, LogLevel.Trace })]
    public void TheLevelFiltersMessages(LogLevel level, LogLevel[] written)
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);
        composite.LogLevel = level;

        Assert.Equal(written, WriteEveryLevel(composite, sink));
    }

    [Fact]
    public void TheCompositeAloneDecides()
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);
        composite.LogLevel = LogLevel.Error;
        Assert.Equal(LogLevel.Error, sink.LogLevel);

        // A child's own level plays no part once the composite hands it finished lines.
        sink.LogLevel = LogLevel.None;
        composite.Error("passes");
        composite.Warning("dropped");
        Assert.Equal(["passes"], sink.Lines.Select(l => l.Line.Split(" : ")[^1].TrimEnd('\n')));
    }

    [Fact]
    public void EveryChildGetsTheLineInOrder()
    {
        var first = new RecordingLogger();
        var second = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(first);
        composite.AddLogger(second);
        composite.LogLevel = LogLevel.Info;
        composite.Info("hello");
        Assert.Equal(first.Lines, second.Lines);
        Assert.Single(first.Lines);
    }

    [Fact]
    public void AddingALoggerIsLoggedOnlyWhenTheLevelAllows()
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);
        Assert.Empty(sink.Lines);

        composite.LogLevel = LogLevel.Info;
        composite.AddLogger(new RecordingLogger());
        var line = Assert.Single(sink.Lines);
        Assert.EndsWith(" : add RecordingLogger, to composite logger\n", line.Line);
    }

    [Fact]
    public void ALineCarriesLevelTimeCallerAndText()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ko-KR");
        try
        {
            var clock = new FakeTimeProvider(new DateTimeOffset(2025, 3, 1, 15, 4, 5, TimeSpan.Zero));
            var sink = new RecordingLogger { TimeProvider = clock, LogLevel = LogLevel.Info };
            sink.Info("연결됨");

            var line = Assert.Single(sink.Lines);
            Assert.Equal(LogLevel.Info, line.Level);
            Assert.Equal(
                "Info\t=>\t" + new DateTime(2025, 3, 1, 15, 4, 5).ToString("T", CultureInfo.CurrentCulture)
                + ", LoggerTests." + nameof(ALineCarriesLevelTimeCallerAndText) + " : 연결됨\n",
                line.Line);
            Assert.Contains("오후 3:04:05", line.Line);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData(LogLevel.None)]
    [InlineData(LogLevel.Fatal)]
    [InlineData(LogLevel.Trace)]
    public void FaultsReachTheFaultSinkWhateverTheLevelAndOrdinaryLinesDoNot(LogLevel level)
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);
        composite.LogLevel = level;
        var faults = new List<LibraryFault>();
        composite.FaultSink = faults.Add;
        var fatal = new InvalidOperationException("no thread");
        var fault = new NullReferenceException("a handler broke");

        WriteEveryLevel(composite, sink);
        composite.Fatal(fatal);
        composite.Fault(fault);

        Assert.Equal([(LogLevel.Fatal, "message", null), (LogLevel.Fatal, "InvalidOperationException: no thread", fatal), (LogLevel.Error, fault.ToString(), fault)],
            faults.Select(f => (f.Level, f.Text, (Exception?)f.Exception)));
        Assert.All(faults.Skip(1), f => Assert.Equal(nameof(LoggerTests) + "." + nameof(FaultsReachTheFaultSinkWhateverTheLevelAndOrdinaryLinesDoNot), f.Caller));
        // The lines of the logger's own level are as they were without a sink: none at all at None.
        Assert.Equal(level == LogLevel.None ? 0 : level == LogLevel.Fatal ? 2 : 8, sink.Lines.Count);
    }

    [Fact]
    public void AFaultSinkThatFailsDoesNotFailTheCatchThatLogs()
    {
        var sink = new RecordingLogger();
        var composite = new CompositeLogger();
        composite.AddLogger(sink);
        composite.LogLevel = LogLevel.Error;
        composite.FaultSink = _ => throw new InvalidOperationException("sink broke");

        composite.Fatal(new TimeoutException("late"));

        Assert.Contains(sink.Lines, l => l.Line.EndsWith(" : fault sink failed: InvalidOperationException: sink broke\n", StringComparison.Ordinal));
    }

    [Fact]
    public void AConsoleLoggerOnItsOwnWritesUpToTrace()
    {
        var output = new StringWriter();
        var console = new ConsoleLogger(output);
        Assert.Equal(LogLevel.Trace, console.LogLevel);

        foreach (var (_, write) in s_writers)
        {
            write(console, "m");
        }

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(s_writers.Select(w => w.Level.ToString()), lines.Select(l => l.Split('\t')[0]));
    }

    [Theory]
    [InlineData("PRINT", LogLevel.Print)]
    [InlineData("NONE", LogLevel.None)]
    [InlineData("FATAL", LogLevel.Fatal)]
    [InlineData("ERROR", LogLevel.Error)]
    [InlineData("WARNING", LogLevel.Warning)]
    [InlineData("INFO", LogLevel.Info)]
    [InlineData("DEBUG", LogLevel.Debug)]
    [InlineData("TRACE", LogLevel.Trace)]
    [InlineData("warning", LogLevel.None)]
    [InlineData(" INFO", LogLevel.None)]
    [InlineData("", LogLevel.None)]
    [InlineData(null, LogLevel.None)]
    public void ParseLogLevelMatchesExactly(string? text, LogLevel expected)
    {
        Assert.Equal(expected, LoggerUtil.ParseLogLevel(text));
    }
}
