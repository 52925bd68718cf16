namespace Zevuz.Suite.Bench;

/// <summary>Where the solution and its test projects are, and what the machine was doing.</summary>
internal static class Repository
{
    public static string Root => Zevuz.TestKit.RepositoryRoot.Folder;

    /// <summary>tests/NAME/NAME.csproj.</summary>
    public static string TestProject(string name) =>
        File.Exists(Path.Combine(Root, "tests", name, name + ".csproj"))
            ? Path.Combine(Root, "tests", name, name + ".csproj")
            : throw new FileNotFoundException("no test project tests/" + name);

    /// <summary>The one-minute load average (Linux), or "?".</summary>
    public static string LoadAverage()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
        }
        catch (IOException)
        {
            return "?";
        }
    }
}
