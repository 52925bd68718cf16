/*
 * Checks the conversions from wire structs to library data: locations, object addresses,
 * categories and rooms. The kinds follow two different rules: a location kind is matched by name
 * and refused when unnamed, while an object kind passes through by number, even an undeclared one.
 * List conversions must keep order, leave missing values null and fail as a whole on a null entry.
 * Only the object address is also converted back to its wire form.
 */
using Rvt.Client.Conversion;
using RVT;
using WireCategoryInfo = hlm.rvt.protocol.lobby_to_client.CategoryInfo;
using WireObjectId = hlm.rvt.protocol.contents_to_contents.ObjectId;
using WireObjectType = hlm.rvt.protocol.contents_to_contents.ObjectType;
using WireRoomInfo = hlm.rvt.protocol.RoomInfo;
using WireRoomListInfo = hlm.rvt.protocol.RoomListInfo;
using WireUserLocation = hlm.rvt.protocol.UserLocation;
using WireUserLocationType = hlm.rvt.protocol.UserLocationType;

namespace Rvt.Client.Tests.Conversion;

public class RVTDataConverterTests
{
    [Theory]
    [InlineData(WireUserLocationType.kLobby, UserLocationType.Lobby)]
    [InlineData(WireUserLocationType.kRoom, UserLocationType.Room)]
    public void ALocationKindConvertsByName(WireUserLocationType wire, UserLocationType expected)
    {
        var location = RVTDataConverter.Convert(new WireUserLocation { Type = wire, Category_id = 4, Room_id = 77 });

        Assert.Equal(expected, location.Type);
        Assert.Equal(4, (int)location.CategoryID);
        Assert.Equal(77L, (long)location.RoomID);
    }

    // 0 is the library's number for the lobby but names nothing on the wire.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ALocationKindWithoutNameCannotBeConverted(int wire)
    {
        // An unnamed kind must raise an exception, not fall back to a default, or a member could
        // silently be reported in the wrong place.
        Assert.Throws<InvalidDataException>(
            () => RVTDataConverter.Convert(new WireUserLocation { Type = (WireUserLocationType)wire }));
    }

    /// <summary>
    /// The last row uses 9, which the other rows do not name, to show that the number is carried
    /// over and not looked up.
    /// </summary>
    [Theory]
    [InlineData(0, ObjectType.Invalid)]
    [InlineData(1, ObjectType.User)]
    [InlineData(2, ObjectType.Room)]
    [InlineData(3, ObjectType.Diy)]
    [InlineData(4, ObjectType.Max)]
    [InlineData(9, (ObjectType)9)]
    public void AnObjectKindConvertsByNumberBothWays(int wire, ObjectType expected)
    {
        // The serial exceeds the 32-bit maximum of 2,147,483,647, so narrowing it to an int in
        // either direction would fail the test.
        var address = RVTDataConverter.Convert(new WireObjectId { Type = (WireObjectType)wire, Serial = 5_000_000_000 });
        Assert.Equal(expected, address.type);
        Assert.Equal(5_000_000_000L, address.serial);

        var back = RVTDataConverter.Convert(address);
        Assert.Equal(wire, (int)back.Type);
        Assert.Equal(5_000_000_000L, back.Serial);
        // Thrift's generated writers skip optional fields whose flag is unset, so the way back has
        // to set both flags and not just the values.
        Assert.True(back.__isset.type && back.__isset.serial);
    }

    [Fact]
    public void ACategoryListKeepsOrderAndTitles()
    {
        // The ids run 3, 1, 2 so that any sorting shows up, and the last entry has no title, which
        // must stay null and not become an empty string.
        var wire = new List<WireCategoryInfo>
        {
            new() { Category_id = 3, Title = "초보 채널", Max_user_count = 300, Current_user_count = 12 },
            new() { Category_id = 1, Title = "고수 채널", Max_user_count = 200, Current_user_count = 0 },
            new() { Category_id = 2, Max_user_count = 100, Current_user_count = 99 },
        };

        var categories = RVTDataConverter.Convert(wire);

        Assert.Equal([3, 1, 2], categories.Select(c => (int)c.CategoryID));
        Assert.Equal(["초보 채널", "고수 채널", null], categories.Select(c => c.Title));
        Assert.Equal([300, 200, 100], categories.Select(c => c.MaxUserCount));
        Assert.Equal([12, 0, 99], categories.Select(c => c.CurrentUserCount));
    }

    [Fact]
    public void RoomListsKeepOrderAndData()
    {
        var data = new byte[] { 1, 2 };
        var rooms = RVTDataConverter.Convert(new List<WireRoomInfo>
        {
            new() { Ssn = 179, Room_id = 9, Category_id = 2, Room_contents_data = data },
            new() { Ssn = 179, Room_id = 4, Category_id = 3 },
        });
        var list = RVTDataConverter.Convert(new List<WireRoomListInfo> { new() { Room_id = 11, Room_list_data = data } });

        Assert.Equal([9L, 4L], rooms.Select(r => (long)r.RoomID));
        Assert.Equal(179, (int)rooms[0].SSN);
        Assert.Equal(3, (int)rooms[1].CategoryID);
        // The very same array is expected, not an equal copy, so the wire struct and the library
        // object share one buffer and a later write to it shows in both.
        Assert.Same(data, (byte[]?)rooms[0].RoomContentsData);
        Assert.Null((byte[]?)rooms[1].RoomContentsData);
        Assert.Equal(11L, (long)list[0].RoomID);
        Assert.Same(data, (byte[]?)list[0].RoomListData);
    }

    [Fact]
    public void AListWithAnEmptyEntryCannotBeConverted()
    {
        // The result is not enumerated here, so the exception has to come from the call itself; a
        // lazily evaluated sequence would not throw in time.
        Assert.Throws<InvalidDataException>(() => RVTDataConverter.Convert(new List<WireRoomInfo> { new(), null! }));
    }
}
