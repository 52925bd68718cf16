/*
 * Shows one or two lines of text that fade and grow in, stay, and shrink away. ShowAlertCenter
 * sets the texts and calls Open, whose routine closes the notice after three seconds;
 * OnCloseComplete then deactivates the object.
 */
using System.Collections;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The message in the middle of the table: purge counts, removals, rematch refusals.</summary>
public class AlertCenter : InGameTweenPopup
{
    public TextLabel? msgText1;
    public TextLabel? msgText2;

    public int openCount;

    /// <summary>The texts as shown; the second is empty while its line is hidden.</summary>
    public string shownMessage1 => msgText1?.Text ?? "";

    public string shownMessage2 => msgText2 != null && msgText2.Owner.ActiveSelf ? msgText2.Text : "";

    public void ShowAlertCenter(string? msg1, string? msg2)
    {
        if (msgText1 != null)
            msgText1.Text = msg1 ?? "";
        if (msgText2 != null)
        {
            var has = !string.IsNullOrEmpty(msg2);
            msgText2.Owner.SetActive(has);
            msgText2.Text = msg2 ?? "";
        }
        Open();
    }

    public override void Open()
    {
        openCount++;
        base.Open();
        StartRoutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        // AlphaTo starts from the stored alpha, which is 1 before the first show; without this
        // reset the fade would run from 1 to 1.
        alpha = 0;
        scale = 0.5f;
        AlphaTo(1, 0.4f, GLKTween.EaseType.easeOutBack);
        ScaleTo(1, 0.4f, GLKTween.EaseType.easeOutBack);
        // The wait includes the 0.4 second entrance, leaving about 2.6 seconds at full size.
        yield return new WaitSeconds(3);
        Close();
    }

    public override void Close()
    {
        base.Close();
        if (!Owner.ActiveInHierarchy)
            return;
        // Only the fade carries the completion callback, so the object is deactivated once.
        AlphaTo(0, 0.4f, GLKTween.EaseType.easeOutBack, OnCloseComplete);
        ScaleTo(0.5f, 0.4f, GLKTween.EaseType.easeOutBack);
    }

    public void OnCloseComplete() => Owner.SetActive(false);
}
