/*
 * Switches the festival list between ranking and reward: a change of either toggle swaps the
 * highlight objects, sets the list's ListType and has it load the matching data.
 */
using GlkUtil;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The menu list's two toggles, ranking and reward.</summary>
public class RankingFestaMenuTab : Behavior
{
    public Toggle? rankingTabToggle;
    public Toggle? rewardTabToggle;
    public EngineObject? rankingTabOn;
    public EngineObject? rewardTabOn;
    public RankingFestaList? rankingFestaList;

    /// <summary>
    /// Stays true once set, and nothing here removes the listeners, so they remain bound while the
    /// object is hidden and shown again.
    /// </summary>
    private bool _bound;

    protected override void OnEnable()
    {
        // Bound once: binding at every show would call each handler once more per change.
        if (_bound)
            return;
        _bound = true;
        rankingTabToggle?.OnValueChanged.AddListener(OnRankingTab);
        rewardTabToggle?.OnValueChanged.AddListener(OnRewardTab);
    }

    public void OnRankingTab(bool isOn)
    {
        // Both highlights come from the one flag as opposites, so false here lights the reward
        // highlight.
        FunctionUtil.SetSafeActive(rankingTabOn, isOn);
        FunctionUtil.SetSafeActive(rewardTabOn, !isOn);
        if (rankingFestaList != null)
        {
            rankingFestaList.ListType = RankingFestaListType.RANKING;
            rankingFestaList.SetRankingData();
        }
        if (isOn)
            RankingFestaList.SendAppTracking("tab", "chart");
    }

    public void OnRewardTab(bool isOn)
    {
        FunctionUtil.SetSafeActive(rewardTabOn, isOn);
        FunctionUtil.SetSafeActive(rankingTabOn, !isOn);
        if (rankingFestaList != null)
        {
            rankingFestaList.ListType = RankingFestaListType.REWARD;
            rankingFestaList.SetRewardData();
        }
        // Tracking is sent just for the toggle that was switched on; a call with false still
        // updates highlights and list.
        if (isOn)
            RankingFestaList.SendAppTracking("tab", "reward");
    }

    public void OBB_OnToggleTab()
    {
    }
}
