using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Sorimo;

/// <summary>The messenger group-chat invite event's popup; the game's popup shows its reward state.</summary>
public class SorimoMultiChatInviteEventPopup_0 : SimpleBasePopup
{
    public virtual void SetRewardButton()
    {
    }
}
