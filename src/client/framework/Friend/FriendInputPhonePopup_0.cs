using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Friend;

/// <summary>The phone-number entry of the consent flow.</summary>
public class FriendInputPhonePopup_0 : SimpleBasePopup
{
    public InputField? inputField;

    public string phoneNumber => inputField?.Text ?? "";
}
