using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The bottom alert: one line, optionally opened after a delay.</summary>
public class AlertBottom : InGameTweenPopup
{
    public TextLabel? msgText;
    public float openDelay;

    public string message
    {
        set
        {
            if (msgText != null)
                msgText.Text = value ?? "";
        }
    }

    public void Open(float delay)
    {
        openDelay = delay;
        Open();
    }
}
