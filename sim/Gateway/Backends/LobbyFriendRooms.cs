using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zevuz.Sim.Gateway.Backends;

/// <summary>Friends' rooms by their five-digit number, as the room search "type=friends_room_info" finds them.</summary>
public sealed class LobbyFriendRooms
{
    private const string Prefix = "ver2|type=friends_room_info|room_number=";

    private readonly ConcurrentDictionary<long, hlm.rvt.protocol.RoomInfo> _rooms = new();

    /// <summary>Opens a friend's room: what its contents publish (game kind, slot, money and room type) and its platform room id.</summary>
    public void Add(long roomNumber, long roomId, int categoryId, int gameRule, int slot, int moneyType = 0)
    {
        var data = new JsonObject
        {
            ["room_info"] = new JsonArray(new JsonObject
            {
                ["game"] = 1,
                ["game_rule"] = gameRule,
                ["money_type"] = moneyType,
                ["room_type"] = 1,
                ["slot"] = slot,
                ["room_number"] = roomNumber,
            }),
        };
        _rooms[roomNumber] = new hlm.rvt.protocol.RoomInfo
        {
            Room_id = roomId,
            Category_id = categoryId,
            Room_contents_data = Encoding.UTF8.GetBytes(data.ToJsonString()),
        };
    }

    public void Clear() => _rooms.Clear();

    /// <summary>The room a search condition asks for by number; none for other searches or an unknown number.</summary>
    public IEnumerable<hlm.rvt.protocol.RoomInfo> Find(string? condition)
    {
        if (condition == null || !condition.StartsWith(Prefix, StringComparison.Ordinal))
            return [];
        return long.TryParse(condition.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) && _rooms.TryGetValue(number, out var room)
            ? [room]
            : [];
    }
}
