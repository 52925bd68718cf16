/*
 * Runs the countdown shown while a player leaves the covers alone. The visibility of timerObj is
 * the switch: EnableTimer only shows it, and the Watch loop sees the change and starts or
 * interrupts StartTimer. When the count runs out, the timer resets itself and reports to the game
 * manager through TimeOver.
 */
using System.Collections;
using System.Globalization;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>The idle countdown 5 to 0; one second after "0" the covers open by force.</summary>
public class LuckyJokboTimer : Behavior
{
    public EngineObject? timerObj;
    public TextLabel? remainingTimeText;
    public LuckyJokboGame? gameManager;
    public bool isRunningTimer;
    private Routine? timer;

    protected override void Start() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (true)
        {
            // Tests the whole hierarchy, so hiding a parent also interrupts the count.
            var shown = timerObj is { ActiveInHierarchy: true };
            if (shown && !isRunningTimer)
            {
                isRunningTimer = true;
                timer = StartRoutine(StartTimer());
            }
            else if (!shown && isRunningTimer)
            {
                InterruptTimer();
            }
            yield return null;
        }
    }

    public void EnableTimer() => timerObj?.SetActive(true);

    private IEnumerator StartTimer()
    {
        // Starts from the label's number, or from 5 if the text is missing or not a whole number.
        var n = int.TryParse(remainingTimeText?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var start) ? start : 5;
        while (true)
        {
            // The test is below zero so that "0" stays visible for its own second. From 5, the
            // label shows 5, 4, 3, 2, 1, 0 and TimeOver comes about six seconds after the start.
            if (n < 0)
            {
                InterruptTimer();
                gameManager?.TimeOver();
                yield break;
            }
            if (remainingTimeText != null)
                remainingTimeText.Text = n.ToString(CultureInfo.InvariantCulture);
            n--;
            LuckyJokboSoundPlayer.PlayCommonSound(eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_COUNT);
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>
    /// Hiding the object and clearing the flag belong together: a visible object with a cleared
    /// flag would make Watch start a new countdown. The label is put back because the next count
    /// reads it.
    /// </summary>
    public void InterruptTimer()
    {
        if (timer == null)
            return;
        timer.Stop();
        timerObj?.SetActive(false);
        isRunningTimer = false;
        if (remainingTimeText != null)
            remainingTimeText.Text = LuckyJokboConst.TIMER_START_TIME;
    }
}
