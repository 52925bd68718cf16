using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Zevuz.TestKit;

/// <summary>A command-line tool run as a child within a bound: its exit code and what it printed.</summary>
public static class ToolRun
{
    public sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>
    /// Runs <paramref name="tool"/> in <paramref name="folder"/>, <paramref name="input"/> (if any) on its standard
    /// input. Null when the tool is not on the path; a run still going at <paramref name="bound"/> is killed with its
    /// children and throws.
    /// </summary>
    public static Result? Run(string tool, IEnumerable<string> arguments, string folder, TimeSpan bound, string? input = null)
    {
        var start = new ProcessStartInfo(tool)
        {
            WorkingDirectory = folder,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException(tool + " did not start");
        }
        catch (Win32Exception)
        {
            return null;
        }

        using (process)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (input is not null)
                process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (!process.WaitForExit(bound))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                throw new TimeoutException($"{tool} {string.Join(' ', start.ArgumentList)} did not finish within {bound}");
            }
            process.WaitForExit();
            return new Result(process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
        }
    }
}
