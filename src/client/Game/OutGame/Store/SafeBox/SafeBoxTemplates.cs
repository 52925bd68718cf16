using GLK;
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

    public static readonly string[] Keys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "00"];

    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(SAFE_PATH, Build);
    }

    private static EngineObject Build()
    {
        var root = Panel("OutGameSafe", null, 1000, 680);
        root.AddComponent<Image>();
        var safe = root.AddComponent<OutGameSafe>();
        safe.curAssetUI = Label("CurAsset", root);
        safe.safeBoxAssetUI = Label("SafeBoxAsset", root);
        safe.classIcon = Picture("ClassIcon", root);
        safe.classTimer = Panel("ClassTimer", root, 200, 40);
        safe.safeBoxLimitAsset = Label("SafeBoxLimitAsset", root);
        safe.safeBoxLimitTime = Label("SafeBoxLimitTime", root);
        safe.depositAsset = Label("DepositAsset", root);
        safe.depositCheckBox = TabToggle(root, "DepositTab", "입금", out safe.depositTabText, out safe.disableDepositTabText);
        safe.withdrawCheckBox = TabToggle(root, "WithdrawTab", "출금", out safe.withdrawTabText, out safe.disableWithdrawTabText);
        var pad = Panel("KeyPad", root, 600, 300);
        foreach (var key in Keys)
        {
            var obj = Panel(key, pad, 100, 60);
            obj.AddComponent<Image>();
            Label("Label", obj, key);
            obj.AddComponent<Button>().OnClick.AddByName(safe, nameof(OutGameSafe.OBB_NumBtn), obj);
        }
        Key(pad, "MaxBtn", "최대", safe, nameof(OutGameSafe.OBB_MaxBtn));
        Key(pad, "InitBtn", "정정", safe, nameof(OutGameSafe.OBB_InitBtn));
        Key(pad, "BackBtn", "←", safe, nameof(OutGameSafe.OBB_BackBtn));
        Key(pad, "UnitBtn", "단위", safe, nameof(OutGameSafe.OBB_UnitBtn));
        var action = Panel("DepositBtn", root, 240, 80);
        action.AddComponent<Image>();
        var art = action.AddComponent<SafeboxButton>();
        safe.depositBtnString = Label("Label", action, "입금하기", 26);
        art.label = safe.depositBtnString;
        safe.depositButton = art;
        action.AddComponent<Button>().OnClick.AddByName(safe, nameof(OutGameSafe.OBB_DepositBtn));
        Key(root, "CloseBtn", "닫기", safe, nameof(OutGameSafe.OBB_OnClose));
        return root;
    }

    private static Toggle TabToggle(EngineObject root, string name, string text, out EngineObject? on, out EngineObject? off)
    {
        var obj = Panel(name, root, 200, 60);
        obj.AddComponent<Image>();
        var toggle = obj.AddComponent<Toggle>();
        on = Label("OnText", obj, text, 26).Owner;
        off = Label("OffText", obj, text, 26).Owner;
        return toggle;
    }

    private static void Key(EngineObject parent, string name, string text, Behavior target, string method)
    {
        var obj = Panel(name, parent, 100, 60);
        obj.AddComponent<Image>();
        Label("Label", obj, text);
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
    }
}
