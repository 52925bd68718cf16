using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>The personal-password popup: a text input and the blue confirm button; the back key does nothing.</summary>
public class RVTInputPassPopup_0 : SimpleBasePopup
{
    public InputField? inputField;

    /// <summary>What the player typed.</summary>
    public string passWord => inputField?.Text ?? "";

    /// <summary>Enables or disables the confirm button (off while the password is being checked).</summary>
    public void SetEnable(bool enable) => SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, enable);

    public override void OnClickBackKey()
    {
    }
}
