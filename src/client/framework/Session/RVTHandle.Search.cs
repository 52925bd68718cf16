using System.Globalization;
using GLK;
using RVT;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;

namespace Zevuz.Client.Framework.Session;

// Two small session services that screens share: the search for a friend's room and the asset refresh.
public partial class RVTHandle
{
    public delegate void delegateSearchRoomOnComplete();

    internal const string SearchConditionFormat = "ver2|type=friends_room_info|room_number={0}";

    /// <summary>The callback of the last room search.</summary>
    public static delegateSearchRoomOnComplete? SearchRoomCallback { get; private set; }

    /// <summary>Looks the room up by its number; what the room publishes goes into the session records.</summary>
    public static void ReqSearchRoom(long roomNumber, delegateSearchRoomOnComplete? onComplete)
    {
        SearchRoomCallback = onComplete;
        var condition = string.Format(CultureInfo.InvariantCulture, SearchConditionFormat, roomNumber);
        rvtHandle.ReqSearchRoom(0, 1, condition, RecvSearchRoom);
    }

    public static void RecvSearchRoom(AnsSearchRoom answer)
    {
        var rooms = answer.RoomInfos ?? [];
        foreach (var room in rooms)
        {
            string text = room.RoomContentsData;
            var data = Json.Deserialize(text);
            var list = data?.GetList("room_info");
            var first = list != null && list.Count > 0 ? list[0] : null;
            GlobalPopup_0.AssertToChannel(first != null, "", "");
            GameData_0.categoryInfo.gameType = first!.ReadInt("game");
            var moneyType = first.ReadInt("money_type");
            var roomType = first.ReadInt("room_type");
            var fromInGame = GameData_0.gameInfoFromInGame;
            fromInGame.moneyType = moneyType;
            fromInGame.roomType = roomType;
            ChannelShared.Instance.moneyType = (eSD_MONEY_TYPE)moneyType;
            ChannelShared.Instance.roomType = (eSD_ROOM_TYPE)roomType;
            fromInGame.slot = first.ReadInt("slot");
            GameData_0.categoryInfo.gameRule = first.ReadInt("game_rule");
            fromInGame.roomID = room.RoomID;
        }

        GameData_0.gameInfoFromInGame.roomInfoCount = rooms.Count;
        SearchRoomCallback?.Invoke();
    }

    /// <summary>Refreshes the holdings from the web API and shows them on the current scene.</summary>
    public static void ReqSimpleAssetInfo(bool showLoading) =>
        rvtHandle.ReqBusinessContentsJson("user/asset_info", null, recvSimpleAssetInfo, showLoading);

    private static void recvSimpleAssetInfo(string url, string json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        var value = Json.Deserialize(json)?.GetDictionary("value");
        if (value != null)
            RVTSceneBase.Instance?.AssetUpdate(value);
    }
}
