using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's list view; the framework's does the work.</summary>
public class MyBagGiftList : MyBagGiftList_0
{
}
