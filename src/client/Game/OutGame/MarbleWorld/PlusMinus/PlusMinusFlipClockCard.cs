using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusFlipClockCard : PlusMinusFlipClockCard_0
{
}
