namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The rematch spot lights.</summary>
public class RematchLightLayer : InGameLayer<RematchLightLayer>
{
}
