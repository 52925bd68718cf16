namespace EndToEnd.Tests;

/// <summary>
/// A --fixtures folder laid out by an attacker: a FIFO at the portal's friend list, a link to /dev/zero at the lobby's
/// answer and a 2 GiB sparse file at the intro's. The road plays as it does without them, each file said with its
/// path and why it is not read, and the run ends within its bound.
/// </summary>
public sealed class HostileFixturesRoadTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Fixtures_that_are_no_regular_files_within_their_bound_are_said_and_the_road_plays_without_them()
    {
        var friends = Path.Combine(_dir, "portal", "apps", "N", "friendsAll.json");
        var lobby = Path.Combine(_dir, "lobby.json");
        var intro = Path.Combine(_dir, "intro.json");
        HostileFiles.Plant(friends, "fifo", "");
        HostileFiles.Plant(lobby, "link to /dev/zero", "");
        HostileFiles.Plant(intro, "sparse 2 GiB", "");

        var (code, text) = AppOutput.Run("--fixtures", _dir);

        Assert.True(code == 0, text);
        Assert.Contains("lobby again: the road is done", text, StringComparison.Ordinal);
        Assert.Contains($"log Warning: portal fixture {friends} is not read (IOException: a FIFO stands in its place); it is answered as if it were absent", text, StringComparison.Ordinal);
        Assert.Contains($"log Warning: simulator gateway: fixture {lobby} is not read (IOException: a link stands in its place); it is answered as if it were absent", text, StringComparison.Ordinal);
        Assert.Contains($"log Warning: simulator gateway: fixture {intro} is not read (IOException: 2147483648 bytes, over the bound of 16777216); it is answered as if it were absent", text, StringComparison.Ordinal);
    }
}
