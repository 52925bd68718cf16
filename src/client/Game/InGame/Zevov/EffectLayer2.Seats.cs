namespace Zevuz.Client.Game.InGame.Zevov;

// What the seat layer asks of the overlay layer, recorded until the overlays are drawn.
public partial class EffectLayer2
{
    public readonly List<string> played = new();

    public void ShowDaebakChance(int rank) => played.Add($"daebakChance {rank}");
}
