using System.Runtime.Versioning;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.WebGateway;

/// <summary>
/// A fixture folder, or a folder or file below it, that this user may not list or read is refused by the check at the
/// start with its name and why, never skipped: the servers would otherwise answer from their own fixtures without a
/// word, or read by name a file the check never looked over. Mode bits decide these cases, so they run unprivileged.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnreadableFixtureTests : IDisposable
{
    private const string NotReached = "not readable by this user, nor its files reached, so the simulator would answer from its own fixtures in their place";
    private const string ReachedByName = "not readable by this user, though its files can be reached by name, so the simulator would read files not looked over here";
    private const string LoneSurrogate = "{\"result\":1,\"value\":{\"name\":\"\\ud800\"}}";

    private readonly string _folder = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    private string? _closed;

    public void Dispose()
    {
        if (_closed != null)
            File.SetUnixFileMode(_closed, (UnixFileMode)0x1C0);
        Directory.Delete(_folder, recursive: true);
    }

    // The case's arguments stay short: a test's shown name cuts a long one, and the unprivileged run is read by it.
    [UnprivilegedTheory]
    [InlineData("", "000")]
    [InlineData("", "311")]
    [InlineData("", "600")]
    [InlineData("portal", "000")]
    [InlineData("portal/apps", "311")]
    [InlineData("lobby.json", "000")]
    [InlineData("portal/apps/N/friendsAll.json", "200")]
    public void What_this_user_may_not_list_or_read_is_refused_naming_it(string entry, string mode)
    {
        if (Unprivileged.RanElsewhere(GetType(), [entry, mode]))
            return;
        var named = entry == "" ? "it" : "its " + entry;
        var why = (entry.EndsWith(".json", StringComparison.Ordinal), mode) switch
        {
            (true, _) => $"{named} cannot be read: not readable by this user",
            (_, "000") => $"{named} cannot be listed: {NotReached}",
            (_, "311") => $"{named} cannot be listed: {ReachedByName}",
            _ => $"{named} cannot be searched by this user, so its files cannot be read and the simulator would answer from its own fixtures in their place",
        };
        // The file under test, or one in the folder under test, would be refused were it read: a file the check let
        // through unread would reach the client.
        var refused = entry.EndsWith(".json", StringComparison.Ordinal) ? entry : entry == "" ? "lobby.json" : "portal/apps/N/friendsAll.json";
        foreach (var file in new[] { "lobby.json", "portal/apps/N/friendsAll.json" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_folder, file))!);
            File.WriteAllText(Path.Combine(_folder, file), file == refused ? LoneSurrogate : "{\"result\":1}");
        }
        Assert.StartsWith($"its {refused} holds a string that is no Unicode text", FixtureFolderCheck.Problem(_folder), StringComparison.Ordinal);
        var web = new WebGatewayServer { OverrideFolder = _folder };

        _closed = Path.Combine(_folder, entry);
        File.SetUnixFileMode(_closed, (UnixFileMode)Convert.ToInt32(mode, 8));

        Assert.Equal(why, FixtureFolderCheck.Problem(_folder));
        // A folder whose names can be reached is read by name though it cannot be listed: the check cannot leave it.
        if (entry == "" && mode == "311")
            Assert.Equal(LoneSurrogate, web.Fixture("lobby"));
    }
}
