using Zevuz.Options;
using Zevuz.Output;
using Zevuz.Phases;

namespace Zevuz;

public static class Program
{
    public static int Main(string[] args)
    {
        // First, with nothing but the core library: under too low a limit the next library's loading may fail already.
        if (ResourceLimits.Refusal() is { } refusal)
        {
            ResourceLimits.WriteError("the run cannot start: " + refusal);
            return 2;
        }
        return Start(args);
    }

    // Apart from Main, so that the libraries it names are loaded only once the limits were found enough.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static int Start(string[] args)
    {
        // The process's end is readied before anything else starts a thread: under the process limit the last one the
        // system gives may be wanted there.
        ProcessEnd end;
        try
        {
            end = ProcessEnd.Arm();
        }
        catch (OutOfMemoryException e)
        {
            ResourceLimits.WriteError($"the run cannot start: the system gave it no thread ({e.GetType().Name}): its process limit (RLIMIT_NPROC) counts every thread of the user's processes");
            return 1;
        }
        var code = Run(args, end);
        // Ended here, whatever other threads still do: a thread that never comes back would keep the runtime waiting
        // for it after Main, past every bound.
        end.Exit(code);
        return code;
    }

    private static int Run(string[] args, ProcessEnd end)
    {
        IDisposable? fileSizeSignal;
        try
        {
            fileSizeSignal = FileSizeSignal.Ignore();
        }
        catch (TypeInitializationException e) when (e.InnerException is IOException)
        {
            // The runtime's signal thread could not start: nothing of the run can hear a signal.
            ResourceLimits.WriteError($"the run cannot start: the system gave its signals no thread ({e.InnerException.GetType().Name}): its process limit (RLIMIT_NPROC) counts every thread of the user's processes");
            return 1;
        }
        using var heldSignal = fileSizeSignal;
        // Everything the process prints goes through writers that hear a failed write; the console's own would not.
        var errors = StandardStreams.Errors();
        Console.SetError(errors);
        var transcript = new TranscriptOut(StandardStreams.Output(), errors);
        Console.SetOut(transcript);
        // The bytes the paths came in: the runtime's text has U+FFFD where a byte was no UTF-8.
        return Run(args, transcript, errors, GivenBytes.OfThisProcess(args), end);
    }

    /// <summary>
    /// The app with these arguments, printing to <paramref name="transcript"/> and <paramref name="errors"/>; the exit
    /// code. The arguments are taken as the caller's text unless <paramref name="given"/> says what bytes they came in;
    /// <paramref name="end"/> is the process's end where the guard must end it (none: the runtime's exit alone).
    /// </summary>
    public static int Run(IReadOnlyList<string> args, TranscriptOut transcript, TextWriter errors, GivenBytes? given = null, ProcessEnd? end = null)
    {
        ArgumentNullException.ThrowIfNull(transcript);
        ArgumentNullException.ThrowIfNull(errors);
        // The bound and the stop on a signal hold from here: the options' own checks read the file system, which may
        // take long (a fixture folder of thousands of large files).
        using var start = Begin(args, transcript, errors, end);
        if (start == null)
            return 1;
        AppOptions? options;
        string? error;
        try
        {
            options = AppOptions.Parse(args, given ?? GivenBytes.AsText, out error, start.Stopped);
        }
        catch (OperationCanceledException) when (start.StopWhy is { } why)
        {
            start.PrintStop("the start: " + why);
            return 1;
        }
        if (options == null)
        {
            // The refusal quotes the argument, which is printed as the transcript prints outside text, its secrets masked.
            errors.WriteLine(SecretMask.Line(error ?? ""));
            errors.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            transcript.WriteLine(AppOptions.Usage);
            if (transcript.Failure is not { } failure)
                return 0;
            errors.WriteLine(failure);
            return 1;
        }
        try
        {
            return new AppRun(options, transcript) { Start = start }.Run();
        }
        catch (Exception e)
        {
            // Caught so that the run's own clean-up (the engine, the servers, the temporary folder) runs on the way out;
            // an exception nobody catches ends the process before it.
            start.PrintStop($"the app itself: {e.GetType().Name}: {e.Message}");
            // A limit the run met (no file could be opened, no memory had) is said by that line; a fault of the app's own
            // is told by where it was thrown, each line unable to steer the terminal: a message may quote outside text.
            if (!OutOfResources(e))
                errors.WriteLine(SecretMask.Line($"{e.GetType().FullName} thrown at {Where(e)}"));
            return 1;
        }
    }

    // The run's start, its guard's threads started; none when the system would start no thread (the process limit).
    private static RunStart? Begin(IReadOnlyList<string> args, TranscriptOut transcript, TextWriter errors, ProcessEnd? end)
    {
        try
        {
            return RunStart.Begin(args, transcript, StopGuard.DefaultGrace, end != null ? end.Exit : Environment.Exit, end != null ? end.EndBy : null);
        }
        catch (OutOfMemoryException e)
        {
            errors.WriteLine($"the run stopped at the start: the system gave the stop's guard no thread ({e.GetType().Name}): its process limit (RLIMIT_NPROC) counts every thread of the user's processes");
            return null;
        }
    }

    // Too many open files (EMFILE, ENFILE), too little memory, or a library that could not be loaded for either.
    private static bool OutOfResources(Exception e) => e switch
    {
        OutOfMemoryException or InsufficientExecutionStackException => true,
        FileNotFoundException or FileLoadException when e.Message.StartsWith("Could not load file or assembly", StringComparison.Ordinal) => true,
        IOException { HResult: 23 or 24 } => true,
        IOException io when io.Message.Contains("Too many open files", StringComparison.Ordinal) => true,
        _ => e.InnerException is { } inner && OutOfResources(inner),
    };

    // The method that threw, and the first frame of the stack: enough to find the fault, without the whole stack.
    private static string Where(Exception e)
    {
        var frame = e.StackTrace?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()?.Trim();
        var method = e.TargetSite is { } site ? $"{site.DeclaringType?.FullName}.{site.Name}" : "an unknown place";
        return frame is { Length: > 0 } ? $"{method} ({frame})" : method;
    }
}
