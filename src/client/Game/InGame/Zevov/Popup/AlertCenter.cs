using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The centre alert: one or two lines.</summary>
public class AlertCenter : InGameTweenPopup
{
    public TextLabel? msgText1;
    public TextLabel? msgText2;

    public void ShowAlertCenter(string? msg1, string? msg2)
    {
        if (msgText1 != null)
            msgText1.Text = msg1 ?? "";
        if (msgText2 != null)
            msgText2.Text = msg2 ?? "";
        Open();
    }
}
