using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The top alert: two lines.</summary>
public class AlertTop : InGameTweenPopup
{
    public TextLabel? msgText1;
    public TextLabel? msgText2;

    public string message
    {
        set
        {
            if (msgText1 != null)
                msgText1.Text = value ?? "";
        }
    }

    public string message2
    {
        set
        {
            if (msgText2 != null)
                msgText2.Text = value ?? "";
        }
    }
}
