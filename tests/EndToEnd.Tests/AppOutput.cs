using Zevuz;

namespace EndToEnd.Tests;

/// <summary>One run of the app in a fresh data folder (removed afterwards): its exit code and what it printed.</summary>
internal static class AppOutput
{
    public static (int code, string text) Run(params string[] extra)
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var options = AppOptions.Parse(["--data-dir", dir, .. extra], out var error);
            Assert.Null(error);
            var output = new StringWriter();
            var code = new AppRun(options!, output).Run();
            return (code, output.ToString());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
