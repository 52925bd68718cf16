/*
 * Holds the lobby's sprites and hands out the floating icons' ones by their text key. The
 * component publishes itself through Instance when it awakes and withdraws when destroyed, so
 * callers have to allow for a null Instance outside that span. GetFloatingSprite is a plain lookup
 * over the fields and changes nothing.
 */
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's sprite table: the floating icons' sprites and the event menu's notice sprites.</summary>
public sealed class ChannelUIData : Behavior
{
    /// <summary>
    /// A field left unset makes GetFloatingSprite return null for its key, just as an unknown key
    /// does, so a new icon needs both a field and a case in the switch.
    /// </summary>
    public UiSprite? channel_floating_AnonymousSwitch;
    public UiSprite? channel_floating_daebakchance;
    public UiSprite? channel_floating_Event_Winner;
    public UiSprite? channel_floating_gold_regular;
    public UiSprite? channel_floating_goldClass_ContinuousServiceInfo;
    public UiSprite? channel_floating_SorimoFriend;
    public UiSprite? channel_floating_LossLimits;
    public UiSprite? channel_floating_luckychance;
    public UiSprite? channel_floating_silver_regular;
    public UiSprite? channel_floating_silverClass_ContinuousServiceInfo;
    public UiSprite? channel_floating_vip_randomcard;
    public UiSprite? channel_floating_playTimeLimit;
    /// <summary>
    /// GetFloatingSprite has no key for the two notice sprites; they are reached only through their
    /// fields.
    /// </summary>
    public UiSprite? notice_main_event;
    public UiSprite? notice_main_new;

    static ChannelUIData()
    {
        // A static reference would outlive an engine reset, so the reset clears it; the static
        // constructor registers this once for the type.
        EngineHost.RegisterReset(() => Instance = null);
    }

    public static ChannelUIData? Instance { get; private set; }

    /// <summary>
    /// The latest component to awake replaces an earlier one.
    /// </summary>
    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // If a newer component has already taken over Instance, destroying the older one must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The sprite of a floating icon's key; none for no key or an unknown one. The play-time key is written with a capital P.</summary>
    public UiSprite? GetFloatingSprite(string? name) => name switch
    {
        "channel_floating_AnonymousSwitch" => channel_floating_AnonymousSwitch,
        "channel_floating_daebakchance" => channel_floating_daebakchance,
        "channel_floating_Event_Winner" => channel_floating_Event_Winner,
        "channel_floating_gold_regular" => channel_floating_gold_regular,
        "channel_floating_goldClass_ContinuousServiceInfo" => channel_floating_goldClass_ContinuousServiceInfo,
        "channel_floating_SorimoFriend" => channel_floating_SorimoFriend,
        "channel_floating_LossLimits" => channel_floating_LossLimits,
        "channel_floating_luckychance" => channel_floating_luckychance,
        "channel_floating_silver_regular" => channel_floating_silver_regular,
        "channel_floating_silverClass_ContinuousServiceInfo" => channel_floating_silverClass_ContinuousServiceInfo,
        "channel_floating_vip_randomcard" => channel_floating_vip_randomcard,
        "channel_floating_PlayTimeLimit" => channel_floating_playTimeLimit,
        _ => null,
    };
}
