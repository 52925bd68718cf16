/*
 * Stores two lines that are set apart from opening: Open only counts the call and hands over to
 * the base popup.
 */
namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The top alert: two lines.</summary>
public class AlertTop : InGameTweenPopup
{
    public string shownMessage = "";
    public string shownMessage2 = "";
    public int openCount;

    public string message
    {
        // Null is stored as an empty line.
        set => shownMessage = value ?? "";
    }

    public string message2
    {
        set => shownMessage2 = value ?? "";
    }

    public override void Open()
    {
        openCount++;
        base.Open();
    }
}
