namespace Zevuz.TestKit;

/// <summary>The host that runs this test run, for the tests' child processes.</summary>
public static class DotNetHost
{
    /// <summary>The host the SDK names to its children, else the one on the path.</summary>
    public static string Path =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
