/*
 * Shows a message in the banner or hides the banner. The text is set before activation, and a
 * missing label does not stop the banner from appearing.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The banner of an empty candidate list.</summary>
public class FriendInviteNotification : Behavior
{
    public TextLabel? label;

    public void ShowNotification(string text)
    {
        if (label != null)
            label.Text = text;
        Owner.SetActive(true);
    }

    public void CloseNotification() => Owner.SetActive(false);
}
