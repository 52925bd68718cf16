/*
 * Builds the object trees of four purchase popups in code and registers their builders with the
 * asset store, keyed by the path of each popup id. Each builder creates a root panel, adds the
 * popup component, then attaches labels and buttons and stores in the component those it must
 * reach later. Typed buttons go through Add into the popup's ButtonList, while special actions are
 * bound straight to a method of the popup by name.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The templates of the charge-and-buy, subscription and purchase-count popups; buttons call by name, so an opened copy calls itself.</summary>
public static class PurchaseCashTemplates
{
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.LUMORACASH_CHARGE), () => ChargeAndBuy("LumoraCashChargePurchasePopup"));
        // Shares its layout and component with the cash charge popup above; only the root's name
        // and the registered path differ.
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM_PC), () => ChargeAndBuy("ItemPurchaseConfirmPC"));
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE), Regular);
        assets.RegisterTemplate(PurchaseTemplates.PathOf(ePK_PURCHASE_BEFORE_POPUP.ITEM_PURCHASECOUNT), Count);
    }

    private static EngineObject ChargeAndBuy(string name)
    {
        var root = Panel(name, null, 640, 420);
        // The component has to exist before the buttons, because each of them is built with the
        // popup it belongs to.
        var popup = root.AddComponent<LumoraCashChargePurchasePopup>();
        Label("Title", root, "루모라캐쉬 구매", 30);
        // Created without a caption here and kept in a field, so the popup can reach the label
        // without searching the tree.
        popup.labelRewardMoney = Label("RewardMoney", root);
        popup.labelItemPrice = Label("ItemPrice", root);
        popup.labelMoreHeader = Label("MoreHeader", root);
        popup.labelMorePrice = Label("MorePrice", root);
        Add(popup, Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE));
        Add(popup, Button("CancelBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "취소"));
        Add(popup, Button("ConfirmBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "구매하기"));
        var charge = Panel("ChargeAndPurchaseBtn", root, 200, 80);
        // Bound by method name and not entered in ButtonList, so this click carries no button
        // type. nameof makes a rename of the handler follow through or fail to compile.
        charge.AddComponent<Button>().OnClick.AddByName(popup, nameof(popup.OBB_OnClickChargeAndPurchase));
        Label("Label", charge, "충전 후 구매");
        var now = Panel("NowPurchaseBtn", root, 200, 80);
        now.AddComponent<Button>().OnClick.AddByName(popup, nameof(popup.OBB_OnClickNowPurchase));
        Label("Label", now, "바로 구매");
        // The popup holds the whole panel of the buy-now button, caption included, not just its
        // Button component.
        popup.btnPurchase = now;
        return root;
    }

    /// <summary>
    /// Layout for the subscription confirmation that PurchaseClass opens on its SHOP_CLASS_REGULAR
    /// page.
    /// </summary>
    private static EngineObject Regular()
    {
        var root = Panel("RegularPurchasePopup", null, 640, 420);
        var popup = root.AddComponent<RegularPurchasePopup>();
        Label("Title", root, "정기결제", 30);
        popup.descLabel = Label("DescLabel", root);
        popup.classLabel = Label("ClassLabel", root);
        var box = Panel("AgreeToggle", root, 40, 40);
        popup.toggle = box.AddComponent<Toggle>();
        // The toggle is stored as well as bound: the popup is told of changes and can also read
        // the state itself.
        popup.toggle.OnValueChanged.AddByName(popup, nameof(popup.OBB_OnCheckBox));
        var terms = Panel("TermsBtn", root, 120, 40);
        terms.AddComponent<Button>().OnClick.AddByName(popup, nameof(popup.OBB_OnViewTerms));
        Label("Label", terms, "약관 보기");
        Add(popup, Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE));
        Add(popup, Button("CancelBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "취소"));
        // Orange is the type PurchaseBase.OnConfirmPopup treats as consent; close and gray both
        // end there as a cancel, so the types matter more than the captions.
        Add(popup, Button("ConfirmBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "구매하기"));
        return root;
    }

    private static EngineObject Count()
    {
        var root = Panel("ItemPurchaseCount", null, 640, 420);
        var popup = root.AddComponent<ItemPurchaseCount>();
        Label("Title", root, "구매 수량", 30);
        Add(popup, Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE));
        Add(popup, Button("CancelBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "취소"));
        Add(popup, Button("ConfirmBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "구매하기"));
        return root;
    }

    /// <summary>
    /// Takes the type from the button itself, so the list entry and the button start out with the
    /// same type.
    /// </summary>
    internal static void Add(SimpleBasePopup popup, PopupButton button) =>
        popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = button.buttonType });
}
