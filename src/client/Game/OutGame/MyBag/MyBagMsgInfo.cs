using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's record of the bag; the framework's holds everything the bag uses.</summary>
public class MyBagMsgInfo : MyBagMsgInfo_0
{
}
