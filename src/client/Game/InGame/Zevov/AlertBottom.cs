namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The bottom alert: one line, optionally opened after a delay.</summary>
public class AlertBottom : InGameTweenPopup
{
    public string shownMessage = "";
    public float openDelay;
    public int openCount;

    public string message
    {
        set => shownMessage = value ?? "";
    }

    public void Open(float delay)
    {
        openDelay = delay;
        Open();
    }

    public override void Open()
    {
        openCount++;
        base.Open();
    }
}
