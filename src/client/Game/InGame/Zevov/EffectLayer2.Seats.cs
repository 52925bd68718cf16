using GLK;

namespace Zevuz.Client.Game.InGame.Zevov;

// What the seat layer asks of the overlay layer, recorded beside what it draws.
public partial class EffectLayer2
{
    /// <summary>The latest calls, oldest first (a table can sit for hours); its <c>Total</c> counts every call.</summary>
    public readonly RecentList<string> played = new(EffectLayer.PlayedCapacity);

    public void ShowDaebakChance(int rank)
    {
        played.Add($"daebakChance {rank}");
        daebakChance?.Show((Zevuz.Protocol.eSD_RANK)rank);
    }
}
