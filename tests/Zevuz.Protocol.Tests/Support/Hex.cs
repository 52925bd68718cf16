using System.Globalization;

namespace Zevuz.Protocol.Tests.Support;

/// <summary>Byte strings written as spaced hex, the way the wire tables read.</summary>
internal static class Hex
{
    public static byte[] Parse(string text)
    {
        var digits = new string(text.Where(c => !char.IsWhiteSpace(c)).ToArray());
        return Convert.FromHexString(digits);
    }

    public static string Format(ReadOnlySpan<byte> bytes)
        => string.Join(" ", bytes.ToArray().Select(b => b.ToString("X2", CultureInfo.InvariantCulture)));

    public static string Of(long value) => Format(BitConverter.GetBytes(value).Reverse().ToArray());
}
