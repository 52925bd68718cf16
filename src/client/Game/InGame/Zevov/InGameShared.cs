using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's shared state. Here so far: what the tracking fan-out reads of it (the room option,
/// the rematch flag and the seated players by member number).
/// </summary>
public sealed class InGameShared : Singleton<InGameShared>
{
    private readonly Dictionary<long, PlayerInfo> _players = new();

    private InGameShared()
    {
    }

    /// <summary>The room option of the current table.</summary>
    public RoomOption roomOption = new();

    /// <summary>The current round is a rematch.</summary>
    public bool isRematch;

    /// <summary>The player left a table to move to another room.</summary>
    public bool moveRoomExit;

    /// <summary>Seats the player of <paramref name="usn"/>, replacing an earlier record.</summary>
    public void SetPlayer(long usn, PlayerInfo player) => _players[usn] = player;

    public void ClearPlayers() => _players.Clear();

    /// <summary>The seat of a member number, or none.</summary>
    public PlayerInfo? GetPlayerByUSN(long usn) => _players.TryGetValue(usn, out var p) ? p : null;
}
