namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The receiver of a purchase's one report.</summary>
public interface CallBackPurchaseResult
{
    void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase);
}
