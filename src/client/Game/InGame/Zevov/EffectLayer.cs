using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's effects: bet badges, stamps, refills, rank-up notices.</summary>
public partial class EffectLayer : InGameLayer<EffectLayer>
{
    /// <summary>What was asked of the layer, oldest first, e.g. "refill 0 5000 2".</summary>
    public readonly List<string> played = new();

    public void PlayAutoRefillEffect(int seat, long refillMoney, long remainCount) =>
        played.Add($"refill {seat} {refillMoney} {remainCount}");

    public void PlayRankingFestaRankupNoti(int curRank, int prevRank) => played.Add($"rankup {curRank} {prevRank}");

    /// <summary>The hand each seat's rank notice shows; -1 while it shows none.</summary>
    public readonly int[] dicRank = [-1, -1, -1, -1, -1];

    /// <summary>Shows a seat's hand notice; the same hand twice in a row on a seat shows once.</summary>
    public void PlayRankNoti(int seat, eSD_RANK rank, string rankName, bool hasAnim)
    {
        if (seat < 0 || seat >= dicRank.Length || dicRank[seat] == (int)rank)
            return;
        dicRank[seat] = (int)rank;
        if (seat == 0)
            SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxJokboNavi);
    }

    public void StopRankNoti(int seat)
    {
        if (seat >= 0 && seat < dicRank.Length)
            dicRank[seat] = -1;
    }

    public void StopRankNoti()
    {
        for (var seat = 0; seat < dicRank.Length; seat++)
            StopRankNoti(seat);
    }
}
