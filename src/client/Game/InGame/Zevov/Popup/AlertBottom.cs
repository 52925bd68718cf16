/*
 * Shows a one-line notice for three seconds and then hides it. Opening activates the object and
 * starts ShowRoutine, which plays the tweener forwards, waits and calls Close; Close plays it
 * backwards and OnCloseComplete deactivates the object.
 */
using System.Collections;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The notice at the bottom: money and loss limits, play-time warnings, refills.</summary>
public class AlertBottom : InGameTweenPopup
{
    public TextLabel? msgText;
    public GLKTweener? tweener;
    public float openDelay;

    public int openCount;

    /// <summary>The text as shown.</summary>
    public string shownMessage => msgText?.Text ?? "";

    public string message
    {
        set
        {
            if (msgText != null)
                msgText.Text = value;
        }
    }

    public override void Open()
    {
        openCount++;
        base.Open();
        StartRoutine(ShowRoutine());
    }

    public void Open(float delay)
    {
        openDelay = delay;
        Open();
    }

    private IEnumerator ShowRoutine()
    {
        if (tweener != null)
        {
            tweener.delay = openDelay;
            tweener.Play(false);
        }
        // The delay serves one opening only; the next plain Open starts at once.
        openDelay = 0;
        // Counted from the start of the routine, so openDelay does not lengthen it.
        yield return new WaitSeconds(3);
        Close();
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        if (tweener == null)
        {
            OnCloseComplete();
            return;
        }
        tweener.delay = 0;
        // Removing before adding keeps a single registration when Close is called twice.
        tweener.tweenComplete.RemoveListener(OnCloseComplete);
        tweener.tweenComplete.AddListener(OnCloseComplete);
        tweener.Play(true);
    }

    public void OnCloseComplete()
    {
        tweener?.tweenComplete.RemoveListener(OnCloseComplete);
        Owner.SetActive(false);
    }
}
