using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's gift row.</summary>
public class MyBagGiftItem : MyBagGiftItem_0
{
}
