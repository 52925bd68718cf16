using Zevuz;
using Zevuz.Output;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "app-fault" (through <see cref="StoppedRunChild.Main"/>): the app as <see cref="Program.Run"/> runs it on
/// simulated time, whose transcript throws a fault no writer documents on the line that says the engine started, as a
/// fault of the app's own would come out of its road.
/// </summary>
public static class AppFaultChild
{
    public const string Command = "app-fault";

    /// <summary>The fault's message, which the stop line quotes: a path with the portal's token in it.</summary>
    public const string Fault = "a fault of the road's own at /srv/a/pstk=" + Token;

    /// <summary>What the stop line shows of <see cref="Fault"/>, the token masked.</summary>
    public const string FaultShown = "a fault of the road's own at /srv/a/pstk=***(9)";

    public const string Token = "T0kenOfIt";

    public static int Run()
    {
        var transcript = new TranscriptOut(new FaultOnLine(Console.Out), Console.Error);
        return Program.Run(["--simulated-time", "--timeout", "60"], transcript, Console.Error);
    }

    private sealed class FaultOnLine : TextWriter
    {
        private readonly TextWriter _out;

        public FaultOnLine(TextWriter output) => _out = output;

        public override System.Text.Encoding Encoding => _out.Encoding;

        public override void Write(char value) => _out.Write(value);

        public override void WriteLine(string? value)
        {
            if (value?.Contains("engine started", StringComparison.Ordinal) == true)
                throw new InvalidOperationException(Fault);
            _out.WriteLine(value);
        }

        public override void Flush() => _out.Flush();
    }
}
