using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The plus-minus game's constants, the framework's as they are; the game reads them from the base.</summary>
public class PlusMinusConst : PlusMinusConst_0
{
}
