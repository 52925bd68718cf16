using Ltc = hlm.rvt.protocol.lobby_to_client;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>
/// The user counts of the lobby fixture's channels by category id; a few channels are left out, as
/// the platform lists only categories that have rooms.
/// </summary>
public static class LobbyCategories
{
    /// <summary>Makes the stand-in lobby server count the players of the lobby fixture's channels.</summary>
    public static void UseLobbyFixture(GatewaySimulator gateway)
    {
        if (gateway?.Lobby is not LobbyBackendStub lobby)
            return;
        lobby.Categories.Clear();
        lobby.Categories.AddRange(Default());
    }

    public static List<Ltc.CategoryInfo> Default() =>
    [
        Category(1101, "자유 채널", 54),
        Category(1102, "친구 대전", 7),
        Category(1104, "초보 채널", 128),
        Category(1105, "중수 채널", 61),
        Category(1106, "광땡 채널", 12),
        Category(1108, "땡잡이 채널", 3),
        Category(1201, "자유 채널", 33),
        Category(1203, "초보 채널", 91),
        Category(1204, "광땡 채널", 9),
    ];

    private static Ltc.CategoryInfo Category(int id, string title, int users) =>
        new() { Category_id = id, Title = title, Max_user_count = 1000, Current_user_count = users };
}
