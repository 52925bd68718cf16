namespace RVT;

public class ReqRandomJoinRoom : ReqGateway
{
    /// <summary>How a random join treats the room that the member left last; same numbers on the wire.</summary>
    public enum RandomJoinRoomLatestRoomOpt
    {
        kNone = 0,
        kExclude = 1,
        kLowPriority = 2,
        kInclude = 3,
    }

    public ReqRandomJoinRoom()
        : base(ReqMessageType.ReqRandomJoinRoom)
    {
    }

    public CategoryID CategoryID { get; set; }

    public Buffer UserInfo { get; set; }

    public string? SearchCondition { get; set; }

    public Buffer RoomOption { get; set; }

    /// <summary>A random join that finds no room creates one.</summary>
    public bool AutoCreate { get; set; } = true;

    public RandomJoinRoomLatestRoomOpt OptLatestRoom { get; set; } = RandomJoinRoomLatestRoomOpt.kNone;

    public int OptMinCategoryId { get; set; }

    public int OptMinUserCount { get; set; }
}
