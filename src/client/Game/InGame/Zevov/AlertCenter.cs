/*
 * Keeps the two lines of the centre alert and counts its openings; a null line becomes an empty
 * one.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The centre alert: one or two lines.</summary>
public class AlertCenter : InGameTweenPopup
{
    public string shownMessage1 = "";
    public string shownMessage2 = "";
    public int openCount;

    public void ShowAlertCenter(string msg1, string? msg2)
    {
        // Both lines are stored before Open, so they are in place when the popup opens.
        shownMessage1 = msg1 ?? "";
        shownMessage2 = msg2 ?? "";
        Open();
    }

    public override void Open()
    {
        openCount++;
        base.Open();
    }
}
