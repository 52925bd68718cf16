/*
 * Gives the framework's upper half-card a game type, unchanged.
 */
using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusFlipClockTopCard : PlusMinusFlipClockTopCard_0
{
}
