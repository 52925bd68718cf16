using System.Globalization;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The SMS code popup: shows the number the code went to and counts 180 s down; one resend is
/// allowed before the time runs out, after it resend is the only button. The gray button resends,
/// the blue one confirms.
/// </summary>
public class RVTInputSMSPopup_0 : SimpleBasePopup
{
    public const float retryTimeout = 180.0f;
    public const string mainText = "<color=#FF9600>{0}</color>로 발송된 인증번호를 입력하세요.";
    public const string mainText2nd = "발송된 인증번호를 입력하세요.";
    public const string TimeOutText = "시간초과";
    public const float retryIconDisableAlpha = 0.4f;

    public TextLabel? inputLabel;
    public TextLabel? mainLabel;
    public TextLabel? timerLabel;
    public TextLabel? retryLable;
    public Image? retrySignIcon;
    public Image? retryUnderLine;
    public Rgba retryEnableColor = Rgba.White;
    public Rgba retryDisableColor = Rgba.White;

    public float timer;
    public bool meetTimeout;
    public string phoneNumber = "000-0000-0000";
    public bool firstResendEnabled = true;
    public bool buttonEnabled = true;

    /// <summary>The code typed so far (the input label's text).</summary>
    public string smsCode
    {
        get => inputLabel?.Text ?? "";
        set => SetInput(value ?? "");
    }

    public override void SetPopup(OnPopupButtonClick? receiver, string[] pParams)
    {
        var number = pParams is { Length: > 0 } ? pParams[0] ?? "" : "";
        phoneNumber = number.Length switch
        {
            10 => number[..3] + "-" + number[3..6] + "-" + number[6..],
            11 => number[..3] + "-" + number[3..7] + "-" + number[7..],
            _ => number,
        };
        base.SetPopup(receiver, []);
        StartCount(true);
    }

    public void StartCount(bool showPhoneNumber)
    {
        meetTimeout = false;
        timer = retryTimeout;
        SetInput("");
        if (mainLabel != null)
            mainLabel.Text = showPhoneNumber ? string.Format(CultureInfo.InvariantCulture, mainText, phoneNumber) : mainText2nd;
        if (buttonEnabled)
            SetEnable(true);
    }

    public void SetRetryButton(bool retryEnable)
    {
        var color = retryEnable ? retryEnableColor : retryDisableColor;
        if (retryLable != null)
            retryLable.Color = color;
        if (retryUnderLine != null)
            retryUnderLine.Color = color;
        if (retrySignIcon != null)
            retrySignIcon.Color = retrySignIcon.Color with { A = retryEnable ? 1f : retryIconDisableAlpha };
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, retryEnable);
    }

    public void SetEnable(bool enable)
    {
        buttonEnabled = enable;
        if (!enable)
        {
            SetRetryButton(false);
            SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false);
        }
        else if (meetTimeout)
        {
            SetRetryButton(true);
            SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, false);
        }
        else
        {
            SetRetryButton(firstResendEnabled);
            SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, true);
        }
    }

    public void UseRetry() => firstResendEnabled = false;

    public void StartRetry()
    {
        meetTimeout = true;
        timer = 0;
        if (timerLabel != null)
        {
            timerLabel.Text = TimeOutText;
            timerLabel.Owner.SetActive(true);
        }
        if (buttonEnabled)
            SetEnable(true);
        firstResendEnabled = false;
    }

    /// <summary>One frame of the count-down.</summary>
    public void Tick(float dt)
    {
        if (meetTimeout)
        {
            SetInput("");
            return;
        }
        if (timer < dt)
        {
            StartRetry();
            return;
        }
        timer -= dt;
        if (timerLabel == null)
            return;
        if (smsCode.Length > 0 || Host.Keyboard.IsActive)
        {
            timerLabel.Owner.SetActive(false);
            return;
        }
        var whole = (int)timer;
        timerLabel.Owner.SetActive(true);
        timerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }

    protected override void Update() => Tick((float)Host.Time.DeltaTime);

    /// <summary>The back key does nothing here.</summary>
    public override void OnClickBackKey()
    {
    }

    /// <summary>Writes the label and the field that types into it, so the next keystroke starts from the same text.</summary>
    private void SetInput(string text)
    {
        if (inputLabel == null)
            return;
        if (inputLabel.Text != text)
            inputLabel.Text = text;
        var field = inputLabel.Owner.GetComponentInParent<InputField>();
        if (field != null && field.TextComponent == inputLabel && field.Text != text)
            field.SetTextWithoutNotify(text);
    }
}
