/*
 * Gives mission rows their sprites and reward colours through one static instance. The instance is
 * set in Awake and dropped in OnDestroy or on an engine reset, so readers must accept null. The
 * scene builder fills the lists.
 */
using Zevuz.Client.Framework.Mission;
using Zevuz.Engine;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The mission page's sprites and colours, from the scene's layout; the one live instance registers itself.</summary>
public sealed class MissionUIData : TaskIconData
{
    private static MissionUIData? s_instance;

    static MissionUIData()
    {
        // Static state would otherwise outlive an engine reset and point at a component of the old
        // run.
        EngineHost.RegisterReset(() => s_instance = null);
    }

    public static MissionUIData? Instance => s_instance;

    public List<(MissionItem_0.RewardType type, UiSprite sprite)> rewardIconList = new();
    public List<(MissionItem_0.RewardType type, UiSprite sprite)> rewardDimIconList = new();
    public List<(MissionItem_0.RewardType type, Rgba color)> rewardTextColor = new();
    public List<(MissionItem_0.RewardType type, Rgba color)> rewardTextDimColor = new();
    public Rgba32 rewardDisableColor = new(128, 128, 128);

    protected override void Awake() => s_instance = this;

    protected override void OnDestroy()
    {
        // If a newer instance has already registered, destroying the older one must not unregister
        // it.
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>The sprite of the type; none when the list has none or more than one for it.</summary>
    public UiSprite? GetRewardIcon(MissionItem_0.RewardType type, bool dim)
    {
        var found = (dim ? rewardDimIconList : rewardIconList).Where(e => e.type == type).ToList();
        return found.Count == 1 ? found[0].sprite : null;
    }

    public Rgba GetRewardColor(MissionItem_0.RewardType type, bool dim)
    {
        // Dimmed text has one colour for every type; bytes become fractions, so 128 gives 128 /
        // 255, about 0.5.
        if (dim)
            return new Rgba(rewardDisableColor.R / 255f, rewardDisableColor.G / 255f, rewardDisableColor.B / 255f, rewardDisableColor.A / 255f);
        var found = rewardTextColor.Where(e => e.type == type).ToList();
        // Without exactly one match the text colour is fully transparent.
        return found.Count == 1 ? found[0].color : new Rgba(0, 0, 0, 0);
    }
}
