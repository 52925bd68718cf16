using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's bag scene; the framework's does the work.</summary>
public class MyBagScene : MyBagScene_0<MyBagScene>
{
}
