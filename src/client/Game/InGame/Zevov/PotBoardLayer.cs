namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The pot board: the pot's amount.</summary>
public class PotBoardLayer : InGameLayer<PotBoardLayer>
{
}
