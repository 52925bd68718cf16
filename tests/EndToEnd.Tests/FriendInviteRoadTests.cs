/*
 * Plays the road twice on one data folder, first with a fixture friend list and then without it,
 * so the second run shows that the friends were kept between runs.
 */
namespace EndToEnd.Tests;

/// <summary>The friends on the road: the list's source, and 친구A's invitation at the lobby, refused.</summary>
public class FriendInviteRoadTests
{
    [Fact]
    public void The_friend_at_the_lobby_invites_once_is_refused_and_the_list_comes_from_the_file_on_the_next_run()
    {
        // Both runs share this folder, so it must outlive the first; the fixtures sit in a folder
        // of their own, which the second run is not given.
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        var fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;
        try
        {
            // The portal's friend list from a fixture named with its digit runs as "N".
            var file = Path.Combine(fixtures, "portal", "apps", "N", "friendsAll.json");
            // File.WriteAllText creates no missing folders, so the nested path has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file,
                "{\"list\":[{\"member_id\":20000001,\"nickname\":\"친구A\",\"email\":\"\"},{\"member_id\":20000002,\"nickname\":\"친구Z\",\"email\":\"\"}],\"phone_auth_cd\":\"\"}");

            var (code, text) = AppOutput.RunIn(dir, "--fixtures", fixtures);

            Assert.Equal(0, code);
            OutputOrder.AssertInOrder(text,
            [
                "friends: 2 from the portal",
                "route Channel",
                "friend toast: 친구A님이 친구대전에 초대하셨습니다. ※(2장 섯다) / 12345 게임방",
                "friend toast: 거절",
                "friend fight: REJECT to 친구A",
                "lobby ready",
                "tap channel",
            ]);
            // Exactly one line of the whole transcript may hold a fight result: a second one, even
            // after "tap channel", fails here.
            Assert.Single(text.Split('\n'), l => l.Contains("friend fight:", StringComparison.Ordinal));

            // Without --fixtures the two friends have to come from friend.db, as the first run
            // left it.
            var (again, rerun) = AppOutput.RunIn(dir);

            Assert.Equal(0, again);
            Assert.Contains("friends: 2 from friend.db", rerun, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
            Directory.Delete(fixtures, recursive: true);
        }
    }
}
