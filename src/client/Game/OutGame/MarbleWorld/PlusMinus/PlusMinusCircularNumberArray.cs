/*
 * Gives the framework's circular number array a game type, unchanged.
 */
using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusCircularNumberArray : PlusMinusCircularNumberArray_0
{
}
