/*
 * Gives other code the tip icons by name through a static Instance, which is set when the
 * component awakes and is null before that.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The charge tips' icons, by the names the tip table gives.</summary>
public sealed class AutoRefillPopupUIData : Behavior
{
    /// <summary>
    /// Registered once per process, so a host reset drops the reference to a component of the
    /// previous run.
    /// </summary>
    static AutoRefillPopupUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static AutoRefillPopupUIData? Instance { get; private set; }

    public UiSprite? tip_icon_event;
    public UiSprite? tip_icon_familygame;
    public UiSprite? tip_icon_freecharge;
    public UiSprite? tip_icon_gift;
    public UiSprite? tip_icon_mission;
    public UiSprite? tip_icon_safe;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Names must match exactly, case included; an unknown one gives null, which the caller has to
    /// handle.
    /// </summary>
    public UiSprite? SpriteOf(string name) => name switch
    {
        "tip_icon_event" => tip_icon_event,
        "tip_icon_familygame" => tip_icon_familygame,
        "tip_icon_freecharge" => tip_icon_freecharge,
        "tip_icon_gift" => tip_icon_gift,
        "tip_icon_mission" => tip_icon_mission,
        "tip_icon_safe" => tip_icon_safe,
        _ => null,
    };
}
