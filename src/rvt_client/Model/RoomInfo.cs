namespace RVT;

/// <summary>One room as the lobby lists it.</summary>
public struct RoomInfo
{
    public SSN SSN;
    public RoomID RoomID;
    public CategoryID CategoryID;

    /// <summary>Data that the game's room contents publish for the room.</summary>
    public Buffer RoomContentsData;
}
