using System.Text;
using System.Text.Unicode;

namespace Rvt.Client.Util;

/// <summary>
/// The bytes of a text as UTF-8 without a byte-order mark, read as a text reader reads them: UTF-8 unless a mark
/// names another encoding, invalid sequences replaced by U+FFFD.
/// </summary>
public static class Utf8Text
{
    // The byte-order marks the text reader tells apart (UTF-16 little-endian covers UTF-32 little-endian too).
    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static ReadOnlySpan<byte> Utf16Mark => [0xFF, 0xFE];

    private static ReadOnlySpan<byte> Utf16BigEndianMark => [0xFE, 0xFF];

    private static ReadOnlySpan<byte> Utf32BigEndianMark => [0x00, 0x00, 0xFE, 0xFF];

    /// <summary>
    /// Valid UTF-8 stays in the array it came in (less a UTF-8 mark); anything else is read with its mark's encoding
    /// and written again as UTF-8, once.
    /// </summary>
    public static ReadOnlyMemory<byte> Of(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var span = bytes.AsSpan();
        var start = span.StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
        var otherMark = start == 0 && (span.StartsWith(Utf16Mark) || span.StartsWith(Utf16BigEndianMark) || span.StartsWith(Utf32BigEndianMark));
        if (!otherMark && Utf8.IsValid(span[start..]))
        {
            return bytes.AsMemory(start);
        }

        using var reader = new StreamReader(
            new MemoryStream(bytes, writable: false),
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false),
            detectEncodingFromByteOrderMarks: true);
        return Encoding.UTF8.GetBytes(reader.ReadToEnd());
    }
}
