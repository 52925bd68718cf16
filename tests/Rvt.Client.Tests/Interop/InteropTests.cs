/*
 * Compares our Thrift encoding with that of an independent implementation run under Node. Vectors
 * supplies sample structs, each with a name and a description of the fields it should hold on the
 * wire. The main test encodes the samples, hands bytes and descriptions to check.js through a JSON
 * file, and reads back the bytes the other side wrote. Those must equal ours and must decode to a
 * struct that prints like the sample. A second test makes sure the samples reach across the
 * protocol namespaces.
 */
using System.Text.Json.Nodes;
using hlm.rvt.protocol;
using hlm.rvt.protocol.error;
using Rvt.Client.Tests.Protocol;
using Thrift.Protocol;
using static Rvt.Client.Tests.Interop.WireJson;
using C2C = hlm.rvt.protocol.contents_to_contents;
using C2F = hlm.rvt.protocol.client_to_friends;
using C2L = hlm.rvt.protocol.client_to_lobby;
using C2R = hlm.rvt.protocol.client_to_room;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using C2W = hlm.rvt.protocol.client_to_web_gateway;
using F2C = hlm.rvt.protocol.friends_to_client;
using L2C = hlm.rvt.protocol.lobby_to_client;
using R2C = hlm.rvt.protocol.room_to_client;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using W2C = hlm.rvt.protocol.web_gateway_to_client;

namespace Rvt.Client.Tests.Interop;

/// <summary>
/// Our bodies decode in an independent Thrift implementation (the npm registry's thrift package) into the
/// fields we meant, and its bodies decode in ours.
/// </summary>
public class InteropTests
{
    /// <summary>
    /// The name is the key by which a result finds its sample, so it must be unique. Fields lists
    /// id and typed value for what the struct assigns and nothing else: a property left alone is
    /// absent on the wire and must be absent from the list.
    /// </summary>
    private static IEnumerable<(string Name, TBase Struct, JsonObject[] Fields)> Vectors()
    {
        yield return ("common.RoomInfo",
            new RoomInfo { Ssn = 7, Room_id = 12, Category_id = 3, Room_contents_data = [1, 2, 3] },
            [F(1, I32(7)), F(2, I64(12)), F(3, I32(3)), F(4, Bin(1, 2, 3))]);
        // Takes the lowest 64-bit value and an empty binary. Empty is not absent: the assigned
        // array is still written, so field 2 stays in the list.
        yield return ("common.RoomListInfo",
            new RoomListInfo { Room_id = long.MinValue, Room_list_data = [] },
            [F(1, I64(long.MinValue)), F(2, Bin())]);
        // Enums travel as 32-bit integers, so the list gives the number: kRoom is 2 here.
        yield return ("common.UserLocation",
            new UserLocation { Type = UserLocationType.kRoom, Category_id = 3, Room_id = 99 },
            [F(1, I32(2)), F(2, I32(3)), F(3, I64(99))]);
        // The Korean text takes several bytes per character in UTF-8, and the length written
        // before a string counts bytes. An encoder counting characters would fail on this sample.
        yield return ("error.Error",
            new Error { Error_code = ErrorCode.kErrorExistInRoom, Error_string = "이미 방에 있습니다" },
            [F(1, I32(1011)), F(2, Str("이미 방에 있습니다"))]);
        // Structs within a struct, with negative numbers in both widths. Each inner struct closes
        // with its own stop before field 4 follows.
        yield return ("contents_to_contents.ForwardToObject",
            new C2C.ForwardToObject
            {
                Ssn = -1,
                Source = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = -1 },
                Destination = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = 1234 },
                Message = [0xDE, 0xAD],
            },
            [
                F(1, I32(-1)),
                F(2, Struct(F(1, I32(1)), F(2, I64(-1)))),
                F(3, Struct(F(1, I32(1)), F(2, I64(1234)))),
                F(4, Bin(0xDE, 0xAD)),
            ]);
        // Rvt_protocol is assigned although the struct already holds a default, because only
        // assignment marks the field for writing. The expected 14 is spelled out, so a change of
        // the constant shows up here.
        yield return ("client_to_user_gateway.ReqVersion",
            new C2U.ReqVersion { Request_key = 0, Ssn = 179, Rvt_protocol = Constants.rvt_protocol_version, Rvt_client = 1, Contents_protocol = 101, Contents_client = 100 },
            [F(1, I32(0)), F(2, I32(179)), F(3, I32(14)), F(4, I32(1)), F(5, I32(101)), F(6, I32(100))]);
        // Sets optional-looking values of many kinds in one struct, nine fields with ids 1 to 9:
        // integers, binaries, a string, a bool and an enum.
        yield return ("client_to_user_gateway.ReqRandomJoinRoom",
            new C2U.ReqRandomJoinRoom
            {
                Request_key = 0,
                Category_id = 3,
                User_info = [5],
                Search_condition = "a=1",
                Room_option = [6],
                Auto_create = true,
                Opt_latest_room = C2U.RandomJoinRoomLatestRoomOpt.kLowPriority,
                Opt_min_category_id = 1,
                Opt_min_user_count = 2,
            },
            [
                F(1, I32(0)), F(2, I32(3)), F(3, Bin(5)), F(4, Str("a=1")), F(5, Bin(6)),
                F(6, Bool(true)), F(7, I32(2)), F(8, I32(1)), F(9, I32(2)),
            ]);
        // The named constants are matched against plain numbers: the friends server is 4 and
        // kAnycast is 1.
        yield return ("client_to_user_gateway.ForwardMessage",
            new C2U.ForwardMessage { Server_type = Constants.kFriendsServer, Enveloped_message = [0, 1], Forward_type = ForwardType.kAnycast },
            [F(1, I32(4)), F(2, Bin(0, 1)), F(3, I32(1))]);
        // The time stamp does not fit in 32 bits, so a narrowed field would lose its upper half.
        yield return ("client_to_user_gateway.Ping",
            new C2U.Ping { Request_key = 3, Time_stamp = 1_700_000_000_123 },
            [F(1, I32(3)), F(2, I64(1_700_000_000_123))]);
        // No fields at all: the body is the stop byte alone and the expected list is empty.
        yield return ("client_to_user_gateway.NtfResume", new C2U.NtfResume(), []);
        // The Gsn is 2^53 + 1, the first whole number a JavaScript number cannot hold exactly. It
        // would come back as a neighbouring value if the other side or the JSON passed it through
        // one.
        yield return ("user_gateway_to_client.AnsLogin",
            new U2C.AnsLogin
            {
                Request_key = 0,
                Result = new Error { Error_code = ErrorCode.kIncorrectServer, Error_string = "moved" },
                Gsn = 9_007_199_254_740_993,
                Ip = "127.0.0.1",
                Port = 9000,
                Contents_result = "{}",
            },
            [
                F(1, I32(0)), F(2, Struct(F(1, I32(5)), F(2, Str("moved")))), F(3, I64(9_007_199_254_740_993)),
                F(4, Str("127.0.0.1")), F(5, I32(9000)), F(6, Str("{}")),
            ]);
        // The second room leaves its data unset, so list elements of the same type differ in the
        // fields they carry.
        yield return ("user_gateway_to_client.AnsRoomList",
            new U2C.AnsRoomList
            {
                Request_key = 1,
                Result = new Error { Error_code = ErrorCode.kSuccess },
                Room_list = [new RoomListInfo { Room_id = 10, Room_list_data = [1] }, new RoomListInfo { Room_id = 11 }],
            },
            [
                F(1, I32(1)), F(2, Struct(F(1, I32(1)))),
                F(3, List("struct", Struct(F(1, I64(10)), F(2, Bin(1))), Struct(F(1, I64(11))))),
            ]);
        // A false bool that was assigned is still written, so field 1 is expected with the value
        // false and not left out.
        yield return ("user_gateway_to_client.NtfLoginComplete",
            new U2C.NtfLoginComplete { Is_attached = false, User_location = new UserLocation { Type = UserLocationType.kLobby, Category_id = 1 }, Session_info = [7] },
            [F(1, Bool(false)), F(2, Struct(F(1, I32(1)), F(2, I32(1)))), F(3, Bin(7))]);
        yield return ("user_gateway_to_client.NtfLogout",
            new U2C.NtfLogout { Reason = RemoveUserReason.kUserDefined_1 },
            [F(1, I32(1001))]);
        // Negative and largest 64-bit values inside a list, where elements have no field header of
        // their own and follow each other directly.
        yield return ("client_to_lobby.ReqRoomInfoList",
            new C2L.ReqRoomInfoList { Request_key = 2, Room_ids = [1, -2, long.MaxValue] },
            [F(1, I32(2)), F(2, List("i64", I64(1), I64(-2), I64(long.MaxValue)))]);
        yield return ("client_to_lobby.ReqSearchRoom",
            new C2L.ReqSearchRoom { Request_key = 0, Max_room_count = 20, Category_id = 5, Search_condition = "" },
            [F(1, I32(0)), F(2, I32(20)), F(3, I32(5)), F(4, Str(""))]);
        // The second category sets ids 1 and 3 only, so the reader must go by the ids and not by
        // position.
        yield return ("lobby_to_client.AnsCategoryList",
            new L2C.AnsCategoryList
            {
                Request_key = 0,
                Result = new Error { Error_code = ErrorCode.kSuccess, Error_string = "" },
                Categories =
                [
                    new L2C.CategoryInfo { Category_id = 1, Title = "초보 채널", Max_user_count = 100, Current_user_count = 5 },
                    new L2C.CategoryInfo { Category_id = 2, Max_user_count = 50 },
                ],
            },
            [
                F(1, I32(0)), F(2, Struct(F(1, I32(1)), F(2, Str("")))),
                F(3, List("struct",
                    Struct(F(1, I32(1)), F(2, Str("초보 채널")), F(3, I32(100)), F(4, I32(5))),
                    Struct(F(1, I32(2)), F(3, I32(50))))),
            ]);
        // Result is not set, which is why the ids go from 1 to 3. The assigned empty list is
        // written with its element type and a count of zero.
        yield return ("lobby_to_client.AnsSearchRoom",
            new L2C.AnsSearchRoom { Request_key = 0, Room_infos = [] },
            [F(1, I32(0)), F(3, List("struct"))]);
        // Bytes from 0x80 up are not valid UTF-8 on their own, so this sample would be damaged if
        // a binary field were handled as text.
        yield return ("client_to_room.ForwardToRoomContents",
            new C2R.ForwardToRoomContents { Contents_message = [0, 0x7F, 0x80, 0xFF] },
            [F(1, Bin(0, 0x7F, 0x80, 0xFF))]);
        yield return ("room_to_client.ForwardFromRoomContents",
            new R2C.ForwardFromRoomContents { Contents_message = [] },
            [F(1, Bin())]);
        // The contents are a byte array on our side and described as a string on the other.
        // Thrift's binary protocol writes both as a length and bytes, so the two agree.
        yield return ("client_to_web_gateway.ReqLumoraBusinessContents",
            new C2W.ReqLumoraBusinessContents { Request_key = 0, Url = "/api/user/info", Business_contents_message = "{\"a\":1}"u8.ToArray(), Compress = true },
            [F(1, I32(0)), F(2, Str("/api/user/info")), F(3, Str("{\"a\":1}")), F(4, Bool(true))]);
        yield return ("web_gateway_to_client.AnsLumoraBusinessContents",
            new W2C.AnsLumoraBusinessContents
            {
                Request_key = 0,
                Result = new Error { Error_code = ErrorCode.kLumoraWeb },
                Url = "/api/user/info",
                Business_contents_message = [0x1F, 0x8B],
                Compressed = false,
            },
            [F(1, I32(0)), F(2, Struct(F(1, I32(8)))), F(3, Str("/api/user/info")), F(4, Bin(0x1F, 0x8B)), F(5, Bool(false))]);
        yield return ("web_gateway_to_client.NtfLumoraBusinessContents",
            new W2C.NtfLumoraBusinessContents { Business_contents_message = [1] },
            [F(1, Bin(1))]);
        yield return ("client_to_friends.ReqAddFriends",
            new C2F.ReqAddFriends { Request_key = 0, Gsns = [1, 2] },
            [F(1, I32(0)), F(2, List("i64", I64(1), I64(2)))]);
        yield return ("client_to_friends.ReqFriendLocations",
            new C2F.ReqFriendLocations { Request_key = 0 },
            [F(1, I32(0))]);
        // The map entries stand in the same order in the struct and in the list. The bytes are
        // compared as a whole, so a different order would fail although the maps are equal.
        yield return ("friends_to_client.AnsUserLocations",
            new F2C.AnsUserLocations
            {
                Request_key = 4,
                Locations = new()
                {
                    [1234] = new UserLocation { Type = UserLocationType.kRoom, Category_id = 3, Room_id = 99 },
                    [5] = new UserLocation { Type = UserLocationType.kLobby, Category_id = 1 },
                },
            },
            [
                F(1, I32(4)),
                F(2, Map("i64", "struct",
                    (I64(1234), Struct(F(1, I32(2)), F(2, I32(3)), F(3, I64(99)))),
                    (I64(5), Struct(F(1, I32(1)), F(2, I32(1)))))),
            ]);
        yield return ("friends_to_client.AnsRemoveFriends",
            new F2C.AnsRemoveFriends { Request_key = 0, Result = new Error { Error_code = ErrorCode.kNotExist, Error_string = "none" } },
            [F(1, I32(0)), F(2, Struct(F(1, I32(1007)), F(2, Str("none"))))]);
    }

    [Fact]
    public void The_table_covers_every_namespace()
    {
        // Counts the namespaces of the structs themselves, not of the names. Thirteen are the
        // eleven aliased above plus the shared one and that of Error; a new namespace needs a
        // sample and a new count.
        var namespaces = Vectors().Select(v => v.Struct.GetType().Namespace).Distinct().Count();

        Assert.Equal(13, namespaces);
    }

    [Fact]
    public void Bodies_agree_with_the_npm_thrift_implementation()
    {
        // Vectors builds its objects anew on each enumeration, so the list is made once. The JSON
        // nodes in Fields can have only one parent and are placed into the input a single time
        // below.
        var vectors = Vectors().ToList();
        // ToDictionary throws on a repeated name, so a duplicate sample is caught before the
        // script runs.
        var ours = vectors.ToDictionary(v => v.Name, v => Wire.Encode(v.Struct));
        string temp = Directory.CreateTempSubdirectory("zevuz-interop-").FullName;
        try
        {
            var input = new JsonArray(vectors.Select(v => (JsonNode)new JsonObject
            {
                ["name"] = v.Name,
                ["hex"] = Convert.ToHexString(ours[v.Name]),
                ["fields"] = new JsonArray(v.Fields),
            }).ToArray());
            string vectorsFile = Path.Combine(temp, "vectors.json");
            string resultsFile = Path.Combine(temp, "results.json");
            File.WriteAllText(vectorsFile, input.ToJsonString());

            // The script takes the input path first and the output path second. Its results must
            // be complete when Run returns, since the file is read at once.
            NodeInterop.Run("check.js", [vectorsFile, resultsFile]);

            var results = JsonNode.Parse(File.ReadAllText(resultsFile))!.AsArray();
            // Comparing counts catches surplus results, which the loop over our samples would not
            // notice.
            Assert.Equal(vectors.Count, results.Count);

            foreach (var (name, original, _) in vectors)
            {
                // Single fails on a missing name as well as on a repeated one.
                var result = results.Single(r => (string)r!["name"]! == name)!;
                byte[] theirs = Convert.FromHexString((string)result["written"]!);
                // The sample is known only as TBase, so an empty struct of its runtime type is
                // made for the decoder to fill.
                var decoded = (TBase)Activator.CreateInstance(original.GetType())!;
                Wire.DecodeInto(decoded, theirs);

                // Exact equality also covers field order and omitted fields, not just the values.
                Assert.True(ours[name].AsSpan().SequenceEqual(theirs), name + ": the two implementations write different bytes");
                // Struct contents are compared through their printed form, which also gives a
                // readable message when they differ.
                Assert.True(original.ToString() == decoded.ToString(), name + ": decoded " + decoded + " instead of " + original);
            }
        }
        finally
        {
            // Runs on failure too, so a failed comparison leaves no directory behind.
            Directory.Delete(temp, recursive: true);
        }
    }
}
