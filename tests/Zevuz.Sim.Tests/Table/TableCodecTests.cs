/*
 * Checks TableCodec against ZevovSerializer and against fixed bytes: a client message must decode
 * to its type and member, broken input must be refused by a false return, and an encoded server
 * message must begin with its type.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.Sim.Tests.Table;

public class TableCodecTests
{
    [Fact]
    public void The_table_reads_a_client_message_by_its_prefix_and_union_member()
    {
        var sent = new CS_Message { Type = (short)CS_MsgType.kReqUserExit, ReqUserExit = new ReqUserExit { Usn = 42 } };
        Assert.True(ZevovSerializer.Serialize(sent, out var bytes, sent.Type));

        Assert.True(TableCodec.TryDecode(bytes, out var message, out var type));

        Assert.Equal((short)CS_MsgType.kReqUserExit, type);
        Assert.Equal(42, message.ReqUserExit!.Usn);
    }

    /// <summary>
    /// The type is reported even on refusal once two bytes are there: 0x00 0x05 is read high byte
    /// first as 5, while empty input leaves 0.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], 0)]
    [InlineData(new byte[] { 0x00, 0x05 }, 5)]
    [InlineData(new byte[] { 0x00, 0x05, 0x0B, 0x00, 0x09, 0x7F, 0xFF, 0xFF, 0xFF }, 5)]
    public void Short_or_malformed_client_input_is_refused_without_raising(byte[] bytes, short expectedType)
    {
        Assert.False(TableCodec.TryDecode(bytes, out var message, out var type));
        Assert.Null(message);
        Assert.Equal(expectedType, type);
    }

    [Fact]
    public void The_table_writes_the_union_type_as_the_prefix()
    {
        var bytes = TableCodec.Encode(SC_MsgType.kNtfSetBoss, new SC_Message { NtfSetBoss = new NtfSetBoss { Usn = 7 } });

        Assert.Equal(new byte[] { 0x00, 0x04, 0x06, 0x00, 0x01, 0x00, 0x04 }, bytes[..7]);
    }
}
