/*
 * Pins down the byte order and size rules of the integer conversions that frames are built on.
 */
using Rvt.Client.Frame;

namespace Rvt.Client.Tests.Frame;

public class BytesConversionTests
{
    [Fact]
    public void Integers_are_big_endian_both_ways()
    {
        // 258 is 1 * 256 + 2, so the high byte 1 comes first. The cast selects the two-byte form;
        // the plain int below gives four.
        Assert.Equal(new byte[] { 1, 2 }, BytesConversion.GetNetworkBytes((short)258));
        Assert.Equal(new byte[] { 0, 0, 1, 2 }, BytesConversion.GetNetworkBytes(258));
        Assert.Equal(258, BytesConversion.GetHostInt16([1, 2]));
        Assert.Equal(-2, BytesConversion.GetHostInt32([255, 255, 255, 254]));
        Assert.Equal(int.MinValue, BytesConversion.GetHostInt32(BytesConversion.GetNetworkBytes(int.MinValue)));
    }

    /// <summary>
    /// Arrays of zero or one byte have nothing to swap and must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(new byte[0], new byte[0])]
    [InlineData(new byte[] { 7 }, new byte[] { 7 })]
    [InlineData(new byte[] { 1, 2, 3 }, new byte[] { 3, 2, 1 })]
    public void ReverseBytes_reverses_in_place_and_leaves_short_arrays(byte[] input, byte[] expected)
    {
        BytesConversion.ReverseBytes(input);
        Assert.Equal(expected, input);
    }

    /// <summary>
    /// Three bytes are too few for an int and too many for a short, so the length has to match
    /// exactly in both directions.
    /// </summary>
    [Fact]
    public void Wrong_sizes_are_refused()
    {
        Assert.Throws<ArgumentException>(() => BytesConversion.GetHostInt32([1, 2, 3]));
        Assert.Throws<ArgumentException>(() => BytesConversion.GetHostInt16([1, 2, 3]));
    }
}
