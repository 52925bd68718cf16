namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The dealer layer: decks and dealing.</summary>
public class DealerLayer : InGameLayer<DealerLayer>
{
}
