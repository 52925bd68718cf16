/*
 * Feeds hand-written binary bodies to the protocol structs through Wire.Decode and checks which
 * fields are taken, which are skipped and which bodies raise a TException. In the hex a field is a
 * type byte, a two-byte id and a value, and a 00 type byte ends the struct. A field is taken only
 * when both its id and its type match the struct; otherwise the reader has to step over exactly
 * its bytes, or the next field is misread. Flags in __isset tell a field that arrived from one
 * that kept its constructed value.
 */
using hlm.rvt.protocol;
using hlm.rvt.protocol.error;
using hlm.rvt.protocol.user_gateway_to_client;
using Thrift;
using AnsCategoryList = hlm.rvt.protocol.lobby_to_client.AnsCategoryList;
using AnsUserLocations = hlm.rvt.protocol.friends_to_client.AnsUserLocations;
using ForwardFromLobbyContents = hlm.rvt.protocol.lobby_to_client.ForwardFromLobbyContents;
using ReqRoomInfoList = hlm.rvt.protocol.client_to_lobby.ReqRoomInfoList;

namespace Rvt.Client.Tests.Protocol;

public class StructDecodingTests
{
    // A RoomInfo body around which the cases below put unexpected fields.
    private const string RoomId12 = "0A 0002 000000000000000C";

    /// <summary>
    /// Each case must be skipped in full. For example, "08 0009 00000005" is an i32 with id 9 and
    /// value 5, seven bytes in all; stepping over six or eight would put the reader in the wrong
    /// place for room_id.
    /// </summary>
    public static TheoryData<string, string> BodiesAroundRoomId => new()
    {
        { "known id with another type (ssn sent as i64)", "0A 0001 0000000000000007" },
        { "known id with another type (room data sent as i32)", "08 0004 00000005" },
        { "unknown id with an integer", "08 0009 00000005" },
        { "unknown id with a string", "0B 0320 00000003 616263" },
        { "unknown id with a nested struct", "0C 0012 08 0001 00000001 0C 0002 0B 0001 00000000 00 00" },
        { "unknown id with a list of structs", "0F 0012 0C 00000002 08 0001 00000001 00 00" },
        { "unknown id with a map", "0D 0013 0B 08 00000001 00000001 61 00000002" },
        { "unknown id with a set", "0E 0014 0A 00000001 0000000000000001" },
        { "unknown id with a double, an i16 and a byte", "04 0015 3FF0000000000000 06 0016 0001 03 0017 7F" },
    };

    [Theory]
    [MemberData(nameof(BodiesAroundRoomId))]
    public void Unexpected_fields_are_skipped_and_the_known_ones_decode(string because, string unexpected)
    {
        // The unexpected field stands on both sides of room_id: the first copy shows that the
        // reader is still aligned after a skip, the second that a later skip leaves the decoded
        // value alone.
        var info = Wire.Decode<RoomInfo>(Wire.Hex(unexpected + RoomId12 + unexpected + "00"));

        Assert.True(info.__isset.room_id, because);
        Assert.Equal(12, info.Room_id);
        // Ids 1 and 4 belong to the struct, but with the wrong type they must leave the flags
        // clear as unknown ids do.
        Assert.False(info.__isset.ssn || info.__isset.category_id || info.__isset.room_contents_data, because);
        Assert.Equal("RoomInfo(Ssn: 0,Room_id: 12,Category_id: 0,Room_contents_data: )", info.ToString());
    }

    [Fact]
    public void A_field_that_arrives_twice_keeps_the_later_value()
    {
        var info = Wire.Decode<RoomInfo>(Wire.Hex("08 0001 00000001 08 0001 00000002 00"));

        Assert.Equal(2, info.Ssn);
    }

    [Fact]
    public void A_repeated_map_key_keeps_the_later_value()
    {
        // The map header gives i64 keys, struct values and a count of 2. Both keys are 0x4D2,
        // which is 1234, with types 1 and 2, so the second entry has to replace the first instead
        // of failing as a duplicate.
        var body = Wire.Hex("0D 0002 0A 0C 00000002 " +
            "00000000000004D2 08 0001 00000001 00 " +
            "00000000000004D2 08 0001 00000002 00 00");

        var answer = Wire.Decode<AnsUserLocations>(body);

        UserLocation location = Assert.Single(answer.Locations!).Value;
        Assert.Equal(UserLocationType.kRoom, location.Type);
    }

    [Fact]
    public void Empty_containers_are_present_and_empty()
    {
        var rooms = Wire.Decode<AnsRoomList>(Wire.Hex("08 0001 00000000 0F 0003 0C 00000000 00"));
        var locations = Wire.Decode<AnsUserLocations>(Wire.Hex("0D 0002 0A 0C 00000000 00"));

        // A count of 0 still sets the flag and creates the container, which keeps "sent but empty"
        // apart from "not sent", where the property is null.
        Assert.True(rooms.__isset.room_list);
        Assert.Empty(rooms.Room_list!);
        Assert.True(locations.__isset.locations);
        Assert.Empty(locations.Locations!);
    }

    [Fact]
    public void A_list_of_other_elements_is_skipped_and_the_next_field_decodes()
    {
        // room_ids announced as a list of i32 instead of i64.
        var request = Wire.Decode<ReqRoomInfoList>(Wire.Hex("0F 0002 08 00000002 00000001 00000002 08 0001 00000009 00"));

        // The field's own type and id match, so the element type has to be compared too. The eight
        // bytes of the two i32 elements are then skipped, and field 1 after them reads 9.
        Assert.False(request.__isset.room_ids);
        Assert.Null(request.Room_ids);
        Assert.Equal(9, request.Request_key);
    }

    [Fact]
    public void A_location_answer_with_a_struct_in_field_2_skips_it()
    {
        // Field 2 is a map in this struct. The struct sent in its place is skipped up to its own
        // stop byte, and the last 00 ends the answer.
        var answer = Wire.Decode<AnsUserLocations>(Wire.Hex("08 0001 00000003 0C 0002 08 0001 00000001 00 00"));

        Assert.Equal(3, answer.Request_key);
        Assert.False(answer.__isset.locations);
    }

    [Fact]
    public void Lobby_contents_ignore_a_request_key_sent_by_a_server()
    {
        // Both fields carry id 1. The i32 is skipped because this struct has a binary there, and
        // the binary that follows is taken.
        var message = Wire.Decode<ForwardFromLobbyContents>(Wire.Hex("08 0001 00000005 0B 0001 00000001 EE 00"));

        Assert.Equal([0xEE], message.Contents_message);
    }

    [Fact]
    public void Missing_fields_keep_their_constructed_values_and_clear_flags()
    {
        var answer = Wire.Decode<AnsLogin>(Wire.Hex("08 0001 00000000 00"));
        var complete = Wire.Decode<NtfLoginComplete>(Wire.Hex("02 0001 01 00"));

        Assert.Null(answer.Result);
        Assert.False(answer.__isset.result);
        Assert.True(complete.Is_attached);
        Assert.Null(complete.User_location);
        Assert.False(complete.__isset.user_location);
    }

    [Fact]
    public void Enum_values_without_a_member_are_kept_as_numbers()
    {
        // 0x1092 is 4242. The number is stored in the enum without a check, so code that switches
        // on Reason must expect values without a name.
        var logout = Wire.Decode<NtfLogout>(Wire.Hex("08 0001 00001092 00"));

        Assert.Equal(4242, (int)logout.Reason);
        Assert.Equal("NtfLogout(Reason: 4242)", logout.ToString());
    }

    [Fact]
    public void Decoding_then_encoding_gives_the_known_fields_in_id_order()
    {
        // The ids arrive as 4, 99, 3, 2, 1. Writing puts 1 to 4 in order and drops 99, so unknown
        // fields don't survive a decode and encode.
        var body = Wire.Hex("0B 0004 00000001 01 08 0063 00000001 08 0003 00000003 0A 0002 000000000000000C 08 0001 00000007 00");

        var info = Wire.Decode<RoomInfo>(body);

        Assert.Equal(Wire.Hex("08 0001 00000007 0A 0002 000000000000000C 08 0003 00000003 0B 0004 00000001 01 00"), Wire.Encode(info));
    }

    [Fact]
    public void Nested_records_and_lists_decode()
    {
        // String lengths count bytes, not characters: the first title has length 3 for one Korean
        // character. The second category ends after its id, so its title stays null and its counts
        // stay 0.
        var body = Wire.Hex("08 0001 00000001 0C 0002 08 0001 00000001 0B 0002 00000002 6F6B 00 " +
            "0F 0003 0C 00000002 08 0001 00000001 0B 0002 00000003 EC8898 00 08 0001 00000002 00 00");

        var answer = Wire.Decode<AnsCategoryList>(body);

        Assert.Equal(ErrorCode.kSuccess, answer.Result!.Error_code);
        Assert.Equal("ok", answer.Result.Error_string);
        Assert.Equal(2, answer.Categories!.Count);
        Assert.Equal("수", answer.Categories[0].Title);
        Assert.Null(answer.Categories[1].Title);
        Assert.Equal("CategoryInfo(Category_id: 2,Title: ,Max_user_count: 0,Current_user_count: 0)", answer.Categories[1].ToString());
    }

    /// <summary>
    /// RoomInfo has no field 9, so the list that claims 0x7FFFFFFF elements is met while skipping;
    /// skipped data needs the same length checks as known fields.
    /// </summary>
    public static TheoryData<string, string> MalformedBodies => new()
    {
        { "ends inside a field", "08 0001 0000" },
        { "ends before the stop", "08 0001 00000001" },
        { "a string longer than the body", "0B 0004 00000010 0102" },
        { "a negative string length", "0B 0004 FFFFFFFF" },
        { "a list longer than the body", "0F 0009 0A 7FFFFFFF 00" },
        { "a field of an undefined type", "11 0001 00" },
        { "an empty body", "" },
    };

    [Theory]
    [MemberData(nameof(MalformedBodies))]
    public void Malformed_bodies_raise_the_protocols_error(string because, string hex)
    {
        var info = new RoomInfo();

        // ThrowsAny also accepts subclasses, so an error from the transport, such as running out
        // of bytes, counts as well as one from the protocol.
        Exception e = Assert.ThrowsAny<TException>(() => Wire.DecodeInto(info, Wire.Hex(hex)));
        Assert.NotNull(e);
        _ = because;
    }

    [Fact]
    public void Deeply_nested_input_is_refused_not_overflowing_the_stack()
    {
        // An unknown field that nests structs far deeper than any message does.
        string open = string.Concat(Enumerable.Repeat("0C 0001 ", 5000));
        // One stop byte more than the opened structs, for RoomInfo itself. The body is therefore
        // well formed, and only its depth can be the reason for refusal. A stack overflow could
        // not be caught and would end the whole test process.
        string close = string.Concat(Enumerable.Repeat("00 ", 5001));

        Assert.ThrowsAny<TException>(() => Wire.Decode<RoomInfo>(Wire.Hex(open + close)));
    }
}
