using GLK;
using Zevuz.Client.Framework.Login;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's connection object: only a build made for the game-rating submission checks the version strictly.</summary>
public abstract class RVTConnect : RVTConnect_0<RVTConnect>
{
    public override bool UseStricVersionCheck() => GLK_Environment_0.Instance.IsGameRatingSubmit;

    public override void OnLMLoginComplete()
    {
    }
}
