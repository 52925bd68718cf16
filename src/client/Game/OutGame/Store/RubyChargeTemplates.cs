/*
 * Builds the ruby-dia charge popup and registers it under two paths. Build makes the frame, the
 * scroll view with its grid and the two closing buttons, and BuildRow makes the hidden row that
 * RubyChargePopup copies for each of the goods. The fields set here are the ones the popup reads
 * when it fills itself.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using B = Zevuz.Client.Framework.Store.ePK_PURCHASE_BEFORE_POPUP;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The ruby-dia charge popup's template, under both of its catalogue entries.</summary>
public static class RubyChargeTemplates
{
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Both ids share one builder, so a layout change reaches both popups.
        assets.RegisterTemplate(PurchaseTemplates.PathOf(B.RUBYCHARGE), Build);
        assets.RegisterTemplate(PurchaseTemplates.PathOf(B.CHANCE_RUBYCHARGE), Build);
    }

    public static EngineObject Build()
    {
        var root = Panel("RubyChargePopup", null, 720, 520);
        var popup = root.AddComponent<RubyChargePopup>();
        Label("Title", root, "루비 충전", 30);
        popup.labelRuby = Label("LabelRuby", root);
        var scroll = Panel("ScrollView", root, 640, 300);
        popup.scrollRect = scroll.AddComponent<ScrollView>();
        popup.gridObj = Panel("Grid", scroll, 640, 300);
        popup.gridObj.AddComponent<HorizontalLayoutGroup>();
        // The row hangs under the root rather than the grid, which keeps the pattern itself out of
        // the laid-out rows.
        popup.itemPrefab = BuildRow(root);
        var close = Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        // The entry takes its type from the button itself, so the two cannot differ.
        popup.ButtonList.Add(new SimplePopupButton { button = close, buttonType = close.buttonType });
        var cancel = Button("CancelBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "닫기");
        popup.ButtonList.Add(new SimplePopupButton { button = cancel, buttonType = cancel.buttonType });
        return root;
    }

    private static RubyListItem BuildRow(EngineObject parent)
    {
        var obj = Panel("RubyListItem", parent, 200, 280);
        // The pattern row stays hidden; MakeList switches on the copies.
        obj.SetActive(false);
        var row = obj.AddComponent<RubyListItem>();
        row.imageObj = Panel("Image", obj, 160, 160).AddComponent<RawImage>();
        var buttonObj = Panel("PurchaseButton", obj, 180, 60);
        buttonObj.AddComponent<Button>();
        row.purchaseButton = buttonObj.AddComponent<PopupButton>();
        row.purchaseButton.label = Label("Label", buttonObj);
        return row;
    }
}
