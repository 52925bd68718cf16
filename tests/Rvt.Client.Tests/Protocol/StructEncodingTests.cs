/*
 * Pins the bytes that the protocol structs write and the flag rules that decide which fields are
 * written. Most cases are rows of Vectors, which Encodes_to_the_expected_body runs through
 * Wire.Encode and compares with hand-written hex. A field goes out when its __isset flag is set
 * and, for strings, binaries and other references, its value isn't null. The remaining tests look
 * at the flags directly and hold the synchronous Write and Read against the asynchronous pair.
 */
using System.Globalization;
using hlm.rvt.protocol;
using hlm.rvt.protocol.client_to_user_gateway;
using hlm.rvt.protocol.contents_to_contents;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;
using AnsUserLocations = hlm.rvt.protocol.friends_to_client.AnsUserLocations;
using ForwardToRoomContents = hlm.rvt.protocol.client_to_room.ForwardToRoomContents;
using ReqLumoraBusinessContents = hlm.rvt.protocol.client_to_web_gateway.ReqLumoraBusinessContents;
using ReqRoomInfoList = hlm.rvt.protocol.client_to_lobby.ReqRoomInfoList;

namespace Rvt.Client.Tests.Protocol;

public class StructEncodingTests
{
    /// <summary>
    /// Each row has a description, a factory and the expected body; the factory puts off building
    /// the struct until the test runs. Assigning a property counts as setting it even when the
    /// value is 0, false or the default: Forward_type = kMulticast adds "08 0003 00000000", while
    /// an untouched one adds nothing. Null and empty differ too: a null list is left out, an empty
    /// one is written with count 0. The two room requests use different ids for user_info and
    /// room_option, 4 and 3 in one, 3 and 5 in the other, so their bytes can't be swapped.
    /// </summary>
    public static TheoryData<string, Func<TBase>, string> Vectors => new()
    {
        {
            "ReqVersion as the version request fills it (SSN 179, game versions 101 and 100)",
            () => new ReqVersion { Request_key = 0, Ssn = 179, Rvt_protocol = Constants.rvt_protocol_version, Rvt_client = 1, Contents_protocol = 101, Contents_client = 100 },
            "08 0001 00000000 08 0002 000000B3 08 0003 0000000E 08 0004 00000001 08 0005 00000065 08 0006 00000064 00"
        },
        { "ReqVersion whose protocol version was never set leaves out field 3", () => new ReqVersion { Ssn = 179 }, "08 0002 000000B3 00" },
        { "NtfResume has no fields", () => new NtfResume(), "00" },
        { "a struct with no field set", () => new ReqLogin(), "00" },
        {
            "ForwardMessage leaves out its default delivery kind",
            () => new ForwardMessage { Server_type = Constants.kLobbyServer, Enveloped_message = [0x01, 0x02] },
            "08 0001 00000001 0B 0002 00000002 0102 00"
        },
        {
            "ForwardMessage with the delivery kind set, even to the default, writes it",
            () => new ForwardMessage { Server_type = 1, Enveloped_message = [0x01, 0x02], Forward_type = ForwardType.kMulticast },
            "08 0001 00000001 0B 0002 00000002 0102 08 0003 00000000 00"
        },
        { "an empty room id list is written with count 0", () => new ReqRoomInfoList { Request_key = 0, Room_ids = [] }, "08 0001 00000000 0F 0002 0A 00000000 00" },
        { "an absent room id list is not written", () => new ReqRoomInfoList { Request_key = 0 }, "08 0001 00000000 00" },
        { "absent room contents", () => new ForwardToRoomContents(), "00" },
        { "empty room contents are written with length 0", () => new ForwardToRoomContents { Contents_message = [] }, "0B 0001 00000000 00" },
        { "a string flagged but null is not written", () => new ReqRoomList { Search_condition = null }, "00" },
        { "a binary flagged but null is not written", () => new ReqLogin { Member_info = null }, "00" },
        {
            "zero and false values set through their properties are written",
            () => new ReqRandomJoinRoom { Request_key = 0, Category_id = 3, Search_condition = null, Auto_create = true, Opt_latest_room = RandomJoinRoomLatestRoomOpt.kNone },
            "08 0001 00000000 08 0002 00000003 02 0006 01 08 0007 00000000 00"
        },
        {
            "ReqCreateAndJoinRoom carries room_option as 3 and user_info as 4",
            () => new ReqCreateAndJoinRoom { User_info = [0x0B], Room_option = [0x0A] },
            "0B 0003 00000001 0A 0B 0004 00000001 0B 00"
        },
        {
            "ReqRandomJoinRoom carries user_info as 3 and room_option as 5",
            () => new ReqRandomJoinRoom { Room_option = [0x0A], User_info = [0x0B] },
            "0B 0003 00000001 0B 0B 0005 00000001 0A 00"
        },
        {
            "the compress flag is left out until set",
            () => new ReqLumoraBusinessContents { Request_key = 0, Url = "/a", Business_contents_message = [0x7B, 0x7D] },
            "08 0001 00000000 0B 0002 00000002 2F61 0B 0003 00000002 7B7D 00"
        },
        {
            "nested structs: a forward to member 1234",
            () => new ForwardToObject
            {
                Ssn = -1,
                Source = new ObjectId { Type = ObjectType.kUser, Serial = -1 },
                Destination = new ObjectId { Type = ObjectType.kUser, Serial = 1234 },
                Message = [0xAA],
            },
            "08 0001 FFFFFFFF 0C 0002 08 0001 00000001 0A 0002 FFFFFFFFFFFFFFFF 00 0C 0003 08 0001 00000001 0A 0002 00000000000004D2 00 0B 0004 00000001 AA 00"
        },
        {
            "a map of member number to location",
            () => new AnsUserLocations
            {
                Request_key = 7,
                Locations = new() { [1234] = new UserLocation { Type = UserLocationType.kRoom, Category_id = 3, Room_id = 99 } },
            },
            "08 0001 00000007 0D 0002 0A 0C 00000001 00000000000004D2 08 0001 00000002 08 0002 00000003 0A 0003 0000000000000063 00 00"
        },
        {
            "fields are written in id order whatever the order they were set in",
            () => new RoomInfo { Room_contents_data = [0x01], Category_id = 3, Ssn = 7 },
            "08 0001 00000007 08 0003 00000003 0B 0004 00000001 01 00"
        },
    };

    [Theory]
    [MemberData(nameof(Vectors))]
    public void Encodes_to_the_expected_body(string because, Func<TBase> create, string hex)
    {
        // Assert.True takes a message, so a failing row is named by its description. Both sides
        // pass through ToHex, which removes the blanks that group the expected text.
        Assert.True(Wire.ToHex(Wire.Encode(create())) == Wire.ToHex(Wire.Hex(hex)), because);
    }

    [Fact]
    public void Golden_version_request_is_43_bytes()
    {
        // The protocol version is the literal 14 here, where Vectors uses the constant, so a
        // change of the constant alone leaves this expected body as it is.
        var request = new ReqVersion { Request_key = 0, Ssn = 179, Rvt_protocol = 14, Rvt_client = 1, Contents_protocol = 101, Contents_client = 100 };

        byte[] body = Wire.Encode(request);

        // Six i32 fields of 7 bytes each, 1 for the type, 2 for the id and 4 for the value, make
        // 42, and the stop byte makes 43.
        Assert.Equal(43, body.Length);
        Assert.Equal(
            "08 00 01 00 00 00 00 08 00 02 00 00 00 B3 08 00 03 00 00 00 0E 08 00 04 00 00 00 01 08 00 05 00 00 00 65 08 00 06 00 00 00 64 00",
            string.Join(" ", body.Select(b => b.ToString("X2", CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void Defaults_are_stored_but_not_flagged()
    {
        var version = new ReqVersion();
        var forward = new ForwardMessage();

        // A new struct already holds 14 and kMulticast, but with clear flags, so neither is sent.
        // A caller who needs the peer to see the version has to assign it.
        Assert.Equal(14, version.Rvt_protocol);
        Assert.False(version.__isset.rvt_protocol);
        Assert.Equal(ForwardType.kMulticast, forward.Forward_type);
        Assert.False(forward.__isset.forward_type);

        // The setter raises the flag without comparing values, so assigning the same 14 again is
        // enough to have the field written.
        version.Rvt_protocol = 14;
        Assert.True(version.__isset.rvt_protocol);
    }

    [Fact]
    public void Setting_a_property_flags_it_and_nothing_clears_the_flag()
    {
        // The flag records that the property was assigned, not that it holds something. This is
        // why writing also has to test for null: here the flag is set while there are no bytes to
        // send.
        var login = new ReqLogin { Member_info = [1] };
        login.Member_info = null;

        Assert.True(login.__isset.member_info);
        Assert.False(login.__isset.ssn);
        Assert.Null(login.Member_info);
    }

    [Fact]
    public void Synchronous_write_and_read_match_the_asynchronous_ones()
    {
        var info = new RoomInfo { Ssn = 7, Room_id = 12, Category_id = 3, Room_contents_data = [9, 8, 7] };

        using var output = new TMemoryBufferTransport(new TConfiguration(), 64);
        using (var protocol = new TBinaryProtocol(output))
        {
            info.Write(protocol);
        }

        byte[] body = output.GetBuffer();
        // Wire.Encode goes through WriteAsync, so equal bytes mean that both write paths keep the
        // same fields, order and null rules. A change to one path has to be made in the other.
        Assert.Equal(Wire.Encode(info), body);

        // The copy is read by the synchronous path from the bytes written above.
        var copy = new RoomInfo();
        using var input = new TMemoryBufferTransport(body, new TConfiguration());
        using (var protocol = new TBinaryProtocol(input))
        {
            copy.Read(protocol);
        }

        // Structs compare by reference, so the copy is matched through its text form. That text
        // gives a binary as its length, 3 here, and doesn't show flags, hence the separate flag
        // check.
        Assert.Equal(info.ToString(), copy.ToString());
        Assert.True(copy.__isset.room_contents_data);
    }
}
