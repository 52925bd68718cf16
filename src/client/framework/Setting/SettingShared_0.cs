using GLK;
using LumoraPlus;

namespace Zevuz.Client.Framework.Setting;

/// <summary>The settings page's state that outlives it: the invitation change and the portal's three push flags.</summary>
public abstract class SettingShared_0<T> : Singleton<T> where T : SettingShared_0<T>
{
    public bool isFriendInviteChanged;

    public bool isNoti_IsAdvertiseTerm { get; set; }

    public bool isNoti_IsAdvertiseNightTerm { get; set; }

    public bool isNoti_IsPushAllow { get; set; }

    public void CheckLMAdvertise()
    {
        isNoti_IsAdvertiseTerm = LMHandle.IsAdvertiseTerm();
        isNoti_IsAdvertiseNightTerm = LMHandle.IsAdvertiseNightTerm();
        isNoti_IsPushAllow = LMHandle.IsPushAllow();
    }
}
