/*
 * Shows a draw product or its "coming soon" state, and opens the matching draw game after a
 * purchase. AddGoodsInfo fills the cell, the inherited purchase code runs the buying, and
 * OnPurchaseResult passes the bought id to GameOf. GameOf reduces store-specific ids to one of
 * three ending constants, which select the popup to open.
 */
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.Store.PurchaseBase;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>A cell of the draw tab: after a successful purchase its goods id picks the draw game to open.</summary>
public class StoreGoodsItemDraw : StoreGoodsItem
{
    public const string CARD_DRAW_ENDING = "210022";
    public const string LADDER_ENDING = "210029";
    public const string ROULETTE_ENDING = "210091";
    public const string LADDER_POPUP = "SadariPopup";
    public const string ROULETTE_POPUP = "RoulettePopup";

    /// <summary>The T store's market product ids of the card-draw and ladder goods; settings of that edition.</summary>
    public static string TStoreCardDrawId { get; set; } = "0000210022";

    /// <summary>
    /// Compared as the end of the goods id, and only when GameOf is asked for the T store.
    /// </summary>
    public static string TStoreLadderId { get; set; } = "0000210029";

    public EngineObject? comingSoon;
    public Button? btnGoods;

    /// <summary>
    /// A null record is valid and means an empty slot: the placeholder shows, the button is
    /// disabled and the detail button hidden. Contents and image are then left untouched.
    /// </summary>
    public override void AddGoodsInfo(StoreGoodsInfo_0? info)
    {
        goodsInfo = info;
        var has = info != null;
        comingSoon?.SetActive(!has);
        if (btnGoods != null)
            btnGoods.Interactable = has;
        detailBtn?.SetActive(has);
        if (info == null)
            return;
        contents?.SetContents(info);
        imageObj?.Load(info.imageURL, null);
    }

    public override void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        base.OnPurchaseResult(success, result, purchase);
        // Runs for every result, failed ones included, because it comes before the success check.
        Framework.Scene.RVTSceneBase.Instance?.AssetUpdate();
        if (result != ePURCHASE_RESULT.SUCCESS)
            return;
        var popups = StoreContents_0.Instance?.popupList;
        // The switch compares GameOf's normalised constant, not the raw id, so the cases hold for
        // both kinds of store id. An empty answer matches no case and opens nothing.
        switch (GameOf(purchase.infoGoodsID, GLK.GLK_Environment_0.Instance.storeType == GLK.eSTORE_TYPE.T_STORE))
        {
            case CARD_DRAW_ENDING:
                popups?.ShowDrawCardPopup();
                break;
            case LADDER_ENDING:
                popups?.OpenPopupPrefab(LADDER_POPUP)?.SetPopup(CloseOnly, []);
                break;
            case ROULETTE_ENDING:
                popups?.OpenPopupPrefab(ROULETTE_POPUP)?.SetPopup(CloseOnly, []);
                break;
        }
    }

    /// <summary>The draw game a goods id ends with (by its ending's name); empty for none.</summary>
    public static string GameOf(string goodsId, bool tStore)
    {
        // A null id is treated as empty text, so the suffix tests below cannot throw on it.
        goodsId ??= "";
        // With the default setting, the T store needs the full "0000210022" at the end, so
        // "210022" alone does not match there. Elsewhere both match, as only the last six digits
        // count.
        if (goodsId.EndsWith(tStore ? TStoreCardDrawId : CARD_DRAW_ENDING, StringComparison.Ordinal))
            return CARD_DRAW_ENDING;
        if (goodsId.EndsWith(tStore ? TStoreLadderId : LADDER_ENDING, StringComparison.Ordinal))
            return LADDER_ENDING;
        // The roulette ending is the same for both kinds of store.
        return goodsId.EndsWith(ROULETTE_ENDING, StringComparison.Ordinal) ? ROULETTE_ENDING : "";
    }

    public void OnClick_TestPopup()
    {
        var popup = StoreContents_0.Instance?.popupList?.OpenPopupPrefab(LADDER_POPUP);
        // The debug flag is set before SetPopup, so it is already in place when the popup is set
        // up.
        if (popup is Draw.SadariPopup ladder)
            ladder.IsTestPopupDebug = true;
        popup?.SetPopup(CloseOnly, []);
    }

    /// <summary>
    /// Shared handler for the draw popups; it gives the same answer whichever button was pressed.
    /// </summary>
    private static bool CloseOnly(int button, Popup.Popup popup) => true;
}
