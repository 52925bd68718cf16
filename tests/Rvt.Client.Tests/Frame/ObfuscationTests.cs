/*
 * Checks the byte scrambling applied to bodies in place: its exact rule for key 5, its inverse,
 * the range it touches and the pairs exempt from it.
 */
using Rvt.Client.Frame;

namespace Rvt.Client.Tests.Frame;

public class ObfuscationTests
{
    // The gateway's rule, written out: rotate-right(b XOR 0x5A, 5).
    private static byte Expected(byte b)
    {
        // For b = 1, x is 0x5B; x >> 5 is 0x02 and x << 3 is 0x2D8, and the cast drops the high
        // bits to leave 0xDA.
        var x = (byte)(b ^ 0x5A);
        return (byte)((x >> 5) | (x << 3));
    }

    [Fact]
    public void Every_byte_value_is_scrambled_by_the_shared_rule_and_restored()
    {
        var all = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        // The call overwrites its buffer, so a clone is scrambled and the first array stays as the
        // reference.
        var buffer = (byte[])all.Clone();
        Obfuscation.Obfuscate(buffer, buffer.Length, 0, 5);
        Assert.Equal(all.Select(Expected), buffer);
        Obfuscation.Deobfuscate(buffer, buffer.Length, 0, 5);
        Assert.Equal(all, buffer);
    }

    /// <summary>
    /// Keys of zero, above 7 and below zero must be undone too. Only the round trip is fixed here,
    /// not the scrambled bytes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(-3)]
    public void Any_key_round_trips(int key)
    {
        var all = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        var buffer = (byte[])all.Clone();
        Obfuscation.Obfuscate(buffer, buffer.Length, 0, key);
        Obfuscation.Deobfuscate(buffer, buffer.Length, 0, key);
        Assert.Equal(all, buffer);
    }

    [Fact]
    public void Only_the_range_changes_and_a_range_past_the_end_changes_nothing()
    {
        var buffer = new byte[] { 1, 2, 3, 4 };
        // The arguments are buffer, length, offset and key: two bytes from index 1.
        Obfuscation.Obfuscate(buffer, 2, 1, 5);
        Assert.Equal(new byte[] { 1, Expected(2), Expected(3), 4 }, buffer);

        var untouched = new byte[] { 1, 2, 3, 4 };
        // Offset 1 plus length 4 passes the end of four bytes. The whole call is then skipped
        // without an exception, including the part that would fit.
        Obfuscation.Obfuscate(untouched, 4, 1, 5);
        Obfuscation.Deobfuscate(untouched, 5, 0, 5);
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, untouched);
    }

    /// <summary>
    /// The clear pairs are the version request, its answer and the net library configuration
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 15, true)]
    [InlineData(1, 2, false)]
    [InlineData(1, 4, false)]
    [InlineData(1, 10, false)]
    [InlineData(2, 12, false)]
    [InlineData(112, 1, false)]
    public void Only_three_pairs_travel_in_the_clear(short category, short type, bool clear)
    {
        Assert.Equal(clear, Obfuscation.IsExceptedObfuscation(category, type));
    }
}
