namespace RVT;

/// <summary>Lobby or room. On the wire kLobby is 1 and kRoom 2; converts by name.</summary>
public enum UserLocationType
{
    Lobby = 0,
    Room = 1,
}
