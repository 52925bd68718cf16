namespace EndToEnd.Tests;

/// <summary>
/// A test that runs the app as an unprivileged user under a limit (setpriv, prlimit): the kernel holds root to no
/// process limit. Each run takes a user id of its own, which no account and no other process has, so that the process
/// limit, which counts every process of the user, counts the run's alone, whatever else runs on the machine (another
/// test run's children among them). Skipped, with the reason, where the machine cannot: not Linux, not root (no other
/// user can be taken), no setpriv or prlimit, or an app another user cannot reach.
/// </summary>
public sealed class FactAsAnotherUserAttribute : FactAttribute
{
    // Far above the ids accounts are given, below the largest a process may take.
    private const int FirstId = 1_900_000_000;
    private const int Ids = 100_000_000;

    private static readonly Lazy<string?> s_lack = new(Lack);

    public FactAsAnotherUserAttribute()
    {
        if (s_lack.Value is { } lack)
            Skip = lack;
    }

    /// <summary>A user and group id for one run, which no account has.</summary>
    public static int NewUser()
    {
        var taken = File.ReadLines("/etc/passwd").Select(l => l.Split(':')).Where(f => f.Length > 2).Select(f => f[2]).ToHashSet();
        while (true)
        {
            var id = FirstId + Random.Shared.Next(Ids);
            if (!taken.Contains(id.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                return id;
        }
    }

    private static string? Lack()
    {
        if (!OperatingSystem.IsLinux())
            return "setpriv and the process limit as this test uses them are Linux's";
        if (!Environment.IsPrivilegedProcess)
            return "only root can run a child as another user";
        foreach (var tool in (string[])["setpriv", "prlimit"])
        {
            if (!OnPath(tool))
                return $"{tool} is not on the path";
        }
        // Each folder on the way to the app searchable by others, and its files readable.
        for (var folder = Path.GetDirectoryName(ChildRuns.App); folder != null; folder = Path.GetDirectoryName(folder))
        {
            if ((File.GetUnixFileMode(folder) & UnixFileMode.OtherExecute) == 0)
                return $"another user cannot reach the app: {folder} is closed to other users";
        }
        if ((File.GetUnixFileMode(ChildRuns.App) & UnixFileMode.OtherRead) == 0)
            return $"another user cannot read the app {ChildRuns.App}";
        return null;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
