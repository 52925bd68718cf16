using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Setting;

// Inside the namespace: the outer namespace Framework.Toggle would hide the engine's type.
using Toggle = Zevuz.Engine.UI.Toggle;

/// <summary>Base of the settings panels: a switch is stored and saved at once, with the option sound and its tracking event.</summary>
public class SettingSubContent : Behavior
{
    public virtual void On(UserDefault.eKEY_BOOL key, bool check, bool trackingEvent)
    {
        if (UserDefault.GetBool(key) == check)
            return;
        UserDefault.SetBool(key, check);
        UserDefault.Save();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
        if (trackingEvent)
            SendAppTrackingEvent(key.ToString(), OnOff(check));
    }

    public virtual void SendAppTrackingEvent(string which, string what) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.SETTING, new Dictionary<string, string>
        {
            ["which"] = which,
            ["what"] = what,
            ["location"] = Owner.Name,
        });

    public static string OnOff(bool check) => check ? "on" : "off";

    /// <summary>Sets an on/off pair without telling their listeners.</summary>
    public static void SetPair(Toggle? on, Toggle? off, bool value)
    {
        on?.SetIsOnWithoutNotify(value);
        off?.SetIsOnWithoutNotify(!value);
    }

    protected static void Listen(Toggle? toggle, Action<bool> handler) => toggle?.OnValueChanged.AddListener(handler);
}
