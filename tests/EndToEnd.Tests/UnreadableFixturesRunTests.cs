using System.Runtime.Versioning;

namespace EndToEnd.Tests;

/// <summary>
/// A --fixtures folder this user may not list is refused before the road with exit 2, naming it and why, never
/// skipped: at mode 000 its renamed channel would be dropped without a word, and at mode 0311 a lobby the check never
/// saw would reach the client by name. Mode bits decide it, so the runs are an unprivileged user's.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnreadableFixturesRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    private string Fixtures => Path.Combine(_dir, "F");

    public void Dispose()
    {
        if (Directory.Exists(Fixtures))
            File.SetUnixFileMode(Fixtures, (UnixFileMode)0x1C0);
        Directory.Delete(_dir, recursive: true);
    }

    // The case's arguments stay short: a test's shown name cuts a long one, and the unprivileged run is read by it.
    [UnprivilegedTheory]
    [InlineData("000")]
    [InlineData("311")]
    public void A_fixture_folder_this_user_may_not_list_is_refused_before_the_road(string mode)
    {
        if (Unprivileged.RanElsewhere(GetType(), [mode]))
            return;
        var why = mode == "000"
            ? "it cannot be listed: not readable by this user, nor its files reached, so the simulator would answer from its own fixtures in their place"
            : "it cannot be listed: not readable by this user, though its files can be reached by name, so the simulator would read files not looked over here";
        // A channel renamed, or one whose name is a lone surrogate, which the check refuses where it can read it.
        var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
        var name = mode == "000" ? "먼 채널" : "친구 \\ud800";
        Directory.CreateDirectory(Fixtures);
        File.WriteAllText(Path.Combine(Fixtures, "lobby.json"), lobby.Replace("\"name\": \"친구 대전\"", $"\"name\": \"{name}\"", StringComparison.Ordinal));
        File.SetUnixFileMode(Fixtures, (UnixFileMode)Convert.ToInt32(mode, 8));

        var (code, output) = AppOutput.Run("--fixtures", Fixtures);

        Assert.True(code == 2, output);
        Assert.Contains($"(stderr)\n--fixtures needs a folder whose files the simulator can read, not \"{Fixtures}\": {why}", output, StringComparison.Ordinal);
        Assert.DoesNotMatch(@"(?m)^\[\s*\d+\.\d+s\] ", output);
    }
}
