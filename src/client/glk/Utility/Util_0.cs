using System.Globalization;
using System.Text;

namespace GLK;

/// <summary>
/// Money texts in Korean units of ten thousand (만, 억, 조, 경), their reverse, edition checks and
/// URL helpers. The money operations are virtual so the game could replace them.
/// </summary>
public class Util_0<T> : Singleton<T> where T : Util_0<T>, new()
{
    /// <summary>The unit names, one for each group of four digits above the lowest.</summary>
    public static readonly IReadOnlyList<string> Digit = ["만", "억", "조", "경"];

    /// <summary>The values of the units in <see cref="Digit"/>.</summary>
    public static readonly IReadOnlyList<long> NumberDigit = [10000L, 100000000L, 1000000000000L, 10000000000000000L];

    /// <summary>The amount cut to its highest <paramref name="div"/> groups of four digits; 0 when <paramref name="div"/> is below 1.</summary>
    public long getDivMoney(long money, int div)
    {
        if (div < 1)
            return 0;
        ulong magnitude = Magnitude(money);
        long digits = CountDigits(magnitude);
        long keep = 4L * div;
        if (digits <= keep)
            return money;
        long drops = (digits - keep + 3) / 4;
        for (long i = 0; i < drops; i++)
            magnitude /= 10000;
        return money < 0 ? -(long)magnitude : (long)magnitude;
    }

    /// <summary>
    /// The amount in units, its highest <paramref name="div"/> groups only: 123456789 with 2 gives "1억 2345만".
    /// </summary>
    public virtual string getDivMoneyString(long money, int div, bool space, eSTRMONEY_TYPE strType)
    {
        ulong magnitude = Magnitude(money);
        string text;
        if (div < 1 || magnitude == 0)
        {
            // Zero has no sign, whatever the amount was before it was cut away.
            text = "0";
        }
        else
        {
            var groups = new List<ulong>();
            for (ulong rest = magnitude; rest > 0; rest /= 10000)
                groups.Add(rest % 10000);

            var parts = new List<string>();
            int top = groups.Count - 1;
            int lowest = Math.Max(0, groups.Count - div);
            for (int k = top; k >= lowest; k--)
            {
                if (groups[k] == 0)
                    continue;
                string value = groups[k].ToString(CultureInfo.InvariantCulture);
                parts.Add(k >= 1 ? value + Digit[k - 1] : value);
            }
            text = (money < 0 ? "-" : "") + string.Join(space ? " " : "", parts);
        }
        text = text.TrimEnd(' ');

        return strType switch
        {
            eSTRMONEY_TYPE.GOLDMONEY => string.Format(CultureInfo.CurrentCulture, "{0} {1}", text, pConst.Global.COMM_STRING_MONEYNAME),
            eSTRMONEY_TYPE.COUNT => string.Format(CultureInfo.CurrentCulture, "{0}개", text),
            eSTRMONEY_TYPE.CHIPMARBLE => text + "구슬",
            eSTRMONEY_TYPE.LUMORACASH => text + "원",
            _ => text,
        };
    }

    /// <summary>
    /// The amount read back from a unit text. Digits after the last unit are not counted:
    /// "1억 2345만 6789" reads as 123450000, and a text without units as 0.
    /// </summary>
    public virtual long getMoneyInt(string text)
    {
        long total = 0;
        string rest = text ?? "";
        for (int i = Digit.Count - 1; i >= 0; i--)
        {
            if (rest.Length == 0)
                break;
            int pos = rest.IndexOf(Digit[i], StringComparison.Ordinal);
            if (pos <= 0)
                continue;

            var digits = new StringBuilder();
            foreach (char c in rest.AsSpan(0, pos))
            {
                if (char.IsAsciiDigit(c))
                    digits.Append(c);
            }
            if (long.TryParse(digits.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out long value))
                total = SaturatingAdd(total, SaturatingMultiply(value, NumberDigit[i]));
            rest = rest[(pos + Digit[i].Length)..];
        }
        return total;
    }

    public static bool CheckGooglePlayMarket() => GLK_Environment_0.isGooglePlayMarket;

    public static bool CheckAppleStoreMarket() => GLK_Environment_0.isAppleStore;

    public static string GetGameName(int gameType) => "게임";

    /// <summary>
    /// <paramref name="url"/> with the query text <paramref name="append"/> ("&amp;name=value") added,
    /// so that the result has exactly one "?".
    /// </summary>
    public static string GetAppendURL(string url, string append)
    {
        url ??= "";
        append ??= "";
        // A rooted path would parse as a file address on some systems; only real addresses are rebuilt.
        if (!url.Contains("://", StringComparison.Ordinal) || !Uri.TryCreate(url, UriKind.Absolute, out Uri? uri))
            return AppendToText(url, append);

        var builder = new UriBuilder(uri);
        string query = builder.Query.TrimStart('?');
        builder.Query = query.Length > 0
            ? query + append.Replace('?', '&')
            : OpeningQuery(append).TrimStart('?');
        return builder.Uri.AbsoluteUri;
    }

    // Only the leading separator turns into "?"; the ones between parameters stay "&".
    private static string OpeningQuery(string append) =>
        append.StartsWith('&') ? "?" + append[1..] : append;

    // Text that is not an absolute URL (a relative path) gets the same rule without being parsed.
    private static string AppendToText(string url, string append)
    {
        int hash = url.IndexOf('#');
        string fragment = hash >= 0 ? url[hash..] : "";
        string head = hash >= 0 ? url[..hash] : url;
        int question = head.IndexOf('?');
        if (question >= 0 && question < head.Length - 1)
            return head + append.Replace('?', '&') + fragment;
        return head.TrimEnd('?') + "?" + OpeningQuery(append).TrimStart('?') + fragment;
    }

    private static ulong Magnitude(long money) => money < 0 ? (ulong)(-(money + 1)) + 1 : (ulong)money;

    private static int CountDigits(ulong value)
    {
        int digits = 1;
        while (value >= 10)
        {
            value /= 10;
            digits++;
        }
        return digits;
    }

    private static long SaturatingMultiply(long value, long unit) =>
        value > long.MaxValue / unit ? long.MaxValue : value * unit;

    private static long SaturatingAdd(long a, long b) =>
        a > long.MaxValue - b ? long.MaxValue : a + b;
}
