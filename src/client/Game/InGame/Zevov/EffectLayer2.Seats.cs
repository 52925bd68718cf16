namespace Zevuz.Client.Game.InGame.Zevov;

// What the seat layer asks of the overlay layer, recorded beside what it draws.
public partial class EffectLayer2
{
    public readonly List<string> played = new();

    public void ShowDaebakChance(int rank)
    {
        played.Add($"daebakChance {rank}");
        daebakChance?.Show((Zevuz.Protocol.eSD_RANK)rank);
    }
}
