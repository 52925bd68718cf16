/*
 * Builds the object trees of the store's main page in code and connects the component fields to
 * them. Build adds StoreMain with its two templates; Carousel makes the list with its controls and
 * calls Page for each of the three pages, and Page adds a cell per design through Cell. OfferCell
 * starts from what Cell makes and adds the parts of the special-offer layout. StoreMainGoodsList
 * and the cells later rely on the order and nesting set up here.
 */
using System.Numerics;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// The main page and its two templates: the left panel (the time bonus) and the carousel (page counter, arrows,
/// mask with the swipe detector, three pages with a cell per design). Buttons call by name, so copies call the copy.
/// </summary>
public static class StoreMainTemplates
{
    public const float PAGE_WIDTH = 829;
    public const float PAGE_HEIGHT = 468;

    public static StoreMain Build(EngineObject main)
    {
        ArgumentNullException.ThrowIfNull(main);
        var store = main.AddComponent<StoreMain>();
        // Both templates are inactive, so they stay hidden while StoreMain holds them as sources
        // for copies.
        var left = Child("LeftContentTemplate", main, active: false);
        left.AddComponent<UiRect>();
        Channel.TimeBonusTemplates.BuildWidget(left);
        store.leftContentPrefab = left;
        store.mainContentsPrefab = Carousel(Child("MainContentTemplate", main, active: false));
        return store;
    }

    private static EngineObject Carousel(EngineObject obj)
    {
        obj.AddComponent<UiRect>();
        var list = obj.AddComponent<StoreMainGoodsList>();
        list.indexText = BareLabel("IndexText", obj);
        // This object carries nothing but a size: StoreMainGoodsList.Start reads its width for
        // placing and sliding the pages.
        var size = Child("ItemSize", obj).AddComponent<UiRect>();
        size.SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        list.itemPrefabs = size;
        list.prevBtn = Child("PrevBtn", obj).AddComponent<Button>();
        list.prevBtn.OnClick.AddByName(list, nameof(list.OBB_OnPrev));
        list.nextBtn = Child("NextBtn", obj).AddComponent<Button>();
        list.nextBtn.OnClick.AddByName(list, nameof(list.OBB_OnNext));
        // Mask and content are separate objects because a hold changes the mask's edges, while a
        // slide moves the content with the pages below it.
        var mask = Child("Mask", obj);
        list.maskRectTransform = mask.AddComponent<UiRect>();
        list.dragHelper = mask.AddComponent<DragEventHelper>();
        list.viewContent = Child("ViewContent", mask);
        // The order matters: SetList takes index 0 as the left page, 1 as the centre and 2 as the
        // right, and does nothing with fewer than three.
        foreach (var name in new[] { "Left", "Centre", "Right" })
            list.listItem.Add(Page(Child(name, list.viewContent)));
        return obj;
    }

    private static StoreMainGoods Page(EngineObject obj)
    {
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        var page = obj.AddComponent<StoreMainGoods>();
        obj.AddComponent<Button>().OnClick.AddByName(page, nameof(page.OnClick));
        // The list looks for this helper on the page's own object, so it has to sit here and not
        // on a child.
        obj.AddComponent<StoreMainGoodsItemScaleUpEventHelper>();
        // The cells are all inactive and as large as the page, so any one of them can be shown in
        // the same place.
        page.goodsTypeA = Cell<StoreMainGoodsItem>(obj, "GoodsTypeA");
        page.goodsTypeB = Cell<StoreMainGoodsItem>(obj, "GoodsTypeB");
        page.goodsTypeC = Cell<StoreMainGoodsItem>(obj, "GoodsTypeC");
        page.goodsTypeD = Cell<StoreMainGoodsItem>(obj, "GoodsTypeD");
        page.goodsTypeDownload = Cell<StoreMainGoodsItem>(obj, "GoodsTypeDownload");
        page.goodsTypeSpecialOffer = Cell<StoreMainGoodsItem>(obj, "GoodsTypeSpecialOffer");
        return page;
    }

    /// <summary>A page cell with the texts, price icon, picture, notice and countdown of the main-page cells.</summary>
    public static T Cell<T>(EngineObject parent, string name) where T : StoreMainGoodsItem
    {
        // The constraint on T guarantees the fields filled below. Parts that a derived cell adds
        // are left to the caller, as OfferCell does.
        var obj = Child(name, parent, active: false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        var cell = obj.AddComponent<T>();
        var picture = Child("GoodsImage", obj);
        picture.AddComponent<UiRect>();
        picture.AddComponent<Image>();
        cell.goodsImageDownload = picture.AddComponent<ImageOnline2>();
        cell.goodsHead = BareLabel("GoodsHead", obj);
        cell.goodsName = BareLabel("GoodsName", obj);
        cell.priceIcon = Child("PriceIcon", obj).AddComponent<Image>();
        cell.goodsPrice = BareLabel("GoodsPrice", obj);
        cell.goodsDesc = BareLabel("GoodsDesc", obj);
        cell.notice = BareLabel("Notice", obj);
        cell.remainTimeText = BareLabel("RemainTime", obj);
        return cell;
    }

    /// <summary>The special-offer layout: picture, name, price on the button or in rubies, bonus or former price.</summary>
    public static StoreMainGoodsItemSpecialOffer OfferCell(EngineObject parent, string name)
    {
        var cell = Cell<StoreMainGoodsItemSpecialOffer>(parent, name);
        var obj = cell.Owner;
        var picture = Child("DownloadImage", obj);
        picture.AddComponent<UiRect>();
        picture.AddComponent<RawImage>();
        cell.downloadImage = picture.AddComponent<ImageLoader>();
        cell.itemName = BareLabel("ItemName", obj);
        cell.offerPrice = BareLabel("OfferPrice", obj);
        // SetOffer looks for this group on the label's own object; without it the text would
        // change but not fade.
        cell.offerPrice.Owner.AddComponent<CanvasGroup>();
        cell.downArrow = Child("DownArrow", obj);
        // The two bonus labels hang under this object, so switching it shows or hides them
        // together. The former price is nested under Prev for the same reason.
        cell.bonusObject = Child("Bonus", obj);
        cell.bonusPrice = BareLabel("BonusPrice", cell.bonusObject);
        cell.bonusMoney = BareLabel("BonusMoney", cell.bonusObject);
        cell.buttonPrice = BareLabel("ButtonPrice", obj);
        cell.prevObject = Child("Prev", obj);
        cell.prevPrice = BareLabel("PrevPrice", cell.prevObject);
        cell.rubyPrice = BareLabel("RubyPrice", obj);
        return cell;
    }
}
