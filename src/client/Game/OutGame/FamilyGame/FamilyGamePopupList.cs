using Zevuz.Client.Framework.FamilyGame;

namespace Zevuz.Client.Game.OutGame.FamilyGame;

/// <summary>The game's cross-promotion part; the framework's behaviour as it is.</summary>
public class FamilyGamePopupList : FamilyGamePopupList_0
{
}
