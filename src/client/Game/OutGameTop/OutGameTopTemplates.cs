using System.Numerics;
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGameTop;

/// <summary>
/// The out-game top bar and the out-game art holder as the out-game scenes place them: every label,
/// button and location object of the bar, buttons bound to their handlers, and the art lists with the
/// nine top-bar icons, three badge backgrounds and ten level badges the lookups index.
/// </summary>
public static class OutGameTopTemplates
{
    public const string BAR_PATH = "UI/OutGameTop";
    public const string UIDATA_PATH = "UI/OutGameUIData";

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Assets.RegisterTemplate(BAR_PATH, () => BuildBar());
        host.Assets.RegisterTemplate(UIDATA_PATH, () => BuildUIData());
    }

    public static EngineObject BuildUIData(EngineObject? parent = null)
    {
        var root = new EngineObject("OutGameUIData", parent);
        var data = root.AddComponent<OutGameUIData>();
        for (var i = 0; i < 9; i++)
            data.outGameTopIcons.Add(UiSprite.Sized("top_icon_" + i, 60, 60));
        data.tabPostBGs.Add(UiSprite.Sized("notice_base_basic", 34, 34));
        data.tabPostBGs.Add(UiSprite.Sized("notice_base_new", 34, 34));
        data.tabPostBGs.Add(UiSprite.Sized("notice_base_event", 34, 34));
        for (var i = 0; i < 10; i++)
            data.levelSprites.Add(UiSprite.Sized("level_" + i, 40, 40));
        data.store_rubyicon = UiSprite.Sized("store_rubyicon", 40, 40);
        data.sub_tab_on = UiSprite.Sized("sub_tab_on", 100, 50);
        data.sub_tab_off = UiSprite.Sized("sub_tab_off", 100, 50);
        return root;
    }

    /// <summary>The bar; <paramref name="title"/> is the layout's title, kept on scenes the bar does not name itself.</summary>
    public static EngineObject BuildBar(EngineObject? parent = null, string title = "")
    {
        var root = new EngineObject("OutGameTop", parent);
        root.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 80);
        var bar = root.AddComponent<OutGameTopVXUI>();
        bar.bg = Node("BG", root);
        bar.money = NodeLabel("Money", root);
        bar.chipMarble = NodeLabel("ChipMarble", root);
        bar.rubyDia = NodeLabel("RubyDia", root);
        bar.myTicket = NodeLabel("Ticket", root);
        bar.rubyDiaEffect = Node("RubyDiaEffect", root);
        bar.rubyDiaImagePC = Node("RubyDiaImagePC", root);
        bar.rubyDiaImageMOB = Node("RubyDiaImageMOB", root);
        bar.extTicket = Node("ExtTicket", root);
        bar.titleName = NodeLabel("TitleName", root);
        bar.titleName.Text = title;
        bar.titleIcon = Node("TitleIcon", root).AddComponent<Image>();
        bar.helpButton = Node("HelpButton", root);
        bar.moneyButton = ButtonOf(root, "MoneyButton", bar, nameof(OutGameTopVXUI.OBB_GoStoreCard));
        bar.chipMarbleButton = ButtonOf(root, "ChipMarbleButton", bar, nameof(OutGameTopVXUI.OBB_GoMarbleWorld));
        bar.rubyDiaButton = ButtonOf(root, "RubyDiaButton", bar, nameof(OutGameTopVXUI.OBB_GoStore));
        bar.rubyDiaPlusButton = ButtonOf(root, "RubyDiaPlusButton", bar, nameof(OutGameTopVXUI.OBB_GoStore));
        bar.guideButton = ButtonOf(root, "GuideButton", bar, nameof(OutGameTopVXUI.OBB_OnGuide));
        bar.exitButton = ButtonOf(root, "ExitButton", bar, nameof(OutGameTopVXUI.OBB_GoClose));
        ButtonOf(root, "TicketButton", bar, nameof(OutGameTopVXUI.OBB_OnTicketClick));
        ButtonOf(root, "ItemButton", bar, nameof(OutGameTopVXUI.OBB_GoStoreItem));
        ButtonOf(bar.helpButton, "StoreGuideButton", bar, nameof(OutGameTopVXUI.OBB_GoStoreGuide));
        bar.lumoraWorldLogoObj = Node("LumoraWorldLogo", root);
        bar.tongeBankObj = Node("TongeBank", root);
        bar.subTitleObj = Node("SubTitle", root);
        bar.lumoraWorldLogoObj.SetActive(false);
        bar.extTicket.SetActive(false);
        return root;
    }

    // Bound by name, as the layout does, so that each copy of the bar calls its own handlers.
    private static Button ButtonOf(EngineObject parent, string name, Behavior bar, string handler)
    {
        var obj = Node(name, parent);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddByName(bar, handler);
        return button;
    }
}
