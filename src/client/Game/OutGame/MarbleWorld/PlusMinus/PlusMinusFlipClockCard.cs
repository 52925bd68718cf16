using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's half-card of the plus-minus flip clock; the framework's card as it is.</summary>
public class PlusMinusFlipClockCard : PlusMinusFlipClockCard_0
{
}
