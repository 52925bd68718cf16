using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The review question; the back key only closes it.</summary>
public class ReviewImprovePopup : SimpleBasePopup
{
    public override void OnClickBackKey()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }
}
