using Zevuz.Client.Framework.Intro;

namespace Zevuz.Client.Game.OutGame.Intro;

/// <summary>The game's progress label.</summary>
public sealed class CustomProgress : CustomProgress_0
{
}
