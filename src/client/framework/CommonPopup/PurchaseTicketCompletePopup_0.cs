/*
 * Closes the ticket-purchase completion when its close button calls OBB_OnClose.
 */
namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The ticket-purchase completion.</summary>
public class PurchaseTicketCompletePopup_0 : Game.Popup.SimpleBasePopup
{
    public virtual void OBB_OnClose() => ClosePopup();
}
