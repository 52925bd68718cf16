/*
 * Holds the bag's sprites and publishes the latest awakened set through Instance, which buttons
 * read whenever their state changes. NameAll fills the set with sized sprites named after the
 * fields.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The bag's sprites; the newest one made is the one every row reads.</summary>
public class MyBagUIData : Behavior
{
    /// <summary>
    /// A static instance outlives a scene, so an engine reset has to clear it.
    /// </summary>
    static MyBagUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static MyBagUIData? Instance { get; private set; }

    public UiSprite? bg_receive_on, bg_receive_off, bg_receive_all_on, bg_receive_all_off, bg_receive_ad_on, bg_receive_ad_off;
    public UiSprite? bg_receive_coupon_on, icon_coupons, icon_dia, icon_dia_dim, icon_gold, icon_gold_dim;
    public UiSprite? icon_lottery, icon_lottery_basic, icon_lottery_basic_dim, icon_lottery_dim, icon_lottery_gold, icon_lottery_gold_dim;
    public UiSprite? icon_lottery_RandomBox, icon_lottery_RandomBox_dim, icon_lottery_silver, icon_lottery_silver_dim;
    public UiSprite? icon_marble, icon_marble_dim, icon_star, icon_star_dim, icon_ttakji, icon_ttakji_dim, present, present_dim;
    public UiSprite? thumb_administrator, thumb_check, thumb_gift, thumb_goldclass, thumb_megaphone, thumb_royalclass;
    public UiSprite? thumb_silverclass, thumb_warning, photo_frame, photo_frame_ad, get_popup_send, get_popup_take;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Clears only its own entry: if a newer set has already taken over, destroying the older
        // one must not remove it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A data set whose sprites are named after their fields.</summary>
    public void NameAll()
    {
        // GetFields without flags returns public fields, so a new sprite must be a public UiSprite
        // field to be filled; each gets its field name and 40 x 40.
        foreach (var field in typeof(MyBagUIData).GetFields())
        {
            if (field.FieldType == typeof(UiSprite))
                field.SetValue(this, UiSprite.Sized(field.Name, 40, 40));
        }
    }
}
