namespace Zevuz.Sim.Room;

/// <summary>One join as the room server received it: its kind ("random", "join", "create"), category or room, and the client's texts.</summary>
public sealed record RoomJoinRequest(string Kind, int CategoryId, long RoomId, string UserInfo, string SearchCondition, string RoomOption);
