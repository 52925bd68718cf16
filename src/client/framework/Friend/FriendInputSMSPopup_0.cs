using Zevuz.Client.Framework.Popup;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The SMS code entry of the consent flow: the login's code popup with its 180-second countdown, one
/// resend before the time-out and confirm off after it; it shows no number.
/// </summary>
public class FriendInputSMSPopup_0 : RVTInputSMSPopup_0
{
    public static class Const
    {
        public const float retryTimeout = RVTInputSMSPopup_0.retryTimeout;
    }

    public const string TIMEOUT_TEXT = TimeOutText;

    public string authNumber
    {
        get => smsCode;
        set => smsCode = value;
    }

    public void StartCount() => StartCount(false);

    public void SetSendButton(bool on) => SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, on);
}
