/*
 * Builds the star shop page and returns its object, with the parts stored in the fields of
 * RankingFestaTapShop. Build lays out the star count, the empty view and the sideways list; Cell
 * makes the goods cell that the list takes as its template. The page is handed back without being
 * filled with goods.
 */
using System.Numerics;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The star shop's page: the held stars, a horizontal list of 300-wide cells (three in view) and the empty view.</summary>
public static class RankingFestaShopBuilder
{
    /// <summary>
    /// The scene builder adds one sub-tab per entry, in this order, all of them showing this same
    /// page.
    /// </summary>
    public static readonly string[] SubTabNames = [GLK.pConst.RankingFestaShop.SHOP_TICKET, GLK.pConst.RankingFestaShop.SHOP_CHARACTER];

    public static EngineObject Build(EngineObject root)
    {
        var page = Panel("ShopTab", root, 1280, 600);
        var t = page.AddComponent<RankingFestaTapShop>();
        t.starPoint = Label("StarPoint", page, "0");
        t.emptyList = Panel("EmptyList", page, 1000, 480);
        Label("EmptyText", t.emptyList, "준비된 상품이 없습니다.");
        t.emptyList.SetActive(false);

        var obj = Panel("ShopList", page, 960, 480);
        var scroll = obj.AddComponent<ScrollView>();
        scroll.Viewport = obj.GetComponent<UiRect>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        scroll.Movement = ScrollMovement.Clamped;
        // The content starts with no width, is as high as the viewport and is pinned to its left
        // edge, so added width extends to the right.
        var content = Panel("Content", obj, 0, 480).GetComponent<UiRect>()!;
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        scroll.Content = content;
        var list = obj.AddComponent<ScrollList>();
        list.mDirection = ScrollList.DIRECTION.HORIZONTAL;
        // The step from cell to cell: 300 for the cell plus a gap of 20. The viewport of 960 holds
        // exactly three steps, so the two numbers belong together.
        list.itemWidth = 320;
        list.itemHeight = 480;
        var cell = Cell();
        // The template sits beside the content and is inactive, so it does not show as a cell.
        cell.SetParent(obj);
        cell.SetActive(false);
        list.itemPrefab = cell;
        t.shopList = obj;
        t.scrollRect = scroll;
        t.scrollList = list;
        return page;
    }

    private static EngineObject Cell()
    {
        var obj = Panel("RankingGoodsItem", null, 300, 460);
        obj.AddComponent<Image>();
        var item = obj.AddComponent<RankingGoodsItem>();
        item.loadingBg = Panel("LoadingBg", obj, 300, 300);
        var picture = Panel("GoodsImage", obj, 300, 300);
        var download = picture.AddComponent<ImageDownload>();
        // The downloader and the image it writes to share one object, separate from LoadingBg, so
        // the background can be switched on its own.
        download.rawImage = picture.AddComponent<RawImage>();
        item.imageObj = download;
        var contents = obj.AddComponent<RankingGoodsItemContents>();
        contents.nameLabel = Label("NameLabel", obj);
        var price = Panel("Price", obj, 300, 60);
        contents.priceIcon = Picture("PriceIcon", price, UiSprite.Sized("festa_star_icon", 32, 32));
        contents.priceText = Label("PriceText", price);
        item.contents = contents;
        item.btnDetail = Panel("BtnDetail", obj, 60, 60);
        // The button is on the cell's root, so the whole cell is the click target.
        obj.AddComponent<Button>().OnClick.AddByName(item, nameof(RankingGoodsItem.OnClick));
        return obj;
    }
}
