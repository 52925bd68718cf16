using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Engine.UI;

namespace GlkUtil;

// Event-page addresses, query strings, rich text, colours and safe text cuts.
public static partial class FunctionUtil
{
    /// <summary>Game kinds of an event-page key; the key does not depend on it.</summary>
    public enum eGAME_HASH
    {
        kVK = 0,
        kSD = 1,
        kVK_DMONEY = 2,
        kSD_DMONEY = 3,
    }

    public const int EventServiceNumber = 179;
    public const string PageKeyPrefix = "lr_tqb_";

    /// <summary>The portal's old event host; its pages are keyed by their path.</summary>
    public const string LegacyEventHost = "event.lumoragames.net";

    /// <summary>The portal's event hosts: "event", up to two "-word" parts, then the portal's domain.</summary>
    public static readonly Regex EventHostPattern = new(@"event(-\w+){0,2}\.lumoraplay\.com", RegexOptions.CultureInvariant);

    /// <summary>
    /// The event page's address with the player's identity, the signed page key and the client's
    /// edition and version in its query. Values are escaped, so a value cannot add or change keys;
    /// values made of letters, digits and the usual query characters go in unchanged.
    /// </summary>
    public static string SetEventUrl(string url, string hashKey)
    {
        var user = GameData_0.userInfo;
        var env = GLK_Environment_0.Instance;
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder(url);
        if (url.Contains("?member_srl=", StringComparison.Ordinal))
            sb.Append(EscapeQueryValue(user.userGroupSRL));
        sb.Append(url.Contains('?') ? '&' : '?');
        sb.Append("gsn=").Append(user.gsn.ToString(inv));
        sb.Append("&ssn=").Append(EventServiceNumber.ToString(inv));
        sb.Append("&game_info_srl=1&hash=").Append(EscapeQueryValue(hashKey));
        sb.Append("&time=").Append(GetDateTime("yyyyMMddHHmm").ToString(inv));
        sb.Append("&store=").Append(EscapeQueryValue(env.GetStoreString().ToLowerInvariant()));
        sb.Append("&usn=");
        if (user.usn != -1)
            sb.Append(user.usn.ToString(inv));
        sb.Append("&v=").Append(env.InfoVersionMajor.ToString(inv)).Append('.').Append(env.InfoVersionMinor.ToString(inv));
        if (env.storeType == eSTORE_TYPE.GOOGLE_SORIMO)
            sb.Append("&sorimo_user_id=").Append((SorimoHandle.userInfo?.id ?? 0).ToString(inv));
        sb.Append("&hci=");
        if (!string.IsNullOrEmpty(user.hci))
            sb.Append(EscapeQueryValue(user.hci));
        return sb.ToString();
    }

    /// <summary>The key of an event page that the web API signs; null for an address without a page name.</summary>
    public static string? SetHashCode(eGAME_HASH type, string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (url.Contains(LegacyEventHost, StringComparison.Ordinal) || EventHostPattern.IsMatch(url))
        {
            var slashes = url.IndexOf("//", StringComparison.Ordinal);
            var rest = slashes >= 0 ? url.Substring(slashes + 2) : url.Substring(1);
            var slash = rest.IndexOf('/');
            if (slash >= 0)
                rest = rest.Substring(slash + 1);
            return CutAt(CutAt(rest, '?'), '.');
        }
        var last = url.LastIndexOf('/');
        if (last < 0)
            return null;
        return PageKeyPrefix + CutAt(CutAt(url.Substring(last + 1), '?'), '.');
    }

    /// <summary>
    /// The pairs of a query (after its first "?"); the last of a repeated key wins and nothing is
    /// decoded. False, with no dictionary, when nothing was found.
    /// </summary>
    public static bool TryParseQuery(string? query, out Dictionary<string, string>? dic)
    {
        dic = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = query ?? "";
        var mark = text.IndexOf('?');
        if (mark >= 0)
            text = text.Substring(mark + 1);
        foreach (var piece in text.Split('&'))
        {
            var eq = piece.IndexOf('=');
            if (eq < 0)
                dic[piece] = "";
            else
                dic[piece.Substring(0, eq)] = piece.Substring(eq + 1);
        }
        if (dic.Count > 0)
            return true;
        dic = null;
        return false;
    }

    /// <summary>The game's bracket colour tags ([ff0000] ... [-]) as rich-text colour tags.</summary>
    public static string ToRichText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? "";
        var result = text.Replace("[-]", "</color>", StringComparison.Ordinal);
        while (true)
        {
            var open = result.IndexOf('[');
            if (open < 0)
                break;
            var close = result.IndexOf(']', open + 1);
            if (close < 0 || close != open + 7)
                break;
            var colour = result.Substring(open + 1, 6);
            // Each pass removes a "]", so the loop ends.
            result = result.Replace("[" + colour + "]", "<color=#" + colour + "FF>", StringComparison.Ordinal);
        }
        if (result.Contains("<color=#", StringComparison.Ordinal) && !result.Contains("</color>", StringComparison.Ordinal))
            result += "</color>";
        return result;
    }

    /// <summary>An opaque colour from six hexadecimal digits; white unless the text has exactly six characters.</summary>
    public static Rgba ToColor(string? rrggbb)
    {
        if (rrggbb == null || rrggbb.Length != 6)
            return Rgba.White;
        float Pair(int at) => (16 * HexToDec(rrggbb[at]) + HexToDec(rrggbb[at + 1])) / 255f;
        return new Rgba(Pair(0), Pair(2), Pair(4), 1f);
    }

    /// <summary>Six upper-case hexadecimal digits of red, green and blue (each times 255, truncated); alpha is left out.</summary>
    public static string ToRRGGBB(Rgba color) =>
        string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}", (int)(color.R * 255f), (int)(color.G * 255f), (int)(color.B * 255f));

    /// <summary>The value of a hexadecimal digit; 0 for anything else.</summary>
    public static int HexToDec(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'F' => c - 'A' + 10,
        >= 'a' and <= 'f' => c - 'a' + 10,
        _ => 0,
    };

    /// <summary>The text elements of <paramref name="str"/> inside the window; never half a surrogate pair or a mark without its base.</summary>
    public static string UnicodeSafeSubstring(string str, int startIndex, int length)
    {
        ArgumentNullException.ThrowIfNull(str);
        if (startIndex < 0 || startIndex > str.Length)
            throw new ArgumentOutOfRangeException(nameof(startIndex));
        if (length < 0 || startIndex + length > str.Length)
            throw new ArgumentOutOfRangeException(nameof(length));
        if (length == 0)
            return "";
        var end = startIndex + length;
        var sb = new StringBuilder(length);
        var pos = startIndex;
        while (pos < end)
        {
            var size = ElementLength(str, pos);
            if (pos + size > end)
                break;
            var first = str[pos];
            var orphan = char.IsLowSurrogate(first) || IsCombiningMark(first);
            if (!(orphan && sb.Length == 0))
                sb.Append(str, pos, size);
            pos += size;
        }
        return sb.ToString();
    }

    /// <summary><paramref name="str"/> when it fits <paramref name="limit"/>; else its safe start and the cut mark.</summary>
    public static string UnicodeSafeCut(string str, int limit, string cutMark)
    {
        ArgumentNullException.ThrowIfNull(str);
        return str.Length <= limit ? str : UnicodeSafeSubstring(str, 0, limit) + cutMark;
    }

    /// <summary>Every character outside the Basic Multilingual Plane (emoji, mostly) becomes ○.</summary>
    public static string ReplaceEmojiString(string? originStr)
    {
        if (string.IsNullOrEmpty(originStr))
            return originStr ?? "";
        var sb = new StringBuilder(originStr.Length);
        foreach (var rune in EnumerateRunes(originStr))
            sb.Append(rune.Value >= 0x10000 ? "\u25CB" : rune.ToString());
        return sb.ToString();
    }

    /// <summary>abcdef as ab***f: the first two and the last character stay.</summary>
    public static string ReplaceAsterisk(string? text)
    {
        if (text == null || text.Length <= 2)
            return text ?? "";
        if (text.Length == 3)
            return text.Substring(0, 2) + "*";
        return text.Substring(0, 2) + new string('*', text.Length - 3) + text[^1];
    }

    /// <summary>The part before "@" masked; the domain stays. <paramref name="viewCount"/> has no effect.</summary>
    public static string ReplaceAsteriskEMail(string? email, int viewCount = 0)
    {
        if (email == null || !email.Contains('@'))
            return ReplaceAsterisk(email);
        var pieces = email.Split('@');
        return ReplaceAsterisk(pieces[0]) + "@" + pieces[1];
    }

    /// <summary>The digits of <paramref name="input"/> followed by <paramref name="add"/>; empty when there are none.</summary>
    public static string StringReplaceEmpty(string? input, string add)
    {
        var digits = new string((input ?? "").Where(char.IsAsciiDigit).ToArray());
        return digits.Length > 0 ? digits + add : "";
    }

    /// <summary>
    /// Escapes a query value: letters, digits and the characters a query may carry inside a value
    /// stay as they are; "&amp;", "#", "+", "%", blanks, controls and non-ASCII become %XX (UTF-8).
    /// </summary>
    public static string EscapeQueryValue(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return "";
        var sb = new StringBuilder(value.Length);
        foreach (var b in Encoding.UTF8.GetBytes(value))
        {
            var c = (char)b;
            if (b < 0x80 && (char.IsAsciiLetterOrDigit(c) || "-._~!$'()*,;=:@/?".Contains(c)))
                sb.Append(c);
            else
                sb.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    private static string CutAt(string text, char mark)
    {
        var at = text.IndexOf(mark);
        return at < 0 ? text : text.Substring(0, at);
    }

    /// <summary>A base character with its combining marks, or a surrogate pair with its marks.</summary>
    private static int ElementLength(string s, int pos)
    {
        var size = char.IsHighSurrogate(s[pos]) && pos + 1 < s.Length && char.IsLowSurrogate(s[pos + 1]) ? 2 : 1;
        while (pos + size < s.Length && IsCombiningMark(s[pos + size]))
            size++;
        return size;
    }

    private static bool IsCombiningMark(char c) => CharUnicodeInfo.GetUnicodeCategory(c) is
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static IEnumerable<Rune> EnumerateRunes(string s)
    {
        for (var i = 0; i < s.Length;)
        {
            Rune.DecodeFromUtf16(s.AsSpan(i), out var rune, out var used);
            yield return rune;
            i += used;
        }
    }
}
