using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The scratch card of this game.</summary>
public class LotteryPopup : LotteryPopup_0
{
}
