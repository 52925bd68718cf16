using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The lottery catalogue of this game.</summary>
public class LotteryPopupList : LotteryPopupList_0
{
}
