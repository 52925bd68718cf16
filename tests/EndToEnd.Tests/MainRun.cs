using Zevuz;

namespace EndToEnd.Tests;

/// <summary>
/// The app's entry run in this process for what it does before anything starts (the options), its error stream
/// read. The error stream is the process's one: the runs take turns, so that no test reads another's.
/// </summary>
internal static class MainRun
{
    private static readonly Lock s_turn = new();

    public static (int code, string error) Run(params string[] args)
    {
        lock (s_turn)
        {
            var saved = Console.Error;
            var written = new StringWriter();
            Console.SetError(written);
            try
            {
                return (Program.Main(args), written.ToString());
            }
            finally
            {
                Console.SetError(saved);
            }
        }
    }
}
