namespace Zevuz;

public static class Program
{
    public static int Main(string[] args)
    {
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
        try
        {
            return new AppRun(options, Console.Out).Run();
        }
        catch (Exception e)
        {
            // Caught so that the run's own clean-up (the engine, the servers, the temporary folder) runs on the way out;
            // an exception nobody catches ends the process before it.
            Console.WriteLine($"the run stopped at the app itself: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            return 1;
        }
    }
}
