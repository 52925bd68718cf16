namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The pot's chips.</summary>
public class PotMoneyLayer : InGameLayer<PotMoneyLayer>
{
}
