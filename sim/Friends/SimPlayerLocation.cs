namespace Zevuz.Sim.Friends;

/// <summary>An online player's place: the lobby of a channel, or a room.</summary>
public sealed record SimPlayerLocation(bool InRoom, int CategoryId = 1, long RoomId = 0)
{
    public static SimPlayerLocation Lobby(int categoryId = 1) => new(false, categoryId);

    public static SimPlayerLocation Room(long roomId, int categoryId = 1) => new(true, categoryId, roomId);
}
