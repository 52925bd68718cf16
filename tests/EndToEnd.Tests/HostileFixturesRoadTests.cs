namespace EndToEnd.Tests;

/// <summary>
/// A --fixtures folder laid out by an attacker: a FIFO at the portal's friend list, a link to /dev/zero at the lobby's
/// answer and a 2 GiB sparse file at the intro's. The road plays as it does without them, each file said with its
/// path and why it is not read, and the run ends within its bound. A file whose text the simulator could not turn into
/// an answer is refused before the road starts, named with the reason.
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

    [Theory]
    // A lone surrogate in a channel name: the table's join, which reads the lobby's channels, would fail on it.
    [InlineData("lobby.json", null, "holds a string that is no Unicode text at value.channel_info.2CARD[1].name (Cannot read ")]
    [InlineData("portal/apps/N/friendsAll.json", "{\"list\":[{\"nickname\":\"a\\udc00\"}]}", "holds a string that is no Unicode text at list[0].nickname (")]
    [InlineData("intro.json", "{\"result\":1,\"\\ud800\":1}", "holds a name that is no Unicode text in the top (")]
    // The lists the table's achievement notice and the rewards are answered from.
    [InlineData("achievement/list.json", "not json", "does not read as JSON (")]
    [InlineData("mission/list.json", "[]", "holds a JSON array and no object, and the simulator reads it to answer other paths")]
    public void A_fixture_the_simulator_cannot_turn_into_an_answer_is_refused_before_the_road_starts(string file, string? text, string why)
    {
        var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
        Assert.Contains("\"name\": \"친구 대전\"", lobby, StringComparison.Ordinal);
        var path = Path.Combine(_dir, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text ?? lobby.Replace("\"name\": \"친구 대전\"", "\"name\": \"친구 \\ud800\"", StringComparison.Ordinal));

        var (code, output) = AppOutput.Run("--fixtures", _dir);

        Assert.True(code == 2, output);
        var refusal = $"(stderr)\n--fixtures needs a folder whose files the simulator can read, not \"{_dir}\": its {file} {why}";
        Assert.Contains(refusal, output, StringComparison.Ordinal);
        // Nothing of the road began: no line of the transcript, so no bound to wait out.
        Assert.DoesNotMatch(@"(?m)^\[\s*\d+\.\d+s\] ", output);
    }

    [Fact]
    public void A_channel_whose_name_is_no_text_is_joined_and_played_as_the_client_shows_it()
    {
        var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
        Assert.Contains("\"name\": \"초보 채널\"", lobby, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(_dir, "lobby.json"), lobby.Replace("\"name\": \"초보 채널\"", "\"name\": 5", StringComparison.Ordinal));

        var (code, text) = AppOutput.Run("--fixtures", _dir);

        // The table follows the channel joined (its stake of 1000) and deals, as it does for a named one.
        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text).ToList();
        Assert.Contains(lines, l => l.StartsWith("join: channel  (category 1104)", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("table: game start, ante 1000,", StringComparison.Ordinal));
        Assert.Equal("lobby again: the road is done", lines[^1]);
    }
}
