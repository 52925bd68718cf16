using GLK;

namespace Zevuz.Client.Game.InGame.Zevov;

// Seat lookups: by game id (first match in display order) and by display or logic seat.
public sealed partial class InGameShared
{
    public PlayerInfo? GetPlayerByUSN(long gsn)
    {
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            if (playersInfo.TryGetValue(seat, out var player) && player.userData.GSN == gsn)
                return player;
        }
        return null;
    }

    public int GetDisplaySeatByGSN(long gsn)
    {
        for (var seat = 0; seat < Definition.MAX_PLAYER_COUNT; seat++)
        {
            if (playersInfo.TryGetValue(seat, out var player) && player.userData.GSN == gsn)
                return seat;
        }
        return Definition.NULL_DISPLAY_SEAT;
    }

    public PlayerStateSubject? GetPlayerSSByUSN(long gsn) => GetPlayerByUSN(gsn)?.stateSubject;

    public PlayerInfo? GetPlayerBySeat(Definition.DISPLAY_SEAT seat) => GetPlayerBySeat((int)seat);

    /// <summary>The record at a display seat; none for a seat without one.</summary>
    public PlayerInfo? GetPlayerBySeat(int displaySeat) => playersInfo.GetValueOrDefault(displaySeat);

    public PlayerInfo? GetPlayerBySeat(Definition.LOGIC_SEAT seat) => GetPlayerBySeat(GetLogicToDisplaySeat((int)seat));

    public PlayerStateSubject? GetPlayerSSBySeat(Definition.DISPLAY_SEAT seat) => GetPlayerBySeat(seat)?.stateSubject;

    public PlayerStateSubject? GetPlayerSSBySeat(Definition.LOGIC_SEAT seat) => GetPlayerBySeat(seat)?.stateSubject;

    /// <summary>
    /// The display seat of a server seat: (logic - own seat + 5) mod 5 once the own seat is known;
    /// before that the stepping starts from -1 (logic 4 then maps to 5, which no record has).
    /// </summary>
    public int GetLogicToDisplaySeat(int logicSeat)
    {
        if (logicSeat == mySeat)
            return 0;
        var current = mySeat;
        for (var i = 1; i <= Definition.MAX_PLAYER_COUNT; i++)
        {
            current = current + 1 >= Definition.MAX_PLAYER_COUNT ? 0 : current + 1;
            if (current == logicSeat)
                return i;
        }
        return Definition.NULL_DISPLAY_SEAT;
    }

    public int GetPlayerCnt(bool pLivePlayer) =>
        playersInfo.Values.Count(p => pLivePlayer ? p.IsLivePlayer() : p.IsJoinedPlayer());

    public int GetPlayerCnt(Zevuz.Protocol.eSD_PLAYERSTATE pState) => playersInfo.Values.Count(p => p.UserState >= (int)pState);
}
