/*
 * Creates the whole object tree of the store scene in code, with no layout loaded for the store
 * itself. Build makes the root and StoreScene, then the top bar, the tab bar and the contents, in
 * that order because the contents need the tab bar. The smaller methods each make one branch or
 * one inactive template and return its main component, which the caller stores in a field. Buttons
 * are connected in two ways: by name in templates that get copied, and by delegate through press
 * for objects used in place.
 */
using System.Numerics;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// Builds the scene "Store": the scene object, the out-game top bar, the tab bar with its tab template,
/// the contents with the page and sub-menu templates, the two goods lists, the main page, the class
/// goods panel, the store's popups and the popup stack.
/// </summary>
public static class StoreSceneBuilder
{
    public const string SceneName = "Store";

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen("Store");
        var store = root.AddComponent<StoreScene>();
        Child("Spawner", root).AddComponent<Framework.Components.Spawner>();
        // The bar may fail to appear; the screen is then built without it and outGameTop stays
        // null.
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        if (OutGameUIDataMissing())
            OutGameTopTemplates.BuildUIData(root);

        var tab = buildTabBar(root, store);
        tab.outGameTop = top?.GetComponent<OutGameTop.OutGameTop>();
        var contents = buildContents(root, store, tab);
        // The notifier needs both finished components, so it is filled after they are built.
        // Finish comes last, when the whole tree hangs under the root.
        store.storeNotify.targets = [tab, contents];
        SceneRoot.Finish(root);
    }

    /// <summary>
    /// The pattern matches a missing instance as well as one that is no longer alive, so in both
    /// cases new data is built.
    /// </summary>
    private static bool OutGameUIDataMissing() => Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true };

    private static StoreTab buildTabBar(EngineObject root, StoreScene store)
    {
        var obj = Child("StoreTab", root);
        var tab = obj.AddComponent<StoreTab>();
        tab.storeScene = store;
        tab.txtBonus = Child("TxtBonus", obj);
        var layout = Child("TabLayout", obj);
        layout.AddComponent<UiRect>();
        layout.AddComponent<HorizontalLayoutGroup>();
        tab.layoutGroup = layout;
        // The template hangs under StoreTab and not under TabLayout, so the layout group does not
        // count it as a tab.
        tab.tabPref = buildTabTemplate(obj);
        return tab;
    }

    private static StoreTabItem buildTabTemplate(EngineObject parent)
    {
        var obj = Child("TabItem", parent);
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<LayoutElement>();
        obj.AddComponent<Button>();
        var item = obj.AddComponent<StoreTabItem>();
        // A tab has two halves, each with its own background, name and icon, so switching halves
        // changes all three together. The template starts with the inactive look.
        var off = Child("DeactiveTab", obj);
        item.deactiveTabBg = off.AddComponent<Image>();
        item.deactiveTabName = BareLabel("DeactiveTabName", off);
        // The icon is switched off on its own, so showing this half does not yet show an icon. The
        // active half does the same.
        item.deactiveTabIcon = Child("DeactiveTabIcon", off, active: false).AddComponent<Image>();
        var on = Child("ActiveTab", obj);
        on.SetActive(false);
        item.activeTab = on;
        item.activeTabBg = on.AddComponent<Image>();
        item.activeTabName = BareLabel("ActiveTabName", on);
        item.activeTabIcon = Child("ActiveTabIcon", on, active: false).AddComponent<Image>();
        var post = Child("NoticeTxt", obj, active: false);
        item.noticeTxt = post.AddComponent<TabPostTxt_0>();
        item.noticeTxt.label = BareLabel("Text", post);
        return item;
    }

    private static StoreContents buildContents(EngineObject root, StoreScene store, StoreTab tab)
    {
        var obj = Child("StoreContents", root);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 560);
        var contents = obj.AddComponent<StoreContents>();
        contents.storeScene = store;
        contents.storeTab = tab;
        contents.contentPrefab = buildPageTemplate(obj);
        contents.subMenuItemPrefab = buildSubItemTemplate(obj);
        contents.storeList = goodsList(obj, "StoreGoodsList", store);
        contents.drawList = goodsList(obj, "DrawGoodsList", store, true);
        // The parent is inactive before StoreMain is added, so the main page stays hidden until
        // something shows it. The class goods panel below starts the same way.
        contents.storeMain = StoreMainTemplates.Build(Child("StoreMain", obj, active: false));
        var classGoods = Child("StoreClassGoods", obj, active: false);
        contents.storeClassGoods = classGoods.AddComponent<StoreClassGoods>();
        contents.storeClassGoods.storeScene = store;
        // The cards are 600 wide with their positions 660 apart, which leaves a gap of 60 between
        // them.
        contents.storeClassGoods.silverClass = buildClassCard(classGoods, "SilverClass", -330);
        contents.storeClassGoods.goldClass = buildClassCard(classGoods, "GoldClass", 330);
        StoreGoodsItemParts.Art(Child("StoreUIData", obj));
        contents.popupList = Child("StorePopupList", obj).AddComponent<StorePopupList>();
        // OnOpenPopup uses the first prefab for notices and ShowTwoButtonPopup the second. These
        // are references by path, and no popup is opened here.
        contents.popupList.oneButtonPopup = new Framework.Popup.PopupPrefab(StoreDetailTemplates.ONE_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        contents.popupList.twoButtonPopup = new Framework.Popup.PopupPrefab(StoreDetailTemplates.TWO_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        contents.goodsListArrowButton = Child("GoodsListArrowButton", obj, active: false);
        // The close and link buttons made below are children of this notice, so they appear and
        // vanish with it.
        contents.probabilityGuideNotice = Child("ProbabilityGuideNotice", obj, active: false);
        contents.iosRurchaseRest = Child("RestoreButton", obj, active: false);
        press(Child("ProbabilityGuideButton", obj), contents.OBB_OnProbabilityGuideButton);
        press(Child("CloseBtn", contents.probabilityGuideNotice), contents.OBB_OnCloseProbabilityGuide);
        press(Child("UrlBtn", contents.probabilityGuideNotice), contents.OBB_OpenProbabilityGuideURL);
        press(Child("RefundButton", obj), contents.OBB_OpenRefund);
        press(contents.iosRurchaseRest, contents.OBB_OnRurchaseRest);
        return contents;
    }

    private static EngineObject buildPageTemplate(EngineObject parent)
    {
        // The page is returned as a bare object with no component that holds its parts, so the
        // child names and their nesting are what other code can find them by. The notice is off on
        // its own and does not appear merely because the page does.
        var page = Child("ContentPage", parent);
        page.SetActive(false);
        page.AddComponent<UiRect>();
        Child("SubMenu", page).AddComponent<HorizontalLayoutGroup>();
        var notice = Child("Notice", page, active: false);
        BareLabel("NoticeText", notice);
        return page;
    }

    /// <summary>
    /// The item's component, button and background share one object, so a copy brings its click
    /// area and picture along. Only the name is a child.
    /// </summary>
    private static StoreSubItem buildSubItemTemplate(EngineObject parent)
    {
        var obj = Child("SubItem", parent);
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Button>();
        var item = obj.AddComponent<StoreSubItem>();
        item.bg = obj.AddComponent<Image>();
        item.subCateName = BareLabel("SubCateName", obj);
        return item;
    }

    /// <summary>
    /// Cells are 324 wide, so three with their spacing take 1004 and fit in this width, while four
    /// take 1344 and need scrolling.
    /// </summary>
    public const float LIST_WIDTH = 1180;
    public const float CELL_SPACING = 16;

    // A horizontal scroll view whose content grows with its cells; the cells come from the list's pool.
    private static StoreGoodsList goodsList(EngineObject parent, string name, StoreScene store, bool draw = false)
    {
        var obj = Child(name, parent, active: false);
        var view = obj.AddComponent<UiRect>();
        view.SizeDelta = new Vector2(LIST_WIDTH, 468);
        var scroll = obj.AddComponent<ScrollView>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        var contentObj = Child("Content", obj);
        var content = contentObj.AddComponent<UiRect>();
        // Anchors and pivot share the middle of the left edge, so the content grows to the right
        // as cells are added and the first cell keeps its place.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(0, 468);
        var row = contentObj.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = CELL_SPACING;
        // Without forced expansion the cells keep their own size instead of being stretched over
        // the row.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        // The fitter takes the width from the layout group on the same object; the starting width
        // of 0 is only a placeholder until then.
        contentObj.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content;
        var list = obj.AddComponent<StoreGoodsList>();
        list.storeScene = store;
        list.scrollRect = scroll;
        // Pool and cell template are chosen by the same flag and must stay a pair, since the draw
        // list needs cells of type StoreGoodsItemDraw.
        list.poolType = draw ? Framework.Components.ePK_POOLTYPE.STORE_DRAW : Framework.Components.ePK_POOLTYPE.STORE;
        list.itemPref = draw ? buildDrawCellTemplate(obj) : buildCellTemplate<StoreGoodsItem>(obj);
        // The dragger is a sibling of the list and not a child, so switching the list on or off
        // does not switch it.
        list.listDragger = Child(name + "Dragger", parent, active: false);
        list.emptyGoods = Child("EmptySign", obj, active: false);
        BareLabel("EmptyText", list.emptyGoods).Text = "상품이 없습니다.";
        return list;
    }

    // A class card: picture with its loading sign, then the prices and buttons once the picture is there.
    private static StoreClassGoodsItem buildClassCard(EngineObject panel, string name, float x)
    {
        var obj = Child(name, panel, active: false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(600, 468);
        obj.LocalPosition = new Vector3(x, 0, 0);
        var card = obj.AddComponent<StoreClassGoodsItem>();
        var picture = Child("ClassImage", obj);
        picture.AddComponent<UiRect>().SizeDelta = new Vector2(600, 468);
        picture.AddComponent<RawImage>();
        card.imageLoader = picture.AddComponent<Framework.UrlImage.ImageLoader>();
        // The loading sign and the contents are separate children, so one can be shown without the
        // other. Prices and buttons all hang under the contents and are switched with them.
        card.imageLoading = Child("ImageLoading", obj);
        card.uiObj = Child("Contents", obj);
        // The price label goes straight into the card's field through the out parameter, while the
        // button comes back as the result.
        card.btnMonth = classButton(card.uiObj, "BtnMonth", -60, out card.priceMonth);
        card.btnMonth.OnClick.AddByName(card, nameof(card.OBB_OnClickMonth));
        card.btnRegular = classButton(card.uiObj, "BtnRegular", -180, out card.priceRegular);
        card.btnRegular.OnClick.AddByName(card, nameof(card.OBB_OnClickRegular));
        press(Child("BtnDetailView", card.uiObj), card.OBB_OnClickDetailView);
        return card;
    }

    /// <summary>
    /// The label is made as a child of the button's object, so the price moves and hides with its
    /// button.
    /// </summary>
    private static Button classButton(EngineObject parent, string name, float y, out TextLabel? price)
    {
        var obj = Child(name, parent);
        obj.AddComponent<UiRect>().AnchoredPosition = new Vector2(0, y);
        price = BareLabel("Price", obj);
        return obj.AddComponent<Button>();
    }

    private static StoreGoodsItemDraw buildDrawCellTemplate(EngineObject parent)
    {
        var cell = buildCellTemplate<StoreGoodsItemDraw>(parent);
        cell.comingSoon = Child("ComingSoon", cell.Owner, active: false);
        // The shared cell template has already put a Button on this object, so it is looked up
        // here instead of adding a second one.
        cell.btnGoods = cell.Owner.GetComponent<Button>();
        return cell;
    }

    /// <summary>
    /// Builds the cell for both lists: T is the plain goods item or the draw item, and the fields
    /// filled here belong to StoreGoodsItem. The object is switched off before its components are
    /// added. Its height of 468 equals that of the list's view, so a cell fills the row.
    /// </summary>
    private static T buildCellTemplate<T>(EngineObject parent) where T : StoreGoodsItem
    {
        var obj = Child("GoodsItem", parent);
        obj.SetActive(false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(324, 468);
        obj.AddComponent<Button>();
        var cell = obj.AddComponent<T>();
        cell.bgObj = Child("BgObj", obj);
        cell.normalBg = cell.bgObj.AddComponent<Image>();
        cell.loadingBg = Child("LoadingBg", obj, active: false);
        cell.loadingTxt = BareLabel("LoadingTxt", cell.loadingBg);
        var picture = Child("GoodsImage", obj);
        picture.AddComponent<UiRect>().SizeDelta = new Vector2(324, 290);
        picture.AddComponent<RawImage>();
        cell.imageObj = picture.AddComponent<Framework.UrlImage.ImageDownload>();
        // The effect hangs under the picture, so it follows the picture's position and visibility.
        cell.imageEffect = Child("ImageEffect", picture, active: false);
        cell.buttonBg = Child("ButtonBg", obj).AddComponent<Image>();
        cell.detailBtn = Child("DetailBtn", obj, active: false);
        // The handler is added by name because this cell is a template: each copy has to call its
        // own OnDetailView, not the template's.
        cell.detailBtn.AddComponent<Button>().OnClick.AddByName(cell, nameof(cell.OnDetailView));
        var contents = Child("Contents", obj);
        // Texts, price icon and marks are held by this separate component, and the cell reaches
        // them through its contents field.
        cell.contents = contents.AddComponent<StoreGoodsItemContents>();
        cell.contents.nameLabel_0 = BareLabel("NameLabel0", contents);
        cell.contents.nameLabel_1 = BareLabel("NameLabel1", contents);
        cell.contents.priceLabel = BareLabel("PriceLabel", contents);
        cell.contents.strikeImg = Child("StrikeImg", contents, active: false);
        cell.contents.priceIcon = Child("PriceIcon", contents, active: false).AddComponent<Image>();
        cell.contents.topMark = Child("TopMark", contents, active: false).AddComponent<Image>();
        cell.hotDeal = StoreGoodsItemParts.HotDealBadge(obj);
        return cell;
    }

    /// <summary>
    /// The delegate stays bound to the instance given here, so this suits objects that are used in
    /// place and not copied. It adds a new Button, so the object should not have one yet.
    /// </summary>
    private static void press(EngineObject obj, Action action) => obj.AddComponent<Button>().OnClick.AddListener(action);
}
