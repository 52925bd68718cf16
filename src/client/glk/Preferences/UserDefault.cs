using System.Globalization;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;
using Zevuz.Engine.Prefs;

namespace GLK;

/// <summary>
/// The only door to the engine's stored preferences. Callers name a key of a typed enumeration;
/// this class makes the stored key (per account unless the key is device-wide), applies the
/// type's encoding and supplies the default. Also the local-day helpers for "once a day". Main thread only.
/// </summary>
public partial class UserDefault : UserDefault_0
{
    /// <summary>Keys shared by everybody on the device, whatever enumeration they belong to.</summary>
    private static readonly HashSet<string> s_deviceKeys = new(StringComparer.Ordinal)
    {
        nameof(eKEY_BOOL.BGM),
        nameof(eKEY_BOOL.EFFECT),
        nameof(eKEY_BOOL.VIBRATION),
        nameof(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE),
        nameof(eKEY_INT.GRAPHIC_EFFECT_OPTION),
    };

    private static readonly HashSet<eKEY_BOOL> s_trueByDefault =
    [
        eKEY_BOOL.BGM,
        eKEY_BOOL.EFFECT,
        eKEY_BOOL.VOICE,
        eKEY_BOOL.VIBRATION,
        eKEY_BOOL.GRAPHICQUALITY,
        eKEY_BOOL.IN_GAME_DECORATION,
        eKEY_BOOL.IN_GAME_RANK_LIST,
        eKEY_BOOL.SPEED,
        eKEY_BOOL.SLIDE,
        eKEY_BOOL.IS_FIRST_INSTALL,
        eKEY_BOOL.FRIEND_INVITE_ACCEPT,
        eKEY_BOOL.IN_GAME_JACKPOT_BAR_SHOW,
        eKEY_BOOL.IS_FIRST_SD_2CARD_GUIDE_POPUP,
        eKEY_BOOL.IS_FIRST_SD_3CARD_GUIDE_POPUP,
        eKEY_BOOL.USE_SORIMO_PROFILE_ON,
        eKEY_BOOL.SORIMO_TALK_USER,
        eKEY_BOOL.IS_FIRST_EXECUTE,
    ];

    private const string DateFormat = "yyyyMMdd";

    private UserDefault()
    {
    }

    private static StoredPrefs Store => EngineHost.Current.Prefs;

    // ----- typed values -----

    /// <summary>True only when the stored number is exactly 1.</summary>
    public static bool GetBool(eKEY_BOOL key) => Store.GetInt(GetUniqueKey(key), DefaultOf(key) ? 1 : 0) == 1;

    public static void SetBool(eKEY_BOOL key, bool value) => Store.SetInt(GetUniqueKey(key), value ? 1 : 0);

    public static int GetInt(eKEY_INT key) => Store.GetInt(GetUniqueKey(key), DefaultOf(key));

    public static void SetInt(eKEY_INT key, int value) => Store.SetInt(GetUniqueKey(key), value);

    /// <summary>The stored decimal text; 0 when absent or when the text is no 64-bit number.</summary>
    public static long GetLong(eKEY_LONG key) =>
        long.TryParse(Store.GetText(GetUniqueKey(key), "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetLong(eKEY_LONG key, long value) =>
        Store.SetText(GetUniqueKey(key), value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(eKEY_STRING key) => Store.GetText(GetUniqueKey(key), "");

    public static void SetString(eKEY_STRING key, string? value) => Store.SetText(GetUniqueKey(key), value ?? "");

    /// <summary>The stored day as yyyyMMdd; 0 when never set.</summary>
    public static int GetDate(eKEY_DATE key) => Store.GetInt(GetUniqueKey(key), 0);

    public static void SetDate(eKEY_DATE key, int yyyyMMdd) => Store.SetInt(GetUniqueKey(key), yyyyMMdd);

    // ----- days -----

    /// <summary>Today's local date as the number yyyyMMdd.</summary>
    public static int GetToday() => ToDateNumber(LocalClock.Now);

    /// <summary>The local date that many days from today (calendar arithmetic), as yyyyMMdd.</summary>
    public static int GetDayAfter(int days) => ToDateNumber(LocalClock.Now.Date.AddDays(days));

    /// <summary>
    /// The local time that many seconds from now in <paramref name="format"/> (callers pass
    /// "yyyyMMddHHmmss"), read as a number; 0 when the format gives no number.
    /// </summary>
    public static long GetSecondsAfter(long seconds, string format)
    {
        var now = LocalClock.Now;
        // A span beyond the calendar (a broken server value) stops at the calendar's end.
        var maxAhead = (DateTime.MaxValue - now).TotalSeconds;
        var maxBack = (now - DateTime.MinValue).TotalSeconds;
        var then = seconds >= maxAhead ? DateTime.MaxValue
            : seconds <= -maxBack ? DateTime.MinValue
            : now.AddSeconds(seconds);
        return long.TryParse(then.ToString(format, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>Today's yyyyMMdd when the stored day is another day (also a later one), else 0. Stores nothing.</summary>
    public static int CheckToday(eKEY_DATE key)
    {
        var today = GetToday();
        return GetDate(key) != today ? today : 0;
    }

    // ----- keys -----

    public static string GetUniqueKey(eKEY_BOOL key) => UniqueKey(key);

    public static string GetUniqueKey(eKEY_INT key) => UniqueKey(key);

    public static string GetUniqueKey(eKEY_LONG key) => UniqueKey(key);

    public static string GetUniqueKey(eKEY_STRING key) => UniqueKey(key);

    public static string GetUniqueKey(eKEY_DATE key) => UniqueKey(key);

    public static bool HasKey(eKEY_BOOL key) => Store.Has(UniqueKey(key));

    public static bool HasKey(eKEY_INT key) => Store.Has(UniqueKey(key));

    public static bool HasKey(eKEY_LONG key) => Store.Has(UniqueKey(key));

    public static bool HasKey(eKEY_STRING key) => Store.Has(UniqueKey(key));

    public static bool HasKey(eKEY_DATE key) => Store.Has(UniqueKey(key));

    public static void DeleteKey(eKEY_BOOL key) => Store.Delete(UniqueKey(key));

    public static void DeleteKey(eKEY_INT key) => Store.Delete(UniqueKey(key));

    public static void DeleteKey(eKEY_LONG key) => Store.Delete(UniqueKey(key));

    public static void DeleteKey(eKEY_STRING key) => Store.Delete(UniqueKey(key));

    public static void DeleteKey(eKEY_DATE key) => Store.Delete(UniqueKey(key));

    /// <summary>Writes every pending change to persistent storage.</summary>
    public static void Save() => Store.Save();

    // ----- the external platform's data policy, agreed per device -----

    public static eKEY_BOOL IsAgreeExternPolicyPerDeviceKey() => eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE;

    public static bool GetIsAgreeExternPolicyPerDevice() => GetBool(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE);

    public static void SetIsAgreeExternPolicyPerDevice() => SetBool(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE, true);

    public static void ClearIsAgreeExternPolicyPerDevice() => SetBool(eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE, false);

    // ----- inside -----

    internal static bool DefaultOf(eKEY_BOOL key) => s_trueByDefault.Contains(key);

    internal static int DefaultOf(eKEY_INT key) => key switch
    {
        eKEY_INT.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT => Default.OUT_GAME_FRIEND_FIGHT_PLAYER_COUNT,
        eKEY_INT.JACKPOT_REVIEW => Default.JACKPOT_REVIEW,
        _ => 0,
    };

    /// <summary>
    /// The member's name; unless the key is device-wide, followed by "_" and the account's creation
    /// time, so each account keeps its own values (before login the suffix is "_0").
    /// </summary>
    private static string UniqueKey(Enum key)
    {
        var name = key.ToString();
        if (s_deviceKeys.Contains(name))
            return name;
        return name + "_" + GameData_0.userInfo.crt_dt.ToString(CultureInfo.InvariantCulture);
    }

    private static int ToDateNumber(DateTime day) =>
        int.Parse(day.ToString(DateFormat, CultureInfo.InvariantCulture), NumberStyles.None, CultureInfo.InvariantCulture);
}
