using Zevuz.Client.Framework.Splash;

namespace Zevuz.Client.Game.OutGame.Splash;

/// <summary>The game's splash scene.</summary>
public sealed class SplashScene : SplashScene_0
{
}
