using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The invite button of an empty seat in a friends room: opens the invite panel.</summary>
public class InviteButton : Behavior
{
    private Button? mButton;

    private Button? button => mButton ??= Owner.GetComponent<Button>();

    public bool buttonEnable
    {
        get => button?.Interactable ?? false;
        set
        {
            if (button != null)
                button.Interactable = value;
        }
    }

    public void OBB_Click()
    {
        UserInfoLayer.Instance?.SetInviteEnable(false);
        PopupLayer.Instance?.invitePanel?.Open();
    }
}
