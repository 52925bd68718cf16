using System.Diagnostics.CodeAnalysis;
using Zevuz.Options;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The test assembly's own entry point: run as "stopped-run stall|plain|bound" it runs the app's road as the app does
/// (its own temporary folder, the signal handling), and with "stall" the frame thread is held in its first frame for
/// good, as a stored file that never ends or a picture that never decodes would hold it; "bound" holds it so under a
/// --timeout of <see cref="BoundSeconds"/> s, which nothing stops from outside. It prints
/// <see cref="Ready"/> once the frame thread is where the test wants it, so that the test stops it from outside then.
/// </summary>
public static class StoppedRunChild
{
    public const string Command = "stopped-run";
    public const string Ready = "child: ready for the stop";

    /// <summary>The --timeout of the "bound" run.</summary>
    public const int BoundSeconds = 6;

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The stalled frame thread is held for good: the test stops the process from outside.")]
    public static int Main(string[] args)
    {
        if (args is [UntaughtBoxChild.Command, "lobby" or "trip"])
            return UntaughtBoxChild.Run(args[1]);
        if (args is [UntaughtBoxChild.Command, "buttons", var left, var right])
            return UntaughtBoxChild.Run("lobby", [left, right]);
        if (args is [LostFolderChild.Command, var folder, var change, var dataDir, var outside])
            return LostFolderChild.Run(folder, change, dataDir, outside);
        if (args is [TokenProbeChild.Command])
            return TokenProbeChild.Run();
        if (args is [AppFaultChild.Command])
            return AppFaultChild.Run();
        if (args is [QuietTableChild.Command])
            return QuietTableChild.Run();
        if (args is [HoldingChild.Command] or [HoldingChild.Command, HoldingChild.PastTerm])
            return HoldingChild.Run(args.Length == 2);
        if (args.Length != 2 || args[0] != Command || args[1] is not ("stall" or "plain" or "bound"))
            return 2;
        var stall = args[1] is "stall" or "bound";
        var timeout = args[1] == "bound" ? BoundSeconds : 300;
        var options = AppOptions.Parse(["--timeout", timeout.ToString(System.Globalization.CultureInfo.InvariantCulture)], out var error)
            ?? throw new InvalidOperationException(error);
        var run = new AppRun(options, Console.Out)
        {
            ConfigureEngine = host => host.Post(() =>
            {
                Console.WriteLine(Ready);
                Console.Out.Flush();
                if (stall)
                    Thread.Sleep(Timeout.Infinite);
            }),
        };
        return run.Run();
    }
}
