using System.Runtime.InteropServices;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "holding" or "holding past-term" (through <see cref="StoppedRunChild.Main"/>): a child that holds its slot
/// until its standard input closes, then exits 0; "past-term" takes no notice of SIGTERM, so that only a kill ends it
/// before then. It prints <see cref="Ready"/> once it listens for the signal.
/// </summary>
public static class HoldingChild
{
    public const string Command = "holding";
    public const string PastTerm = "past-term";
    public const string Ready = "child: holding";

    public static int Run(bool pastTerm)
    {
        using var term = pastTerm ? PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => context.Cancel = true) : null;
        Console.WriteLine(Ready);
        Console.Out.Flush();
        Console.In.ReadToEnd();
        return 0;
    }
}
