/*
 * Registers builders for the store's popup templates under the paths by which they are requested.
 * Each builder creates a root panel, attaches the popup component, creates child widgets and
 * assigns them to the component's fields, then returns the root. The two detail views share the
 * button set made by Buttons, the ticket popup wires its own purchase button, and the one- and
 * two-button notices come from RegisterBasicForm.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Resources;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The templates of the goods' detail views, the store's notices and the ticket charge popup.</summary>
public static class StoreDetailTemplates
{
    public const string ONE_BUTTON_PATH = "Popup/Store/StoreOneButtonPopup";
    public const string TWO_BUTTON_PATH = "Popup/Store/StoreTwoButtonPopup";

    /// <summary>
    /// The paths for purchase popups come from PurchaseTemplates.PathOf, so a template stays tied
    /// to its enum value rather than to a path repeated here.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_TEMPLATE), () =>
        {
            var root = Panel("DetailViewTemplatePopup", null, 720, 900);
            // The component goes on the root before the widgets are made, because its fields must
            // point to them and Buttons reads its Owner as the parent.
            var popup = root.AddComponent<DetailViewTemplatePopup>();
            popup.imageDetail = Panel("ImageDetail", root, 640, 480).AddComponent<ImageOnline2>();
            popup.labelName = Label("LabelName", root, "", 30);
            popup.labelDescr_0 = Label("LabelDescr_0", root);
            popup.labelDescr_1 = Label("LabelDescr_1", root);
            Buttons(popup);
            return root;
        });
        // Built like the view above but without an image widget, and its component names the label
        // fields differently.
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.DEATILVIEW_PLAY_EFFECT), () =>
        {
            var root = Panel("DetailViewPlayEffectPopup", null, 720, 900);
            var popup = root.AddComponent<DetailViewPlayEffectPopup>();
            popup.goodsName = Label("GoodsName", root, "", 30);
            popup.goodsDescr_0 = Label("GoodsDescr_0", root);
            popup.goodsDescr_1 = Label("GoodsDescr_1", root);
            Buttons(popup);
            return root;
        });
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.DDAKJI_TICKET), () =>
        {
            var root = Panel("TicketChargePopup", null, 640, 420);
            var popup = root.AddComponent<TicketChargePopup>();
            Label("Title", root, "티켓 충전", 30);
            popup.descTop = Label("DescTop", root);
            popup.descTicket = Label("DescTicket", root);
            popup.price = Label("Price", root);
            // Only the close button is handed to PurchaseCashTemplates.Add; the purchase button
            // below is built by hand with its own handler.
            PurchaseCashTemplates.Add(popup, Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE));
            var buy = Panel("PurchaseBtn", root, 200, 80);
            // The click is bound by method name. Using nameof makes a rename of OBB_OnPurchase
            // follow through here, where a plain string would go stale unnoticed by the compiler.
            buy.AddComponent<Zevuz.Engine.UI.Button>().OnClick.AddByName(popup, nameof(popup.OBB_OnPurchase), buy);
            Label("Label", buy, "구매하기");
            return root;
        });
        // The braces are passed on as literal placeholders, not formatted here. {2} is the text of
        // the only button; the second button gets type NONE and no text.
        RegisterBasicForm(assets, ONE_BUTTON_PATH, "StoreOneButtonPopup", "{0}", ["{1}"], ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{2}",
            ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
        // The second button adds a fourth placeholder, {3}, so text for this form needs one more
        // value than for the one-button form.
        RegisterBasicForm(assets, TWO_BUTTON_PATH, "StoreTwoButtonPopup", "{0}", ["{1}"], ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "{2}",
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "{3}", true);
    }

    /// <summary>
    /// Needs a popup already attached to its root, since all three buttons are created under
    /// popup.Owner and tied to that popup.
    /// </summary>
    private static void Buttons(Popup.SimpleBasePopup popup)
    {
        PurchaseCashTemplates.Add(popup, Button("CloseBtn", popup.Owner, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE));
        PurchaseCashTemplates.Add(popup, Button("CancelBtn", popup.Owner, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "닫기"));
        PurchaseCashTemplates.Add(popup, Button("ConfirmBtn", popup.Owner, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "구매하기"));
    }
}
