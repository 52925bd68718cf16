using System.Globalization;

namespace LumoraPlus;

/// <summary>
/// The value encodings of the portal's web-API parameters, shared by <see cref="LMParams"/> and
/// <see cref="ParamBuilder"/>: T text, YN/TF/10 flags, I and L numbers, E enum member names; null means "not written".
/// </summary>
internal static class ParamEncoding
{
    public static string? T(string? v) => string.IsNullOrEmpty(v) ? null : v;

    public static string? YN(bool? v) => v is { } b ? (b ? "Y" : "N") : null;

    public static string? TF(bool? v) => v is { } b ? (b ? "True" : "False") : null;

    public static string? _10(bool? v) => v is { } b ? (b ? "1" : "0") : null;

    public static string? I(int? v) => v?.ToString(CultureInfo.InvariantCulture);

    public static string? L(long? v) => v?.ToString(CultureInfo.InvariantCulture);

    public static string? E<TEnum>(TEnum? v) where TEnum : struct, Enum => v is { } e ? EnumName(e) : null;

    /// <summary>The member's name, or the decimal number when the value names no member.</summary>
    public static string EnumName<TEnum>(TEnum value) where TEnum : struct, Enum =>
        Enum.IsDefined(value) ? value.ToString() : Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the key only when its value is to be written.</summary>
    public static void Put(OrderedDictionary<string, string> d, string key, string? value)
    {
        if (value != null)
            d[key] = value;
    }
}
