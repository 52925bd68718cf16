/*
 * Checks the path between request or answer objects and datagrams, in both directions. Going out,
 * MessageSerializer picks the pair for a request and, for backend servers, wraps the inner
 * datagram in a (1, 4) gateway envelope. Coming in, it opens (2, 12) envelopes until another pair
 * appears and converts that struct into a message, or gives null. Serializer handles single
 * structs and is used here to build and inspect the wire side by hand. Two tests also measure
 * memory on the current thread, so they run the same call once beforehand.
 */
using System.Text;
using Rvt.Client.Frame;
using Rvt.Client.Util;
using RVT;
using C2U = hlm.rvt.protocol.client_to_user_gateway;
using L2C = hlm.rvt.protocol.lobby_to_client;
using U2C = hlm.rvt.protocol.user_gateway_to_client;
using W2C = hlm.rvt.protocol.web_gateway_to_client;
using WireForwardType = hlm.rvt.protocol.ForwardType;

namespace Rvt.Client.Tests.Frame;

public class MessageSerializerTests
{
    /// <summary>
    /// Columns are the request, the pair expected inside the envelope, the server type and the
    /// forward type. The server type follows the inner category: 3 goes to 1, 5 to 2, 7 to 3 and 9
    /// to 4. Adding friends is the one row sent as multicast.
    /// </summary>
    public static TheoryData<IRequest, short, short, int, WireForwardType?> Wrapped => new()
    {
        { new ReqCategoryList(), 3, 1, 1, WireForwardType.kAnycast },
        { new ForwardToRoomContents { ContentsMessage = new byte[] { 1 } }, 5, 1, 2, WireForwardType.kAnycast },
        { new ReqLumoraBusinessContents { URL = "/a", BusineesContentsMessage = "{}" }, 7, 1, 3, WireForwardType.kAnycast },
        { new ReqFriendLocations(), 9, 2, 4, WireForwardType.kAnycast },
        { new ReqAddFriends { Gsns = [5] }, 9, 4, 4, WireForwardType.kMulticast },
    };

    [Theory]
    [MemberData(nameof(Wrapped))]
    public void Backend_requests_leave_in_the_gateway_envelope(IRequest request, short innerCategory, short innerType, int serverType, WireForwardType? forwardType)
    {
        var datagram = MessageSerializer.Serialize(request)!;
        Assert.Equal((1, 4), (datagram.Category, datagram.Type));
        var envelope = Serializer.Decode(new C2U.ForwardMessage(), datagram.GetBody());
        Assert.Equal(serverType, envelope.Server_type);
        // The flag is checked apart from the value because kMulticast is also what the next line
        // expects of an envelope without the field. Only the flag tells a written kMulticast from
        // an absent one.
        Assert.Equal(forwardType is not null, envelope.__isset.forward_type);
        Assert.Equal(forwardType ?? WireForwardType.kMulticast, envelope.Forward_type);
        // The enveloped bytes are a complete datagram with its own four-byte header, so they are
        // parsed the same way as an outer one.
        var inner = Datagram.Deserialize(envelope.Enveloped_message!, envelope.Enveloped_message!.Length)!;
        Assert.Equal((innerCategory, innerType), (inner.Category, inner.Type));
    }

    /// <summary>
    /// Category 1 is addressed to the gateway itself and 112 to another object, so their own pair
    /// stands on the outside and no (1, 4) appears.
    /// </summary>
    [Fact]
    public void Gateway_and_object_messages_leave_unwrapped()
    {
        var login = MessageSerializer.Serialize(new ReqLogin { MemberInfo = "7" })!;
        Assert.Equal((1, 2), (login.Category, login.Type));
        var forward = MessageSerializer.Serialize(new ForwardToObject { Destination = new ObjectId(ObjectType.User, 1234), Message = "hi" })!;
        Assert.Equal((112, 1), (forward.Category, forward.Type));
    }

    [Fact]
    public void Nested_envelopes_are_opened_to_the_innermost_pair()
    {
        var answer = new L2C.AnsCategoryList
        {
            Request_key = 0,
            Result = new hlm.rvt.protocol.error.Error { Error_code = hlm.rvt.protocol.error.ErrorCode.kSuccess },
            Categories = [new L2C.CategoryInfo { Category_id = 3, Title = "t", Max_user_count = 9, Current_user_count = 1 }],
        };
        // Built from the inside out: (4, 1) within (2, 12) within (2, 12). Opening just one level
        // would leave another envelope and no AnsCategoryList.
        var innermost = Datagram.Serialize(Serializer.Serialize(4, 1, answer)!);
        var middle = Datagram.Serialize(Serializer.Serialize(2, 12, new U2C.ForwardMessage { Server_type = 1, Enveloped_message = innermost })!);
        var outer = Serializer.Serialize(2, 12, new U2C.ForwardMessage { Server_type = 1, Enveloped_message = middle })!;

        var message = Assert.IsType<AnsCategoryList>(MessageSerializer.Deserialize(outer));
        Assert.Equal(3, (int)Assert.Single(message.Categories!).CategoryID);
    }

    // 24-byte bodies: a request key, then a container announcing far more than the bytes after it hold
    // (nine stop bytes, nine empty structs, stand for the rest).
    public static TheoryData<string, short, short, string> BodiesThatLieAboutTheirSize => new()
    {
        { "500,000 rooms in the room list", 2, 17, "08 0001 00000004 0F 0003 0C 0007A120 000000000000000000" },
        { "500,000 structs in an unknown field", 2, 17, "08 0001 00000004 0F 0063 0C 0007A120 000000000000000000" },
        { "500,000 categories", 4, 1, "08 0001 00000004 0F 0003 0C 0007A120 000000000000000000" },
        { "500,000 friend locations", 10, 2, "08 0001 00000004 0D 0002 0A 0C 0007A120 0000000000000000" },
    };

    [Theory]
    [MemberData(nameof(BodiesThatLieAboutTheirSize))]
    public void A_container_larger_than_the_bytes_left_is_refused_before_anything_is_made(string what, short category, short type, string hex)
    {
        // The spaces in the rows only group the bytes for reading, and FromHexString rejects them,
        // so they are taken out first.
        var body = Convert.FromHexString(hex.Replace(" ", string.Empty, StringComparison.Ordinal));
        // Guards the rows themselves: a mistyped one would otherwise be refused for a different
        // reason and the test would still pass.
        Assert.Equal(24, body.Length);
        var datagram = new Datagram(category, type, body);
        Assert.ThrowsAny<Thrift.TException>(() => MessageSerializer.Deserialize(datagram)); // compiled before it is counted

        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.ThrowsAny<Thrift.TException>(() => MessageSerializer.Deserialize(datagram));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Half a million empty structs would take megabytes; the refusal costs the decoder's own objects and one exception.
        Assert.True(allocated < 32 * 1024, $"{what}: {allocated} bytes allocated");
    }

    // A web answer of 16 MB whose list holds empty objects or empty lists, as the web gateway sends it: gzipped,
    // in its answer (8, 1), inside the gateway's envelope (2, 12).
    private static (Datagram frame, byte[] packed, int size) SixteenMegabyteAnswer(string item)
    {
        // The capacity is given up front so the builder does not regrow its way to sixteen million
        // characters.
        var text = new StringBuilder("{\"result\":1,\"key\":\"RES_EVENT_BANNER\",\"value\":[", 16_000_000);
        // Each pass adds three characters, a two-character item and a comma. The last item is
        // appended after the loop without a comma, which keeps the JSON valid. The text is plain
        // ASCII, so its byte count equals its character count.
        while (text.Length < 16_000_000 - 3)
            text.Append(item).Append(',');
        var content = Encoding.UTF8.GetBytes(text.Append(item).Append("]}").ToString());
        // The packed bytes are returned next to the frame because the memory limit in the test is
        // expressed in their length.
        var packed = GZipUtil.CompressGZip(content);
        var answer = new W2C.AnsLumoraBusinessContents
        {
            Request_key = 1,
            Result = new hlm.rvt.protocol.error.Error { Error_code = hlm.rvt.protocol.error.ErrorCode.kSuccess },
            Url = "http://127.0.0.1/zv/api/banner/floatingevent#0",
            Business_contents_message = packed,
            Compressed = true,
        };
        // The answer becomes a full datagram first, since the envelope carries bytes with a header
        // and not a bare struct.
        var inner = Datagram.Serialize(Serializer.Serialize(8, 1, answer)!);
        return (Serializer.Serialize(2, 12, new U2C.ForwardMessage { Server_type = 3, Enveloped_message = inner })!, packed, content.Length);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("[]")]
    public void A_sixteen_megabyte_web_answer_is_unpacked_into_one_buffer_of_its_size(string item)
    {
        var (frame, packed, size) = SixteenMegabyteAnswer(item);
        MessageSerializer.Deserialize(frame); // compiled before it is counted

        // The frame is built before this reading, so the large buffers used to make it are not
        // counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var answer = Assert.IsType<AnsLumoraBusinessContents>(MessageSerializer.Deserialize(frame));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The message must arrive unpacked: its length is that of the text before compression, not
        // of the packed field.
        Assert.Equal(size, ((byte[])answer.BusinessContentsMessage!).Length);
        // The unpacked text once. The packed body five times, each bounded by the frame's size: the Thrift
        // reader's copy of the envelope and of the answer, the binary field read out of each, the inner
        // datagram's body. The inflater's own buffers and the messages within 64 KiB.
        Assert.InRange(allocated, size, size + (5L * packed.Length) + (64 * 1024));
    }

    [Fact]
    public void Unknown_pairs_and_empty_envelopes_give_no_message()
    {
        // The body [0] is a valid empty struct, so the null result comes from the unknown pair and
        // not from a decoding failure.
        Assert.Null(MessageSerializer.Deserialize(new Datagram(2, 99, [0])));
        Assert.Null(MessageSerializer.Deserialize(new Datagram(112, 2, [0])));
        // The envelope itself is well formed, but its two bytes are less than the four-byte
        // header, so no inner datagram exists and null is passed up.
        Assert.Null(MessageSerializer.Deserialize(Serializer.Serialize(2, 12, new U2C.ForwardMessage { Server_type = 1, Enveloped_message = [0, 4] })!));
    }

    [Fact]
    public void A_struct_that_writes_nothing_gives_no_datagram_and_resume_is_one_byte()
    {
        // The same pair (1, 12) is used twice to separate two cases: no struct at all gives no
        // datagram, while an empty struct still has its stop byte and gives a datagram with a
        // one-byte body.
        Assert.Null(Serializer.Serialize(1, 12, null));
        var resume = MessageSerializer.Serialize(new NtfResume())!;
        Assert.Equal((1, 12), (resume.Category, resume.Type));
        Assert.Equal(new byte[] { 0 }, resume.GetBody());
    }
}
