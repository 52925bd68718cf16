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
        Child(root, "Spawner").AddComponent<Framework.Components.Spawner>();
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        top?.SetParent(root);
        if (OutGameUIDataMissing())
            OutGameTopTemplates.BuildUIData(root);

        var tab = buildTabBar(root, store);
        tab.outGameTop = top?.GetComponent<OutGameTop.OutGameTop>();
        var contents = buildContents(root, store, tab);
        store.storeNotify.targets = [tab, contents];
        SceneRoot.Finish(root);
    }

    private static bool OutGameUIDataMissing() => Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true };

    private static StoreTab buildTabBar(EngineObject root, StoreScene store)
    {
        var obj = Child(root, "StoreTab");
        var tab = obj.AddComponent<StoreTab>();
        tab.storeScene = store;
        tab.txtBonus = Child(obj, "TxtBonus");
        var layout = Child(obj, "TabLayout");
        layout.AddComponent<UiRect>();
        layout.AddComponent<HorizontalLayoutGroup>();
        tab.layoutGroup = layout;
        tab.tabPref = buildTabTemplate(obj);
        return tab;
    }

    private static StoreTabItem buildTabTemplate(EngineObject parent)
    {
        var obj = Child(parent, "TabItem");
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<LayoutElement>();
        obj.AddComponent<Button>();
        var item = obj.AddComponent<StoreTabItem>();
        var off = Child(obj, "DeactiveTab");
        item.deactiveTabBg = off.AddComponent<Image>();
        item.deactiveTabName = BareLabel(off, "DeactiveTabName");
        item.deactiveTabIcon = Child(off, "DeactiveTabIcon", active: false).AddComponent<Image>();
        var on = Child(obj, "ActiveTab");
        on.SetActive(false);
        item.activeTab = on;
        item.activeTabBg = on.AddComponent<Image>();
        item.activeTabName = BareLabel(on, "ActiveTabName");
        item.activeTabIcon = Child(on, "ActiveTabIcon", active: false).AddComponent<Image>();
        var post = Child(obj, "NoticeTxt", active: false);
        item.noticeTxt = post.AddComponent<TabPostTxt_0>();
        item.noticeTxt.label = BareLabel(post, "Text");
        return item;
    }

    private static StoreContents buildContents(EngineObject root, StoreScene store, StoreTab tab)
    {
        var obj = Child(root, "StoreContents");
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 560);
        var contents = obj.AddComponent<StoreContents>();
        contents.storeScene = store;
        contents.storeTab = tab;
        contents.contentPrefab = buildPageTemplate(obj);
        contents.subMenuItemPrefab = buildSubItemTemplate(obj);
        contents.storeList = goodsList(obj, "StoreGoodsList", store);
        contents.drawList = goodsList(obj, "DrawGoodsList", store, true);
        contents.storeMain = StoreMainTemplates.Build(Child(obj, "StoreMain", active: false));
        var classGoods = Child(obj, "StoreClassGoods", active: false);
        contents.storeClassGoods = classGoods.AddComponent<StoreClassGoods>();
        contents.storeClassGoods.storeScene = store;
        contents.storeClassGoods.silverClass = buildClassCard(classGoods, "SilverClass", -330);
        contents.storeClassGoods.goldClass = buildClassCard(classGoods, "GoldClass", 330);
        StoreGoodsItemParts.Art(Child(obj, "StoreUIData"));
        contents.popupList = Child(obj, "StorePopupList").AddComponent<StorePopupList>();
        contents.popupList.oneButtonPopup = new Framework.Popup.PopupPrefab(StoreDetailTemplates.ONE_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        contents.popupList.twoButtonPopup = new Framework.Popup.PopupPrefab(StoreDetailTemplates.TWO_BUTTON_PATH, Framework.Popup.ePOPUP_TYPE.LOCAL_NORMAL);
        contents.goodsListArrowButton = Child(obj, "GoodsListArrowButton", active: false);
        contents.probabilityGuideNotice = Child(obj, "ProbabilityGuideNotice", active: false);
        contents.iosRurchaseRest = Child(obj, "RestoreButton", active: false);
        press(Child(obj, "ProbabilityGuideButton"), contents.OBB_OnProbabilityGuideButton);
        press(Child(contents.probabilityGuideNotice, "CloseBtn"), contents.OBB_OnCloseProbabilityGuide);
        press(Child(contents.probabilityGuideNotice, "UrlBtn"), contents.OBB_OpenProbabilityGuideURL);
        press(Child(obj, "RefundButton"), contents.OBB_OpenRefund);
        press(contents.iosRurchaseRest, contents.OBB_OnRurchaseRest);
        return contents;
    }

    private static EngineObject buildPageTemplate(EngineObject parent)
    {
        var page = Child(parent, "ContentPage");
        page.SetActive(false);
        page.AddComponent<UiRect>();
        Child(page, "SubMenu").AddComponent<HorizontalLayoutGroup>();
        var notice = Child(page, "Notice", active: false);
        BareLabel(notice, "NoticeText");
        return page;
    }

    private static StoreSubItem buildSubItemTemplate(EngineObject parent)
    {
        var obj = Child(parent, "SubItem");
        obj.SetActive(false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Button>();
        var item = obj.AddComponent<StoreSubItem>();
        item.bg = obj.AddComponent<Image>();
        item.subCateName = BareLabel(obj, "SubCateName");
        return item;
    }

    public const float LIST_WIDTH = 1180;
    public const float CELL_SPACING = 16;

    // A horizontal scroll view whose content grows with its cells; the cells come from the list's pool.
    private static StoreGoodsList goodsList(EngineObject parent, string name, StoreScene store, bool draw = false)
    {
        var obj = Child(parent, name, active: false);
        var view = obj.AddComponent<UiRect>();
        view.SizeDelta = new Vector2(LIST_WIDTH, 468);
        var scroll = obj.AddComponent<ScrollView>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        var contentObj = Child(obj, "Content");
        var content = contentObj.AddComponent<UiRect>();
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(0, 468);
        var row = contentObj.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = CELL_SPACING;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        contentObj.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content;
        var list = obj.AddComponent<StoreGoodsList>();
        list.storeScene = store;
        list.scrollRect = scroll;
        list.poolType = draw ? Framework.Components.ePK_POOLTYPE.STORE_DRAW : Framework.Components.ePK_POOLTYPE.STORE;
        list.itemPref = draw ? buildDrawCellTemplate(obj) : buildCellTemplate<StoreGoodsItem>(obj);
        list.listDragger = Child(parent, name + "Dragger", active: false);
        list.emptyGoods = Child(obj, "EmptySign", active: false);
        BareLabel(list.emptyGoods, "EmptyText").Text = "상품이 없습니다.";
        return list;
    }

    // A class card: picture with its loading sign, then the prices and buttons once the picture is there.
    private static StoreClassGoodsItem buildClassCard(EngineObject panel, string name, float x)
    {
        var obj = Child(panel, name, active: false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(600, 468);
        obj.LocalPosition = new Vector3(x, 0, 0);
        var card = obj.AddComponent<StoreClassGoodsItem>();
        var picture = Child(obj, "ClassImage");
        picture.AddComponent<UiRect>().SizeDelta = new Vector2(600, 468);
        picture.AddComponent<RawImage>();
        card.imageLoader = picture.AddComponent<Framework.UrlImage.ImageLoader>();
        card.imageLoading = Child(obj, "ImageLoading");
        card.uiObj = Child(obj, "Contents");
        card.btnMonth = classButton(card.uiObj, "BtnMonth", -60, out card.priceMonth);
        card.btnMonth.OnClick.AddByName(card, nameof(card.OBB_OnClickMonth));
        card.btnRegular = classButton(card.uiObj, "BtnRegular", -180, out card.priceRegular);
        card.btnRegular.OnClick.AddByName(card, nameof(card.OBB_OnClickRegular));
        press(Child(card.uiObj, "BtnDetailView"), card.OBB_OnClickDetailView);
        return card;
    }

    private static Button classButton(EngineObject parent, string name, float y, out TextLabel? price)
    {
        var obj = Child(parent, name);
        obj.AddComponent<UiRect>().AnchoredPosition = new Vector2(0, y);
        price = BareLabel(obj, "Price");
        return obj.AddComponent<Button>();
    }

    private static StoreGoodsItemDraw buildDrawCellTemplate(EngineObject parent)
    {
        var cell = buildCellTemplate<StoreGoodsItemDraw>(parent);
        cell.comingSoon = Child(cell.Owner, "ComingSoon", active: false);
        cell.btnGoods = cell.Owner.GetComponent<Button>();
        return cell;
    }

    private static T buildCellTemplate<T>(EngineObject parent) where T : StoreGoodsItem
    {
        var obj = Child(parent, "GoodsItem");
        obj.SetActive(false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(324, 468);
        obj.AddComponent<Button>();
        var cell = obj.AddComponent<T>();
        cell.bgObj = Child(obj, "BgObj");
        cell.normalBg = cell.bgObj.AddComponent<Image>();
        cell.loadingBg = Child(obj, "LoadingBg", active: false);
        cell.loadingTxt = BareLabel(cell.loadingBg, "LoadingTxt");
        var picture = Child(obj, "GoodsImage");
        picture.AddComponent<UiRect>().SizeDelta = new Vector2(324, 290);
        picture.AddComponent<RawImage>();
        cell.imageObj = picture.AddComponent<Framework.UrlImage.ImageDownload>();
        cell.imageEffect = Child(picture, "ImageEffect", active: false);
        cell.buttonBg = Child(obj, "ButtonBg").AddComponent<Image>();
        cell.detailBtn = Child(obj, "DetailBtn", active: false);
        cell.detailBtn.AddComponent<Button>().OnClick.AddByName(cell, nameof(cell.OnDetailView));
        var contents = Child(obj, "Contents");
        cell.contents = contents.AddComponent<StoreGoodsItemContents>();
        cell.contents.nameLabel_0 = BareLabel(contents, "NameLabel0");
        cell.contents.nameLabel_1 = BareLabel(contents, "NameLabel1");
        cell.contents.priceLabel = BareLabel(contents, "PriceLabel");
        cell.contents.strikeImg = Child(contents, "StrikeImg", active: false);
        cell.contents.priceIcon = Child(contents, "PriceIcon", active: false).AddComponent<Image>();
        cell.contents.topMark = Child(contents, "TopMark", active: false).AddComponent<Image>();
        cell.hotDeal = StoreGoodsItemParts.HotDealBadge(obj);
        return cell;
    }

    private static void press(EngineObject obj, Action action) => obj.AddComponent<Button>().OnClick.AddListener(action);
}
