using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The game's effect-play detail view.</summary>
public class DetailViewPlayEffectPopup : DetailViewPlayEffectPopup_0
{
}
