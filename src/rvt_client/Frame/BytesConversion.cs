namespace Rvt.Client.Frame;

/// <summary>Big-endian (network order) conversions of the wire's integers.</summary>
public static class BytesConversion
{
    /// <summary>A new 2-byte array holding <paramref name="value"/>, most significant byte first.</summary>
    public static byte[] GetNetworkBytes(short value)
    {
        var bytes = BitConverter.GetBytes(value);
        if (BitConverter.IsLittleEndian)
            Array.Reverse(bytes);
        return bytes;
    }

    /// <summary>A new 4-byte array holding <paramref name="value"/>, most significant byte first.</summary>
    public static byte[] GetNetworkBytes(int value)
    {
        var bytes = BitConverter.GetBytes(value);
        if (BitConverter.IsLittleEndian)
            Array.Reverse(bytes);
        return bytes;
    }

    /// <summary>The signed 16-bit value of a 2-byte big-endian array.</summary>
    /// <remarks>Reads a copy, so the caller's array is left as it was.</remarks>
    public static short GetHostInt16(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length != 2)
            throw new ArgumentException("A 16-bit value needs exactly 2 bytes.", nameof(bytes));
        var copy = (byte[])bytes.Clone();
        if (BitConverter.IsLittleEndian)
            Array.Reverse(copy);
        return BitConverter.ToInt16(copy, 0);
    }

    /// <summary>The signed 32-bit value of a 4-byte big-endian array.</summary>
    /// <remarks>Reads a copy, so the caller's array is left as it was.</remarks>
    public static int GetHostInt32(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length != 4)
            throw new ArgumentException("A 32-bit value needs exactly 4 bytes.", nameof(bytes));
        var copy = (byte[])bytes.Clone();
        if (BitConverter.IsLittleEndian)
            Array.Reverse(copy);
        return BitConverter.ToInt32(copy, 0);
    }

    /// <summary>Reverses the whole array in place; arrays shorter than 2 bytes stay as they are.</summary>
    public static void ReverseBytes(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < 2)
            return;
        Array.Reverse(bytes);
    }
}
