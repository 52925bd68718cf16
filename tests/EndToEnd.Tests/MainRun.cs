using Zevuz;
using Zevuz.Output;

namespace EndToEnd.Tests;

/// <summary>
/// The app's entry run in this process for what it does before anything starts (the options), its error stream
/// read; the standard output it would print to is dropped.
/// </summary>
internal static class MainRun
{
    public static (int code, string error) Run(params string[] args)
    {
        using var written = new StringWriter();
        using var transcript = new TranscriptOut(TextWriter.Null, written);
        return (Program.Run(args, transcript, written), written.ToString());
    }
}
