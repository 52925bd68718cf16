namespace RVT;

/// <summary>Where a member is: the lobby or a room, with its category and room.</summary>
public struct UserLocation
{
    public UserLocationType Type;
    public CategoryID CategoryID;
    public RoomID RoomID;
}
