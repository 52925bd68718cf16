namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's effects: bet badges, stamps, refills, rank-up notices.</summary>
public partial class EffectLayer : InGameLayer<EffectLayer>
{
    /// <summary>What was asked of the layer, oldest first, e.g. "refill 0 5000 2".</summary>
    public readonly List<string> played = new();

    public void PlayAutoRefillEffect(int seat, long refillMoney, long remainCount) =>
        played.Add($"refill {seat} {refillMoney} {remainCount}");

    public void PlayRankingFestaRankupNoti(int curRank, int prevRank) => played.Add($"rankup {curRank} {prevRank}");
}
