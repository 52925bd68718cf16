using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's pointer, turning at the scene's shared speeds.</summary>
public class PlusMinusArrow : PlusMinusArrow_0
{
    protected override PlusMinusShared_0 Shared => PlusMinusShared.Instance;
}
