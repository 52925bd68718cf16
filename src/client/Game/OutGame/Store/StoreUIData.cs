using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The store's art: cell backgrounds, price icons and top marks.</summary>
public sealed class StoreUIData : Behavior
{
    public UiSprite? goods_bg_normal;
    public UiSprite? goods_bg_special;
    public UiSprite? store_dia;
    public UiSprite? store_marble;
    public UiSprite? store_star;
    public UiSprite? top_mark_hot;
    public UiSprite? top_mark_new;
    public UiSprite? top_mark_sale;
    public UiSprite? title_price_dia;
    public UiSprite? title_price_marble;
    public UiSprite? goods_button_bg_normal;
    public UiSprite? goods_button_bg_special;

    static StoreUIData()
    {
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static StoreUIData? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The icon of a price type; none for the types without one.</summary>
    public UiSprite? PriceIcon(string? priceType) => priceType switch
    {
        "R" => store_dia,
        "B" => store_marble,
        "S" => store_star,
        _ => null,
    };

    /// <summary>The top mark of a label type; none for no mark.</summary>
    public UiSprite? TopMark(string? labelType) => labelType switch
    {
        "H" => top_mark_hot,
        "N" => top_mark_new,
        "S" => top_mark_sale,
        _ => null,
    };
}
