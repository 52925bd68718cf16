namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger profile's steps; this build has no messenger profile, so each answers "none" at once.</summary>
public static class SorimoProfile
{
    public static bool IsTalkUser() => false;

    public static bool IsProfileOn() => false;

    public static bool IsEmptyTalkProfile() => false;

    /// <summary>The messenger profile cannot be switched on here: the callback hears false.</summary>
    public static bool SetSorimoProfile(bool isSorimoProfile, Action<bool>? callBack)
    {
        callBack?.Invoke(false);
        return false;
    }

    /// <summary>The profile step after the portal login: the next step runs at once.</summary>
    public static void FromIntroLogin(Action? callBack) => callBack?.Invoke();

    public static void FromMyInfoGameChangeNick()
    {
    }

    public static void FromMyInfoGameChangeURL()
    {
    }

    public static void UpdateMeImageURL(string? url)
    {
    }
}
