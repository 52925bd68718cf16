/*
 * Checks the list of recently met players: its limit of 20, its order, whom it refuses, and its
 * cache file. The list is kept oldest first, so the newest player is at the end. The player's
 * number must be set before the list is used, as it decides both who counts as oneself and whose
 * cache is read.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Tests.Friend;

public class RecentPlayerTests : ClientTest
{
    public RecentPlayerTests() => GameData_0.userInfo.gsn = 300;

    private static long[] Order() => RecentPlayerManager.Instance.GetPlayerList().Select(p => p.Gsn).ToArray();

    [Fact]
    public void A_21st_player_evicts_the_oldest_and_a_listed_one_moves_to_the_end()
    {
        var manager = RecentPlayerManager.Instance;
        for (var gsn = 1; gsn <= 21; gsn++)
            manager.AddPlayer(gsn, "p" + gsn, "", 1, 0);
        Assert.Equal(Enumerable.Range(2, 20).Select(i => (long)i), Order());

        // A later time makes the repeated player the latest one. He moves to index 19 with his new
        // data, and the count stays 20.
        Host.Wall.Set(Host.Wall.NowWithOffset.AddMinutes(1));
        manager.AddPlayer(5, "new", "u", 9, 1);
        Assert.Equal(20, manager.GetPlayerCount());
        var moved = manager.GetPlayerAt(19);
        Assert.Equal((5L, "new", "u", 9, 1), (moved.Gsn, moved.NickName, moved.ProfileURL, moved.Level, moved.GameType));
        Assert.Equal(5, manager.GetPlayerListOrderByLatest().First().Gsn);
    }

    [Fact]
    public void Friends_and_the_player_are_not_added_and_the_list_survives_a_restart_for_its_owner_only()
    {
        FriendManager.Instance.AddFriend(7, "f", "");
        var manager = RecentPlayerManager.Instance;
        manager.AddPlayer(7, "f", "", 1, 0);
        manager.AddPlayer(300, "me", "", 1, 0);
        Assert.Empty(manager.GetPlayerListOrderByLatest());

        manager.AddPlayer(8, "p", "", 1, 0);
        manager.WriteCache(false);
        // The written cache is flushed before the file is read back directly.
        Host.Files.Flush();
        var bytes = File.ReadAllBytes(RecentPlayerManager.cachePath());
        Assert.Equal("p", Rvt.Client.Frame.Serializer.Decode(new RecentPlayersCache(), bytes).PlayerList![0].NickName);

        RestartHost();
        // The number is set again after each restart and before the list is read. Owner 300 gets
        // the saved player back; 301 finds an empty list.
        GameData_0.userInfo.gsn = 300;
        Assert.Equal([8L], Order());
        RestartHost();
        GameData_0.userInfo.gsn = 301;
        Assert.Empty(Order());
    }
}
