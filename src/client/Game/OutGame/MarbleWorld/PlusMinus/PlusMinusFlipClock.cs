/*
 * Gives the framework's plus-minus flip clock a game type, unchanged.
 */
using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusFlipClock : PlusMinusFlipClock_0
{
}
