namespace Zevuz.Client.Framework.Store;

/// <summary>The purchase-count popup of the before-purchase list; no purchase opens it yet.</summary>
public class ItemPurchaseCount_0 : Game.Popup.SimpleBasePopup
{
}
