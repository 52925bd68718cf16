using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The bag's shared state of this game.</summary>
public class MyBagShared : MyBagShared_0<MyBagShared>
{
}
