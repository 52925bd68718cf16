using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's message row.</summary>
public class MyBagMsgItem : MyBagMsgItem_0
{
}
