/*
 * Shows the push and invitation switches and passes changes on. The push switches work on the
 * flags in SettingShared and send each change to the portal through LMHandle, while the invitation
 * is stored in UserDefault and left for the settings scene to send when it closes. Switching the
 * push on may first go through the device's notification settings, and both ways meet in
 * OnCompleteEventPush. The night switch depends on the push: it is locked and off while the push
 * is off.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Framework.Setting;

// Inside the namespace: the outer namespace Framework.Toggle would hide the engine's type.
using Toggle = Zevuz.Engine.UI.Toggle;

/// <summary>The notices panel: the portal's advertising push and its night-time push, and the friend-invitation option.</summary>
public class SettingNoti_0 : SettingSubContent
{
    public Toggle? friendInviteOn, friendInviteOff, eventPushOn, eventPushOff, eventPushNightOn, eventPushNightOff;
    public ExternUiContainer? externUiS;
    protected readonly LMHandle lmHandle = new();
    /// <summary>
    /// The invitation value at the last UpdateInfo, against which OnFriendInvite judges whether
    /// anything really changed.
    /// </summary>
    public bool isPreFriendInvite;

    private static SettingShared Shared => SettingShared.Instance;

    public virtual void UpdateInfo()
    {
        // Shown as on only when both flags are true. With the permission false and both terms
        // true, push and night both show off and the night switch is locked.
        var push = Shared.isNoti_IsPushAllow && Shared.isNoti_IsAdvertiseTerm;
        var invite = UserDefault.GetBool(UserDefault.eKEY_BOOL.FRIEND_INVITE_ACCEPT);
        SetPair(eventPushOn, eventPushOff, push);
        SetPair(friendInviteOn, friendInviteOff, invite);
        NightInput(push);
        SetPair(eventPushNightOn, eventPushNightOff, push && Shared.isNoti_IsAdvertiseNightTerm);
        isPreFriendInvite = invite;
        // Only the "on" half of each pair is listened to; switching off arrives as its event with
        // false.
        Listen(eventPushOn, OnEventPush);
        Listen(eventPushNightOn, OnEventNightPush);
        Listen(friendInviteOn, OnFriendInvite);
        UpdateExternInfo();
    }

    private void NightInput(bool enabled)
    {
        if (eventPushNightOn != null)
            eventPushNightOn.Interactable = enabled;
        if (eventPushNightOff != null)
            eventPushNightOff.Interactable = enabled;
    }

    public virtual void UpdateExternInfo()
    {
        if (externUiS == null)
            return;
        externUiS.Init();
        externUiS.Refresh();
    }

    public void OnFriendInvite(bool check)
    {
        On(UserDefault.eKEY_BOOL.FRIEND_INVITE_ACCEPT, check, false);
        // Measured against the starting value, so on, off and on again ends as unchanged and the
        // scene sends nothing when it closes.
        Shared.isFriendInviteChanged = check != isPreFriendInvite;
    }

    public void OnEventPush(bool check)
    {
        if (check == Shared.isNoti_IsAdvertiseTerm)
            return;
        if (!check)
        {
            OnCompleteEventPush(false);
            return;
        }
        // A missing LumoraPlusObj instance compares as not enabled and also leads to the settings.
        // Nothing is stored or sent until the player comes back.
        if (LumoraPlusObj.Instance?.GetNotificationStatus() == Constants.Android.NotificationStatus.NOTIFICATION_ENABLED)
        {
            OnCompleteEventPush(true);
            return;
        }
        lmHandle.OpenNotificationSettings(OnNotificationSettingsClosed);
    }

    /// <summary>The player is back from the device's notification settings.</summary>
    public void OnNotificationSettingsClosed(string json, bool success)
    {
        // Text that is no JSON object, or one without "value", gives a null status and so counts
        // as not enabled.
        var status = Json.Deserialize(json) is { } doc && doc.TryGetValue("value", out var value) ? value?.ToString() : null;
        var enabled = success && (status == "0" || status == nameof(Constants.Android.NotificationStatus.NOTIFICATION_ENABLED));
        OnCompleteEventPush(enabled);
        if (!enabled && eventPushOff != null)
        {
            // The player's tap has already turned the "on" box on, so the pair is put back,
            // silently, or OnEventPush would run again.
            eventPushOn?.SetIsOnWithoutNotify(false);
            eventPushOff.SetIsOnWithoutNotify(true);
        }
    }

    public void OnCompleteEventPush(bool check)
    {
        // Each change of the push, on or off, also withdraws the night consent, so the player must
        // choose the night push anew.
        LMHandle.SetAdvertisePolicy(check, false);
        LMHandle.SetPushAllow(check);
        LMHandle.SetLocalPushAllow(check);
        Shared.isNoti_IsAdvertiseTerm = check;
        Shared.isNoti_IsAdvertiseNightTerm = false;
        Shared.isNoti_IsPushAllow = check;
        NightInput(check);
        // Removed first and added again only when the push is on. This leaves one night listener
        // however often the push is switched, and none while it is off.
        eventPushNightOn?.OnValueChanged.RemoveListener(OnEventNightPush);
        SetPair(eventPushNightOn, eventPushNightOff, false);
        if (check)
            Listen(eventPushNightOn, OnEventNightPush);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
        SendAppTrackingEvent("Push", OnOff(check));
    }

    public void OnEventNightPush(bool check)
    {
        if (check == Shared.isNoti_IsAdvertiseNightTerm)
            return;
        // The call carries both consents, so the current day value goes along unchanged: with the
        // day on, switching the night on sends true and true.
        LMHandle.SetAdvertisePolicy(Shared.isNoti_IsAdvertiseTerm, check);
        Shared.isNoti_IsAdvertiseNightTerm = check;
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
        SendAppTrackingEvent("Push_Night", OnOff(check));
    }
}
