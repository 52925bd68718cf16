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
        var left = Child(main, "LeftContentTemplate", active: false);
        left.AddComponent<UiRect>();
        Channel.TimeBonusTemplates.BuildWidget(left);
        store.leftContentPrefab = left;
        store.mainContentsPrefab = Carousel(Child(main, "MainContentTemplate", active: false));
        return store;
    }

    private static EngineObject Carousel(EngineObject obj)
    {
        obj.AddComponent<UiRect>();
        var list = obj.AddComponent<StoreMainGoodsList>();
        list.indexText = BareLabel(obj, "IndexText");
        var size = Child(obj, "ItemSize").AddComponent<UiRect>();
        size.SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        list.itemPrefabs = size;
        list.prevBtn = Child(obj, "PrevBtn").AddComponent<Button>();
        list.prevBtn.OnClick.AddByName(list, nameof(list.OBB_OnPrev));
        list.nextBtn = Child(obj, "NextBtn").AddComponent<Button>();
        list.nextBtn.OnClick.AddByName(list, nameof(list.OBB_OnNext));
        var mask = Child(obj, "Mask");
        list.maskRectTransform = mask.AddComponent<UiRect>();
        list.dragHelper = mask.AddComponent<DragEventHelper>();
        list.viewContent = Child(mask, "ViewContent");
        foreach (var name in new[] { "Left", "Centre", "Right" })
            list.listItem.Add(Page(Child(list.viewContent, name)));
        return obj;
    }

    private static StoreMainGoods Page(EngineObject obj)
    {
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        var page = obj.AddComponent<StoreMainGoods>();
        obj.AddComponent<Button>().OnClick.AddByName(page, nameof(page.OnClick));
        obj.AddComponent<StoreMainGoodsItemScaleUpEventHelper>();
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
        var obj = Child(parent, name, active: false);
        obj.AddComponent<UiRect>().SizeDelta = new Vector2(PAGE_WIDTH, PAGE_HEIGHT);
        var cell = obj.AddComponent<T>();
        var picture = Child(obj, "GoodsImage");
        picture.AddComponent<UiRect>();
        picture.AddComponent<Image>();
        cell.goodsImageDownload = picture.AddComponent<ImageOnline2>();
        cell.goodsHead = BareLabel(obj, "GoodsHead");
        cell.goodsName = BareLabel(obj, "GoodsName");
        cell.priceIcon = Child(obj, "PriceIcon").AddComponent<Image>();
        cell.goodsPrice = BareLabel(obj, "GoodsPrice");
        cell.goodsDesc = BareLabel(obj, "GoodsDesc");
        cell.notice = BareLabel(obj, "Notice");
        cell.remainTimeText = BareLabel(obj, "RemainTime");
        return cell;
    }

    /// <summary>The special-offer layout: picture, name, price on the button or in rubies, bonus or former price.</summary>
    public static StoreMainGoodsItemSpecialOffer OfferCell(EngineObject parent, string name)
    {
        var cell = Cell<StoreMainGoodsItemSpecialOffer>(parent, name);
        var obj = cell.Owner;
        var picture = Child(obj, "DownloadImage");
        picture.AddComponent<UiRect>();
        picture.AddComponent<RawImage>();
        cell.downloadImage = picture.AddComponent<ImageLoader>();
        cell.itemName = BareLabel(obj, "ItemName");
        cell.offerPrice = BareLabel(obj, "OfferPrice");
        cell.offerPrice.Owner.AddComponent<CanvasGroup>();
        cell.downArrow = Child(obj, "DownArrow");
        cell.bonusObject = Child(obj, "Bonus");
        cell.bonusPrice = BareLabel(cell.bonusObject, "BonusPrice");
        cell.bonusMoney = BareLabel(cell.bonusObject, "BonusMoney");
        cell.buttonPrice = BareLabel(obj, "ButtonPrice");
        cell.prevObject = Child(obj, "Prev");
        cell.prevPrice = BareLabel(cell.prevObject, "PrevPrice");
        cell.rubyPrice = BareLabel(obj, "RubyPrice");
        return cell;
    }
}
