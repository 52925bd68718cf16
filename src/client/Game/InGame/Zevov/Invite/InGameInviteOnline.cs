using Zevuz.Client.Framework.Invite;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A row's online mark with its label.</summary>
public class InGameInviteOnline : InGameInviteOnline_0
{
    public TextLabel? text;

    public override void SetLabel(string label)
    {
        if (text != null)
            text.Text = label;
    }
}
