namespace RVT;

/// <summary>One entry of the gateway's room list.</summary>
public struct RoomListInfo
{
    public RoomID RoomID;
    public Buffer RoomListData;
}
