/*
 * Writes the countdown text it is given into the row's label, or does nothing without one.
 */
using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A row's countdown label.</summary>
public class InGameInviteStateTimer : InGameInviteStateTimer_0
{
    public TextLabel? timer;

    public override void SetLabel(string text)
    {
        if (timer != null)
            timer.Text = text;
    }
}
