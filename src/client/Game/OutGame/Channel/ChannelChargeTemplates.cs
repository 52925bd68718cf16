/*
 * Builds the object trees of two lobby popups in code. Each builder makes a root that carries its
 * popup component, then stores the labels, images and buttons it creates in that component's
 * fields. The buttons are bound by method name to the popup's OBB_OnButtonClick, with the pressed
 * object as argument, so one handler serves them all. Both builders use Tips for the shared row of
 * tips, which fills lists owned by the popup.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's money popups of the chain: the free-charge guide (the charge set's two offers and
/// three charge tips) and the free-refill offer with its tips. The tips' icons come with them.
/// </summary>
public static class ChannelChargeTemplates
{
    private const int TipCount = 3;

    public static EngineObject MoneyCharge()
    {
        var root = ChannelPopupTemplateBuilders.Simple<MoneyChargePopup>("MoneyChargePopup", "무료 충전 안내");
        var popup = root.GetComponent<MoneyChargePopup>()!;
        Label("Guide", root, "머니가 부족하신가요?\n아래 방법으로 머니를 채워 보세요.");
        foreach (var side in new[] { "LeftChance", "RightChance" })
        {
            // Picture, downloader and button sit on the same object; the downloader draws into the
            // RawImage assigned to it here.
            var chance = Panel(side, root, 360, 240);
            var picture = chance.AddComponent<RawImage>();
            var image = chance.AddComponent<ImageDownload>();
            image.rawImage = picture;
            chance.AddComponent<Button>().OnClick.AddByName(popup, nameof(MoneyChargePopup.OBB_OnButtonClick), chance);
            // The offer starts hidden and shows only once other code activates it. Container and
            // downloader are added in the same pass, left before right, so their positions match.
            chance.SetActive(false);
            popup.chanceContainer.Add(chance);
            popup.downloadSprite.Add(image);
        }
        popup.layout = Tips(root, popup, nameof(MoneyChargePopup.OBB_OnButtonClick), popup.iconList, popup.labelList, popup.btnList);
        return root;
    }

    /// <summary>
    /// The caller picks the object name, so the same popup can be built under more than one name.
    /// </summary>
    public static EngineObject AutoRefill(string name)
    {
        var root = ChannelPopupTemplateBuilders.Simple<AutoRefillPopup>(name, "무료 리필");
        var popup = root.GetComponent<AutoRefillPopup>()!;
        popup.centerMsgLabel = Label("CenterMsg", root);
        var ok = Panel("OkButton", root, 240, 80);
        ok.AddComponent<Button>().OnClick.AddByName(popup, nameof(AutoRefillPopup.OBB_OnButtonClick), ok);
        popup.okButtonLabel = Label("Label", ok, "확인", 26);
        popup.layout = Tips(root, popup, nameof(AutoRefillPopup.OBB_OnButtonClick), popup.iconList, popup.labelList, popup.btnList);
        popup.bannerObj = Panel("Banner", root, 600, 160);
        popup.bannerObj.AddComponent<Button>().OnClick.AddByName(popup, nameof(AutoRefillPopup.OBB_OnButtonClick), popup.bannerObj);
        // The banner can already be pressed but stays out of sight until it is activated.
        popup.bannerObj.SetActive(false);
        return root;
    }

    // The tip buttons "01" to "03" (icon and label each) in a row, and the tips' icons.
    private static EngineObject Tips(EngineObject root, Behavior popup, string handler, List<Image?> icons, List<TextLabel?> labels, List<EngineObject?> buttons)
    {
        var layout = Panel("TipLayout", root, 720, 120);
        for (var i = 1; i <= TipCount; i++)
        {
            // The names come out as "01", "02" and "03"; the "0" prefix gives two digits only
            // while TipCount stays below 10.
            var button = Panel("0" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), layout, 220, 110);
            button.AddComponent<Button>().OnClick.AddByName(popup, handler, button);
            // One entry goes into each list per pass, so an index means the same tip in icons,
            // labels and buttons.
            icons.Add(Picture("Icon", button));
            labels.Add(Label("Label", button));
            buttons.Add(button);
        }
        // The icon set gets its own child object under the root, so it lives and goes with the
        // popup.
        var data = new EngineObject("AutoRefillPopupUIData", root).AddComponent<AutoRefillPopupUIData>();
        data.tip_icon_event = UiSprite.Sized("tip_icon_event", 60, 60);
        data.tip_icon_familygame = UiSprite.Sized("tip_icon_familygame", 60, 60);
        data.tip_icon_freecharge = UiSprite.Sized("tip_icon_freecharge", 60, 60);
        data.tip_icon_gift = UiSprite.Sized("tip_icon_gift", 60, 60);
        data.tip_icon_mission = UiSprite.Sized("tip_icon_mission", 60, 60);
        data.tip_icon_safe = UiSprite.Sized("tip_icon_safe", 60, 60);
        return layout;
    }
}
