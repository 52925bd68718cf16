using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Xml.Linq;

namespace Zevuz.TestKit;

/// <summary>
/// The cases that mode bits decide. Mode bits do not stop root, so as root such a case does not run in this test
/// run: its method's cases run in a test run of their own (`dotnet test` of this assembly) as an unprivileged user,
/// and each case here passes or fails as its twin there did.
/// </summary>
[UnsupportedOSPlatform("windows")]
public static class Unprivileged
{
    /// <summary>The user such runs take: the one every Unix names for owning nothing.</summary>
    public const string UserName = "nobody";

    /// <summary>Set in the unprivileged run: a case there that still finds itself root fails rather than start another.</summary>
    private const string ChildMark = "ZEVUZ_UNPRIVILEGED_RUN";

    /// <summary>Far beyond what `dotnet test` of a few cases needs on a loaded machine.</summary>
    private static readonly TimeSpan s_bound = TimeSpan.FromMinutes(5);

    private static readonly Lazy<bool> s_root = new(() => GetEffectiveUser() == 0);

    private static readonly Lazy<(User? User, string? Why)> s_user = new(FindUser);

    private static readonly Dictionary<string, Lazy<Run>> s_runs = [];

    /// <summary>The test run is root's: <see cref="RanElsewhere"/> runs the cases as <see cref="UserName"/>.</summary>
    public static bool IsRoot => s_root.Value;

    /// <summary>Why a case that mode bits decide cannot run on this machine, or null.</summary>
    public static string? WhyNot => IsRoot ? s_user.Value.Why : null;

    /// <summary>
    /// As root: runs the cases of the calling test method as <see cref="UserName"/> (once for all of them), fails
    /// unless the case of these arguments passed there, and answers true: the caller returns. Otherwise false: the
    /// case runs here.
    /// </summary>
    /// <param name="type">The test class; the method is the caller.</param>
    /// <param name="arguments">The case's arguments, as the theory's data row gives them (strings and numbers).</param>
    public static bool RanElsewhere(Type type, object?[] arguments, [CallerMemberName] string method = "")
    {
        if (!IsRoot)
            return false;
        Assert.True(Environment.GetEnvironmentVariable(ChildMark) is null,
            $"{type.Name}.{method}: still root in the run meant to be {UserName}'s");
        var (user, why) = s_user.Value;
        Assert.True(user is not null, why);

        var name = $"{type.FullName}.{method}";
        Lazy<Run> run;
        lock (s_runs)
        {
            if (!s_runs.TryGetValue(name, out run!))
                s_runs[name] = run = new Lazy<Run>(() => RunAs(user!, type.Assembly, name));
        }

        var parameters = type.GetMethod(method)!.GetParameters();
        var shown = $"{name}({string.Join(", ", parameters.Zip(arguments, (p, a) => $"{p.Name}: {Shown(a)}"))})";
        var outcome = run.Value.Outcomes.GetValueOrDefault(shown);
        Assert.True(outcome is { Passed: true },
            $"as {UserName}, {shown}: {outcome?.Text ?? "not run"}\n{run.Value.Printed}");
        return true;
    }

    /// <summary>An argument as a test's name shows it.</summary>
    private static string Shown(object? argument) => argument switch
    {
        null => "null",
        string s => '"' + s + '"',
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => argument.ToString() ?? "",
    };

    private sealed record User(string Name, uint Id, uint Group);

    private sealed record Outcome(bool Passed, string Text);

    private sealed record Run(Dictionary<string, Outcome> Outcomes, string Printed);

    /// <summary>The unprivileged user and a way to run as them, or why there is none.</summary>
    private static (User?, string?) FindUser()
    {
        var entry = File.Exists("/etc/passwd")
            ? File.ReadLines("/etc/passwd").Select(l => l.Split(':')).FirstOrDefault(f => f.Length >= 4 && f[0] == UserName)
            : null;
        if (entry is null || !uint.TryParse(entry[2], out var id) || !uint.TryParse(entry[3], out var group) || id == 0)
            return (null, $"run as root, and no unprivileged user ({UserName}) to run the cases as: mode bits do not stop root");
        if (Tool("setpriv") is null && Tool("runuser") is null)
            return (null, $"run as root, and neither setpriv nor runuser to run the cases as {UserName}: mode bits do not stop root");

        // Every folder above the build output and the temporary folder must let the user through.
        foreach (var needed in new[] { AppContext.BaseDirectory, Path.GetTempPath() })
            for (var dir = new DirectoryInfo(Path.TrimEndingDirectorySeparator(needed)); dir != null; dir = dir.Parent)
                if (!File.GetUnixFileMode(dir.FullName).HasFlag(UnixFileMode.OtherExecute))
                    return (null, $"run as root, and {dir.FullName} is closed to {UserName}, who would run the cases: mode bits do not stop root");
        return (new User(UserName, id, group), null);
    }

    /// <summary>The tool's path on the search path, or null.</summary>
    private static string? Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Concat(["/usr/sbin", "/sbin"]).Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    /// <summary>`dotnet test` of the assembly's cases of one method as the user, in a temporary folder of theirs.</summary>
    private static Run RunAs(User user, Assembly assembly, string method)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zevuz-unprivileged-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            if (Chown(folder, user.Id, user.Group) != 0)
                throw new IOException($"{folder} could not be given to {user.Name}: error {Marshal.GetLastPInvokeError()}");

            var dotnet = DotNetHost.Path;
            var results = Path.Combine(folder, "results");
            // Only what the run needs: a home and a temporary folder of the user's own, no variable of this test run.
            List<string> environment =
            [
                "PATH=" + Environment.GetEnvironmentVariable("PATH"),
                "HOME=" + folder,
                "DOTNET_CLI_HOME=" + folder,
                "TMPDIR=" + folder,
                "DOTNET_NOLOGO=1",
                "DOTNET_CLI_TELEMETRY_OPTOUT=1",
                "DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1",
                ChildMark + "=1",
            ];
            if (Environment.GetEnvironmentVariable("DOTNET_ROOT") is { Length: > 0 } root)
                environment.Add("DOTNET_ROOT=" + root);
            string[] test =
            [
                "env", "-i", .. environment,
                dotnet, "test", assembly.Location, "--filter", "FullyQualifiedName=" + EscapedForFilter(method),
                "--logger", "trx;LogFileName=cases.trx", "--results-directory", results,
            ];
            string[] command = Tool("setpriv") is { } setpriv
                ? [setpriv, $"--reuid={user.Id}", $"--regid={user.Group}", "--clear-groups", "--", .. test]
                : [Tool("runuser")!, "-u", user.Name, "--", .. test];

            var ran = ToolRun.Run(command[0], command[1..], folder, s_bound)
                ?? throw new InvalidOperationException(command[0] + " did not start");
            var printed = $"{string.Join(' ', command[..5])} ... ended with {ran.ExitCode}:\n{ran.Output}{ran.Error}";
            var trx = Path.Combine(results, "cases.trx");
            return new Run(File.Exists(trx) ? Outcomes(trx) : [], printed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Each case's outcome in a test results file, by its shown name; a failure's text is its message.</summary>
    private static Dictionary<string, Outcome> Outcomes(string trx)
    {
        var results = new Dictionary<string, Outcome>();
        foreach (var result in XDocument.Load(trx).Descendants().Where(e => e.Name.LocalName == "UnitTestResult"))
        {
            var outcome = (string?)result.Attribute("outcome") ?? "";
            var message = result.Descendants().FirstOrDefault(e => e.Name.LocalName == "Message")?.Value;
            results[(string?)result.Attribute("testName") ?? ""] = new Outcome(outcome == "Passed", message is null ? outcome : $"{outcome}: {message}");
        }
        return results;
    }

    /// <summary>The characters a test filter reads as its own, escaped.</summary>
    private static string EscapedForFilter(string value) =>
        string.Concat(value.Select(c => c is '\\' or '(' or ')' or '&' or '|' or '=' or '!' or '~' ? "\\" + c : c.ToString()));

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUser();

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    private static extern int Chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}

/// <summary>
/// A theory that mode bits decide: skipped where none can be had (Windows; root with no unprivileged user to run
/// it as, saying why); as root, the test method's first line hands it to <see cref="Unprivileged.RanElsewhere"/>.
/// </summary>
public sealed class UnprivilegedTheoryAttribute : TheoryAttribute
{
    public UnprivilegedTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "on Windows: no Unix mode bits to decide the cases";
        else if (Unprivileged.WhyNot is { } why)
            Skip = why;
    }
}
