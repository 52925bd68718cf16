namespace EndToEnd.Tests;

/// <summary>
/// A test that runs the app as the unprivileged user "nobody" under a limit (setpriv, prlimit): the kernel holds root to
/// no process limit. Skipped, with the reason, where the machine cannot: not Linux, not root (no other user can be
/// taken), no such user, no setpriv or prlimit, or an app that user cannot reach.
/// </summary>
public sealed class FactAsAnotherUserAttribute : FactAttribute
{
    private static readonly Lazy<(string? Lack, (int Uid, int Gid)? User)> s_machine = new(Look);

    public FactAsAnotherUserAttribute()
    {
        if (s_machine.Value.Lack is { } lack)
            Skip = lack;
    }

    /// <summary>The user's ids; none where the test is skipped.</summary>
    public static (int Uid, int Gid)? User => s_machine.Value.User;

    private static (string?, (int, int)?) Look()
    {
        if (!OperatingSystem.IsLinux())
            return ("setpriv and the process limit as this test uses them are Linux's", null);
        if (!Environment.IsPrivilegedProcess)
            return ("only root can run a child as another user", null);
        foreach (var tool in (string[])["setpriv", "prlimit"])
        {
            if (!OnPath(tool))
                return ($"{tool} is not on the path", null);
        }
        var entry = File.ReadLines("/etc/passwd").Select(l => l.Split(':')).FirstOrDefault(f => f.Length > 3 && f[0] == "nobody");
        if (entry == null || !int.TryParse(entry[2], out var uid) || !int.TryParse(entry[3], out var gid) || uid == 0)
            return ("the machine has no user \"nobody\"", null);
        // Each folder on the way to the app searchable by others, and its files readable.
        for (var folder = Path.GetDirectoryName(ChildRuns.App); folder != null; folder = Path.GetDirectoryName(folder))
        {
            if ((File.GetUnixFileMode(folder) & UnixFileMode.OtherExecute) == 0)
                return ($"the user \"nobody\" cannot reach the app: {folder} is closed to other users", null);
        }
        if ((File.GetUnixFileMode(ChildRuns.App) & UnixFileMode.OtherRead) == 0)
            return ($"the user \"nobody\" cannot read the app {ChildRuns.App}", null);
        return (null, (uid, gid));
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
