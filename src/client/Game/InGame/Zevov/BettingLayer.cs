namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The betting bar's layer.</summary>
public class BettingLayer : InGameLayer<BettingLayer>
{
}
