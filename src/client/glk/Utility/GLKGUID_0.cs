using System.Globalization;
using System.Text;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace GLK;

/// <summary>
/// 50-character client identifiers: the game-type character, the tag, the radix-64 text of the
/// member number, the time and a random identifier, brought to 48 characters, and a two-digit checksum.
/// </summary>
public class GLKGUID_0
{
    private const int GuidLength = 50;
    private const int ChecksumLength = 2;

    public static string NewGlkGuid(eGLK_GUID_TAG tag)
    {
        var elements = new List<eGLK_GUID_ELEMENT>();
        ConfigurationGuid(elements, tag, out var length);
        var hex = new StringBuilder(GetConvertTarget(elements));
        AdjustHexString(hex);
        var guid = new StringBuilder();
        guid.Append(GetGameType()).Append(tag.ToString()).Append(GLKBase64_0.ConvertHexStringToBase64String(hex.ToString()));
        AdjustGuidLength(guid, length - ChecksumLength);
        var body = guid.ToString();
        return body + GetChecksum(body);
    }

    /// <summary>The parts of this library's identifiers and their full length.</summary>
    public static void ConfigurationGuid(List<eGLK_GUID_ELEMENT> elements, eGLK_GUID_TAG tag, out int length)
    {
        elements.Clear();
        elements.AddRange([eGLK_GUID_ELEMENT.GSN, eGLK_GUID_ELEMENT.Date, eGLK_GUID_ELEMENT.Guid]);
        length = GuidLength;
    }

    /// <summary>The hexadecimal digits of the parts, joined in order.</summary>
    public static string GetConvertTarget(List<eGLK_GUID_ELEMENT> elements)
    {
        var sb = new StringBuilder();
        foreach (var element in elements)
        {
            sb.Append(element switch
            {
                eGLK_GUID_ELEMENT.GSN => GetFormattedGSN(),
                eGLK_GUID_ELEMENT.Date => GetDateHexString(),
                eGLK_GUID_ELEMENT.Guid => NewRandomHex(),
                _ => "",
            });
        }
        return sb.ToString();
    }

    /// <summary>Drops digits at the end so that whole groups of three remain.</summary>
    public static void AdjustHexString(StringBuilder sb) => sb.Length -= sb.Length % 3;

    /// <summary>Pads with radix-64 text of new random identifiers, or cuts at the end, to <paramref name="length"/>.</summary>
    public static void AdjustGuidLength(StringBuilder sb, int length)
    {
        while (sb.Length < length)
            AddGuid(sb, sb.Length, length);
        if (sb.Length > length)
            sb.Length = length;
    }

    public static void AddGuid(StringBuilder sb, int currentLength, int length)
    {
        var text = GLKBase64_0.ConvertHexStringToBase64String(NewRandomHex().Substring(0, 30)) ?? "";
        sb.Append(text, 0, Math.Min(text.Length, length - currentLength));
    }

    /// <summary>The alphabet's first character; "0" when it cannot be read.</summary>
    public static string GetGameType()
    {
        var c = GLKBase64_0.charAtInIndexTable(0);
        return c == '\0' ? "0" : c.ToString();
    }

    /// <summary>The member number as 16 upper-case hexadecimal digits (two's complement when negative).</summary>
    public static string GetFormattedGSN() => GameData_0.userInfo.gsn.ToString("X16", CultureInfo.InvariantCulture);

    /// <summary>The local time as the number yyyyMMddHHmmss, in at least 12 upper-case hexadecimal digits.</summary>
    public static string GetDateHexString()
    {
        var now = LocalClock.Now;
        var number = long.Parse(now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        return number.ToString("X12", CultureInfo.InvariantCulture);
    }

    /// <summary>The sum of the characters' codes modulo 256, as two upper-case hexadecimal digits.</summary>
    public static string GetChecksum(string guid)
    {
        var sum = 0;
        foreach (var c in guid)
            sum = (sum + c) % 256;
        return sum.ToString("X2", CultureInfo.InvariantCulture);
    }

    // The engine's random source, so a test's seed repeats the identifier.
    private static string NewRandomHex()
    {
        var bytes = new byte[16];
        if (EngineHost.TryGetCurrent(out var host))
            host.Random.NextBytes(bytes);
        else
            Random.Shared.NextBytes(bytes);
        return new Guid(bytes).ToString("N");
    }
}
