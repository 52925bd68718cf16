using System.Globalization;

namespace Zevuz.Suite.Bench;

/// <summary>Where the solution and its test projects are, and what the machine was doing.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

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

    /// <summary>CPU seconds of this process's waited-for children and theirs, so far (Linux: /proc/self/stat).</summary>
    public static double ChildrenCpuSeconds()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        // Fields after the command's closing parenthesis: cutime and cstime are the 14th and 15th of them.
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[13], CultureInfo.InvariantCulture) + long.Parse(fields[14], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zevuz.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("Zevuz.slnx not found above " + AppContext.BaseDirectory);
    }
}
