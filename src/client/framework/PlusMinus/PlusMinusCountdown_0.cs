/*
 * StartCountdown arms the clock and hides the digits, and Update then runs it down each frame
 * until StopCountdown hides the owner and runs the action. Calling StopCountdown early runs the
 * action as well, so it is not a silent cancel.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The per-stop countdown: the digits show over the last seconds, then the time-over action runs once.</summary>
public class PlusMinusCountdown_0 : Behavior
{
    public float time = 10f;
    public float timeShow = 5f;
    public TextLabel? text;
    public EngineObject? bg;
    public Action? timeOver;
    public float timeLeft;

    /// <summary>Raised with each new digit (the tick sound).</summary>
    public event Action<int>? Ticked;

    public void StartCountdown(Action? timeOverAction)
    {
        Owner.SetActive(true);
        timeOver = timeOverAction;
        timeLeft = time;
        if (text != null)
        {
            text.Owner.SetActive(false);
            text.Text = "-1";
        }
        bg?.SetActive(false);
    }

    public void StopCountdown()
    {
        Owner.SetActive(false);
        // The action is cleared before it runs, so a second stop does nothing and an action that
        // restarts the countdown keeps the new one it sets.
        var pending = timeOver;
        timeOver = null;
        pending?.Invoke();
    }

    protected override void Update()
    {
        if (timeLeft < 0)
        {
            StopCountdown();
            return;
        }
        timeLeft -= (float)Host.Time.DeltaTime;
        // Digits appear once the rounded time reaches timeShow: at 5 seconds, 5.5 rounds to 6 and
        // stays hidden, while 5.4 shows 5.
        var rounded = MathF.Round(timeLeft, MidpointRounding.ToEven);
        if (rounded > timeShow)
            return;
        var n = (int)rounded;
        if (text != null && !text.Owner.ActiveSelf)
            text.Owner.SetActive(true);
        if (bg is { ActiveSelf: false })
            bg.SetActive(true);
        var digit = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (text != null && text.Text != digit)
        {
            text.Text = digit;
            PlusMinusAudioClip_0.PlaySfx(ePLUS_MINUS_SOUND_TYPE.MINI_GAME_COUNT);
            Ticked?.Invoke(n);
        }
    }
}
