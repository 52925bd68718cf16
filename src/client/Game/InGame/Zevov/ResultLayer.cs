namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The result layer: winners and pair losers.</summary>
public partial class ResultLayer : InGameLayer<ResultLayer>
{
}
