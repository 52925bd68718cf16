namespace Rvt.Client.Frame;

/// <summary>
/// The body scrambler shared with the gateway: each byte is XORed with a fixed mask and then
/// rotated right within the byte by the key modulo 8. Position-free and stateless.
/// </summary>
public static class Obfuscation
{
    /// <summary>The key that the gateway uses unless a setting says otherwise.</summary>
    public const int DefaultKey = 5;

    /// <summary>The fixed bitwise step.</summary>
    public const byte Mask = 0x5A;

    private const short ClientToUserGateway = 1;
    private const short UserGatewayToClient = 2;
    private const short ReqVersion = 1;
    private const short AnsVersion = 1;
    private const short NtfClientNetLibConfig = 15;

    /// <summary>
    /// The pairs that travel in the clear: the version exchange and the library configuration,
    /// which must be readable before both ends have agreed on anything.
    /// </summary>
    public static bool IsExceptedObfuscation(short category, short type) =>
        (category == ClientToUserGateway && type == ReqVersion)
        || (category == UserGatewayToClient && (type == AnsVersion || type == NtfClientNetLibConfig));

    /// <summary>Scrambles bytes <paramref name="offset"/> to offset + size − 1 in place; nothing when they overrun the array.</summary>
    public static void Obfuscate(byte[] buffer, int size, int offset, int key)
    {
        if (!InRange(buffer, size, offset))
            return;
        var shift = Shift(key);
        for (var i = offset; i < offset + size; i++)
            buffer[i] = RotateBits((byte)(buffer[i] ^ Mask), shift);
    }

    /// <summary>Exact inverse of <see cref="Obfuscate"/> for the same key.</summary>
    public static void Deobfuscate(byte[] buffer, int size, int offset, int key)
    {
        if (!InRange(buffer, size, offset))
            return;
        var shift = (8 - Shift(key)) % 8;
        for (var i = offset; i < offset + size; i++)
            buffer[i] = (byte)(RotateBits(buffer[i], shift) ^ Mask);
    }

    /// <summary>Rotates the byte right by <paramref name="count"/> (0 to 7) positions.</summary>
    public static byte RotateBits(byte value, int count) =>
        count == 0 ? value : (byte)((value >> count) | (value << (8 - count)));

    // A negative key still gives a rotation of 0 to 7.
    private static int Shift(int key) => ((key % 8) + 8) % 8;

    private static bool InRange(byte[] buffer, int size, int offset) =>
        buffer is not null && size >= 0 && offset >= 0 && (long)offset + size <= buffer.Length;
}
