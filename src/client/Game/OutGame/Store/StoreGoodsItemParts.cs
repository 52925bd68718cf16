/*
 * Builds two pieces of the store's interface in code. Art attaches a StoreUIData holder and fills
 * it with named sprites, and HotDealBadge creates a small object tree under a cell and connects
 * its parts to the badge component. Both get their sprites from the Sprite helper, which makes a
 * new texture of the given size on each call.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>Builds the store's art holder and a cell's hot-deal badge.</summary>
public static class StoreGoodsItemParts
{
    /// <summary>
    /// Channels run from 0 to 1, so 0.2 equals 51 of 255; this is an opaque red.
    /// </summary>
    public static readonly Rgba ClosingColor = new(1, 0.2f, 0.2f, 1);

    public static StoreUIData Art(EngineObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var art = obj.AddComponent<StoreUIData>();
        // Names come from nameof, so each sprite carries the name of the field that holds it and
        // follows a rename.
        art.goods_bg_normal = Sprite(nameof(art.goods_bg_normal), 324, 468);
        art.goods_bg_special = Sprite(nameof(art.goods_bg_special), 324, 468);
        art.store_dia = Sprite(nameof(art.store_dia), 40, 40);
        art.store_marble = Sprite(nameof(art.store_marble), 40, 40);
        art.store_star = Sprite(nameof(art.store_star), 40, 40);
        art.top_mark_hot = Sprite(nameof(art.top_mark_hot), 80, 80);
        art.top_mark_new = Sprite(nameof(art.top_mark_new), 80, 80);
        art.top_mark_sale = Sprite(nameof(art.top_mark_sale), 80, 80);
        art.title_price_dia = Sprite(nameof(art.title_price_dia), 36, 36);
        art.title_price_marble = Sprite(nameof(art.title_price_marble), 36, 36);
        art.goods_button_bg_normal = Sprite(nameof(art.goods_button_bg_normal), 280, 80);
        art.goods_button_bg_special = Sprite(nameof(art.goods_button_bg_special), 280, 80);
        return art;
    }

    public static StoreGoodsItemHotDeal HotDealBadge(EngineObject cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var obj = new EngineObject("HotDeal", cell);
        // The badge starts switched off before its components are added, so a new cell shows none
        // until other code activates it.
        obj.SetActive(false);
        var badge = obj.AddComponent<StoreGoodsItemHotDeal>();
        // The outline image sits on the badge's own object. Its two sprites below have the 324 by
        // 468 size of the goods backgrounds, so they cover the same area.
        badge.outline = obj.AddComponent<Image>();
        badge.outline_basic = Sprite("outline_basic", 324, 468);
        badge.outline_deadline = Sprite("outline_deadline", 324, 468);
        badge.colorClosing = ClosingColor;
        // Icon and time text are children of the row, so its horizontal layout group arranges them
        // without moving the sold-out or rate parts.
        var row = new EngineObject("TimeRow", obj);
        badge.layoutGroup = row.AddComponent<HorizontalLayoutGroup>();
        badge.icon = new EngineObject("Icon", row).AddComponent<Image>();
        badge.textTime = new EngineObject("TextTime", row).AddComponent<TextLabel>();
        badge.soldOutObj = new EngineObject("SoldOut", obj);
        // Sold-out has its own switch and stays hidden when the badge itself is activated; the
        // rate object is left on.
        badge.soldOutObj.SetActive(false);
        badge.rateObject = new EngineObject("Rate", obj);
        badge.rateText = new EngineObject("RateText", badge.rateObject).AddComponent<TextLabel>();
        return badge;
    }

    /// <summary>
    /// The rectangle starts at 0, 0 and spans the whole texture: a 40 by 40 sprite uses all of its
    /// 40 by 40 texture.
    /// </summary>
    private static UiSprite Sprite(string name, int width, int height) =>
        new(name, new UiTexture(width, height, name), new RectF(0, 0, width, height));
}
