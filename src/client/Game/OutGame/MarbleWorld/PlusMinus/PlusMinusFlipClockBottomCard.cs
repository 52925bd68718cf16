using Zevuz.Client.Framework.PlusMinus;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

public class PlusMinusFlipClockBottomCard : PlusMinusFlipClockBottomCard_0
{
}
