/*
 * Builds a table of the preferences by passing each key enumeration, with its matching UserDefault
 * methods, through one generic helper. It only reads; the stored keys are those of the account in
 * the session at the time of the run.
 */
using System.Globalization;

namespace GLK;

/// <summary>Lists every preference key with its stored key and current value; a diagnostic aid.</summary>
public class UserDefaultsCollector
{
    /// <summary>The rows of the last <see cref="Run"/>.</summary>
    public List<UserDefaultsStore> storeS = new();

    /// <summary>Every member of the five key enumerations, each in ascending value.</summary>
    public List<UserDefaultsStore> Run()
    {
        var rows = new List<UserDefaultsStore>();
        // Converts the value to text; a switch shows as "True" or "False", not as the stored 1 or
        // 0.
        Collect<UserDefault.eKEY_BOOL>(rows, UserDefault.GetUniqueKey, UserDefault.HasKey, k => UserDefault.GetBool(k).ToString());
        Collect<UserDefault.eKEY_INT>(rows, UserDefault.GetUniqueKey, UserDefault.HasKey, k => UserDefault.GetInt(k).ToString(CultureInfo.InvariantCulture));
        Collect<UserDefault.eKEY_LONG>(rows, UserDefault.GetUniqueKey, UserDefault.HasKey, k => UserDefault.GetLong(k).ToString(CultureInfo.InvariantCulture));
        Collect<UserDefault.eKEY_STRING>(rows, UserDefault.GetUniqueKey, UserDefault.HasKey, UserDefault.GetString);
        Collect<UserDefault.eKEY_DATE>(rows, UserDefault.GetUniqueKey, UserDefault.HasKey, k => UserDefault.GetDate(k).ToString(CultureInfo.InvariantCulture));
        // Replaced only after all five passes succeed, so an exception midway leaves the former
        // rows. The caller receives this same list, not a copy.
        storeS = rows;
        return rows;
    }

    private static void Collect<K>(List<UserDefaultsStore> rows, Func<K, string> uniqueKey, Func<K, bool> has, Func<K, string> read)
        where K : struct, Enum
    {
        // Sorts by signed value, because Enum.GetValues orders by unsigned magnitude and would put
        // a negative member last.
        foreach (var member in Enum.GetValues<K>().OrderBy(m => Convert.ToInt64(m, CultureInfo.InvariantCulture)))
        {
            // An absent key still gets a value, the getter's default: with BGM not stored,
            // doesExist is false and value is "True".
            rows.Add(new UserDefaultsStore
            {
                key = member.ToString(),
                uniqueKey = uniqueKey(member),
                doesExist = has(member),
                keyType = typeof(K),
                value = read(member),
            });
        }
    }
}
