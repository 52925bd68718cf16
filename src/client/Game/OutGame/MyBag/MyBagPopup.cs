using Zevuz.Client.Framework.MyBag;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The game's bag popup list.</summary>
public class MyBagPopup : MyBagPopup_0
{
}
