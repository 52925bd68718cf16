/*
 * Lobby search by category and condition; MaxRoomCount is 0 unless the caller sets it.
 */
namespace RVT;

public class ReqSearchRoom : ReqLobby
{
    public ReqSearchRoom()
        : base(ReqMessageType.ReqSearchRoom)
    {
    }

    public int MaxRoomCount { get; set; }

    public CategoryID CategoryID { get; set; }

    public string? SearchCondition { get; set; }
}
