/*
 * Reads loosely typed JSON entries as numbers, flags and texts. The scalar readers first deal with
 * a missing dictionary, key or value, then treat strings apart from other types, and parse or
 * convert independently of the device's culture. Int builds on Long and adds a range check.
 * Exceptions that Json.IsBadValue does not accept still reach the caller.
 */
using System.Globalization;
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// Lenient readers for the festival's answers: a value of the wrong kind reads as its fallback
/// instead of raising, so one odd field cannot stop a lobby answer half-way.
/// </summary>
internal static class FestaJson
{
    public static long Long(JsonDictionary? dict, string key, long fallback = 0)
    {
        // Bools are turned away here because Convert would read true as 1.
        if (dict == null || !dict.TryGetValue(key, out var value) || value is null or bool)
            return fallback;
        try
        {
            // Text must be a whole number: " 42 " gives 42, "4.5" the fallback. A numeric 4.5 is
            // rounded by Convert, halves to the even side, so it gives 4 and 5.5 gives 6.
            return value is string text
                ? long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : fallback
                : Convert.ToInt64(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return fallback;
        }
    }

    public static int Int(JsonDictionary? dict, string key, int fallback = 0)
    {
        var value = Long(dict, key, fallback);
        // A number too big for an int is not wrapped: 3000000000 gives the fallback.
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : fallback;
    }

    public static double Double(JsonDictionary? dict, string key)
    {
        if (dict == null || !dict.TryGetValue(key, out var value) || value is null or bool)
            return 0;
        try
        {
            // Text may carry an exponent but no group separators: "1.5e3" gives 1500, "1,500"
            // gives 0.
            return value is string text
                ? double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0
                : Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return 0;
        }
    }

    public static bool Bool(JsonDictionary? dict, string key)
    {
        if (dict == null || !dict.TryGetValue(key, out var value) || value == null)
            return false;
        try
        {
            // Text and numbers differ here: the number 1 is true, but the text "1" does not parse
            // and gives false; "True" in any case is true.
            return value is string text ? bool.TryParse(text.Trim(), out var parsed) && parsed : Convert.ToBoolean(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return false;
        }
    }

    /// <summary>Text values as they stand; numbers in their invariant form; anything else empty.</summary>
    public static string Text(JsonDictionary? dict, string key)
    {
        if (dict == null || !dict.TryGetValue(key, out var value) || value == null)
            return "";
        // Bools are convertible too, so they are excluded by name and end up as the empty text, as
        // nested lists and dictionaries do.
        return value switch
        {
            string s => s,
            IConvertible c when value is not bool => c.ToString(CultureInfo.InvariantCulture),
            _ => "",
        };
    }

    /// <summary>The texts of a list; other entries are skipped.</summary>
    public static IEnumerable<string> Texts(JsonList? list)
    {
        // The body runs as the caller enumerates, not at the call; a null list gives an empty
        // sequence.
        if (list == null)
            yield break;
        foreach (var entry in (List<object?>)list)
        {
            if (entry is string text)
                yield return text;
        }
    }
}
