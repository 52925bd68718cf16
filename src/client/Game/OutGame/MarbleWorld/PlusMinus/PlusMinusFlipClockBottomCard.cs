using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's lower half-card of the plus-minus flip clock; the framework's as it is.</summary>
public class PlusMinusFlipClockBottomCard : PlusMinusFlipClockBottomCard_0
{
}
