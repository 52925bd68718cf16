using Zevuz.Client.Framework.FamilyGame;

namespace Zevuz.Client.Game.OutGame.FamilyGame;

/// <summary>The game's cross-promotion state; the framework's behaviour as it is.</summary>
public sealed class FamilyGameShared : FamilyGameShared_0<FamilyGameShared>
{
    private FamilyGameShared()
    {
    }
}
