/*
 * Answers lobby requests 1 to 4 as category 4 with the same type number, copying the Request_key
 * where the request has one. The answers are built from public lists that a test or fixture fills
 * beforehand, and the search conditions received are kept for it to read afterwards.
 */
using Ctl = hlm.rvt.protocol.client_to_lobby;
using Ltc = hlm.rvt.protocol.lobby_to_client;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>Stand-in lobby server: a fixed category list, empty room searches, contents echoed back.</summary>
public class LobbyBackendStub : IBackendServer
{
    /// <summary>
    /// LobbyCategories.UseLobbyFixture clears and refills this list in place.
    /// </summary>
    public List<Ltc.CategoryInfo> Categories { get; } =
    [
        new() { Category_id = 1, Title = "초보 채널", Max_user_count = 300, Current_user_count = 12 },
        new() { Category_id = 2, Title = "고수 채널", Max_user_count = 300, Current_user_count = 3 },
    ];

    /// <summary>Rooms that every room search finds.</summary>
    public List<hlm.rvt.protocol.RoomInfo> SearchRooms { get; } = [];

    /// <summary>Friends' rooms that the search by room number finds.</summary>
    public LobbyFriendRooms FriendRooms { get; } = new();

    /// <summary>Search conditions as received, oldest first.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> SearchConditions { get; } = new();

    public virtual void OnRequest(BackendRequest request)
    {
        switch (request.Type)
        {
            case 1:
                var list = request.Read<Ctl.ReqCategoryList>();
                // The spread gives the answer a list of its own, though the CategoryInfo objects
                // in it are shared.
                request.Reply(4, 1, new Ltc.AnsCategoryList { Request_key = list.Request_key, Result = GatewaySession.Success(), Categories = [.. Categories] });
                break;
            case 2:
                var search = request.Read<Ctl.ReqSearchRoom>();
                // A null condition is recorded as an empty string.
                SearchConditions.Enqueue(search.Search_condition ?? "");
                // SearchRooms come back whatever the condition says; FriendRooms adds a room only
                // when the condition names its number.
                request.Reply(4, 2, new Ltc.AnsSearchRoom { Request_key = search.Request_key, Result = GatewaySession.Success(), Room_infos = [.. SearchRooms, .. FriendRooms.Find(search.Search_condition)] });
                break;
            case 3:
                var infos = request.Read<Ctl.ReqRoomInfoList>();
                request.Reply(4, 3, new Ltc.AnsRoomInfoList { Request_key = infos.Request_key, Result = GatewaySession.Success(), Room_infos = [] });
                break;
            case 4:
                var contents = request.Read<Ctl.ForwardToLobbyContents>();
                request.Reply(4, 4, new Ltc.ForwardFromLobbyContents { Contents_message = contents.Contents_message ?? [] });
                break;
        }
    }
}
