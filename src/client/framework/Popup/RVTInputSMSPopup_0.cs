/*
 * Runs the count-down as a small state machine that Update drives through Tick. SetPopup formats
 * the number and calls StartCount; when time runs out, Tick calls StartRetry, and a further
 * StartCount begins a new round. SetEnable derives both buttons from meetTimeout and
 * firstResendEnabled, so it has to run again after either changes.
 */
using System.Globalization;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// The SMS code popup: shows the number the code went to and counts 180 s down; one resend is
/// allowed before the time runs out, after it resend is the only button. The labels and buttons
/// come with the popup's template; their states are kept here.
/// </summary>
public class RVTInputSMSPopup_0 : BasicPopup_0
{
    public const float retryTimeout = 180.0f;
    public const string mainText = "<color=#FF9600>{0}</color>로 발송된 인증번호를 입력하세요.";
    public const string mainText2nd = "발송된 인증번호를 입력하세요.";
    public const string TimeOutText = "시간초과";

    public float timer;
    public bool meetTimeout;
    public string phoneNumber = "000-0000-0000";
    public bool firstResendEnabled = true;
    /// <summary>
    /// The last state asked of SetEnable. While false, StartCount and StartRetry leave the buttons
    /// off, and a later SetEnable(true) picks up the phase reached by then.
    /// </summary>
    public bool buttonEnabled = true;

    public string inputLabel { get; set; } = "";
    public string mainLabel { get; private set; } = "";
    public string timerLabel { get; private set; } = "";
    public bool timerLabelShown { get; private set; }
    public bool resendEnabled { get; private set; }
    public bool confirmEnabled { get; private set; }
    public float retryIconAlpha { get; private set; } = 1f;

    /// <summary>Set while the on-screen keyboard is up.</summary>
    public bool keyboardVisible { get; set; }

    public string smsCode
    {
        get => inputLabel;
        set => inputLabel = value ?? "";
    }

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] texts)
    {
        var number = texts is { Length: > 0 } ? texts[0] ?? "" : "";
        // Ten characters group as 3-3-4 (0000000000 becomes 000-000-0000), eleven as 3-4-4; any
        // other length, including empty, is shown as given.
        phoneNumber = number.Length switch
        {
            10 => number[..3] + "-" + number[3..6] + "-" + number[6..],
            11 => number[..3] + "-" + number[3..7] + "-" + number[7..],
            _ => number,
        };
        // The number is not passed on as a text. phoneNumber must be set before StartCount, which
        // builds mainLabel from it.
        base.SetPopup(receiver);
        StartCount(true);
    }

    public void StartCount(bool showPhoneNumber)
    {
        meetTimeout = false;
        timer = retryTimeout;
        inputLabel = "";
        mainLabel = showPhoneNumber ? string.Format(CultureInfo.InvariantCulture, mainText, phoneNumber) : mainText2nd;
        if (buttonEnabled)
            SetEnable(true);
    }

    public void SetRetryButton(bool retryEnable)
    {
        retryIconAlpha = retryEnable ? 1f : 0.4f;
        resendEnabled = retryEnable;
    }

    public void SetEnable(bool enable)
    {
        buttonEnabled = enable;
        if (!enable)
        {
            SetRetryButton(false);
            confirmEnabled = false;
        }
        else if (meetTimeout)
        {
            SetRetryButton(true);
            confirmEnabled = false;
        }
        else
        {
            SetRetryButton(firstResendEnabled);
            confirmEnabled = true;
        }
    }

    /// <summary>
    /// Takes effect on the resend button at the next SetEnable, not at once.
    /// </summary>
    public void UseRetry() => firstResendEnabled = false;

    public void StartRetry()
    {
        // Set before SetEnable, which then turns resend on and confirm off.
        meetTimeout = true;
        timer = 0;
        timerLabel = TimeOutText;
        timerLabelShown = true;
        if (buttonEnabled)
            SetEnable(true);
        // The timeout uses up the early resend too, so in the next round resend stays off until
        // time runs out.
        firstResendEnabled = false;
    }

    /// <summary>One frame of the count-down.</summary>
    public void Tick(float dt)
    {
        if (meetTimeout)
        {
            // Cleared on every frame after the timeout, so a late code cannot stay in the field.
            inputLabel = "";
            return;
        }
        // When timer equals dt the count reaches 0 and the timeout follows on a later frame.
        if (timer < dt)
        {
            StartRetry();
            return;
        }
        timer -= dt;
        // Typing hides only the label; the time was already taken off above.
        if (inputLabel.Length > 0 || keyboardVisible)
        {
            timerLabelShown = false;
            return;
        }
        // Fractions are cut: 179.98 gives 179, shown as 02:59.
        var whole = (int)timer;
        timerLabelShown = true;
        timerLabel = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }

    protected override void Update() => Tick((float)Host.Time.DeltaTime);

    /// <summary>The back key does nothing here.</summary>
    public override void OnClickBackKey()
    {
    }
}
