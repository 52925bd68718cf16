/*
 * Builds the safe box popup and its notice bar and registers both with the asset store. Build
 * creates the labels, tabs, keypad and action button and stores them in OutGameSafe's fields,
 * while the buttons are tied to its handlers by method name. TabToggle makes one tab with its two
 * texts.
 */
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The safe box popup: two tabs, the amounts, the keypad and the action button.</summary>
public static class SafeBoxTemplates
{
    public const string SAFE_PATH = "Popup/SafeBox/OutGameSafe";
    public const string NOTIFY_PATH = "Popup/SafeBox/SafeNotify";

    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(SAFE_PATH, Build);
        // The bar's label and both icons hang under the container rather than the root, so they
        // move with the container.
        assets.RegisterTemplate(NOTIFY_PATH, () =>
        {
            var root = Panel("SafeNotify", null, 600, 120);
            var notify = root.AddComponent<Alert.SafeNotify>();
            notify.rect = root.GetComponent<UiRect>();
            notify.container = Panel("Container", root, 600, 120).GetComponent<UiRect>();
            notify.label = Label("Label", notify.container!.Owner);
            notify.iconL = Picture("IconL", notify.container.Owner);
            notify.iconR = Picture("IconR", notify.container.Owner);
            return root;
        });
    }

    private static EngineObject Build()
    {
        var root = Panel("OutGameSafe", null, 1000, 680);
        root.AddComponent<Image>();
        var safe = root.AddComponent<OutGameSafe>();
        Label("Title", root, "금고", 30);
        safe.curAssetUI = Label("CurAsset", root);
        safe.safeBoxAssetUI = Label("SafeBoxAsset", root);
        safe.classIcon = Picture("ClassIcon", root);
        safe.classTimer = Panel("ClassTimer", root, 200, 40);
        safe.safeBoxLimitAsset = Label("SafeBoxLimitAsset", root);
        safe.safeBoxLimitTime = Label("SafeBoxLimitTime", root);
        safe.depositAsset = Label("DepositAsset", root);
        // The out arguments fill the text pair of this tab directly in the safe box's fields.
        safe.depositCheckBox = TabToggle(root, "DepositTab", "입금", out safe.depositTabText, out safe.disableDepositTabText);
        safe.withdrawCheckBox = TabToggle(root, "WithdrawTab", "출금", out safe.withdrawTabText, out safe.disableWithdrawTabText);
        // Handlers are passed as names, and nameof lets the compiler catch a renamed method that a
        // plain string would miss.
        KeypadTemplate.Build(root, safe, nameof(OutGameSafe.OBB_NumBtn), nameof(OutGameSafe.OBB_MaxBtn), nameof(OutGameSafe.OBB_InitBtn),
            nameof(OutGameSafe.OBB_BackBtn), nameof(OutGameSafe.OBB_UnitBtn));
        var action = Panel("DepositBtn", root, 240, 80);
        action.AddComponent<Image>();
        var art = action.AddComponent<SafeboxButton>();
        // The type the vault art takes at each enabling: without one the button would hide itself.
        art.buttonType = Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        // The tab the box opens on writes the action's label in its first frame.
        safe.depositBtnString = Label("Label", action, "", 26);
        // Art and safe box share one label object, so what the safe box writes is what the art
        // works with.
        art.label = safe.depositBtnString;
        // EnableDepositButton looks for a SafeboxButton on this button's object, so the art has to
        // sit on the same object.
        safe.depositButton = art;
        action.AddComponent<Button>().OnClick.AddByName(safe, nameof(OutGameSafe.OBB_DepositBtn));
        KeypadTemplate.Key(root, "CloseBtn", "닫기", safe, nameof(OutGameSafe.OBB_OnClose));
        return root;
    }

    /// <summary>
    /// Returns the toggle and hands out its two texts, which carry the same words. OutGameSafe
    /// shows the off text while the tab is not chosen.
    /// </summary>
    private static Toggle TabToggle(EngineObject root, string name, string text, out EngineObject? on, out EngineObject? off)
    {
        var obj = Panel(name, root, 200, 60);
        obj.AddComponent<Image>();
        var toggle = obj.AddComponent<Toggle>();
        on = Label("OnText", obj, text, 26).Owner;
        off = Label("OffText", obj, text, 26).Owner;
        return toggle;
    }
}
