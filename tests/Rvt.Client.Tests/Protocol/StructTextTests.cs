/*
 * Pins the exact text that ToString gives for protocol structs. Text_form runs each factory in
 * Texts and compares the whole string, so a changed separator, field order or null form fails.
 * Fields that were never set still appear with their current value, since the text ignores the
 * __isset flags. The other tests cover what must stay out of the text, its independence from the
 * thread's culture, and equality by reference.
 */
using hlm.rvt.protocol;
using hlm.rvt.protocol.client_to_user_gateway;
using hlm.rvt.protocol.error;
using hlm.rvt.protocol.user_gateway_to_client;
using Thrift.Protocol;
using AnsUserLocations = hlm.rvt.protocol.friends_to_client.AnsUserLocations;
using ForwardMessage = hlm.rvt.protocol.client_to_user_gateway.ForwardMessage;
using ObjectId = hlm.rvt.protocol.contents_to_contents.ObjectId;
using ObjectType = hlm.rvt.protocol.contents_to_contents.ObjectType;
using Ping = hlm.rvt.protocol.client_to_user_gateway.Ping;
using ReqRoomInfoList = hlm.rvt.protocol.client_to_lobby.ReqRoomInfoList;

namespace Rvt.Client.Tests.Protocol;

public class StructTextTests
{
    /// <summary>
    /// A binary shows as its byte count: five bytes give 5, an empty array gives 0 and null gives
    /// nothing after the colon. A null struct shows as &lt;null&gt;, lists stand in square brackets
    /// and maps in braces. Enums show their name, or the number when no member has it, as with
    /// location type 0. The name kUserDefinedMax shares its number with kUserDefined_9, and the
    /// latter is the one printed.
    /// </summary>
    public static TheoryData<Func<object>, string> Texts => new()
    {
        { () => new RoomInfo { Ssn = 7, Room_id = 12, Category_id = 3 }, "RoomInfo(Ssn: 7,Room_id: 12,Category_id: 3,Room_contents_data: )" },
        { () => new RoomInfo { Ssn = -7, Room_contents_data = [1, 2, 3, 4, 5] }, "RoomInfo(Ssn: -7,Room_id: 0,Category_id: 0,Room_contents_data: 5)" },
        { () => new RoomInfo { Room_contents_data = [] }, "RoomInfo(Ssn: 0,Room_id: 0,Category_id: 0,Room_contents_data: 0)" },
        { () => new NtfResume(), "NtfResume()" },
        { () => new ReqVersion(), "ReqVersion(Request_key: 0,Ssn: 0,Rvt_protocol: 14,Rvt_client: 0,Contents_protocol: 0,Contents_client: 0)" },
        { () => new NtfLoginComplete { Is_attached = true }, "NtfLoginComplete(Is_attached: True,User_location: <null>,Session_info: )" },
        { () => new AnsLogout(), "AnsLogout(Request_key: 0,Result: <null>)" },
        {
            () => new AnsLogout { Result = new Error { Error_code = ErrorCode.kIncorrectServer, Error_string = "moved" } },
            "AnsLogout(Request_key: 0,Result: Error(Error_code: kIncorrectServer,Error_string: moved))"
        },
        { () => new NtfLogout { Reason = RemoveUserReason.kReconnectTimeout }, "NtfLogout(Reason: kReconnectTimeout)" },
        { () => new NtfLogout { Reason = (RemoveUserReason)1001 }, "NtfLogout(Reason: kUserDefined_1)" },
        { () => new NtfLogout { Reason = RemoveUserReason.kUserDefinedMax }, "NtfLogout(Reason: kUserDefined_9)" },
        { () => new UserLocation(), "UserLocation(Type: 0,Category_id: 0,Room_id: 0)" },
        { () => new ObjectId { Type = ObjectType.kInvalid, Serial = 5 }, "ObjectId(Type: kInvalid,Serial: 5)" },
        { () => new ForwardMessage(), "ForwardMessage(Server_type: 0,Enveloped_message: ,Forward_type: kMulticast)" },
        { () => new ReqRoomInfoList { Room_ids = [1, -2] }, "ReqRoomInfoList(Request_key: 0,Room_ids: [1,-2])" },
        {
            () => new AnsUserLocations { Locations = new() { [5] = new UserLocation { Type = UserLocationType.kLobby, Category_id = 1 } } },
            "AnsUserLocations(Request_key: 0,Locations: {5: UserLocation(Type: kLobby,Category_id: 1,Room_id: 0)})"
        },
        { () => new AnsRoomList { Room_list = [new RoomListInfo { Room_id = 4, Room_list_data = [7] }] }, "AnsRoomList(Request_key: 0,Result: <null>,Room_list: [RoomListInfo(Room_id: 4,Room_list_data: 1)])" },
        { () => new NtfNotice { Notice_message = "점검 안내" }, "NtfNotice(Notice_message: 점검 안내)" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_form(Func<object> create, string expected)
    {
        Assert.Equal(expected, create().ToString());
    }

    [Fact]
    public void Login_data_shows_as_its_length_only()
    {
        // The text is 12 bytes long, and that 12 is all that may show, so a logged request doesn't
        // give away the login data.
        var login = new ReqLogin { Ssn = 179, Member_info = "token=s3cr3t"u8.ToArray() };

        string text = login.ToString();

        Assert.Equal("ReqLogin(Request_key: 0,Ssn: 179,Membership_type: 0,Member_info: 12)", text);
        Assert.DoesNotContain("s3cr3t", text);
    }

    [Fact]
    public void Text_form_does_not_depend_on_the_current_culture()
    {
        // The culture belongs to the thread, which other tests may use next, so the finally block
        // puts it back even when the assertion fails.
        var previous = Thread.CurrentThread.CurrentCulture;
        try
        {
            // A culture can bring its own negative sign, so the key of -1 would show a conversion
            // that follows the thread's culture.
            Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("ar-SA");
            Assert.Equal("Ping(Request_key: -1,Time_stamp: 1700000000123)", new Ping { Request_key = -1, Time_stamp = 1700000000123 }.ToString());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Structs_are_thrift_bases_with_reference_equality()
    {
        TBase a = new RoomInfo { Ssn = 1 };
        TBase b = new RoomInfo { Ssn = 1 };

        // Same content, two objects: code that wants to compare structs by value has to compare
        // their fields or encoded bytes.
        Assert.NotEqual(a, b);
    }
}
