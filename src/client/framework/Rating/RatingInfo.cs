/*
 * Shows a timed notice at a fixed interval: the CheckTime routine waits waitTime seconds, calls
 * ShowRatingInfo and advances hour, while Update counts deltaTime down and hides the container.
 */
using System.Collections;
using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Rating;

/// <summary>Once an hour of continuous play, a notice of the hours connected and a warning against excessive play.</summary>
public class RatingInfo : Behavior
{
    public const int MAX_HOUR = 99999;

    public EngineObject? container;
    public TextLabel? text;
    public float waitTime = 3600;
    public float showTime = 3;
    public float deltaTime;
    public float hour = 1;

    protected override void Start() => StartRoutine(CheckTime());

    private IEnumerator CheckTime()
    {
        while (true)
        {
            yield return new WaitSeconds(waitTime);
            ShowRatingInfo(showTime);
            // Raised after the notice, so starting from 1 the first hour shows 1 and the second 2.
            // A waitTime of 1800 would add 0.5 a round.
            hour = Math.Min(hour + waitTime / 3600, MAX_HOUR);
        }
    }

    public void ShowRatingInfo(float time)
    {
        if (container == null)
            return;
        deltaTime = time;
        container.SetActive(true);
        if (text != null)
        {
            text.Text = "게임 접속이 <color=#ff0000>" + hour.ToString("0", CultureInfo.CurrentCulture) + "</color>시간이 경과 되었습니다.\n과도한 게임이용은 정상적인 일상생활에\n지장을 줄 수 있습니다.";
        }
    }

    protected override void Update()
    {
        if (deltaTime == 0)
            return;
        // A negative value means the time has run out; resetting it to 0 makes the check above
        // skip the later frames.
        if (deltaTime < 0)
        {
            deltaTime = 0;
            container?.SetActive(false);
            return;
        }
        deltaTime -= (float)Host.Time.DeltaTime;
    }
}
