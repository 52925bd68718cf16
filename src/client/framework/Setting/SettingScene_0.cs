using GLK;
using Zevuz.Client.Framework.Scene;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The settings scene; the invitation option's answer is read here for the settings and the table's invite list alike.</summary>
public abstract class SettingScene_0<T> : RVTScene<T> where T : SettingScene_0<T>
{
    /// <summary>
    /// Reads a "user/option" answer: true when it is a JSON object with a non-zero "result", the key
    /// "RES_USROPT" and a "value"."user_option" object; then <paramref name="isBlocked"/> says whether
    /// its "option_info" is "1". Anything else reads as not blocked and false.
    /// </summary>
    public static bool CheckUserOptionBlocked(string? text, out bool isBlocked)
    {
        isBlocked = false;
        var doc = Json.Deserialize(text);
        if (doc == null || doc.GetString("key") != "RES_USROPT")
            return false;
        try
        {
            if (doc.GetLong("result") == 0)
                return false;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
        if (doc.GetDictionary("value", "user_option") is not { } option)
            return false;
        isBlocked = option.TryGetValue("option_info", out var info) && info is string s && s == "1";
        return true;
    }
}
