/*
 * Checks the datagram layout: two bytes of category, two of type, both big-endian, then the body.
 */
using Rvt.Client.Frame;

namespace Rvt.Client.Tests.Frame;

public class DatagramTests
{
    [Fact]
    public void Four_bytes_make_a_datagram_with_an_empty_body_three_make_none()
    {
        var empty = Datagram.Deserialize([0, 2, 0, 15], 4);
        Assert.NotNull(empty);
        Assert.Equal((short)2, empty.Category);
        Assert.Equal((short)15, empty.Type);
        Assert.Empty(empty.GetBody());
        Assert.Null(Datagram.Deserialize([0, 2, 0], 3));
    }

    /// <summary>
    /// The buffer holds nine bytes but the length says six: four go to the header and two, 9 and 8,
    /// to the body.
    /// </summary>
    [Fact]
    public void Only_the_given_length_of_the_buffer_is_read()
    {
        var buffer = new byte[] { 0, 1, 0, 4, 9, 8, 7, 6, 5 };
        var datagram = Datagram.Deserialize(buffer, 6)!;
        Assert.Equal(new byte[] { 9, 8 }, datagram.GetBody());
    }

    [Fact]
    public void A_tcp_frame_of_a_ten_byte_body_has_length_field_14_and_18_bytes()
    {
        var datagram = new Datagram(1, 2, new byte[10]);
        using var stream = new NetOrderStream();
        // Four bytes are reserved for the length, which is known only once the datagram is
        // written. The field does not count itself: 4 + 4 + 10 = 18 bytes in total, so 14 is
        // written back at position 0.
        stream.Write(0);
        Datagram.Serialize(datagram, stream);
        var length = stream.Length;
        stream.Position = 0;
        stream.Write((int)(length - 4));
        var frame = stream.ToArray();
        Assert.Equal(18, frame.Length);
        Assert.Equal(14, BytesConversion.GetHostInt32(frame[..4]));
        Assert.Equal(new byte[] { 0, 1, 0, 2 }, frame[4..8]);
    }

    [Fact]
    public void Body_is_handed_out_itself_so_the_scrambler_works_in_place()
    {
        var body = new byte[] { 1, 2, 3 };
        var datagram = new Datagram(1, 2, body);
        Assert.Same(body, datagram.GetBody());
        Assert.Equal(new byte[] { 0, 1, 0, 2, 1, 2, 3 }, Datagram.Serialize(datagram));
    }
}
