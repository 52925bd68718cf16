/*
 * Pins down the envelope around a message: a two-byte type, high byte first, followed by the
 * encoded union. Most tests build bytes with the Body helper, pass them to
 * ZevovSerializer.Deserialize and check the result, the message and the type together. They cover
 * short, malformed, oversized and randomly damaged input, where failure must show as false with a
 * null message and not as an exception. The type from the prefix is still reported when the body
 * is refused.
 */
using Zevuz.Protocol.Tests.Support;

namespace Zevuz.Protocol.Tests;

public class EnvelopeTests
{
    private const long Gsn = 1_000_000_000_001L;

    [Fact]
    public void Serialize_without_a_message_gives_false_and_no_bytes()
    {
        Assert.False(ZevovSerializer.Serialize(null, out var bytes, 5));
        Assert.Null(bytes);
    }

    /// <summary>
    /// The prefix comes from the type argument, here the unset Type's 0. The body opens at once
    /// with 0C 00 02, the struct in field 2, then 0A 00 01 and the 7 as eight bytes; the last two
    /// zeros close the struct and the union.
    /// </summary>
    [Fact]
    public void A_message_whose_type_was_never_set_has_prefix_zero_and_no_field_1()
    {
        var message = new CS_Message { ReqGameStart = new ReqGameStart { Usn = 7 } };

        Assert.True(ZevovSerializer.Serialize(message, out var bytes, message.Type));

        Assert.Equal("00 00 0C 00 02 0A 00 01 00 00 00 00 00 00 00 07 00 00", Hex.Format(bytes));
    }

    /// <summary>
    /// A missing low byte counts as zero, so 01 alone gives 0x0100 = 256. 00 18 is a whole prefix
    /// and gives 24, but fails because no body follows. FF FF shows that the type is signed.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("01", 256)]
    [InlineData("00 18", 24)]
    [InlineData("FF FF", -1)]
    public void Input_that_ends_at_or_inside_the_prefix_fails_with_the_type_read_so_far(string hex, short expectedType)
    {
        Assert.False(ZevovSerializer.Deserialize(Hex.Parse(hex), out var message, out var type));

        Assert.Equal(expectedType, type);
        Assert.Null(message);
    }

    [Fact]
    public void No_input_at_all_fails_with_type_0()
    {
        Assert.False(ZevovSerializer.Deserialize(null, out var message, out var type));
        Assert.Equal(0, type);
        Assert.Null(message);
    }

    /// <summary>
    /// The two types differ on purpose: 38 in the prefix is what the caller gets, while the 24 in
    /// field 1 only ends up in message.Type. No check ties the prefix to the member that is filled,
    /// so a caller can be told ntfChatMacro and find it null.
    /// </summary>
    [Fact]
    public void The_prefix_decides_the_type_and_the_union_field_is_only_decoded()
    {
        // kNtfChatMacro in the prefix, a union that holds only ntfResult and says 24.
        var bytes = new Body()
            .Field(1, Body.I16).Short(24)
            .Field(301, Body.Struct).Field(5, Body.I64).Long(Gsn).Stop()
            .Stop()
            .Envelope(38);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out var type));

        Assert.Equal((short)SC_MsgType.kNtfChatMacro, type);
        Assert.Equal(24, message.Type);
        Assert.False(message.__isset.ntfChatMacro);
        Assert.Null(message.NtfChatMacro);
        Assert.True(message.__isset.ntfResult);
        Assert.Equal(Gsn, message.NtfResult!.OwnerUSN);
    }

    /// <summary>
    /// The 257 sent as I32 in the record's field 2 must come back as SD_PLAYERSTATE_PLAYING.
    /// </summary>
    [Fact]
    public void Field_17_is_the_game_start_notice()
    {
        var bytes = new Body()
            .Field(1, Body.I16).Short(13)
            .Field(17, Body.Struct)
                .Field(1, Body.List).ListOf(Body.Struct, 1)
                    .Field(1, Body.I64).Long(Gsn).Field(2, Body.I32).Int(257).Stop()
            .Stop()
            .Stop()
            .Envelope(13);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out var type));

        Assert.Equal(13, type);
        var state = Assert.Single(message.NtfGameStart!.PlayerState!);
        Assert.Equal(Gsn, state.Usn);
        Assert.Equal(eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING, state.UserState);
    }

    /// <summary>
    /// A zero byte is the stop mark of a struct, so a truncated body can still decode as a valid,
    /// shorter message. The user state was not reached and must stay unset instead of being read as
    /// 0.
    /// </summary>
    [Fact]
    public void A_body_cut_short_reads_on_into_zeros_and_ends_the_open_structs()
    {
        // The envelope stops right after the player's GSN: the zeros that follow
        // close the record, the list's notice and the union.
        var bytes = new Body()
            .Field(1, Body.I16).Short(13)
            .Field(17, Body.Struct)
                .Field(1, Body.List).ListOf(Body.Struct, 1)
                    .Field(1, Body.I64).Long(Gsn)
            .Envelope(13);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out _));

        var state = Assert.Single(message.NtfGameStart!.PlayerState!);
        Assert.Equal(Gsn, state.Usn);
        Assert.False(state.__isset.userState);
    }

    /// <summary>
    /// Each row breaks one rule of the encoding, and the text names the row when an assertion
    /// fails. The unknown field 900 is used where the damage must be met while skipping a field,
    /// not while filling a known member.
    /// </summary>
    public static TheoryData<string, byte[]> MalformedBodies() => new()
    {
        { "text longer than the window", new Body().Field(1, Body.I16).Short(38).Field(601, Body.Struct).Field(3, Body.String).Int(int.MaxValue).Stop().Stop().Envelope(38) },
        { "negative text length", new Body().Field(900, Body.String).Int(-5).Stop().Envelope(38) },
        { "list longer than the window", new Body().Field(17, Body.Struct).Field(1, Body.List).ListOf(Body.I32, 200_000).Stop().Stop().Envelope(13) },
        { "negative list count", new Body().Field(900, Body.List).ListOf(Body.I64, -1).Stop().Envelope(13) },
        { "map longer than the window", new Body().Field(604, Body.Struct).Field(2, Body.Struct).Field(1, Body.Map).MapOf(Body.I16, Body.Double, 1_000_000).Stop().Stop().Stop().Envelope(41) },
        { "undefined wire type", new Body().Field(900, 7).Raw(1, 2, 3).Stop().Envelope(1) },
        { "nesting past the recursion limit", Nested(200).Envelope(1) },
    };

    [Theory]
    [MemberData(nameof(MalformedBodies))]
    public void A_malformed_body_fails_with_the_type_and_does_not_raise(string what, byte[] bytes)
    {
        // Rebuilds the type from the first two bytes, high byte first: 00 26 gives 38.
        var expectedType = (short)((bytes[0] << 8) | bytes[1]);

        var ok = ZevovSerializer.Deserialize(bytes, out var message, out var type);

        Assert.False(ok, what);
        Assert.Null(message);
        Assert.Equal(expectedType, type);
    }

    // 24 bytes in all: the prefix, the union's type, then a container that announces far more than the
    // bytes behind it hold; six stop bytes (six empty structs) stand for the rest of the message.
    public static TheoryData<string, byte[]> BodiesThatLieAboutTheirSize() => new()
    {
        { "500,000 player states", new Body().Field(1, Body.I16).Short(13).Field(17, Body.Struct).Field(1, Body.List).ListOf(Body.Struct, 500_000).Raw(0, 0, 0, 0, 0, 0).Envelope(13) },
        { "500,000 structs in an unknown field", new Body().Field(1, Body.I16).Short(13).Field(17, Body.Struct).Field(900, Body.List).ListOf(Body.Struct, 500_000).Raw(0, 0, 0, 0, 0, 0).Envelope(13) },
        { "100,000 cards", new Body().Field(1, Body.I16).Short(13).Field(17, Body.Struct).Field(1, Body.List).ListOf(Body.I32, 100_000).Raw(0, 0, 0, 0, 0, 0).Envelope(13) },
        { "40,000 winning rates", new Body().Field(1, Body.I16).Short(41).Field(604, Body.Struct).Field(2, Body.Struct).Field(1, Body.Map).MapOf(Body.I16, Body.Double, 40_000).Raw(0, 0).Envelope(41) },
    };

    /// <summary>
    /// The count has to be compared with the bytes left before any element is made. An empty struct
    /// takes only one byte, and zeros after the body would satisfy the reader, so without that
    /// check 500,000 announced structs could be built from 24 bytes.
    /// </summary>
    [Theory]
    [MemberData(nameof(BodiesThatLieAboutTheirSize))]
    public void A_container_larger_than_the_bytes_left_is_refused_before_anything_is_made(string what, byte[] bytes)
    {
        Assert.Equal(24, bytes.Length);
        ZevovSerializer.Deserialize(bytes, out _, out _); // the code is compiled before it is counted

        // The counter covers the current thread only, so tests running in parallel do not disturb
        // the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var ok = ZevovSerializer.Deserialize(bytes, out var message, out var type);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(ok, what);
        Assert.Null(message);
        Assert.Equal((short)((bytes[0] << 8) | bytes[1]), type);
        // Half a million empty structs would take megabytes; the refusal costs the decoder's own objects and one exception.
        Assert.True(allocated < 32 * 1024, $"{what}: {allocated} bytes allocated");
    }

    /// <summary>
    /// Guards the other side of the size check: two records are announced and 12 bytes follow the
    /// list header, so the count is accepted. The second record meets a zero at once, which ends it
    /// with Usn still 0.
    /// </summary>
    [Fact]
    public void A_container_that_fits_the_bytes_left_still_reads_on_into_the_zeros_after_it()
    {
        // Two player states announced, one sent whole: the second is made of the zeros after the body.
        var bytes = new Body()
            .Field(1, Body.I16).Short(13)
            .Field(17, Body.Struct)
                .Field(1, Body.List).ListOf(Body.Struct, 2)
                    .Field(1, Body.I64).Long(Gsn).Stop()
            .Envelope(13);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out _));

        Assert.Equal([Gsn, 0], message.NtfGameStart!.PlayerState!.Select(p => p.Usn));
    }

    [Fact]
    public void A_body_that_fills_the_512000_byte_window_exactly_decodes()
    {
        // unknown text field: 3 header + 4 length + text + 1 stop byte.
        var text = new string('a', ZevovSerializer.MaxBodySize - 8);
        // The text is 511,992 bytes long, and 3 + 4 + 511,992 + 1 makes exactly 512,000. Type 1
        // comes from the prefix alone, as the body holds no field 1.
        var bytes = new Body().Field(900, Body.String).Text(text).Stop().Envelope(1);
        Assert.Equal(ZevovSerializer.MaxBodySize + 2, bytes.Length);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out var type));
        Assert.Equal(1, type);
        Assert.False(message.__isset.type);
    }

    [Fact]
    public void Only_512000_body_bytes_are_parsed_so_a_struct_that_ends_beyond_them_fails()
    {
        // One character more than the text that just fits, which pushes the union's stop byte to
        // body byte 512,001.
        var text = new string('a', ZevovSerializer.MaxBodySize - 7);
        var bytes = new Body().Field(900, Body.String).Text(text).Stop().Envelope(1);

        Assert.False(ZevovSerializer.Deserialize(bytes, out var message, out var type));
        Assert.Null(message);
        Assert.Equal(1, type);
    }

    /// <summary>
    /// The body takes 21 bytes and ends with the union's own stop byte. The 0xEE filler starts
    /// right behind it and runs on past the window, so decoding must end at that stop byte and
    /// ignore the rest.
    /// </summary>
    [Fact]
    public void Bytes_past_the_window_are_cut_off_unread()
    {
        var body = new Body().Field(1, Body.I16).Short(4).Field(6, Body.Struct).Field(1, Body.I64).Long(Gsn).Stop().Stop().Bytes();
        var bytes = new byte[2 + ZevovSerializer.MaxBodySize + 1000];
        bytes[1] = 4;
        body.CopyTo(bytes, 2);
        Array.Fill(bytes, (byte)0xEE, 2 + body.Length, bytes.Length - 2 - body.Length);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out _));
        Assert.Equal(Gsn, message.NtfSetBoss!.Usn);
    }

    [Fact]
    public void Damaged_envelopes_never_raise()
    {
        // The fixed seed makes each run damage the same bytes, so a failing round can be repeated.
        var random = new Random(20261218);
        var samples = Samples.ServerMessages().Select(m => Envelope(m)).ToList();

        for (var round = 0; round < 4000; round++)
        {
            // Works on a copy, because the samples are reused over the 4000 rounds and damage must
            // not pile up.
            var bytes = (byte[])samples[round % samples.Count].Clone();
            switch (round % 3)
            {
                // Overwrites one to five bytes anywhere, the prefix included.
                case 0:
                    for (var i = random.Next(1, 6); i > 0; i--)
                        bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                    break;
                // Cuts the envelope to between zero and Length - 1 bytes, so empty input and half
                // a prefix occur too.
                case 1:
                    bytes = bytes[..random.Next(bytes.Length)];
                    break;
                // Changes one byte behind the prefix, then cuts at or after it. The upper bound is
                // exclusive, hence the + 1 that lets the full length through; a cut exactly at the
                // position removes the changed byte again.
                default:
                    var at = random.Next(2, bytes.Length);
                    bytes[at] = (byte)random.Next(256);
                    bytes = bytes[..random.Next(at, bytes.Length + 1)];
                    break;
            }

            var ok = ZevovSerializer.Deserialize(bytes, out var message, out _);
            // Damaged bytes may still decode, so success is not ruled out. What must hold is that
            // true comes with a message and false with null.
            Assert.Equal(ok, message is not null);
        }
    }

    private static byte[] Envelope(SC_Message message)
    {
        Assert.True(ZevovSerializer.Serialize(message, out var bytes, message.Type));
        return bytes;
    }

    /// <summary>
    /// Opens depth structs and writes depth + 1 stop bytes, the extra one for the union itself. The
    /// result is well formed, so only its depth can be the reason for a refusal.
    /// </summary>
    private static Body Nested(int depth)
    {
        var body = new Body();
        for (var i = 0; i < depth; i++)
            body.Field(900, Body.Struct);
        for (var i = 0; i <= depth; i++)
            body.Stop();
        return body;
    }
}
