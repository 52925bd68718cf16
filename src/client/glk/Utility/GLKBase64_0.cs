using System.Globalization;
using System.Text;

namespace GLK;

/// <summary>
/// Hexadecimal digits to the compact radix-64 text of the client identifiers: the bit grouping of
/// Base64 without padding, over this library's own alphabet.
/// </summary>
public class GLKBase64_0
{
    public const int _base = 64;

    /// <summary>The alphabet; its first character is also the identifiers' game-type character.</summary>
    public static readonly string indexTable = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz-_";

    /// <summary>The radix-64 text of the digits' bytes; null when the digits do not convert.</summary>
    public static string? ConvertHexStringToBase64String(string? hexStr)
    {
        var bytes = ConvertHexStringToByteArray(hexStr);
        if (bytes == null)
            return null;
        var text = new StringBuilder();
        // Groups of three bytes from the end; each group's characters go in front, so the text follows the bytes.
        for (var end = bytes.Length; end > 0; end -= 3)
        {
            var group = new byte[3];
            var start = Math.Max(0, end - 3);
            Array.Copy(bytes, start, group, 3 - (end - start), end - start);
            text.Insert(0, Convert24BitStringTo4ByteBase64String(Convert3ByteTo24BitString(group)));
        }
        return text.ToString();
    }

    /// <summary>Each pair of digits as a byte; null when the count of digits is not a multiple of 3 or a digit is not hexadecimal.</summary>
    public static byte[]? ConvertHexStringToByteArray(string? hexStr)
    {
        if (hexStr == null || hexStr.Length % 3 != 0)
            return null;
        var bytes = new byte[hexStr.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
        {
            if (!byte.TryParse(hexStr.AsSpan(i * 2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bytes[i]))
                return null;
        }
        return bytes;
    }

    /// <summary>Three bytes as 24 binary digits, each byte most significant bit first.</summary>
    public static string Convert3ByteTo24BitString(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length != 3)
            throw new ArgumentException("Three bytes are needed.", nameof(bytes));
        var bits = new StringBuilder(24);
        foreach (var b in bytes)
            bits.Append(Convert.ToString(b, 2).PadLeft(8, '0'));
        return bits.ToString();
    }

    /// <summary>24 binary digits as four characters of the alphabet, most significant six bits first.</summary>
    public static string Convert24BitStringTo4ByteBase64String(string bits)
    {
        ArgumentNullException.ThrowIfNull(bits);
        if (bits.Length != 24)
            throw new ArgumentException("24 binary digits are needed.", nameof(bits));
        var text = new StringBuilder(4);
        for (var i = 0; i < 4; i++)
            text.Append(charAtInIndexTable(Convert.ToInt32(bits.Substring(i * 6, 6), 2)));
        return text.ToString();
    }

    /// <summary>The alphabet's character at <paramref name="idx"/>; the zero character outside it.</summary>
    public static char charAtInIndexTable(int idx) => idx >= 0 && idx < indexTable.Length ? indexTable[idx] : '\0';
}
