using Zevuz.Client.Framework.MiniGame;

namespace Zevuz.Client.Game.OutGame.MiniGame;

/// <summary>The game's refusal catalogue of the mini-game scenes.</summary>
public class MiniGamePopupList : MiniGamePopupList_0
{
}
