using Rvt.Client.Util;
using RVT;
using Buffer = RVT.Buffer;
using WireCategoryInfo = hlm.rvt.protocol.lobby_to_client.CategoryInfo;
using WireObjectId = hlm.rvt.protocol.contents_to_contents.ObjectId;
using WireObjectType = hlm.rvt.protocol.contents_to_contents.ObjectType;
using WireRoomInfo = hlm.rvt.protocol.RoomInfo;
using WireRoomListInfo = hlm.rvt.protocol.RoomListInfo;
using WireUserLocation = hlm.rvt.protocol.UserLocation;

namespace Rvt.Client.Conversion;

/// <summary>
/// Converts the records inside answers (locations, category lists, room lists, object addresses)
/// between the platform's structs and the library's records. Lists come out new and in the same
/// order; byte arrays are shared, not copied.
/// </summary>
public static class RVTDataConverter
{
    /// <summary>A location: its kind by name (wire kLobby 1 and kRoom 2 are Lobby 0 and Room 1).</summary>
    /// <exception cref="InvalidDataException">The kind is neither lobby nor room.</exception>
    public static UserLocation Convert(WireUserLocation value)
    {
        ArgumentNullException.ThrowIfNull(value);

        // The numbers differ between the two sides, so a kind without a name cannot be carried over.
        if (!EnumConverter.TryGetEnum<UserLocationType>(value.Type, out var type))
        {
            throw new InvalidDataException($"User location type {(int)value.Type} is neither lobby nor room.");
        }

        return new UserLocation
        {
            Type = type,
            CategoryID = value.Category_id,
            RoomID = value.Room_id,
        };
    }

    /// <summary>A category list, in the same order, titles included.</summary>
    /// <exception cref="InvalidDataException">The list holds a null entry.</exception>
    public static List<CategoryInfo> Convert(List<WireCategoryInfo> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var result = new List<CategoryInfo>(value.Count);
        foreach (var item in value)
        {
            result.Add(Convert(item ?? throw MissingEntry("category")));
        }

        return result;
    }

    /// <summary>A room list, in the same order.</summary>
    /// <exception cref="InvalidDataException">The list holds a null entry.</exception>
    public static List<RoomInfo> Convert(List<WireRoomInfo> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var result = new List<RoomInfo>(value.Count);
        foreach (var item in value)
        {
            result.Add(Convert(item ?? throw MissingEntry("room")));
        }

        return result;
    }

    /// <summary>A room-list-info list, in the same order.</summary>
    /// <exception cref="InvalidDataException">The list holds a null entry.</exception>
    public static List<RoomListInfo> Convert(List<WireRoomListInfo> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var result = new List<RoomListInfo>(value.Count);
        foreach (var item in value)
        {
            result.Add(Convert(item ?? throw MissingEntry("room list")));
        }

        return result;
    }

    /// <summary>
    /// An object address from the wire. The kinds have the same numbers on both sides, so the kind
    /// converts by number; one that the library does not name is passed on as its number.
    /// </summary>
    public static ObjectId Convert(WireObjectId value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return new ObjectId((ObjectType)(int)value.Type, value.Serial);
    }

    /// <summary>An object address for the wire, with kind and serial both present.</summary>
    public static WireObjectId Convert(ObjectId value) => new()
    {
        Type = (WireObjectType)(int)value.type,
        Serial = value.serial,
    };

    private static CategoryInfo Convert(WireCategoryInfo value) => new()
    {
        CategoryID = value.Category_id,
        Title = value.Title,
        MaxUserCount = value.Max_user_count,
        CurrentUserCount = value.Current_user_count,
    };

    private static RoomInfo Convert(WireRoomInfo value) => new()
    {
        SSN = value.Ssn,
        RoomID = value.Room_id,
        CategoryID = value.Category_id,
        RoomContentsData = (Buffer)value.Room_contents_data,
    };

    private static RoomListInfo Convert(WireRoomListInfo value) => new()
    {
        RoomID = value.Room_id,
        RoomListData = (Buffer)value.Room_list_data,
    };

    private static InvalidDataException MissingEntry(string what) =>
        new($"The {what} list holds an empty entry.");
}
