/*
 * Holds the flag sprites for event categories and shares them through a static Instance, which
 * Awake sets and the engine reset hook clears, so readers must allow for null before the component
 * wakes and after a reset.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The event list popup's flag icons.</summary>
public sealed class EventShowPopupUIData : Behavior
{
    static EventShowPopupUIData() => EngineHost.RegisterReset(() => Instance = null);

    public static EventShowPopupUIData? Instance { get; private set; }

    public UiSprite? event_flagicon_default;
    public UiSprite? event_flagicon_round;
    public UiSprite? event_flagicon_time;
    public UiSprite? event_flagicon_hot;
    public UiSprite? event_flagicon_play;
    public UiSprite? event_flagicon_daily;
    public UiSprite? event_flagicon_hand;
    public UiSprite? event_flagicon_cooperation;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Categories without an arm of their own fall to the default icon. The result is null when the
    /// chosen sprite field has not been assigned.
    /// </summary>
    public UiSprite? IconOf(eEVENT_POPUP_ITEM_CATEGORY category) => category switch
    {
        eEVENT_POPUP_ITEM_CATEGORY.PLAY_CNT => event_flagicon_round,
        eEVENT_POPUP_ITEM_CATEGORY.HOT_TIME => event_flagicon_time,
        eEVENT_POPUP_ITEM_CATEGORY.HOT_DEAL => event_flagicon_hot,
        eEVENT_POPUP_ITEM_CATEGORY.VIDEO_AD => event_flagicon_play,
        eEVENT_POPUP_ITEM_CATEGORY.ATTEND => event_flagicon_daily,
        eEVENT_POPUP_ITEM_CATEGORY.MADE => event_flagicon_hand,
        eEVENT_POPUP_ITEM_CATEGORY.CPA => event_flagicon_cooperation,
        _ => event_flagicon_default,
    };
}
