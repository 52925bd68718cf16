using System.Globalization;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GlkUtil;

/// <summary>
/// Helpers every screen calls: null-safe object operations, look-up lists of the layout data,
/// countdown labels, date and remaining-time texts, leaving the application. Main thread only.
/// </summary>
public static partial class FunctionUtil
{
    private const string DateTimeFormat = "yyyyMMddHHmmss";

    /// <summary>Sets the object's own active flag when it exists and the flag differs; never fails.</summary>
    public static void SetSafeActive(EngineObject? go, bool active)
    {
        if (EngineObject.Exists(go) && go!.ActiveSelf != active)
            go.SetActive(active);
    }

    public static void SetSafeLocalPosition(EngineObject? xform, Vector3 localPosition)
    {
        if (EngineObject.Exists(xform))
            xform!.LocalPosition = localPosition;
    }

    /// <summary>Asks for every direct child to be destroyed (at the end of the frame); returns the object.</summary>
    public static EngineObject? DestoryAllChildren(EngineObject? transform)
    {
        if (!EngineObject.Exists(transform))
            return transform;
        foreach (var child in transform!.Children.ToArray())
            EngineObject.Destroy(child);
        return transform;
    }

    /// <summary>Destroys an object or a component: deferred while a frame runs, at once otherwise.</summary>
    public static void SafeDestroy(object? obj)
    {
        switch (obj)
        {
            case EngineObject o when o.IsAlive:
                EngineObject.Destroy(o);
                break;
            case Component c when c.IsAlive:
                Component.Destroy(c);
                break;
            case Zevuz.Engine.UI.UiMaterial m:
                m.Destroy();
                break;
            case Zevuz.Engine.UI.UiTexture t:
                t.Destroy();
                break;
        }
    }

    /// <summary>True when the object is missing or destroyed.</summary>
    public static bool IsNull(object? obj, bool withErrorLog = false) => obj switch
    {
        null => true,
        EngineObject o => !o.IsAlive,
        Component c => !c.IsAlive,
        _ => false,
    };

    /// <summary>Hides a button whose destination the version entry declares hidden; shows it otherwise.</summary>
    public static void CheckInactiveWithHiddenScene(EngineObject? go, pConst.Move scene) =>
        SetSafeActive(go, !RVTHandle_0.sceneGateway.IsHiddenScene(scene));

    /// <summary>
    /// Shows the player's effect profile picture; when that cannot be shown (none, missing, not a
    /// picture), the default picture instead, with no further callback.
    /// </summary>
    public static void LoadProfileImage(ImageDownload? loader)
    {
        if (IsNull(loader))
            return;
        var profile = GameData_0.userInfo.profile;
        loader!.Load(profile.ProfileURL_Effect, ok =>
        {
            if (!ok && loader.IsAlive)
                loader.Load(GameData_0.userInfo.profile.ProfileURL_Default, null);
        });
    }

    /// <summary>
    /// The value of the one element whose key has the hash code of <paramref name="key"/>; the default
    /// when the list is missing, no element matches or more than one does.
    /// </summary>
    public static TValue? GetInSpectorSprite<T, TKey, TValue>(List<T>? list, TKey key) where T : SerializableKeyValue<TKey, TValue>
    {
        if (list == null)
            return default;
        var hash = key?.GetHashCode() ?? 0;
        T? found = null;
        var matches = 0;
        foreach (var element in list)
        {
            if (element == null || (element.Key?.GetHashCode() ?? 0) != hash)
                continue;
            found = element;
            matches++;
        }
        return matches == 1 ? found!.Value : default;
    }

    /// <summary>The local time in a digit-only pattern, read as a number ("yyyyMMddHHmmss" gives 20240105093000).</summary>
    /// <exception cref="FormatException">The pattern gives something other than digits.</exception>
    public static long GetDateTime(string format) =>
        long.Parse(Now.ToString(format, CultureInfo.InvariantCulture), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>Now plus <paramref name="remainSeconds"/>, as "yyyyMMddHHmmss".</summary>
    public static string GetEndTime(long remainSeconds) =>
        Now.AddSeconds(remainSeconds).ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>"yyyyMMddHHmmss" as "yyyy.MM.dd. HH:mm"; empty gives empty, a text that does not parse comes back unchanged.</summary>
    public static string AsExtMoneyOverPopupDatetime(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return "";
        return DateTime.TryParseExact(str, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time.ToString("yyyy.MM.dd. HH:mm", CultureInfo.InvariantCulture)
            : str;
    }

    /// <summary>The largest non-zero part of a text such as 0일 3시간 5분 (3시간).</summary>
    /// <exception cref="FormatException">A part that should be a number is not.</exception>
    public static string GetSimpleRemainDate(string remainDate)
    {
        if (string.IsNullOrEmpty(remainDate))
            return remainDate;
        var parts = remainDate.Split(' ');
        if (parts.Length <= 2)
            return remainDate;
        if (int.Parse(parts[0].Replace("일", ""), CultureInfo.InvariantCulture) > 0)
            return parts[0];
        if (int.Parse(parts[1].Replace("시간", ""), CultureInfo.InvariantCulture) < 1)
            return parts[2];
        return parts[1];
    }

    /// <summary>The days left in the safe box (12일 3시간 5분 gives 12); 0 when there is no such text.</summary>
    public static int GetSafeBoxRemainDay()
    {
        var text = GameData_0.assetInfo.safeBoxRemainDate;
        if (string.IsNullOrWhiteSpace(text))
            return 0;
        var parts = text.Split(' ');
        if (parts.Length <= 2 || parts[0].Length == 0)
            return 0;
        return int.TryParse(parts[0].AsSpan(0, parts[0].Length - 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var days) ? days : 0;
    }

    /// <summary>The one way out of the client: the platform session is closed first when connected.</summary>
    public static void OnAppExit()
    {
        if (RVTHandle_0.IsConnected)
            RVTHandle_0.Disconnect();
        EngineHost.Current.App.Quit();
    }

    public static void OnAlert(string msg)
    {
    }

    /// <summary>The badge background for a text of <paramref name="length"/> characters.</summary>
    public static Vector3 GetBadgeBgSize(int length) => new(length switch
    {
        2 => 48,
        3 => 60,
        4 => 70,
        5 => 80,
        _ => 32,
    }, 34, 1);

    internal static DateTime Now => LocalClock.Now;
}
