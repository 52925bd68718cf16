/*
 * Holds sprites that popup code reaches through one static reference instead of loading them
 * itself. Constructing an instance makes it current, and destroying the current one or resetting
 * the engine host clears the reference, so readers must handle none.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

/// <summary>The shared popup art of a scene; the newest one created is <see cref="Instance"/>.</summary>
public class PopupUIData : Behavior
{
    public UiSprite? popup_close;
    public UiSprite? button_a_9;
    public UiSprite? button_b_9;
    public UiSprite? button_c_9;
    public UiSprite? button_d_9;
    public UiSprite? button_a_off_9;
    public UiSprite? button_b_off_9;
    public UiSprite? button_c_off_9;
    public UiSprite? button_d_off_9;
    public UiSprite? notice_window_caution_icon;
    public UiSprite? notice_window_check_icon;
    public UiSprite? notice_window_loading_icon;
    public UiSprite? icon_chip;
    public UiSprite? icon_dia;
    public UiSprite? icon_gold;
    public UiSprite? icon_star;
    public UiSprite? vault_gold;
    public UiSprite? vault_orange;
    public UiSprite? amount_minus_button;
    public UiSprite? amount_minus_button_2;
    public UiSprite? amount_plus_button;
    public UiSprite? amount_plus_button_2;

    static PopupUIData() => EngineHost.RegisterReset(() => Instance = null);

    /// <summary>
    /// Runs at construction, so Instance can be seen before its sprite fields are filled.
    /// </summary>
    public PopupUIData() => Instance = this;

    public static PopupUIData? Instance { get; private set; }

    protected override void OnDestroy()
    {
        // When a newer instance has already taken over, destroying the older one must leave that
        // reference alone.
        if (Instance == this)
            Instance = null;
    }
}
