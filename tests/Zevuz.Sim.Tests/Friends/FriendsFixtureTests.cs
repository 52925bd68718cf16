/*
 * Covers how the simulated friends' answers are found and written. Portal paths are turned into
 * fixture names and looked up in a chosen folder before the simulator's own files. Profile paths
 * are answered from the record of the player they ask about. Message texts are built by
 * FriendFightBodies and read back by FriendFightMessage.
 */
using System.Text;
using System.Text.Json.Nodes;
using Zevuz.Sim.Friends;
using Zevuz.Sim.Portal;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Tests.Friends;

/// <summary>The simulated friends' fixtures: portal files named with "N" for digit runs, the web paths by target, the message texts.</summary>
public sealed class FriendsFixtureTests
{
    /// <summary>
    /// A run of any length becomes one N, and runs are replaced separately: "2a3" gives "NaN".
    /// </summary>
    [Theory]
    [InlineData("/members/profile/70000/selectAll", "members/profile/N/selectAll")]
    [InlineData("/fcm/1234/friend", "fcm/N/friend")]
    [InlineData("/apps/friend/9/status", "apps/friend/N/status")]
    [InlineData("/apps/2a3/x", "apps/NaN/x")]
    public void Portal_fixtures_are_named_with_N_for_each_digit_run(string path, string name) =>
        Assert.Equal(name, PortalFixtureFiles.NameOf(path));

    [Fact]
    public void A_chosen_folders_portal_file_comes_before_the_simulators_own_and_cannot_lead_outside()
    {
        var folder = Directory.CreateTempSubdirectory("zevuz-portal-").FullName;
        try
        {
            // The folder is still empty, so this is the simulator's own file; Trim drops
            // surrounding white space such as a final line break.
            Assert.Equal("{\"friend\":true,\"blind\":false}", PortalFixtureFiles.Value(folder, "/apps/friend/5/status")!.Trim());
            // The folder mirrors the fixture name below "portal", with N as a real directory name.
            Directory.CreateDirectory(Path.Combine(folder, "portal", "apps", "friend", "N"));
            File.WriteAllText(Path.Combine(folder, "portal", "apps", "friend", "N", "status.json"), "{\"friend\":false}", Encoding.UTF8);

            Assert.Equal("{\"friend\":false}", PortalFixtureFiles.Value(folder, "/apps/friend/5/status"));
            // A path that climbs out of the folder gets null, the same as one that has no file.
            Assert.Null(PortalFixtureFiles.Value(folder, "/../../etc/passwd"));
            Assert.Null(PortalFixtureFiles.Value(folder, "/no/such/path"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("user/option", true, "\"option_info\":\"1\"")]
    [InlineData("user/option", false, "\"option_info\":\"0\"")]
    [InlineData("user/profile", false, "\"lev\":7")]
    public void Web_paths_about_a_known_player_answer_from_its_record(string path, bool blocks, string expected)
    {
        var friends = new SimFriendsServer();
        // Player returns the record the handler reads, so the values set here appear in the
        // answer.
        var player = friends.Player(71000, "친구B");
        player.BlocksInvites = blocks;
        player.Level = 7;
        var paths = new FriendProfileHandler(friends);

        var answer = paths.Answer(new WebCall("u", path, "{\"target_gsn\":\"71000\"}", false), 300);

        Assert.Contains(expected, answer!.Json, StringComparison.Ordinal);
        // Null for an unknown player, for parameters that are not JSON, and for a path that is not
        // about profiles.
        Assert.Null(paths.Answer(new WebCall("u", path, "{\"target_gsn\":\"1\"}", false), 300));
        Assert.Null(paths.Answer(new WebCall("u", path, "not json", false), 300));
        Assert.Null(paths.Answer(new WebCall("u", "user/other", "{\"target_gsn\":\"71000\"}", false), 300));
    }

    [Fact]
    public void Message_texts_carry_member_numbers_as_decimal_texts_and_read_back()
    {
        var text = FriendFightBodies.InviteOf(20000001, 300, 9001, 7, "친구A", 1000, 5000, channel: "1,000");
        var body = JsonNode.Parse(text)!["msg_body"]!;
        // The string casts throw on a JSON number, so they prove that the member numbers are
        // texts, while the command stays a number.
        Assert.Equal(("20000001", "300", 100), ((string?)body["sender"], (string?)body["targetGSN"], (int)body["command"]!));

        var read = FriendFightMessage.Read(300, Encoding.UTF8.GetBytes(FriendFightBodies.Command(FriendFightBodies.Reject, 300, 7, 9001)))!;
        // 300 appears in two roles: the number of the sending member and the value of the Reject
        // command.
        Assert.Equal((300L, 300, "300", 7, 9001L), (read.From, read.Command, read.Sender, read.Key, read.RoomId));
        // Unreadable text and other message types give null instead of an exception.
        Assert.Null(FriendFightMessage.Read(300, Encoding.UTF8.GetBytes(FriendFightBodies.NotJson)));
        Assert.Null(FriendFightMessage.Read(300, Encoding.UTF8.GetBytes(FriendFightBodies.OtherMessageType(1))));
    }
}
