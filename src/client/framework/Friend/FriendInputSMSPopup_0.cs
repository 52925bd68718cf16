using System.Globalization;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The SMS code entry: a 180-second countdown, one resend before the time-out, confirm off after it.</summary>
public class FriendInputSMSPopup_0 : SimpleBasePopup
{
    public static class Const
    {
        public const float retryTimeout = 180.0f;
    }

    public const string TIMEOUT_TEXT = "시간초과";

    public InputField? inputLabel;
    public TextLabel? timerLabel;
    public TextLabel? retryLable;
    public Graphic? retryUnderLine;
    public Image? retrySignIcon;
    public Rgba retryEnableColor = Rgba.White;
    public Rgba retryDisableColor = Rgba.White;
    public float timer;
    public bool meetTimeout;
    public bool firstResendEnabled = true;
    public bool buttonEnabled = true;

    public string authNumber
    {
        get => inputLabel?.Text ?? "";
        set
        {
            if (inputLabel != null)
                inputLabel.Text = value;
        }
    }

    public bool retryShown { get; private set; }

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        StartCount();
    }

    public void StartCount()
    {
        meetTimeout = false;
        timer = Const.retryTimeout;
        authNumber = "";
        if (buttonEnabled)
            SetEnable(true);
    }

    public void StartRetry()
    {
        meetTimeout = true;
        timer = 0;
        if (timerLabel != null)
        {
            timerLabel.Text = TIMEOUT_TEXT;
            timerLabel.Owner.SetActive(true);
        }
        if (buttonEnabled)
            SetEnable(true);
        firstResendEnabled = false;
    }

    public void SetEnable(bool enable)
    {
        buttonEnabled = enable;
        if (!enable)
        {
            SetRetryButton(false);
            SetSendButton(false);
        }
        else if (meetTimeout)
        {
            SetRetryButton(true);
            SetSendButton(false);
        }
        else
        {
            SetRetryButton(firstResendEnabled);
            SetSendButton(true);
        }
    }

    public void SetRetryButton(bool on)
    {
        retryShown = on;
        var color = on ? retryEnableColor : retryDisableColor;
        if (retryLable != null)
            retryLable.Color = color;
        if (retryUnderLine != null)
            retryUnderLine.Color = color;
        if (retrySignIcon != null)
            retrySignIcon.Color = retrySignIcon.Color with { A = on ? 1f : 0.4f };
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, on);
    }

    public void SetSendButton(bool on) => SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, on);

    public void UseRetry() => firstResendEnabled = false;

    protected override void Update()
    {
        if (meetTimeout)
        {
            authNumber = "";
            return;
        }
        var dt = (float)Host.Time.DeltaTime;
        if (timer < dt)
        {
            StartRetry();
            return;
        }
        timer -= dt;
        if (timerLabel == null)
            return;
        if (authNumber.Length > 0 || Host.Keyboard.IsActive)
        {
            timerLabel.Owner.SetActive(false);
            return;
        }
        timerLabel.Owner.SetActive(true);
        var left = (int)timer;
        timerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left / 60, left % 60);
    }
}
