using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Invite;

/// <summary>A label of the invite panel with its own text on the PC portal edition.</summary>
public class InviteText_0 : Behavior
{
    public TextLabel? text;
    public string storeText = "";

    protected override void Start()
    {
        if (GLK_Environment_0.isLumoraStorePC && text != null)
            text.Text = storeText;
    }
}
