using Zevuz.Client.Framework.CommonPopup;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The game's ticket-purchase completion: the scene's holdings are shown again before it closes.</summary>
public class PurchaseTicketCompletePopup : PurchaseTicketCompletePopup_0
{
    public override void SetPopup(Popup_0.OnPopupButtonClick? onClickReceiver, string[] pParams) => base.SetPopup(onClickReceiver, []);

    public override void OBB_OnClose()
    {
        RVTSceneBase.Instance?.AssetUpdate();
        ClosePopup();
    }
}
