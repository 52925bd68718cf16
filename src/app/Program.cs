namespace Zevuz;

public static class Program
{
    public static int Main(string[] args)
    {
        using var fileSizeSignal = FileSizeSignal.Ignore();
        var options = AppOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        var transcript = new TranscriptOut(Console.Out, Console.Error);
        try
        {
            return new AppRun(options, transcript).Run();
        }
        catch (Exception e)
        {
            // Caught so that the run's own clean-up (the engine, the servers, the temporary folder) runs on the way out;
            // an exception nobody catches ends the process before it.
            transcript.WriteLine($"the run stopped at the app itself: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
